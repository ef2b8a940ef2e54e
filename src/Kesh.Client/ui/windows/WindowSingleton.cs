/// <summary>A window that exists at most once.</summary>
public abstract class WindowSingleton<T> : Window where T : WindowSingleton<T>
{
    public static T? Instance { get; private set; }

    public override void OnCreate() => Instance = (T)this;

    public static void _Close(bool showLastWindow, bool hideBySelf)
    {
        // TODO: close the window if it exists.
    }
}
