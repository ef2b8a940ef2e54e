using Kesh.Desktop;
using Kesh.Testing;
using SDL;

namespace Kesh.Benchmarks;

/// <summary>The game in its own window and renderer, in real time, played by the driver.</summary>
internal sealed class WindowedGame : FedGame
{
    private const string Offscreen = "offscreen";
    private const string SilentSound = "dummy";

    private WindowedGame(DesktopHost host, TemporaryFolder user) : base(host, user)
    {
        // The game turns its log off as it starts, and the driver's watch would otherwise keep every line of it.
        host.Runtime.Log.KeepOn = false;
    }

    /// <summary>The device that draws the game, which counts the objects it holds.</summary>
    public GlDevice Device => (GlDevice)Host.Runtime.Provided<IRenderDevice>()!;

    /// <summary>Opens the window and starts the game in it.</summary>
    /// <param name="offscreen">
    /// Whether the window is drawn offscreen rather than on the display, as a player's is (an X server of the
    /// benchmark's own when there is none).
    /// </param>
    public static WindowedGame Start(LaunchOptions options, bool offscreen = false)
    {
        if (offscreen)
            SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, Offscreen, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, SilentSound, SDL_HintPriority.SDL_HINT_OVERRIDE);
        var user = new TemporaryFolder();
        var game = new WindowedGame(new DesktopHost(options with { UserFolder = user.Path }), user);
        game.Host.Start(GameContent.Types);
        return game;
    }

    protected override void KeepEvidence() { }
}
