namespace Kesh.Widgets;

/// <summary>The widths of a picture's four edges, which keep their size when it is sliced.</summary>
[Stored]
public record struct Border(
    [property: Stored] float Left,
    [property: Stored] float Bottom,
    [property: Stored] float Right,
    [property: Stored] float Top)
{
    public static Border operator *(Border border, float factor) =>
        new(border.Left * factor, border.Bottom * factor, border.Right * factor, border.Top * factor);
}

/// <summary>A named picture in an atlas, in texels counted from the top left corner.</summary>
public sealed record AtlasSprite(string Name, int X, int Y, int Width, int Height, Border Border = default)
{
    public Rect Outer => new(X, Y, Width, Height);

    /// <summary>What the border encloses.</summary>
    public Rect Inner => new(
        X + Border.Left, Y + Border.Top, Width - Border.Left - Border.Right, Height - Border.Top - Border.Bottom);
}

/// <summary>Many pictures on one texture, so that one draw call can show them all.</summary>
/// <param name="pixelSize">How many units a texel covers: 0.5 for art painted at twice the design size.</param>
public sealed class Atlas(Texture texture, IEnumerable<AtlasSprite> sprites, float pixelSize = 1) : Asset
{
    private readonly Dictionary<string, AtlasSprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public Texture Texture => texture;

    public float PixelSize => pixelSize;

    public IEnumerable<AtlasSprite> Sprites => byName.Values;

    public AtlasSprite? Find(string? name) => name is null ? null : byName.GetValueOrDefault(name);

    /// <summary>Turns a rectangle of texels, counted from the top, into texture coordinates, counted from the bottom.</summary>
    public static Rect ToUv(Rect texels, Texture texture) => new(
        texels.X / texture.Width,
        1 - (texels.Y + texels.Height) / texture.Height,
        texels.Width / texture.Width,
        texels.Height / texture.Height);

    protected override void OnDestroy() => texture.DestroyNow();
}
