using System.Net;
using System.Net.Sockets;
using com.proto;

namespace Kesh.Client.Tests;

/// <summary>Runs its tests alone, after every other, since they count what the whole process allocates.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "alone";
}

/// <summary>Requests sent into a peer that reads only now and then, as a busy realm does.</summary>
[Collection(Alone.Name)]
public sealed class SendingTests : ClientTest
{
    // More than the system's buffers on both sides hold while the peer reads nothing, in frames that keep their room.
    private const int Burst = 256;
    private const int FrameText = 16_000;
    private const int Rounds = 5;
    private static readonly TimeSpan LongestDrain = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan QuietSpan = TimeSpan.FromMilliseconds(50);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private Socket? peer;

    public SendingTests()
    {
        // Set before listening, so that the peer's window stays small.
        listener.Server.ReceiveBufferSize = 4096;
        listener.Start();
        new SceneObject("Manager").AddComponent<NetManager>();
    }

    private static BaseNet Net => NetManager.Instance.GetNet();

    public override void Dispose()
    {
        NetManager.Close();
        peer?.Dispose();
        listener.Dispose();
        base.Dispose();
    }

    [Fact]
    public void SendsThatTheSocketHoldsAllocateNothingOnAnyThreadOnceWarm()
    {
        var peer = Connect();
        var requests = Enumerable.Range(0, Burst)
            .Select(i => new ReqNoticeMessage { channel = new string((char)('a' + i % 26), FrameText) })
            .ToArray();
        byte[] expected = [.. requests.SelectMany(request => ProtoFrame.Encode(request))];
        var arrived = new byte[expected.Length];
        List<(int Held, long OnSender, long OnEveryThread)> rounds = [];
        // The engine learns its classes on other threads as it starts.
        Until(IsQuiet, "the process allocates nothing while it waits");

        for (var round = 0; round < Rounds; round++)
        {
            Array.Clear(arrived);
            var (held, onEveryThread, drained) = (0, 0L, false);
            var onSender = Allocated.During(() =>
            {
                var before = GC.GetTotalAllocatedBytes(precise: true);
                foreach (var request in requests)
                    ProtobufExtension.Send(request);
                held = Net.SendsUnderway;
                ReadAll(peer, arrived);
                drained = SendsDrain();
                onEveryThread = GC.GetTotalAllocatedBytes(precise: true) - before;
            });
            Assert.True(drained, $"Round {round}: the sends never ended.");
            Assert.True(expected.AsSpan().SequenceEqual(arrived), $"Round {round}: the frames arrive whole, in order.");
            rounds.Add((held, onSender, onEveryThread));
        }

        // The first round grows the queue and its room.
        var warm = rounds[1..];
        Assert.All(warm, each => Assert.True(each.Held > 1, $"The sends were not held: {string.Join(", ", rounds)}."));
        Assert.All(warm, each => Assert.Equal(0, each.OnSender));
        // What else the process does comes now and then.
        Assert.Equal(0, warm.Min(each => each.OnEveryThread));
        Assert.Equal((ulong)(Rounds * expected.Length), Net.SendTotalBytes);
    }

    private static bool IsQuiet()
    {
        var spent = 1L;
        Allocated.During(() =>
        {
            var before = GC.GetTotalAllocatedBytes(precise: true);
            Thread.Sleep(QuietSpan);
            spent = GC.GetTotalAllocatedBytes(precise: true) - before;
        });
        return spent == 0;
    }

    private static void ReadAll(Socket from, byte[] into)
    {
        for (var read = 0; read < into.Length;)
            read += from.Receive(into, read, into.Length - read, SocketFlags.None);
    }

    // Waits without a condition to call or an assertion, which would allocate on the test's thread.
    private static bool SendsDrain()
    {
        var until = Environment.TickCount64 + (long)LongestDrain.TotalMilliseconds;
        while (Net.SendsUnderway > 0 && Environment.TickCount64 < until)
            Thread.Sleep(1);
        return Net.SendsUnderway == 0;
    }

    private Socket Connect()
    {
        NetManager.Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port, null);
        Until(() => !NetManager.IsOutcomePending, "the client connects");
        Assert.True(NetManager.IsConnect);
        peer = listener.AcceptSocket();
        return peer;
    }
}
