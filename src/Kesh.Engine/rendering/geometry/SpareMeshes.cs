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

    private readonly Dictionary<string, List<Mesh>> kept = [];

    // The spares made ready by name, made again after each letting go.
    private readonly Dictionary<string, (int Count, int Vertices)> ready = [];

    /// <summary>
    /// Keeps, from now on and after each letting go, so many spares of that name with room for so many vertices of
    /// quads: a crowd larger than any before then takes them rather than grow meshes of its own in the midst of play.
    /// </summary>
    public void MakeReady(string name, int count, int vertices)
    {
        ready[name] = (count, vertices);
        TopUp(name, count, vertices);
    }

    /// <summary>A spare mesh of that name, emptied, or else a new one.</summary>
    public Mesh Take(string name)
    {
        if (kept.GetValueOrDefault(name) is { } spares)
        {
            while (spares is [.., var mesh])
            {
                spares.RemoveAt(spares.Count - 1);
                if (mesh.Exists())
                    return mesh;
            }
        }
        return new Mesh { Name = name };
    }

    /// <summary>
    /// Trades a mesh of quads that has too little room for a number of vertices for the spare of its name with the
    /// least room enough, if one has; otherwise the mesh stays, and grows.
    /// </summary>
    internal Mesh Refit(Mesh mesh, int vertices)
    {
        if (mesh.QuadRoom >= vertices || kept.GetValueOrDefault(mesh.Name) is not { } spares)
            return mesh;
        var best = -1;
        for (var i = 0; i < spares.Count; i++)
        {
            var room = spares[i].QuadRoom;
            if (room >= vertices && spares[i].Exists() && (best < 0 || room < spares[best].QuadRoom))
                best = i;
        }
        if (best < 0)
            return mesh;
        var fitting = spares[best];
        mesh.Clear();
        spares[best] = mesh;
        return fitting;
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
        spares.Add(mesh);
    }

    /// <summary>Destroys every mesh kept, as unused assets are let go.</summary>
    public void LetGo()
    {
        foreach (var spares in kept.Values)
        {
            foreach (var mesh in spares)
                mesh.DestroyNow();
            spares.Clear();
        }
        foreach (var (name, (count, vertices)) in ready)
            TopUp(name, count, vertices);
    }

    private void TopUp(string name, int count, int vertices)
    {
        if (!kept.TryGetValue(name, out var spares))
            kept[name] = spares = new();
        while (spares.Count < Math.Min(count, MostKept))
        {
            var mesh = new Mesh { Name = name };
            mesh.MakeRoomForQuads(vertices);
            spares.Add(mesh);
        }
    }
}
