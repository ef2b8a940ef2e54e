public partial class MapObject
{
    /// <summary>
    /// Stands in for a knock-back of exactly 0, which would otherwise leave the target where it is.
    /// </summary>
    private const float LeastKnockBack = 0.1f;

    /// <summary>Where a skill that moves its caster leaves it.</summary>
    public Vector3 GetPositionBySkill(SkillTemplate skillInfo, Vector3 destination, MapObject? target)
    {
        // A destroyed target becomes null here, so the null tests below treat it as no target and
        // fall back on the destination.
        target = target.OrNull();
        var (from, to) = (Position.Flat, (target?.Position ?? destination).Flat);
        // Two points that read the same as text give no usable direction, so the caster's own
        // facing serves instead.
        var isOnTheSpot = from.ToText() == to.ToText();
        var direction = isOnTheSpot || skillInfo.moveType == SkillMove.Ahead
            ? Transform.Forward
            : (to - from).Normalized;
        var reach = target?.Radius ?? 0;
        // The free space between the two bodies, not their centres: centres 10 apart with radii 1
        // and 2 leave 7. It is negative when they overlap.
        var gap = Vector3.Distance(from, to) - Radius - reach;

        // With that gap of 7, an approach with moveDistance 5 goes 5 and one with 9 stops at 7.
        // Without a target, or for Through and Ahead, the full moveDistance is covered. Other
        // moves end at the edge of the target's radius, 8 from the start, or stay put when the
        // bodies already overlap.
        var end = skillInfo.moveType switch
        {
            SkillMove.Approach when target is not null =>
                from + direction * Math.Min(Math.Max(gap, 0), skillInfo.moveDistance),
            SkillMove.Approach or SkillMove.Through or SkillMove.Ahead => from + direction * skillInfo.moveDistance,
            _ => gap < 0 ? from : to - direction * reach,
        };
        // The caster's own height is put back before the search for walkable ground, since the sum
        // was done on flattened points.
        return OnGround(end with { Y = Position.Y });
    }

    /// <summary>Where a target lands that this object knocks back by a distance.</summary>
    public Vector3 HitBack(MapObject target, float move) =>
        OnGround(target.Position + (target.Position - Position).Normalized * (move == 0 ? LeastKnockBack : move));

    /// <summary>Shows a skill that carries its caster to a point.</summary>
    public virtual void PlayTranslate(SkillTemplate skill, Vector3 destination, Action? callback = null)
    {
        // A plain move or a leap uses ATK_1, and so does a skill that has no action for the cast
        // phase.
        var action = skill.moveType is SkillMove.None or SkillMove.Leap
            ? ActionID.ATK_1
            : (ActionID?)skill.GetSkillActionInfoM(CastPhase)?.ActionID ?? ActionID.ATK_1;
        // The skill's times are in milliseconds and Translate takes seconds. A null status means
        // the move did not start, so Arrive is not relied on and nothing is hidden.
        var status = Translate(action, destination, skill.q_movetime / 1000f, Arrive, skill.q_delayTime / 1000f);
        if (status is null)
            return;

        status.StatusEndCallback = () => HideCurModel(false);
        // Only now: a move that was refused would never show the model again.
        if (skill.MoveHide && MainModel.Exists() && status.CurBehaviourType == BehaviourType.Trans)
            HideCurModel(true);

        // Only the main role reports its arrival to the server, as a standstill with start and end
        // both at the current position. The caller's callback runs last, after the model's
        // visibility is settled.
        void Arrive()
        {
            HideModel(IsBeHero);
            if (IsMainRole())
            {
                MsgManager.Instance.SendMoveMessage(
                    Position, LocalRotation.Y, Position, PersonBaseStatus.STATIC_IDLE, ID, null, false);
            }

            callback?.Invoke();
        }
    }

    private void Dash(SkillTemplate skill, MapObject? target)
    {
        // With a target the dash covers the space between the bodies plus skillMoveDis: centres 10
        // apart, radii 1 and 1, skillMoveDis 2 gives 10. It runs along the caster's facing, which
        // PlaySkill has turned towards the target beforehand.
        var distance = target.Exists()
            ? skill.skillMoveDis + Vector3.Distance(Position, target.Position) - target.Radius - Radius
            : skill.moveDistance;
        var end = (Position + Transform.Forward * distance) with { Y = (target.OrNull() ?? this).Position.Y };

        // Once the stiff time is over the caster counts as idle, whether or not the move has
        // ended.
        AfterIfAlive(skill.q_stiff, static self => self.CurStatusBase.OrNull()?.CurBehaviourType = BehaviourType.Idle, this);
        // Arrival turns a moving state into a skill state, but only if it is still Trans; a caster
        // already released to idle by the stiff timer keeps that.
        PlayTranslate(skill, end, () =>
        {
            if (CurStatusBase is { CurBehaviourType: BehaviourType.Trans })
                CurStatusBase.CurBehaviourType = BehaviourType.Skill;
        });
    }
}
