/*
 * Compares a skinned mesh's culling box with its exact bounds. The constructor builds a small
 * skeleton under one figure and a mesh with a box fixed to each bone, and the tests then turn,
 * move, replace or destroy bones. While the bones hang from a common ancestor, the culling box may
 * be larger than the exact one but must hold it in any pose; otherwise the two must be equal. A
 * bone's place in the list is also its index in the mesh, so the bones have to be added before the
 * mesh is made.
 */
namespace Kesh.Engine.Tests;

public sealed class SkinnedBoundsTests : EngineTest
{
    /// <summary>
    /// Allows for rounding, since the two boxes are reached by different sums.
    /// </summary>
    private const float Slack = 1e-4f;

    private readonly SceneObject figure;
    private readonly List<Transform> bones = [];
    private readonly SkinnedMeshRenderer skin;

    /// <summary>Hips with a leg and a bent arm of two links; each bone carries a small box of its own.</summary>
    public SkinnedBoundsTests()
    {
        figure = new SceneObject("figure");
        var hips = AddBone("hips", figure.Transform, new Vector3(0, 1, 0));
        AddBone("leg", hips, new Vector3(0.1f, -0.1f, 0));
        // The inner call runs first, so the list order is hips, leg, spine, arm, hand, and the
        // tests pick bones by these positions.
        var arm = AddBone("arm", AddBone("spine", hips, new Vector3(0, 0.5f, 0)), new Vector3(0.2f, 0.2f, 0));
        AddBone("hand", arm, new Vector3(0.4f, 0, 0));
        skin = new SceneObject("skin", figure.Transform).AddComponent(new SkinnedMeshRenderer
        {
            Mesh = BoxPerBone(),
            Bones = [.. bones],
        });
    }

    [Fact]
    public void The_culling_box_holds_the_mesh_however_the_bones_turn_and_the_figure_moves()
    {
        var dice = new Random(7);
        for (var pose = 0; pose < 200; pose++)
        {
            foreach (var bone in bones)
                bone.LocalRotation = Quaternion.Euler(Angle(), Angle(), Angle());
            bones[0].LocalPosition = new Vector3(Shift(), 1 + Shift(), Shift());
            // The scale runs through 0.5, 1.5 and 2.5, so the box must follow the figure's size as
            // well as its place.
            figure.Transform.SetLocal(
                new Vector3(Shift(), Shift(), Shift()) * 10, Quaternion.Euler(0, Angle(), 0), new(0.5f + pose % 3));

            var (exact, loose) = (skin.Bounds, skin.CullingBounds);
            Assert.True(Holds(loose, exact), $"{loose} misses {exact} in {pose}");
        }

        float Angle() => dice.NextSingle() * 360;
        float Shift() => dice.NextSingle() - 0.5f;
    }

    [Fact]
    public void Reading_the_culling_box_before_anything_else_leaves_every_bone_where_the_tree_puts_it()
    {
        var (dice, root, hips) = (new Random(3), figure.Transform, bones[0]);
        for (var step = 0; step < 50; step++)
        {
            hips.LocalRotation = Quaternion.Euler(0, dice.NextSingle() * 360, 0);
            root.LocalPosition = new Vector3(dice.NextSingle(), 0, step);
            // Read before any world matrix is asked for, so that a matrix left stale or half
            // updated by this path shows in the checks below.
            _ = skin.CullingBounds;

            // Vectors are rows here, so the child's matrix stands left of its parent's.
            var expected = Matrix4x4.Compose(hips.LocalPosition, hips.LocalRotation, hips.LocalScale)
                * Matrix4x4.Compose(root.LocalPosition, root.LocalRotation, root.LocalScale);
            Assert.Equal(expected, hips.LocalToWorld);
            Near.Equal(Vector3.Transform(bones[1].LocalPosition, expected), bones[1].Position);
        }
    }

    [Fact]
    public void The_culling_box_is_measured_once_but_again_for_new_bones()
    {
        var before = skin.CullingBounds;
        bones[^1].LocalRotation = Quaternion.Euler(0, 0, 90);
        // Turning a bone must not change the box, as it already has room for any turn.
        Assert.Equal(before, skin.CullingBounds);

        var longer = AddBone("finger", bones[^1], new Vector3(2, 0, 0));
        // The finger takes the hand's place and its box. It sits 2 beyond the hand, so a box with
        // room for any turn grows by about 2 on either side, which is well over the 3 asked for.
        skin.Bones = [.. skin.Bones[..^1], longer];
        Assert.True(skin.CullingBounds.Size.X > before.Size.X + 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_common_ancestor_or_with_a_bone_missing_the_culling_box_is_the_exact_one(bool missing)
    {
        Transform?[] parted = [.. bones];
        parted[^1] = missing ? null : new SceneObject("stray").Transform;
        skin.Bones = parted;
        // Bends the spine away from the bind pose, so a box left over from that pose would not
        // match.
        bones[2].LocalRotation = Quaternion.Euler(0, 0, 60);

        Assert.Equal(skin.Bounds, skin.CullingBounds);
    }

    [Fact]
    public void Once_the_bones_are_destroyed_the_culling_box_is_the_exact_one_whoever_takes_their_places()
    {
        // Has the box measured while the bones live, so there is something kept that could wrongly
        // be used afterwards.
        _ = skin.CullingBounds;
        bones[0].SceneObject.DestroyNow();
        // As many newcomers as there were bones, far off at 50, would drag the box along if the
        // renderer mistook them for its own.
        foreach (var _ in bones)
            new SceneObject("newcomer").Transform.Position = new Vector3(50, 0, 0);

        Assert.Equal(skin.Bounds, skin.CullingBounds);
    }

    private static bool Holds(Bounds loose, Bounds exact) =>
        Vector3.LessThanOrEqualAll(loose.Min, exact.Min + new Vector3(Slack))
        && Vector3.LessThanOrEqualAll(exact.Max, loose.Max + new Vector3(Slack));

    private Transform AddBone(string name, Transform parent, Vector3 offset)
    {
        var bone = new SceneObject(name, parent).Transform;
        bone.LocalPosition = offset;
        bones.Add(bone);
        return bone;
    }

    private Mesh BoxPerBone()
    {
        var corners = Mesh.Cube().Positions.ToArray();
        var mesh = new Mesh
        {
            Positions = [.. bones.SelectMany(bone => corners.Select(corner => bone.Position + corner * 0.1f))],
            BoneWeights = [.. bones.SelectMany((_, index) => corners.Select(_ => BoneWeights.Rigid(index)))],
            BindPoses = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position))],
        };
        return mesh;
    }
}
