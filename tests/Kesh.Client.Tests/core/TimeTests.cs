/*
 * Sets the server's clock to a Sunday at 10:30 and loads short texts, then compares what Helper
 * makes of durations, schedules and times of day with exact results. The constructor prepares both
 * for every case, since xUnit builds a new instance for each. The schedule, period and time-of-day
 * cases are laid out around that moment, 37800 seconds into the day, so moving it changes what
 * they should expect.
 */
namespace Kesh.Client.Tests;

public class TimeTests : ClientTest
{
    public TimeTests()
    {
        var sundayMorning = new DateTime(2019, 3, 10, 10, 30, 0);
        // DateNow_Java(0) is the moment Helper reads from zero milliseconds, so counting from it
        // makes Helper read this time back as 10:30.
        GameApp.ServerTime = (long)(sundayMorning - Helper.DateNow_Java(0)).TotalMilliseconds;
        // A space separates the entries, so no text may contain one. The lone brace in "H{" must
        // come through untouched; string.Format would throw on it.
        const string texts = "755194=d 700703=D 700704=H{ 700705=M 710532=d 710533=h 710534=m 700533=over "
            + "727070=ever 727071={0}d 727072={0}h 727086={0}m 727073=({0}{1})";
        new LanguageTemplateData().Load(
            [.. texts.Split(' ').Select(text => new LanguageTemplate { id = text[..6], value = text[7..] })]);
    }

    /// <summary>
    /// With flag 3, parts that are zero at the end fall away: 90060 is 1 day, 1 hour and 1 minute,
    /// hence "1d01:01". Flags 4 and 5 leave out the day: 93784 is 1 day and 02:03:04.
    /// </summary>
    [Theory]
    [InlineData(-5, 3, "00:00:00")]
    [InlineData(90061, 3, "1d01:01:01")]
    [InlineData(90060, 3, "1d01:01")]
    [InlineData(90000, 3, "1d01")]
    [InlineData(86400, 3, "1d")]
    [InlineData(86461, 2, "01:01")]
    [InlineData(90061, 2, "1d01:01:01")]
    [InlineData(93784, 4, "02:03")]
    [InlineData(93784, 5, "02:03:04")]
    public void Countdowns_follow_their_flag(long seconds, int flag, string text) =>
        Assert.Equal(text, Helper.Instance.SetLastTimeShow(seconds, flag));

    [Theory]
    [InlineData(-1, "00:00", "over", "", "ever", -1L)]
    [InlineData(0, "00:00", "0M", "", "(1m)")]
    [InlineData(59, "00:59", "0M", "", "(1m)")]
    [InlineData(60, "01:00", "1M", "0h1m", "(1m)")]
    [InlineData(125, "02:05", "2M", "0h2m", "(2m)")]
    [InlineData(3600, "01:00:00", "1H{00M", "0d1h0m", "(1h)")]
    [InlineData(3661, "01:01:01", "1H{01M", "0d1h1m", "(1h)")]
    [InlineData(32949, "09:09:09", "9H{09M", "0d9h9m", "(9h)")]
    [InlineData(86460, "24:01:00", "1D0H{01M", "1d0h1m", "(1d)")]
    [InlineData(360000, "100:00:00", "4D4H{00M", "4d4h0m", "(4d4h)")]
    public void Durations_are_worded(
        long seconds, string clock, string words, string limit, string rough, long? milliseconds = null)
    {
        var helper = Helper.Instance;
        Assert.Equal(clock, helper.CheckCoolTime(seconds, notshowhour: true));
        Assert.Equal(words, helper.SetLastTimeShowFormat(seconds));
        Assert.Equal(limit, helper.ReBackTimeLimit(seconds));
        // DayAndHourDis takes milliseconds, unlike the others. The expired case passes -1 itself,
        // the last value before zero, where -1000 would miss that edge.
        Assert.Equal(rough, Helper.DayAndHourDis(milliseconds ?? seconds * 1000));
    }

    /// <summary>
    /// Zero minutes counts as expired here, while SetLastTimeShowFormat words zero seconds as "0M".
    /// </summary>
    [Theory]
    [InlineData(0, "over")]
    [InlineData(1, "1M")]
    [InlineData(61, "1H{01M")]
    public void Minutes_left_are_worded_and_none_left_has_expired(long minutes, string words) =>
        Assert.Equal(words, Helper.Instance.SetLastMinTime(minutes));

    [Fact]
    public void A_cool_down_runs_out_with_the_server_clock()
    {
        // After one second 2.5 remain, shown cut down to 2; after three more the end has passed
        // and the text is a bare "0".
        var end = GameApp.ServerTime + 3500;
        Run(1);
        Assert.Equal("00:00:02", Helper.Instance.ShowCoolTime(end));
        Run(3);
        Assert.Equal("0", Helper.Instance.ShowCoolTime(end));
    }

    /// <summary>
    /// The brackets hold year, month, day, weekday and seconds of the day; an empty one admits
    /// anything, and Sunday is 7. Announcing opens a window up to 300 seconds early: 38100 is
    /// exactly 300 after 37800 and passes, 38101 does not.
    /// </summary>
    [Theory]
    [InlineData("", false, true, 0)]
    [InlineData("[][][][][]", false, true, 0)]
    [InlineData("[2019][1-3,12][][6,7][100-200,36000-39600]", false, true, 36000)]
    [InlineData("[2020][][][][]", false, false, 0)]
    [InlineData("[][][][1-6][36000-39600]", false, false, 0)]
    [InlineData("[][][10][][37800]", false, true, 0)]
    [InlineData("[][][][][38100-39000]", false, false, 0)]
    [InlineData("[][][][][38100-39000]", true, true, 38100)]
    [InlineData("[][][][][38101-39000]", true, false, 0)]
    public void Schedules_open_and_close(string schedule, bool announce, bool open, int start) =>
        Assert.Equal((open, start), (Helper.IsMeetLimitTimeNow(schedule, out _, out var began, announce), began));

    /// <summary>
    /// The start of a dated period is excluded, as 10:30 itself shows. In a range of days the last
    /// one counts: day 3 is within 1-3.
    /// </summary>
    [Theory]
    [InlineData("2019-03-10-10-29:2019-03-10-10-31", true)]
    [InlineData("2019-03-10-10-30:2019-03-10-10-31", false)]
    [InlineData("1-3", true)]
    [InlineData("4-9", false)]
    [InlineData("9", true)]
    public void Periods_go_by_date_or_by_the_age_of_the_server(string period, bool runs)
    {
        Player.MainPlayer.OpenDays = 3;
        Assert.Equal(runs, Helper.IsTiming(period));
    }

    [Theory]
    [InlineData("1,3-7")]
    [InlineData("2019-03-10:2019-03-11")]
    public void A_malformed_period_fails(string period)
    {
        Player.MainPlayer.OpenDays = 3;
        Assert.Throws<FormatException>(() => Helper.IsTiming(period));
    }

    /// <summary>
    /// A time still ahead gives 0, not a negative count.
    /// </summary>
    [Theory]
    [InlineData("10:29:30", 30)]
    [InlineData("10", 1800)]
    [InlineData("10:31", 0)]
    [InlineData("9:100", 0)]
    public void Seconds_since_a_time_of_day_are_counted(string time, int seconds) =>
        Assert.Equal(seconds, Helper.GetLastScendTime(time));
}
