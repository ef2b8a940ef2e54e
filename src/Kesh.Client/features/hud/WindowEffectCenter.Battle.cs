/*
 * Presents matchmaking, the count-down to a battle, kill reports, the wait for resurgence and a
 * guild's occupation. InitBattle finds the elements, and those that the layout may lack stay null,
 * which the methods using them check for. The count-down to the start runs on GameApp and shares
 * BattleStartTime and battleMaxNum with SetBattleStartTime. The matching dots and the resurgence
 * count-down run on the overlay, so they start only while it is active.
 */
using System.Collections;
using com.proto;
using Kesh.Widgets;
using Vector3 = System.Numerics.Vector3;

// The notices of battlegrounds and guild battles.
public sealed partial class WindowEffectCenter
{
    private const int MatchingText = 727310;
    private const int ResurgenceText = 727319;
    private const int MostDots = 3;
    private const float ReportIconScale = 0.9f;
    private const float OccupationSeconds = 3;
    private const float OccupationFadeSeconds = 2;

    private static readonly Wait DotInterval = Wait.Seconds(0.5f);

    private SceneObject? MatchingUI;
    private SceneObject? BeatHintUI;
    private SceneObject? BattleStartCD;
    private SceneObject BattleReport = null!;
    private SceneObject OccupyInfoPanel = null!;
    private SceneObject mask = null!;
    private Label? mathLabel;
    private Label? beatLabel;
    private Label LbKillerName = null!;
    private Label LbDeadName = null!;
    private Sprite SpKillerIcon = null!;
    private Sprite SpDeadIcon = null!;
    private string remainTimeStr = "";
    /// <summary>
    /// The running dot animation, or null. StartDots and StopDots alone change it, which keeps it
    /// to one at a time.
    /// </summary>
    private Routine? dots;
    private long BattleStartTime;
    /// <summary>
    /// The whole seconds left when the count-down was set; CountToBattle compares with it to pick
    /// the step that starts the effect.
    /// </summary>
    private int battleMaxNum;

    public void SetBattleMatchingEnable(bool enable)
    {
        if (MatchingUI is null)
            return;
        MatchingUI.SetActive(enable);
        if (enable)
            StartDots();
        else
            StopDots();
    }

    /// <summary>Counts down to a battle's start, until which the player may not jump.</summary>
    public void SetBattleStartTime(long startTime)
    {
        if (BattleStartCD is null)
            return;
        // Jumping is switched off here and comes back only at the end of CountToBattle, so the
        // routine must be started on this path.
        DelegateManager.SetJumpButtonState?.Invoke(false);
        (BattleStartTime, battleMaxNum) = (startTime, (int)SecondsUntil(startTime));
        // Raised for this dungeon type only, but CountToBattle lowers it for all.
        if (DungeonManager.Instance.CurrentType == DungeonType.TianTiJJC)
            mask.SetActiveScale(true);
        GameApp.Instance.StartRoutine(CountToBattle(BattleStartCD));
    }

    public void ShowBattleReportInfo(long killerId, long victimId)
    {
        var battle = BattleGroundManager.Instance;
        // Both fighters must be known before a label is touched, or the report would pair a new
        // name with an old one.
        if (battle.GetPlayerAttributeInBattle(killerId) is not { } killer
            || battle.GetPlayerAttributeInBattle(victimId) is not { } victim)
        {
            return;
        }
        ShowFighter(LbKillerName, SpKillerIcon, killer);
        ShowFighter(LbDeadName, SpDeadIcon, victim);
        if (SceneManager.Instance.CurMapType != MapType.BATTLE)
            BattleReport.SetActive(true);

        var fade = FadeOf(BattleReport);
        // Set again with each report, so one that arrives during a fade restarts it with the new
        // names.
        fade.Finished.Set(HideBattleReportInfo);
        fade.Restart();
    }

    public void HideBattleReportInfo() => BattleReport.SetActive(false);

    public void SetBattleBeatHintEnabel(bool enable)
    {
        BeatHintUI?.SetActive(enable);
        // Emptied on showing as well as hiding, so that the last count's text does not reappear.
        beatLabel?.Text = "";
    }

