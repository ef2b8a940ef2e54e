using static SDL.SDL3;

namespace Kesh.Desktop;

/// <summary>The machine's services, as the window system gives them.</summary>
internal sealed class DesktopServices : HostServices
{
    private readonly GameWindow window;
    private ScreenMode mode;

    public DesktopServices(GameWindow window)
    {
        this.window = window;
        UrlOpened += OpenInBrowser;
        Measure();
    }

    public override string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public override ScreenMode ScreenMode { get => mode; set => window.Mode = value; }

    public override bool KeepScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public override void GiveBackFreeMemory() => FreeMemory.GiveBack();

    /// <summary>Reads the window's size once, so that a whole frame sees the same.</summary>
    public void Measure() => (mode, Dpi) = (window.Mode, window.Dpi);

    private static void OpenInBrowser(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }
}
