using static Kesh.Testing.Scenery;

namespace Kesh.Engine.Tests;

/// <summary>A square of rolling ground, 40 units across, on which tests put up obstacles.</summary>
public abstract class NavTest : EngineTest
{
    protected NavTest()
    {
        var ground = Terrain(20, Hills);
        var mesh = new NavMesh
        {
            Vertices = [new(-20, -20), new(20, -20), new(20, 20), new(-20, 20)],
            Indices = [0, 1, 2, 0, 3, 2],
            GroundVertices = ground.Positions.ToArray(),
            GroundIndices = ground.Triangles.ToArray(),
        };
        Surface = Place(new NavSurface { Baked = mesh });
    }

    protected NavSurface Surface { get; }

    protected static Vector3 At(float x, float z) => new(x, Hills(x, z), z);

    /// <summary>Blocks a rectangle of this size, the agents' radius included.</summary>
    protected static NavObstacle Block(float x, float z, float width, float depth, float yaw = 0) =>
        Place(new NavObstacle { Size = new Vector3(width - 1, 1, depth - 1) }, At(x, z), yaw);
}
