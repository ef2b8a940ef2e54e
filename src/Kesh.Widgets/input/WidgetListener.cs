/*
 * Turns the messages that input sends by method name into delegate calls that also hand over the
 * listener's object. The private handlers have no callers in code, so their names must match the
 * constants in WidgetMessages. Whoever calls Of for one object shares one listener, so += keeps
 * the handlers of others where a plain assignment drops them.
 */
namespace Kesh.Widgets;

/// <summary>Passes the input messages of its object on to code that is not a component of it.</summary>
public sealed class WidgetListener : Component
{
    public Action<SceneObject>? Clicked { get; set; }

    public Action<SceneObject>? DoubleClicked { get; set; }

    public Action<SceneObject, bool>? Pressed { get; set; }

    public Action<SceneObject, bool>? Hovered { get; set; }

    public Action<SceneObject, bool>? Focused { get; set; }

    public Action<SceneObject>? DragStarted { get; set; }

    public Action<SceneObject, Vector2>? Dragged { get; set; }

    /// <summary>
    /// Comes before Pressed with false.
    /// </summary>
    public Action<SceneObject>? DragEnded { get; set; }

    /// <summary>The object's listener, added if it has none.</summary>
    public static WidgetListener Of(SceneObject target) =>
        target.GetComponent<WidgetListener>() ?? target.AddComponent<WidgetListener>();

    private void OnClick() => Clicked?.Invoke(SceneObject);

    private void OnDoubleClick() => DoubleClicked?.Invoke(SceneObject);

    private void OnPress(bool pressed) => Pressed?.Invoke(SceneObject, pressed);

    private void OnHover(bool over) => Hovered?.Invoke(SceneObject, over);

    private void OnFocus(bool focused) => Focused?.Invoke(SceneObject, focused);

    private void OnDragStart() => DragStarted?.Invoke(SceneObject);

    /// <summary>
    /// The delta is in pixels; divided by Root.PixelsPerUnit it is in the root's units.
    /// </summary>
    private void OnDrag(Vector2 delta) => Dragged?.Invoke(SceneObject, delta);

    private void OnDragEnd() => DragEnded?.Invoke(SceneObject);
}
