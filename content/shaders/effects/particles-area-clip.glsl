#shader "TRV/Particles/Additive Area Clip"
#queue transparent

#pass blend=additive cull=off depth=test
#include "include/area-clip.glsl"
