#shader "Kesh/Screen/Distance"
// Turns a depth buffer into distances along the camera's axis.
#include "include/image.glsl"

uniform vec2 CameraPlanes;

#pass
#fragment
void main()
{
    outColor = vec4(CameraPlanes.x * CameraPlanes.y / mix(CameraPlanes.y, CameraPlanes.x, texture(_MainTex, uv).r));
}
