namespace HotFix_Project;

/// <summary>The death window: who struck the player down, and the button that asks to come back.</summary>
public sealed class UIDeathController : SessionWindowController
{
    /// <summary>Back to life at the map's place of revival.</summary>
    private const int ReviveAtStart = 1;

    private Label killer = null!;

    protected override void Bind()
    {
        killer = Part<Label>("panel/killer");
        WhenClicked("btn_revive", _ => DeathManager.Instance.OnReqReviveMessage(ReviveAtStart));
        Listen(nameof(UpdateHP));
    }

    [InvokeMeth]
    private void Open(object?[] _)
    {
        View.SetActive(true);
        killer.Text = KillerOf(DeathManager.Instance.DeathMsg);
        // An offer of potions made as the health ran out is of no use to the dead, and would lie lit beneath.
        if (UIAutoBuyDrug.InstanceOrNull is { } offer && offer.SceneObject.IsActiveSelf())
            offer.Close(showLastWindow: false);
    }

    // The client tells of a revival by the player's health.
    [InvokeMeth]
    private void UpdateHP(MapObject changed)
    {
        if (View.IsShown && changed == Player.MainPlayerOrNull && changed.IsAlive)
            View.Close(showLastWindow: true, hideBySelf: false);
    }

    private static string KillerOf(com.proto.PersonDieInfo? death)
    {
        var name = death switch
        {
            null => "",
            { killerName.Length: > 0 } => death.killerName,
            _ => LanguageTemplateData.GetString(MonsterTemplateData.Find(death.modelId)?.q_showname ?? 0),
        };
        return name == "" ? "" : string.Format(LanguageTemplateData.GetString("death_killer"), name);
    }
}
