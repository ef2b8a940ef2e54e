using Kesh.Widgets;

/// <summary>
/// Has a grid or a table, by default its parent's, lay out again whenever this object is shown or hidden.
/// </summary>
public sealed class RePositionGrid : Component
{
    public Grid? ButtonGrid;
    public Table? ButtonTable;

    public override void OnCreate()
    {
        if (ButtonTable is null)
            ButtonGrid ??= Transform.Parent?.GetComponent<Grid>();
        if (ButtonGrid is null)
            ButtonTable ??= Transform.Parent?.GetComponent<Table>();
    }

    public override void OnEnable() => RePosition(SceneObject);

    public override void OnDisable() => RePosition(SceneObject);

    public void RePosition(SceneObject obj)
    {
        if (obj != SceneObject)
            return;
        ButtonGrid.OrNull()?.RepositionLater();
        ButtonTable.OrNull()?.RepositionLater();
    }
}
