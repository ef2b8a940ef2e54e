/*
 * Tests the realm's edges: how a connection copes with bad bytes, and how the loop keeps time. The
 * first test sets a misbehaving client beside a polite one. The other two register ticks and timed
 * work on the loop, move a clock by 210 ms and compare the moments recorded.
 */
using Kesh.Engine;

namespace Kesh.Realm.Tests;

public sealed class GatewayTests
{
    [Fact]
    public void JunkIsSkippedButAnImpossibleLengthEndsThatConnection()
    {
        using var realm = new TestRealm();
        using BareClient rude = new(realm), polite = new(realm);

        rude.Send([0, 0, 0, 5, 0, 0, 0, 1, 0xff]);
        // Sent on the same connection after the junk; its arrival shows that the junk was skipped
        // and the connection kept.
        rude.Send(new ReqNoticeMessage { channel = "7" });
        rude.Settle();
        rude.Send([0x7f, 0, 0, 0, 0, 0, 0, 0]);

        rude.WaitUntilClosed();
        // The other client is still served after the rude one is cut off.
        polite.Settle();
        Assert.Equal("7", Assert.Single(realm.Received<ReqNoticeMessage>()).channel);
    }

    [Fact]
    public void TicksTimedWorkAndTheHeartbeatFollowTheGivenClock()
    {
        var clock = new SteppedClock(DateTime.UnixEpoch);
        using var realm = new TestRealm(() => clock.UtcNow);
        using var client = new BareClient(realm);
        var loop = realm.Server.Loop;
        List<long> ticks = [], done = [];
        loop.Run(() =>
        {
            loop.Tick += () => ticks.Add(loop.Now);
            loop.After(120, () => done.Add(loop.Now));
            loop.After(1000, () => done.Add(loop.Now));
        });

        clock.Advance(0.21);

        Assert.Equal(210, client.Ask<Login_HeartBeatMessage>(new Login_HeartBeatMessage()).systime);
        // Ticks come every 50 ms, and timed work waits for the first tick at or after its moment:
        // work due at 120 runs at 150, and work due at 1000 has not run by 210.
        Assert.Equal([50, 100, 150, 200], ticks);
        Assert.Equal([150], done);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AClockSetAnHourAwayNeitherStallsNorSkipsTheTicksOrTimedWork(int hours)
    {
        var clock = new SetClock();
        using var loop = new RealmLoop(clock, exception => throw exception);
        List<long> ticks = [], done = [];
        loop.Run(() =>
        {
            loop.Tick += () => ticks.Add(loop.Now);
            loop.After(120, () => done.Add(loop.Now));
            loop.After((long)TimeSpan.FromMinutes(30).TotalMilliseconds, () => done.Add(loop.Now));
        });

        // The wall clock jumps an hour as well as 210 ms, the steady count just 210 ms. Were the
        // loop to follow the wall, an hour ahead would set off the half-hour work and an hour back
        // would hold up the ticks.
        var passed = TimeSpan.FromMilliseconds(210);
        (clock.Wall, clock.Steady) = (clock.Wall + TimeSpan.FromHours(hours) + passed, passed);
        loop.CatchUp();

        Assert.Equal([50, 100, 150, 200], ticks);
        Assert.Equal([150], done);
    }

    /// <summary>A machine's clock, which can be set, beside its steady count of time.</summary>
    private sealed class SetClock : TimeProvider
    {
        public DateTimeOffset Wall { get; set; } = DateTimeOffset.UnixEpoch;

        public TimeSpan Steady { get; set; }

        public override DateTimeOffset GetUtcNow() => Wall;

        /// <summary>
        /// Counted in TimeSpan ticks to agree with TimestampFrequency: 210 ms is 2,100,000 of
        /// 10,000,000 a second.
        /// </summary>
        public override long GetTimestamp() => Steady.Ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    }
}
