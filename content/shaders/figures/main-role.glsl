#shader "TRV/MainRole"
// Lit, and a faint outline where scenery hides it. It comes after that scenery and before what is projected.
#queue 2470

#pass blend=alpha depth=behind
#include "include/common.glsl"
#vertex
void main()
{
    // Drawn a little nearer than it is, or the figure would show through itself and the grass at its feet.
    vec3 world = place(placement());
    gl_Position = WorldToClip * vec4(world + normalize(CameraPosition - world) * 0.9, 1.0);
}

#fragment
void main()
{
    outColor = vec4(0.6, 0.8, 1.0, 0.3);
}

#pass
#include "include/lit.glsl"
