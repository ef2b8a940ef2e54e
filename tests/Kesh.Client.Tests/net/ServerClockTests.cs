/*
 * Moves the desktop's clock by an hour either way during play and compares the client's idea of
 * server time with the realm's own. A buff pushed after the jump must still end when the realm
 * says.
 */
using com.proto;

namespace Kesh.Client.Tests;

/// <summary>The server's time in the client, which the desktop's clock must not move.</summary>
public class ServerClockTests : GameTest
{
    private const int BuffId = 9101;
    private const long BuffMilliseconds = 8_000;

    [Theory]
    [InlineData(-60)]
    [InlineData(+60)]
    public void AJumpOfTheDesktopsClockMovesNeitherTheServersTimeNorABuffsEnd(int minutes)
    {
        Game.EnterWorld(Realm);
        // Each echo of the heartbeat sets the server's time again; the next is five seconds away.
        var beats = Realm.Received<Login_HeartBeatMessage>().Count;
        Game.Until(() => Realm.Received<Login_HeartBeatMessage>().Count > beats, "a heartbeat goes out");
        Game.Step(2);
        var before = (Server: GameApp.ServerTime, Realm: Realm.Server.Loop.Now);

        ((HeadlessHost)Game.Host).SteppedClock.MoveWallClock(TimeSpan.FromMinutes(minutes));
        // One second stays well short of the next heartbeat, whose echo would set the time again
        // and hide an error.
        Game.Run(1);
        // Both clocks advance during that second, so only the difference between their advances
        // counts; a clock that followed the jump would be off by 3,600,000 ms.
        var drift = GameApp.ServerTime - before.Server - (Realm.Server.Loop.Now - before.Realm);
        Realm.Push(new ResBuffChangeMessage
        {
            buffInfo =
            {
                new()
                {
                    type = 1,
                    personId = Player.MainPlayer.ID,
                    buff = new() { buffId = BuffId, modelId = 1, bufflv = 1, remain = Realm.Server.Loop.Now + BuffMilliseconds },
                },
            },
        });
        Game.Until(() => Player.MainPlayer.Buffs.ContainsKey(BuffId), "the buff arrives");

        Assert.InRange(drift, -100, 100);
        Assert.InRange(Player.MainPlayer.Buffs[BuffId].RemainderTime, 7, 8);
    }
}
