namespace HotFix_Project;

/// <summary>Base of the controllers whose windows belong to the world, and so close on return to log-in.</summary>
public abstract class SessionWindowController : ViewController
{
    [InvokeMeth]
    protected virtual void Clear()
    {
        if (View.IsShown)
            View.Close(showLastWindow: false, hideBySelf: false);
    }
}
