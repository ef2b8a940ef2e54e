namespace Kesh.Engine;

/// <summary>Plays the states of a controller on the transforms below its object, and fades between them.</summary>
/// <remarks>It has one layer. Deactivation forgets state and parameters, so a pooled figure starts afresh.</remarks>
public sealed class Animator : AnimatedComponent
{
    // Made at the first one set: most figures that come and go in a fight never set one.
    private Dictionary<string, double>? parameters;
    private AnimatorStateInfo current;
    private Puppet? puppet;
    private float fadeLength;
    private float fadeTime;
    private bool fadesFromHeldPose;

    [Stored]
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;

            // The next controller takes the pose it finds for the pose at rest.
            puppet?.ShowRest();
            (field, puppet) = (value, null);
            Jump(default);
        }
    }

    /// <summary>The state being played; during a fade, still the one that is fading out.</summary>
    public AnimatorStateInfo Current => current.Node is null ? new() { Node = Controller?.Graph.Start } : current;

    /// <summary>The state that is fading in, if any.</summary>
    public AnimatorStateInfo Next { get; private set; }

    public bool IsInTransition => Next.Node is not null;

    // Read from the states, since the graph, once made, fixes the controller.
    internal override IEnumerable<string> PosedPaths =>
        (Controller?.States ?? []).SelectMany(state => state.Clip?.Tracks ?? []).Select(track => track.Path);

    private Puppet Puppet => puppet ??= new Puppet(Controller!.Graph.Layout, Transform);

    /// <summary>The number that stands for a state's name: the same in every run, and never 0.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return hash == 0 ? 1 : (int)hash;
    }

    public bool HasState(string name) => Controller?.Graph.Find(name) is not null;

    /// <summary>Goes to a state at once. Without a start time, a state that is already playing carries on.</summary>
    public void Play(string state, float? normalizedTime = null) => CrossFade(state, 0, normalizedTime);

    /// <inheritdoc cref="Play(string, float?)"/>
    public void Play(int hash, float? normalizedTime = null) => CrossFade(hash, 0, normalizedTime);

    /// <summary>Fades to a state. Without a start time, a state that is already playing carries on.</summary>
    public void CrossFade(string state, float seconds, float? normalizedTime = null)
    {
        if (!TryEnter(Hash(state), seconds, normalizedTime))
            Log.Warning($"{this} has no state '{state}'.");
    }

    /// <inheritdoc cref="CrossFade(string, float, float?)"/>
    public void CrossFade(int hash, float seconds, float? normalizedTime = null)
    {
        if (!TryEnter(hash, seconds, normalizedTime))
            Log.Warning($"{this} has no state with the hash {hash}.");
    }

    public void SetInteger(string name, int value) => Set(name, value);

    public void SetFloat(string name, float value) => Set(name, value);

    /// <summary>A parameter that was never set is 0.</summary>
    public int GetInteger(string name) => (int)GetNumber(name);

    /// <inheritdoc cref="GetInteger"/>
    public float GetFloat(string name) => (float)GetNumber(name);

    public override void OnDisable()
    {
        base.OnDisable();
        if (SceneObject.ActiveInHierarchy)
            return;
        parameters?.Clear();
        Jump(default);
    }

    internal double GetNumber(string name) => parameters?.GetValueOrDefault(name) ?? 0;

    private void Set(string name, double value)
    {
        // A fresh copy is told the parameters that it already reads as 0, such as a body's peace, at its arrival.
        if (parameters is null && BitConverter.DoubleToInt64Bits(value) == 0)
            return;
        (parameters ??= [])[name] = value;
    }

    private protected override void Advance(float seconds, List<AnimationEvent> due)
    {
        if (Current.Node is null)
            return;
        current = Current.After(seconds, due);
        Next = Next.After(seconds, due);
        fadeTime += Math.Abs(seconds);
        if (IsInTransition && fadeTime >= fadeLength)
            Jump(Next);
        if (!IsInTransition)
            TakeOpenExit();
        ShowPose(isStill: seconds == 0);
    }

    private bool TryEnter(int hash, float seconds, float? start)
    {
        if (Controller?.Graph.Find(hash) is not { } node)
            return false;
        var heading = IsInTransition ? Next : Current;
        if (start is not null || heading.Node != node)
            FadeTo(new() { Node = node, Laps = start ?? 0 }, seconds);
        else if (seconds <= 0)
            Jump(heading);
        return true;
    }

    private void TakeOpenExit()
    {
        foreach (var (transition, target) in current.Node!.Exits)
        {
            if (!transition.IsOpen(current.NormalizedTime, this))
                continue;
            FadeTo(new() { Node = target }, transition.Duration);
            return;
        }
    }

    private void FadeTo(AnimatorStateInfo target, float seconds)
    {
        if (seconds <= 0)
        {
            Jump(target);
            return;
        }

        // A fade that is cut short goes on from the mixture it had reached, so that nothing jerks.
        if (IsInTransition)
        {
            ShowPose();
            Puppet.Hold();
            fadesFromHeldPose = true;
        }
        (Next, fadeLength, fadeTime) = (target, seconds, 0);
    }

    private void Jump(AnimatorStateInfo target) => (current, Next, fadesFromHeldPose) = (target, default, false);

    private void ShowPose(bool isStill = false)
    {
        var source = fadesFromHeldPose ? Puppet.HeldPose : Current.Node!.Index;
        if (Next.Node is { } next)
            Puppet.Show(source, Current.ClipTime, next.Index, Next.ClipTime, fadeTime / fadeLength, isStill);
        else
            Puppet.Show(source, Current.ClipTime, isStill);
    }
}
