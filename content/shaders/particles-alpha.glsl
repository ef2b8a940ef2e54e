#shader "Kesh/Particles/Alpha"
#queue transparent
#include "include/particle.glsl"

#pass blend=alpha cull=off depth=test
#fragment
void main()
{
    vec4 color = particle();
    outColor = vec4(fogged(color.rgb, world), color.a);
}
