/*
 * Plays the effects for quests and levels, and tracks whether the bag is full. InitRewards has
 * Prepare load three effects under the Quest widget, where they wait inactive until Replay starts
 * them. The two Show methods for effects are also registered with UIManager by name. ChekPackge
 * turns the flag in PackageData into bshowpackagetips and packagetime.
 */
using Kesh.Widgets;

// The fanfares for quests and levels, and the tip about a full bag.
public sealed partial class WindowEffectCenter
{
    private const int QuestAccepted = 1;
    private const int QuestFinished = 2;
    private const int AcceptedEffect = 5000;
    private const int FinishedEffect = 5001;
    private const string LevelUpEffect = "E_UI_dengjitisheng";
    private const string LevelUpPictureEffect = "L_UI_dengjitisheng";
    private const float PackageTipSeconds = 10;

    private Widget Quest = null!;
    private TextureWidget pic_hintUpdateLevelUp = null!;
    private SceneObject Fullpackage = null!;
    /// <summary>
    /// Null until the callback in Prepare delivers the effect; Replay does nothing in the meantime.
    /// </summary>
    private SceneObject? acceptQuest;
    private SceneObject? finishQuest;
    private SceneObject? levelUpEffectObj;

    public bool bshowpackagetips { get; private set; }

    public float packagetime { get; private set; } = PackageTipSeconds;

    // Kept for the scripts; the overlay reads neither.
    public float tipdestroytime = 2;
    public bool bshowQuestTip = true;

    /// <param name="type">1 for a quest that was accepted, 2 for one that was finished.</param>
    public void ShowQuestEffect(int type)
    {
        // The effects hang below the overlay, so they could not be seen while it is inactive.
        SceneObject.SetActive(true);
        // Both effects are reset on each call, so a type other than 1 or 2 just stops them.
        Replay(acceptQuest, type == QuestAccepted);
        Replay(finishQuest, type == QuestFinished);
    }

    public void ShowLevelUpEffect()
    {
        SceneObject.SetActive(true);
        Replay(levelUpEffectObj, true);
    }

    public void tipUpdateLevelUp()
    {
        pic_hintUpdateLevelUp.SceneObject.SetActive(true);
        pic_hintUpdateLevelUp.PlayerUIEffect(LevelUpPictureEffect, clearAll: true);
    }

    /// <summary>Takes note of whether the bag has run full since the last check.</summary>
    public void ChekPackge()
    {
        var isFull = PackageData.showPackageFull == 1;
        // Reset once read, so one report of a full bag counts for a single check.
        PackageData.showPackageFull = 0;
        ShowPackageTips(isFull);
        if (!isFull)
            packagetime = 0;
    }

    /// <summary>Only the state is kept: the tip itself stays hidden either way.</summary>
    public void ShowPackageTips(bool show)
    {
        // The time is refilled only when the state turns from not full to full; repeated calls
        // with true leave it as it is.
        if (show && !bshowpackagetips)
            packagetime = PackageTipSeconds;
        bshowpackagetips = show;
        Fullpackage.SetActive(false);
    }

    private static void Replay(SceneObject? effect, bool play)
    {
        // Switched off first because activating an object that is already active changes nothing,
        // and the effect would not start over.
        effect.OrNull()?.SetActive(false);
        effect.OrNull()?.SetActive(play);
    }

    private void InitRewards()
    {
        Quest = Transform.Require<Widget>("Quest");
        pic_hintUpdateLevelUp = Transform.Require<TextureWidget>("pic_hintUpdateLevelUp");
        Fullpackage = Hidden("PackageTip");
        Prepare(EffectTemplateData.GetEffect(AcceptedEffect), effect => acceptQuest = effect);
        Prepare(EffectTemplateData.GetEffect(FinishedEffect), effect => finishQuest = effect);
        Prepare(LevelUpEffect, effect => levelUpEffectObj = effect);
        // OnDestroy removes these registrations by the same names, so keep the two places in step.
        UIManager.AddMsgSentry(nameof(ShowQuestEffect), this, paramsNum: 1);
        UIManager.AddMsgSentry(nameof(ShowLevelUpEffect), this);
    }

    private void Prepare(string? effectName, Action<SceneObject> keep) => Quest.PlayerUIEffect(
        effectName,
        effect =>
        {
            effect.Transform.SetParentWithLayer(Quest.Transform);
            // Deactivated before it is handed on, so that loading an effect does not leave it
            // playing.
            effect.SceneObject.SetActive(false);
            keep(effect.SceneObject);
        },
        ignoreQualitySetting: true);
}
