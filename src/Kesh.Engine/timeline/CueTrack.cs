namespace Kesh.Engine;

/// <summary>Base of a game's own clips, whose stored members are authored in the timeline.</summary>
[Stored]
public abstract class TimelineClip : TimelineSpan
{
    /// <summary>The timeline has reached the clip. It may stop the director from here.</summary>
    public virtual void OnClipStart() { }

    /// <summary>The timeline has ended or was stopped, whether or not it had reached the clip.</summary>
    public virtual void OnGraphStop() { }

    /// <summary>The playing is torn down, once all clips have heard of the stop.</summary>
    public virtual void OnPlayableDestroy() { }
}

/// <summary>A track of a game's own clips.</summary>
[Stored]
public sealed class CueTrack : TimelineTrack
{
    [Stored] public List<TimelineClip> Clips { get; set; } = [];

    internal override IEnumerable<TimelineSpan> Spans => Clips;
}
