namespace Kesh.Engine;

/// <summary>The box round what a camera drew in a frame, in its clip space; null if it drew nothing.</summary>
internal readonly record struct DrawnArea(int Frame, Matrix4x4 ClipToWorld, Bounds? Area);
