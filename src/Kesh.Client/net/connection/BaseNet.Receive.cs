using System.Collections.Concurrent;
using System.Net.Sockets;
using com.proto;

namespace trv.core;

/// <summary>A frame that has arrived whole. The stream holds exactly its body.</summary>
public readonly record struct MemoryStreamMsg(int msgID, MemoryStream stream);

public sealed partial class BaseNet
{
    public const int MAX_BUFLEN = 32768;
    public const int HeadSize = ProtoFrame.LengthSize;
    public const int ConstLenght = ProtoFrame.HeaderSize;

    private const int EmptyReceivesBeforeClose = 5;

    // A frame of the largest length grows the ring and its body stream by megabytes, which go once it is cut.
    private const int LargestKeptRing = 4 * MAX_BUFLEN;
    private const int LargestPooledBody = 4 * MAX_BUFLEN;

    private readonly byte[] RecvBuff = new byte[MAX_BUFLEN];
    private readonly ByteBuffer buffer = new(MAX_BUFLEN);
    private readonly ConcurrentQueue<MemoryStreamMsg> msgQueue = new();
    private readonly ConcurrentQueue<MemoryStream> streamCache = new();
    private Task asyncReceive = Task.CompletedTask;
    private int framesInHand;

    // Kept beside the pool, which a flood fills with a stream a frame: walking it would also slow its every use.
    private long pooledBytes;

    /// <summary>Bytes received since the last close.</summary>
    public ulong ReceiveTotalBytes { get; private set; }

    /// <summary>How many receives in a row brought nothing, as they do once the peer has closed.</summary>
    public byte ZeroCount { get; private set; }

    /// <summary>Takes the oldest frame that has arrived.</summary>
    public bool TryTakeFrame(out MemoryStreamMsg frame) => msgQueue.TryDequeue(out frame);

    /// <summary>Gives back a frame's stream, to hold a later body.</summary>
    public void Recycle(MemoryStream stream)
    {
        if (stream.Capacity <= LargestPooledBody)
        {
            stream.SetLength(0);
            Interlocked.Add(ref pooledBytes, stream.Capacity);
            streamCache.Enqueue(stream);
        }
        Interlocked.Decrement(ref framesInHand);
    }

    /// <summary>The bytes held for frames to come: the ring's and the pooled streams'.</summary>
    private long BytesHeld => buffer.Capacity + Volatile.Read(ref pooledBytes);

    private void ForgetLastStream()
    {
        buffer.Clear();
        buffer.Capacity = MAX_BUFLEN;
        ZeroCount = 0;
    }

    private async Task ReceiveAsync(Socket from)
    {
        try
        {
            var isOpen = true;
            while (isOpen)
                isOpen = ReceiveCallback(from, await from.ReceiveAsync(RecvBuff.AsMemory()).ConfigureAwait(false));
        }
        catch (Exception exception)
        {
            Fail(from, "接收消息异常断开,异常详情：" + exception.Message);
        }
    }

    /// <returns>Whether to receive again.</returns>
    private bool ReceiveCallback(Socket from, int count)
    {
        lock (gate)
        {
            if (from != socket)
                return false;
            if (count > 0)
            {
                ReceiveTotalBytes += (ulong)count;
                ZeroCount = 0;
                ReadData(count);
            }
            else if (++ZeroCount == EmptyReceivesBeforeClose)
            {
                Close($"连续接收到{EmptyReceivesBeforeClose}次空消息断开");
            }
            return from == socket;
        }
    }

    /// <summary>Appends what was just received to the ring, and cuts out every frame that is now complete.</summary>
    private void ReadData(int len)
    {
        buffer.Write(RecvBuff, len);
        while (CutFrame())
            continue;
        if (buffer.Capacity > LargestKeptRing && buffer.Available <= MAX_BUFLEN)
            buffer.Capacity = MAX_BUFLEN;
    }

    /// <returns>Whether a whole frame was there, and is now queued.</returns>
    private bool CutFrame()
    {
        if (buffer.Available < ConstLenght)
            return false;
        buffer.Mark();
        var length = buffer.ReadInt();
        ProtoFrame.CheckLength(length);
        if (buffer.Available < length)
        {
            buffer.Reset();
            return false;
        }

        var id = buffer.ReadInt();
        var body = streamCache.TryDequeue(out var pooled) ? Unpooled(pooled) : new MemoryStream();
        buffer.Read(body, length - ProtoFrame.IdSize, reverse: false);
        body.Position = 0;
        Interlocked.Increment(ref framesInHand);
        msgQueue.Enqueue(new MemoryStreamMsg(id, body));
        return true;
    }

    private MemoryStream Unpooled(MemoryStream stream)
    {
        Interlocked.Add(ref pooledBytes, -stream.Capacity);
        return stream;
    }
}
