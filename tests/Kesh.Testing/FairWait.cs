using System.Diagnostics;
using System.Globalization;

namespace Kesh.Testing;

/// <summary>
/// How long a test waits for something, counted in the machine's fair share: on a machine loaded past its cores a
/// second waited gives the awaited work less than a second of a core, so it counts for that much less. It never waits
/// past the longest span of plain time, which stays short of the runner's own limit for a test that hangs.
/// </summary>
/// <remarks>On an idle machine it runs out exactly when the allowed span has passed.</remarks>
public sealed class FairWait(TimeSpan allowed, TimeSpan longest)
{
    private const string LoadFile = "/proc/loadavg";
    private static readonly TimeSpan ReadEvery = TimeSpan.FromSeconds(1);
    private static readonly Stopwatch SinceStart = Stopwatch.StartNew();
    private static double share = 1;
    private static long shareReadAt = -1;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan counted;
    private TimeSpan lastLook;

    /// <summary>Allows four times the span at most, however busy the machine.</summary>
    public FairWait(TimeSpan allowed) : this(allowed, 4 * allowed) { }

    /// <summary>The plain time since the wait began.</summary>
    public TimeSpan Elapsed => clock.Elapsed;

    /// <summary>Whether the wait has lasted too long. Asked again and again, it counts the time between two askings.</summary>
    public bool IsOver
    {
        get
        {
            var now = clock.Elapsed;
            counted += (now - lastLook) * FairShare();
            lastLook = now;
            return counted > allowed || now > longest;
        }
    }

    /// <summary>Waits until the condition holds, and tells whether it came to hold before the wait was over.</summary>
    public static bool Until(Func<bool> condition, TimeSpan allowed)
    {
        var wait = new FairWait(allowed);
        var spinner = new SpinWait();
        while (!condition())
        {
            if (wait.IsOver)
                return false;
            spinner.SpinOnce();
        }
        return true;
    }

    /// <summary>The share of a core that each running process gets, as the load of the last minute tells.</summary>
    /// <remarks>Read from the system once a second at most, since waits ask for it at every frame.</remarks>
    private static double FairShare()
    {
        var now = SinceStart.ElapsedTicks;
        var readAt = Interlocked.Read(ref shareReadAt);
        if ((readAt >= 0 && now - readAt < ReadEvery.TotalSeconds * Stopwatch.Frequency)
            || Interlocked.CompareExchange(ref shareReadAt, now, readAt) != readAt)
            return Volatile.Read(ref share);
        var load = File.Exists(LoadFile)
            && double.TryParse(File.ReadAllText(LoadFile).Split(' ')[0], CultureInfo.InvariantCulture, out var read)
                ? read
                : 0;
        var fair = Math.Min(1, Environment.ProcessorCount / Math.Max(1, load));
        Volatile.Write(ref share, fair);
        return fair;
    }
}
