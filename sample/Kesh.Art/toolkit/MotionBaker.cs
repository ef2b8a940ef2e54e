/*
 * Samples a motion at even steps and gives every joint a local matrix for each frame. Frame works
 * in a fixed order: the motion's turns, then the joints that follow others, then the height of the
 * hips. Each step reads world places that rest on the ones before.
 */
namespace Kesh.Art;

/// <summary>Works out where a sculpture's joints are in each frame of a motion.</summary>
internal sealed class MotionBaker(Sculpture sculpture)
{
    private const float FramesPerSecond = 30;

    private readonly Dictionary<Joint, Vector3[]> corners = sculpture.Root.Tree.ToDictionary(
        joint => joint, joint => joint.Shape.Corners.Distinct().Select(corner => corner - joint.Position).ToArray());

    /// <summary>Each frame's second, and every joint's place relative to its parent.</summary>
    public (float Time, Dictionary<Joint, Matrix4x4> Locals)[] Bake(Motion motion)
    {
        var moved = motion.Joints.Select(name => sculpture[name]).ToHashSet();
        // Half a second gives 15 steps and 16 frames, the last exactly at the motion's end.
        var last = Math.Max(1, (int)MathF.Round(motion.Length * FramesPerSecond));
        var times = Enumerable.Range(0, last + 1).Select(frame => motion.Length * frame / last);
        return [.. times.Select(time => (time, Frame(motion, moved, time)))];
    }

    private Dictionary<Joint, Matrix4x4> Frame(Motion motion, HashSet<Joint> moved, float time)
    {
        // Only joints named by the motion are asked for a rotation, since RotationAt throws for
        // others.
        var locals = corners.Keys.ToDictionary(joint => joint, joint => Matrix4x4.Compose(
            joint.LocalPosition,
            moved.Contains(joint) ? motion.RotationAt(joint.Name, time) : Quaternion.Identity,
            Vector3.One));

        foreach (var joint in corners.Keys)
        {
            // Keeps the rest offset from the leader, carried along by its turn, and expresses the
            // result in the parent's space.
            if (joint.Follows is { } leader && Matrix4x4.Invert(World(joint.Parent!), out var intoParent))
                locals[joint] =
                    Matrix4x4.CreateTranslation(joint.Position - leader.Position) * World(leader) * intoParent;
        }
        if (sculpture.Hips is { } hips)
        {
            // If the lowest corner is at -0.1, the hips rise by 0.1 before the pose's shift is
            // added.
            var lowest = corners.Min(each => Lowest(each.Value, World(each.Key)));
            locals[hips] *= Matrix4x4.CreateTranslation(motion.ShiftAt(time) + Vector3.Down * lowest);
        }
        return locals;

        Matrix4x4 World(Joint joint) => joint.Parent is null ? locals[joint] : locals[joint] * World(joint.Parent);
    }

    /// <summary>
    /// A joint without corners gives the largest float, so it never counts as the lowest beside one
    /// that has some.
    /// </summary>
    private static float Lowest(Vector3[] points, Matrix4x4 placement) =>
        points.Select(point => Vector3.Transform(point, placement).Y).DefaultIfEmpty(float.MaxValue).Min();
}
