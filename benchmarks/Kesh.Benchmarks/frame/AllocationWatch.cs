using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Kesh.Benchmarks;

/// <summary>
/// Tells which types the process allocates while it listens, and about how many bytes of each, on the thread that made
/// it and on the others apart.
/// </summary>
/// <remarks>
/// The runtime names the type of the allocation that crosses each 100 KB or so, so a type's share of those ticks is its
/// share of the bytes. The events come a little late, and hearing them allocates on a thread of the listener's, so it
/// listens only over frames that are not counted.
/// </remarks>
internal sealed partial class AllocationWatch : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Collections = (EventKeywords)0x1;
    private const string AllocationTick = "GCAllocationTick_V4";
    private const int Shown = 20;
    private static readonly TimeSpan Lateness = TimeSpan.FromSeconds(2);

    private readonly ConcurrentDictionary<string, long> onThisThread = new();
    private readonly ConcurrentDictionary<string, long> onOthers = new();
    private readonly long thread = ThreadId();
    private bool listening = true;

    public void Report(Action<string> say)
    {
        listening = false;
        Thread.Sleep(Lateness);
        Dispose();
        Tell("the game's thread", onThisThread, say);
        Tell("the other threads", onOthers, say);
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, Collections);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (!listening || written.EventName != AllocationTick || written.Payload is not { } payload)
            return;
        var amount = Convert.ToInt64(payload[written.PayloadNames!.IndexOf("AllocationAmount64")]);
        var type = $"{payload[written.PayloadNames.IndexOf("TypeName")]}";
        (written.OSThreadId == thread ? onThisThread : onOthers).AddOrUpdate(type, amount, (_, sum) => sum + amount);
    }

    private static void Tell(string threads, ConcurrentDictionary<string, long> byType, Action<string> say)
    {
        var all = byType.Values.Sum();
        say($"types allocated on {threads}, by about {all:N0} bytes of allocation ticks:");
        foreach (var (type, bytes) in byType.OrderByDescending(each => each.Value).Take(Shown))
            say($"{100.0 * bytes / Math.Max(1, all),5:F1}% {type}");
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();
}

/// <summary>
/// Tells how many bytes the game's thread allocates in each frame up to the end of each phase, from the end of the last.
/// </summary>
/// <remarks>What the frame does after drawing, and the host between frames, count to the input.</remarks>
internal sealed class PhaseCount
{
    private static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();

    private readonly long[,] byFrame;
    private long counted;
    private int frame;

    public PhaseCount(Runtime runtime, int frames)
    {
        byFrame = new long[frames, Phases.Length];
        foreach (var phase in Phases)
            runtime.Schedule(phase, () => CountPhase(phase));
    }

    /// <summary>Counts from here, into the first frame, forgetting what the frames before it counted.</summary>
    public void Begin()
    {
        Array.Clear(byFrame);
        frame = 0;
        counted = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Counts what follows into the next frame.</summary>
    public void EndFrame() => frame++;

    /// <summary>Tells the bytes by phase over the frames chosen.</summary>
    public void Report(string frames, Func<int, bool> chosen, Action<string> say)
    {
        say($"the game's thread in {frames}, by phase:");
        foreach (var phase in Phases)
        {
            var bytes = 0L;
            for (var i = 0; i < byFrame.GetLength(0); i++)
                bytes += chosen(i) ? byFrame[i, (int)phase] : 0;
            say($"{bytes,12:N0} bytes by the end of {phase}");
        }
    }

    private void CountPhase(FramePhase phase)
    {
        var now = GC.GetAllocatedBytesForCurrentThread();
        if (frame < byFrame.GetLength(0))
            byFrame[frame, (int)phase] += now - counted;
        counted = GC.GetAllocatedBytesForCurrentThread();
    }
}
