#shader "Kesh/Screen/Blur"
#include "include/blur.glsl"

uniform float _BlurSize = 1.0;

#pass
#fragment
void main() { outColor = blurred(vec2(0.0, _BlurSize)); }

#pass
#fragment
void main() { outColor = blurred(vec2(_BlurSize, 0.0)); }
