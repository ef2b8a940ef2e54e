using Kesh.Engine;

namespace Kesh.Realm.Tests;

/// <summary>A realm on a stepped clock, and players who speak plain messages to it.</summary>
public abstract class PlayTest : IDisposable
{
    protected const int Village = 1001, Wild = 1002;
    protected const int Slime = 2001, Goblin = 2003, Elder = 3001, Herb = 4001, NorthGate = 5001;
    protected const int Coins = 1103001, Potion = 1210001, PlainSword = 1301011, FineSword = 1301012;
    protected const int Slash = 1001, EmberBlade = 1002, Whirlwind = 1003, Bulwark = 1004;

    private readonly SteppedClock clock = new(DateTime.UnixEpoch.AddYears(50));
    private readonly List<Bot> bots = [];

    protected PlayTest() => Realm = new TestRealm(() => clock.UtcNow);

    protected TestRealm Realm { get; }

    public void Dispose()
    {
        bots.ForEach(bot => bot.Client.Dispose());
        Realm.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Logs in and chooses a server.</summary>
    protected Bot Connect(string account)
    {
        bots.Add(new Bot(Realm, account, Pass));
        return bots[^1];
    }

    /// <summary>Goes on to create a character, and to enter the village with it.</summary>
    protected Bot Join(string name, int job = 1)
    {
        var bot = Connect(name);
        bot.Client.Send(Bot.Creation(name, job));
        bot.Enter();
        return bot;
    }

    protected void Pass(double seconds)
    {
        bots.ForEach(bot => bot.Client.Settle());
        clock.Advance(seconds);
        Realm.Server.Loop.CatchUp();
    }

    /// <summary>Sets a scene from inside the realm.</summary>
    protected void Arrange(Bot bot, Action<RealmServer, Avatar> change)
    {
        bot.Client.Settle();
        var server = Realm.Server;
        server.Loop.Run(() => change(server, server.World.Avatars.Single(avatar => avatar.Id == bot.Id)));
    }

    protected void Give(Bot bot, int item, int count) =>
        Arrange(bot, (server, avatar) => server.Bags.Give(avatar, new Goods(Rules.Items[item], count)));
}
