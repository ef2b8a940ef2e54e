using System.Collections;

/// <summary>The virtual cameras that follow the main player, and their steering by drags on the scene.</summary>
public partial class CameraRigController : Component
{
    private const int FollowPriority = 30;
    private const string ShakeProfile = "TimeLine/shake";

    public MapObject? owner { get; private set; }

    public TargetGroup cameraTargetGroup { get; private set; } = null!;

    public Transform playerTrans { get; private set; } = null!;

    public Transform monsterTrans { get; private set; } = null!;

    public VirtualCamera virtualCamera { get; private set; } = null!;

    public VirtualCamera performVirtualCamera { get; private set; } = null!;

    public OrbitBody virtualRigBody { get; private set; } = null!;

    /// <summary>The follow camera's noise, into which shakes are written.</summary>
    public NoiseProfile? noiseSetting { get; private set; }

    /// <summary>Always null: the rig has no free-look camera.</summary>
    public VirtualCamera? freeLookView => null;

    public override void OnFirstFrame()
    {
        if (virtualCamera is null)
            InitVirtualCameras();
    }

    /// <summary>Points the follow camera at the owner's model, after that has changed.</summary>
    public void InitLookAt()
    {
        InitVirtualCameras();
        virtualCamera.LookAt = virtualCamera.Follow = OwnerLookPoint;
    }

    /// <summary>Takes over the new scene's camera. The routine ends when that has been placed.</summary>
    public IEnumerator OnChangeScene()
    {
        CleanupCameraCollider();
        SceneManager.MainCamera.OrNull()?.SceneObject.GetAddComponent<CameraDriver>();
        InitVirtualCameras();
        yield return null;
    }

    /// <summary>Forgets the obstacle that the follow camera was pulled in front of: a new map lacks it.</summary>
    public void CleanupCameraCollider() => virtualCamera.OrNull()?.GetComponent<CameraCollision>()?.Reset();

    /// <summary>Gives the follow camera its settings again. The zoom stays; the heading becomes the map's.</summary>
    public void InitVirtualCameras()
    {
        // A pooled model can arrive before the rig's first frame.
        if (virtualCamera is null)
            Build();

        virtualCamera!.Priority = FollowPriority;
        virtualCamera.Lens = new Lens { FieldOfView = 60, NearPlane = 0.1f, FarPlane = 170 };
        virtualRigBody = virtualCamera.Stage<OrbitBody>();
        (virtualRigBody.FollowOffset, virtualRigBody.Damping) = (followOffset, Vector3.Zero);
        virtualRigBody.Heading = new HeadingAxis
        {
            MaxSpeed = 0,
            AccelerationTime = 0,
            DecelerationTime = 0,
            Inverted = true,
            Recentres = false,
            RecentringTime = 3,
            RecentringWait = 1,
        };
        virtualCamera.Stage<FramingAim>();
        SetVirtualCameraNoise(virtualCamera);
        InitCameraRotate();
    }

    /// <summary>Gives a camera that has a body and an aim a fresh noise stage.</summary>
    public void SetVirtualCameraNoise(VirtualCamera camera)
    {
        if (camera.Stages.Count is not (2 or 3))
            return;
        foreach (var stale in camera.GetComponents<NoiseStage>())
            stale.DestroyNow();
        noiseSetting = Resources.Load<NoiseProfile>(ShakeProfile);
        MakeRoomForTheLongestShake(noiseSetting);
        MakeShakeStepsReady();
        camera.SceneObject.AddComponent<NoiseStage>().Profile = noiseSetting;
    }

    // A shake writes its movements into the profile's channels, which then hold the longest before the first shake.
    private static void MakeRoomForTheLongestShake(NoiseProfile? profile)
    {
        if (profile is null)
            return;
        var longest = ShakeTemplateData.Records.Select(row => row.shakeItemList.Count).DefaultIfEmpty().Max();
        profile.Position.EnsureCapacity(longest);
        profile.Orientation.EnsureCapacity(longest);
    }

    /// <summary>The server sends a facing as the Y of a vector, in degrees.</summary>
    public Quaternion DealServerDir(Vector3 dir) => Quaternion.Euler(0, dir.Y, 0);

    // These have no effect. They remain for auto-play and the scripts, which call them.
    public void SetTargetHeadingEnable(bool enable) { }

    public void InitFreeLookCamera() { }

    public void SetNPcPos(Vector3 position) { }

    public void RemoveNPcPos() { }

    private void Build()
    {
        owner = GetComponent<MapObject>();
        var holder = AddChild(Transform, "groupTarget");
        cameraTargetGroup = AddChild(holder, "group").GetAddComponent<TargetGroup>();
        playerTrans = AddChild(holder, "player");
        monsterTrans = AddChild(holder, "monster");
        virtualCamera = AddChild(holder, "virtualCamera").GetAddComponent<VirtualCamera>();
        performVirtualCamera = AddChild(holder, "performVirtualCamera").GetAddComponent<VirtualCamera>();
        cameraTargetGroup.Members =
        [
            new() { Target = playerTrans, Weight = 10, Radius = 1 },
            new() { Target = monsterTrans, Weight = 1, Radius = 3 },
        ];

        static Transform AddChild(Transform parent, string name)
        {
            var child = new SceneObject(name).Transform;
            child.SetParentWithLayer(parent, reset: true);
            return child;
        }
    }
}
