using Vector3 = System.Numerics.Vector3;

// Following the master, and fighting what it fights.
public partial class PetMain
{
    private const int AimedAtPlace = 2;
    private const int AtTheMaster = 7;
    private const int ActiveSkill = 1;
    private const float RepeatedRequest = 0.1f;

    private static readonly MonsterType[] fightable =
    [
        MonsterType.MONSTER, MonsterType.BOSS, MonsterType.KYLIN, MonsterType.UNIONBOSS, MonsterType.TASKMONSTER,
        MonsterType.WOODMONSTER, MonsterType.LEADERBOSS, MonsterType.BOSS_24, MonsterType.BOSSZHIJIA,
        MonsterType.GERENBOSS, MonsterType.TIANMOMIJING, MonsterType.ELITE,
    ];

    // The pet decides at every frame of a fight, and closes in on its target again and again.
    private CastsOnArrival? castsOnArrival;

    /// <summary>One decision: follow the master, or cast on its target.</summary>
    public void PetAI()
    {
        if (!IsMainPlayerPet || Master is not { IsAlive: true } master || Agent is null)
            return;
        if (master.FightStatus != PersonBaseStatus.Fight || UIManager.Instance.SelectObject is not { } target)
            Follow(master);
        else if (CurStatusBase.OrNull()?.CurBehaviourType == BehaviourType.Idle)
            Fight(master, target);
    }

    public bool UseSkill(SkillTemplate? skill, MapObject? target, Action<MapObject>? callback)
    {
        // A target that has just died stays selected for a few frames, and its body falls for longer still.
        if (skill is null || !target.Exists() || !target.IsAlive || !CanUseSkill() || !IsEnemy(target))
            return false;
        if (skill.q_target == AtTheMaster && Master is { } master)
            target = master;
        if (target is MonsterObject monster && !fightable.Contains(monster.MonsterType))
            return false;

        if (skill.bSelect == AimedAtPlace)
        {
            var point = GetPositionBySkill(skill, Position + Transform.Forward, null);
            SendReqUseSkillMessage(skill, null, point, Position, callback);
            return true;
        }

        var reach = Math.Max(Radius + target.Radius, skill.q_range_limit);
        if (Position.DistanceXZ(target.Position) <= reach)
            Cast(skill, target, callback);
        else
            RunTo(NearestStand(target, reach), Arrivals.Of(skill, target, callback));
        return true;
    }

    private CastsOnArrival Arrivals => castsOnArrival ??= new CastsOnArrival(this, CastOnArrival);

    private void Follow(MapObject master)
    {
        var forward = master.Transform.Forward * masterSideDistance;
        var right = master.Transform.Right * masterSideDistance;
        var chosen = Nearest(Nearest(master.Position + forward, master.Position - forward),
            Nearest(master.Position - right, master.Position + right));
        var nearest = Position.DistanceXZ(chosen);
        if (nearest > nearDistance)
        {
            if (nearest > follwMaxDistance)
            {
                Position = OnGround(chosen);
                Idle();
            }
            else
                RunTo(chosen, () => { });
            nextShowStandTime = Clock.RealTime + playShowStandInterval;
        }
        else
            PlayShowStand();

        if (Agent is { } agent && agent.SteeringTarget != steeringTarget
            && Position.DistanceXZ(agent.SteeringTarget) > minDis)
        {
            var moving = agent.SteeringTarget == Vector3.Zero
                ? PersonBaseStatus.STATIC_IDLE
                : PersonBaseStatus.MOVE_PATROL;
            SendMoveMessage(Position, Transform.EulerAngles.Y, Vector3.Zero, moving);
        }
    }

    private void Fight(HumanObject master, MapObject target)
    {
        if (master.Attribute.fightPet is not { } pet)
            return;
        foreach (var cell in pet.skillCellsList)
        {
            if (cell.type != ActiveSkill)
                continue;
            if (SkillCdEndTimeDic.TryGetValue(cell.skillId, out var end) && end >= GameApp.ServerTime)
                continue;
            if (SkillTemplateData.Find(cell.skillId) is { } skill)
            {
                UseSkill(skill, target, null);
                return;
            }
        }
    }

    /// <summary>Left of, right of or behind the target, whichever is nearest; ties in that order.</summary>
    private Vector3 NearestStand(MapObject target, float reach)
    {
        var (right, forward) = (target.Transform.Right * reach, target.Transform.Forward * reach);
        return Nearest(Nearest(target.Position - right, target.Position + right), target.Position - forward);
    }

    /// <summary>The nearer of two places over the ground; the first if they are as near.</summary>
    /// <remarks>The pet decides every frame of a fight, so places are compared in pairs rather than in a list.</remarks>
    private Vector3 Nearest(Vector3 first, Vector3 second) =>
        Position.DistanceXZ(second) < Position.DistanceXZ(first) ? second : first;

    // The target, or the pet itself, may be gone or dead by the time the pet gets there.
    private void CastOnArrival(SkillTemplate skill, MapObject target, Action<MapObject>? callback)
    {
        if (this.Exists() && target.Exists() && target.IsAlive)
            Cast(skill, target, callback);
    }

    private void Cast(SkillTemplate skill, MapObject target, Action<MapObject>? callback)
    {
        var point = Vector3.Zero;
        if (skill.moveType is not (0 or 4))
        {
            point = GetPositionBySkill(skill, target.Position, target);
            Agent?.ResetRoute();
        }
        SendReqUseSkillMessage(skill, target, point, target.Position, callback);
    }

    private void SendReqUseSkillMessage(
        SkillTemplate skill, MapObject? target, Vector3 point, Vector3 from, Action<MapObject>? callback)
    {
        if (point == Vector3.Zero && target is null && Clock.RealTime - reqSkillTime < RepeatedRequest)
            return;
        reqSkillTime = Clock.RealTime;
        ReqUseSkill.SkillID = skill.q_skillID;
        ReqUseSkill.pos = from.ToProtoVector3(ReqUseSkill.pos);
        ReqUseSkill.targetId = target?.ID ?? 0;
        keptTargetPos = point == Vector3.Zero ? keptTargetPos : point.ToProtoVector3(keptTargetPos);
        ReqUseSkill.targetPos = point == Vector3.Zero ? null : keptTargetPos;
        ReqUseSkill.isPet = true;
        if (target is not null)
            LookAt(target.Position);
        else if (point != Vector3.Zero)
            LookAt(point);
        ProtobufExtension.Send(ReqUseSkill);
        SkillCdEndTimeDic[skill.q_skillID_q_grade] = GameApp.ServerTime + skill.q_cd;
        if (callback is not null && target.Exists())
            callback(target);
    }
}
