// The vertex stage of particles and trails, and the colour that their fragment stages start from.

#include "include/surface.glsl"
#include "include/fog.glsl"
#include "include/depth.glsl"

#vertex
void main()
{
    surfaceVertex(placement());
}

#fragment
uniform sampler2D SceneDepth;
uniform float _Softness = 0.25; // How far in front of something solid a soft particle begins to fade.

vec4 particle()
{
    vec4 color = surface();
#ifdef SOFT_PARTICLES
    float behind = eyeDepth(texelFetch(SceneDepth, ivec2(gl_FragCoord.xy), 0).r);
    color.a *= clamp((behind - eyeDepth(gl_FragCoord.z)) / max(_Softness, 0.001), 0.0, 1.0);
#endif
    return color;
}
