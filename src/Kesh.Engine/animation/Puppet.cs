using System.Buffers;

namespace Kesh.Engine;

/// <summary>The transforms of one object that a <see cref="PoseLayout"/> moves. Those it lacks are skipped.</summary>
internal sealed class Puppet
{
    private readonly PoseLayout layout;
    private readonly SceneGraph graph;
    private readonly Transform?[] targets;

    // Posing goes through the rows of the placements, which lie together, rather than through each transform; a
    // bone's row is named in eight bytes, by its block among the few that hold the bones and its place there.
    private readonly PlacementBlock[] blocks;
    private readonly BoneRow[] rows;
    private readonly Placement[] rest;
    private Placement[]? held;
    private int holds;

    // The pose asked for last, and one kept once it was asked for twice running with time standing still, as each
    // forced fade of a figure that the server steers asks for it many times in a frame.
    private PoseKey lastAsked;
    private PoseKey keptFor;
    private Placement[]? kept;

    // A figure that comes into sight makes one: it makes its arrays and nothing on the way to them.
    public Puppet(PoseLayout layout, Transform root)
    {
        this.layout = layout;
        graph = root.SceneObject.Runtime.Graph;
        targets = new Transform?[layout.Slots.Count];
        for (var i = 0; i < targets.Length; i++)
            targets[i] = root.Find(layout.Slots[i].Path);
        blocks = BlocksOf(targets);
        rows = new BoneRow[targets.Length];
        for (var i = 0; i < rows.Length; i++)
            rows[i] = BoneRow.Of(targets[i]?.Slot ?? default, blocks);
        rest = layout.ShareRest(targets);
    }

    /// <summary>Stands for the pose that <see cref="Hold"/> took, in place of a clip's number.</summary>
    public static int HeldPose => -1;

    public void Hold()
    {
        Capture(held ??= new Placement[targets.Length]);
        holds++;
    }

    public void ShowRest() => Apply(rest);

    public void Show(int clip, float time, bool isStill = false) => Show(clip, time, clip, time, 0, isStill);

    /// <summary>Shows a blend of two clips, in which the second has the given weight.</summary>
    /// <remarks>
    /// The pose is worked out afresh each time, in a buffer that the whole crowd shares, rather than kept: a figure
    /// that moves asks for another pose every frame, and a kept one would be a second copy of its bones to read.
    /// </remarks>
    /// <param name="isStill">Whether time stands still since the pose was last asked for, which it may then keep.</param>
    public void Show(int from, float fromTime, int to, float toTime, float weight, bool isStill = false)
    {
        // Applying the same pose again still puts back a bone that something else has moved since.
        var key = new PoseKey(from, fromTime, to, toTime, weight, from == HeldPose || to == HeldPose ? holds : 0);
        if (kept is not null && key == keptFor)
        {
            Apply(kept);
            return;
        }
        var buffer = ArrayPool<Placement>.Shared.Rent(targets.Length);
        var pose = buffer.AsSpan(0, targets.Length);
        Blend(from, fromTime, to, toTime, weight, pose);
        if (isStill && key == lastAsked)
        {
            pose.CopyTo(kept ??= new Placement[targets.Length]);
            keptFor = key;
        }
        lastAsked = key;
        Apply(pose);
        ArrayPool<Placement>.Shared.Return(buffer);
    }

    private void Blend(int from, float fromTime, int to, float toTime, float weight, Span<Placement> pose)
    {
        Sample(from, fromTime, pose);
        if (weight <= 0)
            return;
        var buffer = ArrayPool<Placement>.Shared.Rent(targets.Length);
        var other = Sample(to, toTime, buffer.AsSpan(0, targets.Length));
        for (var i = 0; i < pose.Length; i++)
            pose[i] = Placement.Blend(pose[i], other[i], weight);
        ArrayPool<Placement>.Shared.Return(buffer);
    }

    private Span<Placement> Sample(int clip, float time, Span<Placement> pose)
    {
        (clip == HeldPose ? held : rest).CopyTo(pose);
        if (clip != HeldPose)
            layout.Sample(clip, time, pose);
        return pose;
    }

    private Placement[] Capture(Placement[] pose)
    {
        for (var i = 0; i < targets.Length; i++)
            pose[i] = Placement.Of(targets[i]);
        return pose;
    }

    // The blocks that hold the bones' rows, each once, in the order in which the bones first name them.
    private static PlacementBlock[] BlocksOf(Transform?[] targets)
    {
        var count = 0;
        for (var i = 0; i < targets.Length; i++)
        {
            if (IsFirstIn(targets, i))
                count++;
        }
        var blocks = new PlacementBlock[count];
        count = 0;
        for (var i = 0; i < targets.Length; i++)
        {
            if (IsFirstIn(targets, i))
                blocks[count++] = targets[i]!.Slot.Block;
        }
        return blocks;
    }

    private static bool IsFirstIn(Transform?[] targets, int bone)
    {
        if (targets[bone] is not { } target)
            return false;
        for (var i = 0; i < bone; i++)
        {
            if (targets[i]?.Slot.Block == target.Slot.Block)
                return false;
        }
        return true;
    }

    private void Apply(ReadOnlySpan<Placement> pose)
    {
        for (var i = 0; i < rows.Length; i++)
        {
            var bone = rows[i];
            if (bone.IsNone)
                continue;

            // What no clip animates stays in the hands of whoever else moves it.
            var animated = layout.Slots[i].Animated;
            ref var row = ref blocks[bone.Block].Rows[bone.Index];
            ref readonly var now = ref row.Value;
            var heard = Transform.Place(
                graph,
                ref row,
                bone.Generation,
                (animated & TrackProperty.Position) != 0 ? pose[i].Position : now.Position,
                (animated & TrackProperty.Rotation) != 0 ? pose[i].Rotation : now.Rotation,
                (animated & TrackProperty.Scale) != 0 ? pose[i].Scale : now.Scale);
            if (heard)
                targets[i]!.Tell();
        }
    }

    /// <summary>What a pose is worked out from: the same key gives the same pose.</summary>
    private readonly record struct PoseKey(int From, float FromTime, int To, float ToTime, float Weight, int Holds);

    /// <summary>Where a bone's row lies: which of the puppet's blocks, and where in it; none for a missing bone.</summary>
    private readonly record struct BoneRow(short Block, short Index, int Generation)
    {
        public bool IsNone => Block < 0;

        public static BoneRow Of(PlacementSlot slot, PlacementBlock[] blocks) => slot.IsNone
            ? new(-1, 0, 0)
            : new((short)Array.IndexOf(blocks, slot.Block), checked((short)slot.Index), slot.Generation);
    }
}
