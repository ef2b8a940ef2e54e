/*
 * Each frame, in the input phase, Step picks what lies under the mouse once and uses that answer
 * for hovering, for tracking presses and for the wheel, then sends keystrokes to the focus. A
 * press becomes a Pointer that stays in Pointers until its button comes up, and its messages go to
 * the object it began on, whatever it passes over later. Current holds that pointer while its
 * touch is tracked, so handlers can ask which press a message is about. Listeners on Pressed and
 * Clicked hear of an event before the object does.
 */
namespace Kesh.Widgets;

/// <summary>Turns each frame's mouse and keys into <see cref="WidgetMessages"/>.</summary>
internal sealed class InputRouter
{
    // In pixels from the press. Between the two, a shaky hand both drags and clicks.
    private const float DragThreshold = 4;
    private const float ClickThreshold = 10;
    private const float DoubleClickSeconds = 0.35f;

    private (SceneObject? Target, MouseButton Button, float Time) lastClick;

    public InputRouter()
    {
        // The engine's input must be in the schedule ahead of this.
        _ = Input.TouchCount;
        Runtime.Current.Schedule(FramePhase.Input, Step);
    }

    public Roster<WidgetInput> Sources { get; } = [];
    public List<Pointer> Pointers { get; } = [];
    public Pointer? Current { get; private set; }
    public SceneObject? Hovered { get; private set; }
    public SceneObject? Focus { get; private set; }
    public Action<SceneObject>? Clicked { get; set; }
    public Action<SceneObject, bool>? Pressed { get; set; }
    /// <summary>
    /// Step does not consult this and goes by the engine's own count; it answers only
    /// WidgetInput.TouchCount.
    /// </summary>
    public Func<int>? TouchCountQuery { get; set; }

    /// <summary>The front-most object of the camera that draws last and has one there.</summary>
    public (SceneObject? Target, Camera? Camera) Pick(Vector2 screenPoint)
    {
        (SceneObject? Target, Camera? Camera) best = default;
        foreach (var source in Sources)
        {
            // With no best yet the comparison to null is false, so its negation lets the first
            // camera in; among equal depths the later source wins. The ray is cast last, so
            // cameras that cannot win cost none.
            if (source.Camera is { Enabled: true } camera && !(camera.Depth < best.Camera?.Depth)
                && HitTester.FrontMost(camera, screenPoint) is { } target)
                best = (target, camera);
        }
        return best;
    }

    public void MoveFocus(SceneObject? target)
    {
        if (target == Focus)
            return;
        (var former, Focus) = (Focus, target);
        // Focus already holds the new target, because this handler may move it again. The check
        // that follows then keeps a target that has lost the focus from being told it has it.
        former.OrNull()?.SendMessage(WidgetMessages.Focus, false);
        if (Focus == target)
            target.OrNull()?.SendMessage(WidgetMessages.Focus, true);
    }

    private void Step()
    {
        if (Focus is { ActiveInHierarchy: false } or { Transform.IsCollapsed: true })
            MoveFocus(null);
        var (under, camera) = Pick(Input.MousePosition);
        Hover(under);
        for (var i = 0; i < Input.TouchCount; i++)
            Track(Input.Touches[i], under, camera);
        if (Input.Wheel != 0)
            Scroll(under.OrNull()?.Transform, Input.Wheel);
        // Focus is read anew for each keystroke, so one that moves it, or a press earlier in this
        // frame, redirects those that follow.
        for (var i = 0; i < Input.Keystrokes.Count; i++)
            Focus.OrNull()?.SendMessage(WidgetMessages.Keystroke, Input.Keystrokes[i]);
    }

    private void Hover(SceneObject? under)
    {
        // What a drag passes over does not light up.
        if (Pointers is [var first, ..] && first.Pressed != under)
            under = null;
        if (under == Hovered)
            return;
        (var former, Hovered) = (Hovered, under);
        former.OrNull()?.SendMessage(WidgetMessages.Hover, false);
        under.OrNull()?.SendMessage(WidgetMessages.Hover, true);
    }

