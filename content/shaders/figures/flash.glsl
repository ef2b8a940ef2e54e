#shader "TRV/FlashColor"
#include "include/surface.glsl"

const vec3 Flash = vec3(1.0, 0.93, 0.8);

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
    outColor = vec4(mix(color.rgb, Flash, 0.65), color.a);
}
