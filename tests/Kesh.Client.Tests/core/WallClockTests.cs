namespace Kesh.Client.Tests;

/// <summary>What the client works out from the desktop's clock, which a user or a time service may set at any time.</summary>
public sealed class WallClockTests : ClientTest
{
    [Fact]
    public void UntilTheServerSaysTheTimeItsTimeIsTheDesktopsSince1970()
    {
        var desktop = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

        Assert.InRange(GameApp.ServerTime - desktop, -1000, 1000);
    }

    /// <summary>The desktop's clock an hour off across midnight puts it in another day than the server.</summary>
    [Theory]
    [InlineData(+60, "23:30", "23:00-23:59", 29 * 60)]
    [InlineData(-60, "00:30", "00:00-01:00", 30 * 60)]
    public void ADoubleRewardEndsByTheServersDayWhateverDayTheDesktopSays(
        int minutes, string serverTime, string window, int secondsLeft)
    {
        new EscortTemplateData().Load(new EscortTemplate { q_id = 1, q_doubletime = window });
        var server = new DateTime(2027, 1, 2) + TimeOnly.Parse(serverTime).ToTimeSpan();
        GameApp.ServerTime = (long)(server - Helper.DateNow_Java(0)).TotalMilliseconds;
        MoveWallClock(server.AddMinutes(minutes) - Clock.Now);

        Assert.True(Helper.IsMeetLimitTimeNow(EscortTemplateData.GetActiveTime(), out var left));
        Assert.InRange(left, secondsLeft - 1, secondsLeft + 1);
    }
}
