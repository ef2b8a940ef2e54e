namespace Kesh.Widgets;

/// <summary>
/// The draw calls of panels that are gone, with their renderers, materials and meshes, so that the plates of each new
/// figure take them rather than make their own in their first frame.
/// </summary>
internal sealed class SpareDrawCalls
{
    // Enough for the plates of a crowd that comes and goes; beyond that a panel's calls are destroyed with it.
    private const int MostKept = 256;

    private readonly Stack<DrawCall> kept = new();

    /// <summary>A spare draw call, made over to the panel as a new one would start, or else none.</summary>
    public DrawCall? Take(Panel panel)
    {
        while (kept.TryPop(out var call))
        {
            if (!call.CanMove)
            {
                call.Destroy();
                continue;
            }
            call.MoveTo(panel);
            return call;
        }
        return null;
    }

    public void Keep(DrawCall call)
    {
        if (kept.Count < MostKept && call.CanMove)
        {
            call.PutBy();
            kept.Push(call);
        }
        else
            call.Destroy();
    }
}
