namespace Kesh.Widgets;

/// <summary>Makes the scroll view above come to rest with one of this object's children in its middle.</summary>
public sealed class CenterOnChild : Component
{
    [Stored] public float SpringStrength { get; set; } = 8;

    /// <summary>Called with the child that the view sets out for.</summary>
    public Action<SceneObject>? Centered { get; set; }

    /// <summary>Called when it has arrived.</summary>
    public Action? Finished { get; set; }

    public SceneObject? CenteredObject { get => field.OrNull(); private set; }

    private ScrollView? View => GetComponentInParent<ScrollView>();

    private List<Transform> Cells =>
        GetComponent<ChildLayout>()?.GetCells() ?? ChildLayout.ShownChildren(Transform).ToList();

    public override void OnEnable() => View?.Centering = this;

    public override void OnFirstFrame()
    {
        if (CenteredObject is null)
            Recenter();
    }

    /// <summary>Centres on the child that would be nearest after a further move by <paramref name="lead"/>.</summary>
    public void Recenter(Vector2 lead = default)
    {
        GetComponent<ChildLayout>()?.RepositionIfDue();
        if (View is { } view && Cells.MinBy(cell => (WayToMiddle(cell, view) - lead).LengthSquared()) is { } nearest)
            CenterOn(nearest);
    }

    public void CenterOn(Transform child)
    {
        if (View is not { } view)
            return;
        GetComponent<ChildLayout>()?.RepositionIfDue();
        view.StopMoving();
        var target = view.Transform.LocalPosition + new Vector3(WayToMiddle(child, view), 0);
        SpringPanel.Begin(view.SceneObject, target, SpringStrength).Finished = () => Finished?.Invoke();
        CenteredObject = child.SceneObject;
        Centered?.Invoke(child.SceneObject);
    }

    /// <summary>Centres on a child so many places further on, as far as there is one.</summary>
    public void Step(int places)
    {
        if (Cells is not [_, ..] cells)
            return;
        var current = cells.FindIndex(cell => cell.SceneObject == CenteredObject);
        CenterOn(cells[Math.Clamp(current + places, 0, cells.Count - 1)]);
    }

    private static Vector2 WayToMiddle(Transform child, ScrollView view) =>
        (view.Panel.LocalRect.Center - child.MatrixInto(view.Transform).Translation.AsVector2()) * view.Axes;
}
