/*
 * Compares the pointer's x at press and at release, and raises the page event for the direction of
 * the move.
 */
using Kesh.Widgets;

/// <summary>Raises the events for the previous and the next page when it is swiped.</summary>
public sealed class PageView : Component
{
    private const float DRAG_OFFECT = 50;

    private float beganX;
    private bool isPress;

    public override void OnFirstFrame() => WidgetListener.Of(SceneObject).Pressed += OnPressed;

    private static void RightDrag() => DelegateManager.OnPreviousPage?.Invoke();

    private static void LeftDrag() => DelegateManager.OnNextPage?.Invoke();

    private void OnPressed(SceneObject sender, bool pressed)
    {
        var x = Input.MousePosition.X;
        if (pressed)
            beganX = x;
        else if (isPress && x - beganX > DRAG_OFFECT)
            RightDrag();
        else if (isPress && beganX - x > DRAG_OFFECT)
            LeftDrag();
        isPress = pressed;
    }
}
