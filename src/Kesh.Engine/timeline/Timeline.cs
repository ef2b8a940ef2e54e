namespace Kesh.Engine;

/// <summary>Tracks that run side by side, for a <see cref="TimelineDirector"/> to play.</summary>
public sealed class Timeline : Asset
{
    [Stored] public List<TimelineTrack> Tracks { get; set; } = [];

    /// <summary>When the last clip ends, in seconds.</summary>
    public float Length => Tracks.SelectMany(track => track.Spans).Select(span => span.End).DefaultIfEmpty().Max();

    public TimelineTrack? FindTrack(string name) => Tracks.Find(track => track.Name == name);
}

/// <summary>A stretch of a track, in seconds.</summary>
[Stored]
public abstract class TimelineSpan
{
    [Stored] public float Start { get; set; }

    [Stored] public float Duration { get; set; }

    public float End => Start + Duration;

    /// <summary>How much of it has passed at a time, from 0 to 1.</summary>
    public float Progress(float time) => Duration > 0 ? Maths.InverseLerp(Start, End, time) : 1;
}

/// <summary>One lane of a timeline.</summary>
[Stored]
public abstract class TimelineTrack
{
    [Stored] public string Name { get; set; } = "";

    /// <summary>The path, below the director, of what it drives unless the director binds it to another.</summary>
    [Stored] public string Target { get; set; } = "";

    internal abstract IEnumerable<TimelineSpan> Spans { get; }

    internal virtual void Show(TimelineDirector director, float time) { }

    /// <summary>The span that began last. It holds until the next begins.</summary>
    private protected static T? Latest<T>(List<T> spans, float time) where T : TimelineSpan
    {
        T? latest = null;
        foreach (var span in spans)
        {
            if (span.Start <= time && (latest is null || span.Start >= latest.Start))
                latest = span;
        }
        return latest;
    }
}
