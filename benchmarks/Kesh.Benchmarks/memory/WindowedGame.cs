using Kesh.Desktop;
using Kesh.Testing;
using SDL;

namespace Kesh.Benchmarks;

/// <summary>The game in its own window and renderer, drawn offscreen in real time, played by the driver.</summary>
internal sealed class WindowedGame : GameDriver
{
    private const string Offscreen = "offscreen";
    private const string SilentSound = "dummy";

    private readonly TemporaryFolder user;
    private readonly InputFeed feed;

    private WindowedGame(DesktopHost host, TemporaryFolder user) : base(host)
    {
        (this.user, feed) = (user, InputFeed.Current);

        // The game turns its log off as it starts, and the driver's watch would otherwise keep every line of it.
        host.Runtime.Log.KeepOn = false;
    }

    /// <summary>The device that draws the game, which counts the objects it holds.</summary>
    public GlDevice Device => (GlDevice)Host.Runtime.Provided<IRenderDevice>()!;

    /// <summary>Opens the window and starts the game in it.</summary>
    public static WindowedGame Start(LaunchOptions options)
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, Offscreen, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, SilentSound, SDL_HintPriority.SDL_HINT_OVERRIDE);
        var user = new TemporaryFolder();
        var game = new WindowedGame(new DesktopHost(options with { UserFolder = user.Path }), user);
        game.Host.Start(GameContent.Types);
        return game;
    }

    protected override void SendMove(Vector2 pixel) => feed.MoveMouse(pixel);

    protected override void Send(MouseButton button, bool down)
    {
        if (down)
            feed.Press(button);
        else
            feed.Release(button);
    }

    protected override void Send(Key key, bool down)
    {
        if (down)
            feed.Press(key);
        else
            feed.Release(key);
    }

    protected override void SendTap(Key key) => feed.Tap(key);

    protected override void SendScroll(int notches) => feed.Scroll(notches);

    protected override void SendText(string text) => feed.Type(text);

    protected override void KeepEvidence() { }

    protected override void CleanUp() => user.Dispose();
}
