using com.proto;
using Vector3 = System.Numerics.Vector3;

/// <summary>A character that walks and can ride: a player, a monster, an NPC or a pet.</summary>
public partial class HumanObject : AnimalObject
{
    private const float CorpseSeconds = 2;
    private const float SinkSeconds = 2;
    private const float SinkPerFrame = 0.01f;
    private const int Incantation = 2;
    private const int Warning = 3;

    // The scripts may read these; nothing in the client sets them.
    public int sindex;
    public int curSkillID;
    public bool bAttackState;
    public bool bSkillDo;

    // A body dies again each time it rises, so its ends are made once.
    private Action? vanish, sinkAway;

    /// <summary>The <see cref="ServerPlayerState"/> bits in force.</summary>
    public long ServerBuffState { get; set; }

    public Vector3 FightDir { get; set; }

    /// <summary>The character's crime value.</summary>
    public int sinvalue { get; set; }

    // What has no hit points at all counts as alive.
    public override bool IsAlive => HP == MaxHP || HP > 0;

    public override string DisName
    {
        get => Attribute.name;
        set => base.DisName = Attribute.name = value;
    }

    public override void Init()
    {
        base.Init();
        if (!hasStatusBase)
            return;
        if (!statusBases.ContainsKey(StatusType.Run))
            statusBases[StatusType.Run] = SceneObject.AddComponent<StatusRun>();
        if (!statusBases.ContainsKey(StatusType.Mount))
            statusBases[StatusType.Mount] = SceneObject.AddComponent<StatusMount>();
    }

    public override void SetAttribute(PlayerAttribute attribute)
    {
        Job = attribute.job;
        base.SetAttribute(attribute);
    }

    public bool IsState(ServerPlayerState flag) => IsState(ServerBuffState, flag);

    public bool IsState(long state, ServerPlayerState flag) => (state & (long)flag) != 0;

    /// <summary>Takes on new state bits, and shows a dizziness that they begin or end.</summary>
    public void BuffAnimaction(RoleObject? role, long state)
    {
        var wasDizzy = IsState(ServerPlayerState.ON_DIZZINESS);
        var isDizzy = IsState(state, ServerPlayerState.ON_DIZZINESS);
        if (wasDizzy && !isDizzy)
            Idle();
        else if (isDizzy && !wasDizzy)
            PlayBehaviour(Forever, BehaviourType.Dizziness, ActionID.DIZZINESS);
        ServerBuffState = state;
    }

    public override bool CanMove() =>
        ReadyStatus?.CurBehaviourType is not (BehaviourType.Dead or BehaviourType.PreSkill or BehaviourType.Skill
            or BehaviourType.Dizziness or BehaviourType.Stiff or BehaviourType.StopFrame)
        && base.CanMove();

    public void SetCurPosY(float y) => Transform.LocalPosition = Transform.LocalPosition with { Y = y };

    public override void PreSkillAction(SkillTemplate skill, int type, Action? callback = null)
    {
        var action = (ActionID?)skill.skillActions.Find(row => row.Action_type == type)?.ActionID ?? ActionID.NULL;
        if (action == ActionID.NULL)
        {
            Log.Warning(
                $"没有为技能 ：{skill.q_skillID_q_grade} 的类型为 {type} 的行为(1冲锋、2吟唱 3 预警)配置动作, 默认使用sing1");
            action = type is Incantation or Warning ? ActionID.SING_1 : ActionID.NULL;
        }

        PlayBehaviour(skill.Sing_time / 1000, BehaviourType.PreSkill, action, callback);
    }

    public override void OnDeath(float time)
    {
        var isFoundDead = BaseStatus == PersonBaseStatus.NONE && !IsAlive;
        base.OnDeath(time);
        DestroyEffect();
        ClearBuff();
        Log.Info($"ID{ID}调用HumanObject中Ondeath方法播放死亡动作，并消失！");
        if (isFoundDead)
            Dead();
        else
            Die(Type == ObType.Monster ? vanish ??= Vanish : sinkAway ??= SinkAway, time + CorpseSeconds);
        SetBaseStatus(PersonBaseStatus.NONE);
    }

    public override void Destroy()
    {
        Wing?.Destroy();
        Treasure?.Destroy();
        Mount?.Destroy();
        DropAttachments();
        base.Destroy();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        DropAttachments();
    }

    public override void ClearData()
    {
        capeID = capeModelID = fashionID = FashionModelID = wingID = wingModelID = AdvanceMountId = 0;
        ArtifactData = null;
        // The record outlives this object in the registry, and must keep its name for the next one.
        var name = DisName;
        base.ClearData();
        Attribute.name = name;
    }

    private void SinkAway() => Disappear(vanish ??= Vanish, SinkSeconds, SinkPerFrame);

    private void Vanish()
    {
        SceneObject.SetActive(false);
        MainModel.OrNull()?.Transform.LocalPosition = Vector3.Zero;
    }

    private void DropAttachments() => (Wing, Treasure, Mount) = (null, null, null);
}
