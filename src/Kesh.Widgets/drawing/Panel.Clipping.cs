namespace Kesh.Widgets;

public enum Clipping
{
    None,
    Hard,

    /// <summary>Widgets fade out over <see cref="Panel.ClipSoftness"/> inside the edges.</summary>
    Soft,
}

public sealed partial class Panel
{
    [Stored]
    public Clipping Clipping { get; set; }

    /// <summary>The middle of the clip region, before <see cref="ClipOffset"/> is added.</summary>
    [Stored]
    public Vector2 ClipCenter { get; set; }

    [Stored]
    public Vector2 ClipSize { get; set; } = new(300, 200);

    /// <summary>Moves the clip region. A list scrolls by moving the panel one way and this the other.</summary>
    [Stored]
    public Vector2 ClipOffset { get; set; }

    [Stored]
    public Vector2 ClipSoftness { get; set; } = new(4, 4);

    /// <summary>
    /// Whether clipped-off widgets leave the batches while the region moves, and not only once it rests.
    /// </summary>
    [Stored]
    public bool CullWhileDragging { get; set; }

    public bool Clips => Clipping != Clipping.None;

    /// <summary>The clip region with its offset; for a panel that does not clip, the screen.</summary>
    public override Rect LocalRect => Clips
        ? Rect.FromMinMax(ClipCenter + ClipOffset - ClipSize / 2, ClipCenter + ClipOffset + ClipSize / 2)
        : Root?.ScreenRect.Transformed(Root.Transform.MatrixInto(Transform)) ?? default;

    public float Width => LocalRect.Width;

    public float Height => LocalRect.Height;

    /// <summary>
    /// What this panel and all those above it leave visible, in this panel's space; null if none clips.
    /// </summary>
    internal ClipRegion? Region
    {
        get
        {
            var outer = ParentPanel?.Region?.Transformed(ParentPanel.Transform.MatrixInto(Transform));
            if (!Clips)
                return outer;
            var softness = Clipping == Clipping.Soft ? ClipSoftness : Vector2.Zero;
            var own = new ClipRegion(LocalRect.Min, LocalRect.Max, softness, softness);
            return outer?.Intersect(own) ?? own;
        }
    }

    /// <summary>Whether a point of the world lies within the clip regions of this panel and of all above it.</summary>
    public bool Reveals(Vector3 worldPoint) =>
        Region?.Rect.Contains(Transform.InverseTransformPoint(worldPoint).AsVector2()) ?? true;

    /// <summary>Whether any of a rectangle in this panel's space lies within those regions.</summary>
    public bool Reveals(Rect localRect) =>
        Region is not { } region || (!region.IsEmpty && region.Rect.Overlaps(localRect));

    // Anchors place the region as it lies when the list is not scrolled: the offset and the panel's move cancel out.
    private protected override void Stretch(float? width, float? height) =>
        ClipSize = Vector2.Max(Vector2.Zero, new Vector2(width ?? ClipSize.X, height ?? ClipSize.Y));

    private protected override void Shift(Vector2 distance)
    {
        if (Clips)
            ClipCenter += distance;
    }
}

/// <summary>A rectangle with the widths over which it fades out at its low and its high sides.</summary>
internal readonly record struct ClipRegion(Vector2 Min, Vector2 Max, Vector2 MinSoftness, Vector2 MaxSoftness)
{
    public Rect Rect => Rect.FromMinMax(Min, Max);

    public bool IsEmpty => Vector2.LessThanOrEqualAny(Max, Min);

    public ClipRegion Transformed(in Matrix4x4 matrix)
    {
        var rect = Rect.Transformed(matrix);
        var scale = new Vector2(matrix.X.Length(), matrix.Y.Length());
        return IsEmpty ? default : new ClipRegion(rect.Min, rect.Max, MinSoftness * scale, MaxSoftness * scale);
    }

    /// <summary>Keeps the tighter of each pair of sides, with its softness, so panels nest to any depth.</summary>
    public ClipRegion Intersect(ClipRegion other) => new(
        Vector2.Max(Min, other.Min),
        Vector2.Min(Max, other.Max),
        Vector2.ConditionalSelect(Vector2.GreaterThan(Min, other.Min), MinSoftness, other.MinSoftness),
        Vector2.ConditionalSelect(Vector2.LessThan(Max, other.Max), MaxSoftness, other.MaxSoftness));
}
