// Distances along the camera's axis from the depths that it leaves.

uniform vec2 CameraPlanes;

#fragment
float eyeDepth(float depth)
{
    return CameraPlanes.x * CameraPlanes.y / mix(CameraPlanes.y, CameraPlanes.x, depth);
}
