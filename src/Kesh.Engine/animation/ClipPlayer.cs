namespace Kesh.Engine;

/// <summary>Plays one clip at a time, with no states and no fades: for props and effects.</summary>
public sealed class ClipPlayer : AnimatedComponent
{
    private Puppet? puppet;
    private float laps;

    /// <summary>The first is the one played when no name is given.</summary>
    [Stored]
    public AnimationClip[] Clips { get; set; } = [];

    [Stored]
    public WrapMode WrapMode { get; set; }

    /// <summary>Whether the first clip starts whenever the player is enabled.</summary>
    [Stored]
    public bool PlayOnEnable { get; set; }

    /// <summary>The clip that is playing or played last.</summary>
    public AnimationClip? Clip { get; private set; }

    public bool IsPlaying { get; private set; }

    internal override IEnumerable<string> PosedPaths => Clips.SelectMany(clip => clip.Tracks).Select(track => track.Path);

    /// <summary>Plays a clip from its start; false if there is no such clip.</summary>
    public bool Play(string? name = null)
    {
        if (Clips.FirstOrDefault(clip => name is null || clip.Name == name) is not { } found)
            return false;
        if (found != Clip)
        {
            puppet?.ShowRest();
            puppet = found.Bind(Transform);
        }
        (Clip, laps, IsPlaying) = (found, 0, true);
        return true;
    }

    /// <summary>Leaves the object in the pose it has reached.</summary>
    public void Stop() => IsPlaying = false;

    public override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    private protected override void Advance(float seconds, List<AnimationEvent> due)
    {
        if (!IsPlaying || Clip is null)
            return;
        var later = laps + Clip.Laps(seconds);
        Clip.CollectEvents(laps, later, WrapMode, due);
        laps = later;
        puppet!.Show(0, Clip.TimeAt(laps, WrapMode));
        IsPlaying = WrapMode != WrapMode.Once || laps <= 1;
    }
}
