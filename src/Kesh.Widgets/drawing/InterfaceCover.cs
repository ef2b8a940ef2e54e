namespace Kesh.Widgets;

/// <summary>
/// Where the interface's pictures and text lie on the screen, so that labels in the world can keep out from under
/// them: the interface's surfaces are see-through, and a name would otherwise read through a bar or a button.
/// </summary>
public sealed class InterfaceCover
{
    private readonly List<Rect> covered = [];
    private int measuredFrame = -1;

    public static InterfaceCover Current => Runtime.Current.Service<InterfaceCover>();

    /// <summary>Whether the interface draws over any part of a rectangle given in pixels from the bottom left.</summary>
    public bool Covers(Rect pixels)
    {
        Measure();
        foreach (var rect in covered)
        {
            if (rect.Overlaps(pixels))
                return true;
        }
        return false;
    }

    /// <summary>Takes the places of the shown widgets of every root once a frame, at the first question.</summary>
    /// <remarks>
    /// It goes by the panels, as they stood at the last layout: the panels in the world, whose labels ask this, would
    /// otherwise have every one of their widgets looked at for nothing.
    /// </remarks>
    private void Measure()
    {
        if (measuredFrame == Clock.FrameCount)
            return;
        measuredFrame = Clock.FrameCount;
        covered.Clear();
        foreach (var panel in Runtime.Current.Service<WidgetSystem>().Panels)
        {
            if (panel.Root is not null)
                MeasureMembers(panel);
        }
    }

    private void MeasureMembers(Panel panel)
    {
        foreach (var widget in panel.Members)
        {
            // A line with no text, sized to it, has no area: it draws nothing, though its edge may cross a plate.
            if (widget is Graphic or Label && widget.Root?.Camera is { Enabled: true } camera && widget.IsVisible
                && OnScreen(widget, camera) is { Width: > 0, Height: > 0 } rect)
                covered.Add(rect);
        }
    }

    private static Rect OnScreen(Widget widget, Camera camera)
    {
        var (local, toWorld) = (widget.LocalRect, widget.Transform.LocalToWorld);
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var corner in (ReadOnlySpan<Vector2>)[local.Min, local.Max, new(local.X, local.Max.Y), new(local.Max.X, local.Y)])
        {
            var point = camera.WorldToScreenPoint(Vector3.Transform(new Vector3(corner, 0), toWorld)).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.FromMinMax(min, max);
    }
}
