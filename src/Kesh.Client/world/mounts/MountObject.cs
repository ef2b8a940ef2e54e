/// <summary>The mount under a rider: it seats the rider and keeps in step with it.</summary>
public partial class MountObject : MapObject
{
    private const string MountUpEffect = "21";
    private const string MountDownEffect = "22";
    private const string Join = "join";
    private const int NoJumpingHereText = 720316;

    public HumanObject? role { get => field.OrNull(); private set; }

    public MountTemplate? mountItem { get; private set; }

    public HumanObject? Role
    {
        get => role;
        set
        {
            // Stored before SetMan, which reads it. Assigning null only forgets the rider; it does
            // not unseat the body.
            role = value;
            if (value is not null)
                SetMan();
        }
    }

    public MountTemplate? MountItem
    {
        get => mountItem;
        set
        {
            // Must be stored before ModelName is written: a pooled model can arrive within that
            // very assignment, and OnModelLoadSuccess then reads the row for scale and seat.
            mountItem = value;
            if (value is null)
            {
                ModelName = "";
                SetMan();
                return;
            }
            ModelName = value.q_model;
            Radius = value.radius;
        }
    }

    public override void Init()
    {
        base.Init();
        // An existing run status is kept, so a repeated Init does not add a second component.
        if (!statusBases.ContainsKey(StatusType.Run))
            statusBases[StatusType.Run] = SceneObject.AddComponent<StatusMountRun>();
    }

    public override void OnModelLoadSuccess(SceneObject? go)
    {
        base.OnModelLoadSuccess(go);
        if (!go.Exists())
            return;
        StatusType = StatusType.Run;
        // The rider is taken from the parent transform, not from role, so the scale can be applied
        // before Role is assigned. A scale of 0 or less, or no row, leaves the size as it was.
        var rider = Transform.Parent?.GetComponent<RoleObject>();
        if (rider is not null && mountItem?.GetScale(rider.Job) is > 0 and var scale)
            Transform.LocalScale = Vector3.One * scale;
        SetMan();
    }

    public override void OnModelDestroy(SceneObject? old) => base.OnModelDestroy(old);

    /// <summary>Seats the rider, once mount, rider and the rider's body are all there.</summary>
    public void SetMan()
    {
        // The rider and the mount's model can arrive in either order. Both the Role setter and
        // OnModelLoadSuccess call this method, and a call that comes too early simply returns,
        // leaving the seating to a later one.
        if (MainModel is not { } model || role is not { } rider || rider.MainModel is not { } body)
            return;
        // A rider in hero form has the mount hidden, but is still seated on it.
        if (rider.IsBeHero)
            model.SetActive(false);
        if (mountItem is not { } row)
        {
            RiderRoot(body).BreakJoint();
            ModelName = "";
            return;
        }

        if (model.Transform.Find(row.seatpoint) is { } seat)
        {
            CameraHeight = row.q_cameraheight;
            Transform.LocalPosition = new Vector3(0, row.q_altitude, 0);
            // The join is made once per seat and found again by name on later calls.
            var join = seat.Find(Join) ?? new SceneObject(Join, seat).Transform;
            // Offsets are per occupation and need both lists to reach the index: Job 3 takes at
            // least four entries in each. Otherwise the join keeps the place it has.
            if (rider.Job < row.qPos.Count && rider.Job < row.qRotate.Count)
            {
                join.LocalPosition = row.qPos[rider.Job];
                join.LocalRotation = Quaternion.Euler(row.qRotate[rider.Job]);
            }
            // The body is moved first, because moving it carries its skeleton along. The root is
            // then put on the join itself, so that the joint ties two points that already
            // coincide.
            body.Transform.Position = join.Position;
            var root = RiderRoot(body);
            root.Position = join.Position;
            root.Joint(join);
            UpMountFinished();
        }
        // Reached even when the seat point was not found; the rider is then not placed and
        // UpMountFinished is not called.
        ModelManager.Instance.CreateAnimatorController(SceneObject, model, null, () => KeepStep(rider));
    }

    public void UpMountFinished()
    {
        if (role is not { } rider)
            return;
        rider.PlayEffect([MountUpEffect]);
        Log.Info(string.Format("玩家{0}上坐骑了!", rider.ID));
        // Other riders get the effect and the shadow change, but only a Player reaches the
        // delegates and the camera.
        if (rider is Player)
        {
            DelegateManager.DisableSkillButton?.Invoke(false);
            DelegateManager.OnMainPlayerUpMount?.Invoke();
        }
        ShadowManager.SetLowShadow(rider.MainModel, false);
        (rider as Player)?.UpdateCameraLookAtHeight();
    }

    public void DownMount()
    {
        // The mount goes first, even when there is no rider to set down.
        Destroy();
        if (role is not { } rider)
            return;
        if (rider.MainModel is { } body)
            RiderRoot(body).BreakJoint();
        rider.PlayEffect([MountDownEffect]);
        Log.Info(string.Format("玩家{0}下坐骑了!", rider.ID));
        if (rider is Player player)
            AnnounceDismount(player);
        if (rider.MainModel is { } model)
        {
            // Undoes the offset from seating, after the joint has been broken, so that the body
            // stands at its owner's position again.
            model.Transform.LocalPosition = Vector3.Zero;
            ShadowManager.SetLowShadow(model, true);
        }
        // Comes after the body is back in place, so the camera height and the path continue from
        // the rider on foot.
        if (rider is Player walker)
        {
            walker.UpdateCameraLookAtHeight();
            walker.MountLoadedToPath();
        }
    }

    private static void AnnounceDismount(Player player)
    {
        DelegateManager.EnableSkillButton?.Invoke();
        // Raised while JumpAfterDownMount is still set, so listeners can read it. It is cleared
        // just below, which makes one request serve one dismount.
        DelegateManager.OnMainPlayerDownMount?.Invoke();
        if (!MountManger.Instance.JumpAfterDownMount)
            return;
        MountManger.Instance.JumpAfterDownMount = false;
        if (SceneManager.InstanceOrNull is { CurMapNoJump: true })
            UINormalTips.ShowNormalTip(NoJumpingHereText);
    }

    /// <summary>What follows the seat: the skeleton when the body has one, else the body.</summary>
    private static Transform RiderRoot(SceneObject body) =>
        body.GetComponent<BodyPoint>()?.BipBonePoint.OrNull() ?? body.Transform;

    /// <summary>Starts the mount in the rider's stride, as the server last had it.</summary>
    private void KeepStep(HumanObject rider)
    {
        CurStatusBase.OrNull()?.Init(this);
        // Without a record for the rider, neither the run animation nor the path is resumed.
        if (GameObjectManager.Instance.GetMapObjectData(rider.ID) is not { } record)
            return;
        var riding = false;
        // A live record is applied to the rider first, and its statuses are read afterwards, so
        // the test sees the server's state. Without one, the rider's own behaviour decides. In
        // both cases the rider must be in the mounted state for the mount to run.
        if (record.absInfo is { } live)
        {
            rider.SetServerState(live.status);
            riding = rider is { BaseStatus: PersonBaseStatus.MOVE_PATROL, BehaveStatus: PersonBaseStatus.State_Mount }
                && rider.CurStatusBase.Exists() && CurStatusBase.Exists();
        }
        else
            riding = rider.IsInBehaviourType(BehaviourType.Run) && rider.BehaveStatus == PersonBaseStatus.State_Mount;
        if (riding)
            CurStatusBase.OrNull()?.PlayRun();
        (rider as Player)?.MountLoadedToPath();
    }
}
