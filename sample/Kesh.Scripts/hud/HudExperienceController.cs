namespace HotFix_Project;

/// <summary>Shows how far the player is from the next level.</summary>
public sealed class HudExperienceController : ViewController
{
    private ProgressBar bar = null!;
    private Label text = null!;

    protected override void Bind()
    {
        (bar, text) = (View.SceneObject.RequireComponent<ProgressBar>(), Part<Label>("label"));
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
        text.Text = string.Format(LanguageTemplateData.GetString("hud_experience"), me.Exp, me.GetNextLvNeedExp());
    }
}
