/*
 * Shows the overlay's banners and takes them down by timer, tween or routine, except the
 * low-health warning, which its caller switches. InitBanners must run first, since it finds the
 * elements. A boss's entrance goes from ShowTheEnemyInTips through BeginEntrance and PlayEntrance
 * to EndEntrance, and TheEnemyInTipsShowing stays true on the way to keep a second one from
 * starting. The entrance and the boss warning are timed on GameApp, while the map name's delay and
 * the hint's mask start only if the overlay is active.
 */
using System.Collections;
using com.proto;
using Kesh.Widgets;

// Warnings, the map's name, a boss's entrance and a buff's hint.
public sealed partial class WindowEffectCenter
{
    private const float SceneNameSeconds = 4;
    private const float EntranceSeconds = 1.5f;

    private SceneObject LowHpWarning = null!;
    private SceneObject BossWarningTips = null!;
    private SceneObject EnterSceneTips = null!;
    private SceneObject TheEnemyInTips = null!;
    private SceneObject EffectHintPanel = null!;
    private Sprite EffectHintSprite = null!;
    private Sprite EffectHintBg = null!;
    private Sprite EffectHintBg_Mask = null!;

    /// <summary>Whether a boss is making its entrance.</summary>
    public bool TheEnemyInTipsShowing { get; private set; }

    private static bool IsLoading => UIManager.IsActiveWindow(UI_ID_ENUM.UILoading);

    public void SetLowHpWarning(bool on) => LowHpWarning.SetActive(on);

    public void ShowBossWarningTips(long milliseconds)
    {
        // A warning that is already up keeps its first timer; a second call does not prolong it.
        if (BossWarningTips.ActiveSelf)
            return;
        BossWarningTips.SetActive(true);
        RunLater(milliseconds / 1000f, () => BossWarningTips.SetActive(false));
    }

    public void ShowEnterSceneTips(string mapName)
    {
        EnterSceneTips.Transform.Require<Label>("Text").Text = mapName;
        EnterSceneTips.SetActive(true);
        var fade = FadeOf(EnterSceneTips);
        // Drops the handler of an earlier fade-out, which would otherwise hide the name as soon as
        // this fade-in ends.
        fade.Finished.Clear();
        fade.Restart();
        RunHere(Helper.DelayToInvokeDo(FadeOut, SceneNameSeconds));

        void FadeOut()
        {
            // A new loading screen may have come up during the wait; the name then goes at once,
            // without a fade.
            if (IsLoading)
            {
                EnterSceneTips.SetActive(false);
                return;
            }
            // Set only for the way back, because the forward run finishes through the same event.
            fade.Finished.Set(() => EnterSceneTips.SetActive(false));
            fade.Restart(forward: false);
        }
    }

    /// <summary>Announces a boss, once for each stay on its map.</summary>
    public void ShowTheEnemyInTips(long id, int modelID)
    {
        var announced = SceneManager.Instance.TheEnemyInIdList;
        if (announced.Contains(id) || MonsterTemplateData.GetTemplate(modelID) is not { q_bossperformance: true } boss)
            return;
        // Noted before anything is shown, so repeated calls for this boss stop at the check above.
        announced.Add(id);
        GameObjectManager.Instance.AddNewChatMsg(new Chat_ResChatMessage
        {
            chatType = Protos_ChatType.SYSTEM,
            content = Text(boss.q_bossprelanguage, LanguageTemplateData.GetString(boss.q_showname)),
        });
        // A boss that arrives during another's entrance gets its chat line but no entrance of its
        // own, as nothing is queued.
        if (!TheEnemyInTipsShowing)
            GameApp.Instance.StartRoutine(BeginEntrance(boss));
    }

    public void ShowEffectHint(BuffTemplate row)
    {
        EffectHintSprite.SpriteName = row.q_bufftxt;
        EffectHintBg.Gradient = true;
        EffectHintBg.GradientTop = ColorTemplateData.GetColorById(row.q_color1);
        EffectHintBg.GradientBottom = ColorTemplateData.GetColorById(row.q_color2);
        // Whole seconds only: 2500 ms runs for 2, and less than 1000 ms gives 0, which shows a
        // full mask for a single frame.
        RunHere(RunHintMask(row.q_effect_time / 1000));
    }

    public void HideEffectHint() => EffectHintPanel.SetActive(false);

    private void InitBanners()
    {
        LowHpWarning = Hidden("LowHpWarning");
        BossWarningTips = Hidden("BossWarningTips");
        EnterSceneTips = Hidden("EnterSceneTips");
        TheEnemyInTips = Hidden("TheEnemyInTips");
        EffectHintPanel = Transform.Require("EffectHintPanel").SceneObject;
        EffectHintSprite = Transform.Require<Sprite>("EffectHintPanel/Sprite");
        EffectHintBg = Transform.Require<Sprite>("EffectHintPanel/bg");
        EffectHintBg_Mask = Transform.Require<Sprite>("EffectHintPanel/bg_mask");
    }

    private void HideBanners()
    {
        BossWarningTips.SetActive(false);
        EnterSceneTips.SetActive(false);
        TheEnemyInTips.SetActive(false);
        TheEnemyInTipsShowing = false;
    }

    private IEnumerator BeginEntrance(MonsterTemplate boss)
    {
        // Raised before the wait, so that a second boss cannot start its entrance while the
        // loading screen is up.
        TheEnemyInTipsShowing = true;
        while (IsLoading)
            yield return null;
        // The routine runs on GameApp and can outlive the overlay, whose elements must not be
        // touched then.
        if (!this.Exists())
            yield break;
        TheEnemyInTips.SetActive(true);
        ModelManager.Instance.CreatePrefab(boss.q_bosspreprefab, show => PlayEntrance(show, boss.q_bosspresud));
    }

    private void PlayEntrance(SceneObject? show, string sound)
    {
        // Without a prefab the entrance ends here; otherwise the flag would stay true and block
        // later bosses.
        if (show is null)
        {
            EndEntrance();
            return;
        }
        SoundManager.Instance.Play2DSound(sound);
        show.Transform.SetParentWithLayer(TheEnemyInTips.Transform, reset: true);
        show.SetActive(true);
        RunLater(EntranceSeconds, EndEntrance);
    }

    private void EndEntrance()
    {
        // The prefab is created anew for each entrance, so the children are destroyed and not
        // kept.
        foreach (var show in TheEnemyInTips.Transform)
            show.SceneObject.DestroyLater();
        TheEnemyInTips.SetActive(false);
        TheEnemyInTipsShowing = false;
    }

    private IEnumerator RunHintMask(int seconds)
    {
        EffectHintPanel.SetActive(true);
        for (var elapsed = 0f; elapsed <= seconds;)
        {
            // The mask fills in proportion to time: of 2 seconds, 0.5 elapsed gives 0.25.
            elapsed += Clock.Delta;
            EffectHintBg_Mask.FillAmount = seconds > 0 ? elapsed / seconds : 1;
            yield return null;
        }
        EffectHintBg_Mask.FillAmount = 0;
        HideEffectHint();
    }
}
