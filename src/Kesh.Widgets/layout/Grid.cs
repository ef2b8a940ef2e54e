namespace Kesh.Widgets;

public enum GridArrangement
{
    /// <summary>Lines run to the right and follow each other downwards.</summary>
    Horizontal,

    /// <summary>Lines run downwards and follow each other to the right.</summary>
    Vertical,

    /// <summary>Each child moves to the whole cell nearest to it.</summary>
    CellSnap,
}

/// <summary>Puts its children in lines of cells of one size.</summary>
public class Grid : ChildLayout
{
    [Stored] public GridArrangement Arrangement { get; set; }

    /// <summary>The cells in a line; 0 for a single line.</summary>
    [Stored] public int MaxPerLine { get; set; }

    [Stored] public float CellWidth { get; set; } = 200;

    [Stored] public float CellHeight { get; set; } = 200;

    /// <summary>Where the cell of this rank would lie, seen from the first one, however many cells there are.</summary>
    public Vector2 PlaceOf(int rank) =>
        MaxPerLine > 0 ? CellPosition(rank % MaxPerLine, rank / MaxPerLine) : CellPosition(rank, 0);

    protected override void Arrange(List<Transform> cells)
    {
        if (Arrangement == GridArrangement.CellSnap)
        {
            cells.ForEach(cell => Place(cell, Snap(cell.LocalPosition)));
            return;
        }
        var perLine = MaxPerLine > 0 ? Math.Min(MaxPerLine, cells.Count) : cells.Count;
        var shift = PivotShift(EvenPosition(perLine - 1, (cells.Count - 1) / perLine) * new Vector2(1, -1));
        for (var i = 0; i < cells.Count; i++)
            Place(cells[i], CellPosition(i % perLine, i / perLine) + shift);
    }

    /// <summary>Where a cell lies, seen from the first one.</summary>
    protected virtual Vector2 CellPosition(int inLine, int line) => EvenPosition(inLine, line);

    private Vector2 EvenPosition(int inLine, int line) => new Vector2(CellWidth, -CellHeight)
        * (Arrangement == GridArrangement.Horizontal ? new Vector2(inLine, line) : new Vector2(line, inLine));

    private Vector2 Snap(Vector3 point) => new(Snap(point.X, CellWidth), Snap(point.Y, CellHeight));

    private static float Snap(float value, float step) => step > 0 ? MathF.Round(value / step) * step : value;
}
