namespace Kesh.Widgets;

/// <summary>A bar that the pointer sets, by pressing or dragging on it or on its thumb.</summary>
public class Slider : ProgressBar
{
    /// <summary>Kept at the end of the filled part.</summary>
    [Stored] public Transform? Thumb { get; set; }

    /// <summary>Called when the pointer lets go.</summary>
    public Action? DragFinished { get; set; }

    private Widget? Track => Foreground.OrNull() ?? GetComponent<Widget>();

    private int Axis => Foreground is { FillDirection: FillDirection.Vertical } ? 1 : 0;

    public override void OnCreate()
    {
        base.OnCreate();
        if (Thumb?.GetComponent<Collider>() is null)
            return;
        var listener = WidgetListener.Of(Thumb.SceneObject);
        listener.Pressed += (_, down) => OnPress(down);
        listener.Dragged += (_, _) => OnDrag();
    }

    // Anchors may stretch the track at any time.
    public override void OnLateFrame() => PlaceThumb();

    protected override void Show()
    {
        base.Show();
        PlaceThumb();
    }

    private void OnPress(bool down)
    {
        if (down)
            OnDrag();
        else if (Enabled && WidgetInput.IsPrimary)
            DragFinished?.Invoke();
    }

    private void OnDrag()
    {
        if (!Enabled || WidgetInput.Current is not { Button: MouseButton.Left } pointer || Track is not { } track)
            return;
        var rect = track.LocalRect;
        Value = Directed(Maths.InverseLerp(rect.Min[Axis], rect.Max[Axis], pointer.PositionIn(track.Transform)[Axis]));
    }

    private void PlaceThumb()
    {
        if (!Thumb.Exists() || Track is not { } track)
            return;
        var rect = track.LocalRect.Transformed(track.Transform.MatrixInto(Thumb.Parent));
        var position = Thumb.LocalPosition;
        position[Axis] = rect.Min[Axis] + rect.Size[Axis] * Directed(Value);
        Thumb.LocalPosition = position;
    }

    private float Directed(float share) => Foreground is { InvertFill: true } ? 1 - share : share;
}
