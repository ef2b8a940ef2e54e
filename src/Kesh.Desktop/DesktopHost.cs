using SDL;

namespace Kesh.Desktop;

/// <summary>Runs a game in a window, in real time, with the mouse, the keyboard and the sound card.</summary>
public sealed class DesktopHost : GameHost
{
    private const Key ScreenshotKey = Key.F12;
    private const float UsualFrameRate = 60;
    private const double NanosecondsPerSecond = 1e9;

    private readonly IHostClock clock;
    private readonly GameWindow window;
    private readonly DesktopServices services;
    private readonly WindowEvents events;
    private readonly SoundOutput sound;
    private readonly FrameLimiter limiter = new();
    private bool paused;
    private long framesShown;

    /// <exception cref="HostException">There is no display, or no OpenGL.</exception>
    public DesktopHost(LaunchOptions options) : this(options, new SystemClock()) { }

    /// <param name="clock">The game's time; a test may hold it while its input is on the way.</param>
    public DesktopHost(LaunchOptions options, IHostClock clock) : base(options, clock)
    {
        this.clock = clock;

        // The runtime disposes these in reverse, so the context outlives all that draws with it.
        window = Runtime.Provide(new GameWindow(options.ScreenMode));
        services = new DesktopServices(window);
        Runtime.Provide<HostServices>(services);
        sound = Runtime.Provide(new SoundOutput());
        events = new WindowEvents(window, Runtime);
        Drawing.Attach(new GlDevice(window.Gl));
    }

    private float FrameRate =>
        services.TargetFrameRate > 0 ? services.TargetFrameRate
        : window.RefreshRate is > 0 and var refreshRate ? refreshRate
        : UsualFrameRate;

    public override void Step()
    {
        Runtime.MakeCurrent();
        events.Pump();
        services.Measure();
        SetPaused(window.IsMinimised && !services.RunInBackground);
        if (!paused)
            RunFrame();
        SDL3.SDL_DelayNS((ulong)(limiter.WaitAfterFrame(clock.Seconds, FrameRate) * NanosecondsPerSecond));
    }

    public override void Run()
    {
        base.Run();
        if (Options.Screenshot is not { } path)
            return;

        // A frame that has been presented can no longer be read.
        Runtime.Step();
        SaveScreen(path);
    }

    private static void SaveScreen(string path) => AtomicFile.Write(path, Drawing.CaptureScreen().EncodePng());

    private void RunFrame()
    {
        Runtime.Step();
        if (Input.WentDown(ScreenshotKey))
            SaveScreenshot();
        window.TextEntry = Input.TextEntry;
        window.VerticalSync = services.VerticalSync;
        window.Present();
        framesShown++;
        if (Options.LogsFrames)
            Log.Info($"Presented frame {framesShown}");
    }

    private void SetPaused(bool value)
    {
        if (paused == value)
            return;
        paused = value;
        sound.SetPaused(paused);
        Runtime.NotifyPause(paused);
    }

    // Each shot has a name of its own, so a folder that refuses them is told once a run, as its other files are.
    private void SaveScreenshot()
    {
        var folder = Path.Combine(Folders.User, "screenshots");
        try
        {
            var path = Path.Combine(folder, $"{Clock.Now:yyyy-MM-dd HH.mm.ss.fff}.png");
            SaveScreen(path);
            Log.Info($"Saved {path}");
        }
        catch (Exception exception) when (UnsavedFiles.IsStorageFault(exception))
        {
            UnsavedFiles.Report(
                folder, exception,
                $"Screenshots cannot be saved in {folder}, and the game goes on without them: {exception.Message}");
        }
    }
}
