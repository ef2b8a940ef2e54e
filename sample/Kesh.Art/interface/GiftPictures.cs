/*
 * Paints two wide grounds that differ only in name and trim colour.
 */
namespace Kesh.Art;

/// <summary>The grounds of the bride prices: a plainer one and a richer one.</summary>
public static class GiftPictures
{
    private const int Width = 520;
    private const int Height = 120;
    private const uint Ink = 0xf0141925;

    public static Artwork[] Works() => [Ground("marry_gift_01", 0xffc8a0a8), Ground("marry_gift_02", 0xffe8be6a)];

    private static Artwork Ground(string name, uint trim) => Artwork.Picture(name, Width, Height, canvas =>
    {
        const uint opaque = 0xff000000;
        canvas.Box(0, 10, Brush.Across(Ink, 0xf0231c28, Ink));
        // Clearing just the alpha keeps the hue, so 0xffc8a0a8 fades to 0x00c8a0a8 and not through
        // black.
        canvas.Rim(0, 10, Brush.Across(trim & ~opaque, trim, trim & ~opaque), 1.5f);
        canvas.Shape("M470 38c-14-12-30 4-18 18l18 16l18-16c12-14-4-30-18-18z", trim & 0x50ffffff);
    });
}
