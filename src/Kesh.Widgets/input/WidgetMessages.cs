namespace Kesh.Widgets;

/// <summary>The methods that input calls by name on every component of an object, enabled or not.</summary>
public static class WidgetMessages
{
    /// <summary>With true when a button goes down on the object, with false when it comes up anywhere.</summary>
    public const string Press = "OnPress";

    /// <summary>After the release, if that was on the object too and nothing was dragged in between.</summary>
    public const string Click = "OnClick";

    /// <summary>After the second of two quick clicks.</summary>
    public const string DoubleClick = "OnDoubleClick";

    public const string DragStart = "OnDragStart";

    /// <summary>With the movement in pixels, a <see cref="Vector2"/>.</summary>
    public const string Drag = "OnDrag";

    /// <summary>Before the release.</summary>
    public const string DragEnd = "OnDragEnd";

    /// <summary>With whether the pointer is now over the object.</summary>
    public const string Hover = "OnHover";

    /// <summary>With the wheel's notches, a float. If nobody takes it, it goes on to the parent.</summary>
    public const string Scroll = "OnScroll";

    /// <summary>With whether the object now has the focus.</summary>
    public const string Focus = "OnFocus";

    /// <summary>With an <see cref="Engine.Keystroke"/>, to the object that has the focus.</summary>
    public const string Keystroke = "OnKeystroke";
}
