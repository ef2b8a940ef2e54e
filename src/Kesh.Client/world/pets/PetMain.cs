using com.proto;
using Vector3 = System.Numerics.Vector3;

/// <summary>
/// The main player's pet: it follows its master, rests with a flourish now and then, reports its own moves, and
/// casts its skills on the master's target while the master fights.
/// </summary>
public partial class PetMain : Pet
{
    private const int LevelUpEffect = 2004;
    private const int FollowingBindPoint = 99;
    private const int ReportedCorners = 3;

    private readonly List<Vector3> paths = [];

    public Vector3 steeringTarget { get; private set; }

    public NavAgent? Agent => field = field.OrNull() ?? GetComponentInChildren<NavAgent>();

    public float minDis { get; set; } = 0.01f;

    public float follwMaxDistance { get; set; } = 10;

    public float nearDistance { get; set; } = 1.5f;

    public float masterSideDistance { get; set; } = 2.5f;

    public float updateIntervalTime { get; set; } = 0.5f;

    public float lastUpdateInterval { get; set; }

    /// <summary>The rest before the first flourish after set-up or a move; later ones keep the animal's pace.</summary>
    public new float playShowStandInterval { get; set; } = 20;

    /// <summary>Per skill key, the server time in milliseconds at which its cool-down ends.</summary>
    public Dictionary<string, long> SkillCdEndTimeDic { get; } = [];

    public ReqUseSkillMessage ReqUseSkill { get; } = new();

    // The request's target point, kept while a request goes without one.
    private com.proto.Vector3? keptTargetPos;

    public float reqSkillTime { get; private set; }

    public override void OnFrame()
    {
        base.OnFrame();
        if (!IsLoadFinished)
            return;
        lastUpdateInterval -= Clock.Delta;
        if (lastUpdateInterval <= 0)
        {
            lastUpdateInterval = updateIntervalTime;
            PetAI();
        }
        else if (Master is { FightStatus: PersonBaseStatus.Fight })
            PetAI();
    }

    /// <summary>The server's word on where the pet is counts for nothing: only its state is taken.</summary>
    /// <remarks>The stored record catches up only after this, so the state comes from the update itself.</remarks>
    public override bool UpdateAbsInfo(AbsInfo absinfo)
    {
        SetServerState(absinfo.status);
        return true;
    }

    public override void StopMove()
    {
        Agent?.Enabled = false;
        base.StopMove();
    }

    public override bool Idle()
    {
        Agent?.Enabled = false;
        var stood = GetBehavior(RoleBehavior.NoMove) ? Idle(changeStatus: false) : Idle(changeStatus: true);
        if (!stood)
            return false;
        SendMoveMessage(Position, Transform.EulerAngles.Y, Vector3.Zero, PersonBaseStatus.STATIC_IDLE);
        return true;
    }

    public override void SetAttribute(PlayerAttribute attribute)
    {
        base.SetAttribute(attribute);
        if (petTemplate is not { } row)
            return;
        (nearDistance, masterSideDistance) = (row.q_nearDistance, row.q_masterSideDistance);
        playShowStandInterval = row.q_playShowStandInterval;
        lastUpdateInterval = updateIntervalTime;
        nextShowStandTime = Clock.RealTime + playShowStandInterval;
    }

    /// <summary>Only the plain record: the human and animal layers add nothing that a pet takes.</summary>
    public override void SetMapObjectData(com.proto.MapObject _data) => base.SetMapObjectData(_data);

    public override void SetLevel(int level)
    {
        base.SetLevel(level);
        if (MainModel is null)
            return;
        PlayManagerEffect(LevelUpEffect, only: true,
            effect => effect.EffectPointType = EffectPointType.BodyPointFollow, FollowingBindPoint);
    }

    public void SendMoveMessage(Vector3 position, float yaw, Vector3 target, PersonBaseStatus status)
    {
        steeringTarget = Agent?.SteeringTarget ?? Vector3.Zero;
        MsgManager.InstanceOrNull?.SendMoveMessage(
            position, yaw, steeringTarget, status, ID, GetTargets(), isPet: true);
    }

    /// <summary>The next few corners of the route from the steering target on, in a list for reuse.</summary>
    public List<Vector3> GetTargets() =>
        paths.RefillFrom(Agent?.Route.Corners, steeringTarget, ReportedCorners);
}
