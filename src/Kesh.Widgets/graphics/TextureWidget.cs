namespace Kesh.Widgets;

/// <summary>Shows a texture of its own, or a part of one: a backdrop, a map, what a camera rendered.</summary>
public class TextureWidget : Graphic
{
    [Stored]
    public Texture? Texture { get; set => SetLook(ref field, value); }

    /// <summary>The part that is shown, in texture coordinates.</summary>
    [Stored]
    public Rect UvRect { get; set => SetLook(ref field, value); } = new(0, 0, 1, 1);

    /// <summary>The edges, in texels, that keep their size when the picture is sliced.</summary>
    [Stored]
    public Border Border { get; set => SetLook(ref field, value); }

    public override Texture? MainTexture => Texture.OrNull();

    public override Border PictureBorder => Border;

    private protected override Vector2? PictureSize =>
        MainTexture is { } texture ? new Vector2(texture.Width, texture.Height) * Vector2.Abs(UvRect.Size) : null;

    public override void OnFill(List<Vector3> vertices, List<Vector2> uvs, List<Color> colors)
    {
        if (MainTexture is not { } texture)
            return;
        var texel = Vector2.CopySign(Vector2.One / new Vector2(texture.Width, texture.Height), UvRect.Size);
        OuterUv = UvRect;
        InnerUv = Rect.FromMinMax(
            UvRect.Min + new Vector2(Border.Left, Border.Bottom) * texel,
            UvRect.Max - new Vector2(Border.Right, Border.Top) * texel);
        FillPicture(vertices, uvs, colors);
    }
}
