/*
 * Tests the overlay of notices, count-downs and fanfares. The constructor opens it afresh for each
 * test and waits until it is shown. Notices are then raised by direct calls or through the
 * delegates of DelegateManager, Game.Run lets time pass, and the screen is checked. End times are
 * given as the server's time plus milliseconds, so they depend on that clock moving with the run.
 */
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public class NoticeOverlayTests : GameTest
{
    private readonly WindowEffectCenter overlay;

    public NoticeOverlayTests()
    {
        Game.Step();
        UIManager.OpenWindow(UI_ID_ENUM.UIEffect);
        // The window opens over some frames; Instance is taken after this wait, when it is sure to
        // exist.
        Game.Until(() => WindowEffectCenter.InstanceOrNull is { IsShown: true }, "the overlay opens");
        overlay = WindowEffectCenter.Instance;
    }

    [Fact]
    public void MatchingAndTheExitCountDownStillShowAfterTheyWereShut()
    {
        overlay.ShowExitDungeonTime(GameApp.ServerTime + 5000);
        // An end time of 0 calls the count-down off. The run of over a second gives it time to
        // hide before the overlay is closed and opened again.
        overlay.ShowExitDungeonTime(0);
        Game.Run(1.1f);
        Assert.False(Game.IsShown("exitTime"));
        overlay.Close();
        overlay.Open();

        DelegateManager.SetBattleMatchingEnable!(true);
        overlay.ShowExitTime(GameApp.ServerTime + 5000);

        Game.Read("Finding a match..");
        Assert.True(Game.IsShown("exitTime"));
    }

    [Fact]
    public void CountDownsRunOutAndHideTheirNotices()
    {
        var mayJump = true;
        // Stands in for the jump button, so the test can see when the overlay bars jumping and
        // when it gives it back.
        DelegateManager.SetJumpButtonState = on => mayJump = on;
        overlay.SetBattleStartTime(GameApp.ServerTime + 3400);
        overlay.SetBattleBeatHintEnabel(true);
        overlay.SetBattleResurgenceRemainTime(3);
        overlay.SetServerMaintainNotice("The realm closes soon.", 3500);
        overlay.ShowEnterSceneTips("Hearthfield");
        overlay.ShowEffectHint(new BuffTemplate { q_bufftxt = "icon_star", q_effect_time = 3000, q_color1 = 85, q_color2 = 81 });
        string[] notices = ["BattleStartCD/disc", "BeatHint", "Lb_Time", "EnterSceneTips/Text", "EffectHintPanel/bg"];

        Game.Run(2.5f);
        Assert.All(notices, notice => Assert.True(Game.IsShown(notice), notice));
        // Half a second is left of the three, so the count is rounded up and does not read 0 while
        // the player still waits.
        Assert.NotNull(Sightings.OfText("You rise again in 1 s"));
        Assert.NotNull(Sightings.OfText("00:01"));
        Assert.False(mayJump);

        // 5.1 seconds have now passed, beyond the longest notice of 3.5 seconds and the moment
        // after the battle's start when jumping returns.
        Game.Run(2.6f);
        Assert.DoesNotContain(notices, Game.IsShown);
        Assert.True(mayJump);
    }

    [Fact]
    public void AKillIsReportedOnlyBetweenPlayersOfTheBattle()
    {
        BattleGroundManager.Instance.SetMatchData(new()
        {
            aBaseInfo = { new() { id = 1, name = "Ada", job = 1, sex = 1 } },
            bBaseInfo = { new() { id = 2, name = "Brand", job = 2, sex = 2 } },
        });
        // Player 3 is on neither side of the match data, so there is no name to report and the
        // notice stays hidden.
        DelegateManager.ShowBattleReportInfo!(1, 3);
        Assert.False(Game.IsShown("BattleReport"));

        DelegateManager.ShowBattleReportInfo!(1, 2);
        Game.Read("Ada");
        Game.Read("Brand");
        Assert.True(Game.IsShown("BattleReport"));
    }

    [Fact]
    public void JumpingComesBackAfterABattleStartsAlsoWhenTheOverlayWasClosedMeanwhile()
    {
        var mayJump = true;
        DelegateManager.SetJumpButtonState = on => mayJump = on;
        overlay.SetBattleStartTime(GameApp.ServerTime + 500);
        // The start is 0.1 seconds past, yet jumping is still barred. The overlay is closed in
        // just this gap, so giving the jump back must not depend on its being active.
        Game.Run(0.6f);
        overlay.Close();
        Assert.False(overlay.SceneObject.ActiveInHierarchy);
        Assert.False(mayJump);

        Game.Run(1.1f);
        Assert.True(mayJump);
    }

    [Fact]
    public void TheMapsNameTheToastsAndTheFanfaresCoverNoneOfEachOther()
    {
        UIManager.OpenWindow(UI_ID_ENUM.UI_NormalTips);
        Game.Until(() => UINormalTips.InstanceOrNull is { IsShown: true }, "the toasts' window opens");
        overlay.ShowEnterSceneTips("Hearthfield");
        // Fills all the slots, as a toast in any of them could collide with the map's name or a
        // fanfare.
        for (var toast = 0; toast < UINormalTips.SlotCount; toast++)
            UINormalTips.ShowNormalTip($"Toast number {toast}");
        overlay.ShowQuestEffect(2);
        overlay.ShowLevelUpEffect();
        Game.Run(0.5f);

        // Bounds are all taken relative to the root, otherwise rectangles from different windows
        // could not be compared.
        var root = overlay.Transform.Root;
        var fanfares = overlay.Transform.Require("Quest").Cast<Transform>()
            .Where(effect => effect.SceneObject.ActiveSelf)
            .Select(effect => (effect.Name, effect.Require("words").WidgetBounds(root)));
        var toasts = Enumerable.Range(0, UINormalTips.SlotCount)
            .Select(slot => UINormalTips.Instance.Transform.Require($"normaltip0{slot}/sprite"))
            .Select(toast => (toast.Parent!.Name, toast.WidgetBounds(root)));
        (string Name, Rect Bounds)[] shown =
            [("EnterSceneTips", overlay.Transform.Require("EnterSceneTips/shade").WidgetBounds(root)), .. toasts, .. fanfares];

        // Two fanfares, the toasts and the map's name. Without this count a notice that failed to
        // appear would pass as covering nothing.
        Assert.Equal(2 + UINormalTips.SlotCount + 1, shown.Length);
        // Skip(i + 1) pairs a notice with those after it, so no pair comes twice and none is
        // compared with itself.
        foreach (var (one, other) in shown.SelectMany((one, i) => shown.Skip(i + 1).Select(other => (one, other))))
            Assert.False(one.Bounds.Overlaps(other.Bounds), $"{one.Name} covers {other.Name}: {one.Bounds} {other.Bounds}");
    }
}
