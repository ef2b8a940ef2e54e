namespace Kesh.Engine;

/// <summary>A state that an animator is playing, and how far it has come. The default value is "no state".</summary>
public readonly record struct AnimatorStateInfo
{
    internal StateNode? Node { get; init; }

    public string Name => Node?.State.Name ?? "";

    /// <summary>The <see cref="Animator.Hash"/> of the name; 0 for no state.</summary>
    public int Hash => Node?.Hash ?? 0;

    /// <summary>How many times the clip has run through. It goes on past 1, whether the state loops or not.</summary>
    public float NormalizedTime => (float)Laps;

    /// <summary>The clip's length in seconds.</summary>
    public float Length => Node?.State.Clip?.Length ?? 0;

    // A figure may stand for hours, by when a float would count its frames unevenly.
    internal double Laps { get; init; }

    internal float ClipTime => Node?.State is { Clip: { } clip } state
        ? clip.TimeAt((float)(state.Loop ? Laps % 1 : Laps), state.WrapMode)
        : 0;

    public bool IsName(string name) => Node?.State.Name == name;

    internal AnimatorStateInfo After(float seconds, List<AnimationEvent> due)
    {
        if (Node?.State is not { } state)
            return this;
        var later = this with { Laps = Laps + (state.Clip?.Laps(seconds) ?? seconds) * state.Speed };
        state.Clip?.CollectEvents(NormalizedTime, later.NormalizedTime, state.WrapMode, due);
        return later;
    }
}
