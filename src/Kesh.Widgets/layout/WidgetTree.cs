namespace Kesh.Widgets;

/// <summary>Questions about, and additions to, the widgets at and below a transform.</summary>
public static class WidgetTree
{
    extension(Transform transform)
    {
        /// <summary>The rectangle round the enabled widgets here and below; an empty one if there are none.</summary>
        /// <param name="space">Whose space the result is in; by default this transform's own.</param>
        /// <param name="includeInactive">Whether switched-off widgets count. Those scaled to zero never do.</param>
        public Rect WidgetBounds(Transform? space = null, bool includeInactive = false)
        {
            Rect? bounds = null;
            if (space is null || space == transform || !IsFlattened(transform))
                Measure(transform, transform.MatrixInto(space ?? transform), includeInactive, ref bounds);
            return bounds ?? default;
        }

        /// <summary>The depth in front of every active widget here and below; 0 if there are none.</summary>
        public int NextFreeDepth()
        {
            using var widgets = ScratchList<Widget>.Borrow();
            transform.SceneObject.CollectComponentsInChildren(widgets.Items);
            var highest = -1;
            foreach (var widget in widgets.Items)
                highest = Math.Max(highest, widget.Depth);
            return highest + 1;
        }

        /// <summary>Adds a widget on a new child, in front of all the others below this transform.</summary>
        public T AddWidget<T>(string? name = null) where T : Widget, new() =>
            new SceneObject(name ?? typeof(T).Name, transform)
                .AddComponent(new T { Depth = transform.NextFreeDepth() });
    }

    private static bool IsFlattened(Transform transform) => transform.LocalScale is { X: 0 } or { Y: 0 };

    private static void Measure(Transform transform, in Matrix4x4 matrix, bool includeInactive, ref Rect? bounds)
    {
        if (transform.GetComponent<Widget>() is { } widget && (widget.Enabled || includeInactive))
            Include(widget.LocalRect.Transformed(matrix), ref bounds);
        foreach (var child in transform)
        {
            if (IsFlattened(child) || !(includeInactive || child.SceneObject.ActiveSelf))
                continue;
            var childMatrix = child.MatrixInto(transform) * matrix;

            // What a nested list holds beyond its clip region takes no room.
            if (child.GetComponent<Panel>() is { Clips: true } panel)
                Include(panel.LocalRect.Transformed(childMatrix), ref bounds);
            else
                Measure(child, childMatrix, includeInactive, ref bounds);
        }
    }

    private static void Include(Rect rect, ref Rect? bounds) => bounds = bounds is { } known
        ? Rect.FromMinMax(Vector2.Min(known.Min, rect.Min), Vector2.Max(known.Max, rect.Max))
        : rect;
}
