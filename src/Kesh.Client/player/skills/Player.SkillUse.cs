// The client only gets within range and asks; the server decides what comes of a skill.
public partial class Player
{
    private const int NotAnEnemyText = 830317;
    private const float SkillRequestInterval = 0.1f;

    private const int TargetOptional = 0;
    private const int TargetRequired = 1;
    private const int Untargeted = 2;

    /// <summary>The kind of skill that is cast without a target even on hook.</summary>
    private const int SelfCastKind = 6;

    private const int CastStanding = 0;
    private const int CastOnTheMove = 4;

    /// <summary>The seconds of singing that are left of the last skill.</summary>
    // Filled again for each cast: it is encoded as it is sent, and nothing keeps it after.
    private readonly com.proto.ReqUseSkillMessage skillRequest = new() { isPet = false };

    private float preSkillTime;

    private int lastRandomIndex = -1;

    private CastsOnArrival? castsOnArrival;

    /// <summary>The next step of a combo, which takes the place of whatever skill is asked for next.</summary>
    public SkillTemplate? ComboSkill { get; set; }

    private bool IsCasting =>
        CurStatusBase?.CurBehaviourType is BehaviourType.PreSkill or BehaviourType.Skill or BehaviourType.MoveSkill;

    public override bool CanUseSkill()
    {
        // Only the server answers a skill, and a connection known to be lost carries no request to it.
        if (!NetManager.IsConnect)
            return false;
        if (!GetBehavior(RoleBehavior.NoSkill))
        {
            if (IsCasting || IsJump)
                return false;
            if (!IsState(ServerPlayerState.CANNOT_USESKILL))
                return true;
        }
        Log.Warning("当前技能不可使用技能");
        return false;
    }

    public void UseHotkeySkill(HotKetType key)
    {
        if (SkillOn(key) is { } skill)
            UseSkill(skill);
    }

    /// <param name="callback">Hears of the target once the request has gone out.</param>
    /// <param name="target">Without one, the selected object is aimed at.</param>
    /// <returns>Whether the skill was requested, or the character is on its way into range.</returns>
    public bool UseSkill(SkillTemplate? skill, Action<MapObject>? callback = null, MapObject? target = null)
    {
        if (!CanUseSkill() || preSkillTime > 0 || skill is null || !IsCooledDown(skill))
            return false;
        preSkillTime = skill.Sing_time / 1000;

        if (skill.bSelect == Untargeted && (!IsOnHook || skill.q_skiitype == SelfCastKind))
        {
            SendReqUseSkillMessage(skill, Position, Vector3.Zero);
            return true;
        }
        if (ChooseTarget(skill, target) is not { } chosen)
            return skill.bSelect == TargetOptional && CastAtWhateverIsNear(skill, callback);
        if (!IsEnemy(chosen) || !chosen.CanBeHurt())
        {
            UINormalTips.ShowNormalTip(NotAnEnemyText);
            return false;
        }
        GetInRangeAndCast(skill, chosen, callback);
        return true;
    }

    /// <param name="targetPos">Zero for the point at the skill's range straight ahead.</param>
    public void SendReqUseSkillMessage(
        SkillTemplate skill,
        Vector3 position,
        Vector3 targetPos,
        MapObject? target = null,
        Action<MapObject>? callback = null)
    {
        if (Clock.RealTime - ReqSkillTime < SkillRequestInterval)
            return;
        ReqSkillTime = Clock.RealTime;

        var sent = ComboSkill ?? DrawVariant(skill);
        Log.Info($"使用技能ID:{sent.q_skillID}");
        if (target.Exists())
            LookAt(target.Position);
        else if (targetPos.IsNotZero())
            LookAt(targetPos);
        if (targetPos.IsZero())
            targetPos = OnGround(Position + Transform.Forward.Flat * sent.q_range_limit);

        skillRequest.SkillID = sent.q_skillID;
        skillRequest.pos = position.ToProtoVector3(skillRequest.pos);
        skillRequest.targetId = target.OrNull()?.ID ?? 0;
        skillRequest.targetPos = targetPos.ToProtoVector3(skillRequest.targetPos);
        ProtobufExtension.Send(skillRequest);
        if (target.Exists())
            callback?.Invoke(target);
        ComboSkill = GetLearnedSkill(sent.q_nextskillID);
    }

