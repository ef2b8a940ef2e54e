namespace Kesh.Widgets;

/// <summary>Ties one side of an element to a line across another element, or across the screen.</summary>
[Stored]
public sealed class Anchor(float relative, int offset = 0, Transform? target = null)
{
    private (Transform? From, int FromVersion, Transform? Into, int IntoVersion) mapped;
    private Matrix4x4 matrix;

    public Anchor() : this(0) { }

    /// <summary>Where the line lies: 0 is the target's left or bottom side, 1 its right or top side.</summary>
    [Stored]
    public float Relative { get; set; } = relative;

    /// <summary>The distance from that line, to the right or upwards.</summary>
    [Stored]
    public int Offset { get; set; } = offset;

    /// <summary>
    /// What is followed; if absent, the nearest element above. A root or a panel that does not clip stands for the
    /// screen, and an object without an element for a point.
    /// </summary>
    [Stored]
    public Transform? Target { get; set; } = target;

    /// <summary>Whether a zero scale lay between the element and its target when it was last located.</summary>
    internal bool IsLost => matrix.M44 == 0;

    /// <summary>Where the side belongs along an axis of the space that the element is placed in.</summary>
    internal float Locate(Element owner, int axis)
    {
        var element = Target.Exists() ? Target.GetComponent<Element>() : owner.ParentElement;
        var target = Target.OrNull() ?? element?.Transform ?? owner.Root?.Transform ?? owner.Transform.Root;
        if (element != owner)
            element?.FollowAnchorsOnce();

        var screen = element is Panel { Clips: false } ? element.Root : target.GetComponent<Root>();
        var rect = screen?.ScreenRect ?? element?.LocalRect ?? default;
        var point = rect.Center;
        point[axis] = rect.Min[axis] + rect.Size[axis] * Relative;

        // What is anchored to the list that it lies in scrolls with the list.
        if (element is Panel { Clips: true } list && owner.Transform.IsWithin(target))
            point -= list.ClipOffset;
        return Vector2.Transform(point, Matrix(screen?.Transform ?? target, owner.Transform.Parent))[axis] + Offset;
    }

    private Matrix4x4 Matrix(Transform from, Transform? into)
    {
        var now = (from, from.Version, into, into?.Version ?? 0);
        if (mapped != now)
            (mapped, matrix) = (now, from.MatrixInto(into));
        return matrix;
    }
}

/// <summary>When an element follows its anchors. It also does whenever the screen changes its size.</summary>
public enum AnchorUpdate
{
    OnEnable,
    OnFrame,
    OnFirstFrame,
}
