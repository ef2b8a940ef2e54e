namespace Kesh.Client.Tests;

public class NoticeOverlayTests : GameTest
{
    private readonly WindowEffectCenter overlay;

    public NoticeOverlayTests()
    {
        Game.Step();
        UIManager.OpenWindow(UI_ID_ENUM.UIEffect);
        Game.Until(() => WindowEffectCenter.InstanceOrNull is { IsShown: true }, "the overlay opens");
        overlay = WindowEffectCenter.Instance;
    }

    [Fact]
    public void MatchingAndTheExitCountDownStillShowAfterTheyWereShut()
    {
        overlay.ShowExitDungeonTime(GameApp.ServerTime + 5000);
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
        DelegateManager.SetJumpButtonState = on => mayJump = on;
        overlay.SetBattleStartTime(GameApp.ServerTime + 3400);
        overlay.SetBattleBeatHintEnabel(true);
        overlay.SetBattleResurgenceRemainTime(3);
        overlay.SetServerMaintainNotice("The realm closes soon.", 3500);
        overlay.ShowEnterSceneTips("Hearthfield");
        overlay.ShowEffectHint(new BuffTemplate { q_bufftxt = "icon_star", q_effect_time = 3000 });
        string[] notices = ["BattleStartCD/disc", "BeatHint", "Lb_Time", "EnterSceneTips/Text", "EffectHintPanel/bg"];

        Game.Run(2.5f);
        Assert.All(notices, notice => Assert.True(Game.IsShown(notice), notice));
        Assert.NotNull(Sightings.OfText("You rise again in 1 s"));
        Assert.NotNull(Sightings.OfText("00:01"));
        Assert.False(mayJump);

        Game.Run(2.6f);
        Assert.DoesNotContain(notices, Game.IsShown);
        Assert.True(mayJump);
    }
}
