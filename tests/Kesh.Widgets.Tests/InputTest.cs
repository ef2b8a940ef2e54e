namespace Kesh.Widgets.Tests;

/// <summary>A widget test that is played with the mouse and the keys. Places are in the root's space.</summary>
public abstract class InputTest : WidgetTest
{
    protected InputTest() => Camera.SceneObject.AddComponent<WidgetInput>();

    /// <summary>Adds a widget of 100 by 100 that can be hit.</summary>
    protected Sprite AddSurface(Component? parent = null, int depth = 0, float x = 0, float y = 0)
    {
        var sprite = AddSprite(parent, depth, x, y);
        sprite.SceneObject.AddComponent<BoxCollider>();
        sprite.FitCollider();
        return sprite;
    }

    protected Vector2 OnScreen(float x, float y) =>
        Vector2.Round(Camera.WorldToScreenPoint(Root.Transform.TransformPoint(new Vector3(x, y, 0))).AsVector2());

    protected void MoveTo(float x, float y) => Play(() => Feed.MoveMouse(OnScreen(x, y)));

    protected void Click(float x, float y, MouseButton button = MouseButton.Left) =>
        Play(() => Feed.Click(OnScreen(x, y), button));

    protected void PressAt(float x, float y)
    {
        MoveTo(x, y);
        Play(() => Feed.Press());
    }

    protected void Release() => Play(() => Feed.Release());

    protected void Play(Action input)
    {
        input();
        Until(() => Feed.IsEmpty, "the input is taken");
    }
}
