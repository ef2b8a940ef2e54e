/// <summary>
/// A single window that belongs to the world: its close button closes it, and so does return to log-in.
/// </summary>
public abstract class WorldWindow<T> : WindowSingleton<T> where T : WorldWindow<T>
{
    /// <summary>The name of the button that closes the window, which also goes back to the one before.</summary>
    protected virtual string CloseButton => "Btn_Close";

    public override void _OnClick(string name, SceneObject sender)
    {
        if (name == CloseButton)
            Close(true, true);
        base._OnClick(name, sender);
    }

    public override void Clear()
    {
        base.Clear();
        if (IsShown)
            Close(false, false);
    }
}
