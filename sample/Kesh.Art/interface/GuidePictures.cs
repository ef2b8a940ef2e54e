/*
 * Paints two banners that differ only in name and trim, and a speech bubble with a flame-like wisp
 * beside it.
 */
namespace Kesh.Art;

/// <summary>The banners of an unlock, and the wisp that guides a new player.</summary>
public static class GuidePictures
{
    private const uint Gold = 0xffe8be6a;
    private const uint Ink = 0xf0141925;

    public static Artwork[] Works() =>
        [Banner("xingongnengkaiqi_txt", Gold), Banner("xinjinengkaiqi_txt", 0xff8fd0ff), Notice()];

    private static Artwork Banner(string name, uint trim) => Artwork.Picture(name, 520, 260, canvas =>
    {
        const uint opaque = 0xff000000;
        // The five stops are evenly spaced, so the ground is at full strength from a quarter to
        // three quarters of the width, 130 to 390, and fades out at both ends.
        canvas.Box(0, 0, Brush.Across(Ink & ~opaque, Ink, Ink, Ink, Ink & ~opaque));
        // Both strips are one path and so share one blend.
        canvas.Shape("M0 0h520v2H0zM0 258h520v2H0z", Brush.Across(trim & ~opaque, trim, trim & ~opaque));
        canvas.Line("M260 82l48 48l-48 48l-48-48z", trim, 1.5f);
    });

    private static Artwork Notice() => Artwork.Picture("guide_notice_txt", 420, 180, canvas =>
    {
        const string bubble = "M22 66h268q12 0 12 12v22l20 8l-20 12v38q0 12-12 12H22q-12 0-12-12V78q0-12 12-12z";
        canvas.Shape(bubble, Ink);
        canvas.Line(bubble, Gold, 2);
        canvas.Shape("M372 30q4 28 24 48a38 38 0 1 1-56 4q26-18 32-52z", Brush.Down(0xffffb040, 0xfffff4c8));
        canvas.Line("M356 102v8M380 102v8M360 122q8 7 16 0", 0xff4a2c10, 4);
    });
}
