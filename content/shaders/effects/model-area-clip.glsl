#shader "TRV/Model/RenderClip"
// Particles are given this one too, so it blends and takes no light. It writes depth like any model, or the
// widgets of the list that it stands in, drawn after it, would cover it.
#queue transparent

#pass blend=alpha cull=off
#include "include/area-clip.glsl"
