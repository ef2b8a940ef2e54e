/*
 * Checks rays and overlap queries against colliders whose surfaces can be worked out by hand. Many
 * tests send the ray Ahead, which starts at z -10 and runs through the origin, at shapes set there
 * by Place or Make. Several walk through a list of changes, each building on the one before, and
 * ask again without a step between, so that a stale index or kept answer shows at once. Others
 * compare with a brute-force search or measure memory.
 */
using System.Runtime.CompilerServices;
using static Kesh.Testing.Scenery;

namespace Kesh.Engine.Tests;

public sealed class QueryTests : EngineTest
{
    private static readonly Ray Ahead = new(new Vector3(0, 0, -10), Vector3.Forward);
    private const int DefaultLayer = 1 << 0;

    /// <summary>
    /// The box's face lies at 10 - 0.5 = 9.5, and its very edge at 0.5 still counts. Turned by 45
    /// degrees, its corner comes 0.7071 forward. At 0.3 aside the sphere is sqrt(0.25 - 0.09) = 0.4
    /// deep, hence 9.6; at 0.4 and 0.4 the sum 0.32 exceeds 0.25 and the ray misses. The capsule's
    /// cap is centred 0.5 up, so a ray at 0.8 is again 0.3 aside.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 0, 9.5f)]
    [InlineData("box", 0.5f, 0.5f, 9.5f)]
    [InlineData("box", 0.51f, 0, null)]
    [InlineData("turned box", 0, 0, 9.2929f)]
    [InlineData("sheet", 0.2f, 0.2f, 10f)]
    [InlineData("sphere", 0.3f, 0, 9.6f)]
    [InlineData("sphere", 0.4f, 0.4f, null)]
    [InlineData("capsule", 0.3f, 0.4f, 9.6f)]
    [InlineData("capsule", 0, 0.8f, 9.6f)]
    [InlineData("capsule", 0.4f, 0.9f, null)]
    [InlineData("lying capsule", 0, 0, 9f)]
    [InlineData("mesh", 0.5f, -0.5f, 9.5f)]
    public void ARayMeetsEachShapeAtItsSurface(string shape, float x, float y, float? distance)
    {
        Make(shape);

        var found = Physics.Raycast(Ahead with { Origin = new Vector3(x, y, -10) }, out var hit);

        Assert.Equal(distance is not null, found);
        // A miss is expected to leave the distance at 0. The normal of a hit points back against
        // the ray.
        Near.Equal(distance ?? 0, hit.Distance);
        Assert.True(!found || hit.Normal.Z < 0);
    }

    [Fact]
    public void ARayTakesTheNearestWithinItsLengthAndMaskAndSkipsWhatItStartsIn()
    {
        // The ray starts inside this sphere, which must not appear in the answers. The far box is
        // placed before the near one, so their order in the list comes from distance and not from
        // age.
        Place(new SphereCollider(), Ahead.Origin);
        var far = Place(new BoxCollider { IsTrigger = true }, new Vector3(0, 0, 5));
        var near = Place(new BoxCollider());
        far.SceneObject.Layer = 31;

        // The length is inclusive: the near face is 9.5 away, so 9.5 reaches it and 9.4 does not.
        // The far box is found by the mask of its layer, although it is a trigger.
        Assert.True(Physics.Raycast(Ahead, out var hit, 9.5f) && hit.Collider == near);
        Assert.True(Physics.Raycast(Ahead, out hit, mask: 1 << 31) && hit.Collider == far);
        Assert.False(Physics.Raycast(Ahead, out _, 9.4f));
        List<RayHit> hits = [];
        Physics.RaycastAll(Ahead, hits);
        Assert.Equal([near, far], hits.Select(each => each.Collider));
    }

    [Fact]
    public void NoRaySlipsThroughTheEdgesOrVerticesOfTheGround()
    {
        // The turn and the distant place bring rounding into the corners. The rays aim at vertices
        // and the middles of edges, where a gap between neighbouring triangles would let them
        // through.
        var ground = Place(new MeshCollider { Mesh = Terrain(12, Hills) }, new Vector3(230, 220, -500), yaw: 31);
        foreach (var face in ground.GetTriangles())
        {
            foreach (var point in new[] { face.A, (face.A + face.B) / 2, (face.C + face.A) / 2 })
            {
                Assert.True(Physics.Raycast(new Ray(point + Vector3.Up * 500, Vector3.Down), out var hit, 1000));
                Near.Equal(point, hit.Point);
            }
        }
    }

