namespace Kesh.Widgets;

/// <summary>What widgets and panels share: a rectangle with a depth, an opacity and four anchors.</summary>
public abstract partial class Element : Component
{
    private (int Parentage, int Structure) placed = (-1, -1);
    private int collapsedAt = -1;
    private Element? parentElement;
    private Panel? parentPanel;
    private Root? root;
    private bool collapsed;

    /// <summary>Higher is further in front. Panels are ordered first, then the widgets within each.</summary>
    [Stored]
    public int Depth
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnDepthChanged();
        }
    }

    /// <summary>The element's own opacity, which all elements below it inherit.</summary>
    public abstract float Alpha { get; set; }

    public float FinalAlpha => Alpha * (ParentElement?.FinalAlpha ?? 1);

    /// <summary>The rectangle in the element's own space.</summary>
    public abstract Rect LocalRect { get; }

    /// <summary>The corners in the world: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            var (min, max) = (LocalRect.Min, LocalRect.Max);
            return [ToWorld(min.X, min.Y), ToWorld(min.X, max.Y), ToWorld(max.X, max.Y), ToWorld(max.X, min.Y)];
        }
    }

    /// <summary>The root that this lies under; none for an element in the world.</summary>
    public Root? Root => Placed().root;

    /// <summary>Whether this or an ancestor is scaled to nothing.</summary>
    public bool IsCollapsed
    {
        get
        {
            // A line put away by its own scale needs nothing above it looked at, nor where it stands.
            if (Transform.LocalScale is { X: 0 } or { Y: 0 })
                return true;

            // Scales change with moves, which leave the line of parents alone.
            var version = Transform.Version;
            if (collapsedAt != version)
                (collapsedAt, collapsed) = (version, Transform.IsCollapsed);
            return collapsed;
        }
    }

    /// <summary>
    /// Tells the element its scale in the world where it stands now, as whoever placed it worked out, so that
    /// <see cref="IsCollapsed"/> need not walk up for it again until it or one above it moves.
    /// </summary>
    /// <remarks>A name plate reads its owner's scale once a frame, up the owner's bones.</remarks>
    public void KnowWorldScale(Vector3 worldScale) =>
        (collapsedAt, collapsed) = (Transform.Version, worldScale is { X: 0 } or { Y: 0 });

    internal Element? ParentElement => Placed().parentElement;

    /// <summary>For a widget the nearest panel on its object or above; for a panel the nearest above.</summary>
    private protected Panel? EnclosingPanel => Placed().parentPanel;

    private protected WidgetSystem WidgetSystem => field ??= Runtime.Service<WidgetSystem>();

    /// <summary>Whether the stored members have been filled, so that a setter may look at the others.</summary>
    private protected bool IsCreated { get; private set; }

    public override void OnCreate()
    {
        IsCreated = true;
        anchorsDue = true;
        WidgetSystem.Restructure(Transform);
    }

    // Messages can name these two hooks at any time, so both go by the true state.
    public override void OnEnable()
    {
        anchorsDue |= AnchorUpdate == AnchorUpdate.OnEnable;
        SyncMembership();
        SyncAnchored();
        FollowAnchorsEarly();
    }

    public override void OnFirstFrame() => FollowAnchorsEarly();

    public override void OnDisable()
    {
        SyncMembership();
        SyncAnchored();
    }

    public override void OnDestroy() => WidgetSystem.Restructure(Transform);

    private protected abstract void SyncMembership();

    private protected abstract void OnDepthChanged();

    private Vector3 ToWorld(float x, float y) => Transform.TransformPoint(new Vector3(x, y, 0));

    // Moves leave the line of parents alone: only this transform or one above it taking another parent, or an element
    // coming or going, has the parent, the panel and the root looked for again.
    private Element Placed()
    {
        var now = (Transform.ParentageVersion, WidgetSystem.Structure);
        if (placed == now && parentElement is not { IsDestroyed: true })
            return this;
        placed = now;
        parentElement = FindParent();
        parentPanel = parentElement as Panel ?? parentElement?.EnclosingPanel;
        root = parentElement?.Root ?? GetComponentInParent<Root>();
        return this;
    }

    /// <summary>On an object that has both, the widget counts as lying inside the panel.</summary>
    private Element? FindParent()
    {
        if (this is Widget && GetComponent<Panel>() is { } own)
            return own;
        var above = Transform.Parent?.GetComponentInParent<Element>();
        return above?.GetComponent<Widget>() ?? above;
    }
}
