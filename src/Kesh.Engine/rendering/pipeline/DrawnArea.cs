namespace Kesh.Engine;

/// <summary>
/// Where a camera drew in a frame: boxes in its clip space, a texel wider than what they hold, that do not overlap
/// across its view. None if it drew nothing.
/// </summary>
internal readonly record struct DrawnArea(int Frame, Matrix4x4 ClipToWorld, List<Bounds> Pieces);
