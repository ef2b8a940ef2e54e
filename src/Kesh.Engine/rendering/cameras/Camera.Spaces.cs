namespace Kesh.Engine;

// Screen points are in pixels and viewport points in 0..1, both from the lower left corner. Their z is the distance
// in front of the camera, which is negative for what lies behind it.
public sealed partial class Camera
{
    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;

    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 WorldToView => Lenses.View(Transform);

    public Matrix4x4 Projection => Orthographic
        ? Lenses.Orthographic(OrthographicSize, Aspect, NearPlane, FarPlane)
        : Lenses.Perspective(FieldOfView, Aspect, NearPlane, FarPlane);

    public Matrix4x4 WorldToClip => WorldToView * Projection;

    private Vector3 PixelSize => new(Math.Max(PixelWidth, 1), Math.Max(PixelHeight, 1), 1);

    /// <summary>The camera as it stands now, to map many points in one frame.</summary>
    public CameraView View => new(
        Transform.Position, Transform.Rotation, Aspect, Orthographic ? OrthographicSize : null,
        Lenses.HalfHeightAtUnitDistance(FieldOfView));

    public Vector3 WorldToViewportPoint(Vector3 point) => View.WorldToViewportPoint(point);

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var seen = new Vector3((point.AsVector2() - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z);
        return Transform.Position + Transform.TransformDirection(seen);
    }

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / PixelSize;

    public Vector3 ViewportToScreenPoint(Vector3 point) => point * PixelSize;

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>The ray that leaves the near plane at a point of the viewport.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var slope = Orthographic ? Vector2.Zero : (point - new Vector2(0.5f)) * ViewSizeAt(1);
        var direction = Transform.TransformDirection(new Vector3(slope, 1));
        return new Ray(ViewportToWorldPoint(new Vector3(point, NearPlane)), direction);
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / PixelSize.AsVector2());

    /// <summary>The width and height of what the camera sees at a distance.</summary>
    public Vector2 ViewSizeAt(float distance) => CameraView.SizeAt(
        Aspect, Orthographic ? OrthographicSize : null, Lenses.HalfHeightAtUnitDistance(FieldOfView), distance);
}
