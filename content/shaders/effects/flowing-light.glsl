#shader "Effect/UI_liuguang"
// Light that flows across a quad and fades towards its edges. It clips itself, so a list's clipper leaves it alone.
#queue transparent
#include "include/area.glsl"

varying vec2 outwards;

#pass blend=additive cull=off depth=test
#vertex
void main()
{
    surfaceVertex(placement());
    outwards = inUV * 2.0 - 1.0;
}

#fragment
void main()
{
    vec2 inside = 1.0 - smoothstep(0.5, 1.0, abs(outwards));
    outColor = surface() * vec4(1.0, 1.0, 1.0, inside.x * inside.y);
    discardOutsideArea();
}
