namespace Kesh.Widgets;

/// <summary>What is drawn behind the letters to set them off.</summary>
public enum LabelEffect
{
    None,
    Shadow,

    /// <summary>Four copies, moved diagonally.</summary>
    Outline,

    /// <summary>Eight copies, which close the gaps of a wide outline.</summary>
    Outline8,
}

public partial class Label
{
    // The baseline lies so that capitals and ideographs stand in the middle of their line, whatever the font.
    private const float BaselineBelowMiddle = 0.36f;
    private const float WorldTexelsPerUnit = 1.5f;
    private const float LargestRasterSize = 192;

    private static readonly Vector2[] effectDirections =
        [new(1, -1), new(-1, 1), new(1, 1), new(-1, -1), new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    [Stored]
    public LabelEffect Effect { get; set => SetLook(ref field, value); }

    [Stored]
    public Color EffectColor { get; set => SetLook(ref field, value); } = Color.Black;

    [Stored]
    public Vector2 EffectDistance { get; set => SetLook(ref field, value); } = Vector2.One;

    /// <summary>
    /// Whether each line is multiplied by a blend from <see cref="GradientTop"/> to <see cref="GradientBottom"/>.
    /// </summary>
    [Stored]
    public bool Gradient { get; set => SetLook(ref field, value); }

    [Stored]
    public Color GradientTop { get; set => SetLook(ref field, value); } = Color.White;

    [Stored]
    public Color GradientBottom { get; set => SetLook(ref field, value); } = new(0.7f, 0.7f, 0.7f);

    private protected override int ContentVersion
    {
        get
        {
            FetchCaption();
            return WidgetSystem.Glyphs.Generation;
        }
    }

    private protected override int FillVertices
    {
        get
        {
            LayOut();
            return (EffectCopies + 1) * Lettering.Letters.Length * QuadCorners;
        }
    }

    private int EffectCopies => Effect switch
    {
        LabelEffect.Shadow => 1,
        LabelEffect.Outline => 4,
        LabelEffect.Outline8 => 8,
        _ => 0,
    };

    /// <summary>
    /// On the pixel grid a texel is a pixel. A scaled label gets the next of a few sizes instead, since one that is
    /// being animated would otherwise fill the atlas with every size on its way.
    /// </summary>
    private float TexelsPerUnit => Math.Min(
        LargestRasterSize / printedFontSize,
        IsOnPixelGrid ? PixelsPerUnit
        : PixelsPerUnit > 0 ? MathF.Pow(2, Math.Max(0, MathF.Ceiling(MathF.Log2(PixelsPerUnit) * 2)) / 2)
        : WorldTexelsPerUnit);

    public override void OnFill(List<Vector3> vertices, List<Vector2> uvs, List<Color> colors)
    {
        LayOut();
        var first = vertices.Count;
        var quads = new QuadWriter(vertices, uvs, colors);
        MakeRoom(quads, first + FillVertices);
        var density = TexelsPerUnit;
        var reach = Vector2.Round(EffectDistance * density, MidpointRounding.AwayFromZero) / density;
        for (var copy = 0; copy < EffectCopies; copy++)
            Print(quads, density, effectDirections[copy] * reach, isEffect: true);
        Print(quads, density, Vector2.Zero, isEffect: false);
        OnPostFill?.Invoke(this, first, vertices, uvs, colors);
    }

    /// <summary>
    /// Takes room now for texts of up to this many characters, markup included, and keeps it
    /// (<see cref="Widget.KeepsRoom"/>): for a line whose texts come mid-fight, which would otherwise make its room at
    /// its first long one.
    /// </summary>
    public void KeepRoomFor(int characters)
    {
        KeepsRoom = true;
        lettering = lettering is null ? WidgetSystem.Spares.TakeLayout(characters)
            : lettering.Room < characters ? WidgetSystem.Spares.Refit(lettering, characters)
            : lettering;
        laidOut = false;
        TakeRoomForQuads((EffectCopies + 1) * characters * QuadCorners);
    }

    /// <summary>Room for every quad at once: a new label's lists would otherwise grow in steps as letters come.</summary>
    private static void MakeRoom(QuadWriter quads, int vertices)
    {
        quads.Vertices.EnsureCapacity(vertices);
        quads.Uvs.EnsureCapacity(vertices);
        quads.Colors.EnsureCapacity(vertices);
    }

    private void Print(QuadWriter quads, float density, Vector2 shift, bool isEffect)
    {
        var (color, atlas) = (DrawingColor, WidgetSystem.Glyphs);
        for (var row = 0; row < Lettering.Lines.Count; row++)
        {
            var (line, origin) = (Lettering.Lines[row], LineOrigin(row));
            var baseline = MathF.Round((origin.Y + LineHeight / 2f - BaselineBelowMiddle * printedFontSize) * density);
            foreach (var letter in Lettering.Letters[line.Start..line.End])
            {
                var pen = (origin.X + letter.X * printedFontSize) * density;
                if (letter.IsSpace || atlas.Find(letter.Glyph, printedFontSize * density, pen) is not { } image)
                    continue;
                var tint = letter.Color is { } tagged ? tagged with { A = tagged.A * color.A } : color;
                var (bottom, top) = isEffect
                    ? (EffectTint(tint.A), EffectTint(tint.A))
                    : (Shade(tint, image.Box.Y / density), Shade(tint, image.Box.Max.Y / density));
                var corner = new Vector2(MathF.Floor(pen), baseline) + image.Box.Min;
                quads.Add(
                    corner / density + shift, (corner + image.Box.Size) / density + shift,
                    image.Uv.Min, image.Uv.Max, bottom, top);
            }
        }
    }

    // Copies overlap, so they fade faster than the letters, or a fading text would turn dark.
    private Color EffectTint(float alpha) => EffectColor with { A = EffectColor.A * alpha * alpha };

    private Color Shade(Color color, float aboveBaseline) => Gradient
        ? color * Color.Lerp(GradientBottom, GradientTop, aboveBaseline / (2 * BaselineBelowMiddle * printedFontSize))
        : color;
}
