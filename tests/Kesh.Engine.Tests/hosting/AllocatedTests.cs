/*
 * Checks the allocation counter that other tests rely on: a garbage collection during a count
 * voids it with an exception, and tests that failed after a spoilt or non-zero count are run
 * again.
 */
namespace Kesh.Engine.Tests;

public sealed class AllocatedTests
{
    /// <summary>
    /// The counts are static because a repeated run gets a new instance of the class.
    /// </summary>
    private static int runsOfTheSpoiltTest;
    private static int runsAfterBytes;

    [Fact]
    public void A_count_that_a_collection_came_into_is_void_and_the_next_count_holds_the_collector_off_again()
    {
        Assert.Throws<Allocated.SpoiltException>(() => Allocated.During(Allocated.Collect));

        Assert.InRange(Allocated.During(() => GC.KeepAlive(new byte[1000])), 1000, 1100);
        Assert.Equal(0, Allocated.During(() => { }));
    }

    [Fact]
    public void A_test_that_failed_on_a_spoilt_count_is_run_again_from_the_start()
    {
        if (++runsOfTheSpoiltTest == 1)
            throw new Allocated.SpoiltException(0);
        Assert.Equal(2, runsOfTheSpoiltTest);
    }

    [Fact]
    public void A_test_that_failed_after_a_count_read_bytes_is_run_again()
    {
        var read = Allocated.During(() => GC.KeepAlive(new byte[100]));
        Assert.True(++runsAfterBytes > 1 && read > 0, "the first run fails");
    }
}
