namespace Kesh.Engine;

/// <summary>A named clip of a controller, and how it is played.</summary>
[Stored]
public sealed class AnimatorState
{
    [Stored]
    public string Name { get; set; } = "";

    /// <summary>Without one the state shows the pose at rest.</summary>
    [Stored]
    public AnimationClip? Clip { get; set; }

    /// <summary>Whether the clip starts over at its end, or else keeps its last pose.</summary>
    [Stored]
    public bool Loop { get; set; }

    [Stored]
    public float Speed { get; set; } = 1;

    internal WrapMode WrapMode => Loop ? WrapMode.Loop : WrapMode.Clamp;
}

/// <summary>States and the transitions between them, which any number of animators can share.</summary>
/// <remarks>It must not change once an animator has used it.</remarks>
public sealed class AnimatorController : Asset, IChecked
{
    /// <summary>An animator starts in the first.</summary>
    [Stored]
    public AnimatorState[] States { get; set; } = [];

    /// <summary>When several are open at once, the first is taken.</summary>
    [Stored]
    public AnimatorTransition[] Transitions { get; set; } = [];

    /// <summary>The states' clips in order, each once.</summary>
    public IReadOnlyList<AnimationClip> Clips =>
        field ??= [.. States.Select(state => state.Clip).OfType<AnimationClip>().Distinct()];

    internal StateGraph Graph => field ??= new StateGraph(this);

    void IChecked.Check(IContentCheck check)
    {
        var named = Transitions.SelectMany(transition => transition.From.Append(transition.To));
        foreach (var unknown in named.Except(States.Select(state => state.Name)))
            check.Fail($"A transition names the unknown state '{unknown}'.");
    }
}
