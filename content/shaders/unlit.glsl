#shader "Kesh/Unlit"
#include "include/surface.glsl"
#include "include/fog.glsl"

#pass
#vertex
void main()
{
    surfaceVertex(placement());
}

#fragment
void main()
{
    vec4 color = surface();
    outColor = vec4(fogged(color.rgb, world), color.a);
}
