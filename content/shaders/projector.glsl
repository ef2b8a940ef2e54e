#shader "Kesh/Projector"
#queue 2490
#include "include/projection.glsl"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;

#pass blend=alpha depth=test offset=-1
#fragment
void main()
{
    vec4 color = texture(_MainTex, projected.xy) * _Color;
    discardOutsideProjection();
    outColor = vec4(fogged(color.rgb, world), color.a);
}
