using com.proto;

using Kesh.Realm;

namespace Kesh.Testing;

/// <summary>How a gateway that has accepted a client may go on to fail it.</summary>
public enum Peer
{
    /// <summary>Keeps the connection open and lets nothing more through.</summary>
    Silent,

    /// <summary>Answers heartbeats and nothing else.</summary>
    EchoesOnly,

    /// <summary>Cuts the connection.</summary>
    Closes,
}

/// <summary>
/// Fails each session as the peer would, from its first request of one class on, which goes unanswered. Disposing
/// it leaves later sessions alone.
/// </summary>
public sealed class FailingPeer : IDisposable
{
    private readonly Gateway gateway;
    private readonly Type request;
    private readonly Peer peer;
    private int failed;

    internal FailingPeer(Gateway gateway, Type request, Peer peer)
    {
        (this.gateway, this.request, this.peer) = (gateway, request, peer);
        gateway.Received += Fail;
    }

    /// <summary>How many sessions it has failed.</summary>
    public int Failed => Volatile.Read(ref failed);

    public void Dispose() => gateway.Received -= Fail;

    private void Fail(Session session, ProtoMessage received)
    {
        if (received.GetType() != request)
            return;
        Interlocked.Increment(ref failed);
        switch (peer)
        {
            case Peer.Silent:
                session.IsStalled = true;
                break;
            case Peer.EchoesOnly:
                session.EchoesOnly = true;
                break;
            case Peer.Closes:
                session.Drop();
                break;
        }
    }
}
