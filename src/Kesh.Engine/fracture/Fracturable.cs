namespace Kesh.Engine;

/// <summary>Breaks the mesh on or below its object into chunks, which stay hidden until it explodes.</summary>
public sealed class Fracturable : Component
{
    // A force acts for one fixed step on a chunk of this mass.
    private const float ChunkMass = 5;

    private readonly List<Chunk> chunks = [];
    private MeshRenderer? whole;

    [Stored] public int ChunkCount { get; set; } = 12;

    /// <summary>How deep a chunk reaches towards the middle of the mesh, from 0 to 1.</summary>
    [Stored] public float Thickness { get; set; } = 0.25f;

    /// <summary>The least seconds that a detached chunk lasts.</summary>
    [Stored] public float MinLife { get; set; } = 2;

    [Stored] public float MaxLife { get; set; } = 3;

    /// <summary>Makes the chunks anew and lists their objects.</summary>
    /// <exception cref="InvalidOperationException">There is no mesh to break.</exception>
    public List<SceneObject> Fracture()
    {
        whole ??= GetComponentInChildren<MeshRenderer>();
        if (whole?.Mesh is not { VertexCount: > 0 } mesh)
            throw new InvalidOperationException($"{this} has no mesh to break.");
        chunks.ForEach(chunk => chunk.SceneObject.DestroyNow());
        chunks.Clear();
        foreach (var (shard, centre) in Shards.Of(mesh, ChunkCount, Thickness))
        {
            var piece = new SceneObject($"chunk{chunks.Count}", whole.Transform) { Layer = whole.SceneObject.Layer };
            piece.SetActive(false);
            piece.Transform.LocalPosition = centre;
            piece.AddComponent(new MeshRenderer { Mesh = shard, SharedMaterials = whole.SharedMaterials });
            chunks.Add(piece.AddComponent<Chunk>());
        }
        return chunks.ConvertAll(chunk => chunk.SceneObject);
    }

    /// <summary>Swaps the mesh for its chunks, and throws them apart and in a direction.</summary>
    public void Explode(Vector3 direction, float force)
    {
        if (whole is null || chunks.Count == 0)
            return;
        var (bounds, speed) = (whole.Bounds, force * Clock.FixedStep / ChunkMass);
        whole.Enabled = false;
        foreach (var chunk in chunks)
        {
            var away = (chunk.Transform.Position - bounds.Center).Normalized;
            chunk.Velocity = (direction.Normalized + away + Vector3.Up).Normalized * speed * Dice.Range(0.7f, 1.2f);
            (chunk.Spin, chunk.Floor) = (Dice.InsideUnitSphere * 720, bounds.Min.Y);
            chunk.SceneObject.SetActive(true);
            chunk.SceneObject.DestroyLater(Dice.Range(MinLife, MaxLife));
        }
        chunks.Clear();
    }
}
