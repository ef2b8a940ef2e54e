using System.Text;
using SkiaSharp;

namespace Kesh.Art;

/// <summary>A picture for an atlas. It is painted in design units, with the origin at its top left corner.</summary>
/// <param name="Border">The width of the edges that keep their size when the picture is sliced.</param>
public sealed record SpriteArt(string Name, int Width, int Height, Action<SKCanvas> Paint, int Border = 0);

/// <summary>Packs pictures on one texture, and writes it with the document that says where each lies.</summary>
public sealed class AtlasSheet
{
    // Twice the design size is sharp up to 1440 lines, and halves exactly at 720.
    private const int Density = 2;
    private const int Width = 1024;
    private const int Gutter = 2;

    private readonly List<(SpriteArt Art, SKRectI Place)> sprites = [];
    private readonly int height;

    private AtlasSheet(IEnumerable<SpriteArt> pictures)
    {
        var (x, shelfTop) = (0, 0);
        foreach (var art in pictures.OrderByDescending(art => art.Height))
        {
            var (cellWidth, cellHeight) = (art.Width * Density + 2 * Gutter, art.Height * Density + 2 * Gutter);
            if (x + cellWidth > Width)
                (x, shelfTop) = (0, height);
            sprites.Add((art, SKRectI.Inflate(SKRectI.Create(x, shelfTop, cellWidth, cellHeight), -Gutter, -Gutter)));
            x += cellWidth;
            height = Math.Max(height, shelfTop + cellHeight);
        }
    }

    /// <summary>
    /// The two files of an atlas, at a path such as "atlases/icons". Templates name it by the last step.
    /// </summary>
    public static Artwork[] Works(string path, IEnumerable<SpriteArt> pictures)
    {
        var sheet = new AtlasSheet(pictures);
        return [new($"{path}.png", sheet.Paint), new($"{path}.yaml", () => sheet.Describe(Path.GetFileName(path)))];
    }

    private byte[] Describe(string texture)
    {
        var text = new StringBuilder($"!Atlas\nTexture: {texture}\nPixelSize: {1f / Density}\nSprites:\n");
        foreach (var (art, place) in sprites.OrderBy(sprite => sprite.Art.Name, StringComparer.Ordinal))
        {
            var edge = art.Border * Density;
            text.Append($"  - [\"{art.Name}\", {place.Left}, {place.Top}, {place.Width}, {place.Height}, ");
            text.Append($"[{edge}, {edge}, {edge}, {edge}]]\n");
        }
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    private byte[] Paint()
    {
        var pixels = new SKColor[Width * height];
        foreach (var (art, place) in sprites)
            Stamp(Render(art, place.Size), place, pixels);
        using var sheet = new SKBitmap(Width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul) { Pixels = pixels };
        using var png = sheet.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static SKColor[] Render(SpriteArt art, SKSizeI size)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Density);
        art.Paint(canvas);
        return bitmap.Pixels;
    }

    /// <summary>
    /// Filtering reads a texel's neighbours. So the edges run on into the gutter, and a clear texel takes the colour
    /// of a painted one beside it; otherwise shapes would get dark fringes.
    /// </summary>
    private static void Stamp(SKColor[] picture, SKRectI place, SKColor[] sheet)
    {
        for (var y = -Gutter; y < place.Height + Gutter; y++)
        {
            for (var x = -Gutter; x < place.Width + Gutter; x++)
                sheet[(place.Top + y) * Width + place.Left + x] = At(x, y).Alpha > 0 ? At(x, y) : Fringe(x, y);
        }

        SKColor At(int x, int y) =>
            picture[Math.Clamp(y, 0, place.Height - 1) * place.Width + Math.Clamp(x, 0, place.Width - 1)];

        SKColor Fringe(int x, int y) => Enumerable.Range(0, 9)
            .Select(i => At(x + i % 3 - 1, y + i / 3 - 1)).MaxBy(color => color.Alpha).WithAlpha(0);
    }
}
