namespace Kesh.Widgets;

public enum ScrollMovement
{
    Vertical,
    Horizontal,
    Free,
}

/// <summary>Scrolls the clipping panel on its object, by moving it one way and its clip offset the other.</summary>
/// <remarks>It keeps no position of its own, so other code may write both at any time.</remarks>
public sealed partial class ScrollView : Component
{
    private const float ReturnStrength = 12;

    [Stored] public ScrollMovement Movement { get; set; }

    /// <summary>Whether the content stops at its ends. A list that recycles its cells turns this off.</summary>
    [Stored] public bool RestrictWithinPanel { get; set; } = true;

    /// <summary>Where the content lies at the start, and always if it is smaller than the panel.</summary>
    [Stored] public Pivot ContentPivot { get; set; } = Pivot.TopLeft;

    public Panel Panel => field ??= RequireComponent<Panel>();

    /// <summary>The rectangle round the content, in the panel's space.</summary>
    public Rect ContentBounds => Transform.WidgetBounds();

    /// <summary>1 on each axis that scrolls.</summary>
    internal Vector2 Axes =>
        new(Movement == ScrollMovement.Vertical ? 0 : 1, Movement == ScrollMovement.Horizontal ? 0 : 1);

    /// <summary>What the panel shows clearly, inside its soft edges.</summary>
    private Rect View
    {
        get
        {
            var softness = Panel.Clipping == Clipping.Soft ? Panel.ClipSoftness : Vector2.Zero;
            return Rect.FromMinMax(Panel.LocalRect.Min + softness, Panel.LocalRect.Max - softness);
        }
    }

    /// <summary>Moves the content, whatever the limits.</summary>
    public void MoveRelative(Vector2 distance)
    {
        Transform.LocalPosition += new Vector3(distance, 0);
        Panel.ClipOffset -= distance;
    }

    /// <summary>Goes back to the start of the content, after any layout that is waiting.</summary>
    public void ResetPosition() => SetDragAmount(ContentPivot.Offset.X, 1 - ContentPivot.Offset.Y);

    /// <summary>Jumps to a share of the way: 0 shows the left or top end, 1 the right or bottom end.</summary>
    public void SetDragAmount(float x, float y)
    {
        StopMoving();
        foreach (var layout in GetComponentsInChildren<ChildLayout>().Reverse())
            layout.RepositionIfDue();
        var (least, most) = Leeway();
        MoveRelative(Vector2.Lerp(most, least, new Vector2(x, 1 - y)));
    }

    /// <summary>Brings the content back within its limits, and says whether it was beyond them.</summary>
    public bool RestrictWithinBounds(bool instant = false)
    {
        var correction = Allowed(Vector2.Zero);
        if (correction.Length() < Negligible)
            return false;
        StopMoving();
        if (instant)
            MoveRelative(correction);
        else
            SpringPanel.Begin(SceneObject, Transform.LocalPosition + new Vector3(correction, 0), ReturnStrength);
        return true;
    }

    /// <summary>The move nearest to a wanted one that ends within the limits.</summary>
    private Vector2 Allowed(Vector2 move)
    {
        var (least, most) = Leeway();
        return Vector2.Clamp(move, least, most);
    }

    /// <summary>The lowest and the highest move that end within the limits.</summary>
    private (Vector2 Least, Vector2 Most) Leeway()
    {
        var (view, content) = (View, ContentBounds);
        if (content == default)
            return default;

        // Content that does not fill the view counts as padded to its size, on the side away from the pivot.
        var spare = Vector2.Max(Vector2.Zero, view.Size - content.Size);
        var min = content.Min - spare * ContentPivot.Offset;
        var most = view.Min - min;
        return ((most - Vector2.Max(Vector2.Zero, content.Size - view.Size)) * Axes, most * Axes);
    }
}
