namespace Kesh.Engine;

public partial class Texture
{
    /// <summary>
    /// Copies textures into the cells of a grid on this one, shrinking those that are too large for a cell.
    /// </summary>
    /// <returns>Where each went, in texture coordinates.</returns>
    public Rect[] Pack(IReadOnlyList<Texture> textures)
    {
        var columns = (int)Math.Ceiling(Math.Sqrt(textures.Count));
        var places = new Rect[textures.Count];
        for (var i = 0; i < places.Length; i++)
        {
            var (cellWidth, cellHeight) = (Width / columns, Height / columns);
            var (x, y) = (i % columns * cellWidth, i / columns * cellHeight);
            var (width, height) = (Math.Min(textures[i].Width, cellWidth), Math.Min(textures[i].Height, cellHeight));
            Stamp(textures[i], x, y, width, height);
            places[i] = new Rect((float)x / Width, (float)y / Height, (float)width / Width, (float)height / Height);
        }
        return places;
    }

    private void Stamp(Texture source, int left, int bottom, int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                SetPixel(left + x, bottom + y, source.GetPixel(x * source.Width / width, y * source.Height / height));
        }
    }
}
