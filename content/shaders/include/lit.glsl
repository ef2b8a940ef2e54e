#include "include/surface.glsl"
#include "include/lighting.glsl"
#include "include/fog.glsl"

uniform vec3 _Emission = vec3(0.0);

#vertex
void main()
{
    mat4 toWorld = placement();
    surfaceVertex(toWorld);
    lightVertex(world, worldNormal(toWorld));
}

#fragment
void main()
{
    vec4 color = surface();
#ifndef DEPTH_ONLY
    outColor = vec4(fogged(color.rgb * light() + _Emission, world), color.a);
#endif
}
