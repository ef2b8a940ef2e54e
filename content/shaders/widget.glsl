#shader "Kesh/Widget"
#queue 2800
#pass blend=alpha cull=off depth=test
#include "include/widget.glsl"
