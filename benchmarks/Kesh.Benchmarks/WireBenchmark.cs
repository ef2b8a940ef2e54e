using System.Diagnostics;
using com.proto;
using Kesh.Desktop;
using Kesh.Testing;
using trv.core;

namespace Kesh.Benchmarks;

/// <summary>
/// Pours the traffic of a busy map from the realm's socket into the game's own handlers, in the village, where the
/// figures that the frames move are on the map. The game takes its frames on the real clock meanwhile, as a player's
/// does.
/// </summary>
internal sealed class WireBenchmark()
    : Benchmark("wire", 2, "100,000 mixed frames from a socket to the game's handlers, over decoding them in a loop")
{
    private const int FrameCount = 100_000;
    private const int Rounds = 9;

    // Each tenth update is for a figure that is out of sight, so that it waits in the hub's queue.
    private const int AbsentIdsFrom = 1_000_000;
    private const float Stride = 0.25f;
    private const int StridesAWay = 8;
    private const int StatusBase = 10_000;

    // The desktop host paces its frames to the display, which usually shows 60 a second.
    private const float FrameRate = 60;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    // The realm answers the game's own heartbeats too, which may come after the flood's last.
    private bool heardLast;

    // Summed over the rounds, to tell how a round's time divides between the frames, the collector and the rest.
    private int framesTaken;
    private TimeSpan inFrames;
    private TimeSpan collectorPauses;
    private int collections;

    public override double Measure()
    {
        using var world = new WholeGame();
        var game = world.Boot().EnterWorld(world.Realm);
        var walkers = Walkers();
        var messages = Enumerable.Range(0, FrameCount).Select(n => MessageNumber(n, walkers)).ToList();
        var bodies = messages.ConvertAll(message => (Class: message.GetType(), Bytes: ProtoCodec.Encode(message)));
        var traffic = messages.SelectMany(message => ProtoFrame.Encode(message)).ToArray();

        // As in the game, which turns the log off at its start.
        (Log.Enabled, game.Host.Runtime.Log.KeepOn) = (false, false);
        NetManager.On<Login_HeartBeatMessage>(echo => heardLast |= echo.id == LastHeartbeat);
        var times = MedianMilliseconds(
            Rounds,
            () => bodies.ForEach(body => ProtoCodec.Decode(body.Class, body.Bytes)),
            () => Deliver(traffic, world, game));
        Note($"{walkers.Count} figures on the map, {MsgManager.Instance.AbsInfoQueue.Count} states left waiting");
        Note($"{traffic.Length / 1e6:F1} MB: {times[0]:F0} ms to decode, {times[1]:F0} ms from socket to handlers");
        Note("that includes up to 10 ms for which the decoder rests between its passes");
        Note($"a round: {framesTaken / Rounds} frames, taking {inFrames.TotalMilliseconds / Rounds:F0} ms; "
            + $"{collections / (double)Rounds:F1} collections, "
            + $"pausing {collectorPauses.TotalMilliseconds / Rounds:F0} ms");
        return times[1] / times[0];
    }

    private static List<(long Id, AbsInfo State)> Walkers() => GameObjectManager.Instance
        .GetMapObjects<MapObject>(each => each != Player.MainPlayer)
        .ConvertAll(each => (each.ID, GameObjectManager.Instance.GetMapObjectData(each.ID)!.absInfo!));

    // The test driver holds each frame back until the network is quiet, which would leave the whole flood to one
    // frame; a player's game runs its frames on the real clock while the traffic arrives, as this does.
    private void Deliver(byte[] traffic, WholeGame world, HeadlessGame game)
    {
        var host = (HeadlessHost)game.Host;
        heardLast = false;
        host.Runtime.MakeCurrent();
        var (pausedBefore, collectedBefore) = (GC.GetTotalPauseDuration(), GC.CollectionCount(0));
        world.Realm.Push([traffic]);
        PlayUntilTheLastIsHeard(host);
        collectorPauses += GC.GetTotalPauseDuration() - pausedBefore;
        collections += GC.CollectionCount(0) - collectedBefore;
    }

    private void PlayUntilTheLastIsHeard(HeadlessHost host)
    {
        var limiter = new FrameLimiter();
        var clock = Stopwatch.StartNew();
        var lastStep = TimeSpan.Zero;
        while (true)
        {
            var now = clock.Elapsed;
            (host.StepLength, lastStep) = ((float)(now - lastStep).TotalSeconds, now);
            host.Step();
            (inFrames, framesTaken) = (inFrames + clock.Elapsed - now, framesTaken + 1);
            if (heardLast)
                break;
            if (clock.Elapsed > Patience)
                throw new TimeoutException("The last frame was never handled.");
            Thread.Sleep(TimeSpan.FromSeconds(limiter.WaitAfterFrame(clock.Elapsed.TotalSeconds, FrameRate)));
        }
        host.StepLength = HeadlessHost.FrameLength;
    }

    private static long LastHeartbeat => FrameCount - FrameCount % 10 - 10;

    private static ProtoMessage MessageNumber(int n, List<(long Id, AbsInfo State)> walkers) => (n % 10) switch
    {
        0 => new Login_HeartBeatMessage { id = n, systime = GameApp.ServerTime },
        1 => new ResPopMessage { content = "{0} found the {1}.", qparams = { "Ada", "Amber Ring" } },
        2 => new ResMapObjectExitMapMessage { exitInfos = { new ExitInfo { id = AbsentIdsFrom + n } } },
        3 => new ResMapObjectSyncMessage
        {
            absInfos = { Step(walkers, n), Step(walkers, n + 1), Step(walkers, n + 2) },
        },
        9 => new ResMapObjectSyncMessage { absInfos = { Absent(n) } },
        _ => new ResMapObjectSyncMessage { absInfos = { Step(walkers, n) } },
    };

    // A figure goes a stride at a time back and forth along a line, heading for the line's far end.
    private static AbsInfo Step(List<(long Id, AbsInfo State)> walkers, int n)
    {
        var (id, state) = walkers[n % walkers.Count];
        var stride = n / walkers.Count % (2 * StridesAWay);
        var along = (stride < StridesAWay ? stride : 2 * StridesAWay - stride) * Stride;
        var end = stride < StridesAWay ? StridesAWay * Stride : 0;
        return new AbsInfo
        {
            id = id,
            status = (int)PersonBaseStatus.MOVE_PATROL * StatusBase + state.status % StatusBase,
            direction = stride < StridesAWay ? 90 : 270,
            position = new() { x = state.position!.x + along, y = state.position.y, z = state.position.z },
            targetPosition = { new() { x = state.position.x + end, y = state.position.y, z = state.position.z } },
        };
    }

    private static AbsInfo Absent(int n) => new()
    {
        id = AbsentIdsFrom + n,
        position = new() { x = n % 100, y = 0, z = n % 50 },
        targetPosition = { new() { x = n % 100, y = 0, z = n % 50 + 1 } },
    };
}
