using System.Buffers;
using System.Net.Sockets;

namespace trv.core;

public sealed partial class BaseNet
{
    private Task asyncSend = Task.CompletedTask;
    private int sendsUnderway;

    /// <summary>Bytes sent since the last close.</summary>
    public ulong SendTotalBytes { get; private set; }

    /// <summary>Frames handed to the socket whose send has not finished yet, sent or failed.</summary>
    public int SendsUnderway => Volatile.Read(ref sendsUnderway);

    /// <summary>Starts sending a finished frame, which the caller must leave alone from then on.</summary>
    public bool Send(byte[]? buff) => buff is not null && Send(buff, buff.Length, lender: null);

    /// <summary>Starts sending a copy of a frame, in a buffer lent from a shared pool until the send is over.</summary>
    /// <remarks>Every request goes this way, so a send makes no garbage of its own however often it is made.</remarks>
    public bool Send(ReadOnlySpan<byte> frame)
    {
        if (!IsConnect)
            return false;
        var lent = ArrayPool<byte>.Shared.Rent(frame.Length);
        frame.CopyTo(lent);
        return Send(lent, frame.Length, ArrayPool<byte>.Shared);
    }

    private bool Send(byte[] frame, int length, ArrayPool<byte>? lender)
    {
        if (socket is not { } current || !IsConnect)
        {
            lender?.Return(frame);
            return false;
        }
        // Once no send is underway the socket is free, though the last send's task may not have ended yet:
        // waiting for it then would only make the new send wait on another thread.
        var previous = Interlocked.Increment(ref sendsUnderway) == 1 ? Task.CompletedTask : asyncSend;
        asyncSend = SendAfter(previous, current, frame, length, lender);
        return current == socket;
    }

    // Waiting for the send before keeps frames whole and in order, however full the system's buffer is.
    private async Task SendAfter(Task previous, Socket to, byte[] frame, int length, ArrayPool<byte>? lender)
    {
        var failure = "发送消息异常断开,异常详情：";
        try
        {
            await previous.ConfigureAwait(false);
            var sending = to.SendAsync(frame.AsMemory(0, length));
            failure = "发送消息回调方法异常断开,异常详情：";
            SendCallback(to, await sending.ConfigureAwait(false));
        }
        catch (Exception exception)
        {
            Fail(to, failure + exception.Message);
        }
        finally
        {
            // Only now has the socket let go of the frame, whether it went, failed or the connection closed.
            lender?.Return(frame);
            Interlocked.Decrement(ref sendsUnderway);
        }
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
