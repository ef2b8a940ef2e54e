using Kesh.Desktop;
using Kesh.Testing;
using SDL;

namespace Kesh.Benchmarks;

/// <summary>The client in a window of the display it is given, at the player's own pace, fed input directly.</summary>
/// <remarks>Input goes into the runtime's feed, where the window's own events go, so nothing waits on an X server.</remarks>
internal sealed class WindowPlayer : FedGame
{
    private WindowPlayer(DesktopHost host, TemporaryFolder user) : base(host, user) { }

    /// <summary>Opens the window, with a device that stands before the renderer's, and starts the client.</summary>
    public static WindowPlayer Start(LaunchOptions options, out TappedDevice device)
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        var user = new TemporaryFolder();
        var host = new DesktopHost(options with { UserFolder = user.Path });
        var player = new WindowPlayer(host, user);
        var runtime = host.Runtime;
        device = new TappedDevice(runtime.Provided<IRenderDevice>()!);
        Drawing.Attach(device);
        host.Start(GameContent.Types);
        return player;
    }
}
