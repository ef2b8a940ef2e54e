namespace Kesh.Widgets;

/// <summary>Finds the collider that is drawn in front at a point of the screen.</summary>
internal static class HitTester
{
    public static SceneObject? FrontMost(Camera camera, Vector2 screenPoint)
    {
        using var hits = ScratchList<RayHit>.Borrow();
        var reach = camera.FarPlane - camera.NearPlane;
        Physics.RaycastAll(camera.ScreenPointToRay(screenPoint), hits.Items, reach, camera.CullingMask);

        (SceneObject? Target, (int, int, int, int) Rank) best = default;
        foreach (var hit in hits.Items)
        {
            if (RankOf(hit, camera) is { } rank && (best.Target is null || rank.CompareTo(best.Rank) > 0))
                best = (hit.Collider.SceneObject, rank);
        }
        return best.Target;
    }

    /// <summary>The place in the order of drawing, or null for something that is not to be seen there.</summary>
    private static (int, int, int, int)? RankOf(RayHit hit, Camera camera)
    {
        var widget = hit.Collider.GetComponent<Widget>();
        var panel = hit.Collider.GetComponentInParent<Panel>();
        if (panel is not { Enabled: true } || (panel.Root is { } root && root.Camera != camera))
            return null;
        var alpha = hit.Collider.GetComponentInParent<Element>()!.FinalAlpha;
        var hidden = widget is { Enabled: false } || alpha <= Widget.FaintestAlpha || hit.Transform.IsCollapsed;
        if (hidden || !panel.Reveals(hit.Point))
            return null;

        // A bare collider stands for the widgets below it, and must not cover the buttons among them.
        var depth = (widget ?? HindmostBelow(hit.Transform))?.Depth ?? 0;
        return (panel.Depth, panel.InstanceId, depth, widget?.InstanceId ?? 0);
    }

    private static Widget? HindmostBelow(Transform transform)
    {
        using var widgets = ScratchList<Widget>.Borrow();
        transform.SceneObject.CollectComponentsInChildren(widgets.Items);
        Widget? hindmost = null;
        foreach (var widget in widgets.Items)
        {
            if (widget.Enabled && !(widget.Depth >= hindmost?.Depth))
                hindmost = widget;
        }
        return hindmost;
    }
}
