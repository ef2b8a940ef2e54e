namespace Kesh.Engine;

/// <summary>Tweens, pauses and calls on one time line. Give a tween its settings before adding it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;
    private float shown;

    internal TweenSequence() : base(0, Ease.Linear) { }

    /// <summary>Runs the tween after everything added so far.</summary>
    public TweenSequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Runs the tween alongside the one that <see cref="Then"/> added last.</summary>
    public TweenSequence Alongside(Tween tween) => At(lastStart, tween);

    public TweenSequence ThenWait(float seconds) => Then(Tweens.Wait(seconds));

    public TweenSequence ThenCall(Action callback) => Then(Tweens.Wait(0).OnComplete(callback));

    /// <summary>Runs the tween so many seconds after the start of the sequence.</summary>
    public TweenSequence At(float seconds, Tween tween)
    {
        tween.Nest();
        parts.Insert(parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + (float)tween.Span);
        return this;
    }

    private protected override void Show(float progress) => ShowTime(progress * Duration);

    private protected override void TurnOver(float end, float start)
    {
        Show(end);

        // Back to before the start, so that even the calls at time zero come again.
        if (start == 0)
            ShowTime(float.NegativeInfinity);
    }

    private void ShowTime(float time)
    {
        // Going back, the earliest tween of a value must be the last to write it.
        var backwards = time < shown;
        shown = time;
        for (var i = 0; i < parts.Count && !IsDone; i++)
        {
            var (start, tween) = parts[backwards ? parts.Count - 1 - i : i];
            tween.Seek(time - start);
        }
    }
}
