/*
 * Bakes navigation meshes from small hand-built scenes and checks them through the routes and
 * nearest points that Navigation then returns. A test adds colliders under the shared scene
 * object, calls the local Bake, which stores the mesh in the shared surface and adds that surface
 * to the scene, and then queries. Ground is whatever AddGround puts on the "Walk" layer, which the
 * constructor defines first. The expected numbers rest on a margin of half a unit that the mesh
 * keeps from edges and walls.
 */
using static Kesh.Testing.Scenery;

namespace Kesh.Packer.Tests;

public sealed class NavMeshBakerTests : EngineTest
{
    private const int GroundLayer = 10;

    private readonly SceneObject scene;
    private readonly NavSurface surface = new() { GroundLayers = ["Walk"] };
    private readonly NavRoute route = new();

    public NavMeshBakerTests()
    {
        Layers.Define(GroundLayer, "Walk");
        scene = new SceneObject("scene");
    }

    [Fact]
    public void RollingGroundBecomesAFewTrianglesThatKeepItsHeights()
    {
        AddGround(new MeshCollider { Mesh = Terrain(50, Hills) });
        // Six indices are two triangles, so the terrain has to be merged rather than copied into
        // the mesh.
        Assert.Equal(2 * 3, Bake().Indices.Length);

        for (var i = 0; i < 100; i++)
        {
            // X and Z stay within 49 of the centre, inside the mesh edge at 49.5 that is checked
            // below, and Y is replaced so that the ray starts above the hills.
            var above = (Dice.InsideUnitSphere * 49) with { Y = 500 };
            Assert.True(Physics.Raycast(new Ray(above, Vector3.Down), out var hit));
            Assert.True(Navigation.Sample(hit.Point, 0.001f, out _));
        }
        Navigation.Sample(new Vector3(60, 0, 0), 100, out var edge);
        Near.Equal(49.5f, edge.X);
    }

    /// <summary>
    /// Four corners are the start, two turns round the thing and the end; two corners are a
    /// straight walk past, over or under it.
    /// </summary>
    [Theory]
    [InlineData("box", 4)]
    [InlineData("sheet", 4)]
    [InlineData("post", 4)]
    [InlineData("house", 4)]
    [InlineData("cliff", 4)]
    [InlineData("kerb", 2)]
    [InlineData("step", 2)]
    [InlineData("lintel", 2)]
    [InlineData("mesh lintel", 2)]
    [InlineData("trigger", 2)]
    [InlineData("agent", 2)]
    public void OnlyWhatStandsInTheWayIsWalkedRound(string thing, int corners)
    {
        AddGround(new BoxCollider { Size = new Vector3(40, 1, 40) }, Vector3.Down / 2);
        // Scaled by 4, the unit box reaches from -2 to 2. At height -1.8 its top is at 0.2, low
        // enough to step on, and at 4.1 its underside is at 2.1, high enough to pass beneath. The
        // last arm is typed as Collider to give the arms a common type.
        var (height, collider) = thing switch
        {
            "sheet" => (0, new BoxCollider { Size = new Vector3(0, 1, 1) }),
            "post" => (0, new CapsuleCollider()),
            "house" => (0, new MeshCollider { Mesh = Mesh.Cube() }),
            "mesh lintel" => (4.1f, new MeshCollider { Mesh = Mesh.Cube() }),
            "kerb" or "step" => (-1.8f, new BoxCollider()),
            "lintel" => (4.1f, new BoxCollider()),
            _ => (0f, (Collider)new BoxCollider { IsTrigger = thing == "trigger" }),
        };
        Place(collider, Vector3.Up * height, parent: scene).Transform.LocalScale = new Vector3(4);
        // A cliff is ground itself: the route still goes round it, but its top is part of the
        // mesh.
        collider.SceneObject.Layer = thing is "cliff" or "step" ? GroundLayer : 0;
        if (thing == "agent")
            collider.SceneObject.AddComponent<NavAgent>();
        Bake();

        // Both ends lie at Z 0.1, off the middle, which makes the way round the positive side the
        // shorter one.
        Assert.True(Navigation.FindRoute(new Vector3(-10, 0, 0.1f), new Vector3(10, 0, 0.1f), route));

        Assert.Equal((RouteStatus.Complete, corners), (route.Status, route.Corners.Count));
        Navigation.Sample(Vector3.Zero, 10, out var middle);
        // Where the thing blocks the ground, the nearest point to the centre is pushed aside; for
        // the cliff it is found on top, straight above.
        Assert.Equal(corners == 2 || thing == "cliff", middle.Flat == Vector3.Zero);
        // The turn lies at 2.5, half the scaled box plus the margin of 0.5. On a straight route,
        // corner 1 is the end itself, at 0.1.
        Near.Equal(corners == 2 ? 0.1f : 2.5f, route.Corners[1].Z, 0.02f);
    }

