#shader "Kesh/Screen/Height Fog"
#include "include/image.glsl"
#include "include/depth.glsl"

uniform vec3 CameraPosition;
uniform sampler2D _LastDepthTexture; // The camera's own depth.
uniform mat4 _FrustumCornersRay; // Top left, top right, bottom left, bottom right.
uniform float _FogDensity = 1.0;
uniform vec4 _FogColor = vec4(1.0);
uniform float _FogUnderStart;
uniform float _FogTopEnd = 2.0;
uniform int _GreyShow;

#pass
#fragment
void main()
{
    float top = mix(_FrustumCornersRay[0].y, _FrustumCornersRay[1].y, uv.x);
    float bottom = mix(_FrustumCornersRay[2].y, _FrustumCornersRay[3].y, uv.x);
    float ahead = eyeDepth(texelFetch(_LastDepthTexture, ivec2(gl_FragCoord.xy), 0).r);
    float height = CameraPosition.y + mix(bottom, top, uv.y) * ahead;
    float low = clamp((_FogTopEnd - height) / max(_FogTopEnd - _FogUnderStart, 0.001), 0.0, 1.0);

    vec3 color = texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0).rgb;
    color = mix(color, _FogColor.rgb, min(low * _FogDensity, 1.0));
    outColor = vec4(_GreyShow != 0 ? vec3(dot(color, vec3(0.3, 0.59, 0.11))) : color, 1.0);
}
