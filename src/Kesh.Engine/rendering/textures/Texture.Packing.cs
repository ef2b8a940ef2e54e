namespace Kesh.Engine;

public partial class Texture
{
    private const float ShrinkStep = 0.9f;

    /// <summary>Paints textures side by side into this one, shrinking them all alike until they fit.</summary>
    /// <returns>Where each lies, in texture coordinates. A texture that is given twice is painted once.</returns>
    public Rect[] Pack(IReadOnlyList<Texture> textures)
    {
        var tallestFirst = textures.Distinct().OrderByDescending(texture => texture.Height).ToList();
        ArgumentOutOfRangeException.ThrowIfGreaterThan(tallestFirst.Count, Width * Height, nameof(textures));
        var scale = 1f;
        Dictionary<Texture, Tile>? tiles;
        while ((tiles = Shelve(tallestFirst, scale)) is null)
            scale *= ShrinkStep;

        foreach (var (texture, tile) in tiles)
            Paint(texture, tile);
        return
        [
            .. textures.Select(texture => tiles[texture]).Select(tile => new Rect(
                (float)tile.X / Width, (float)tile.Y / Height, (float)tile.Width / Width, (float)tile.Height / Height)),
        ];
    }

    /// <summary>Fills rows from the bottom up, each as tall as its first texture. Null if they do not fit.</summary>
    private Dictionary<Texture, Tile>? Shelve(List<Texture> tallestFirst, float scale)
    {
        Dictionary<Texture, Tile> tiles = [];
        var (x, y, top) = (0, 0, 0);
        foreach (var texture in tallestFirst)
        {
            var width = Math.Max(1, (int)(texture.Width * scale));
            var height = Math.Max(1, (int)(texture.Height * scale));
            if (x + width > Width)
                (x, y) = (0, top);
            if (width > Width || y + height > Height)
                return null;
            tiles[texture] = new Tile(x, y, width, height);
            (x, top) = (x + width, Math.Max(top, y + height));
        }
        return tiles;
    }

    private void Paint(Texture source, Tile tile)
    {
        for (var y = 0; y < tile.Height; y++)
        {
            for (var x = 0; x < tile.Width; x++)
            {
                var color = source.GetPixel(x * source.Width / tile.Width, y * source.Height / tile.Height);
                SetPixel(tile.X + x, tile.Y + y, color);
            }
        }
    }

    private readonly record struct Tile(int X, int Y, int Width, int Height);
}
