using System.Net.Sockets;

namespace trv.core;

public sealed partial class BaseNet
{
    private Task asyncSend = Task.CompletedTask;

    /// <summary>Bytes sent since the last close.</summary>
    public ulong SendTotalBytes { get; private set; }

    /// <summary>Starts sending a finished frame, which the caller must leave alone from then on.</summary>
    public bool Send(byte[]? buff)
    {
        if (buff is null || socket is not { } current || !IsConnect)
            return false;
        asyncSend = SendAfter(asyncSend, current, buff);
        return current == socket;
    }

    // Waiting for the send before keeps frames whole and in order, however full the system's buffer is.
    private async Task SendAfter(Task previous, Socket to, byte[] frame)
    {
        await previous.ConfigureAwait(false);
        var failure = "发送消息异常断开,异常详情：";
        try
        {
            var sending = to.SendAsync(frame.AsMemory());
            failure = "发送消息回调方法异常断开,异常详情：";
            SendCallback(to, await sending.ConfigureAwait(false));
        }
        catch (Exception exception)
        {
            Fail(to, failure + exception.Message);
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
