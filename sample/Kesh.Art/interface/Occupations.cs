/*
 * Turns one table of looks into two sets of pictures: Sprites gives the small ones for an atlas,
 * Works the banners and charts that stand alone. Each Look carries path data and colours, which
 * Medal, Badge, Face, Banner and Chart draw when their picture is painted, not when it is listed.
 * Emblem is the common step that places the 24-unit drawing at any spot and size. The townsfolk
 * reuse Look but only get a face, so their emblem and strengths are not read.
 */
using SkiaSharp;
using static Kesh.Art.Brush;

namespace Kesh.Art;

/// <summary>How the interface pictures each occupation: an emblem, a face, a banner and a chart of strengths.</summary>
public static class Occupations
{
    /// <summary>
    /// The path data is written for these sizes and does not follow the constants, so changing one
    /// means redrawing the paths. MedalSize must also stay even, since Medal halves it.
    /// </summary>
    private const int MedalSize = 78;
    private const int FaceSize = 64;
    private const uint Gold = 0xFFE8BE6A;
    private const uint Skin = 0xFFF7C9A0;
    private const uint Ink = 0xFF2E2733;

    private static readonly Brush gilding = Down(0xFFFFF4D0, Gold, 0xFFB8893A);

    /// <param name="Emblem">A line drawing, 24 units square.</param>
    /// <param name="Hat">What is worn on the head of a face 64 units square.</param>
    /// <param name="Strengths">Melee, defence, support, magic and ranged, each out of 5.</param>
    private sealed record Look(
        string Name, uint Cloth, string Emblem, (string Path, uint Color)[] Hat, uint Braids, int[] Strengths);

    /// <summary>
    /// The order counts: Sprites numbers the Icon_role pictures by position, so the knight is 01
    /// and the berserker 05. Moving a row hands its number to another occupation.
    /// </summary>
    private static readonly Look[] looks =
    [
        new("knight", 0xFF3F72BD,
            "M12 3l7.5 2.5v6c0 4.5-3 7.5-7.5 9.5c-4.5-2-7.5-5-7.5-9.5v-6zM12 7v10M8.5 10.5h7",
            [
                ("M29 13q-2-10 9-9q-4 3-3 9z", 0xFFC9403F),
                ("M16 40V27a16 16 0 0 1 32 0v13h-5V28H34v8h-4v-8h-9v12z", 0xFFCBD5DE),
            ],
            0xFFF2BF49, [4, 5, 2, 1, 2]),
        new("mage", 0xFF7552A8,
            "M12 3l3 4.5l-3 4.5l-3-4.5zM6 7c0 4.5 2.5 7.5 6 7.5s6-3 6-7.5M12 14.5V21",
            [
                ("M10 28q22-9 44 0q-22 4-44 0zM20 25L34 3l10 22z", 0xFFA583DC),
                ("M21 22h22l1 3H20z", Gold),
            ],
            0xFFCBD5DE, [1, 2, 1, 5, 4]),
        new("ranger", 0xFF3A7A54,
            "M12 3v18M8.5 6.5L12 3l3.5 3.5M3.5 15q8.5-10 17 0L12 19z",
            [
                ("M17 34V24h30v10l-4-7H21z", 0xFFC85A3E),
                ("M12 26q10-15 24-14q10 3 14 14z", 0xFF62A046),
                ("M40 20q2-12 12-14q-2 10-12 14z", 0xFFFCECC8),
            ],
            0xFFC85A3E, [1, 2, 2, 1, 5]),
        new("shaman", 0xFF2FA39A,
            "M19 4C10 4 6 9 6 17c8 0 13-4 13-13zM4 20L14 9M9.5 14H14M11 12V8.5",
            [
                ("M17 36V27a15 14 0 0 1 30 0v9l-4-9H21z", Ink),
                ("M17 22h30v5H17z", 0xFFC85A3E),
                ("M32 23q-6-9 0-18q6 9 0 18zM27 23q-9-5-8-14q8 5 8 14zM37 23q9-5 8-14q-8 5-8 14z", 0xFFFCECC8),
            ],
            Ink, [2, 3, 5, 4, 3]),
        new("berserker", 0xFFB8402F,
            "M12 3v18M12 7.5q-4 0-6-3q-4 5 0 10q2-3 6-3t6 3q4-5 0-10q-2 3-6 3",
            [
                ("M20 24Q8 22 10 7q4 9 13 10zM44 24Q56 22 54 7q-4 9-13 10z", 0xFFFCECC8),
                ("M17 28a15 15 0 0 1 30 0z", 0xFFA39E96),
            ],
            0xFFE8963A, [5, 3, 1, 1, 2]),
    ];

