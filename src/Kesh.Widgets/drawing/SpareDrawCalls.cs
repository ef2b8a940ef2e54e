namespace Kesh.Widgets;

/// <summary>
/// The draw calls of panels that are gone, with their renderers, materials and meshes, so that the plates of each new
/// figure take them rather than make their own in their first frame.
/// </summary>
/// <remarks>
/// They are kept for the map that needed them, as the spare meshes are: the next map's crowd warms its own.
/// </remarks>
internal sealed class SpareDrawCalls
{
    // Enough for the plates of a crowd that comes and goes; beyond that a panel's calls are destroyed with it.
    private const int MostKept = 256;

    private readonly List<DrawCall> kept = [];

    /// <summary>
    /// A spare draw call, made over to the panel as a new one would start, or else none: the one whose mesh has the
    /// least room enough for the vertices that it is to draw, else the last kept.
    /// </summary>
    public DrawCall? Take(Panel panel, int vertices)
    {
        var best = -1;
        for (var i = kept.Count - 1; i >= 0; i--)
        {
            var call = kept[i];
            if (!call.CanMove)
            {
                call.Destroy();
                kept.RemoveAt(i);
                best -= best > i ? 1 : 0;
            }
            else if (best < 0 || call.Room >= vertices && (kept[best].Room < vertices || call.Room < kept[best].Room))
                best = i;
        }
        if (best < 0)
            return null;
        var taken = kept[best];
        kept.RemoveAt(best);
        taken.MoveTo(panel);
        return taken;
    }

    /// <summary>
    /// Gives a draw call that is to draw more vertices than its mesh has held the mesh of the spare that has held the
    /// least enough, for its own; if none has, it keeps its own, which grows.
    /// </summary>
    public void Refit(DrawCall call, int vertices)
    {
        var best = -1;
        for (var i = 0; i < kept.Count; i++)
        {
            var room = kept[i].Room;
            if (room >= vertices && kept[i].CanMove && (best < 0 || room < kept[best].Room))
                best = i;
        }
        if (best >= 0)
            call.TradeMesh(kept[best]);
    }

    public void Keep(DrawCall call)
    {
        if (kept.Count < MostKept && call.CanMove)
        {
            call.PutBy();
            kept.Add(call);
        }
        else
            call.Destroy();
    }

    /// <summary>Destroys the calls kept, as unused assets are let go.</summary>
    public void LetGo()
    {
        foreach (var call in kept)
            call.Destroy();
        kept.Clear();
    }
}
