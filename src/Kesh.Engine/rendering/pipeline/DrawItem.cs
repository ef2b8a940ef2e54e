namespace Kesh.Engine;

/// <summary>A sub-mesh with its material, waiting for its turn. Items sort into the order they are drawn in.</summary>
/// <param name="Projector">The projector whose material this is, if any.</param>
internal readonly record struct DrawItem(
    Renderer Renderer, Mesh Mesh, int SubMesh, Material Material, Shader Shader, Projector? Projector)
    : IComparable<DrawItem>
{
    public int Queue { get; } = Material.RenderQueue;

    public int SortingOrder { get; } = Projector is null ? Renderer.SortingOrder : 0;

    public float Distance { get; init; }

    /// <summary>The pixels to draw in; null for the whole target.</summary>
    public PixelRect? Scissor { get; init; }

    /// <summary>The columns of the sub-mesh to draw, a bit each (see <see cref="Mesh.ColumnsOf"/>); null for all.</summary>
    public ulong? Columns { get; init; }

    /// <summary>The place in the unsorted list. It settles ties, so that equal items never flicker.</summary>
    public int Rank { get; init; }

    public bool IsOpaque => Queue <= RenderQueues.LastOpaque;

    public int CompareTo(DrawItem other)
    {
        if (IsOpaque != other.IsOpaque)
            return IsOpaque ? -1 : 1;
        if (SortingOrder != other.SortingOrder)
            return SortingOrder.CompareTo(other.SortingOrder);
        if (Queue != other.Queue)
            return Queue.CompareTo(other.Queue);

        // Opaque things are grouped to spare the device changes, and go nearest first to spare it hidden pixels.
        if (IsOpaque && Shader != other.Shader)
            return Shader.InstanceId.CompareTo(other.Shader.InstanceId);
        if (Distance.CompareTo(other.Distance) is not 0 and var nearerFirst)
            return IsOpaque ? nearerFirst : -nearerFirst;
        return Rank.CompareTo(other.Rank);
    }
}
