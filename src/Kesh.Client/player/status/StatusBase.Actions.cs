using System.Collections;

public partial class StatusBase
{
    protected const float FadeSeconds = 0.05f;

    /// <summary>Where a skill's action picks up again when it is used while still playing.</summary>
    private const float RepeatedSkillStart = 0.05f;

    protected ActionID StandAction => IsOwnerFighting ? ActionID.FSTAND : ActionID.IDLE;

    public virtual bool PlayIdle() => true;

    public virtual bool PlayRun() => true;

    public virtual bool PlayShowStand() => true;

    public virtual void SetAnimatorSpeed(float speed) => animator?.Speed = speed;

    public bool IsAnimation(ActionID actionId) =>
        ActionNameDic.TryGetValue(actionId, out var state) && animator?.Current.IsName(state) == true;

    public AnimationClip? GetClip(string name) => animator?.Controller?.Clips.FirstOrDefault(clip => clip.Name == name);

    public virtual bool CrossFade(ActionID actionId, float duration = FadeSeconds) =>
        TryAnimate(actionId, duration, static (self, action, seconds) => self.FadeTo(ActionNameDic[action], seconds));

    /// <summary>The same as <see cref="CrossFade"/>, since animators have only the one layer.</summary>
    public virtual bool Play(ActionID actionId, float duration = FadeSeconds) => CrossFade(actionId, duration);

    /// <summary>Plays an action for a while, then another unless that is <see cref="ActionID.NULL"/>.</summary>
    public virtual void PlayInvoke(ActionID actionId, float waitTime, ActionID endAction, Action? callback = null) =>
        RunRoutine(_PlayInvoke(actionId, waitTime, endAction, callback));

    public virtual void PlayBehaviour(
        float lastTime, BehaviourType behaviourType, ActionID actionId, Action? callback = null)
    {
        if (!StopAction())
            return;
        CurBehaviourType = behaviourType;
        PlayInvoke(actionId, lastTime, StandAction, callback);
    }

    /// <param name="stiffTime">How long the skill holds the owner; the action's own length plays no part.</param>
    public virtual void PlayUseSkill(
        ActionID actionId,
        float lastTime,
        float stiffTime,
        Action? callback = null,
        BehaviourType behaviourType = BehaviourType.Skill)
    {
        StopAction(force: true);
        CurBehaviourType = behaviourType;

        // Set going first, so that an action without a state does not hold the owner for good.
        var serial = behaviourSerial;
        DelayedCall<(StatusBase Status, int Serial, Action? Callback)>.Run(LastingHost, stiffTime,
            static end => end.Status.EndSkill(end.Serial, end.Callback), (this, serial, callback));

        if (animator is null)
            return;
        var isRepeated = !animator.IsInTransition && IsAnimation(actionId) && animator.Current.NormalizedTime > 0;
        FadeTo(ActionNameDic[actionId], FadeSeconds, isRepeated ? RepeatedSkillStart : null);
    }

    /// <param name="time">Milliseconds until the callback, of which only whole seconds count.</param>
    public virtual void PlayActionByName(string name, int time, Action? callback = null)
    {
        if (TryAnimate(name, 0, static (self, state, _) => self.animator!.Play(state, normalizedTime: 0))
            && callback is not null)
            DelayedCall<Action>.Run(MsgManager.InstanceOrNull ?? LastingHost, time / 1000, static then => then(), callback);
    }

    protected virtual IEnumerator _PlayInvoke(ActionID actionId, float waitTime, ActionID endAction, Action? callback)
    {
        if (!CrossFade(actionId))
            yield break;
        yield return Yielders.WaitForSeconds(waitTime);
        if (endAction != ActionID.NULL)
            CrossFade(endAction);
        callback?.Invoke();
    }

    private void EndSkill(int serial, Action? callback)
    {
        if (obj is null || serial != behaviourSerial)
            return;
        var wasMoving = CurBehaviourType == BehaviourType.MoveSkill;
        CurBehaviourType = BehaviourType.Idle;
        callback?.Invoke();
        if (callback is not null || wasMoving)
            ExitState();
    }

    private void FadeTo(string state, float duration, float? normalizedTime = null)
    {
        animator!.ForceCrossFade(state, duration, normalizedTime: normalizedTime);
        (obj as HumanObject)?.PlayCapeAnimation(state, duration);
    }

    // The animation takes what it needs as arguments, since runs and skills start one at every step of a fight.
    private bool TryAnimate<TAction>(TAction action, float duration, Action<StatusBase, TAction, float> animate)
    {
        if (animator is null)
            return false;
        try
        {
            animate(this, action, duration);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"播放动作 {action} 错误：{exception}");
            return false;
        }
    }
}
