/*
 * Places the object again in each late frame, so that it follows changes of the screen's size.
 */
namespace Kesh.Widgets;

/// <summary>Keeps its object on a corner, a side or the centre of the screen.</summary>
public sealed class ScreenAnchor : Component
{
    [Stored]
    public Pivot Side { get; set; } = Pivot.Center;

    [Stored]
    public Vector2 Offset { get; set; }

    public override void OnEnable() => Place();

    public override void OnLateFrame() => Place();

    private void Place()
    {
        // Through a parent scaled to zero the matrix would be all zeros and lose the point.
        if (GetComponentInParent<Root>() is not { } root || Transform.Parent is not { IsCollapsed: false } parent)
            return;
        var screen = root.ScreenRect;
        // TopRight on a screen from (-640, -360) to (640, 360) gives (640, 360) plus Offset.
        var point = screen.Min + screen.Size * Side.Offset + Offset;
        var local = Vector2.Transform(point, root.Transform.MatrixInto(parent));
        Transform.LocalPosition = new Vector3(local, Transform.LocalPosition.Z);
    }
}
