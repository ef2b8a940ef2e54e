using System.Reflection;
using trv.core;

namespace Kesh.Benchmarks;

/// <summary>
/// What each frame of a run allocates on the game's thread, and how many of the realm's messages the hub handed to
/// their handlers in it.
/// </summary>
/// <remarks>
/// Everything is made before the run, so a frame costs one read of the thread's count and nothing allocated. The
/// messages are counted by a handler of their own beside the game's, on each id the hub handles when it is made.
/// </remarks>
internal sealed class FrameLedger
{
    private readonly long[] ends;
    private readonly int[] handledBy;
    private readonly Action<object> countHandled;
    private readonly int idsWatched;
    private long start;
    private int handled;
    private int frame;

    public FrameLedger(int frames)
    {
        ends = new long[frames];
        handledBy = new int[frames];
        countHandled = _ => handled++;
        var byId = Registrations();
        foreach (var handlers in byId.Values)
            handlers.Add(new ActionType(countHandled, countHandled));
        idsWatched = byId.Count;
    }

    public int Frames => ends.Length;

    /// <summary>The bytes allocated from <see cref="Begin"/> to the end of the last frame.</summary>
    public long Total => ends[^1] - start;

    public void Begin() => start = GC.GetAllocatedBytesForCurrentThread();

    public void EndFrame()
    {
        ends[frame] = GC.GetAllocatedBytesForCurrentThread();
        handledBy[frame++] = handled;
    }

    public void Report(Action<string> say)
    {
        var bytes = new long[Frames];
        var quiet = new List<long>(Frames);
        for (var i = 0; i < Frames; i++)
        {
            bytes[i] = ends[i] - (i == 0 ? start : ends[i - 1]);
            if (handledBy[i] == (i == 0 ? 0 : handledBy[i - 1]))
                quiet.Add(bytes[i]);
        }
        Array.Sort(bytes);
        quiet.Sort();
        say($"{bytes.Count(each => each == 0)} of {Frames} frames allocate nothing; "
            + $"the median frame {bytes[Frames / 2]:N0} bytes, the worst {bytes[^1]:N0}");
        say($"{Frames - quiet.Count} frames handle {handled:N0} of the realm's messages; the {quiet.Count} that "
            + $"handle none allocate {Mean(quiet):N0} bytes on average and {Median(quiet):N0} the median, "
            + $"{quiet.Count(each => each == 0)} of them nothing");
        if (Registrations().Count - idsWatched is > 0 and var unwatched)
            say($"the hub took handlers of {unwatched} more ids during the run, whose messages are not counted");
    }

    private static long Mean(List<long> sorted) => sorted.Count == 0 ? 0 : sorted.Sum() / sorted.Count;

    private static long Median(List<long> sorted) => sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];

    private static Dictionary<int, MessageHandler> Registrations() =>
        (Dictionary<int, MessageHandler>)typeof(NetManager)
            .GetField("MessageDic", BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(NetManager.Instance)!;
}
