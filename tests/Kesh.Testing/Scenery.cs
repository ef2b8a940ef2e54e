namespace Kesh.Testing;

/// <summary>Small pieces of world for tests of colliders and navigation.</summary>
public static class Scenery
{
    /// <summary>Puts a component on a new object.</summary>
    public static T Place<T>(T component, Vector3 position = default, float yaw = 0, SceneObject? parent = null)
        where T : Component
    {
        var body = new SceneObject(typeof(T).Name, parent?.Transform);
        body.Transform.SetLocal(position, Quaternion.Euler(0, yaw, 0), Vector3.One);
        return body.AddComponent(component);
    }

    /// <summary>
    /// Ground of unit squares that reaches from the origin to <paramref name="reach"/> on every side.
    /// </summary>
    public static Mesh Terrain(int reach, Func<float, float, float> height)
    {
        var steps = Enumerable.Range(-reach, 2 * reach).ToList();
        var mesh = new Mesh { Positions = steps.SelectMany(x => steps.SelectMany(z => Square(x, z))).ToArray() };
        mesh.SetQuads();
        return mesh;

        Vector3[] Square(int x, int z) => [At(x, z), At(x, z + 1), At(x + 1, z + 1), At(x + 1, z)];

        Vector3 At(int x, int z) => new(x, height(x, z), z);
    }

    public static float Hills(float x, float z) => 1.5f * MathF.Sin(x / 5) * MathF.Cos(z / 4);
}
