/*
 * Builds a follow camera and two free-look cameras under the character and steers whichever
 * FixedAngle selects. OnCreate makes the cameras and their targets; OnChangeScene then gives them
 * lenses, orbits and look points, and OnFrame starts it when the main camera has no CameraDriver.
 * Each frame OnFrame also sets the priorities and turns the scene drag into a heading or a zoom.
 * Both are worked out from the values stored in press when the drag kind last changed, not from
 * the previous frame.
 */
using System.Collections;
using Kesh.Widgets;

/// <summary>The diagnostic character's cameras: a free look, or a follow camera at a fixed angle.</summary>
public class CameraRigControllerSceneTest : Component
{
    /// <summary>
    /// OnFrame writes these to freeLookViewSelf and virtualCamera every frame by FixedAngle, so any
    /// other priority given to those two lasts only until the next frame.
    /// </summary>
    private const int LivePriority = 100;
    private const int IdlePriority = 10;

    /// <summary>
    /// Degrees turned by a drag across the whole screen width: at 360, half the width turns the
    /// camera by 180.
    /// </summary>
    public int m_XAxisSpeed = 360;
    public int m_YAxisSpeed = 2;
    public float xyAngle = 70;
    public float RotateAngle;
    public bool FixedAngle;
    public float FieldOfView = 60;
    public Vector3 FixedVector = new(0, 5, -8);
    public float FreeFieldOfView = 60;
    /// <summary>
    /// Top, middle and bottom orbit in that order; InitFreeLookCamera reads indexes 0 to 2, so
    /// fewer than three entries throw.
    /// </summary>
    public Orbit[] curOrbits = [new(12, 7), new(7.5f, 12), new(3.5f, 4)];
    /// <summary>
    /// Degrees the fixed camera may turn to either side of centreAngle: with a centre of 0 and 60
    /// here, a heading of 75 stops at 60. From 180 up there is no limit. It must not be negative,
    /// since Math.Clamp throws when its lower bound exceeds the upper.
    /// </summary>
    public float EnableXAxis = 60;
    public Vector3 followOffset = new(0, 5, -8);
    public Vector3 minFollowOffset = new(0, 2, -3.2f);
    public Vector3 maxFollowOffset = new(0, 10, -16);
    public NoiseProfile? noiseSetting;

    private FreeLookCamera freeLookViewSelf = null!, freeLookViewGroup = null!;
    private VirtualCamera virtualCamera = null!;
    private float centreAngle;

    // How things stood when the drag began.
    private (SceneDragKind Kind, float Heading, float Elevation, Vector3 Offset) press;

    public FreeLookCamera freeLookView =>
        freeLookViewSelf.Priority > freeLookViewGroup.Priority ? freeLookViewSelf : freeLookViewGroup;

    /// <summary>
    /// At a fixed angle the MapObject's bind point is passed over; the BodyPoint's target comes
    /// next, and last the character's own Transform.
    /// </summary>
    private Transform LookPoint => (FixedAngle ? null : GetComponent<MapObject>()?.GetBindPos(BindPoint.CameraTarget))
        ?? GetComponentInChildren<BodyPoint>()?.CameraLookTarget ?? Transform;

    public override void OnCreate()
    {
        var holder = new SceneObject("groupTarget", Transform).Transform;
        Add<TargetGroup>("group").Members =
        [
            new() { Target = new SceneObject("player", holder).Transform, Weight = 10, Radius = 1 },
            new() { Target = new SceneObject("monster", holder).Transform, Weight = 1, Radius = 3 },
        ];
        virtualCamera = Add<VirtualCamera>("virtualCamera");
        freeLookViewGroup = Add<FreeLookCamera>("freeLookViewGroup");
        freeLookViewGroup.Follow = freeLookViewGroup.LookAt = holder.Find("group");
        freeLookViewSelf = Add<FreeLookCamera>("freeLookViewSelf");
        freeLookViewSelf.Stage<CameraCollision>().Mask = Layers.Mask("BlockCamera");
        // Taken once, so that the limits in Turn stay put while RotateAngle itself moves.
        centreAngle = RotateAngle;

        T Add<T>(string name) where T : Component, new() => new SceneObject(name, holder).AddComponent<T>();
    }

