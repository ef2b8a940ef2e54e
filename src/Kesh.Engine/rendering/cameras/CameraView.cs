namespace Kesh.Engine;

/// <summary>
/// A camera's place and lens as they stood when it was taken, which maps points as the camera does: a crowd's labels,
/// placed in one frame, would otherwise each read the camera's placement and the screen's shape again.
/// </summary>
public readonly struct CameraView(Vector3 position, Quaternion rotation, float aspect, float? orthographicSize,
    float halfHeightAtUnitDistance)
{
    public Vector3 Position => position;

    public Quaternion Rotation => rotation;

    public Vector3 Forward => rotation * Vector3.Forward;

    public Vector3 Up => rotation * Vector3.Up;

    /// <summary>The width of the camera's picture over its height.</summary>
    public float Aspect => aspect;

    /// <summary>As <see cref="Camera.WorldToViewportPoint"/>.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var seen = Quaternion.Conjugate(rotation) * (point - position);
        var size = ViewSizeAt(seen.Z);
        var offset = size.Y == 0 ? Vector2.Zero : seen.AsVector2() / size;
        return new Vector3(offset + new Vector2(0.5f), seen.Z);
    }

    /// <summary>The height of what the camera sees at a distance, as <see cref="ViewSizeAt"/> gives it.</summary>
    public float ViewHeightAt(float distance) => 2 * (orthographicSize ?? distance * halfHeightAtUnitDistance);

    /// <summary>As <see cref="Camera.ViewSizeAt"/>.</summary>
    public Vector2 ViewSizeAt(float distance) => SizeAt(aspect, orthographicSize, halfHeightAtUnitDistance, distance);

    internal static Vector2 SizeAt(float aspect, float? orthographicSize, float halfHeightAtUnitDistance, float distance) =>
        new Vector2(aspect, 1) * 2 * (orthographicSize ?? distance * halfHeightAtUnitDistance);
}
