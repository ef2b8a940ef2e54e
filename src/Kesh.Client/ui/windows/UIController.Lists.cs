using Kesh.Widgets;

public partial class UIController
{
    /// <summary>Shows one cell for each entry, and scrolls back to the start.</summary>
    /// <param name="cells">The cells made so far. More are copied from the first; those left over are hidden.</param>
    public virtual void InitGridItem<T, D>(IReadOnlyList<D> data, Grid grid, List<T> cells, Action<T, D>? fill)
        where T : Component => FillLayout(data, grid, cells, fill);

    /// <inheritdoc cref="InitGridItem"/>
    public virtual void InitTableItem<T, D>(IReadOnlyList<D> data, Table table, List<T> cells, Action<T, D>? fill)
        where T : Component => FillLayout(data, table, cells, fill);

    /// <summary>Shows one cell for each entry, like <see cref="InitGridItem"/>, but does not scroll.</summary>
    public virtual void InitCustomGridItem<T, D>(
        IReadOnlyList<D> data, UIGridCustom grid, List<T> cells, Action<T, D>? fill) where T : Component
    {
        FillCells(data, grid.Transform, cells, fill);
        grid.UpdateGridCellUI();
    }

    /// <summary>Scrolls the view that holds a container back to its start.</summary>
    public void ResetPanelPosition(Transform container)
    {
        if (container.Parent?.GetComponent<ResetPanelPosition>() is { } reset)
            reset.InitPanelPos();
        else
            container.Parent?.GetComponent<ScrollView>()?.ResetPosition();
    }

    private static void FillCells<T, D>(IReadOnlyList<D> data, Transform container, List<T> cells, Action<T, D>? fill)
        where T : Component
    {
        for (var i = 0; i < data.Count; i++)
        {
            if (i == cells.Count)
                cells.Add(CopyCell(cells[0], container));
            fill?.Invoke(cells[i], data[i]);
            cells[i].SceneObject.SetActiveScale(true);
        }
        foreach (var spare in cells.Skip(data.Count))
            spare.SceneObject.SetActiveScale(false);
    }

    private static T CopyCell<T>(T first, Transform container) where T : Component
    {
        var cell = first.Instantiate(container);
        cell.Transform.ClearPRS();
        if (first.GetComponentInChildren<UIButtonNormal>() is { } button)
            cell.GetComponentInChildren<UIButtonNormal>()?.ResetButton(button);
        return cell;
    }

    private void FillLayout<T, D>(IReadOnlyList<D> data, ChildLayout layout, List<T> cells, Action<T, D>? fill)
        where T : Component
    {
        FillCells(data, layout.Transform, cells, fill);
        layout.RepositionLater();
        ResetPanelPosition(layout.Transform);
    }
}
