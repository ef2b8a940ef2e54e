using Kesh.Widgets;

/// <summary>
/// The rows of a grid: those it was made with, and copies of a model when more are needed. A row out of use is
/// hidden by scale and shown again before any new copy is made.
/// </summary>
public sealed class RowPool<T> : IReadOnlyList<T> where T : Component
{
    private readonly List<T> rows;
    private readonly SceneObject model;
    private readonly string rowName;

    /// <param name="rowName">The name every shown row gets, which the window's clicks go by.</param>
    public RowPool(Grid grid, SceneObject model, string rowName)
    {
        (Grid, this.model, this.rowName) = (grid, model, rowName);
        rows = [.. grid.GetComponentsInChildren<T>(includeInactive: true)];
    }

    public Grid Grid { get; }

    public int Count => rows.Count;

    public T this[int index] => rows[index];

    /// <summary>Shows the row at this place, copying the model for it if the pool is shorter.</summary>
    public T Show(int index)
    {
        while (rows.Count <= index)
            rows.Add(Helper.Instance.Instatiate(Grid.Transform, model, rows.Count).RequireComponent<T>());
        var row = rows[index];
        row.SceneObject.Name = rowName;
        row.SceneObject.SetActiveScale(true);
        return row;
    }

    /// <summary>Hides the rows from this place on, and lays the grid out again.</summary>
    public void HideFrom(int index)
    {
        foreach (var rest in rows.Skip(index))
            rest.SceneObject.SetActiveScale(false);
        Grid.Reposition();
    }

    /// <summary>Shows one row for each item, filled by the action, and hides the rest.</summary>
    public void ShowAll<TItem>(IEnumerable<TItem> items, Action<T, TItem> fill)
    {
        var shown = 0;
        foreach (var item in items)
            fill(Show(shown++), item);
        HideFrom(shown);
    }

    public IEnumerator<T> GetEnumerator() => rows.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
