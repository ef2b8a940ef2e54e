#shader "TRV/Model/RenderClip"
// Particles are given this one too, so it blends and takes no light.
#queue transparent

#pass blend=alpha cull=off depth=test
#include "include/area-clip.glsl"
