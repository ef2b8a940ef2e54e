/*
 * Switches on the overlay's battle, exit, maintenance, boss, buff, film and low health notices
 * together, then reads two texts and takes one picture of them all.
 */
namespace Kesh.Desktop.Tests;

[Isolated]
public class NoticeOverlayPictures
{
    [Fact]
    public void TheNoticesShowOverTheWorld()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        var overlay = WindowEffectCenter.Instance;
        // Start, exit and finish are given as moments on the server's clock, but the resurgence,
        // maintenance and boss notices take a remaining time. Resurgence counts in seconds: from
        // 9, the text is read at 8.
        overlay.SetBattleStartTime(GameApp.ServerTime + 9400);
        overlay.SetBattleMatchingEnable(true);
        overlay.SetBattleBeatHintEnabel(true);
        overlay.SetBattleResurgenceRemainTime(9);
        overlay.ShowExitTime(GameApp.ServerTime + 90_000);
        overlay.ShowFinishCountDown(GameApp.ServerTime + 90_000);
        overlay.SetServerMaintainNotice("The realm closes for maintenance.", 90_000);
        overlay.ShowBossWarningTips(9000);
        overlay.ShowEffectHint(new BuffTemplate { q_bufftxt = "icon_star", q_effect_time = 5000, q_color1 = 85, q_color2 = 81 });
        overlay.ShowFilmText(912101, 700897, show: true);
        overlay.SetLowHpWarning(true);
        game.Read("Hearthfield");
        game.Read("You rise again in 8 s");
        game.Look("notices");
    }
}
