namespace Kesh.Engine;

/// <summary>Gives the camera on its object the pose and lens of the live virtual camera, without blending.</summary>
public sealed class CameraDriver : Component
{
    /// <summary>A virtual camera to show whatever the priorities say, as a film does.</summary>
    public VirtualCamera? Override { get; set; }

    /// <summary>The virtual camera shown in the last frame. With none, the camera stays as it is.</summary>
    public VirtualCamera? Live { get; private set; }

    public override void OnEnable() => Runtime.Service<CameraDirector>().Drivers.Add(this);

    public override void OnDisable() => Runtime.Service<CameraDirector>().Drivers.Remove(this);

    internal void Show(VirtualCamera? foremost)
    {
        Live = Override is { IsActiveAndEnabled: true } ? Override : foremost;
        if (Live is null)
            return;
        (Transform.Position, Transform.Rotation) = Live.Pose;
        if (GetComponent<Camera>() is not { } camera)
            return;
        camera.FieldOfView = Live.Lens.FieldOfView;
        camera.NearPlane = Live.Lens.NearPlane;
        camera.FarPlane = Live.Lens.FarPlane;
        Runtime.Service<CameraDirector>().Aspect = camera.Aspect;
    }
}

/// <summary>Once everything has moved, updates the target groups, then the virtual cameras, then the drivers.</summary>
internal sealed class CameraDirector
{
    private readonly FrameTime time = Runtime.Current.Time;

    public CameraDirector() => Runtime.Current.Schedule(FramePhase.Cameras, Step);

    public Roster<TargetGroup> Groups { get; } = [];

    public Roster<VirtualCamera> Cameras { get; } = [];

    public Roster<CameraDriver> Drivers { get; } = [];

    public float Aspect { get; set; } = 16f / 9;

    private void Step()
    {
        foreach (var group in Groups)
            group.Centre();

        VirtualCamera? foremost = null;
        foreach (var camera in Cameras)
        {
            camera.Evaluate(time.Delta);
            if (foremost is null || camera.Priority >= foremost.Priority)
                foremost = camera;
        }
        foreach (var driver in Drivers)
            driver.Show(foremost);
    }
}
