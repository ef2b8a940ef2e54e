using System.Diagnostics;
using System.Runtime.CompilerServices;
using SDL;

namespace Kesh.Desktop.Tests;

/// <summary>A game in a real window on a display of its own, played through the X server.</summary>
/// <remarks>Its log and pictures are kept in artifacts/, in a folder named after the test.</remarks>
public sealed class WindowGame : GameDriver
{
    private const int WheelAway = 4;
    private const int WheelTowards = 5;
    private static readonly TimeSpan InputDelivery = TimeSpan.FromSeconds(5);

    private readonly TemporaryFolder user;
    private readonly string artifacts;
    private readonly HeldClock clock;

    private WindowGame(
        DesktopHost host, HeldClock clock, VirtualDisplay display, TemporaryFolder user, string artifacts)
        : base(host) => (this.clock, Display, this.user, this.artifacts) = (clock, display, user, artifacts);

    public VirtualDisplay Display { get; }

    /// <summary>Opens the window. The scene is empty until the host is started or the test fills it.</summary>
    /// <param name="userFolder">One that is to outlast this game.</param>
    public static WindowGame Open(
        LaunchOptions options, [CallerMemberName] string test = "", string? userFolder = null)
    {
        var artifacts = Repository.Artifacts(test);
        var display = new VirtualDisplay(options.ScreenMode);
        var user = new TemporaryFolder();
        try
        {
            AimSdlAt(display);
            var log = Path.Combine(artifacts, "log.txt");
            var clock = new HeldClock();
            var host = new DesktopHost(options with { UserFolder = userFolder ?? user.Path, LogFile = log }, clock);
            return new WindowGame(host, clock, display, user, artifacts);
        }
        catch
        {
            display.Dispose();
            user.Dispose();
            throw;
        }
    }

    /// <summary>Where a picture of this name is kept.</summary>
    public string PicturePath(string name) => Path.Combine(artifacts, $"{name}.png");

    /// <summary>What the display shows of the game as it stands now, saved under this name.</summary>
    public Picture Look(string name)
    {
        // The second frame cannot be presented before the server has the first.
        Step(2);
        Picture picture;
        using (clock.Hold())
            picture = Display.Look();
        picture.Save(PicturePath(name));
        return picture;
    }

    protected override void SendMove(Vector2 pixel)
    {
        using var _ = clock.Hold();
        Display.Do("mousemove", pixel.X, Screen.Height - 1 - pixel.Y);
    }

    protected override void Send(MouseButton button, bool down)
    {
        var number = button switch { MouseButton.Left => 1, MouseButton.Middle => 2, _ => 3 };
        using var _ = clock.Hold();
        Display.Do(down ? "mousedown" : "mouseup", number);
        AwaitQueued(down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP);
    }

    protected override void Send(Key key, bool down)
    {
        using var _ = clock.Hold();
        Display.Do(down ? "keydown" : "keyup", Keysym(key));
        AwaitQueued(down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP);
    }

    protected override void SendTap(Key key)
    {
        using var _ = clock.Hold();
        Display.Do("key", "--delay", 0, Keysym(key));
        AwaitQueued(SDL_EventType.SDL_EVENT_KEY_UP);
    }

    protected override void SendScroll(int notches)
    {
        using var _ = clock.Hold();
        Display.Do("click", "--delay", 2, "--repeat", Math.Abs(notches), notches > 0 ? WheelAway : WheelTowards);
    }

    protected override void SendText(string text)
    {
        // For any other character xdotool borrows a key, and has given it back before the game looks it up.
        Assert.True(System.Text.Ascii.IsValid(text), $"The virtual keyboard has no keys for '{text}'.");
        using var _ = clock.Hold();
        Display.Do("type", "--", text);
    }

    protected override void KeepEvidence() => Display.Look().Save(Path.Combine(artifacts, "failure.png"));

    protected override void CleanUp()
    {
        Display.Dispose();
        user.Dispose();
    }

    /// <summary>Waits, without playing a frame, until the window has been handed the input just sent.</summary>
    /// <remarks>Frames played meanwhile would let game time pass before the input lands (see <see cref="HeldClock"/>).</remarks>
    private static void AwaitQueued(SDL_EventType type)
    {
        var waited = Stopwatch.StartNew();
        SDL3.SDL_PumpEvents();
        while (!SDL3.SDL_HasEvent(type) && waited.Elapsed < InputDelivery)
        {
            Thread.Sleep(1);
            SDL3.SDL_PumpEvents();
        }
    }

    private static void AimSdlAt(VirtualDisplay display)
    {
        // Xlib reads the native environment, which Environment.SetEnvironmentVariable leaves alone.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
    }

    private static string Keysym(Key key) => key switch
    {
        >= Key.A and <= Key.Z or Key.Space => $"{key}".ToLowerInvariant(),
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        >= Key.LeftShift and <= Key.RightAlt when $"{key}" is var name =>
            name.StartsWith("Left") ? $"{name["Left".Length..]}_L" : $"{name["Right".Length..]}_R",
        Key.PageUp => "Prior",
        Key.PageDown => "Next",
        Key.Backspace => "BackSpace",
        _ => $"{key}",
    };
}
