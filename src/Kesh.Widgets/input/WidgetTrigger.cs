namespace Kesh.Widgets;

/// <summary>Passes the input messages of its object on to the methods that a template wires to them.</summary>
public sealed class WidgetTrigger : Component
{
    [Stored] public List<WidgetCallback> Clicked { get; set; } = [];

    [Stored] public List<WidgetCallback> DoubleClicked { get; set; } = [];

    [Stored] public List<WidgetCallback> Pressed { get; set; } = [];

    [Stored] public List<WidgetCallback> Released { get; set; } = [];

    /// <summary>With whether the pointer is now over the object.</summary>
    [Stored] public List<WidgetCallback> Hovered { get; set; } = [];

    private void OnClick() => Clicked.Raise(this);

    private void OnDoubleClick() => DoubleClicked.Raise(this);

    private void OnPress(bool pressed) => (pressed ? Pressed : Released).Raise(this, pressed);

    private void OnHover(bool over) => Hovered.Raise(this, over);
}
