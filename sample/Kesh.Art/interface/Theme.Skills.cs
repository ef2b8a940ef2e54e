using static Kesh.Art.Brush;

namespace Kesh.Art;

public static partial class Theme
{
    private const int SkillSize = 80;
    private const float SkillGrid = 48;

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
    ];

    /// <summary>A pale sign on a coloured disc, since skill buttons are round.</summary>
    private static SpriteArt Skill(string name, uint light, uint dark, string sign) =>
        new($"skill_{name}", SkillSize, SkillSize, canvas =>
        {
            canvas.Box(0.5f, SkillSize / 2f, Down(light, dark));
            canvas.Rim(0.5f, SkillSize / 2f - 0.5f, Down(0x70FFFFFF, 0x60000000), 2);
            canvas.Scale(SkillSize / SkillGrid);
            canvas.Line(sign, 0x50000000, 2.5f);
            canvas.Shape(sign, Down(White, PaleGold));
        });
}
