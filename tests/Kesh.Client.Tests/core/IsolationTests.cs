/*
 * Checks that a test body runs on one dedicated thread, to which its awaits return, and that an
 * action left with OnceEnded runs only after that thread has died.
 */
namespace Kesh.Client.Tests;

public sealed class IsolationTests : ClientTest
{
    [Fact]
    public async Task AClientTestRunsOnAThreadOfItsOwn_ToWhichItsAwaitsComeBack()
    {
        var own = Thread.CurrentThread;
        for (var i = 0; i < 20; i++)
        {
            await Task.Run(() => { });
            Assert.Same(own, Thread.CurrentThread);
        }
        Assert.False(own.IsThreadPoolThread);
    }

    [Fact]
    public async Task WhatATestLeavesForItsThreadsEnd_SuchAsUnloadingASecondClient_WaitsUntilTheThreadIsGone()
    {
        // Starting at true makes an action that never ran fail the test.
        var aliveThen = true;
        await TestThread.Run("inner", () =>
        {
            var inner = Thread.CurrentThread;
            TestThread.OnceEnded(() => aliveThen = inner.IsAlive);
            return Task.FromResult(0);
        });
        Assert.False(aliveThen);
    }
}