    /// <summary>The villagers, who have a face of their own but no occupation.</summary>
    private static readonly (Look Look, bool IsWoman)[] townsfolk =
    [
        (new("elder", 0xFFC85A3E, "", [
            ("M16 33V27a16 15 0 0 1 32 0v6l-4-8H20z", 0xFFF4F0E8),
            ("M26 10a6 6 0 1 0 12 0a6 6 0 1 0-12 0z", 0xFFF4F0E8),
            ("M21 9l22-3v2.4l-22 3z", Gold),
        ], 0xFFF4F0E8, []), true),
        (new("warden", 0xFFE8963A, "", [
            ("M19 38q13 15 26 0v5q-13 12-26 0z", 0xFF6E4A2E),
            ("M18 24a14 12 0 0 1 28 0z", 0xFFA8B4C0),
            ("M11 23h42v4H11z", 0xFF8492A0),
        ], 0, []), false),
    ];

    public static IEnumerable<SpriteArt> Sprites() => looks.SelectMany<Look, SpriteArt>((look, index) =>
    [
        Medal(look, $"occ_{look.Name}", MedalSize, lit: false),
        Medal(look, $"occ_{look.Name}_lit", MedalSize + 2, lit: true),
        new($"mark_{look.Name}", 24, 24, canvas => canvas.Line(look.Emblem, 0xFFFFFFFF, 1.7f)),
        new($"Icon_role_0{index + 1}", 24, 24, canvas => Badge(canvas, look)),
        new($"head_{look.Name}", FaceSize, FaceSize, canvas => Face(canvas, look, isWoman: false)),
        new($"head_{look.Name}_female", FaceSize, FaceSize, canvas => Face(canvas, look, isWoman: true)),
    ]).Concat(townsfolk.Select(person =>
        new SpriteArt($"head_{person.Look.Name}", FaceSize, FaceSize, canvas => Face(canvas, person.Look, person.IsWoman))));

    public static IEnumerable<Artwork> Works() => looks.SelectMany<Look, Artwork>(look =>
    [
        Artwork.Picture($"banner_{look.Name}", 268, 104, canvas => Banner(canvas, look)),
        Artwork.Picture($"strengths_{look.Name}", 140, 140, canvas => Chart(canvas, look)),
    ]);

    /// <summary>Only the left half is stored, which the widget mirrors; the shaman's feather is kept whole.</summary>
    private static SpriteArt Medal(Look look, string name, int size, bool lit) =>
        new(name, look.Name == "shaman" ? size : size / 2, size, canvas =>
        {
            // A lit medal is 80 units and not 78, so this shifts it by 1 and the disc's centre at
            // 39 lands on 40, the middle. The picture's right edge then cuts the disc in half. A
            // new emblem that is not symmetrical needs the shaman's exception.
            canvas.Translate((size - MedalSize) / 2f, (size - MedalSize) / 2f);
            // The arc ends 0.01 beside its start, because an SVG arc between identical points
            // draws nothing.
            const string Disc = "M39 6a33 33 0 1 0 .01 0z";
            canvas.Shape(Disc, lit ? Down(look.Cloth, 0xFF161A26) : Down(0xFF333C4E, 0xFF161A26));
            canvas.Line(Disc, lit ? gilding : 0xFF5C667C, lit ? 3 : 2);
            Emblem(canvas, look, new(39, 39), 1.9f, lit ? gilding : 0xFFB4BCCC);
        });

    /// <summary>Lies on equipment that only this occupation can wear.</summary>
    private static void Badge(SKCanvas canvas, Look look)
    {
        canvas.Box(0, 12, Down(0xFFD0483A, 0xFF7A1C18));
        Emblem(canvas, look, new(12, 12), 0.8f, 0xFFFFFFFF);
    }

