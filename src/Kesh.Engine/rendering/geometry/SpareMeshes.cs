namespace Kesh.Engine;

/// <summary>
/// Meshes that their holders no longer need, kept with the room that their lists grew to, so that the next holder of
/// that kind fills one rather than grow lists of its own: the batches of widgets and the quads of effects that come
/// and go with the figures of a fight.
/// </summary>
/// <remarks>
/// They are kept for the map that needed them: each is a mesh on the device, and the next map's crowd warms its own.
/// </remarks>
public sealed class SpareMeshes
{
    // Enough for the plates and effects of a crowd that comes and goes; a larger mesh is let go.
    private const int MostKept = 256;
    private const int LargestKept = 4096;

    private readonly Dictionary<string, Stack<Mesh>> kept = [];

    /// <summary>A spare mesh of that name, emptied, or else a new one.</summary>
    public Mesh Take(string name)
    {
        while (kept.GetValueOrDefault(name)?.TryPop(out var mesh) == true)
        {
            if (mesh.Exists())
                return mesh;
        }
        return new Mesh { Name = name };
    }

    /// <summary>Keeps a mesh that its holder is done with, or destroys it when enough are kept.</summary>
    public void Keep(Mesh mesh)
    {
        if (!mesh.Exists())
            return;
        if (!kept.TryGetValue(mesh.Name, out var spares))
            kept[mesh.Name] = spares = new();
        if (spares.Count >= MostKept || mesh.VertexCount > LargestKept)
        {
            mesh.DestroyNow();
            return;
        }
        mesh.Clear();
        spares.Push(mesh);
    }

    /// <summary>Destroys every mesh kept, as unused assets are let go.</summary>
    public void LetGo()
    {
        foreach (var spares in kept.Values)
        {
            while (spares.TryPop(out var mesh))
                mesh.DestroyNow();
        }
    }
}
