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
[Stored]
public sealed record AtlasSprite(
    [property: Stored] string Name,
    [property: Stored] int X,
    [property: Stored] int Y,
    [property: Stored] int Width,
    [property: Stored] int Height,
    [property: Stored] Border Border = default)
{
    private AtlasSprite() : this("", 0, 0, 0, 0) { }

    public Rect Outer => new(X, Y, Width, Height);

    /// <summary>What the border encloses.</summary>
    public Rect Inner => new(
        X + Border.Left, Y + Border.Top, Width - Border.Left - Border.Right, Height - Border.Top - Border.Bottom);
}

/// <summary>Many pictures on one texture, so that one draw call can show them all.</summary>
public sealed class Atlas : Asset
{
    private Dictionary<string, AtlasSprite> byName = [];

    private static int textureChanges;

    [Stored]
    public Texture? Texture
    {
        get;
        set
        {
            field = value;
            Interlocked.Increment(ref textureChanges);
        }
    }

    /// <summary>Changes whenever any atlas takes a texture, which the sprites on it then show.</summary>
    internal static int TextureChanges => Volatile.Read(ref textureChanges);

    /// <summary>How many units a texel covers: 0.5 for art painted at twice the design size.</summary>
    [Stored]
    public float PixelSize { get; set; } = 1;

    [Stored]
    public AtlasSprite[] Sprites
    {
        get => [.. byName.Values];
        set => byName = value.ToDictionary(sprite => sprite.Name);
    }

    public AtlasSprite? Find(string? name) => name is null ? null : byName.GetValueOrDefault(name);

    /// <summary>
    /// Turns a rectangle of texels, counted from the top, into texture coordinates, counted from the bottom.
    /// </summary>
    public static Rect ToUv(Rect texels, Texture texture) => new(
        texels.X / texture.Width,
        1 - (texels.Y + texels.Height) / texture.Height,
        texels.Width / texture.Width,
        texels.Height / texture.Height);
}
