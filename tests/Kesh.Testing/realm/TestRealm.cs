using System.Collections.Concurrent;
using System.Net.Sockets;
using com.proto;
using Kesh.Realm;

namespace Kesh.Testing;

/// <summary>A realm on free ports with a data folder of its own. A failure inside it fails the test.</summary>
public sealed class TestRealm : IDisposable
{
    /// <summary>The quests of the story, which ends with the troll; those after it lead to the hunt and the barrow.</summary>
    public static IReadOnlyList<QuestRule> Story { get; } = [.. Rules.Quests.Take(6)];

    private static readonly TimeSpan PortRetry = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan PortPatience = TimeSpan.FromSeconds(10);

    private readonly TemporaryFolder data = new();
    private readonly ConcurrentQueue<ProtoMessage> received = new();
    private readonly ConcurrentQueue<Exception> faults = new();
    private readonly ConcurrentQueue<string> fetched = new();
    private RealmOptions options;
    private RealmServer? server;

    /// <param name="utcNow">The realm's clock, which any thread may read. By default it is the real one.</param>
    /// <param name="adjust">Changes the options.</param>
    public TestRealm(Func<DateTime>? utcNow = null, Func<RealmOptions, RealmOptions>? adjust = null)
    {
        var (gateway, web) = SteadyPort.TakeTwo();
        options = new RealmOptions
        {
            DataFolder = data.Path,
            GatewayPort = gateway,
            WebPort = web,
            PasswordRounds = 1,
            Clock = utcNow is null ? TimeProvider.System : new GivenClock(utcNow),
            OnFault = faults.Enqueue,
        };
        options = adjust?.Invoke(options) ?? options;
        Start();
    }

    public RealmServer Server => server ?? throw new InvalidOperationException("The realm is stopped.");

    public int Port => options.GatewayPort;

    public string WebAddress => $"http://127.0.0.1:{options.WebPort}";

    public bool IsRunning => server is not null;

    /// <inheritdoc cref="WebHost.Intercept"/>
    public Func<string, byte[]?, byte[]?>? Intercept { get; set; }

    public int SessionCount => Server.Gateway.Sessions.Count;

    /// <summary>The requests of a class that have arrived so far, from any client.</summary>
    public IReadOnlyList<T> Received<T>() where T : ProtoMessage => [.. received.OfType<T>()];

    /// <summary>Takes the failures reported inside the realm so far, which the test expected.</summary>
    public List<Exception> TakeFaults()
    {
        List<Exception> taken = [];
        while (faults.TryDequeue(out var fault))
            taken.Add(fault);
        return taken;
    }

    /// <summary>Forgets the requests that have arrived, which a long game would otherwise pile up.</summary>
    public void ForgetRequests() => received.Clear();

    /// <summary>The paths that the web services were asked for since this was last called.</summary>
    public IReadOnlyList<string> TakeFetched()
    {
        List<string> paths = [];
        while (fetched.TryDequeue(out var path))
            paths.Add(path);
        return paths;
    }

    /// <summary>Sends a message to every client.</summary>
    public void Push(ProtoMessage message) => ForEachSession(session => session.Send(message));

    /// <summary>Sends frames as they are, whatever they hold, to every client.</summary>
    public void Push(IReadOnlyList<byte[]> frames) =>
        ForEachSession(session => frames.ToList().ForEach(session.Link.Send));

    public void DropConnections() => ForEachSession(session => session.Drop());

    /// <summary>Lets the open connections stay open, and nothing more through them either way.</summary>
    public void StallConnections() => ForEachSession(session => session.IsStalled = true);

    /// <inheritdoc cref="FailingPeer"/>
    public FailingPeer FailFrom<T>(Peer peer) where T : ProtoMessage => new(Server.Gateway, typeof(T), peer);

    /// <summary>Starts a stopped realm again, with the ports and the data that it had.</summary>
    public void Start()
    {
        server = Serve(options);
        server.Gateway.Received += (_, request) => received.Enqueue(request);
        server.Web.Intercept = (path, usual) =>
        {
            fetched.Enqueue(path);
            return Intercept is null ? usual : Intercept(path, usual);
        };
        options = options with { GatewayPort = server.Gateway.Port, WebPort = server.Web.Port };
    }

    /// <summary>
    /// Starts a stopped realm again with the data that it had, its gateway on whatever port is free, and its web
    /// services too if asked.
    /// </summary>
    public void StartOnAnotherPort(bool isWebMoved = false)
    {
        options = options with { GatewayPort = 0, WebPort = isWebMoved ? 0 : options.WebPort };
        Start();
    }

    public void Stop()
    {
        server?.Dispose();
        server = null;
    }

    public void Dispose()
    {
        Stop();
        data.Dispose();
        if (faults.TryPeek(out var fault))
            Assert.Fail($"The realm failed: {fault}");
    }

    private void ForEachSession(Action<Session> act) =>
        Server.Loop.Run(() => Server.Gateway.Sessions.ToList().ForEach(act));

    // A port that a realm has just let go of can stay taken for a moment, while the system closes what was open on it.
    private static RealmServer Serve(RealmOptions options)
    {
        for (var waited = TimeSpan.Zero; ; waited += PortRetry)
        {
            try
            {
                return new RealmServer(options);
            }
            catch (Exception exception) when (IsPortTaken(exception) && waited < PortPatience)
            {
                Thread.Sleep(PortRetry);
            }
        }
    }

    private static bool IsPortTaken(Exception? exception)
    {
        for (; exception is not null; exception = exception.InnerException)
        {
            if (exception is SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse })
                return true;
        }
        return false;
    }

    private sealed class GivenClock(Func<DateTime> utcNow) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTime.SpecifyKind(utcNow(), DateTimeKind.Utc);

        // The given time is the realm's steady time too.
        public override long GetTimestamp() => utcNow().Ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    }
}
