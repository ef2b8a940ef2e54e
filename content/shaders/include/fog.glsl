#include "include/common.glsl"

uniform vec3 FogColor;
uniform vec2 FogRamp; // The distance at which it begins, and how much it thickens with each unit.

float fogAt(vec3 world)
{
    return clamp((distance(world, CameraPosition) - FogRamp.x) * FogRamp.y, 0.0, 1.0);
}

vec3 fogged(vec3 color, vec3 world)
{
    return mix(color, FogColor, fogAt(world));
}
