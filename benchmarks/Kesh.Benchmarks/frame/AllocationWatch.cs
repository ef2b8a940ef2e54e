using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Kesh.Benchmarks;

/// <summary>Tells which types the thread that made it allocates while it listens, and about how many bytes of each.</summary>
/// <remarks>
/// The runtime names the type of the allocation that crosses each 100 KB or so, so a type's share of those ticks is its
/// share of the bytes. The events come a little late.
/// </remarks>
internal sealed partial class AllocationWatch : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Collections = (EventKeywords)0x1;
    private const string AllocationTick = "GCAllocationTick_V4";
    private const int Shown = 20;
    private static readonly TimeSpan Lateness = TimeSpan.FromSeconds(2);

    private readonly ConcurrentDictionary<string, long> byType = new();
    private readonly long thread = ThreadId();
    private readonly long[] byPhase = new long[Enum.GetValues<FramePhase>().Length];
    private long counted;
    private bool listening = true;

    /// <summary>Also tells how many bytes the frame allocates up to the end of each phase, from the end of the last.</summary>
    /// <remarks>What the frame does after drawing, and the host between frames, count to the input.</remarks>
    public void WatchPhases(Runtime runtime)
    {
        counted = GC.GetAllocatedBytesForCurrentThread();
        foreach (var phase in Enum.GetValues<FramePhase>())
            runtime.Schedule(phase, () => CountPhase(phase));
    }

    public void Report(Action<string> say)
    {
        listening = false;
        Thread.Sleep(Lateness);
        Dispose();
        foreach (var phase in Enum.GetValues<FramePhase>())
            say($"{byPhase[(int)phase],12:N0} bytes by the end of {phase}");
        var all = Math.Max(1, byType.Values.Sum());
        foreach (var (type, bytes) in byType.OrderByDescending(each => each.Value).Take(Shown))
            say($"{100.0 * bytes / all,5:F1}% {type}");
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, Collections);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName != AllocationTick || written.OSThreadId != thread || written.Payload is not { } payload)
            return;
        var amount = Convert.ToInt64(payload[written.PayloadNames!.IndexOf("AllocationAmount64")]);
        var type = $"{payload[written.PayloadNames.IndexOf("TypeName")]}";
        byType.AddOrUpdate(type, amount, (_, sum) => sum + amount);
    }

    private void CountPhase(FramePhase phase)
    {
        var now = GC.GetAllocatedBytesForCurrentThread();
        if (listening)
            byPhase[(int)phase] += now - counted;
        counted = GC.GetAllocatedBytesForCurrentThread();
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();
}