    private static void Scroll(Transform? place, float notches)
    {
        // The wheel climbs from the object through its parents until one reports that it took the
        // message.
        while (place is not null && !place.SceneObject.SendMessage(WidgetMessages.Scroll, notches))
            place = place.Parent;
    }

    private void Track(Touch touch, SceneObject? under, Camera? camera)
    {
        Current = touch.Phase == TouchPhase.Began
            ? new Pointer(touch.Button, touch.Position, under, camera)
            : Held(touch.Button);
        // A move or release with no recorded press is dropped.
        if (Current is not { } pointer)
            return;
        if (touch.Phase == TouchPhase.Began)
            Press(pointer);
        else
            Move(pointer, touch.Position);
        // Move has already run for this last position, so the final stretch still counts towards a
        // drag or against a click.
        if (touch.Phase == TouchPhase.Ended)
            Release(pointer, under);
        Current = null;
    }

    private Pointer? Held(MouseButton button)
    {
        foreach (var pointer in Pointers)
        {
            if (pointer.Button == button)
                return pointer;
        }
        return null;
    }

    private void Press(Pointer pointer)
    {
        Pointers.Add(pointer);
        // A press on nothing has a null target and so clears the focus.
        MoveFocus(pointer.Pressed);
        SendPress(pointer, true);
    }

    private static void Move(Pointer pointer, Vector2 position)
    {
        pointer.MoveTo(position);
        var (delta, travel) = (pointer.Delta, position - pointer.PressPosition);
        // The first drag carries the whole way from the press: after steps of 3 and 3 pixels it
        // sends 6, so nothing held back below the threshold is lost.
        if (!pointer.IsDragging && travel.Length() > DragThreshold)
        {
            (pointer.IsDragging, delta) = (true, travel);
            pointer.Pressed?.SendMessage(WidgetMessages.DragStart);
        }
        if (!pointer.IsDragging || delta == Vector2.Zero)
            return;

        // Wandering about on something that cannot be dragged still makes a click.
        var dragged = pointer.Pressed?.SendMessage(WidgetMessages.Drag, delta) == true || pointer.IsOnScene;
        // Once lost, the click does not return, even if the pointer does.
        pointer.MayClick &= !dragged || travel.Length() <= ClickThreshold;
    }

    private void Release(Pointer pointer, SceneObject? under)
    {
        // Handlers of the release no longer find this pointer in Pointers, though Current still
        // gives it.
        Pointers.Remove(pointer);
        if (pointer.IsDragging)
            pointer.Pressed?.SendMessage(WidgetMessages.DragEnd);
        SendPress(pointer, false);
        if (pointer is { MayClick: true, Pressed: { } target } && target == under)
            Click(target, pointer.Button);
    }

    private void SendPress(Pointer pointer, bool down)
    {
        if (pointer.Pressed is { } target)
            Announce(Pressed, listener => listener(target, down));
        pointer.Pressed?.SendMessage(WidgetMessages.Press, down);
    }

    private void Click(SceneObject target, MouseButton button)
    {
        var isSecond = (lastClick.Target, lastClick.Button) == (target, button)
            && Clock.UnscaledTime - lastClick.Time <= DoubleClickSeconds;
        // A double click clears the record, so of clicks at 0, 0.2 and 0.4 seconds only the second
        // is double and the third starts a new pair.
        lastClick = isSecond ? default : (target, button, Clock.UnscaledTime);
        Announce(Clicked, listener => listener(target));
        target.SendMessage(WidgetMessages.Click);
        if (isSecond)
            target.SendMessage(WidgetMessages.DoubleClick);
    }

    /// <summary>Calls each listener by itself, so that one that fails costs nobody else the event.</summary>
    private static void Announce<T>(T? listeners, Action<T> call) where T : Delegate
    {
        // With no listeners the delegate is null, which enumerates as empty.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
