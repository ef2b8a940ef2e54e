namespace Kesh.Client.Tests;

/// <summary>The realm's time, which the clients of a whole game keep between them.</summary>
public sealed class RealmTimeTests : GameTest
{
    private const double Frame = HeadlessHost.FrameLength;

    [Fact]
    public void AClientThatStepsAnotherInItsFramesLeavesTheRealmOnTheTimeOfTheOneAhead()
    {
        var started = Realm.Server.Loop.Run(() => Realm.Server.Loop.Now);
        Game.Run(10);
        // An onlooker keeps the player in pace from its own frames, before the realm is told the onlooker's time.
        var onlooker = new HeadlessGame(World.Options, World.UserFolder("onlooker"));
        onlooker.Stepping += () => Game.Step();
        World.Launch(onlooker).UntilLogin();

        Game.Host.Runtime.MakeCurrent();
        var played = Clock.SteadyTime;
        var elapsed = (Realm.Server.Loop.Run(() => Realm.Server.Loop.Now) - started) / 1000.0;
        Assert.InRange(elapsed, played - 2 * Frame - 0.05, played + 2 * Frame + 0.05);
    }
}
