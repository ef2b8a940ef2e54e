namespace Kesh.Engine;

/// <summary>Calls components' methods by name when their time has come, at most once a frame each.</summary>
internal sealed class TimedCalls(FrameTime time)
{
    private readonly List<Call> calls = [];

    public void Add(Component target, string method, float delay, float interval) =>
        calls.Add(new Call(target, method, interval) { DueTime = time.Scaled + delay });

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
        calls.RemoveAll(static call => !call.IsPending);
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
        if (call.Target.SendMessageToSelf(call.Method))
            return;
        call.IsOver = true;
        Log.Error($"{call.Target} has no method {call.Method} to call.");
    }

    private sealed record Call(Component Target, string Method, float Interval)
    {
        public double DueTime { get; set; }

        public bool IsOver { get; set; }

        public bool IsPending => !IsOver && Target.Exists();

        public bool Matches(Component target, string? method) =>
            IsPending && Target == target && (method is null || Method == method);
    }
}
