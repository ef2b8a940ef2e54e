#shader "TRV/TRVStandard"

#pass
#include "include/lit.glsl"
