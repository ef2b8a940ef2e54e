namespace Kesh.Engine;

/// <summary>A motion played over a span, with the place of the figure that makes it.</summary>
[Stored]
public sealed class AnimationSpan : TimelineSpan
{
    [Stored] public AnimationClip? Clip { get; set; }

    [Stored] public bool Loop { get; set; }

    /// <summary>The root's local position when the span starts.</summary>
    [Stored] public Vector3 Position { get; set; }

    /// <summary>How far the root has moved when the span ends.</summary>
    [Stored] public Vector3 Travel { get; set; }

    [Stored] public Vector3 Rotation { get; set; }
}

/// <summary>Poses and places a figure, which needs no controller for it.</summary>
[Stored]
public sealed class AnimationTrack : TimelineTrack
{
    [Stored] public List<AnimationSpan> Clips { get; set; } = [];

    internal override IEnumerable<TimelineSpan> Spans => Clips;

    internal override void Show(TimelineDirector director, float time)
    {
        if (director.BindingOf(this)?.Transform is not { } root || Latest(Clips, time) is not { } span)
            return;
        var elapsed = Math.Min(time, span.End) - span.Start;
        if (span.Clip is { } clip)
            clip.Sample(root, span.Loop && clip.Length > 0 ? Maths.Repeat(elapsed, clip.Length) : elapsed);
        root.LocalPosition = span.Position + span.Travel * span.Progress(time);
        root.LocalEulerAngles = span.Rotation;
    }
}
