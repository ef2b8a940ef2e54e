using System.Reflection;
using trv.core;

namespace Kesh.Benchmarks;

/// <summary>
/// What each frame of a run allocates on the game's thread, how many of the realm's messages the hub handed to their
/// handlers in it, and whether a world object came into the registry or left it.
/// </summary>
/// <remarks>
/// Everything is made before the run, so a frame costs one read of the thread's count and nothing allocated. The
/// messages are counted by a handler of their own beside the game's, on each id the hub handles when it is made. The
/// registry is told apart from frame to frame by its count and a mix of its ids, walked without a copy. Drops are
/// followed by their ids in tables that have their room before the run: the frame in which each came or went, and
/// the frame in which its glow was lit, which is the first in which an effect hangs from its model.
/// </remarks>
internal sealed partial class FrameLedger
{
    // Spreads the ids over the bits, so that one that leaves and another that comes in the same frame change the mix.
    private const long Spread = unchecked((long)0x9E3779B97F4A7C15);

    // More drops than ever lie at once in the village.
    private const int DropRoom = 1024;

    private readonly long[] ends;
    private readonly int[] handledBy;
    private readonly bool[] cameOrWent;
    private readonly bool[] dropCame;
    private readonly bool[] dropWent;
    private readonly bool[] glowLit;
    private readonly long[] textsBy;
    private readonly int[] letGoBy;
    private readonly Dictionary<long, int> dropsSeen = new(DropRoom);
    private readonly HashSet<long> glowing = new(DropRoom);
    private readonly Action<object> countHandled;
    private readonly int idsWatched;
    private long start;
    private int handled;
    private int frame;
    private long registry;
    private int dropsCame;
    private int dropsWent;
    private int glowsLit;
    private long textsAtStart;
    private int letGoAtStart;

    public FrameLedger(int frames)
    {
        ends = new long[frames];
        handledBy = new int[frames];
        cameOrWent = new bool[frames];
        dropCame = new bool[frames];
        dropWent = new bool[frames];
        glowLit = new bool[frames];
        textsBy = new long[frames];
        letGoBy = new int[frames];
        countHandled = _ => handled++;
        var byId = Registrations();
        foreach (var handlers in byId.Values)
            handlers.Add(new ActionType(countHandled, countHandled));
        idsWatched = byId.Count;
    }

    public int Frames => ends.Length;

    /// <summary>The bytes allocated from <see cref="Begin"/> to the end of the last frame.</summary>
    public long Total => ends[^1] - start;

    /// <summary>Counts from here, into the first frame: the frames and messages counted before are forgotten.</summary>
    public void Begin()
    {
        (handled, frame, dropsCame, dropsWent, glowsLit) = (0, 0, 0, 0, 0);
        Array.Clear(dropCame);
        Array.Clear(dropWent);
        Array.Clear(glowLit);
        registry = Registry();
        FollowDrops(-1);
        BeginEveryThread();
        (textsAtStart, letGoAtStart) = (NumberTexts.Written, NumberTexts.LetGo);
        start = GC.GetAllocatedBytesForCurrentThread();
    }

    public void EndFrame()
    {
        ends[frame] = GC.GetAllocatedBytesForCurrentThread();
        EndFrameOnEveryThread(frame);
        var now = Registry();
        (cameOrWent[frame], registry) = (now != registry, now);
        FollowDrops(frame);
        (textsBy[frame], letGoBy[frame]) = (NumberTexts.Written, NumberTexts.LetGo);
        handledBy[frame++] = handled;
    }

