public partial class MapObject
{
    /// <summary>
    /// Selects both the effect rows and the action that belong to the cast itself;
    /// DealPreskilleffect plays rows of type 1 and 2 instead.
    /// </summary>
    private const int CastPhase = 0;
    private const int OnCaster = 1;
    private const int AroundCaster = 1;
    private const int WithoutTurning = 2;

    /// <summary>The one projectile that takes its direction as a vector instead of as angles.</summary>
    private const string StormEffect = "E_m_leitingfengbao_B";

    /// <summary>Shows a cast: the turn, the shake, any warning, and then the effects and the animation.</summary>
    public virtual void PlaySkill(SkillTemplate skill, MapObject? target, Vector3 skillPos)
    {
        // A running caster is halted first, before it turns and casts.
        if (CurStatusBase.OrNull()?.CurBehaviourType == BehaviourType.Run)
            Idle();
        // The rig belongs to the local player whoever casts, and a shake in progress is not
        // restarted.
        if (skill.ShakeType is { Length: > 0 } && Player.MainPlayer.CameraRig is { bInShake: false } rig)
            rig.SetShakeByType(skill.ShakeType, IsMainRole());

        // A live target takes precedence over the point, and a point of zero means that none was
        // given.
        if (target.Exists())
            LookAt(target.Position);
        else if (skillPos != Vector3.Zero && FacesItsArea(skill))
            LookAt(skillPos);

        if (!skill.iswarning)
        {
            _PlaySkill(skill, target, skillPos);
            return;
        }

        _PlayWarningEffect(skill, target, skillPos);
        // The cast waits out the warning, in milliseconds, and is dropped if the caster has died
        // by then. The target may be destroyed meanwhile, so it is checked again when the call
        // fires.
        AfterIfAlive(skill.warning_time, static cast => cast.Caster._PlaySkill(cast.Skill, cast.Target.OrNull(), cast.At),
            (Caster: this, Skill: skill, Target: target, At: skillPos));
    }

    /// <summary>
    /// A dash sets its own movement and behaviour, so it replaces the ordinary action; the effects
    /// start first in both cases.
    /// </summary>
    public virtual void _PlaySkill(SkillTemplate skillInfo, MapObject? target, Vector3 targetPos)
    {
        _PlaySkillEffect(skillInfo, target, targetPos);
        if (skillInfo.moveType == SkillMove.Dash)
            Dash(skillInfo, target);
        else
            _PlaySkillActions(skillInfo, target, targetPos);
    }

    public virtual void _PlayWarningEffect(SkillTemplate skillInfo, MapObject? target, Vector3 targetPos)
    {
        // The tip appears only for a monster that the player has selected, while the warning
        // effects below play for any caster.
        if (Type == ObType.Monster && UIManager.Instance.SelectObject == this)
            WindowEffectCenter.Instance?.ShowBossWarningTips(skillInfo.warning_time);
        foreach (var row in skillInfo.warningSkillEffects)
            PlayManagerSkillEffect(skillInfo, row, target, targetPos, effect => effect.EndPos = targetPos);
    }

    /// <param name="callback">Runs once, when the first effect arrives.</param>
    public virtual void _PlaySkillEffect(
        SkillTemplate skillInfo, MapObject? target, Vector3 targetPos, Action? callback = null)
    {
        if (Helper.Instance.IsPlaySoundProbability(skillInfo.Roar_Sound1) is { Length: > 0 } roar)
            Play3DSound(roar, false);
        // With a positive q_alert_number the roar can still sound, but no cast effects start here
        // and the callback is not called.
        if (skillInfo.q_alert_number <= 0)
            PlayCastEffects(skillInfo, target, targetPos, callback);
    }

    private void PlayCastEffects(SkillTemplate skillInfo, MapObject? target, Vector3 targetPos, Action? callback)
    {
        // All rows of the cast share this one object, so that the first arrival among them can run
        // the callback once.
        var cast = CastArrivals.Take(targetPos, callback);
        var waits = false;
        foreach (var row in skillInfo.skillEffects)
        {
            // The compound assignment does not short-circuit, so later rows still play after one
            // has reported that it waits.
            if (row.Effect_type == CastPhase)
                waits |= PlayFan(skillInfo, row, target, targetPos, cast.Arrived);
        }
        // An effect still waiting for its pool holds on to the arrival object, so it may be handed
        // back here only when none does.
        if (!waits)
            cast.PutBack();
    }