    [Fact]
    public void TilesJoinAndASteepBankDivides()
    {
        AddGround(new MeshCollider { Mesh = Terrain(10, (x, _) => x > 0 ? 3 : 0) });
        // The shift of 20.001 leaves a gap of 0.001 between the two tiles, which the baker must
        // bridge.
        AddGround(new MeshCollider { Mesh = Terrain(10, (_, _) => 0) }, new Vector3(-20.001f, 0, 0));
        Bake();

        Assert.True(Navigation.FindRoute(new Vector3(-25, 0, 2), new Vector3(5, 3, 2), route));

        // FindRoute returns true for a partial route as well, so the status has to be checked. The
        // route crosses the seam without a corner and ends at X -0.5, the margin before the foot
        // of the bank.
        Assert.Equal((RouteStatus.Partial, 2), (route.Status, route.Corners.Count));
        Near.Equal(new Vector3(-0.5f, 0, 2), route.Corners[1], 0.02f);
    }

    [Fact]
    public void APlatformIsReachedByItsRampOnly()
    {
        AddGround(new BoxCollider { Size = new Vector3(40, 0, 40) });
        AddGround(new BoxCollider { Size = new Vector3(10, 4, 10) });
        // The ramp falls from the platform's edge at Z 5, height 2, to the ground at Z 11.
        var ramp = new Mesh { Positions = [new(-2, 2, 5), new(-2, 0, 11), new(2, 0, 11), new(2, 2, 5)] };
        ramp.SetQuads();
        AddGround(new MeshCollider { Mesh = ramp });
        Bake();

        // The start is beside the ramp, where its side is about 1.3 high, so the route must first
        // go out to the low end. The corner beyond Z 9.5 proves that it did.
        Assert.True(Navigation.FindRoute(new Vector3(10, 0, 7), new Vector3(0, 2, 0), route));

        Assert.Equal(RouteStatus.Complete, route.Status);
        Assert.Contains(route.Corners, corner => corner.Z > 9.5f);
        Near.Equal(new Vector3(0, 2, 0), route.Corners[^1]);
    }

    // Rows of boxes are the hard case for a triangulation; cutting at run time reaches the same area another way.
    [Fact]
    public void BakedBoxesGiveTheSameRoutesAsObstaclesCutAtRunTime()
    {
        AddGround(new BoxCollider { Size = new Vector3(50, 0, 50) });
        // This must be baked before the boxes are placed, or they would be cut out of it too.
        var bare = NavMeshBaker.Bake(surface, scene);
        // Integer division and remainder spread 0 to 48 over a grid of 7 by 7, with places from
        // -18 to 18 in steps of 6.
        var boxes = Enumerable.Range(0, 49)
            .Select(i => new Vector3(i / 7 - 3, 0, i % 7 - 3) * 6)
            .Select(place => Place(new BoxCollider { Size = new Vector3(3) }, place, parent: scene))
            .ToList();
        var ends = Enumerable.Range(0, 200).Select(_ => (Dice.OnUnitSphere * 24).Flat).ToList();
        Bake();
        var baked = Lengths();

        Place(new NavSurface { Baked = bare });
        boxes.ForEach(box => box.SceneObject.AddComponent(new NavObstacle { Size = box.Size }));

        // A missing route gives NaN, and a comparison with NaN is false, so the test fails even if
        // both ways miss the same route.
        Assert.Equal(baked, Lengths(), (first, second) => Math.Abs(first - second) < 0.01f);

        List<float> Lengths() =>
            ends.ConvertAll(end => Navigation.FindRoute(end, ends[0], route) ? route.Length : float.NaN);
    }

    [Theory]
    [InlineData("Walk", "Nothing can be walked on")]
    [InlineData("Wlak", "no layer 'Wlak'")]
    public void ASceneWithoutGroundIsRefused(string layer, string complaint)
    {
        surface.GroundLayers = [layer];
        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(Bake).Message);
    }

    private void AddGround(Collider collider, Vector3 position = default) =>
        Place(collider, position, parent: scene).SceneObject.Layer = GroundLayer;

    private NavMesh Bake()
    {
        surface.Baked = NavMeshBaker.Bake(surface, scene);
        scene.AddComponent(surface);
        return surface.Baked;
    }
}