    [Fact]
    public void QueriesSeeEveryChangeAtOnce()
    {
        var parent = new SceneObject();
        // With the parent at x 20, a Center of -20 brings the box back into the ray's way; let go
        // of by the parent without keepWorld, it lies at -20 and is missed. At Size 50 it spans z
        // -25 to 25 and holds the ray's start, which is no hit; at 50, 1, 1 it reaches x 5 and is
        // struck again. An OnDisable sent as a message takes nothing out.
        var box = Place(new BoxCollider(), parent: parent);
        (Action Change, bool IsHit)[] changes =
        [
            (() => parent.Transform.Position = Vector3.Right * 20, false),
            (() => box.Center = Vector3.Left * 20, true),
            (() => parent.Transform.LocalScale = Vector3.Zero, false),
            (() => parent.Transform.LocalScale = Vector3.One, true),
            (() => parent.SetActive(false), false),
            (() => parent.SetActive(true), true),
            (() => box.Enabled = false, false),
            (() => box.Enabled = true, true),
            (() => box.SceneObject.SendMessage(nameof(Component.OnDisable)), true),
            (() => box.Transform.SetParent(null, keepWorld: false), false),
            (() => box.Size = new Vector3(50), false),
            (() => box.Size = new Vector3(50, 1, 1), true),
            (() => box.SceneObject.Layer = 31, false),
            (() => box.SceneObject.Layer = 0, true),
            (box.DestroyNow, false),
        ];
        Assert.All(changes, step =>
        {
            step.Change();
            Assert.Equal(step.IsHit, Physics.Raycast(Ahead, out _, mask: DefaultLayer));
        });
    }

    [Fact]
    public void AColliderThatLeavesTheWorldIsHeldByNoAnswerKeptForARay()
    {
        var gone = StruckAndDestroyed();
        // A destroyed object is let go of as the next frame begins, and a query's findings at the next query.
        Step();
        Assert.False(Physics.Raycast(Ahead with { Origin = new Vector3(50, 0, -10) }, out _));
        Allocated.Collect();
        Assert.False(gone.IsAlive);
    }

    [Fact]
    public void EachColliderOfAnObjectSeesItMoveAndAddingOneMakesOnlyTheCollider()
    {
        var body = new SceneObject();
        var (box, sphere) = (body.AddComponent<BoxCollider>(), body.AddComponent<SphereCollider>());
        // Just one of the two is enabled at a time, so each has to follow the object's moves by
        // itself.
        sphere.Enabled = false;
        (Action Change, bool IsHit)[] moves =
        [
            (() => body.Transform.Position = Vector3.Right * 20, false),
            (() => body.Transform.Position = Vector3.Zero, true),
            (() => (box.Enabled, sphere.Enabled) = (false, true), true),
            (() => body.Transform.Position = Vector3.Up * 20, false),
            (() => body.Transform.Position = Vector3.Zero, true),
            (() => sphere.Enabled = false, false),
        ];
        Assert.All(moves, step =>
        {
            step.Change();
            Assert.Equal(step.IsHit, Physics.Raycast(Ahead, out _));
        });

        // A body comes with every figure and drop, and its collider needs nothing of its own to hear it move.
        var next = new SceneObject();
        // The object is made without running its constructor, so this is the size of a collider
        // and nothing more.
        var bare = Allocated.During(() => RuntimeHelpers.GetUninitializedObject(typeof(CapsuleCollider)));
        // On a busy host the thread's count has read short of the bare object; it never reads long unspoilt.
        var added = Allocated.During(() => next.AddComponent<CapsuleCollider>());
        Assert.True(added <= bare, $"Adding the collider made {added} bytes, the collider alone {bare}.");
    }

