using Kesh.Client.Tests;

namespace Kesh.Desktop.Tests;

/// <summary>A picture test that opens the client's windows over a plain ground, without the game's start-up.</summary>
[Isolated]
public abstract class WindowPictureTest : PictureTest
{
    protected static readonly Color Ground = new(0.36f, 0.5f, 0.33f, 1);

    protected WindowPictureTest(int width = 1280, int height = 720) : base(width, height)
    {
        SampleWindows.Start(Until);
        var camera = AddCamera(Vector3.UnitZ);
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.Color, Ground);
    }

    protected Window Open(UI_ID_ENUM id, params object?[] args) => SampleWindows.Open(Until, id, args);
}
