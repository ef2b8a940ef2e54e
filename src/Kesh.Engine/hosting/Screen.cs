namespace Kesh.Engine;

/// <summary>The size of the picture in pixels, and whether it fills the display.</summary>
public readonly record struct ScreenMode(int Width, int Height, bool FullScreen = false)
{
    public static ScreenMode Default => new(1280, 720);
}

/// <summary>The surface that the game is drawn on. Its size may change between any two frames.</summary>
public static class Screen
{
    public const float StandardDpi = 96;

    public static int Width => Mode.Width;

    public static int Height => Mode.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static bool FullScreen => Mode.FullScreen;

    public static float Dpi => HostServices.Current.Dpi;

    /// <summary>Whether a frame waits for the display before it is shown.</summary>
    public static bool VerticalSync
    {
        get => HostServices.Current.VerticalSync;
        set => HostServices.Current.VerticalSync = value;
    }

    private static ScreenMode Mode => HostServices.Current.ScreenMode;

    /// <summary>Asks for a size. A window follows some frames later, as nearly as its display allows.</summary>
    public static void SetResolution(int width, int height, bool fullScreen = false)
    {
        if (width > 0 && height > 0)
            HostServices.Current.ScreenMode = new ScreenMode(width, height, fullScreen);
        else
            Log.Warning($"A screen cannot measure {width} by {height}.");
    }
}
