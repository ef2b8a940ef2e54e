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

    // Room for a plate that shows more numbers at once than any draw call ever held, as a fight's crits come.
    private const int RoomyMeshes = 8;
    private const int RoomyVertices = 2048;

    // Calls for the plates of drops and figures that first show while more show at once than ever before, made ready
    // as each map arrives: the calls of the map before are let go with it.
    private const int ReadyCalls = 32;
    private const int ReadyVertices = 512;

    // Below this many kept, each panel made puts one more by as it is made. Pooled plates keep their calls, so the
    // store only drains: a drop's plate first draws its name some frames after the drop came, and once it ran dry
    // made its call then, some 2 KB in a frame in which nothing came.
    private const int LeastKept = 8;

    private readonly List<DrawCall> kept = [];

    // Whether a map has made calls ready, and with it the shader that they draw with.
    private bool madeReady;

    // Meshes made ready with that room, each with the room that it has: a call that takes one leaves its own.
    private readonly List<(Mesh Mesh, int Room)> roomy = new(RoomyMeshes);

    public SpareDrawCalls() => MakeRoomyReady();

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
    /// least enough, else a mesh made ready with the room, for its own; if none has, it keeps its own, which grows.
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
        else if (call.Room > 0)
            TakeRoomy(call, vertices);
    }

    // A call's first fill is sized to its widgets as it is made, with its panel; the roomy meshes are for growth.
    private void TakeRoomy(DrawCall call, int vertices)
    {
        for (var i = 0; i < roomy.Count; i++)
        {
            var (mesh, room) = roomy[i];
            if (room >= vertices && mesh.Exists())
            {
                roomy[i] = call.TradeMesh(mesh, room);
                return;
            }
        }
    }

    /// <summary>Puts one more call by while few are kept, once a map has made them ready.</summary>
    public void TopUp()
    {
        if (madeReady && kept.Count < LeastKept)
            kept.Add(DrawCall.MakeReady(Runtime.Current.Service<WidgetSystem>().Batches, ReadyVertices));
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
        foreach (var (mesh, _) in roomy)
            mesh.DestroyNow();
        MakeRoomyReady();
        var holder = Runtime.Current.Service<WidgetSystem>().Batches;
        while (kept.Count < ReadyCalls)
            kept.Add(DrawCall.MakeReady(holder, ReadyVertices));
        madeReady = true;
    }

    private void MakeRoomyReady()
    {
        roomy.Clear();
        while (roomy.Count < RoomyMeshes)
        {
            var mesh = new Mesh { Name = DrawCall.MeshName };
            mesh.MakeRoomForQuads(RoomyVertices);
            roomy.Add((mesh, RoomyVertices));
        }
    }
}
