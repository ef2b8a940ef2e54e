#shader "Kesh/Shadow Caster"
#queue cutout
// A caster's outline for the projected shadow: opaque where it stands, and red by its distance from the light.
#include "include/surface.glsl"

#pass
#vertex
void main()
{
    surfaceVertex(placement());
}

#fragment
void main()
{
    if (surface().a < _Cutoff)
        discard;
    outColor = vec4(gl_FragCoord.z, 0.0, 0.0, 1.0);
}
