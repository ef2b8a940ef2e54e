using static Kesh.Art.Palette;
using static Kesh.Art.Shape;

namespace Kesh.Art;

/// <summary>What a character is presented on.</summary>
public static class Stage
{
    /// <summary>Two round steps with a gold inlay. The top is at the origin, and the foot goes deep.</summary>
    public static Prop Dais() => new(
        Loft(Stone.Shade(0.85f), 12, new(-0.9f, 1.3f), new(-0.16f, 1.3f), new(-0.13f, 1.26f)).Mottled(0.05f)
        + Loft(Stone, 12,
            new(-0.13f, 1), new(-0.03f, 1), new(-0.006f, 0.96f), new(-0.004f, 0.84f, Color: Gold),
            new(-0.002f, 0.78f, Color: Stone.Shade(1.1f)), new(0, 0)).Mottled(0.025f));
}
