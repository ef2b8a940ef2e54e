using System.Diagnostics.CodeAnalysis;

public partial class MapObject
{
    /// <summary>On low quality, only effects that concern the player or come from the player's pet are shown.</summary>
    public virtual bool CanPlayEffect(MapObject? effectOWener, MapObject? attackTarget = null)
    {
        if (LocalSetting.SysSetting.qualityLevel < (byte)QualityLevel.Fantastic
            && !IsMainRole(effectOWener) && !IsMainRole(attackTarget))
            return effectOWener is PetMain;
        return CurModel.IsActiveInHierarchy();
    }

    /// <remarks>Counted through a borrowed list, since each effect that a hit or a cast plays asks it twice.</remarks>
    public int GetEffectCount(int effectID)
    {
        // A list of the engine's type: a thread's spare lists outlive the game's load context.
        using var components = ScratchList<Component>.Borrow();
        SceneObject.CollectComponentsInChildren(components.Items);
        var count = 0;
        foreach (var component in components.Items)
        {
            if (component is Effect effect && effect.EffectID == effectID)
                count++;
        }
        return count;
    }

    public void DestroyEffect(Predicate<Effect>? conditon = null) =>
        DestroyEffects(static (effect, condition) => condition?.Invoke(effect) ?? true, conditon);

    /// <summary>Destroys the effects below this object that bear a buff's id.</summary>
    public void DestroyBuffEffects(long buffId) => DestroyEffects(static (effect, id) => effect.ID == id, buffId);

    /// <remarks>
    /// Walks a borrowed list of the effects as they stood, since a buff that goes destroys its effects this way.
    /// </remarks>
    private void DestroyEffects<TState>(Func<Effect, TState, bool> condition, TState state)
    {
        using var components = ScratchList<Component>.Borrow();
        SceneObject.CollectComponentsInChildren(components.Items, includeInactive: true);
        foreach (var component in components.Items)
        {
            if (component is Effect effect && effect.Exists() && condition(effect, state))
                effect.Destroy();
        }
    }

    /// <summary>Plays an effect on a bind point, whatever the number of its copies.</summary>
    /// <param name="onlyExist">First clears the bind point of everything that hangs there.</param>
    public void PlayEffect(
        int effectID,
        Action<Effect>? callback,
        int bindPos,
        bool forcedPlay = false,
        MapObject? effectOWener = null,
        bool onlyExist = false)
    {
        if (!forcedPlay && !CanPlayEffect(effectOWener.OrNull() ?? this))
            return;

        // A drop's glow and most others come from a ready pool, and need no callback of their own.
        if (!ModelManager.Instance.TryTakeReadyEffect(effectID, !IsMainRole(), out var ready))
            CreateEffect(effectID, effect => StartEffect(effect, callback, bindPos, onlyExist));
        else if (Admits(ready, effectID))
            StartEffect(ready, callback, bindPos, onlyExist);
    }

    /// <summary>Plays rows of the effect-play table, given by their ids as text.</summary>
    public void PlayEffect(IEnumerable<string> effectPlayIds)
    {
        if (!CanPlayEffect(this))
            return;
        foreach (var id in effectPlayIds)
            PlayManagerEffect(EffectPlayTemplateData.GetTemplate(id.ToIntOrZero()), only: true);
    }

    /// <summary>Plays an effect on a bind point, within the limits of the player's settings.</summary>
    /// <param name="only">Refuse while a copy is showing.</param>
    /// <param name="callback">Sets the effect up, just before it starts.</param>
    public virtual bool PlayManagerEffect(
        int effectID,
        bool only,
        Action<Effect>? callback = null,
        int bindPos = BindPoint.Down,
        bool forcedPlay = false,
        MapObject? effectOWener = null,
        MapObject? attackTarget = null)
    {
        return PlayManagerEffect(
            effectID, only, static (effect, callback) => callback?.Invoke(effect), callback, bindPos, forcedPlay,
            effectOWener, attackTarget, out _);
    }

