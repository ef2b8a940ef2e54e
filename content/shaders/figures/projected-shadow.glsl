#shader "TRV/ProjectorShadow"
#queue 2480
#include "include/projection.glsl"

uniform sampler2D _ShadowTex = clear;
uniform sampler2D _FalloffTex;
uniform float _Intensity = 0.2;

const vec3 Shade = vec3(0.03, 0.04, 0.12);
const float DepthBias = 0.012;

#pass blend=alpha depth=test offset=-1
#fragment
void main()
{
    discardOutsideProjection();
    vec4 caster = textureLod(_ShadowTex, projected.xy, 0.0);

    // A roof between the light and the caster stays bright. Filtering has weighted the distance by the coverage.
    if (caster.a == 0.0 || projected.z < caster.r / caster.a - DepthBias)
        discard;
    float fade = textureLod(_FalloffTex, projected.xy, 0.0).a * (1.0 - fogAt(world));
    outColor = vec4(Shade, caster.a * fade * _Intensity);
}
