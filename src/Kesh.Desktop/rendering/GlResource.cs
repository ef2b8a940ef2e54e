using Silk.NET.OpenGL;

namespace Kesh.Desktop;

/// <summary>A device's copy of an asset. Once disposed or collected it waits for the device to delete it.</summary>
internal abstract class GlResource : IDisposable
{
    private readonly GlState state;

    protected GlResource(GlState state)
    {
        this.state = state;
        state.Count(this, 1);
    }

    // OpenGL may be called only on the window's thread, and a finaliser runs on another.
    ~GlResource() => state.Abandon(this);

    public GlState State => state;

    /// <summary>What the object holds on the device.</summary>
    public long DeviceBytes { get; private set; }

    protected GL Gl => state.Gl;

    public void Dispose()
    {
        state.Abandon(this);
        GC.SuppressFinalize(this);
    }

    public abstract void Delete();

    /// <summary>Counts the object as made afresh, once it was deleted, and frees it again if it is let go.</summary>
    protected void CountAgain()
    {
        DeviceBytes = 0;
        state.Count(this, 1);
        GC.ReRegisterForFinalize(this);
    }

    /// <summary>Tells the device's count what the object now holds.</summary>
    protected void Weigh(long bytes)
    {
        state.Weigh(this, bytes - DeviceBytes);
        DeviceBytes = bytes;
    }
}
