namespace Kesh.Widgets;

/// <summary>Puts its children in rows and columns, each as large as the widgets of its largest cell.</summary>
public class Table : ChildLayout
{
    /// <summary>The cells in a row; 0 for a single row.</summary>
    [Stored] public int Columns { get; set; }

    /// <summary>The room on every side of a cell.</summary>
    [Stored] public Vector2 Padding { get; set; }

    /// <summary>Whether the first row is the lowest.</summary>
    [Stored] public bool Upwards { get; set; }

    /// <summary>Where a child lies in a cell that is larger than it.</summary>
    [Stored] public Pivot CellAlignment { get; set; } = Pivot.TopLeft;

    protected override void Arrange(List<Transform> cells)
    {
        var columns = Columns > 0 ? Columns : cells.Count;
        var rows = (cells.Count - 1) / columns + 1;
        var bounds = cells.ConvertAll(cell => cell.WidgetBounds(Transform));
        var (widths, heights) = (new float[columns], new float[rows]);
        for (var i = 0; i < cells.Count; i++)
        {
            var size = bounds[i].Size + 2 * Padding;
            widths[i % columns] = Math.Max(widths[i % columns], size.X);
            heights[RowOf(i)] = Math.Max(heights[RowOf(i)], size.Y);
        }

        var shift = PivotShift(new Vector2(widths.Sum(), heights.Sum()));
        for (var i = 0; i < cells.Count; i++)
        {
            var (column, row) = (i % columns, RowOf(i));
            var corner = shift + new Vector2(widths.Take(column).Sum(), -heights.Take(row + 1).Sum());
            var spare = new Vector2(widths[column], heights[row]) - 2 * Padding - bounds[i].Size;
            var fromCorner = bounds[i] == default ? Vector2.Zero : cells[i].LocalPosition.AsVector2() - bounds[i].Min;
            Place(cells[i], corner + Padding + spare * CellAlignment.Offset + fromCorner);
        }

        int RowOf(int cell) => Upwards ? rows - 1 - cell / columns : cell / columns;
    }
}
