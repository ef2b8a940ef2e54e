/*
 * Checks that TestThread.Run keeps asynchronous work on one named thread of its own, which has
 * ended once the run completes, and that an exception reaches the caller whether it is thrown
 * before or after the first await.
 */
namespace Kesh.Engine.Tests;

public sealed class TestThreadTests
{
    [Fact]
    public async Task TheWorkAndEachOfItsContinuationsRunOnAThreadThatHasEndedWhenTheRunCompletes()
    {
        List<(Thread Thread, bool Pooled)> threads = [];
        var answer = await TestThread.Run("work", async () =>
        {
            Note();
            // This note is taken on the pool on purpose: it gives the awaits something to come
            // back from, and it is entry 1, which the comparison below leaves out.
            await Task.Run(Note);
            Note();
            await Task.Yield();
            Note();
            return 7;
        });

        var own = threads[0].Thread;
        Assert.Equal((7, false, "work"), (answer, own.IsAlive, own.Name));
        Assert.Equal([(own, false), (own, false), (own, false)], threads.Where((_, i) => i != 1));
        Assert.True(threads[1].Pooled);

        void Note() => threads.Add((Thread.CurrentThread, Thread.CurrentThread.IsThreadPoolThread));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public async Task AFaultOfTheWorkIsTheRunsOwn(bool beforeItsFirstAwait)
    {
        var fault = await Assert.ThrowsAsync<InvalidOperationException>(() => TestThread.Run<int>("work", async () =>
        {
            if (!beforeItsFirstAwait)
                await Task.Yield();
            throw new InvalidOperationException("broken");
        }));
        Assert.Equal("broken", fault.Message);
    }
}
