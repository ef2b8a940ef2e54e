using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Kesh.Desktop;

/// <summary>A resizable window with an OpenGL 3.3 core context.</summary>
/// <remarks>A process has one at a time, and uses it only on the thread that opened it.</remarks>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Kesh";
    private const string OffscreenDriver = "offscreen";
    private const int LeastWidth = 320;
    private const int LeastHeight = 180;

    private SDL_Window* window;
    private SDL_GLContextState* context;
    private FrameQueue? frames;

    /// <param name="mode">The size to start with, before the display's own scaling.</param>
    /// <param name="offscreen">Draws with no display at all.</param>
    /// <exception cref="HostException">There is no display, or no OpenGL.</exception>
    public GameWindow(ScreenMode mode, bool offscreen = false)
    {
        try
        {
            StartVideo(offscreen);
            Open(mode);
            Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            frames = new FrameQueue(Gl);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GL Gl { get; }

    /// <summary>The size of the picture in pixels. A window takes a new one in its own time.</summary>
    public ScreenMode Mode
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new ScreenMode(Math.Max(1, width), Math.Max(1, height), Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
        }
        set
        {
            SDL_DisplayMode closest;
            var found = SDL_GetClosestFullscreenDisplayMode(Display, value.Width, value.Height, 0, true, &closest);
            SDL_SetWindowFullscreenMode(window, found ? &closest : null);
            SDL_SetWindowFullscreen(window, value.FullScreen);
            SDL_SetWindowSize(window, (int)(value.Width / PixelDensity), (int)(value.Height / PixelDensity));
        }
    }

    public float Dpi => Screen.StandardDpi * AboveZeroOrOne(SDL_GetWindowDisplayScale(window));

    /// <summary>Pictures a second that the display shows; 0 when it does not say.</summary>
    public float RefreshRate => SDL_GetCurrentDisplayMode(Display) is var mode && mode != null ? mode->refresh_rate : 0;

    public bool IsMinimised => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether <see cref="Present"/> waits for the display. A driver may ignore the wish.</summary>
    public bool VerticalSync
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    /// <summary>Whether keys are turned into text, through an input method if the player has one.</summary>
    public bool TextEntry
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value != TextEntry)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    private SDL_DisplayID Display => SDL_GetDisplayForWindow(window);

    private float PixelDensity => AboveZeroOrOne(SDL_GetWindowPixelDensity(window));

    /// <summary>Turns a place in the window into pixels from its bottom left corner.</summary>
    public Vector2 ToScreen(float x, float y) => new(x * PixelDensity, Mode.Height - 1 - y * PixelDensity);

    /// <summary>Shows what was drawn.</summary>
    public void Present()
    {
        SDL_GL_SwapWindow(window);
        frames?.Shown();
    }

    public void Dispose()
    {
        frames?.Dispose();
        frames = null;
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
        context = null;
        window = null;
        SDL_Quit();
    }

    private static void StartVideo(bool offscreen)
    {
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"There is no display to open a window on ({SDL_GetError()}).");

        // Left to itself SDL falls back on a driver that shows nothing, and the game would seem to hang.
        var showsNothing = SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev";
        if (showsNothing && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new HostException("There is no display to open a window on.");
    }

    private static float AboveZeroOrOne(float value) => value > 0 ? value : 1;

    // Where windows are measured in pixels, a dense display would otherwise get a tiny one.
    private static (int Width, int Height) ScaledToDisplay(ScreenMode mode)
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        var scale = AboveZeroOrOne(SDL_GetDisplayContentScale(display));
        if (scale > 1 && SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Clamp(Math.Min((float)room.w / mode.Width, (float)room.h / mode.Height), 1, scale);
        return ((int)(mode.Width * scale), (int)(mode.Height * scale));
    }

    private void Open(ScreenMode mode)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        // A compositor would show the desktop through a window that has alpha.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var (width, height) = ScaledToDisplay(mode);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (mode.FullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        window = SDL_CreateWindow(Title, width, height, flags);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw new HostException($"OpenGL 3.3 is not available ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(window, Math.Min(LeastWidth, width), Math.Min(LeastHeight, height));
        SDL_GL_SetSwapInterval(0);
    }

    private bool Is(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
