using System.Runtime.InteropServices;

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
        using var bounds = ScratchList<Rect>.Borrow();
        using var widths = ScratchList<float>.Borrow();
        using var heights = ScratchList<float>.Borrow();
        Zeroes(widths.Items, columns);
        Zeroes(heights.Items, rows);
        for (var i = 0; i < cells.Count; i++)
        {
            bounds.Items.Add(cells[i].WidgetBounds(Transform));
            var size = bounds.Items[i].Size + 2 * Padding;
            widths.Items[i % columns] = Math.Max(widths.Items[i % columns], size.X);
            heights.Items[RowOf(i)] = Math.Max(heights.Items[RowOf(i)], size.Y);
        }

        var shift = PivotShift(new Vector2(Sum(widths.Items, columns), Sum(heights.Items, rows)));
        for (var i = 0; i < cells.Count; i++)
        {
            var (column, row, cellBounds) = (i % columns, RowOf(i), bounds.Items[i]);
            var corner = shift + new Vector2(Sum(widths.Items, column), -Sum(heights.Items, row + 1));
            var spare = new Vector2(widths.Items[column], heights.Items[row]) - 2 * Padding - cellBounds.Size;
            var fromCorner = cellBounds == default ? Vector2.Zero : cells[i].LocalPosition.AsVector2() - cellBounds.Min;
            Place(cells[i], corner + Padding + spare * CellAlignment.Offset + fromCorner);
        }

        int RowOf(int cell) => Upwards ? rows - 1 - cell / columns : cell / columns;
    }

    private static void Zeroes(List<float> values, int count)
    {
        CollectionsMarshal.SetCount(values, count);
        CollectionsMarshal.AsSpan(values).Clear();
    }

    /// <summary>The sum of the first few, added as a query adds them, in doubles.</summary>
    private static float Sum(List<float> values, int count)
    {
        var sum = 0d;
        for (var i = 0; i < count; i++)
            sum += values[i];
        return (float)sum;
    }
}
