using System.Net;
using System.Net.Sockets;

namespace Kesh.Realm;

/// <summary>Accepts connections on loopback, and passes each request that arrives to its handler in the loop.</summary>
public sealed class Gateway : IDisposable
{
    private readonly TcpListener listener;
    private readonly RealmLoop loop;
    private readonly RequestTable requests;
    private readonly CancellationTokenSource stopping = new();
    private readonly List<Session> sessions = [];
    private readonly List<Session> lingering = [];
    private Task accepting = Task.CompletedTask;

    internal Gateway(int port, RealmLoop loop, RequestTable requests)
    {
        (this.loop, this.requests) = (loop, requests);
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>Raised for every request, also one that has no handler, just before it is handled.</summary>
    public event Action<Session, ProtoMessage>? Received;

    /// <summary>Raised once when a session ends, for whatever reason.</summary>
    public event Action<Session>? Ended;

    public int Port { get; }

    /// <summary>The open sessions, oldest first. It is a copy, so they may be closed on the way through it.</summary>
    public IReadOnlyList<Session> Sessions => loop.Run(sessions.ToArray);

    /// <summary>The sessions that have ended while their connections are still open, as a kicked client's is.</summary>
    public IReadOnlyList<Session> Lingering => loop.Run(lingering.ToArray);

    public void Dispose()
    {
        stopping.Cancel();
        accepting.Wait();
        listener.Dispose();
    }

    internal void Start() => accepting = Task.Run(AcceptAll);

    private async Task AcceptAll()
    {
        List<Task> serving = [];
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                serving.RemoveAll(task => task.IsCompleted);
                serving.Add(Serve(await listener.AcceptSocketAsync(stopping.Token)));
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException)
            {
                // Either the realm is stopping, or that client gave up before it was accepted.
            }
        }
        await Task.WhenAll(serving);
    }

    private async Task Serve(Socket socket)
    {
        await using var link = new FrameLink(socket);
        using var onStop = stopping.Token.Register(link.Abort);
        var session = new Session(link, End);
        loop.Run(() => sessions.Add(session));
        await Task.Yield();
        while (await link.ReadAsync() is var (id, body))
            loop.RunGuarded(() => Handle(session, id, body));
        End(session);
        loop.Run(() => lingering.Remove(session));
    }

    private void Handle(Session session, int id, byte[] body)
    {
        session.BytesHandled += ProtoFrame.HeaderSize + body.Length;
        if (requests.Decode(id, body) is not { } request || !IsHeard(session, request))
            return;
        Received?.Invoke(session, request);
        // A listener may have cut or stalled the connection.
        if (IsHeard(session, request))
            requests.Handle(session, request);
    }

    private bool IsHeard(Session session, ProtoMessage request) => sessions.Contains(session) && session.Passes(request);

    private void End(Session session) => loop.RunGuarded(() =>
    {
        if (!sessions.Remove(session))
            return;
        lingering.Add(session);
        Ended?.Invoke(session);
    });
}