    /// <summary>Counts down in the beat hint, which it hides at the end but does not show.</summary>
    public void SetBattleResurgenceRemainTime(int seconds)
    {
        if (beatLabel is null)
            return;
        // Fetched once and then formatted by CountToResurgence at every second.
        remainTimeStr = LanguageTemplateData.GetString(ResurgenceText);
        RunHere(CountToResurgence(beatLabel, seconds));
    }

    public void ShowOccupyInfoPanel(string guildName)
    {
        OccupyInfoPanel.Transform.Require<Label>("Lb_Name").Text = guildName;
        // Full for 3 seconds, then faded over 2, so the panel is hidden about 5 seconds after the
        // call.
        var fade = FadeOf(OccupyInfoPanel);
        (fade.From, fade.To, fade.Delay, fade.Duration) = (1, 0, OccupationSeconds, OccupationFadeSeconds);
        fade.Finished.Set(() => OccupyInfoPanel.SetActive(false));
        fade.Restart();
        OccupyInfoPanel.SetActive(true);
    }

    private static void ShowFighter(Label name, Sprite icon, PlayerAttribute fighter)
    {
        name.Text = fighter.name;
        icon.SpriteName = Helper.Instance.GetHeadIconByOcc(fighter.job, fighter.sex);
        icon.Transform.LocalScale = new Vector3(ReportIconScale);
    }

    private void InitBattle()
    {
        MatchingUI = HiddenIfPresent("MatchingPanel/Matching");
        mathLabel = MatchingUI?.Transform.Require<Label>("Lb_Text");
        BeatHintUI = HiddenIfPresent("BeatHint");
        beatLabel = BeatHintUI?.Transform.Require<Label>("Lb_Text");
        BattleStartCD = Transform.Find("BattleStartCD")?.SceneObject;
        BattleReport = Hidden("BattleReport");
        LbKillerName = BattleReport.Transform.Require<Label>("Killer/Lb_name");
        LbDeadName = BattleReport.Transform.Require<Label>("Dead/Lb_name");
        SpKillerIcon = BattleReport.Transform.Require<Sprite>("Killer/Icon");
        SpDeadIcon = BattleReport.Transform.Require<Sprite>("Dead/Icon");
        OccupyInfoPanel = Hidden("OccupyInfoPanel");
        mask = Transform.Require("mask").SceneObject;
        mask.SetActiveScale(false);
    }

    private void StartDots()
    {
        // A second call would otherwise leave two animations writing to the one label.
        StopDots();
        dots = RunHere(AnimateDots());
    }

    private void StopDots()
    {
        if (dots is not null)
            StopRoutine(dots);
        dots = null;
    }

    private IEnumerator AnimateDots()
    {
        // The count runs 0, 1, 2, 3 and back to 0, as it is taken modulo 4; at half a second a
        // step, a round takes 2 seconds.
        for (var count = 0; ; count = (count + 1) % (MostDots + 1))
        {
            yield return DotInterval;
            mathLabel?.Text = Text(MatchingText) + new string('.', count);
        }
    }

    private IEnumerator CountToBattle(SceneObject countdown)
    {
        // The time is read again at each step, so a later start time also moves a count-down that
        // is running. Part seconds are cut off: with 900 ms left the loop ends.
        while (this.Exists() && SecondsUntil(BattleStartTime) is > 0 and var left)
        {
            Log.Info($"战场开始倒计时：_coolTime = {left}");
            // The effect is given its number once and then left alone; later steps have a smaller
            // number and only wait.
            if (left == battleMaxNum)
            {
                countdown.SetActive(true);
                countdown.Transform.Require<EffectCountTime>("L_UI_jingjiefuben").SetStartNum(battleMaxNum);
            }
            yield return OneSecond;
        }
        mask.SetActiveScale(false);

        // Not on the overlay: were that hidden just now, jumping would never come back.
        yield return OneSecond;
        DelegateManager.SetJumpButtonState?.Invoke(true);
    }

    private IEnumerator CountToResurgence(Label label, int seconds)
    {
        // Counts its own steps and not the server's clock: 3 writes 3, 2 and 1, then hides the
        // hint. With 0 the hint is hidden at once.
        for (; seconds > 0; seconds--)
        {
            label.Text = string.Format(remainTimeStr, seconds);
            yield return OneSecond;
        }
        SetBattleBeatHintEnabel(false);
    }
}
