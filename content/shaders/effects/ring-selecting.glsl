#shader "Kesh/Rings/Selecting"
#queue 2490
#include "include/ring.glsl"

uniform sampler2D _SelectingTex = clear;
uniform float _RotateSpeed = 1.0; // Radians a second.

#pass blend=alpha depth=test offset=-1
#fragment
void main() { outColor = ring(_SelectingTex, Time * _RotateSpeed); }
