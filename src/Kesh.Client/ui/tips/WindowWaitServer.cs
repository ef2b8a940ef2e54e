/// <summary>The overlay that shows while the client waits for the server.</summary>
public class WindowWaitServer : WindowSingleton<WindowWaitServer>
{
    public static void HideWaitUI()
    {
        // TODO: close the overlay.
    }

    public void ShowReconnectUI(float _hideTime)
    {
        // TODO: show the reconnect view.
    }
}
