/*
 * Paints the round skill buttons, one sprite for each call in Skills(). A row there gives only a
 * name, the two colours of the disc and the path of the sign; Skill does the rest, so that all
 * buttons share the same rim, shadow and pale sign. Disc and rim are measured in the sprite's own
 * units, the sign on a coarser grid that is scaled up to fit.
 */
using static Kesh.Art.Brush;

namespace Kesh.Art;

public static partial class Theme
{
    /// <summary>
    /// The disc's radius and the sign's scale are both derived from this, so the size can change
    /// without touching the paths.
    /// </summary>
    private const int SkillSize = 80;
    /// <summary>
    /// It is a float so that SkillSize / SkillGrid gives 1.667; between whole numbers the division
    /// would give 1 and leave the signs small and off centre.
    /// </summary>
    private const float SkillGrid = 48;

    /// <summary>
    /// A sign of several figures, such as whirl or arrows, is kept in one path. All its shadows are
    /// then painted before any of its fill, and no figure darkens its neighbour. New signs should
    /// be centred on 24, 24.
    /// </summary>
    private static SpriteArt[] Skills() =>
    [
        Skill("slash", 0xFF6F86AD, 0xFF232C44,
            "M10 37C25 34 34 24 37 9C41 27 29 40 10 37zM11 28C20 25 26 19 28 11C29 21 22 29 11 28z"),
        Skill("thrust", 0xFF5FA37A, 0xFF1B382C,
            "M37 11l-4 13l-3.5-3.5L14 36l-2-2l15.5-15.5L24 15zM10 26l8-8l1 1l-8 8zM21 37l8-8l1 1l-8 8z"),
        Skill("spark", 0xFF9A72D6, 0xFF2D1E52, "M24 8l3.5 12.5L40 24l-12.5 3.5L24 40l-3.5-12.5L8 24l12.5-3.5z"),
        Skill("fire", 0xFFF08A34, 0xFF6E1E18,
            "M25 8c0 9 10 11 10 20a11 11 0 0 1-22 0c0-4 2-7 4-9c0 3 1 5 3 6c-1-7 0-12 5-17z"),
        Skill("frost", 0xFF5CB8E0, 0xFF173A66,
            "M37 11l-5 15l-16 6l6-16zM11 37l2-6l4 4zM10 24l3-7l4-1zM24 38l7-3l1-4z"),
        Skill("whirl", 0xFF46B0A4, 0xFF153C42,
            "M8 25C8 10 28 4 36 16C27 10 13 14 8 25zM40 23C40 38 20 44 12 32C21 38 35 34 40 23z"
            + "M24 19a5 5 0 1 0 .01 0z"),
        Skill("quake", 0xFFC08A4A, 0xFF45281A, "M9 32l4-12l5 7l6-18l6 18l5-7l4 12l-12 0l-3-5l-3 5zM14 35h20l-3 3H17z"),
        Skill("heal", 0xFF76C45A, 0xFF1E4A28, "M20 11h8v9h9v8h-9v9h-8v-9h-9v-8h9z"),
        Skill("ward", 0xFF5C8CE0, 0xFF1C2A5E, "M24 10l12 4v10c0 7-5 12-12 15c-7-3-12-8-12-15V14z"),
        Skill("bash", 0xFF7C8FB0, 0xFF262E44,
            "M24 8l4 9l9-4l-4 9l9 4l-9 4l4 9l-9-4l-4 9l-4-9l-9 4l4-9l-9-4l9-4l-4-9l9 4z"),
        Skill("horn", 0xFFD0A050, 0xFF4E3414, "M9 20h6l19-10v28l-19-10h-6zM16 28l3 9h-4l-3-9z"),
        Skill("nova", 0xFFF26B3A, 0xFF5E1A14,
            "M24 13a11 11 0 1 0 .01 0zM22 4h4v6h-4zM22 38h4v6h-4zM4 22h6v4h-6zM38 22h6v4h-6z"),
        Skill("moon", 0xFF8A7AE0, 0xFF241C5A, "M29 8a16 16 0 1 0 11 24a13 13 0 1 1-11-24z"),
        Skill("orb", 0xFFB070E0, 0xFF3A1858,
            "M24 12a12 12 0 1 0 .01 0zM36 7a3 3 0 1 0 .01 0zM11 36a2.5 2.5 0 1 0 .01 0z"),
        Skill("comet", 0xFF6C7CE8, 0xFF1A1F5A, "M31 23a8 8 0 1 0 .01 0zM8 8l20 11l-3 4zM12 6l18 12l-2 2zM6 13l19 9l-1 3z"),
        Skill("javelin", 0xFF62A8C8, 0xFF163648, "M38 10l-2 10l-3-3l-21 21l-2-2l21-21l-3-3z"),
        Skill("burst", 0xFF7CA860, 0xFF1E3A1A,
            "M32.5 6L34 12L39.2 8.8L36 14L42 15.5L36 17L39.2 22.2L34 19L32.5 25L31 19L25.8 22.2L29 17L23 15.5L29 14"
            + "L25.8 8.8L31 12zM11.2 35.2L21.2 25.2L19.4 23.4L27 21L24.6 28.6L22.8 26.8L12.8 36.8z"),
        Skill("bolt", 0xFFE8C440, 0xFF5A4210, "M28 6L13 27h10l-4 15l16-22H25l5-14z"),
        Skill("wisp", 0xFF4CC8B8, 0xFF124440,
            "M24 40a10 10 0 0 1-10-10c0-8 8-12 9-22c4 6 11 11 11 20a10 10 0 0 1-10 12zM24 34a4 4 0 1 0 .01 0z"),
        Skill("leaf", 0xFF62B45A, 0xFF173E1C, "M10 38C10 20 20 10 38 10C38 28 28 38 10 38zM12 36L30 18l1 1L13 37z"),
        Skill("arrows", 0xFF8AA05A, 0xFF2C3618,
            "M12 9l5 7h-3.5v24h-3v-24H7zM24 7l5 7h-3.5v26h-3v-26H19zM36 9l5 7h-3.5v24h-3v-24H31z"),
        Skill("eye", 0xFF6E9A78, 0xFF1C3424, "M5 24C13 12 35 12 43 24C35 36 13 36 5 24zM24 17a7 7 0 1 0 .01 0z"),
        Skill("cloud", 0xFF7C92B8, 0xFF1E2A44,
            "M14 28a7 7 0 0 1 1-14a10 10 0 0 1 19 2a6 6 0 0 1 0 12zM25 29l-6 8h4l-2 6l7-9h-4l2-5z"),
        Skill("stone", 0xFFA89878, 0xFF3A3024, "M6 38l11-19l6 8l7-15l12 26z"),
        Skill("axe", 0xFFD0584A, 0xFF4E1616, "M21 8h4v32h-4zM25 10c9 0 14 6 14 14c-5-3-9-3-14-1z"),
        Skill("hammer", 0xFFC46A3C, 0xFF4A2010, "M10 10h24v11H10zM19 21h6v19h-6z"),
        Skill("split", 0xFFB8743C, 0xFF40220E, "M22 6h6l-4 10l6 5l-7 8l4 5l-5 8h-4l3-8l-5-5l6-8l-5-5z"),
        Skill("wind", 0xFF6CC0D0, 0xFF18404A,
            "M7 18h23a5 5 0 1 0-5-5h3a2 2 0 1 1 2 2H7zM7 26h29a5 5 0 1 1-5 5h3a2 2 0 1 0 2-2H7z"),
        Skill("leap", 0xFFD8804A, 0xFF4E2412, "M24 6l14 14h-8l-6-6l-6 6h-8zM24 22l14 14h-8l-6-6l-6 6h-8z"),
        Skill("drop", 0xFFD04A5A, 0xFF4A1020, "M24 7C30 17 35 23 35 30a11 11 0 0 1-22 0c0-7 5-13 11-23z"),
    ];

    /// <summary>A pale sign on a coloured disc, since skill buttons are round.</summary>
    private static SpriteArt Skill(string name, uint light, uint dark, string sign) =>
        new($"skill_{name}", SkillSize, SkillSize, canvas =>
        {
            // The inset of 0.5 leaves a side of 79, for which a radius of 40 is enough to make a
            // full disc.
            canvas.Box(0.5f, SkillSize / 2f, Down(light, dark));
            // Pale above and dark below, the rim makes the button look raised and lit from the
            // top.
            canvas.Rim(0.5f, SkillSize / 2f - 0.5f, Down(0x70FFFFFF, 0x60000000), 2);
            // Only now may the canvas be scaled, since the disc and rim above are given in units
            // of 80. From here on 24 means the middle, as 24 times 1.667 is 40.
            canvas.Scale(SkillSize / SkillGrid);
            // The fill covers the inner half of this stroke, so a soft edge of 1.25 grid units,
            // about 2 in the sprite, remains and sets the sign off from light discs.
            canvas.Line(sign, 0x50000000, 2.5f);
            canvas.Shape(sign, Down(White, PaleGold));
        });
}