    public override void _PlaySkillActions(SkillTemplate skillInfo, MapObject? target, Vector3 targetPos)
    {
        if (skillInfo.GetSkillActionInfoM(0) is not { } action)
            return;
        var behaviour = skillInfo.moveType == CastOnTheMove ? BehaviourType.MoveSkill : BehaviourType.Skill;
        PlayUseSkill(
            (ActionID)action.ActionID, skillInfo.SkillLastTime / 1000f, skillInfo.q_stiff / 1000f, null, behaviour);

        // The skill has ended the run, so a stick that is still held must steer as soon as it may.
        Olddir = Vector3.Zero;
    }

    private MapObject? ChooseTarget(SkillTemplate skill, MapObject? given)
    {
        if (given.Exists() && given != Selection)
            Select(given);
        var chosen = given.OrNull() ?? Selection;
        return skill.bSelect == TargetRequired && chosen?.CanBeSelect(this) != true ? AutoSelectObject(false) : chosen;
    }

    private bool CastAtWhateverIsNear(SkillTemplate skill, Action<MapObject>? callback)
    {
        var near = FindTarget(false, false, each => Position.DistanceXZ(each.Position) < skill.q_range_limit);
        if (near is not null)
            Select(near);
        SendReqUseSkillMessage(skill, Position, Vector3.Zero, near, callback);
        return true;
    }

    private void GetInRangeAndCast(SkillTemplate skill, MapObject target, Action<MapObject>? callback)
    {
        var reach = Math.Max(Radius + target.Radius, skill.q_range_limit);
        var distance = Position.DistanceXZ(target.Position);
        if (distance > reach)
            RunTo(target.Transform, reach, CastOnArrival(skill, target, callback));
        else if (distance >= target.Radius)
        {
            // A run begun to close in would cast again as it ends, and its stop lifts the throttle on requests.
            if (castsOnArrival?.IsAwaited() == true)
                Idle();
            CastAt(skill, target, callback);
        }
        else
            RunTo(target.Position + StepOutOf(target, reach), CastOnArrival(skill, target, callback));
    }

    // Asked only for a run: skill use is asked at every tick of a fight, most often to be turned away by the cool-down.
    private Action CastOnArrival(SkillTemplate skill, MapObject target, Action<MapObject>? callback) =>
        (castsOnArrival ??= new CastsOnArrival(this, CastAt)).Of(skill, target, callback);

    private Vector3 StepOutOf(MapObject target, float reach) =>
        (Position - target.Position).Flat.Normalized is var away && away.IsZero()
            ? target.Transform.Forward * reach
            : away * Dice.Range(target.Radius, reach);

    /// <summary>Asks for the skill where the target stands, or stood if it has gone while the character closed in.</summary>
    /// <remarks>
    /// A skill that needs a target is not asked for once its target has died or gone: the server can only refuse it,
    /// and auto-fight picks another target at its next tick.
    /// </remarks>
    private void CastAt(SkillTemplate skill, MapObject target, Action<MapObject>? callback)
    {
        if (skill.bSelect == TargetRequired && !(target.Exists() && target.CanBeHurt()))
            return;
        var (aim, there) = (target.Transform.Position, target.OrNull());
        var landing = Vector3.Zero;
        if (skill.moveType is not (CastStanding or CastOnTheMove))
        {
            landing = GetPositionBySkill(skill, aim, there);
            DropRoute();
        }
        SendReqUseSkillMessage(skill, aim, landing, there, callback);
    }

    /// <summary>One of a skill's variants, never the same twice running.</summary>
    private SkillTemplate DrawVariant(SkillTemplate skill)
    {
        var variants = skill.RandomSkillList;
        if (skill.q_nextskillID != 0 || variants.Count < 2)
            return skill;
        // Drawn among the others by skipping the last one's place, as a list of them would be drawn.
        var others = lastRandomIndex >= 0 && lastRandomIndex < variants.Count ? variants.Count - 1 : variants.Count;
        var drawn = Dice.Range(0, others);
        lastRandomIndex = others < variants.Count && drawn >= lastRandomIndex ? drawn + 1 : drawn;
        return GetLearnedSkill(variants[lastRandomIndex]) ?? skill;
    }
}
