namespace HotFix_Project;

/// <summary>Fills a "hud_figure" with someone's portrait, level, name and health.</summary>
public sealed class FigurePlate(Transform plate)
{
    private const int FaceSize = 70;
    private const int SymbolSize = 36;

    private static readonly Color FriendHealth = new(0.35f, 0.72f, 0.28f);
    private static readonly Color FoeHealth = new(0.85f, 0.31f, 0.24f);

    private readonly Sprite portrait = plate.Require<Sprite>("portrait");
    private readonly Label level = plate.Require<Label>("badge/level");
    private readonly Label name = plate.Require<Label>("name");
    private readonly ProgressBar health = plate.Require<ProgressBar>("health");
    private readonly Label healthText = plate.Require<Label>("health/label");

    public void Show(MapObject figure)
    {
        portrait.SpriteName = PortraitOf(figure);
        portrait.Width = portrait.Height = IsFace(portrait.SpriteName) ? FaceSize : SymbolSize;
        // Kept texts: the target changes at nearly every kill, and the same levels and healths come again.
        (level.Text, name.Text) = (NumberTexts.Of("", "", "", figure.Level), figure.DisName);
        (health.Value, healthText.Text) =
            (figure.HPPercent(), NumberTexts.Of(NumberTexts.Of("", "", "", figure.HP), " / ", "", figure.MaxHP));
        health.Foreground?.Color = !figure.IsMainRole() && figure.CanBeHurt() ? FoeHealth : FriendHealth;
    }

    /// <summary>Whether a portrait is a face, which fills its frame, rather than a symbol.</summary>
    public static bool IsFace(string sprite) => sprite.StartsWith("head_", StringComparison.Ordinal);

    // The client knows only one head for each occupation, which is the man's.
    private static string PortraitOf(MapObject figure) =>
        figure is RoleObject { IsBeHero: false, Gender: (int)RoleSex.Female } woman
        && CreateTemplateData.Find(woman.Job) is { } occupation
            ? occupation.q_headicon_famale
            : figure.GetHeadIcon();
}
