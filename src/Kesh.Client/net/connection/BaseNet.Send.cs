using System.Net.Sockets;

namespace trv.core;

public sealed partial class BaseNet
{
    // The current socket's sender: a new connection has a new one, so nothing sent for an old socket reaches the new.
    private volatile Sender? asyncSend;
    private int sendsUnderway;

    /// <summary>Bytes sent since the last close.</summary>
    public ulong SendTotalBytes { get; private set; }

    /// <summary>Frames given to send whose send has not finished yet, sent or failed.</summary>
    public int SendsUnderway => Volatile.Read(ref sendsUnderway);

    /// <summary>Starts sending a finished frame, which the caller must leave alone from then on.</summary>
    public bool Send(byte[]? buff) => buff is not null && Send(buff, buff);

    /// <summary>Starts sending a copy of a frame.</summary>
    /// <remarks>Every request goes this way, so a send makes no garbage of its own however often it is made.</remarks>
    public bool Send(ReadOnlySpan<byte> frame) => Send(null, frame);

    // Frames leave whole and in order, however full the system's buffer is: each waits for the one before.
    private bool Send(byte[]? given, ReadOnlySpan<byte> frame)
    {
        if (socket is not { } current || !IsConnect || asyncSend is not { } sender || sender.Socket != current)
            return false;
        Interlocked.Increment(ref sendsUnderway);
        if (sender.Queue(given, frame))
            return current == socket;
        Interlocked.Decrement(ref sendsUnderway);
        return false;
    }

    private void SendCallback(Socket to, int count)
    {
        lock (gate)
        {
            if (to == socket)
                SendTotalBytes += (ulong)count;
        }
    }
}
