/// <summary>Lays its children out in centred lines, each with its own number of cells.</summary>
public class UIGridCustom : Component
{
    public List<GridCell> gridCellList = [];

    public bool repositionNow
    {
        set
        {
            if (value)
                UpdateGridCellUI();
        }
    }

    public void UpdateGridCellUI()
    {
        var places = gridCellList.SelectMany(line => line.count > 0
            ? Enumerable.Range(0, line.count).Select(i => line.linePosition + new Vector2(GetPosition(line, i), 0))
            : [line.linePosition]);
        foreach (var (cell, place) in Transform.Zip(places))
            cell.LocalPosition = new Vector3(place, 0);
    }

    /// <summary>How far a cell lies to the right of its line's centre.</summary>
    public float GetPosition(GridCell gc, int lineIndex) => (lineIndex + (1 - gc.count) / 2f) * gc.cellWidth;
}

/// <summary>One line of a <see cref="UIGridCustom"/>.</summary>
public sealed class GridCell
{
    [Stored] public int count;
    [Stored] public float cellWidth;
    [Stored] public Vector2 linePosition;
}
