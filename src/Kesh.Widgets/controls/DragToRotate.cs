namespace Kesh.Widgets;

/// <summary>Turns a model about its vertical axis, so that its front follows a drag on this object.</summary>
public sealed class DragToRotate : Component
{
    /// <summary>If absent, this object itself.</summary>
    [Stored] public Transform? Target { get; set; }

    [Stored] public float DegreesPerPixel { get; set; } = 0.5f;

    private void OnDrag(Vector2 delta)
    {
        if (Enabled && Target is not { IsDestroyed: true })
            (Target ?? Transform).Rotate(Vector3.Up, -delta.X * DegreesPerPixel);
    }
}
