namespace Kesh.Widgets;

/// <summary>Passes the presses, drags and wheel turns on its object on to a scroll view.</summary>
public sealed class DragToScroll : Component
{
    /// <summary>If absent, the nearest one above.</summary>
    [Stored] public ScrollView? ScrollView { get; set; }

    private ScrollView? Receiver => Enabled ? ScrollView.OrNull() ?? GetComponentInParent<ScrollView>() : null;

    private void OnPress(bool pressed) => Receiver?.Press(pressed);

    private void OnDrag() => Receiver?.Drag();

    private void OnScroll(float notches) => Receiver?.Scroll(notches);
}
