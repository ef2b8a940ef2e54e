namespace Kesh.Widgets;

/// <summary>Glides its object to a local position. It starts when enabled, and disables itself on arrival.</summary>
public abstract class Spring : Component
{
    private const float CloseEnough = 0.1f;

    private protected Spring() => Enabled = false;

    [Stored] public Vector3 Target { get; set; }

    /// <summary>How fast it closes in: after one over this many seconds, about a third of the way is left.</summary>
    [Stored] public float Strength { get; set; } = 10;

    public Action? Finished { get; set; }

    public override void OnFrame()
    {
        var left = (Transform.LocalPosition - Target) * MathF.Exp(-Strength * Clock.UnscaledDelta);
        var arrived = left.Length() < CloseEnough;
        MoveTo(arrived ? Target : Target + left);
        if (!arrived)
            return;
        Enabled = false;
        Finished?.Invoke();
    }

    private protected static T Begin<T>(SceneObject body, Vector3 target, float strength) where T : Spring, new()
    {
        var spring = body.GetComponent<T>() ?? body.AddComponent<T>();
        (spring.Target, spring.Strength, spring.Finished, spring.Enabled) = (target, strength, null, true);
        return spring;
    }

    private protected virtual void MoveTo(Vector3 position) => Transform.LocalPosition = position;
}

/// <summary>A spring for any object.</summary>
public sealed class SpringPosition : Spring
{
    public static SpringPosition Begin(SceneObject body, Vector3 target, float strength) =>
        Begin<SpringPosition>(body, target, strength);
}

/// <summary>A spring that scrolls a panel: the content moves and the clip region stays.</summary>
public sealed class SpringPanel : Spring
{
    public static SpringPanel Begin(SceneObject panel, Vector3 target, float strength) =>
        Begin<SpringPanel>(panel, target, strength);

    private protected override void MoveTo(Vector3 position)
    {
        GetComponent<Panel>()?.ClipOffset -= (position - Transform.LocalPosition).AsVector2();
        base.MoveTo(position);
    }
}
