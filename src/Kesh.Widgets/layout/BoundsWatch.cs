namespace Kesh.Widgets;

/// <summary>
/// Keeps the rectangle round the enabled widgets at and below a transform in its panel's space, as
/// <see cref="WidgetTree.WidgetBounds"/> gives it, and measures it again only once one of those widgets changed, a
/// transform between them and the panel moved, a widget came or went, or what every widget shows changed.
/// </summary>
/// <remarks>A name plate reads the rectangle of its lines every frame, and they seldom change.</remarks>
public sealed class BoundsWatch(Transform top, Panel panel)
{
    private Rect bounds;
    private bool due = true;
    private bool heard;
    private int reshapes = -1;
    private int looks = -1;

    public Rect Bounds
    {
        get
        {
            if (panel.Reshapes != reshapes)
                Watch();
            if (due || !heard || panel.Looks != looks)
                (bounds, due, looks) = (top.WidgetBounds(panel.Transform), false, panel.Looks);
            return bounds;
        }
    }

    internal void Hear() => due = true;

    // Every widget below tells it of its changes, and the panel of the moves between. A widget that the panel does
    // not draw, or a panel below, would change the rectangle unheard: it is then measured every time.
    private void Watch()
    {
        (reshapes, due, heard) = (panel.Reshapes, true, true);
        using var widgets = ScratchList<Widget>.Borrow();
        top.SceneObject.CollectComponentsInChildren(widgets.Items, includeInactive: true);
        foreach (var widget in widgets.Items)
        {
            widget.Watch = this;
            heard &= widget.Member == panel || !widget.IsActiveAndEnabled;
        }
        using var panels = ScratchList<Panel>.Borrow();
        top.SceneObject.CollectComponentsInChildren(panels.Items, includeInactive: true);
        foreach (var other in panels.Items)
            heard &= other == panel;
    }
}
