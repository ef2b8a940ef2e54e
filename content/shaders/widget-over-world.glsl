#shader "Kesh/Widget Over World"
#queue overlay

// For the names and numbers over figures, which read whole whatever stands before them.
#pass blend=alpha cull=off depth=off
#include "include/widget.glsl"
