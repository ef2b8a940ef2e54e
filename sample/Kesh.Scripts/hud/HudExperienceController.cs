using System.Text;

namespace HotFix_Project;

/// <summary>Shows how far the player is from the next level.</summary>
public sealed class HudExperienceController : ViewController
{
    // The numbers grow with the player, and a text longer than any before would take its room as the gain comes.
    private const int LongestText = 32;

    private ProgressBar bar = null!;
    private Label text = null!;

    // Parsed once for each text of the table, so that a gain writes its numbers without boxing them.
    private string? formatText;
    private CompositeFormat? format;

    protected override void Bind()
    {
        (bar, text) = (View.SceneObject.RequireComponent<ProgressBar>(), Part<Label>("label"));
        text.KeepRoomFor(LongestText);
        Listen(nameof(UpdateExp));
    }

    [InvokeMeth]
    private void OnEnable() => UpdateExp();

    [InvokeMeth]
    private void UpdateExp()
    {
        if (!View.SceneObject.ActiveInHierarchy || Player.MainPlayerOrNull is not { } me)
            return;
        bar.Value = me.GetExpSilder();
        text.Text = string.Format(null, Format(LanguageTemplateData.GetString("hud_experience")), me.Exp,
            me.GetNextLvNeedExp());
    }

    private CompositeFormat Format(string shown)
    {
        if (format is null || shown != formatText)
            (formatText, format) = (shown, CompositeFormat.Parse(shown));
        return format;
    }
}
