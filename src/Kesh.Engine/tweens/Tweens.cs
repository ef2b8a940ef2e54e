namespace Kesh.Engine;

/// <summary>Starts and ends tweens. Unless told otherwise they ease out, as <see cref="Ease.OutQuad"/>.</summary>
public static class Tweens
{
    public static int RunningCount => Running.Count;

    private static Roster<Tween> Running => Runtime.Current.Service<TweenRunner>().Running;

    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(get, set, end, seconds, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(get, set, end, seconds, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(get, set, end, seconds, static (from, to, t) => from * (1 - t) + to * t);

    /// <summary>Tweens a value that the callbacks reach through <paramref name="state"/>, so they can be static.</summary>
    public static Tween To<TState>(
        Func<TState, float> get, Action<TState, float> set, TState state, float end, float seconds) =>
        new StateTween<TState, float>(get, set, state, end, seconds, float.Lerp);

    /// <inheritdoc cref="To{TState}(Func{TState, float}, Action{TState, float}, TState, float, float)"/>
    public static Tween To<TState>(
        Func<TState, Vector3> get, Action<TState, Vector3> set, TState state, Vector3 end, float seconds) =>
        new StateTween<TState, Vector3>(get, set, state, end, seconds, Vector3.Lerp);

    /// <summary>
    /// Ends <paramref name="old"/>, if there is one, and starts a tween as the form without it does. The tween started
    /// may be <paramref name="old"/> itself, made new, so only a caller that alone holds it may hand it in.
    /// </summary>
    public static Tween Replace<TState>(
        Tween? old, Func<TState, Vector3> get, Action<TState, Vector3> set, TState state, Vector3 end, float seconds)
    {
        if (old is StateTween<TState, Vector3> { IsNested: false } same)
            return same.Again(get, set, state, end, seconds);
        old?.Kill();
        return To(get, set, state, end, seconds);
    }

    /// <summary>Turns along the shortest arc.</summary>
    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) =>
        new ValueTween<Quaternion>(get, set, end, seconds, static (a, b, t) => Quaternion.Slerp(a, b, t).Normalized);

    /// <summary>Changes a colour's opacity and leaves the rest to whoever else writes it.</summary>
    public static Tween Fade(Func<Color> get, Action<Color> set, float alpha, float seconds) =>
        To(() => get().A, value => set(get() with { A = value }), alpha, seconds);

    /// <summary>Throws a value out by <paramref name="offset"/> and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second; there are always at least two, out and back.</param>
    /// <param name="elasticity">How far it swings to the other side: from 0, not at all, to 1.</param>
    public static Tween Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 offset, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        return new ValueTween<Vector3>(get, set, offset, seconds, (rest, _, t) => rest + offset * Swing(t * swings));

        float Swing(float at) => Maths.SmoothStep(Peak((int)at), Peak((int)at + 1), at - (int)at);

        float Peak(int swing) => swing <= 0 || swing >= swings
            ? 0
            : (1 - (swing - 1f) / (swings - 1)) * (swing % 2 == 1 ? 1 : -Maths.Clamp01(elasticity));
    }

    /// <summary>A tween that changes nothing, for its callbacks.</summary>
    public static Tween Wait(float seconds) => new WaitTween(seconds);

    /// <summary>
    /// Ends <paramref name="old"/>, if there is one, and starts a wait as the form without it does. The wait started
    /// may be <paramref name="old"/> itself, made new, so only a caller that alone holds it may hand it in.
    /// </summary>
    public static Tween Wait(Tween? old, float seconds)
    {
        if (old is WaitTween { IsNested: false } same)
            return same.Again(seconds);
        old?.Kill();
        return Wait(seconds);
    }

    public static TweenSequence Sequence() => new();

    public static bool IsTweening(object target) => Running.Any(tween => Equals(tween.Target, target));

    /// <summary>Ends every tween of the target, as <see cref="Tween.Kill"/> does.</summary>
    /// <remarks>Tweens that the callbacks start run on.</remarks>
    public static void Kill(object target, bool complete = false)
    {
        foreach (var tween in Running)
        {
            if (Equals(tween.Target, target))
                tween.Kill(complete);
        }
    }

    public static void KillAll(bool complete = false)
    {
        foreach (var tween in Running)
            tween.Kill(complete);
    }
}
