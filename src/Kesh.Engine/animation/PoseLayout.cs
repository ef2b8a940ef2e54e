namespace Kesh.Engine;

/// <summary>A transform's local position, rotation and scale.</summary>
internal record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Placement Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Placement Of(Transform transform) =>
        new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    public static Placement Blend(in Placement from, in Placement to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}

/// <summary>Numbers the transforms that a set of clips move, once for all the objects that play them.</summary>
internal sealed class PoseLayout
{
    private readonly (ClipTrack Track, int Slot)[][] clips;
    private Placement[] lastRest = [];

    public PoseLayout(IEnumerable<AnimationClip?> clips) =>
        this.clips = [.. clips.Select(clip => (clip?.Tracks ?? []).Select(Place).ToArray())];

    /// <summary>For each slot of a pose, its transform's path and what any of the clips changes there.</summary>
    public List<(string Path, TrackProperty Animated)> Slots { get; } = [];

    /// <summary>Overwrites what the clip animates and leaves the rest of the pose.</summary>
    public void Sample(int clip, float time, Span<Placement> pose)
    {
        foreach (var (track, slot) in clips[clip])
            track.Sample(time, ref pose[slot]);
    }

    /// <summary>Lets a crowd of like figures read one rest pose, which then stays in the processor's cache.</summary>
    public Placement[] ShareRest(Placement[] rest) => lastRest.SequenceEqual(rest) ? lastRest : lastRest = rest;

    private (ClipTrack, int) Place(ClipTrack track)
    {
        var slot = Slots.FindIndex(each => each.Path == track.Path);
        if (slot < 0)
        {
            slot = Slots.Count;
            Slots.Add(default);
        }
        Slots[slot] = (track.Path, Slots[slot].Animated | track.Property);
        return (track, slot);
    }
}
