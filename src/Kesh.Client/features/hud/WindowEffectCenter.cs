/*
 * Ties the notices to the life of the window and gives them shared helpers. Init finds the
 * elements and listens for matching, Open connects the other delegates, and Close lets go of most
 * of them. Clear and OnDisable take down what is showing, and OnDestroy removes the remaining
 * matching handler and the message sentries. Routines that must outlast a hidden overlay go
 * through GameApp, others through RunHere.
 */
using System.Collections;
using Kesh.Widgets;

/// <summary>The overlay that shows short-lived notices and effects above the HUD. It holds no game state.</summary>
public sealed partial class WindowEffectCenter : WindowSingleton<WindowEffectCenter>
{
    private static readonly Wait OneSecond = Wait.Seconds(1);

    public override bool Init()
    {
        InitBattle();
        InitCountdowns();
        InitBanners();
        InitFilm();
        InitMaintenance();
        InitRewards();
        // Matching is heard from here on, before the window is first opened.
        ListenForMatching();
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        // Needed again after Close, which sets the delegate to null.
        ListenForMatching();
        // These are assigned and not added, so each replaces whatever handler was there.
        DelegateManager.SetBattleResurgenceRemainTime = SetBattleResurgenceRemainTime;
        DelegateManager.ShowBattleReportInfo = ShowBattleReportInfo;
        DelegateManager.SetBattleStartTime = SetBattleStartTime;
        DelegateManager.OnFilmbg = ChangeFilmBgColor;
        DelegateManager.OnFilmbgToBlack = ChangeFilmBgColorToBlack;
        DelegateManager.UpdateLevelUp = tipUpdateLevelUp;
        // Brings the exit timer in line with endTime, which may have passed while the window was
        // closed.
        ShowExit(GameApp.ServerTime < endTime);
    }

    /// <summary>Stops listening, except to the film fades.</summary>
    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        DelegateManager.SetBattleMatchingEnable = null;
        DelegateManager.SetBattleResurgenceRemainTime = null;
        DelegateManager.ShowBattleReportInfo = null;
        DelegateManager.SetBattleStartTime = null;
        DelegateManager.UpdateLevelUp = null;
        base.Close(showLastWindow, hideBySelf);
    }

    public override void Clear()
    {
        SetBattleMatchingEnable(false);
        SetBattleBeatHintEnabel(false);
        HideBattleReportInfo();
        SetLowHpWarning(false);
        HideBanners();
        base.Clear();
    }

    public override void OnEnable()
    {
        base.OnEnable();
        // OnDisable stopped the dots but left the matching notice on, so they are taken up again
        // here.
        if (MatchingUI is { ActiveSelf: true })
            StartDots();
    }

    public override void OnDisable()
    {
        base.OnDisable();
        StopDots();
        // Only the display goes: CountToBattle runs on GameApp and still gives jumping back.
        BattleStartCD?.SetActive(false);
        HideBanners();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        DelegateManager.SetBattleMatchingEnable -= SetBattleMatchingEnable;
        UIManager.RemoveMsgSentry(nameof(ShowQuestEffect), this);
        UIManager.RemoveMsgSentry(nameof(ShowLevelUpEffect), this);
    }

    private static string Text(int id, params object?[] values) =>
        string.Format(LanguageTemplateData.GetString(id), values);

    /// <summary>
    /// Cuts towards zero: 1999 ms gives 1 and -500 ms gives 0. A time further in the past gives a
    /// negative number.
    /// </summary>
    private static long SecondsUntil(long serverTime) => (serverTime - GameApp.ServerTime) / 1000;

    /// <summary>
    /// The tween is added on first use and found again later, so a notice keeps a single one.
    /// </summary>
    private static AlphaTween FadeOf(SceneObject notice) =>
        notice.GetComponent<AlphaTween>() ?? notice.AddComponent<AlphaTween>();

    private void ListenForMatching()
    {
        // Removed before it is added, so that Init followed by Open does not leave the handler in
        // twice.
        DelegateManager.SetBattleMatchingEnable -= SetBattleMatchingEnable;
        DelegateManager.SetBattleMatchingEnable += SetBattleMatchingEnable;
    }

    private SceneObject Hidden(string path)
    {
        var element = Transform.Require(path).SceneObject;
        element.SetActive(false);
        return element;
    }

    /// <summary>
    /// Looks first, because Hidden goes through Require and is meant for elements that must be
    /// there.
    /// </summary>
    private SceneObject? HiddenIfPresent(string path) => Transform.Find(path) is null ? null : Hidden(path);

    /// <summary>Runs a routine for as long as the overlay is active, which may be not at all.</summary>
    private Routine? RunHere(IEnumerator routine) => SceneObject.ActiveInHierarchy ? StartRoutine(routine) : null;

    /// <summary>Does something after a while, even if the overlay is hidden meanwhile.</summary>
    private void RunLater(float seconds, Action action) => GameApp.Instance.StartRoutine(Helper.DelayToInvokeDo(
        () =>
        {
            if (this.Exists())
                action();
        },
        seconds));
}
