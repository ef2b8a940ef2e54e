using trv.core;

namespace Kesh.Benchmarks;

/// <summary>
/// What every thread of the process allocates in each frame, and whether bytes came in from the realm or were decoded.
/// </summary>
/// <remarks>
/// The realm runs in a process of its own, so every thread of this one is the client's or the benchmark's, and the
/// benchmark allocates nothing while it counts. The game's thread is told apart by its own count. Bytes that arrive
/// are cut into frames on a socket's thread and decoded on the decoder's, which on a busy host may run frames late:
/// the decoder is counted through a decoder of the ledger's own around the game's.
/// </remarks>
internal sealed partial class FrameLedger
{
    private long[]? everyThreadEnds;
    private ulong[]? receivedBy;
    private int[]? decodedBy;
    private long everyThreadStart;
    private ulong receivedAtStart;
    private int decodedAtStart;
    private int decoded;
    private bool decoderWatched;

    /// <summary>
    /// Whether the frame is settled: no byte arrived in it or in the frame before, no message was decoded or handed to
    /// a handler in it, and nothing came into sight or left it in it or in the frame before, a world object or a
    /// drop's glow.
    /// </summary>
    /// <remarks>A drop's glow is lit a moment after the drop came, and is counted with the drop's life.</remarks>
    public bool IsSettled(int i) =>
        !Arrived(i) && DecodedIn(i) == 0 && HandledIn(i) == 0 && !cameOrWent[i] && !glowLit[i]
        && (i == 0 || (!Arrived(i - 1) && !cameOrWent[i - 1] && !glowLit[i - 1]));

    /// <summary>
    /// Whether the frame wrote a number's text never shown before, a first meeting: the game counts the texts it
    /// writes, and the times it lets the kept ones go, after which a text written may have been shown before.
    /// </summary>
    public bool MetATextFirst(int i) => TextsIn(i) > 0 && letGoBy[i] == 0;

    /// <summary>Whether the frame counts to the figure: settled, and meeting no text for the first time.</summary>
    public bool IsCounted(int i) => IsSettled(i) && !MetATextFirst(i);

    /// <summary>Reports what the game's thread and the others allocate in settled frames and a message.</summary>
    /// <returns>The bytes that every thread allocates in a settled frame, on average.</returns>
    public double ReportEveryThread(Action<string> say)
    {
        var (settled, settledGame, settledOthers, nothing, worst) = (0, 0L, 0L, 0, 0L);
        var (busyGame, busyOthers) = (0L, 0L);
        var (metFirst, metTexts, metBytes) = (0, 0L, 0L);
        var spent = new List<long>();
        for (var i = 0; i < Frames; i++)
        {
            var (game, others) = (GameBytes(i), EveryThreadBytes(i) - GameBytes(i));
            if (IsSettled(i) && MetATextFirst(i))
            {
                (metFirst, metTexts, metBytes) = (metFirst + 1, metTexts + TextsIn(i), metBytes + game + others);
                continue;
            }
            if (!IsSettled(i))
            {
                (busyGame, busyOthers) = (busyGame + game, busyOthers + others);
                continue;
            }
            (settled, settledGame, settledOthers) = (settled + 1, settledGame + game, settledOthers + others);
            nothing += game + others == 0 ? 1 : 0;
            if (game + others != 0)
                spent.Add(game + others);
            worst = Math.Max(worst, game + others);
        }
        var all = everyThreadEnds![^1] - everyThreadStart;
        say($"every thread: {all:N0} bytes in {Frames} frames, {Total:N0} of them on the game's thread");
        say($"{settled} counted settled frames (no byte arrived in it or the frame before, no message decoded or "
            + "handled, nothing came into sight or left it in it or the frame before, a world object or a drop's "
            + $"glow): the game's thread {PerEach(settledGame, settled):N0} bytes on average, the others "
            + $"{PerEach(settledOthers, settled):N0}; {nothing} of them nothing on any thread, the worst {worst:N0}");
        say($"{metFirst} settled frames set aside, uncounted, as the game wrote in them {metTexts} numbers' texts "
            + $"never shown before: {metBytes:N0} bytes on every thread");
        if (letGoBy[^1] - letGoAtStart is > 0 and var letGo)
            say($"the game let its kept texts go {letGo} times, and the frames that wrote a text after are counted");
        spent.Sort();
        say($"the settled frames that allocate, in bytes: {string.Join(" ", spent)}");
        say($"the {Frames - settled - metFirst} others handle {handled:N0} messages: "
            + $"{PerEach(busyGame, handled):N0} bytes a message on the game's thread, "
            + $"{PerEach(busyOthers, handled):N0} on the others");
        return settled == 0 ? 0 : (double)(settledGame + settledOthers) / settled;
    }

    /// <summary>The frames counted since <see cref="Begin"/>, those that allocated, and the most bytes.</summary>
    public (int Settled, int Allocating, long Worst) SettledSoFar()
    {
        var (settled, allocating, worst) = (0, 0, 0L);
        for (var i = 0; i < frame; i++)
        {
            if (!IsCounted(i))
                continue;
            var bytes = EveryThreadBytes(i);
            (settled, allocating, worst) = (settled + 1, allocating + (bytes == 0 ? 0 : 1), Math.Max(worst, bytes));
        }
        return (settled, allocating, worst);
    }

    private void BeginEveryThread()
    {
        everyThreadEnds ??= new long[Frames];
        receivedBy ??= new ulong[Frames];
        decodedBy ??= new int[Frames];
        if (!decoderWatched)
            CountDecoded();
        receivedAtStart = Received();
        decodedAtStart = Volatile.Read(ref decoded);
        everyThreadStart = GC.GetTotalAllocatedBytes(precise: true);
    }

    private void EndFrameOnEveryThread(int at)
    {
        everyThreadEnds![at] = GC.GetTotalAllocatedBytes(precise: true);
        receivedBy![at] = Received();
        decodedBy![at] = Volatile.Read(ref decoded);
    }

    // The game's decoder is read afresh for each body, so one set around it hears every body from the next on. It
    // counts as a body's decoding begins and as it ends, so that both frames see it when it runs from one into the next.
    private void CountDecoded()
    {
        var manager = NetManager.Instance;
        if (manager.decoder is not { } decode)
            return;
        decoderWatched = true;
        manager.decoder = (stream, type) =>
        {
            Interlocked.Increment(ref decoded);
            try
            {
                return decode(stream, type);
            }
            finally
            {
                Interlocked.Increment(ref decoded);
            }
        };
    }

    private static ulong Received() => NetManager.InstanceOrNull?.GetNet().ReceiveTotalBytes ?? 0;

    private bool Arrived(int i) => receivedBy![i] != (i == 0 ? receivedAtStart : receivedBy[i - 1]);

    private int DecodedIn(int i) => decodedBy![i] - (i == 0 ? decodedAtStart : decodedBy[i - 1]);

    private long TextsIn(int i) => textsBy[i] - (i == 0 ? textsAtStart : textsBy[i - 1]);

    private int HandledIn(int i) => handledBy[i] - (i == 0 ? 0 : handledBy[i - 1]);

    private long GameBytes(int i) => ends[i] - (i == 0 ? start : ends[i - 1]);

    private long EveryThreadBytes(int i) =>
        everyThreadEnds![i] - (i == 0 ? everyThreadStart : everyThreadEnds[i - 1]);
}
