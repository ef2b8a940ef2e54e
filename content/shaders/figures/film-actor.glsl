#shader "TRV/Cutout/Diffuse"
#queue cutout
// A lit figure, cut out by its texture: a film's actors wear it. The projected shadow's camera draws every caster with
// it in place of the caster's own shader, and then it gives the caster's outline, red by its distance from the light.
#include "include/surface.glsl"
#include "include/lighting.glsl"
#include "include/fog.glsl"

#pass
#vertex
void main()
{
    mat4 toWorld = placement();
    surfaceVertex(toWorld);
#ifndef REPLACING
    lightVertex(world, worldNormal(toWorld));
#endif
}

#fragment
void main()
{
    vec4 color = surface();
#ifdef REPLACING
    if (color.a < _Cutoff)
        discard;
    outColor = vec4(gl_FragCoord.z, 0.0, 0.0, 1.0);
#elif !defined(DEPTH_ONLY)
    outColor = vec4(fogged(color.rgb * light(), world), color.a);
#endif
}