    public virtual void _PlaySkillActions(SkillTemplate skillInfo, MapObject? target, Vector3 targetPos)
    {
        if (skillInfo.GetSkillActionInfoM(CastPhase) is { } action)
            PlayUseSkill((ActionID)action.ActionID, skillInfo.SkillLastTime / 1000f, skillInfo.q_stiff / 1000f);
    }

    /// <summary>Shows the effects of a charge or an incantation that comes before a cast.</summary>
    public void DealPreskilleffect(SkillTemplate skill, int type, MapObject? user, com.proto.PreSkillInfo? pskill)
    {
        // Only rows of type 1 and 2 are played, with no skill point, so their position comes from
        // the caster or the user.
        if (!CanPlayEffect(this))
            return;
        foreach (var row in skill.skillEffects.Where(row => row.Effect_type is 1 or 2))
            PlayManagerSkillEffect(skill, row, user, Vector3.Zero);
    }

    /// <summary>Plays one effect of a skill, which may be a fan of projectiles.</summary>
    public void PlayManagerSkillEffect(
        SkillTemplate skillModel,
        SkilleffectTemplate? se,
        MapObject? target,
        Vector3 effectPos,
        Action<Effect>? callback = null) =>
        PlayFan(skillModel, se, target, effectPos, callback);

    /// <returns>Whether an effect of the fan waits for its pool, and so still holds the callback.</returns>
    private bool PlayFan(
        SkillTemplate skillModel,
        SkilleffectTemplate? se,
        MapObject? target,
        Vector3 effectPos,
        Action<Effect>? callback)
    {
        if (se is null)
            return false;

        // An effect meant for the target falls back on the caster when the target is missing or
        // destroyed.
        var holder = se.TargetType != OnCaster && target.Exists() ? target : this;
        var half = se.q_BallisticNumber / 2;
        // A ballistic number of 0 or 1 gives a single effect with index 0; 4 gives half 2, so four
        // effects counted from index -2.
        var (index, count) = half == 0 ? (0, 1) : (-half, 2 * half);
        // One fan object serves as the state for all its effects, which lets SetUp be passed
        // without a closure for each.
        var fan = SkillFan.Take(this, skillModel, se, target, effectPos, callback, index);
        var waits = false;
        for (var i = 0; i < count; i++)
        {
            holder.PlayManagerEffect(
                se.EffectID, false, SkillFan.SetUp, fan, se.BindPos, false, this, target, out var waiting);
            waits |= waiting;
        }
        // The same rule as for the arrivals: a fan that a waiting effect still refers to must not
        // go back for reuse yet.
        if (!waits)
            fan.PutBack();
        return waits;
    }

    /// <summary>
    /// A skill centred on its caster has no direction to face unless it also moves, which a
    /// non-zero q_movetime shows.
    /// </summary>
    private static bool FacesItsArea(SkillTemplate skill) =>
        skill.bSelect != WithoutTurning && (skill.q_area_target != AroundCaster || skill.q_movetime != 0);

    /// <summary>
    /// The storm gets the caster's forward vector rotated about the vertical; other effects get the
    /// caster's angles with the turn in degrees added to the yaw.
    /// </summary>
    private Vector3 Heading(Effect effect, float turn) =>
        effect is { SceneObject.Name: StormEffect, SkillEffectType: SkillEffectType.Ballistic }
            ? Quaternion.AngleAxis(turn, Vector3.Up) * Transform.Forward
            : LocalRotation + new Vector3(0, turn, 0);

    /// <summary>Calls the action with its state after the delay, if this object is still alive by then.</summary>
    protected void AfterIfAlive<TState>(long milliseconds, Action<TState> action, TState state)
    {
        // An inactive object drops the action at once instead of scheduling it; life is checked
        // only when the delay ends.
        if (!SceneObject.ActiveInHierarchy)
            return;
        DelayedCall<(MapObject Self, Action<TState> Action, TState State)>.Run(this, milliseconds / 1000f, static call =>
        {
            if (call.Self.IsAlive)
                call.Action(call.State);
        }, (this, action, state));
    }
}
