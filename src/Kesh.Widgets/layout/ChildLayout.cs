namespace Kesh.Widgets;

/// <summary>Lays out the children of its object: in its first frame, and then whenever it is asked to.</summary>
/// <remarks>Children that are inactive or scaled to zero take no place.</remarks>
public abstract class ChildLayout : Component
{
    private const float SmoothStrength = 15;

    private static readonly Comparison<Transform> byName = (a, b) => string.CompareOrdinal(a.Name, b.Name);

    private bool due = true;
    private bool wasArranged;

    /// <summary>The point of the whole arrangement that lies on the transform.</summary>
    [Stored] public Pivot Pivot { get; set; } = Pivot.TopLeft;

    [Stored] public bool SortByName { get; set; }

    /// <summary>Whether children glide to their places after the first layout.</summary>
    [Stored] public bool AnimateSmoothly { get; set; }

    /// <summary>Whether the scroll view above springs back within its limits after a layout.</summary>
    [Stored] public bool KeepWithinPanel { get; set; }

    /// <summary>An order to take the place of the children's own.</summary>
    public Comparison<Transform>? Order { get; set; }

    public Action? Repositioned { get; set; }

    /// <summary>The children that take a place, in the order they get one.</summary>
    public List<Transform> GetCells()
    {
        var cells = new List<Transform>();
        FillCells(cells);
        return cells;
    }

    /// <summary>Asks for a layout before the next frame is drawn, however often it is called.</summary>
    public void RepositionLater() => due = true;

    public virtual void Reposition()
    {
        due = false;
        using (var cells = ScratchList<Transform>.Borrow())
        {
            FillCells(cells.Items);
            if (cells.Items.Count > 0)
                Arrange(cells.Items);
        }
        wasArranged = true;
        if (KeepWithinPanel)
            GetComponentInParent<ScrollView>()?.RestrictWithinBounds();
        Repositioned?.Invoke();
    }

    public override void OnLateFrame() => RepositionIfDue();

    internal static IEnumerable<Transform> ShownChildren(Transform parent) => parent.Where(TakesPlace);

    private static bool TakesPlace(Transform child) =>
        child is { SceneObject.ActiveSelf: true, LocalScale: { X: not 0, Y: not 0 } };

    private void FillCells(List<Transform> cells)
    {
        foreach (var child in Transform)
        {
            if (TakesPlace(child))
                cells.Add(child);
        }
        if (Order is { } order)
            SortStably(cells, order);
        else if (SortByName)
            SortStably(cells, byName);
    }

    // Cells are few: sorting in place keeps equal ones in their order and borrows nothing.
    private static void SortStably(List<Transform> cells, Comparison<Transform> order)
    {
        for (var i = 1; i < cells.Count; i++)
        {
            var (cell, j) = (cells[i], i - 1);
            for (; j >= 0 && order(cells[j], cell) > 0; j--)
                cells[j + 1] = cells[j];
            cells[j + 1] = cell;
        }
    }

    internal void RepositionIfDue()
    {
        if (due && Enabled)
            Reposition();
    }

    /// <summary>Gives each of at least one cell its place with <see cref="Place"/>.</summary>
    protected abstract void Arrange(List<Transform> cells);

    protected void Place(Transform cell, Vector2 position)
    {
        var target = new Vector3(position, cell.LocalPosition.Z);
        if (AnimateSmoothly && wasArranged)
            SpringPosition.Begin(cell.SceneObject, target, SmoothStrength);
        else
            cell.LocalPosition = target;
    }

    /// <summary>The shift that puts the pivot on the transform, for cells that hang from their top left.</summary>
    protected Vector2 PivotShift(Vector2 size) => size * (Vector2.UnitY - Pivot.Offset);
}
