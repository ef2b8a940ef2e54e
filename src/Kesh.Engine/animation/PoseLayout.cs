namespace Kesh.Engine;

/// <summary>A transform's local position, rotation and scale.</summary>
internal record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Placement Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>A transform's local placement; all zero for a missing one.</summary>
    public static Placement Of(Transform? transform) =>
        transform is null ? default : new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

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
    /// <remarks>The bones are compared where they stand, so that a figure like the last makes no pose of its own.</remarks>
    public Placement[] ShareRest(Transform?[] bones)
    {
        if (!StandsAt(lastRest, bones))
        {
            lastRest = new Placement[bones.Length];
            for (var i = 0; i < bones.Length; i++)
                lastRest[i] = Placement.Of(bones[i]);
        }
        return lastRest;
    }

    private static bool StandsAt(Placement[] pose, Transform?[] bones)
    {
        if (pose.Length != bones.Length)
            return false;
        for (var i = 0; i < bones.Length; i++)
        {
            if (!pose[i].Equals(Placement.Of(bones[i])))
                return false;
        }
        return true;
    }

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
