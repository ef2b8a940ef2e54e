namespace Kesh.Widgets;

/// <summary>Lets the pointer reach the colliders that the camera on the same object sees.</summary>
/// <remarks>The front-most one gets the <see cref="WidgetMessages"/>.</remarks>
public sealed class WidgetInput : Component
{
    /// <summary>The tag of the surfaces that stand for the scene behind the interface.</summary>
    public const string UI_NO_EVENT = "UI_NO_EVENT";

    /// <summary>Raised for every click on an object, before that object hears of it.</summary>
    public static event Action<SceneObject> Clicked
    {
        add => Router.Clicked += value;
        remove => Router.Clicked -= value;
    }

    /// <summary>Raised for every press (true) and release (false) of an object, before it hears of that.</summary>
    public static event Action<SceneObject, bool> Pressed
    {
        add => Router.Pressed += value;
        remove => Router.Pressed -= value;
    }

    /// <summary>The press that the message being sent is about; null at any other time.</summary>
    public static Pointer? Current => Router.Current;

    /// <summary>Whether the message being sent comes from the left button, or from code and so from none.</summary>
    public static bool IsPrimary => Current is null or { Button: MouseButton.Left };

    /// <summary>The presses that are under way, oldest first.</summary>
    public static IReadOnlyList<Pointer> Touches => Router.Pointers;

    public static int TouchCount => TouchCountQuery?.Invoke() ?? Touches.Count;

    /// <summary>Answers <see cref="TouchCount"/> in place of the list of touches.</summary>
    public static Func<int>? TouchCountQuery { get => Router.TouchCountQuery; set => Router.TouchCountQuery = value; }

    public static SceneObject? Hovered => Router.Hovered.OrNull();

    /// <summary>What gets the keystrokes: the object pressed last, for as long as it is shown.</summary>
    public static SceneObject? Focus { get => Router.Focus.OrNull(); set => Router.MoveFocus(value); }

    public Camera? Camera => GetComponent<Camera>();

    private static InputRouter Router => Runtime.Current.Service<InputRouter>();

    /// <summary>What a press at a point of the screen would land on.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint) => Router.Pick(screenPoint).Target;

    /// <summary>Reads the presses on the scene as a gesture.</summary>
    /// <param name="xyAngle">How far from the horizontal a drag may be and still turn.</param>
    public static SceneDrag ReadSceneDrag(float xyAngle) => SceneDrag.Read(Router.Pointers, xyAngle);

    public override void OnEnable() => Router.Sources.Set(this, IsActiveAndEnabled);

    public override void OnDisable() => Router.Sources.Set(this, IsActiveAndEnabled);
}
