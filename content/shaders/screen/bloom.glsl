#shader "Kesh/Screen/Bloom"
#include "include/blur.glsl"

uniform float _Threshold = 0.4;
uniform float _BlurSpread = 1.0;
uniform sampler2D _Bloom = black;

#pass
#fragment
void main()
{
    vec3 color = texture(_MainTex, uv).rgb;
    outColor = vec4(color * max(dot(color, vec3(0.3, 0.59, 0.11)) - _Threshold, 0.0), 1.0);
}

#pass
#fragment
void main() { outColor = blurred(vec2(0.0, _BlurSpread)); }

#pass
#fragment
void main() { outColor = blurred(vec2(_BlurSpread, 0.0)); }

#pass
#fragment
void main() { outColor = texture(_MainTex, uv) + vec4(texture(_Bloom, uv).rgb, 0.0); }
