// The vertex stage of a projector's material.

#include "include/fog.glsl"

uniform mat4 WorldToProjector;

varying vec3 world;
varying vec3 projected; // 0..1 across, up and along the projector's box.

#vertex
void main()
{
    world = place(placement());
    projected = (WorldToProjector * vec4(world, 1.0)).xyz * 0.5 + 0.5;
}

#fragment
void discardOutsideProjection()
{
    if (any(greaterThan(abs(projected - 0.5), vec3(0.5))))
        discard;
}
