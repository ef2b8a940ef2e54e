using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Kesh.Realm;

/// <summary>Reads and writes frames on a connected socket, which it owns. Sending never blocks.</summary>
public sealed class FrameLink : IAsyncDisposable
{
    // A peer that lets this many frames pile up has stopped reading.
    private const int MaxWaitingFrames = 100_000;

    private static readonly TimeSpan LastFramesGrace = TimeSpan.FromSeconds(2);

    private readonly NetworkStream stream;
    private readonly Channel<byte[]> outbox = Channel.CreateBounded<byte[]>(MaxWaitingFrames);
    private readonly byte[] header = new byte[ProtoFrame.HeaderSize];
    private readonly Task writing;
    private volatile bool isClosing;
    private long bytesSent;

    public FrameLink(Socket socket)
    {
        PeerPort = (socket.RemoteEndPoint as IPEndPoint)?.Port ?? 0;
        socket.NoDelay = true;
        stream = new NetworkStream(socket, ownsSocket: true);
        writing = Task.Run(WriteAll);
    }

    public int PeerPort { get; }

    /// <summary>Everything that has been sent, whether or not it has left yet.</summary>
    public long BytesSent => Interlocked.Read(ref bytesSent);

    /// <summary>Encodes the message at once, so the caller is free to change it afterwards.</summary>
    public void Send(ProtoMessage message) => Send(ProtoFrame.Encode(message));

    public void Send(byte[] bytes)
    {
        Interlocked.Add(ref bytesSent, bytes.Length);
        if (!outbox.Writer.TryWrite(bytes) && !isClosing)
            Abort();
    }

    /// <summary>The next frame; null once the connection has ended or the peer has sent something else.</summary>
    public async Task<(int Id, byte[] Body)?> ReadAsync()
    {
        try
        {
            await stream.ReadExactlyAsync(header).ConfigureAwait(false);
            var length = BinaryPrimitives.ReadInt32BigEndian(header);
            ProtoFrame.CheckLength(length);
            var body = new byte[length - ProtoFrame.IdSize];
            await stream.ReadExactlyAsync(body).ConfigureAwait(false);
            return (BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(ProtoFrame.LengthSize)), body);
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Ends the connection once what was sent so far has left.</summary>
    public void Close()
    {
        isClosing = true;
        outbox.Writer.TryComplete();
    }

    /// <summary>Leaves the peer some time to end the connection itself, and then ends it.</summary>
    public void CloseAfter(TimeSpan grace) =>
        _ = Task.Delay(grace).ContinueWith(_ => Close(), TaskScheduler.Default);

    /// <summary>Ends the connection now.</summary>
    public void Abort()
    {
        Close();
        stream.Dispose();
    }

    public async ValueTask DisposeAsync()
    {
        Close();
        await writing.WaitAsync(LastFramesGrace).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        Abort();
    }

    private async Task WriteAll()
    {
        try
        {
            await foreach (var frame in outbox.Reader.ReadAllAsync())
                await stream.WriteAsync(frame);
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // The peer is gone, as the reader is about to find.
        }
        Abort();
    }
}
