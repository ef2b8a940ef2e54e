namespace Kesh.Engine;

/// <summary>A moment of a clip at which the animated object is sent a message.</summary>
[Stored]
public sealed class AnimationEvent
{
    /// <summary>Seconds from the start of the clip.</summary>
    [Stored]
    public float Time { get; set; }

    [Stored]
    public string Method { get; set; } = "";

    [Stored]
    public string? Argument { get; set; }
}

/// <summary>What happens when a clip reaches its end.</summary>
public enum WrapMode
{
    /// <summary>It stops.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>It goes on showing its last pose.</summary>
    Clamp,
}

/// <summary>A movement of the transforms below an object. It names them by path, so it fits every like tree.</summary>
public sealed class AnimationClip : Asset
{
    [Stored]
    public ClipTrack[] Tracks { get; set; } = [];

    /// <summary>In order of time.</summary>
    [Stored]
    public AnimationEvent[] Events { get; set; } = [];

    /// <summary>In seconds; unless it is set, the time of the last key or event.</summary>
    [Stored]
    public float Length
    {
        get => field > 0 ? field : field = LastMoment();
        set;
    }

    private PoseLayout Layout => field ??= new PoseLayout([this]);

    /// <summary>Poses the tree below <paramref name="root"/> as at the given second.</summary>
    public void Sample(Transform root, float time) => Bind(root).Show(0, time);

    internal Puppet Bind(Transform root) => new(Layout, root);

    /// <summary>The second of the clip that shows after it has run through this many times.</summary>
    internal float TimeAt(float laps, WrapMode mode) => Length * mode switch
    {
        WrapMode.Loop => Maths.Repeat(laps, 1),
        WrapMode.PingPong => Maths.PingPong(laps, 1),
        _ => Maths.Clamp01(laps),
    };

    /// <summary>How many runs through the clip these seconds make. A single pose lasts one second.</summary>
    internal float Laps(float seconds) => Length > 0 ? seconds / Length : seconds;

    /// <summary>Adds the events met from one number of laps up to, but not including, another.</summary>
    internal void CollectEvents(float from, float to, WrapMode mode, List<AnimationEvent> due)
    {
        if (Events.Length == 0)
            return;
        var repeats = mode is WrapMode.Loop or WrapMode.PingPong;

        // An event on the very end of the lap before is still to come when this one starts.
        for (var lap = repeats ? Math.Max((int)from - 1, 0) : 0; lap <= (repeats ? (int)to : 0); lap++)
        {
            var backwards = mode == WrapMode.PingPong && lap % 2 == 1;
            for (var i = 0; i < Events.Length; i++)
            {
                var each = Events[backwards ? ^(i + 1) : i];
                var moment = lap + (backwards ? 1 - Laps(each.Time) : Laps(each.Time));
                if (moment >= from && moment < to)
                    due.Add(each);
            }
        }
    }

    private float LastMoment()
    {
        var last = Events.Length > 0 ? Events[^1].Time : 0;
        foreach (var track in Tracks)
            last = Math.Max(last, track.Times.Length > 0 ? track.Times[^1] : 0);
        return last;
    }
}
