namespace Kesh.Widgets;

public enum GraphicType
{
    /// <summary>The picture is stretched over the rectangle.</summary>
    Simple,

    /// <summary>The border keeps its size and only the middle stretches.</summary>
    Sliced,

    /// <summary>Only <see cref="Graphic.FillAmount"/> of the picture is shown.</summary>
    Filled,
}

public enum FillDirection
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A widget that shows a picture: whole, nine-sliced or in part.</summary>
public abstract partial class Graphic : Widget
{
    [Stored]
    public GraphicType Type { get; set => SetLook(ref field, value); }

    [Stored]
    public FillDirection FillDirection { get; set => SetLook(ref field, value); }

    /// <summary>The share, in 0..1, that a filled picture shows.</summary>
    [Stored]
    public float FillAmount { get; set => SetLook(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    /// <summary>Whether the fill starts from the other side, or turns the other way.</summary>
    [Stored]
    public bool InvertFill { get; set => SetLook(ref field, value); }

    /// <summary>
    /// Whether the colour is multiplied by a blend from <see cref="GradientTop"/> to <see cref="GradientBottom"/>.
    /// </summary>
    [Stored]
    public bool Gradient { get; set => SetLook(ref field, value); }

    [Stored]
    public Color GradientTop { get; set => SetLook(ref field, value); } = Color.White;

    [Stored]
    public Color GradientBottom { get; set => SetLook(ref field, value); } = new(0.7f, 0.7f, 0.7f);

    /// <summary>
    /// Whether the picture is a disc that fills its rectangle, so that what lies by its corners is not under it.
    /// </summary>
    [Stored]
    public bool Round { get; set; }

    /// <summary>The picture's border, in texels.</summary>
    public abstract Border PictureBorder { get; }

    /// <summary>How many units a texel covers.</summary>
    public virtual float PixelSize => 1;

    /// <summary>The picture in texture coordinates. A fill sets it.</summary>
    protected Rect OuterUv { get; set; }

    /// <summary>What the border encloses, in texture coordinates. A fill sets it.</summary>
    protected Rect InnerUv { get; set; }

    /// <summary>The picture's size in texels, if there is a picture.</summary>
    private protected abstract Vector2? PictureSize { get; }

    /// <summary>Also takes the picture's size, unless the picture is sliced and so made for any size.</summary>
    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        if (PictureSize * PixelSize is { } size && (Type != GraphicType.Sliced || PictureBorder == default))
            Resize((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    /// <summary>Appends the picture that <see cref="OuterUv"/> and <see cref="InnerUv"/> mark out.</summary>
    protected void FillPicture(List<Vector3> vertices, List<Vector2> uvs, List<Color> colors)
    {
        var first = vertices.Count;
        var quads = new QuadWriter(vertices, uvs, colors);
        if (Type == GraphicType.Filled && FillDirection == FillDirection.Radial)
            FillFan(quads);
        else
            FillGrid(quads);
        OnPostFill?.Invoke(this, first, vertices, uvs, colors);
    }
}
