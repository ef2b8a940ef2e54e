namespace Kesh.Widgets;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>Moves a value of its object between two settings for as long as it is enabled.</summary>
/// <remarks>Enabling it lets it go on from where it is. One that plays once disables itself at the end.</remarks>
public abstract class WidgetTween : Component
{
    // Sums of frame lengths fall a rounding error short of the moment they add up to.
    private const float Tolerance = 1e-4f;

    private bool reversed;
    private float waited;

    [Stored] public TweenStyle Style { get; set; }

    /// <summary>Seconds for one way.</summary>
    [Stored] public float Duration { get; set; } = 1;

    /// <summary>The wait after each start.</summary>
    [Stored] public float Delay { get; set; }

    [Stored] public Ease Ease { get; set; }

    /// <summary>Takes the place of <see cref="Ease"/>.</summary>
    [Stored] public Curve? Curve { get; set; }

    [Stored] public bool InRealTime { get; set; } = true;

    /// <summary>Called when a single play has reached its end, in either direction.</summary>
    [Stored] public List<WidgetCallback> Finished { get; set; } = [];

    /// <summary>How far along it is, before easing: 0 at the first setting and 1 at the second.</summary>
    public float Progress { get; private set; }

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Heads for one end from wherever it is.</summary>
    public void Play(bool forward)
    {
        (reversed, waited) = (!forward, 0);
        OnStart();
        Enabled = true;
    }

    /// <summary>Plays the whole way, from the other end.</summary>
    public void Restart(bool forward = true)
    {
        Rewind(forward);
        Enabled = true;
    }

    /// <summary>Shows the first setting and faces forward. It neither starts nor stops.</summary>
    public void ResetToBeginning() => Rewind(forward: true);

    public void ResetToEnd() => Rewind(forward: false);

    public override void OnFrame()
    {
        var delta = InRealTime ? Clock.UnscaledDelta : Clock.Delta;
        if (waited < Delay)
        {
            waited += delta;
            delta = waited - Delay;
        }
        if (delta >= 0)
            Advance(Duration > 0 ? delta / Duration : 1);
    }

    private protected abstract void Show(float eased);

    private protected virtual void OnStart() { }

    private void Rewind(bool forward)
    {
        (reversed, waited) = (!forward, 0);
        OnStart();
        MoveTo(forward ? 0 : 1);
    }

    private void Advance(float step)
    {
        var reached = Progress + (reversed ? -step : step);
        if (Style == TweenStyle.Loop)
        {
            MoveTo(Maths.Repeat(reached, 1));
        }
        else if (Style == TweenStyle.PingPong)
        {
            reversed ^= Maths.Repeat(reached, 2) > 1;
            MoveTo(Maths.PingPong(reached, 1));
        }
        else if (reversed ? reached > Tolerance : reached < 1 - Tolerance)
        {
            MoveTo(reached);
        }
        else
        {
            MoveTo(reversed ? 0 : 1);
            (Enabled, waited) = (false, 0);
            Finished.Raise(this);
        }
    }

    private void MoveTo(float progress)
    {
        Progress = progress;
        Show(Curve?.Evaluate(progress) ?? Ease.Evaluate(progress));
    }
}

/// <summary>A widget tween of a value of a given type.</summary>
public abstract class WidgetTween<T>(T initial) : WidgetTween where T : struct
{
    [Stored] public T From { get; set; } = initial;

    [Stored] public T To { get; set; } = initial;

    /// <summary>The value as the object has it now.</summary>
    public abstract T Value { get; set; }
}
