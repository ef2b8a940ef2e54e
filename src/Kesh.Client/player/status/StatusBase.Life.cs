using System.Collections;

public partial class StatusBase
{
    private const float ShortestSinking = 1;

    public virtual void Born(float lastTime, Action? callback = null)
    {
        StopAction(force: true);
        RunRoutine(PlayBirth(lastTime, callback));
    }

    public virtual void Die(float lastTime, Action? callback = null)
    {
        Clear();
        CurBehaviourType = BehaviourType.Dead;
        RunRoutine(_PlayDie(lastTime, callback));
    }

    /// <summary>Lies down, for an owner that was dead already when it came into sight.</summary>
    public virtual void Dead()
    {
        StopAction(force: true);
        PlayInvoke(ActionID.DEAD, waitTime: 1, ActionID.NULL);
    }

    /// <summary>Sinks the owner's model into the ground.</summary>
    /// <param name="speed">Units a frame.</param>
    public virtual void Disappear(Action? callback, float time, float speed)
    {
        CurBehaviourType = BehaviourType.Idle;
        RunRoutine(_Disappear(callback, time, speed));
    }

    protected virtual IEnumerator _PlayDie(float lastTime, Action? callback)
    {
        Play(ActionID.Die);
        Log.Info("播放死亡动作，并消失");
        yield return Yielders.WaitForSeconds(lastTime);
        callback?.Invoke();
    }

    protected virtual IEnumerator _Disappear(Action? callback, float time, float speed)
    {
        for (var left = Math.Max(ShortestSinking, time); left > 0; left -= Clock.Delta)
        {
            obj?.MainModel?.Transform.Translate(Vector3.Down * speed, Space.World);
            yield return null;
        }
        callback?.Invoke();
    }

    private IEnumerator PlayBirth(float lastTime, Action? callback)
    {
        CurBehaviourType = BehaviourType.Born;
        Play(ActionID.BORN);
        yield return Yielders.WaitForSeconds(lastTime);
        callback?.Invoke();
        ExitState();
    }
}
