namespace Kesh.Engine;

/// <summary>A box that blocks the ground above and below it for as long as it is enabled.</summary>
/// <remarks>
/// Each change cuts the nav mesh afresh, so it suits gates and barricades rather than things that roam.
/// </remarks>
public sealed class NavObstacle : Component
{
    [Stored]
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    [Stored]
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    public override void OnCreate() => Transform.Moved += Reshape;

    public override void OnDestroy() => Transform.Moved -= Reshape;

    public override void OnEnable() => Runtime.Service<NavWorld>().Refresh(this);

    public override void OnDisable() => Runtime.Service<NavWorld>().Refresh(this);

    /// <summary>What the box covers, widened by a margin; null if it has shrunk to nothing.</summary>
    internal Footprint? Cover(float margin)
    {
        var yaw = Quaternion.Euler(0, Transform.EulerAngles.Y, 0);
        var unturned = Transform.LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(yaw));
        var extents = new Bounds(Center, Vector3.Abs(Size)).Transformed(unturned).Extents;
        return extents.Flat == Vector3.Zero
            ? null
            : new Footprint(
                PlanPoint.Of(Transform.TransformPoint(Center)), PlanPoint.Of(yaw * Vector3.Right),
                extents.X + margin, extents.Z + margin);
    }

    private void Reshape()
    {
        if (IsActiveAndEnabled)
            Runtime.Service<NavWorld>().Refresh(this);
    }
}
