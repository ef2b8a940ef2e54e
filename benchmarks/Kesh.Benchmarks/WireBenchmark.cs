using System.Diagnostics;
using com.proto;
using trv.core;
using Kesh.Play;
using Kesh.Testing;

namespace Kesh.Benchmarks;

/// <summary>
/// Pours the traffic of a busy map from the realm's socket into the game's own handlers, in the village, in the
/// game's own window, where 200 copies of the village's monsters walk routes of their own across the map. The game
/// takes its frames on the real clock meanwhile, as a player's does.
/// </summary>
internal sealed class WireBenchmark() : Benchmark(
    "wire", 2, "100,000 mixed frames from a socket to the game's handlers in a window, over decoding them in a loop")
{
    private const int VillageMap = 1001;
    private const int FigureCount = 200;
    private const int MeasuredSize = 100_000;
    private const int Rounds = 5;

    private static readonly int[] Sizes = [50_000, MeasuredSize, 200_000];
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // The realm answers the game's own heartbeats too, which may come after the flood's last.
    private long lastHeartbeat;
    private bool heardLast;
    private int heartbeatsHeard;

    // When each frame of the measured size's last round ended, and how many of its heartbeats were handled by then.
    private readonly List<(TimeSpan At, int Heard)> lastRound = [];

    // Summed over the measured size's rounds, to tell how a round's time divides between the frames and the collector.
    private int framesTaken;
    private TimeSpan inFrames;
    private TimeSpan collectorPauses;
    private int collections;

    public override double Measure()
    {
        var content = SampleContent.Shared;
        using var realm = new TestRealm(adjust: usual => usual with { ContentFolder = content.ServedFolder });
        using var game = WindowedGame.Start(new LaunchOptions
        {
            PackageFolder = content.PackageFolder,
            Settings = SampleContent.ClientSettings(content, realm.Server),
            ScreenMode = new ScreenMode(1280, 720),
        });
        game.UntilLogin().EnterWorld(realm);
        game.UntilOnMap(VillageMap);
        var herd = new Herd(game, realm, FigureCount, Player.MainPlayer.Position);
        herd.KeepToTheGround();
        var floods = Sizes.Select(size => new Flood(size, herd)).ToList();

        // As in the game, which turns the log off at its start.
        (Log.Enabled, game.Host.Runtime.Log.KeepOn) = (false, false);
        var errorsBefore = game.Host.Runtime.Log.Errors;
        NetManager.On<Login_HeartBeatMessage>(echo => (heardLast, heartbeatsHeard) =
            (heardLast || echo.id == lastHeartbeat, heartbeatsHeard + 1));
        var times = MedianMilliseconds(
            Rounds, [.. floods.SelectMany(flood => new Action[] { flood.Decode, () => Deliver(flood, realm, game) })]);

        // A handler that failed part way would be quick, and tell nothing; the log is off, so errors are counted.
        if (game.Host.Runtime.Log.Errors - errorsBefore is > 0 and var errors)
            throw new InvalidOperationException($"{errors} errors were written while the floods were handled.");
        Note($"{FigureCount} figures walk routes of their own, "
            + $"{GameObjectManager.Instance.GetMapObjects<MapObject>().Count} objects on the map, "
            + $"{MsgManager.Instance.AbsInfoQueue.Count} states left waiting");
        for (var i = 0; i < floods.Count; i++)
        {
            Note($"{floods[i].Size:N0} frames, {floods[i].Megabytes:F1} MB: {times[2 * i]:F0} ms to decode "
                + $"({Each(times[2 * i], floods[i].Size):F2} µs a frame), {times[2 * i + 1]:F0} ms from socket to "
                + $"handlers ({Each(times[2 * i + 1], floods[i].Size):F2} µs a frame), {times[2 * i + 1] / times[2 * i]:F2}");
        }
        var (decoding, delivering) = (Growth(times, floods, 0), Growth(times, floods, 1));
        Note($"from {Sizes[0]:N0} to {Sizes[^1]:N0} frames the cost a frame grows {delivering:F2} times "
            + $"from socket to handlers and {decoding:F2} times decoding: "
            + (delivering <= decoding ? "no faster" : "FASTER"));
        Note("that includes up to 10 ms for which the decoder rests between its passes");
        Note($"a round of {MeasuredSize:N0}: {framesTaken / Rounds} frames, taking "
            + $"{inFrames.TotalMilliseconds / Rounds:F0} ms; {collections / (double)Rounds:F1} collections, "
            + $"pausing {collectorPauses.TotalMilliseconds / Rounds:F0} ms");
        Note($"the last round of {MeasuredSize:N0}, its frames' ends and the share handled by then: "
            + string.Join(", ", lastRound.Select(frame =>
                $"{frame.At.TotalMilliseconds:F0} ms {frame.Heard * 10.0 / MeasuredSize:P0}")));
        var measured = Array.IndexOf(Sizes, MeasuredSize);
        return times[2 * measured + 1] / times[2 * measured];
    }

    private static double Each(double milliseconds, int frames) => milliseconds * 1000 / frames;

    // How much more a frame costs in the largest flood than in the smallest, for decoding (0) or delivering (1).
    private static double Growth(double[] times, List<Flood> floods, int work) =>
        Each(times[2 * (floods.Count - 1) + work], floods[^1].Size) / Each(times[work], floods[0].Size);

    // The test driver holds each frame back until the network is quiet, which would leave the whole flood to one
    // frame; a player's game runs its frames on the real clock while the traffic arrives, as this does.
    private void Deliver(Flood flood, TestRealm realm, WindowedGame game)
    {
        (heardLast, lastHeartbeat, heartbeatsHeard) = (false, flood.LastHeartbeat, 0);
        var isMeasured = flood.Size == MeasuredSize;
        if (isMeasured)
            lastRound.Clear();
        game.Host.Runtime.MakeCurrent();
        var (pausedBefore, collectedBefore) = (GC.GetTotalPauseDuration(), GC.CollectionCount(0));
        realm.Push([flood.Traffic]);
        var clock = Stopwatch.StartNew();
        var frames = 0;
        while (!heardLast)
        {
            if (clock.Elapsed > Patience)
                throw new TimeoutException("The last frame was never handled.");
            game.Step();
            frames++;
            if (isMeasured)
                lastRound.Add((clock.Elapsed, heartbeatsHeard));
        }
        if (!isMeasured)
            return;
        (framesTaken, inFrames) = (framesTaken + frames, inFrames + clock.Elapsed);
        collectorPauses += GC.GetTotalPauseDuration() - pausedBefore;
        collections += GC.CollectionCount(0) - collectedBefore;
    }

    /// <summary>A number of frames of the mix, as bodies to decode and as the bytes that the socket carries.</summary>
    private sealed class Flood
    {
        // Each tenth update is for a figure that is out of sight, so that it waits in the hub's queue.
        private const int AbsentIdsFrom = 1_000_000;
        private const float Stride = 0.25f;
        private const int StatusBase = 10_000;

        private readonly List<(Type Class, byte[] Bytes)> bodies;

        public Flood(int size, Herd herd)
        {
            Size = size;
            var messages = Enumerable.Range(0, size).Select(n => MessageNumber(n, herd)).ToList();
            bodies = messages.ConvertAll(message => (message.GetType(), ProtoCodec.Encode(message)));
            Traffic = [.. messages.SelectMany(message => ProtoFrame.Encode(message))];
        }

        public int Size { get; }

        public byte[] Traffic { get; }

        public double Megabytes => Traffic.Length / 1e6;

        public long LastHeartbeat => Size - Size % 10 - 10;

        public void Decode() => bodies.ForEach(body => ProtoCodec.Decode(body.Class, body.Bytes));

        private static ProtoMessage MessageNumber(int n, Herd herd) => (n % 10) switch
        {
            0 => new Login_HeartBeatMessage { id = n, systime = GameApp.ServerTime },
            1 => new ResPopMessage { content = "{0} found the {1}.", qparams = { "Ada", "Amber Ring" } },
            2 => new ResMapObjectExitMapMessage { exitInfos = { new ExitInfo { id = AbsentIdsFrom + n } } },
            3 => new ResMapObjectSyncMessage
            {
                absInfos = { Walk(herd, n), Walk(herd, n + 1), Walk(herd, n + 2) },
            },
            9 => new ResMapObjectSyncMessage { absInfos = { Absent(n) } },
            _ => new ResMapObjectSyncMessage { absInfos = { Walk(herd, n) } },
        };

        private static AbsInfo Walk(Herd herd, int n) => herd.Step(n, Stride, StatusBase);

        private static AbsInfo Absent(int n) => new()
        {
            id = AbsentIdsFrom + n,
            position = new() { x = n % 100, y = 0, z = n % 50 },
            targetPosition = { new() { x = n % 100, y = 0, z = n % 50 + 1 } },
        };
    }
}