    public override void OnFrame()
    {
        // A new scene brings a camera that nothing drives yet.
        if (Camera.Main is { } camera && camera.GetComponent<CameraDriver>() is null)
            StartRoutine(OnChangeScene());
        (freeLookViewSelf.Priority, virtualCamera.Priority) =
            FixedAngle ? (IdlePriority, LivePriority) : (LivePriority, IdlePriority);

        var drag = WidgetInput.ReadSceneDrag(xyAngle);
        if (drag.Kind != press.Kind)
            press = (drag.Kind, FixedAngle ? RotateAngle : freeLookView.Heading.Value,
                freeLookView.Elevation, followOffset);
        if (drag.Kind == SceneDragKind.Turn)
            Turn(press.Heading + drag.Movement.X * m_XAxisSpeed / Screen.Width);
        else if (drag.Kind == SceneDragKind.Zoom)
            Zoom(drag.Movement.Y * m_YAxisSpeed / Screen.Height);
    }

    public IEnumerator OnChangeScene()
    {
        while (Camera.Main is null)
            yield return null;
        Camera.Main.SceneObject.GetAddComponent<CameraDriver>();
        InitFreeLookCamera();
        InitVirtualCameras();
    }

    public void InitFreeLookCamera()
    {
        foreach (var camera in new[] { freeLookViewSelf, freeLookViewGroup })
        {
            (camera.Top, camera.Middle, camera.Bottom) = (curOrbits[0], curOrbits[1], curOrbits[2]);
            camera.Lens.FieldOfView = FreeFieldOfView;
        }
        freeLookViewSelf.Follow = freeLookViewSelf.LookAt = LookPoint;
        freeLookViewSelf.Stage<CameraCollision>().Reset();
    }

    public void InitVirtualCameras()
    {
        virtualCamera.Lens = new Lens { FieldOfView = FieldOfView, NearPlane = 0.1f, FarPlane = 500 };
        virtualCamera.Follow = virtualCamera.LookAt = LookPoint;
        var body = virtualCamera.Stage<OrbitBody>();
        (body.FollowOffset, body.Damping, body.Heading.Value) = (followOffset, Vector3.One, RotateAngle);
        virtualCamera.Stage<FramingAim>();
    }

    public void SetTargetHeadingEnable(bool enable)
    {
        // The setting can veto switching recentring on, but switching it off goes through
        // regardless.
        if (enable && !LocalSetting.SysSetting.AutoCamera)
            return;
        freeLookView.Heading.Recentres = enable;
        freeLookView.Heading.CancelRecentring();
    }

    /// <summary>Only checks the row: this rig has no boss view.</summary>
    public void SetBossCameraView(Transform boss, int cameraId) => CameraRigController.FindBossCamera(cameraId);

    public void RemoveBossCameraView()
    {
        virtualCamera.Priority = CameraRigController.PriorityAfterBoss;
        Player.MainPlayerOrNull?.canTouchMove = true;
    }

    public void TweenFieldOfView() => CameraRigController.PunchFieldOfView(freeLookViewSelf);

    public void ClearShakeParam() => noiseSetting?.Clear();

    // These have no effect. They let this rig stand in for the game's.
    public void SetShakeByType(IEnumerable<int> shakeIds, bool isMainRole) { }

    public void SetVirtualCameraNoise(VirtualCamera camera) { }

    public void InitCameraRotate() { }

    public void SetNPcPos(Vector3 position) { }

    public void RemoveNPcPos() { }

    private void Turn(float heading)
    {
        if (!FixedAngle)
        {
            freeLookView.Heading.Value = heading;
            return;
        }
        var reach = EnableXAxis < 180 ? EnableXAxis : float.PositiveInfinity;
        RotateAngle = Math.Clamp(heading, centreAngle - reach, centreAngle + reach);
        virtualCamera.Stage<OrbitBody>().Heading.Value = RotateAngle;
    }

    private void Zoom(float amount)
    {
        if (!FixedAngle)
        {
            freeLookView.Elevation = press.Elevation - amount;
            return;
        }
        // Z is negative, so the farthest offset is its lower bound. From the default (0, 5, -8),
        // an amount of 1, half the screen height at speed 2, gives Y 2.5 and Z -4; an amount of 2
        // would give 0 and 0 and is held at 2 and -3.2.
        followOffset.Y = Math.Clamp(press.Offset.Y - amount * 2.5f, minFollowOffset.Y, maxFollowOffset.Y);
        followOffset.Z = Math.Clamp(press.Offset.Z + amount * 4, maxFollowOffset.Z, minFollowOffset.Z);
        virtualCamera.Stage<OrbitBody>().FollowOffset = followOffset;
    }
}
