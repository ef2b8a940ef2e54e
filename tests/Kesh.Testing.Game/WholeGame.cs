using Kesh.Packing;
using Kesh.Play;
using Kesh.Realm;

namespace Kesh.Testing;

/// <summary>A realm that serves the sample content on free ports, and the clients that play on it.</summary>
/// <remarks>
/// The realm keeps its clients' time, and a headless client takes no step while anything is under way between them.
/// So an answer takes one frame of game time, however slow the machine. The test must be <c>[Isolated]</c>.
/// </remarks>
public sealed class WholeGame : IDisposable
{
    private readonly TemporaryFolder users = new();
    private readonly List<GameDriver> clients = [];
    private readonly List<ClientContext> contexts = [];
    private long nowTicks = DateTime.UtcNow.Ticks;

    /// <param name="content">By default, the sample content as it is in the repository.</param>
    /// <param name="adjust">Changes the realm's options.</param>
    public WholeGame(PackOptions? content = null, Func<RealmOptions, RealmOptions>? adjust = null)
    {
        Content = content ?? SampleContent.Shared;
        Realm = new TestRealm(
            () => new DateTime(Interlocked.Read(ref nowTicks)),
            usual => (adjust ?? (same => same))(usual with { ContentFolder = Content.ServedFolder }));
        Options = new LaunchOptions
        {
            PackageFolder = Content.PackageFolder,
            Settings = SampleContent.ClientSettings(Content, Realm.Server),
        };
    }

    public TestRealm Realm { get; }

    public PackOptions Content { get; }

    /// <summary>What a client of this realm is started with.</summary>
    public LaunchOptions Options { get; set; }

    /// <summary>Where a player's preferences and downloads stay from one launch to the next.</summary>
    public string UserFolder(string player = "player") => users[player];

    /// <summary>Starts a headless client, and plays until it is at the log-in.</summary>
    public HeadlessGame Boot(string player = "player") => Launch(player).UntilLogin();

    /// <summary>Starts a headless client, and runs no frame yet.</summary>
    public HeadlessGame Launch(string player = "player") => Launch(new HeadlessGame(Options, UserFolder(player)));

    /// <summary>Starts the game on a host that was made with <see cref="Options"/>.</summary>
    /// <remarks>
    /// The first client is the one whose singletons the test sees. A later one has statics of its own, as a second
    /// process would, and is known only through its driver.
    /// </remarks>
    public T Launch<T>(T client) where T : GameDriver
    {
        var starter = typeof(ClientStarter);
        if (clients.Count > 0)
        {
            contexts.Add(new ClientContext());
            starter = contexts[^1].Twin(starter);
        }
        clients.Add(client);
        KeepTimeWith(client);
        starter.GetMethod(nameof(ClientStarter.Start))!.CreateDelegate<Action<GameDriver, TestRealm>>()(client, Realm);
        return client;
    }

    public void Dispose()
    {
        using (users)
        using (Realm)
        {
            clients.ForEach(client => client.Dispose());
            // Their code ran on this thread, which must be gone before they are.
            contexts.ForEach(context => TestThread.OnceEnded(context.Unload));
        }
    }

    private void KeepTimeWith(GameDriver client)
    {
        var launched = nowTicks;
        client.Stepping += () =>
        {
            // A handler that ran before this one may have stepped another client, whose clock would then be read.
            client.Host.Runtime.MakeCurrent();
            var reached = launched + TimeSpan.FromSeconds(Clock.RealTime).Ticks;
            Interlocked.Exchange(ref nowTicks, Math.Max(nowTicks, reached));
            if (Realm.IsRunning)
                Realm.Server.Loop.CatchUp();
        };
    }
}

public static class StartupWaits
{
    /// <summary>Plays until the check is over and the log-in scene has taken the start scene's place.</summary>
    public static T UntilLogin<T>(this T client) where T : GameDriver
    {
        client.Until(() => Scenes.ActiveName == "New_Login" && !client.IsShown("schedule"), "the log-in scene shows");
        return client;
    }
}