    [Fact]
    public void RaysSeeEveryChangeOfTheMeshThatAColliderIsMadeOf()
    {
        var renderer = Place(new MeshRenderer { Mesh = Mesh.Cube() });
        // The collider has no mesh set, so it follows the renderer's until it is given its own. In
        // the last change the points are back in the ray's way, but empty Bounds still keep the
        // ray from them.
        var collider = renderer.SceneObject.AddComponent<MeshCollider>();
        var aside = Mesh.Cube();
        aside.Positions = [.. aside.Positions.ToArray().Select(point => point + Vector3.Right * 20)];
        (Action Change, bool IsHit)[] changes =
        [
            (() => renderer.Mesh!.Positions = aside.Positions, false),
            (() => renderer.Mesh = Mesh.Cube(), true),
            (() => collider.Mesh = aside, false),
            (() => aside.Positions = Mesh.Cube().Positions, true),
            (() => aside.Bounds = default, false),
        ];
        Assert.True(Physics.Raycast(Ahead, out _));
        Assert.All(changes, step =>
        {
            step.Change();
            Assert.Equal(step.IsHit, Physics.Raycast(Ahead, out _));
        });
    }

    [Fact]
    public void TheIndexAgreesWithBruteForceWhileACrowdMoves()
    {
        var crowd = Enumerable.Range(0, 300).Select(_ => Place(new SphereCollider())).ToList();
        for (var round = 0; round < 40; round++)
        {
            foreach (var member in crowd)
            {
                // The factor runs through 0, 1 and 2, so in one round of three nothing moves and
                // the index is asked again with only the enabled states changed.
                member.Transform.Position += Dice.InsideUnitSphere * (round % 3);
                member.Enabled = Dice.Value < 0.9f;
            }
            // The limit of 2.5 below is the query's radius of 2 plus the sphere's own 0.5. Sorting
            // the answer by InstanceId brings it into the order in which the crowd was made, so
            // the query's own order does not matter.
            var center = Dice.InsideUnitSphere * 4;
            Assert.Equal(
                crowd.Where(each => each.Enabled && Vector3.Distance(each.Transform.Position, center) <= 2.5f),
                Physics.OverlapSphere(center, 2).OrderBy(each => each.InstanceId));
        }
    }

    [Theory]
    [InlineData("box", 0.7071f)]
    [InlineData("turned box", 0.5f)]
    [InlineData("sphere", 0.5f)]
    [InlineData("capsule", 0.5f)]
    [InlineData("mesh", 0.7071f)]
    public void OverlapsEndAtTheShapeAndNotAtItsBounds(string shape, float diagonalReach)
    {
        Make(shape);
        var turn = Quaternion.Euler(0, 45, 0);
        foreach (var (gap, count) in new[] { (-0.01f, 1), (0.01f, 0) })
        {
            // The query stands on the diagonal between x and z, just short of touching or just
            // past it. A square corner reaches sqrt(0.5) = 0.7071 there, a sphere only 0.5, though
            // its bounds reach 0.7071 too. The overlap box has 2 as its half extent towards the
            // shape, so both queries share one limit.
            var center = turn * Vector3.Forward * (diagonalReach + 2 + gap);
            Assert.Equal(count, Physics.OverlapSphere(center, 2).Count);
            Assert.Equal(count, Physics.OverlapBox(center, new Vector3(6, 5, 2), turn).Count);
        }
    }

    /// <summary>
    /// This is kept out of line so that the caller's frame holds no reference to the collider or
    /// the hit, which could keep the object alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference StruckAndDestroyed()
    {
        var ground = Place(new MeshRenderer { Mesh = Mesh.Cube() }).SceneObject.AddComponent<MeshCollider>();
        Assert.True(Physics.Raycast(Ahead, out var hit) && hit.Collider == ground);
        ground.SceneObject.DestroyNow();
        return new WeakReference(ground);
    }

    /// <summary>
    /// The last arm takes "mesh" and names not listed. Its collider is given no mesh and uses the
    /// renderer's cube.
    /// </summary>
    private static Collider Make(string shape) => shape switch
    {
        "box" => Place(new BoxCollider()),
        "turned box" => Place(new BoxCollider(), yaw: 45),
        "sheet" => Place(new BoxCollider { Size = new Vector3(1, 1, 0) }),
        "sphere" => Place(new SphereCollider()),
        "capsule" => Place(new CapsuleCollider()),
        "lying capsule" => Place(new CapsuleCollider { Axis = Axis.Z }),
        _ => Place(new MeshRenderer { Mesh = Mesh.Cube() }).SceneObject.AddComponent<MeshCollider>(),
    };
}
