/// <summary>The log-in window, which shows one of its pages at a time.</summary>
public class WindowLogin : WindowSingleton<WindowLogin>
{
    // TODO: the pages and the switching between them.
}
