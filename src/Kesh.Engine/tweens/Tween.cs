namespace Kesh.Engine;

/// <summary>How a tween begins its next loop.</summary>
public enum LoopKind
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    ThereAndBack,
}

/// <summary>A change spread over time. It runs from the moment it is made; its settings can be chained.</summary>
/// <remarks>It ends without its completion callback once its target is destroyed. A routine can yield it.</remarks>
public abstract class Tween : IPending
{
    /// <summary>The loop count of a tween that never ends by itself.</summary>
    public const int Forever = -1;

    // Sums of frame lengths fall a rounding error short of the moment they add up to.
    private const double Tolerance = 1e-5;

    private readonly TweenRunner runner = Runtime.Current.Service<TweenRunner>();
    private Ease ease;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private LoopKind loopKind;
    private bool realTime;
    private Action? started;
    private Action? updated;
    private Action? completed;

    private bool nested;
    private bool begun;
    private bool atEnd;
    private double age;
    private double position;
    private int loop;

    private protected Tween(float seconds, Ease ease)
    {
        Duration = Math.Max(0, seconds);
        this.ease = ease;
        runner.Running.Add(this);
    }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>What the tween belongs to, by which <see cref="Tweens.Kill"/> finds it.</summary>
    public object? Target { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Whether it ran to its end or was killed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Whether a sequence has it, and runs it.</summary>
    internal bool IsNested => nested;

    /// <summary>The time it takes with its delay and all its loops.</summary>
    internal double Span => delay + Length;

    private double Length => loops < 0 && Duration > 0 ? double.PositiveInfinity : Duration * (double)Math.Abs(loops);

    public Tween Eased(Ease by) => With(out ease, by).With(out curve, null);

    /// <summary>Eases along a curve, whose keys are stretched over the duration.</summary>
    public Tween Eased(Curve by) => With(out curve, by);

    /// <summary>Waits before the first loop. The start value is read when the wait is over.</summary>
    public Tween Delayed(float seconds) => With(out delay, Math.Max(0, seconds));

    /// <summary>Runs so many times in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int count, LoopKind kind = LoopKind.Restart) =>
        With(out loops, count == 0 ? 1 : count).With(out loopKind, kind);

    /// <summary>Ignores <see cref="Clock.Scale"/>.</summary>
    public Tween InRealTime() => With(out realTime, true);

    public Tween For(object? target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action? callback) => With(out started, callback);

    /// <summary>Calls back after every change of the value.</summary>
    public Tween OnUpdate(Action? callback) => With(out updated, callback);

    public Tween OnComplete(Action? callback) => With(out completed, callback);

    /// <summary>Ends it where it is or, with <paramref name="complete"/>, at its end and with its callbacks.</summary>
    /// <remarks>An endless tween has no end to jump to, and just stops.</remarks>
    public void Kill(bool complete = false)
    {
        if (complete && double.IsFinite(Span))
            Seek(Span);
        Retire();
    }

    internal void Advance(FrameTime time)
    {
        if (!IsPaused)
            age += realTime ? time.UnscaledDelta : time.Delta;
        if (!IsPaused || Target is EngineObject { IsDestroyed: true })
            Seek(age);
    }

    /// <summary>Hands the tween over to a sequence, which may run it several times and in both directions.</summary>
    internal void Nest()
    {
        if (nested || begun || !double.IsFinite(Span))
            throw new InvalidOperationException("A sequence takes only tweens that are new and have an end.");
        nested = true;
        runner.Running.Remove(this);
    }

    /// <summary>Shows the moment <paramref name="time"/> seconds after the start of the delay.</summary>
    internal void Seek(double time)
    {
        if (Target is EngineObject { IsDestroyed: true })
            Retire();
        if (IsDone || (!begun && time + Tolerance < delay))
            return;
        try
        {
            MoveTo(time - delay);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"A tween of {Target ?? "a value"}");
            Retire();
        }
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>
    /// Makes it a new tween again, without its settings and callbacks and behind every running one, as the
    /// constructor leaves it.
    /// </summary>
    private protected void Renew(float seconds)
    {
        (ease, curve, delay, loops, loopKind, realTime) = (Ease.OutQuad, null, 0, 1, LoopKind.Restart, false);
        (started, updated, completed, Target, IsPaused) = (null, null, null, null, false);
        (begun, atEnd, age, position, loop, IsDone) = (false, false, 0, 0, 0, false);
        Duration = Math.Max(0, seconds);
        runner.Running.Remove(this);
        runner.Running.Add(this);
    }

