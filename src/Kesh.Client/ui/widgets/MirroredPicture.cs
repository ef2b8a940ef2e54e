using Kesh.Widgets;

/// <summary>
/// Whether a picture is the left half or the top left quarter of what is drawn, and whether it has a border.
/// </summary>
public enum SymmetryType
{
    SimpleLR = 0,
    SimpleBoth = 1,
    SliceLR = 2,
    SliceBoth = 3,
    Null = 4,
}

/// <summary>Writes the quads that draw a half or a quarter of a picture as the whole.</summary>
/// <param name="outer">The picture, in texture coordinates.</param>
/// <param name="inner">What its border encloses.</param>
internal readonly struct MirroredPicture(Graphic widget, Rect outer, Rect inner, QuadWriter quads)
{
    private Rect Area => widget.LocalRect;

    private Border Border => widget.PictureBorder * widget.PixelSize;

    /// <summary>The texels to leave out, so that each seam falls just inside the picture.</summary>
    public static Vector2 Seam(SymmetryType type) =>
        new(1, type is SymmetryType.SimpleLR or SymmetryType.SliceLR ? 0 : 1);

    public void Fill(SymmetryType type)
    {
        var first = quads.Vertices.Count;
        switch (type)
        {
            case SymmetryType.SliceLR when Border.Left != 0 || Border.Right != 0:
                SlicedFillLR();
                break;
            case SymmetryType.SliceBoth when Border != default:
                SlicedFillBoth();
                break;
            case SymmetryType.SimpleLR or SymmetryType.SliceLR:
                SimpleFillLR();
                break;
            case SymmetryType.SimpleBoth or SymmetryType.SliceBoth:
                SimpleFillBoth();
                break;
        }
        widget.OnPostFill?.Invoke(widget, first, quads.Vertices, quads.Uvs, quads.Colors);
    }

    private void SimpleFillLR() => Fill(Columns(), WholeHeight());

    private void SimpleFillBoth() => Fill(Columns(), Rows());

    private void SlicedFillLR() => Fill(Sliced(Columns(), Border.Left, inner.Min.X), WholeHeight());

    private void SlicedFillBoth() =>
        Fill(Sliced(Columns(), Border.Left, inner.Min.X), Sliced(Rows(), Border.Top, inner.Max.Y));

    private Stop[] Columns() =>
        [new(Area.Min.X, outer.Min.X), new(Area.Center.X, inner.Max.X), new(Area.Max.X, outer.Min.X)];

    private Stop[] Rows() =>
        [new(Area.Min.Y, outer.Max.Y), new(Area.Center.Y, inner.Min.Y), new(Area.Max.Y, outer.Max.Y)];

    private Stop[] WholeHeight() => [new(Area.Min.Y, outer.Min.Y), new(Area.Max.Y, outer.Max.Y)];

    private static Stop[] Sliced(Stop[] stops, float border, float uv) =>
        [stops[0], new(stops[0].At + border, uv), stops[1], new(stops[2].At - border, uv), stops[2]];

    private void Fill(Stop[] columns, Stop[] rows)
    {
        var color = widget.DrawingColor;
        foreach (var (left, right) in columns.Zip(columns.Skip(1)))
        {
            foreach (var (low, high) in rows.Zip(rows.Skip(1)))
            {
                Vector2 min = new(left.At, low.At), max = new(right.At, high.At);
                quads.Add(min, max, new(left.Uv, low.Uv), new(right.Uv, high.Uv), color, color);
            }
        }
    }

    private readonly record struct Stop(float At, float Uv);
}
