namespace Kesh.Widgets;

/// <summary>
/// Where the interface's pictures and text lie on the screen, so that labels in the world can keep out from under
/// them: the interface's surfaces are see-through, and a name would otherwise read through a bar or a button.
/// </summary>
public sealed class InterfaceCover
{
    private readonly List<(Rect Pixels, bool Round)> covered = [];
    private int measuredFrame = -1;

    public static InterfaceCover Current => Runtime.Current.Service<InterfaceCover>();

    /// <summary>
    /// Raised each frame once the interface on the screen is laid out and filled, before the panels in the world are
    /// batched: what asks here then is judged against the interface of that very frame.
    /// </summary>
    public event Action? Settled;

    /// <summary>Whether the interface draws over any part of a rectangle given in pixels from the bottom left.</summary>
    public bool Covers(Rect pixels)
    {
        Measure();
        foreach (var (rect, round) in covered)
        {
            if (rect.Overlaps(pixels) && (!round || DiscMeets(rect, pixels)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Has the next question measure afresh, and tells those who ask that the screen's widgets are filled.
    /// </summary>
    internal void Settle()
    {
        measuredFrame = -1;
        Settled?.Invoke();
    }

    // The point of the rectangle nearest the disc's centre lies within the disc.
    private static bool DiscMeets(Rect disc, Rect pixels)
    {
        var nearest = Vector2.Clamp(disc.Center, pixels.Min, pixels.Max);
        var reach = (nearest - disc.Center) / (disc.Size / 2);
        return reach.LengthSquared() <= 1;
    }

    /// <summary>
    /// Takes the places of the shown widgets of every root that drew something, once a frame, at the first question.
    /// </summary>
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
            // Only what left quads at its last fill draws over the world: an empty line, a picture the atlas lacks or a
            // bar filled to nothing is no cover, whatever its rectangle.
            if (widget is Graphic or Label && widget.HasQuads && widget.Root?.Camera is { Enabled: true } camera
                && widget.IsVisible && OnScreen(widget, camera) is { Width: > 0, Height: > 0 } rect)
                covered.Add((rect, widget is Graphic { Round: true }));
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
