#shader "Kesh/Lit"

#pass
#include "include/lit.glsl"
