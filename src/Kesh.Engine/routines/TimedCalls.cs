namespace Kesh.Engine;

/// <summary>Calls components' methods by name when their time has come, at most once a frame each.</summary>
/// <remarks>Effects and messages call later all through a fight, so the calls that are over serve the next.</remarks>
internal sealed class TimedCalls
{
    // Rarely more are over in one frame; beyond that they are let go.
    private const int MostKept = 256;

    // Made with the runtime, with room for all that are kept: a fight that first had more calls waiting or over at
    // once than before made calls, and grew these lists, mid-play.
    private const int ReadyCalls = 64;

    private readonly FrameTime time;
    private readonly List<Call> calls = new(MostKept);
    private readonly Stack<Call> spare = new(MostKept);

    public TimedCalls(FrameTime time)
    {
        this.time = time;
        while (spare.Count < ReadyCalls)
            spare.Push(new Call().Emptied());
    }

    public void Add(Component target, string method, float delay, float interval)
    {
        var call = spare.TryPop(out var over) ? over : new Call();
        (call.Target, call.Method, call.Interval) = (target, method, interval);
        (call.DueTime, call.IsOver) = (time.Scaled + delay, false);
        calls.Add(call);
    }

    public bool IsPending(Component target, string? method)
    {
        foreach (var call in calls)
        {
            if (call.Matches(target, method))
                return true;
        }
        return false;
    }

    public void Cancel(Component target, string? method)
    {
        // A loop, not a callback: effects cancel their calls each time that they are taken from a pool.
        foreach (var call in calls)
            call.IsOver |= call.Matches(target, method);
    }

    public void RunDue()
    {
        DropOver();
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            if (calls[i].IsPending && time.HasReached(calls[i].DueTime))
                Run(calls[i]);
        }
    }

    private void Run(Call call)
    {
        call.IsOver = call.Interval <= 0;
        call.DueTime = Math.Max(call.DueTime + call.Interval, time.Scaled);
        if (call.Target!.SendMessageToSelf(call.Method))
            return;
        call.IsOver = true;
        Log.Error($"{call.Target} has no method {call.Method} to call.");
    }

    /// <summary>Keeps the pending calls in their order, and puts by those that are over.</summary>
    /// <remarks>Only here, between frames' runs, so that no call being run or looked at is handed out again.</remarks>
    private void DropOver()
    {
        var kept = 0;
        for (var i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            if (call.IsPending)
                calls[kept++] = call;
            else if (spare.Count < MostKept)
                spare.Push(call.Emptied());
        }
        calls.RemoveRange(kept, calls.Count - kept);
    }

    private sealed class Call
    {
        public Component? Target { get; set; }

        public string Method { get; set; } = "";

        public float Interval { get; set; }

        public double DueTime { get; set; }

        public bool IsOver { get; set; }

        public bool IsPending => !IsOver && Target.Exists();

        public bool Matches(Component target, string? method) =>
            IsPending && Target == target && (method is null || Method == method);

        /// <summary>Lets go of the target, which may be destroyed, until the call serves again.</summary>
        public Call Emptied()
        {
            (Target, Method, IsOver) = (null, "", true);
            return this;
        }
    }
}
