namespace Kesh.Testing;

/// <summary>
/// Runs a test's work on a thread of its own, and every continuation of it on the same thread, until it is done; the
/// thread then ends.
/// </summary>
/// <remarks>
/// What the work leaves in the thread's statics, the runtime's own pools among them, goes with the thread, so a load
/// context can be unloaded after it without a live thread still holding data of its types.
/// </remarks>
public sealed class TestThread : SynchronizationContext
{
    [ThreadStatic]
    private static TestThread? current;

    private readonly Queue<(SendOrPostCallback Callback, object? State)> queue = [];
    private readonly List<Exception> faults = [];
    private readonly List<Action> afterwards = [];
    private bool done;

    private TestThread() { }

    /// <summary>Runs the work, and completes once the thread that ran it has ended.</summary>
    public static async Task<T> Run<T>(string name, Func<Task<T>> work)
    {
        var context = new TestThread();
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Task<T>? task = null;
        var thread = new Thread(() =>
        {
            current = context;
            SetSynchronizationContext(context);
            context.Post(_ => task = context.Watch(Start(work)), null);
            context.Pump(() => task);
            ended.SetResult();
        })
        { Name = name, IsBackground = true };
        thread.Start();
        await ended.Task;
        thread.Join();
        context.afterwards.ForEach(action => action());
        if (context.faults.Count > 0)
            throw new AggregateException(context.faults);
        return await task!;
    }

    /// <summary>
    /// Does something once the test's thread has ended, such as unloading a context whose code it ran; on any other
    /// thread, at once.
    /// </summary>
    public static void OnceEnded(Action action)
    {
        if (current is { } test)
            test.afterwards.Add(action);
        else
            action();
    }

    public override void Post(SendOrPostCallback callback, object? state)
    {
        lock (queue)
        {
            // A continuation that comes once the work is done belongs to a test that has ended.
            if (done)
                return;
            queue.Enqueue((callback, state));
            Monitor.Pulse(queue);
        }
    }

    public override SynchronizationContext CreateCopy() => this;

    private static Task<T> Start<T>(Func<Task<T>> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault)
        {
            return Task.FromException<T>(fault);
        }
    }

    // The work may end on another thread, as after an await that did not come back here.
    private Task<T> Watch<T>(Task<T> work)
    {
        work.ContinueWith(_ => Wake(), TaskContinuationOptions.ExecuteSynchronously);
        return work;
    }

    private void Wake()
    {
        lock (queue)
            Monitor.Pulse(queue);
    }

    private void Pump(Func<Task?> work)
    {
        while (Next(work) is ({ } callback, var state))
        {
            try
            {
                callback(state);
            }
            catch (Exception fault)
            {
                faults.Add(fault);
            }
        }
    }

    private (SendOrPostCallback, object?)? Next(Func<Task?> work)
    {
        lock (queue)
        {
            while (queue.Count == 0)
            {
                if (work() is { IsCompleted: true } || faults.Count > 0)
                {
                    done = true;
                    return null;
                }
                Monitor.Wait(queue);
            }
            return queue.Dequeue();
        }
    }
}
