using Silk.NET.OpenGL;

namespace Kesh.Desktop.Tests;

[Isolated]
public sealed class FrameQueueTests() : PictureTest(ShownWidth, ShownHeight)
{
    private const int ShownWidth = 1920;
    private const int ShownHeight = 1080;
    private const int Layers = 300;

    [Fact]
    public void AFrameIsDrawnByTheTimeTheNextOneIsShown()
    {
        // Enough layers over the whole picture that a software driver is still at work on them when it is shown.
        AddCamera(new Vector3(0, 0, -10));
        for (var layer = 0; layer < Layers; layer++)
            AddShape(Mesh.Quad(), MaterialOf("Kesh/Unlit", Color.Red), new Vector3(0, 0, layer * 0.01f), scale: 100);
        Step();
        var firstDrawn = Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        Window.Present();
        Step();
        Window.Present();

        // Asking does not set the driver to work on its queue, so only a wait of the window's own can have done so.
        Gl.GetSync(firstDrawn, SyncParameterName.SyncStatus, 1, out _, out int status);
        Gl.DeleteSync(firstDrawn);
        Assert.Equal((int)GLEnum.Signaled, status);
    }
}
