#shader "Kesh/Particles/Additive"
#queue transparent
#include "include/particle.glsl"

#pass blend=additive cull=off depth=test
#fragment
void main()
{
    vec4 color = particle();
    outColor = vec4(color.rgb, color.a * (1.0 - fogAt(world)));
}
