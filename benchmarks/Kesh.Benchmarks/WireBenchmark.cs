using System.Net;
using System.Net.Sockets;
using com.proto;
using trv.core;

namespace Kesh.Benchmarks;

/// <summary>Pours the traffic of a busy map through a loopback socket into the network manager.</summary>
internal sealed class WireBenchmark()
    : Benchmark("wire", 2, "100,000 mixed frames from a socket to their handlers, over decoding them in a loop")
{
    private const int FrameCount = 100_000;
    private const int Rounds = 15;

    private int handled;

    public override double Measure()
    {
        var messages = Enumerable.Range(0, FrameCount).Select(MessageNumber).ToList();
        var bodies = messages.ConvertAll(message => (Class: message.GetType(), Bytes: ProtoCodec.Encode(message)));
        var traffic = messages.SelectMany(message => ProtoFrame.Encode(message)).ToArray();
        ProtoCodec.WarmUp();

        using var host = new HeadlessHost(new LaunchOptions());
        using var server = ConnectClient(host);
        var times = MedianMilliseconds(
            Rounds,
            () => bodies.ForEach(body => ProtoCodec.Decode(body.Class, body.Bytes)),
            () => Deliver(traffic, server, host));
        Note($"{traffic.Length / 1e6:F1} MB: {times[0]:F0} ms to decode, {times[1]:F0} ms from socket to handlers");
        Note("that includes up to 10 ms for which the decoder rests between its passes");
        return times[1] / times[0];
    }

    private Socket ConnectClient(HeadlessHost host)
    {
        // As in the game.
        (Log.Enabled, host.Runtime.Log.KeepOn) = (false, false);
        new SceneObject("Manager").AddComponent<NetManager>().decoder = ProtobufExtension.ToProtobuf;
        NetManager.On<ResMapObjectSyncMessage>(Count);
        NetManager.On<ResMapObjectExitMapMessage>(Count);
        NetManager.On<ResPopMessage>(Count);
        NetManager.On<Login_HeartBeatMessage>(Count);

        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        NetManager.Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port, null);
        return listener.AcceptSocket();
    }

    private void Count(ProtoMessage message) => handled++;

    private void Deliver(byte[] traffic, Socket server, HeadlessHost host)
    {
        handled = 0;
        var sending = server.SendAsync(traffic);
        while (handled < FrameCount)
        {
            host.Step();
            Thread.Sleep(1);
        }
        sending.Wait();
    }

    private static ProtoMessage MessageNumber(int n) => (n % 10) switch
    {
        0 => new Login_HeartBeatMessage { id = n, systime = 1_700_000_000_000 + n },
        1 => new ResPopMessage { contentID = n, qparams = { "Ada", "Amber Ring" } },
        2 => new ResMapObjectExitMapMessage { exitInfos = { new ExitInfo { id = n } } },
        3 => new ResMapObjectSyncMessage { absInfos = { Walker(n), Walker(n + 1), Walker(n + 2) } },
        _ => new ResMapObjectSyncMessage { absInfos = { Walker(n) } },
    };

    private static AbsInfo Walker(int id) => new()
    {
        id = id,
        direction = id % 360,
        position = new() { x = id, y = 1, z = 2 },
        targetPosition = { new() { x = id, y = 1, z = 9 } },
    };
}
