namespace Kesh.Widgets;

public abstract partial class Graphic
{
    private const int Octants = 8;
    private const int GridQuads = 9;

    /// <summary>Told from the rectangle, the border and the fill, which alone decide how many quads it has.</summary>
    private protected override int FillVertices
    {
        get
        {
            if (Type == GraphicType.Filled && FillDirection == FillDirection.Radial)
                return QuadCorners * (int)MathF.Ceiling(FillAmount * Octants);
            Span<Strip> columns = stackalloc Strip[3];
            Span<Strip> rows = stackalloc Strip[3];
            Grid(columns, rows);
            return QuadCorners * Shown(columns) * Shown(rows);
        }
    }

    /// <summary>A filled picture's share moves, and the fullest takes a quad for each eighth of a turn, or nine.</summary>
    private protected override int FullestFillVertices =>
        Type != GraphicType.Filled ? 0 : QuadCorners * (FillDirection == FillDirection.Radial ? Octants : GridQuads);

    private static int Shown(ReadOnlySpan<Strip> strips)
    {
        var shown = 0;
        foreach (var strip in strips)
            shown += strip.End > strip.Start ? 1 : 0;
        return shown;
    }

    /// <summary>
    /// Up to nine quads. A straight fill cuts the sliced picture, so that a bar keeps its rounded start.
    /// </summary>
    private void FillGrid(QuadWriter quads)
    {
        var (rect, color) = (LocalRect, DrawingColor);
        Span<Strip> columns = stackalloc Strip[3];
        Span<Strip> rows = stackalloc Strip[3];
        Grid(columns, rows);

        foreach (var column in columns)
        {
            foreach (var row in rows)
            {
                if (column.End <= column.Start || row.End <= row.Start)
                    continue;
                quads.Add(
                    new Vector2(column.Start, row.Start), new Vector2(column.End, row.End),
                    new Vector2(column.UvStart, row.UvStart), new Vector2(column.UvEnd, row.UvEnd),
                    Shade(color, (row.Start - rect.Y) / rect.Height), Shade(color, (row.End - rect.Y) / rect.Height));
            }
        }
    }

    private void Grid(Span<Strip> columns, Span<Strip> rows)
    {
        var rect = LocalRect;
        var border = Type == GraphicType.Simple ? default : PictureBorder * PixelSize;
        var inner = Type == GraphicType.Simple ? OuterUv : InnerUv;
        Slice(columns, 0, rect, inner, border.Left, border.Right);
        Slice(rows, 1, rect, inner, border.Bottom, border.Top);
    }

    private void Slice(Span<Strip> strips, int axis, Rect rect, Rect inner, float lowEdge, float highEdge)
    {
        var (min, max, size) = (rect.Min[axis], rect.Max[axis], rect.Size[axis]);

        // In a rectangle too small for them the edges shrink rather than cross.
        var squeeze = lowEdge + highEdge > size ? size / (lowEdge + highEdge) : 1;
        var (low, high) = (min + lowEdge * squeeze, max - highEdge * squeeze);
        strips[0] = new Strip(min, low, OuterUv.Min[axis], inner.Min[axis]);
        strips[1] = new Strip(low, high, inner.Min[axis], inner.Max[axis]);
        strips[2] = new Strip(high, max, inner.Max[axis], OuterUv.Max[axis]);

        if (Type != GraphicType.Filled || (int)FillDirection != axis)
            return;
        var shown = size * FillAmount;
        foreach (ref var strip in strips)
            strip = InvertFill ? strip.Cut(max - shown, max) : strip.Cut(min, min + shown);
    }

    /// <summary>A triangle for each eighth of a turn, so that none has to bend round a corner.</summary>
    private void FillFan(QuadWriter quads)
    {
        var (rect, color) = (LocalRect, DrawingColor);
        var sweep = FillAmount * Octants;
        for (var octant = 0; octant < sweep; octant++)
        {
            var end = Rim(Math.Min(octant + 1, sweep));
            foreach (var point in (ReadOnlySpan<Vector2>)[new(0.5f), Rim(octant), end, end])
                quads.Add(rect.Min + rect.Size * point, OuterUv.Min + OuterUv.Size * point, Shade(color, point.Y));
        }
    }

    /// <summary>Where a clock hand meets the edge of the unit square.</summary>
    private Vector2 Rim(float octants)
    {
        var (sin, cos) = float.SinCosPi(octants * 2 / Octants);
        var hand = new Vector2(InvertFill ? -sin : sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos));
        return (hand + Vector2.One) / 2;
    }

    private Color Shade(Color color, float height) =>
        Gradient ? color * Color.Lerp(GradientBottom, GradientTop, height) : color;

    /// <summary>A column or a row of the grid.</summary>
    private readonly record struct Strip(float Start, float End, float UvStart, float UvEnd)
    {
        public Strip Cut(float from, float to)
        {
            (from, to) = (Math.Max(from, Start), Math.Min(to, End));
            return new Strip(from, to, UvAt(from), UvAt(to));
        }

        private float UvAt(float place) => Maths.Lerp(UvStart, UvEnd, Maths.InverseLerp(Start, End, place));
    }
}