    private static void Emblem(SKCanvas canvas, Look look, SKPoint centre, float scale, Brush brush)
    {
        // The caller's transform comes back on return, so strokes drawn afterwards are not scaled.
        using var restore = new SKAutoCanvasRestore(canvas);
        // The last transform acts on the points first: the drawing's middle (12, 12) goes to the
        // origin, is scaled, and then moves to the centre. On a banner, (12, 3) becomes (0, -9),
        // then (0, -30.6), then (134, 21.4). The pen width grows by the same scale.
        canvas.Translate(centre);
        canvas.Scale(scale);
        canvas.Translate(-12, -12);
        canvas.Line(look.Emblem, brush, 1.4f);
    }

    private static void Face(SKCanvas canvas, Look look, bool isWoman)
    {
        // Painted from back to front. A radius of half the size makes the box a disc, and the
        // shoulders end in an arc of the same radius 32, so they do not stick out of it.
        canvas.Box(0, FaceSize / 2, Down(0xFF46526A, 0xFF1C2230));
        canvas.Shape("M13 57.7Q20 47 32 47t19 10.7a32 32 0 0 1-38 0z", look.Cloth);
        // Braids come before the head, which hides their inner edge.
        if (isWoman)
            canvas.Line("M18 32q-4 10-1 19M46 32q4 10 1 19", look.Braids, 6);
        canvas.Shape("M18 22h28v15q0 13-14 13T18 37z", Skin);
        canvas.Line("M26 34v3M38 34v3", Ink, 2.8f);
        canvas.Line("M29 43q3 2 6 0", 0xFFB8684E, 1.4f);
        // Later pieces cover earlier ones, as the gold band does on the mage's hat.
        foreach (var (path, color) in look.Hat)
            canvas.Shape(path, color);
    }

    private static void Banner(SKCanvas canvas, Look look)
    {
        canvas.Box(0, 6, Down(look.Cloth, 0xFF161A26));
        // The hills span 1 to 267 across and end at 103, one unit inside the 268 by 104 picture,
        // and the rim is drawn over them.
        canvas.Shape("M1 84l44-30l30 20l26-12l33 20l40-26l30 18l28-22l35 28v23H1z", 0x50080A0F);
        canvas.Line("M24 52h62M182 52h62", 0x90E8BE6A, 1);
        canvas.Rim(0, 6, 0x70E8BE6A);
        Emblem(canvas, look, new(134, 52), 3.4f, gilding);
    }

    private static void Chart(SKCanvas canvas, Look look)
    {
        // Nothing clamps a strength to this: a 6 would reach 78 units from the centre at 70 and
        // leave the picture.
        const int Most = 5;
        canvas.Shape(Polygon(_ => Most), 0x70050709);
        foreach (var level in (int[])[1, 3, Most])
            canvas.Line(Polygon(_ => level), level == Most ? 0x90E8BE6A : 0x30FFFFFFu, 1);
        // The spokes end at 65 units, which is 13 times 5, and divide the circle by the same count
        // as Polygon, so they meet the outer corners.
        canvas.Around(look.Strengths.Length, _ => canvas.Line("M70 70V5", 0x30FFFFFF, 1));
        // The mask lowers the alpha to 0xC0, so that the rings and spokes show through.
        canvas.Shape(Polygon(axis => look.Strengths[axis]), look.Cloth & 0xC0FFFFFF);
        canvas.Line(Polygon(axis => look.Strengths[axis]), 0xFFFFE9B0, 1.5f);

        string Polygon(Func<int, int> reach) => "M" + string.Join('L', look.Strengths.Select((_, axis) =>
        {
            // Axis 0 points straight up and the rest follow clockwise. The knight's 4 in melee
            // gives "70.0 18.0", and the 5 in defence, 72 degrees on, "131.8 49.9".
            var (sin, cos) = MathF.SinCos(MathF.Tau * axis / look.Strengths.Length);
            // Invariant formatting keeps the decimal point; a decimal comma would split one number
            // into two in path data.
            return FormattableString.Invariant($"{70 + 13 * reach(axis) * sin:F1} {70 - 13 * reach(axis) * cos:F1}");
        })) + "z";
    }
}
