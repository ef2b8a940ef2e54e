using Silk.NET.OpenGL;

namespace Kesh.Desktop;

/// <summary>Lets the driver hold at most the frame just shown beside the one being drawn.</summary>
/// <remarks>
/// A driver that does not wait for the display, as a software one drawing offscreen, lets frames pile up in its
/// queue, and the next call that must see them drawn (a texture's upload) then waits for all of them at once.
/// </remarks>
internal sealed class FrameQueue(GL gl) : IDisposable
{
    // A frame that takes longer than this is let go rather than waited for.
    private const ulong LongestWaitNanoseconds = 1_000_000_000;

    private nint shownBefore;

    /// <summary>Marks the end of the frame just shown, and waits until the one before it is drawn.</summary>
    public void Shown()
    {
        var shown = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        AwaitShownBefore();
        shownBefore = shown;
    }

    public void Dispose() => AwaitShownBefore();

    private void AwaitShownBefore()
    {
        if (shownBefore == 0)
            return;
        gl.ClientWaitSync(shownBefore, SyncObjectMask.Bit, LongestWaitNanoseconds);
        gl.DeleteSync(shownBefore);
        shownBefore = 0;
    }
}
