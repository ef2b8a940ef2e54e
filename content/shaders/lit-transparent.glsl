#shader "Kesh/Lit Transparent"
#queue transparent

#pass blend=alpha depth=test
#include "include/lit.glsl"
