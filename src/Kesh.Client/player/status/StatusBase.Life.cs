using System.Collections;

public partial class StatusBase
{
    private const float ShortestSinking = 1;

    // A monster dies again each time it rises: the steps of a death that is over serve the next.
    private DeathSteps? deathSteps;
    private RoutineHandle dying;

    public virtual void Born(float lastTime, Action? callback = null)
    {
        StopAction(force: true);
        RunRoutine(PlayBirth(lastTime, callback));
    }

    public virtual void Die(float lastTime, Action? callback = null)
    {
        Clear();
        CurBehaviourType = BehaviourType.Dead;
        RunRoutine(_PlayDie(lastTime, callback), out dying);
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

    /// <summary>Plays the death, waits <paramref name="lastTime"/> seconds and then calls back.</summary>
    protected virtual IEnumerator _PlayDie(float lastTime, Action? callback)
    {
        // An earlier death still under way keeps its own steps.
        var steps = dying.IsDone && deathSteps is { } over ? over : deathSteps = new DeathSteps(this);
        steps.Begin(lastTime, callback);
        return steps;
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

    /// <summary>The death's routine: the death action, the wait, and then the callback.</summary>
    private sealed class DeathSteps(StatusBase status) : IEnumerator
    {
        private float lastTime;
        private Action? callback;
        private bool hasWaited;

        // The shared waits are let go once too many times were asked for, and the death's would be made again.
        private readonly Wait wait = Wait.Own();

        public object? Current { get; private set; }

        public void Begin(float seconds, Action? then) =>
            (lastTime, callback, hasWaited, Current) = (seconds, then, false, null);

        public bool MoveNext()
        {
            if (!hasWaited)
            {
                hasWaited = true;
                status.Play(ActionID.Die);
                Log.Info("播放死亡动作，并消失");
                Current = wait.For(lastTime);
                return true;
            }
            var then = callback;
            (callback, Current) = (null, null);
            then?.Invoke();
            return false;
        }

        public void Reset() => throw new NotSupportedException("A death runs once.");
    }
}
