using SkiaSharp;

namespace Kesh.Art;

/// <summary>A colour, or a blend of several across a shape. Colours are written 0xAARRGGBB.</summary>
public readonly record struct Brush(SKColor[] Colors, bool Sideways = false)
{
    public static implicit operator Brush(uint color) => new([color]);

    public static Brush Down(params uint[] colors) => new([.. colors.Select(color => new SKColor(color))]);

    public static Brush Across(params uint[] colors) => Down(colors) with { Sideways = true };

    internal SKPaint PaintFor(SKRect bounds)
    {
        var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        if (Colors is [var only])
        {
            paint.Color = only;
            return paint;
        }
        var end = Sideways ? new SKPoint(bounds.Right, bounds.Top) : new SKPoint(bounds.Left, bounds.Bottom);
        paint.Shader = SKShader.CreateLinearGradient(bounds.Location, end, Colors, SKShaderTileMode.Clamp);
        return paint;
    }
}

/// <summary>The few strokes that the interface's pictures are made of. Shapes are given as SVG path data.</summary>
public static class Painting
{
    extension(SKCanvas canvas)
    {
        /// <summary>The whole picture, less a margin on every side.</summary>
        public SKRect Inset(float margin)
        {
            var whole = canvas.TotalMatrix.Invert().MapRect(canvas.DeviceClipBounds);
            return SKRect.Inflate(whole, -margin, -margin);
        }

        /// <summary>Fills the picture, less a margin, with a rounded box.</summary>
        public void Box(float margin, float radius, Brush brush, float blur = 0)
        {
            using var paint = brush.PaintFor(canvas.Inset(margin));
            paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            canvas.DrawRoundRect(canvas.Inset(margin), radius, radius, paint);
        }

        /// <summary>Draws a line just inside the box that <c>Box</c> would fill.</summary>
        public void Rim(float margin, float radius, Brush brush, float width = 1)
        {
            using var paint = brush.PaintFor(canvas.Inset(margin));
            (paint.IsStroke, paint.StrokeWidth) = (true, width);
            canvas.DrawRoundRect(canvas.Inset(margin + width / 2), radius - width / 2, radius - width / 2, paint);
        }

        public void Shape(string path, Brush brush) => canvas.Line(path, brush, width: 0);

        /// <summary>Follows a path with a round pen; a width of 0 fills it instead.</summary>
        public void Line(string path, Brush brush, float width)
        {
            using var shape = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"'{path}' is not a path.");
            using var paint = brush.PaintFor(shape.Bounds);
            (paint.IsStroke, paint.StrokeWidth) = (width > 0, width);
            canvas.DrawPath(shape, paint);
        }

        /// <summary>Paints something several times, turned evenly about the middle of the picture.</summary>
        public void Around(int times, Action<int> paint)
        {
            var middle = canvas.Inset(0);
            for (var turn = 0; turn < times; turn++)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.RotateDegrees(360f * turn / times, middle.MidX, middle.MidY);
                paint(turn);
            }
        }
    }
}
