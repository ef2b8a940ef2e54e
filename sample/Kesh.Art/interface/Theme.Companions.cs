namespace Kesh.Art;

public static partial class Theme
{
    /// <summary>The HUD's actions: riding, taking a hero's form and jumping.</summary>
    private static SpriteArt[] CompanionIcons() =>
    [
        Outlined("ride", "M4 16c2-6 6-9 11-9l3-3v4l2 3l-2 1l-2-1c-1 3-3 5-5 5M7 16v4M15 15v5"),
        Outlined("hero", "M4 18h16l1-10l-5 4l-4-7l-4 7l-5-4zM4 21h16"),
        Outlined("jump", "M6 13l6-6l6 6M6 19l6-6l6 6"),
    ];
}
