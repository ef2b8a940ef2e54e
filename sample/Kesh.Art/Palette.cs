/*
 * Holds the shared colours that the figures and ground marks are built from, parsed once when the
 * class is first used. A change to a field recolours everything built with it, so a tint for one
 * thing is better derived at its place of use with Shade, which scales the colour but keeps its
 * alpha. The pilgrim's hood, for instance, is Plum at 0.8.
 */
namespace Kesh.Art;

/// <summary>The colours of the world. Keeping to them makes its things belong together.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Parse("86b04f");
    public static readonly Color DryGrass = Color.Parse("b2bf5c");
    public static readonly Color Leaf = Color.Parse("62a046");
    public static readonly Color Pine = Color.Parse("3a7a54");
    public static readonly Color Amber = Color.Parse("e8963a");
    public static readonly Color Sand = Color.Parse("e2c48a");
    public static readonly Color Water = Color.Parse("4fa8bc");

    public static readonly Color Bark = Color.Parse("7a5238");
    public static readonly Color Timber = Color.Parse("a8764a");
    public static readonly Color Leather = Color.Parse("5e3f30");
    public static readonly Color Stone = Color.Parse("a39e96");
    public static readonly Color Cream = Color.Parse("fcecc8");
    public static readonly Color Tile = Color.Parse("c85a3e");
    public static readonly Color Slate = Color.Parse("55708f");

    public static readonly Color Skin = Color.Parse("f7c9a0");
    public static readonly Color Tan = Color.Parse("d9a070");
    public static readonly Color Blush = Color.Parse("ee9d86");
    /// <summary>
    /// Serves for the eyes of steed and fox as well as for the steed's hooves and the fox's legs.
    /// </summary>
    public static readonly Color Ink = Color.Parse("2e2733");
    public static readonly Color Steel = Color.Parse("cbd5de");
    /// <summary>
    /// The wings also blend towards it from white, feather by feather.
    /// </summary>
    public static readonly Color Gold = Color.Parse("f2bf49");
    public static readonly Color Crimson = Color.Parse("c9403f");
    public static readonly Color Azure = Color.Parse("3f72bd");
    public static readonly Color Teal = Color.Parse("2fa39a");
    public static readonly Color Frost = Color.Parse("a8ecf8");
    public static readonly Color Plum = Color.Parse("7552a8");
    public static readonly Color Glow = Color.Parse("ffe9a0");

    /// <summary>The same hue, darker below 1 and lighter above.</summary>
    public static Color Shade(this Color color, float brightness) => (color * brightness) with { A = color.A };
}
