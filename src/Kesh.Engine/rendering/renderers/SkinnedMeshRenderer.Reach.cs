namespace Kesh.Engine;

// Clips turn the bones below their common ancestor but leave their lengths, so whatever the pose the mesh stays
// within the bones' reach of that ancestor. One box in its space, measured once, then serves every frame: a camera
// reads that one placement instead of every bone's.
public sealed partial class SkinnedMeshRenderer
{
    private Reach reach;

    /// <summary>
    /// A box round the mesh in any pose that turns its bones. With a bone missing it is <see cref="Bounds"/>.
    /// </summary>
    /// <remarks>Measured again when the mesh or the bones are replaced, not when a bone is given another parent.</remarks>
    public override Bounds CullingBounds
    {
        get
        {
            if (Mesh is not { IsSkinned: true } mesh)
                return base.Bounds;
            if (!reach.Fits(mesh, Bones))
                reach = Reach.Measure(mesh, Bones);

            // The ancestor's rows, read without the ancestor, tell whether it still lives.
            return reach.Graph is { } graph && reach.Root.IsHeld
                ? reach.Box.Transformed(Transform.LocalToWorldAt(graph, reach.Root))
                : Bounds;
        }
    }

    /// <summary>
    /// The box in the space of the bones' common ancestor, and that ancestor's rows; none if a bone is missing.
    /// </summary>
    private readonly record struct Reach(
        Mesh? Mesh, int Version, Transform?[]? Bones, SceneGraph? Graph, PlacementSlot Root, Bounds Box)
    {
        public bool Fits(Mesh mesh, Transform?[] bones) =>
            ReferenceEquals(mesh, Mesh) && mesh.Version == Version && ReferenceEquals(bones, Bones);

        public static Reach Measure(Mesh mesh, Transform?[] bones)
        {
            var boxes = mesh.BoneBounds;
            var none = new Reach(mesh, mesh.Version, bones, null, default, default);
            Transform? root = null;
            for (var i = 0; i < boxes.Length; i++)
            {
                if (boxes[i] is null)
                    continue;
                if (i >= bones.Length || bones[i].OrNull() is not { } bone)
                    return none;
                root = root is null ? bone : CommonAncestor(root, bone);
                if (root is null)
                    return none;
            }
            if (root is null)
                return none;

            Bounds? all = null;
            for (var i = 0; i < boxes.Length; i++)
            {
                if (boxes[i] is not { } box)
                    continue;
                var held = ReferenceEquals(bones[i], root) ? box : Reaching(bones[i]!, root, box);
                all = all?.Including(held) ?? held;
            }
            return none with { Graph = root.Graph, Root = root.Slot, Box = all!.Value };
        }

        private static Transform? CommonAncestor(Transform? above, Transform bone)
        {
            while (above is not null && !bone.IsWithin(above))
                above = above.Parent;
            return above;
        }

        /// <summary>
        /// A cube round the place where the bone's branch leaves the ancestor, as wide as the branch reaches down to
        /// the bone's farthest vertex however its links turn.
        /// </summary>
        private static Bounds Reaching(Transform bone, Transform ancestor, Bounds box)
        {
            var radius = Vector3.Max(Vector3.Abs(box.Min), Vector3.Abs(box.Max)).Length();
            var link = bone;
            for (; !ReferenceEquals(link.Parent, ancestor); link = link.Parent!)
                radius = link.LocalPosition.Length() + Widest(link.LocalScale) * radius;
            return new Bounds(link.LocalPosition, new Vector3(2 * Widest(link.LocalScale) * radius));
        }

        private static float Widest(Vector3 scale)
        {
            var size = Vector3.Abs(scale);
            return MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        }
    }
}
