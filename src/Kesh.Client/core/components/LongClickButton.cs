using Kesh.Widgets;

/// <summary>A button that reports the start and the end of a press. Its listeners time what lies between.</summary>
public class LongClickButton : Button
{
    [Stored] public LongClickDownEvent OnLongClickDown { get; set; } = new();

    /// <summary>Raised on release, and whenever the pointer leaves.</summary>
    [Stored] public LongClickUpEvent OnLongClickUp { get; set; } = new();

    protected override void OnPress(bool down)
    {
        base.OnPress(down);
        (down ? OnLongClickDown.Calls : OnLongClickUp.Calls).Raise(this);
    }

    protected override void OnHover(bool over)
    {
        base.OnHover(over);
        if (!over)
            OnLongClickUp.Calls.Raise(this);
    }

    [Stored]
    public sealed class LongClickDownEvent
    {
        public List<WidgetCallback> Calls = [];
    }

    [Stored]
    public sealed class LongClickUpEvent
    {
        public List<WidgetCallback> Calls = [];
    }
}
