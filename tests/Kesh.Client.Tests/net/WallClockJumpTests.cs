/*
 * Moves the host's wall clock by an hour in the middle of a game and checks that times counted or
 * measured by the client do not move with it. Each test enters the world, takes a reading, calls
 * MoveWallClock on the host's stepped clock, runs on and compares. Both kinds of count-down are
 * handed back as a function giving the seconds left, so that one test body serves them. The
 * count-down test first waits for a heartbeat's echo, because an echo in the measured second would
 * set the server's time again and could hide a wrong count.
 */
using System.Text.RegularExpressions;
using com.proto;
using Kesh.Widgets;

namespace Kesh.Client.Tests;

/// <summary>
/// The desktop's clock set an hour forward or back in the middle of a game: what counts down on the server's clock
/// goes on counting a second a second, and the heartbeat keeps its measure.
/// </summary>
public sealed partial class WallClockJumpTests : GameTest
{
    private const int Slime = 2001, DoorClosesText = 700676;
    private const double Tolerance = 0.25;

    private static Player Me => Player.MainPlayer;

    [Theory]
    [InlineData("skill cool-down", -60)]
    [InlineData("skill cool-down", +60)]
    [InlineData("plate count-down", -60)]
    [InlineData("plate count-down", +60)]
    public void ACountDownGoesOnASecondASecond(string what, int minutes)
    {
        Game.EnterWorld(Realm);
        MonsterObject? slime = null;
        Game.Until(() => (slime = GameObjectManager.Instance.GetMapObjects<MonsterObject>(IsSlime)
            .MinBy(each => each.Position.DistanceXZ(Me.Position))) is not null, "a slime is in sight");
        AwaitEcho();
        // Any text but the first falls through to the plate, so a misspelt case would test the
        // plate without complaint.
        var left = what == "skill cool-down" ? CoolDown(slime!) : PlateCountDown(slime!);

        var before = left();
        ((HeadlessHost)Game.Host).SteppedClock.MoveWallClock(TimeSpan.FromMinutes(minutes));
        Game.Run(1);

        // If 5 seconds are left before, 4 must be left after. A count that followed the wall clock
        // would differ by about 3600 seconds either way.
        Assert.InRange(before - left(), 1 - Tolerance, 1 + Tolerance);
    }

    [Theory]
    [InlineData(-60)]
    [InlineData(+60)]
    public void TheHeartbeatMeasuresTheWayThereAndBackAcrossTheJump(int minutes)
    {
        Game.EnterWorld(Realm);
        List<long> pings = [];
        DelegateManager.OnHeartBeatMessage += pings.Add;
        // Beats sent before now are counted here, so that only a new one ends the first wait.
        var beats = Realm.Received<Login_HeartBeatMessage>().Count;

        // Between a beat and its echo.
        Game.Until(() => Realm.Received<Login_HeartBeatMessage>().Count > beats, "a heartbeat goes out");
        var echoes = pings.Count;
        ((HeadlessHost)Game.Host).SteppedClock.MoveWallClock(TimeSpan.FromMinutes(minutes));
        Game.Until(() => pings.Count > echoes, "its echo comes");

        // Counted across the jump by the wall clock, the trip would come out far above the range,
        // or below zero when the clock goes back.
        Assert.InRange(pings[^1], 0, 1000);
        Assert.True(NetManager.IsConnect);
    }

    // Each echo of the heartbeat sets the server's time again, the next five seconds away.
    private void AwaitEcho()
    {
        var echoed = false;
        void Heard(long _) => echoed = true;
        DelegateManager.OnHeartBeatMessage += Heard;
        Game.Until(() => echoed, "an echo of the heartbeat comes");
        DelegateManager.OnHeartBeatMessage -= Heard;
    }

    private static bool IsSlime(MonsterObject monster) => monster.MonsterBase?.q_id == Slime;

    private Func<double> CoolDown(MonsterObject slime)
    {
        var skill = Me.GetLearnedSkill(Me.GetHotkey(HotKetType.Skill_1))!;
        Game.Until(() => Me.UseSkill(skill, target: slime), "the skill can be used");
        double Left() => (skill.CDEndTime - GameApp.ServerTime) / 1000.0;
        // The end time is awaited, not assumed after the use. More than two seconds must be left,
        // so that the measured second ends before the cool-down does.
        Game.Until(() => Left() > 2, "the realm cools the skill down");
        return Left;
    }

    private Func<double> PlateCountDown(MonsterObject slime)
    {
        const int TenMinutes = 600_000;
        Game.Until(() => slime.HudHead is not null, "the slime has its plate");
        var plate = slime.HudHead!;
        plate.SetInfo(slime.DisName, GameApp.ServerTime + TenMinutes, DoorClosesText, "", 0);
        var label = plate.SceneObject.GetComponentsInChildren<Label>().Single(each => each.SceneObject.Name == "cLabel");
        // The label is written again before each reading, or the old text would be read twice. It
        // shows whole seconds, so within the tolerance only a difference of exactly 1 passes.
        return () =>
        {
            plate.SetTimeShow();
            return TimeSpan.Parse(ShownTime().Match(label.Text).Value).TotalSeconds;
        };
    }

    [GeneratedRegex(@"\d\d:\d\d:\d\d")]
    private static partial Regex ShownTime();
}