    /// <summary>Shows an eased moment of one loop: 0 is its start and 1 its end.</summary>
    private protected abstract void Show(float progress);

    /// <summary>Runs between two loops, with the progress that the old ends on and the new starts from.</summary>
    private protected virtual void TurnOver(float end, float start) { }

    private void MoveTo(double time)
    {
        var reachesEnd = time + Tolerance >= Length;
        time = reachesEnd ? Length : Math.Max(0, time);
        if (begun && time == position && reachesEnd == atEnd)
            return;
        (position, atEnd) = (time, reachesEnd);
        if (!begun)
        {
            begun = true;
            started?.Invoke();
            Begin();
        }
        if (!IsDone)
            ShowPosition();
        if (!IsDone)
            updated?.Invoke();
        if (IsDone || !reachesEnd)
            return;

        // Done first, so that the callback may kill or restart whatever it likes.
        if (!nested)
            Retire();
        completed?.Invoke();
    }

    private void ShowPosition()
    {
        var laps = Duration > 0 ? position / Duration : 0;
        var current = atEnd ? Math.Abs(loops) - 1 : (int)laps;
        for (; loop < current; loop++)
            TurnOver(Directed(loop, 1), Directed(loop + 1, 0));
        loop = current;
        var t = Directed(loop, atEnd ? 1 : (float)(laps - loop));
        Show(curve is { Keys: [.., var last] } ? curve.Evaluate(t * last.Time) : ease.Evaluate(t));
    }

    private float Directed(int inLoop, float t) => loopKind == LoopKind.ThereAndBack && inLoop % 2 == 1 ? 1 - t : t;

    private void Retire()
    {
        IsDone = true;
        runner.Running.Remove(this);
        Retired();
    }

    /// <summary>Lets go of what only a running tween reads: a done one is kept by whoever may start it again.</summary>
    private protected virtual void Retired() { }

    private Tween With<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}

/// <summary>A tween of one value, from what it is when the tween begins.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
    : Tween(seconds, Ease.OutQuad)
{
    private T start = default!;

    private protected override void Begin() => start = get();

    private protected override void Show(float progress) => set(blend(start, end, progress));
}

/// <summary>A tween of one value that its callbacks reach through a state of their own.</summary>
internal sealed class StateTween<TState, T>(
    Func<TState, T> get, Action<TState, T> set, TState state, T end, float seconds, Func<T, T, float, T> blend)
    : Tween(seconds, Ease.OutQuad)
{
    private T start = default!;

    /// <summary>Starts afresh towards another end, as a new tween of these callbacks would.</summary>
    public StateTween<TState, T> Again(
        Func<TState, T> newGet, Action<TState, T> newSet, TState newState, T newEnd, float newSeconds)
    {
        Kill();
        (get, set, state, end, start) = (newGet, newSet, newState, newEnd, default!);
        Renew(newSeconds);
        return this;
    }

    private protected override void Begin() => start = get(state);

    private protected override void Show(float progress) => set(state, blend(start, end, progress));

    private protected override void Retired() => state = default!;
}

/// <summary>A tween that changes nothing, for its callbacks.</summary>
internal sealed class WaitTween(float seconds) : Tween(seconds, Ease.OutQuad)
{
    /// <summary>Starts afresh, as a new wait would.</summary>
    public WaitTween Again(float newSeconds)
    {
        Kill();
        Renew(newSeconds);
        return this;
    }

    private protected override void Show(float progress) { }
}

/// <summary>Advances the running tweens once a frame.</summary>
internal sealed class TweenRunner
{
    private readonly FrameTime time = Runtime.Current.Time;

    public TweenRunner() => Runtime.Current.Schedule(FramePhase.Tweens, Step);

    public Roster<Tween> Running { get; } = [];

    private void Step()
    {
        foreach (var tween in Running)
            tween.Advance(time);
    }
}