    public void PlayManagerEffect(EffectPlayTemplate? epi, bool only, Action<Effect>? callback = null) =>
        PlayManagerEffect(epi, only, static (effect, callback) => callback?.Invoke(effect), callback);

    /// <summary>Shows a buff, with effects that bear its id so that it can take them away again.</summary>
    public void PlayBuffEffect(BasicBuff buff)
    {
        if (buff.buffData is { } row && CanPlayEffect(this))
        {
            PlayManagerEffect(
                EffectPlayTemplateData.Find(row.q_buffeffect), false, static (effect, id) => effect.ID = id, buff.ID);
        }
    }

    public void PlayManagerHitEffect(
        SkillTemplate? skillModel, Action<Effect>? callback = null, MapObject? effectOWener = null) =>
        PlayManagerHitEffect(skillModel, effectOWener, static (effect, callback) => callback?.Invoke(effect), callback);

    /// <summary>Plays a skill's hit on this object, handing the effect and a state to a last set-up.</summary>
    /// <remarks>The state is a value, so that a hit whose pool is ready makes no callback.</remarks>
    public void PlayManagerHitEffect<TState>(
        SkillTemplate? skillModel, MapObject? effectOWener, Action<Effect, TState> then, TState state)
    {
        if (skillModel is not null && CanPlayEffect(this))
        {
            PlayManagerEffect(skillModel.Hit_EffectID, true, static (effect, hit) =>
            {
                var skill = hit.Skill;
                SetLife(effect, skill.Hit_bLoop, skill.Hit_LastTime);
                effect.LocalScale = skill.Hit_Scale;
                effect.EffectPointType = EffectPointType.BodyPointFollow;
                effect.MaxDistance = skill.Hit_MaxDistance;
                effect.DelayTime = skill.Hit_DelayTime;
                effect.Sound = skill.Hit_Sound;
                effect.Speed = skill.Hit_Speed;
                hit.Then(effect, hit.State);
            }, (Skill: skillModel, Then: then, State: state), skillModel.Hit_BindPos, false, effectOWener, this, out _);
        }
    }

    /// <summary>Plays a row of the effect-play table, handing the effect and a state to a last set-up.</summary>
    /// <remarks>Every buff that comes plays one, so a ready pool makes no callback.</remarks>
    private void PlayManagerEffect<TState>(
        EffectPlayTemplate? epi, bool only, Action<Effect, TState> then, TState state)
    {
        if (epi is null)
            return;
        PlayManagerEffect(epi.EffectID, only, static (effect, play) =>
        {
            var (row, caster) = (play.Row, play.Caster);
            SetLife(effect, row.bLoop, row.LastTime);
            effect.LocalScale = row.Scale;
            effect.MaxDistance = row.MaxDistance;
            effect.DelayTime = row.DelayTime;
            effect.Dir = caster.LocalRotation;
            effect.EffectPointType = row.dimianmofa ? EffectPointType.World : (EffectPointType)row.ETYPE;
            effect.Speed = row.Speed;
            play.Then(effect, play.State);
        }, (Row: epi, Caster: this, Then: then, State: state), epi.BindPos, false, null, null, out _);
    }

    private static bool IsMainRole(MapObject? candidate) => candidate.Exists() && candidate.IsMainRole();

    // A negative life time loops as well as the flag does.
    private static void SetLife(Effect effect, int loop, int milliseconds)
    {
        effect.SetLastTime(milliseconds);
        effect.Loop |= loop == 1;
    }

    private bool HasRoomForEffect(int effectID, bool only)
    {
        if (GetEffectCount(effectID) >= (only ? 1 : LocalSetting.SysSetting.EffectMaxCount))
            return false;
        if (UIManager.InstanceOrNull?.effectManagerObject.OrNull() is not { } holder)
            return true;
        return only ? holder.GetEffectCount(effectID) == 0 : !HideScreenModel;
    }

