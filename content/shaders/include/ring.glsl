// A round picture that a projector throws on the ground.

#include "include/projection.glsl"

uniform vec4 _Color = vec4(1.0);

#fragment
vec4 ring(sampler2D picture, float angle)
{
    vec2 outwards = projected.xy - 0.5;
    vec2 turned = mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * outwards;
    vec4 color = texture(picture, turned + 0.5) * _Color;
    if (length(outwards) > 0.5)
        discard;
    discardOutsideProjection();
    return vec4(fogged(color.rgb, world), color.a);
}