    public void Report(Action<string> say)
    {
        var bytes = new long[Frames];
        var quiet = new List<long>(Frames);
        var settled = new List<long>(Frames);
        var coming = new List<long>(Frames);
        for (var i = 0; i < Frames; i++)
        {
            bytes[i] = ends[i] - (i == 0 ? start : ends[i - 1]);
            if (handledBy[i] == (i == 0 ? 0 : handledBy[i - 1]))
                quiet.Add(bytes[i]);
            // A figure that comes is laid out on the screen in the frame after, one that goes is torn down in its own.
            (cameOrWent[i] || (i > 0 && cameOrWent[i - 1]) ? coming : settled).Add(bytes[i]);
        }
        Array.Sort(bytes);
        quiet.Sort();
        settled.Sort();
        say($"{bytes.Count(each => each == 0)} of {Frames} frames allocate nothing; "
            + $"the median frame {bytes[Frames / 2]:N0} bytes, the worst {bytes[^1]:N0}");
        say($"{Frames - quiet.Count} frames handle {handled:N0} of the realm's messages; the {quiet.Count} that "
            + $"handle none allocate {Mean(quiet):N0} bytes on average and {Median(quiet):N0} the median, "
            + $"{quiet.Count(each => each == 0)} of them nothing");
        say($"{coming.Count} frames, in which a world object came or went or the frame after, allocate "
            + $"{Mean(coming):N0} bytes on average; the {settled.Count} others {Mean(settled):N0} on average and "
            + $"{Median(settled):N0} the median, {settled.Count(each => each == 0)} of them nothing");
        // A frame is counted once, under the first of these that it holds.
        var (cameBytes, wentBytes, glowBytes) = (0L, 0L, 0L);
        for (var i = 0; i < Frames; i++)
        {
            var made = ends[i] - (i == 0 ? start : ends[i - 1]);
            if (dropCame[i])
                cameBytes += made;
            else if (dropWent[i])
                wentBytes += made;
            else if (glowLit[i])
                glowBytes += made;
        }
        say($"{dropsCame} drops came, {dropsWent} went and {glowsLit} glows were lit; the frames in which a drop came "
            + $"allocate {PerEach(cameBytes, dropsCame):N0} bytes a drop, those in which one went "
            + $"{PerEach(wentBytes, dropsWent):N0}, and those in which a glow was lit {PerEach(glowBytes, glowsLit):N0} "
            + $"a glow: {Share(cameBytes + wentBytes + glowBytes):P0} of all the bytes");
        if (Registrations().Count - idsWatched is > 0 and var unwatched)
            say($"the hub took handlers of {unwatched} more ids during the run, whose messages are not counted");
    }

    private static long Registry()
    {
        var objects = GameObjectManager.Instance.allMapObject;
        var mix = (long)objects.Count;
        foreach (var id in objects.Keys)
            mix += unchecked(id * Spread);
        return mix;
    }

    /// <summary>Marks the frame in which a drop came, went or first glowed; before the first frame, notes them.</summary>
    private void FollowDrops(int at)
    {
        foreach (var (id, each) in GameObjectManager.Instance.allMapObject)
        {
            if (each is not DropObject drop)
                continue;
            if (!dropsSeen.ContainsKey(id) && at >= 0)
                (dropCame[at], dropsCame) = (true, dropsCame + 1);
            dropsSeen[id] = at;
            if (drop.MainModel is { } model && HasEffect(model.Transform) && glowing.Add(id) && at >= 0)
                (glowLit[at], glowsLit) = (true, glowsLit + 1);
        }
        foreach (var (id, last) in dropsSeen)
        {
            if (last == at)
                continue;
            dropsSeen.Remove(id);
            glowing.Remove(id);
            (dropWent[at], dropsWent) = (true, dropsWent + 1);
        }
    }

    private static bool HasEffect(Transform point)
    {
        if (point.GetComponent<Effect>() is not null)
            return true;
        for (var i = 0; i < point.ChildCount; i++)
        {
            if (HasEffect(point.GetChild(i)))
                return true;
        }
        return false;
    }

    private static long PerEach(long bytes, int count) => count == 0 ? 0 : bytes / count;

    private double Share(long bytes) => Total == 0 ? 0 : (double)bytes / Total;

    private static long Mean(List<long> sorted) => sorted.Count == 0 ? 0 : sorted.Sum() / sorted.Count;

    private static long Median(List<long> sorted) => sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];

    private static Dictionary<int, MessageHandler> Registrations() =>
        (Dictionary<int, MessageHandler>)typeof(NetManager)
            .GetField("MessageDic", BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(NetManager.Instance)!;
}
