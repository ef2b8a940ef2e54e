namespace HotFix_Project;

/// <summary>Base of the controllers whose windows belong to the world, and so close on return to log-in.</summary>
public abstract class SessionWindowController : ViewController
{
    // A window that another has hidden is still open: left in the stack, it would come back over the next character.
    [InvokeMeth]
    protected virtual void Clear()
    {
        if (View.IsShown || View is Window window && UIManager.Instance.ActiveUIWindows.Contains(window))
            View.Close(showLastWindow: false, hideBySelf: false);
    }
}
