using AbsInfo = com.proto.AbsInfo;

/// <summary>
/// The movement state of a role in the air: up to four stages, each begun by a further request while falling.
/// The main player's flight is simulated here and reported; other roles follow the server's records.
/// </summary>
public partial class StatusJump : StatusBase
{
    private const float ControllerRadius = 0.3f;
    private static readonly Vector3 ControllerCentre = new(0, 1, 0);

    /// <summary>How long after a stage begins before another may be asked for.</summary>
    private const float NextJumpDelay = 0.2f;

    /// <summary>How long a landing shows before the role is back on its feet.</summary>
    private const float LandingSeconds = 1;

    public MapObject? mapObj => obj;

    public RoleObject? roleObj => obj as RoleObject;

    public JumpState currentJumpState { get; private set; }

    public CharacterController? controller { get => field.OrNull(); private set; }

    public int maxJumpNum { get; private set; } = 4;

    public float gravity { get; private set; } = 16;

    public float jumpUpSpeed1 { get; private set; } = 10;

    public float jumpUpSpeed2 { get; private set; } = 12;

    public float jumpUpSpeed3 { get; private set; } = 14;

    public float jumpUpSpeed4 { get; private set; } = 10;

    public float jumpDirSpeed { get; private set; } = 8;

    public float jumpSpurtSpeed { get; private set; } = 20;

    public string[] jump1Effect { get; private set; } = [];

    public string[] jump2Effect { get; private set; } = [];

    public string[] jump3Effect { get; private set; } = [];

    public string[] jump4Effect { get; private set; } = [];

    public string[] jumpDownEffect { get; private set; } = [];

    public string[] jumpEndEffect { get; private set; } = [];

    public bool readyJump { get; private set; }

    public bool readyLand { get; private set; }

    public float minPosY { get; private set; } = 8;

    public float sourceY { get; private set; }

    public int currJumpNum { get; private set; }

    public int nextJumpNum { get; private set; }

    public bool isNeedASpeed { get; private set; }

    public bool isNeedResetSpeedY { get; private set; }

    public bool isNeedSendDirChangeMsg { get; private set; }

    public bool isAllowNextJump { get; private set; }

    /// <summary>X and Z: the horizontal velocity, or direction; Y: the vertical speed.</summary>
    public Vector3 moveDirection { get; private set; }

    public Vector3 lastDirection { get; private set; }

    public Vector3 sendDirection { get; private set; }

    public Vector3 syncPosition { get; private set; }

    public Vector3 syncRotation { get; private set; }

    public Vector3 syncDirection { get; private set; }

    public StatusJump() => statusType = StatusType.Jump;

    public override bool Init(MapObject owner)
    {
        base.Init(owner);
        statusType = StatusType.Jump;
        if (controller is null)
        {
            controller = owner.SceneObject.GetAddComponent<CharacterController>();
            (controller.Radius, controller.Center) = (ControllerRadius, ControllerCentre);
            controller.CollisionMask = Layers.Mask("Walk", "BlockLayer", "UnWalk");
        }
        // On the ground the body must not catch the clicks meant for the ground.
        controller.Enabled = roleObj is { IsJump: true };
        currJumpNum = 0;
        if (roleObj is { } role && JumpTemplateData.GetTemplate(role.Job) is { } row)
            ReadRow(row);
        return true;
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        controller = null;
    }

    public override void Clear()
    {
        base.Clear();
        currJumpNum = 0;
        currentJumpState = JumpState.NULL;
        CurBehaviourType = BehaviourType.Idle;
        controller?.Enabled = false;
    }

    /// <summary>A jump request of the main player.</summary>
    public override void Jump(Action? callback = null)
    {
        StopAction(false);
        CurBehaviourType = BehaviourType.Jump;
        DoJump();
    }

    /// <summary>A server record of another role in the air.</summary>
    public override void Jump(AbsInfo absInfo, Action? callback = null)
    {
        StopAction(false);
        CurBehaviourType = BehaviourType.Jump;
        FollowRecord(absInfo);
    }

    public override void OnFixedStep()
    {
        if (roleObj is not { IsJump: true } role || !IsActiveAndEnabled)
            return;
        if (role is Player)
            JumpUpdate();
        else
            RoleJumpUpdate();
    }

    private void ReadRow(JumpTemplate row)
    {
        (maxJumpNum, gravity, jumpDirSpeed, jumpSpurtSpeed) = (row.maxnum, row.gravity, row.dirspeed, row.spurtspeed);
        (jumpUpSpeed1, jumpUpSpeed2) = (row.upspeed1, row.upspeed2);
        (jumpUpSpeed3, jumpUpSpeed4) = (row.upspeed3, row.upspeed4);
        jump1Effect = Effects(row.jump1Effect);
        jump2Effect = Effects(row.jump2Effect);
        jump3Effect = Effects(row.jump3Effect);
        jump4Effect = Effects(row.jump4Effect);
        jumpDownEffect = Effects(row.jumpDownEffect);
        jumpEndEffect = Effects(row.jumpEndEffect);

        static string[] Effects(string text) => text.Split(',', StringSplitOptions.RemoveEmptyEntries);
    }
}
