namespace Kesh.Widgets;

// An axis with both sides anchored stretches; with one side anchored the element keeps its size and moves.
public abstract partial class Element
{
    private bool anchorsDue;
    private bool following;
    private int followedInPass = -1;
    private int followedScreen;

    [Stored]
    public Anchor? LeftAnchor { get; set => SetAnchor(ref field, value); }

    [Stored]
    public Anchor? BottomAnchor { get; set => SetAnchor(ref field, value); }

    [Stored]
    public Anchor? RightAnchor { get; set => SetAnchor(ref field, value); }

    [Stored]
    public Anchor? TopAnchor { get; set => SetAnchor(ref field, value); }

    [Stored]
    public AnchorUpdate AnchorUpdate { get; set; } = AnchorUpdate.OnFrame;

    public bool IsAnchored => (LeftAnchor ?? BottomAnchor ?? RightAnchor ?? TopAnchor) is not null;

    /// <summary>
    /// The point of the rectangle that stays put when it cannot take the size that its anchors ask for.
    /// </summary>
    private protected virtual Vector2 RestingPoint => new(0.5f);

    /// <summary>Ties each side to the same side of a target, at an offset to the right or upwards.</summary>
    public void SetAnchors(Transform? target, int left = 0, int bottom = 0, int right = 0, int top = 0)
    {
        (LeftAnchor, BottomAnchor) = (new Anchor(0, left, target), new Anchor(0, bottom, target));
        (RightAnchor, TopAnchor) = (new Anchor(1, right, target), new Anchor(1, top, target));
        UpdateAnchors();
    }

    public void ClearAnchors() => LeftAnchor = BottomAnchor = RightAnchor = TopAnchor = null;

    /// <summary>Follows the anchors now, whatever <see cref="AnchorUpdate"/> says.</summary>
    public void UpdateAnchors()
    {
        WidgetSystem.BeginAnchorPass();
        Follow();
    }

    /// <summary>Follows the anchors if they are due and have not been followed in the current pass.</summary>
    internal void FollowAnchorsOnce()
    {
        var due = anchorsDue || AnchorUpdate == AnchorUpdate.OnFrame || followedScreen != WidgetSystem.ScreenVersion;
        if (due && followedInPass != WidgetSystem.AnchorPass)
            Follow();
    }

    /// <summary>Takes the size as far as the element can; an axis that is not stretched is null.</summary>
    private protected abstract void Stretch(float? width, float? height);

    private protected abstract void Shift(Vector2 distance);

    /// <summary>The origin of <see cref="LocalRect"/> in the parent's space.</summary>
    private Vector2 Origin => Transform.LocalPosition.AsVector2();

    private void SetAnchor(ref Anchor? side, Anchor? anchor)
    {
        (side, anchorsDue) = (anchor, true);
        if (IsCreated)
            SyncAnchored();
    }

    // Only the anchored elements are walked each frame: the others have nothing to follow.
    private void SyncAnchored() => WidgetSystem.Anchored.Set(this, IsActiveAndEnabled && IsAnchored);

    /// <summary>Gives code that measures a new element its true size, ahead of the frame's own pass.</summary>
    private void FollowAnchorsEarly()
    {
        if (!anchorsDue || !IsAnchored || Root is null)
            return;
        UpdateAnchors();

        // Whoever made the element may yet move it.
        anchorsDue = true;
    }

    private void Follow()
    {
        // Elements may be anchored to each other in a circle.
        if (following || !IsAnchored)
            return;
        following = true;
        var (left, right) = (LeftAnchor?.Locate(this, 0), RightAnchor?.Locate(this, 0));
        var (bottom, top) = (BottomAnchor?.Locate(this, 1), TopAnchor?.Locate(this, 1));
        following = false;
        followedInPass = WidgetSystem.AnchorPass;
        followedScreen = WidgetSystem.ScreenVersion;

        // Inside a hidden parent, what lies outside it has no place: the element waits until it is shown.
        anchorsDue = LeftAnchor is { IsLost: true } || RightAnchor is { IsLost: true }
            || BottomAnchor is { IsLost: true } || TopAnchor is { IsLost: true };
        if (anchorsDue)
            return;

        Stretch(right - left, top - bottom);
        var rect = LocalRect;
        var min = Origin + rect.Min;
        var distance = new Vector2(
            (Start(left, right, rect.Width, RestingPoint.X) ?? min.X) - min.X,
            (Start(bottom, top, rect.Height, RestingPoint.Y) ?? min.Y) - min.Y);
        if (distance.LengthSquared() > 1e-4f)
            Shift(distance);
    }

    private static float? Start(float? low, float? high, float size, float restingPoint) =>
        low + (high - low - size) * restingPoint ?? low ?? high - size;
}
