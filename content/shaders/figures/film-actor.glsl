#shader "TRV/Cutout/Diffuse"
#queue cutout

#pass
#include "include/lit.glsl"