    /// <summary>
    /// The body of <see cref="PlayManagerEffect(int,bool,Action{Effect}?,int,bool,MapObject?,MapObject?)"/>, with a
    /// set-up that takes its state as a value.
    /// </summary>
    /// <remarks>Every hit and cast plays effects, and most pools are ready: only a wait makes a closure.</remarks>
    /// <param name="waits">Whether the set-up, and so the state, is kept until the effect's pool has loaded.</param>
    private protected bool PlayManagerEffect<TState>(
        int effectID,
        bool only,
        Action<Effect, TState> setUp,
        TState state,
        int bindPos,
        bool forcedPlay,
        MapObject? effectOWener,
        MapObject? attackTarget,
        out bool waits)
    {
        waits = false;
        var owner = effectOWener.OrNull() ?? this;
        if (!forcedPlay && !CanPlayEffect(owner, attackTarget) || !HasRoomForEffect(effectID, only))
            return false;

        if (!ModelManager.Instance.TryTakeReadyEffect(effectID, !IsMainRole(), out var ready))
            waits = AwaitManagedEffect(effectID, setUp, state, bindPos, owner, attackTarget);
        else if (Admits(ready, effectID))
            StartManagedEffect(ready, setUp, state, bindPos, owner, attackTarget);
        return true;
    }

    private void CreateEffect(int effectID, Action<Effect> onArrival) =>
        ModelManager.Instance.CreateEffect(effectID, null, effect =>
        {
            if (Admits(effect, effectID))
                onArrival(effect);
        }, !IsMainRole());

    private void StartEffect(Effect effect, Action<Effect>? callback, int bindPos, bool onlyExist)
    {
        var point = GetBindPos(bindPos);
        // Where the body stands in for a missing point, clearing it would take the model too.
        if (onlyExist && point != Transform)
            point.SceneObject.DestroyChildsPool();
        effect.SetParent(point, true);
        effect.SceneObject.SetActive(true);
        callback?.Invoke(effect);
        effect.CanPlaySound = IsMainRole();
        effect.PlayEffect(true);
    }

    // Apart, so that the callback's captures are made only for an effect that waits for its pool.
    private bool AwaitManagedEffect<TState>(
        int effectID,
        Action<Effect, TState> setUp,
        TState state,
        int bindPos,
        MapObject owner,
        MapObject? attackTarget)
    {
        CreateEffect(effectID, effect => StartManagedEffect(effect, setUp, state, bindPos, owner, attackTarget));
        return true;
    }

    private void StartManagedEffect<TState>(
        Effect effect,
        Action<Effect, TState> setUp,
        TState state,
        int bindPos,
        MapObject owner,
        MapObject? attackTarget)
    {
        effect.Owner = this;
        if (!TryAttach(effect, GetBindPos(bindPos)))
            return;
        setUp(effect, state);
        effect.CanPlaySound = IsMainRole() || IsMainRole(owner) || IsMainRole(attackTarget);
        effect.PlayEffect(true);
    }

    /// <summary>Whether an effect that has come may be shown on this object; one that may not is destroyed.</summary>
    private bool Admits([NotNullWhen(true)] Effect? effect, int effectID)
    {
        if (!effect.Exists())
            return false;
        if (!this.Exists() || !IsAlive)
        {
            effect.Destroy();
            return false;
        }

        // A pooled effect may still bear the id of the buff that last used it.
        (effect.EffectID, effect.ID) = (effectID, 0);
        return true;
    }

    private bool TryAttach(Effect effect, Transform point)
    {
        if (point.Find(effect.SceneObject.Name)?.GetComponent<Effect>() is { } running && running != effect)
            running.Destroy();
        if (!MainModel.Exists() || !MainModel.Transform.IsWithin(Transform))
        {
            effect.Destroy();
            return false;
        }

        effect.SetParent(point, true);
        return true;
    }
}
