namespace Kesh.Engine;

public sealed partial class Mesh
{
    /// <summary>A unit square round the origin, seen from the front by a camera that looks along +Z.</summary>
    public static Mesh Quad() => OfFaces("Quad", distance: 0, Vector3.Back);

    /// <summary>A unit cube round the origin.</summary>
    public static Mesh Cube() => OfFaces(
        "Cube", distance: 0.5f, Vector3.Back, Vector3.Forward, Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down);

    private static Mesh OfFaces(string name, float distance, params ReadOnlySpan<Vector3> faceNormals)
    {
        var mesh = new Mesh { Name = name };
        foreach (var normal in faceNormals)
        {
            var facing = Quaternion.LookRotation(-normal);
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            {
                mesh.positions.Add(facing * new Vector3(corner.X - 0.5f, corner.Y - 0.5f, -distance));
                mesh.normals.Add(normal);
                mesh.uvs.Add(corner);
            }
        }
        mesh.SetQuads();
        return mesh;
    }
}
