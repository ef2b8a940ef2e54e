namespace Kesh.Widgets;

/// <summary>Shows a picture of an atlas. A name that the atlas lacks draws nothing.</summary>
public class Sprite : Graphic, IChecked
{
    [Stored]
    public Atlas? Atlas { get; set => SetLook(ref field, value); }

    [Stored]
    public string? SpriteName { get; set => SetLook(ref field, value); } = "";

    /// <summary>The atlas's record of the picture, if it has one by that name.</summary>
    public AtlasSprite? Record => Atlas.OrNull()?.Find(SpriteName);

    public override Texture? MainTexture => Atlas.OrNull()?.Texture.OrNull();

    public override Border PictureBorder => Record?.Border ?? default;

    public override float PixelSize => Atlas?.PixelSize ?? 1;

    private protected override Vector2? PictureSize => Record?.Outer.Size;

    public override void OnFill(List<Vector3> vertices, List<Vector2> uvs, List<Color> colors)
    {
        if (MainTexture is not { } texture || Record is not { } record)
            return;
        (OuterUv, InnerUv) = (Atlas.ToUv(record.Outer, texture), Atlas.ToUv(record.Inner, texture));
        FillPicture(vertices, uvs, colors);
    }

    void IChecked.Check(IContentCheck check)
    {
        if (SpriteName is not (null or "") && Record is null)
            check.Fail(Atlas is null ? $"'{SpriteName}' needs an Atlas." : $"{Atlas} has no sprite '{SpriteName}'.");
    }
}
