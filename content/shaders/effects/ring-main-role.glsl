#shader "Kesh/Rings/Main Role"
#queue 2490
#include "include/ring.glsl"

uniform sampler2D _MainTexture = clear;
uniform float _RotateAngle; // Radians.

#pass blend=alpha depth=test offset=-1
#fragment
void main() { outColor = ring(_MainTexture, _RotateAngle); }
