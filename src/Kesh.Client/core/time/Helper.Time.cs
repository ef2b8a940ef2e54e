using static System.TimeSpan;

// Whatever their names say, the "UTC" methods give the server's time on the device's wall clock.
public sealed partial class Helper
{
    public static readonly DateTime _TS1970_Local = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Local);

    /// <summary>Milliseconds from the year 1 to 1970.</summary>
    public static readonly long _TS1970_Local_Ticks = CurrentTimeMillis(_TS1970_Local);

    /// <summary>Milliseconds by which the device's time zone was ahead of UTC in 1970.</summary>
    public static readonly long _TS1970_UTC_Ticks =
        _TS1970_Local_Ticks - CurrentTimeMillis(_TS1970_Local.ToUniversalTime());

    /// <summary>The wall-clock form of so many milliseconds since 1970.</summary>
    public static DateTime DateNow_Java(long milliseconds) =>
        new((milliseconds + _TS1970_Local_Ticks + _TS1970_UTC_Ticks) * TicksPerMillisecond);

    /// <inheritdoc cref="DateNow_Java"/>
    public static DateTime GMTToLocatime(long milliseconds) => DateNow_Java(milliseconds);

    public static DateTime GetServerUTCTime() => DateNow_Java(GameApp.ServerTime);

    /// <inheritdoc cref="DateNow_Java"/>
    public static DateTime GetServerUTCTime(long serverT) => DateNow_Java(serverT);

    public static DateTime GetUTCTimeNow() => GetServerUTCTime();

    /// <summary>The server's time in seconds since the year 1.</summary>
    public static long GetUTCTime() => GetServerUTCTime().Ticks / TicksPerSecond;

    /// <inheritdoc cref="GetUTCTime()"/>
    public static long GetUTCTimeMillisecond() => GetUTCTime();

    /// <summary>The wall-clock form of so many seconds since 1970.</summary>
    public static DateTime GetUTCTime(long seconds) => DateNow_Java(seconds * MillisecondsPerSecond);

    /// <summary>Whole seconds from now until a moment.</summary>
    public static int GetUTCTimeDis(DateTime moment) => (int)GetUTCTimeDisByS(moment);

    /// <inheritdoc cref="GetUTCTimeDis"/>
    public static long GetUTCTimeDisByS(DateTime moment) => (moment - GetServerUTCTime()).Ticks / TicksPerSecond;

    /// <summary>Whether the present hour is at least the first and less than the second.</summary>
    public static bool InTimeQuantum(int mintime, int maxtime) =>
        GetServerUTCTime().Hour is var hour && mintime <= hour && hour < maxtime;

    /// <summary>The moment so many milliseconds after the year 1 began.</summary>
    public static DateTime DateNow(long milliseconds) => new(milliseconds * TicksPerMillisecond, DateTimeKind.Local);

    /// <summary>The device's time in milliseconds since the year 1.</summary>
    public static long CurrentTimeMillis() => CurrentTimeMillis(Clock.Now);

    public static long CurrentTimeMillis(DateTime moment) => moment.Ticks / TicksPerMillisecond;

    /// <summary>The device's time in milliseconds since 1970.</summary>
    public static long CurrentTimeMillis_Java() => CurrentTimeMillis_Java(Clock.UtcNow);

    public static long CurrentTimeMillis_Java(DateTime moment) =>
        CurrentTimeMillis(moment.ToUniversalTime()) - _TS1970_Local_Ticks;

    public static string NowStringTime(DateTime moment) => moment.ToString("yyyy-MM-dd HH:mm:ss:ffff: ");

    /// <summary>Milliseconds since the device's midnight.</summary>
    public static uint GetNowTimeUInt32() => (uint)(Clock.Now.TimeOfDay.Ticks / TicksPerMillisecond);

    /// <summary>The time of day of so many milliseconds since 1970; type 2 leaves out the seconds.</summary>
    public static string formatLongToTimeStr(long milliseconds, int fType = 0) =>
        DateNow_Java(milliseconds).ToString(fType == 2 ? "HH:mm" : "HH:mm:ss");

    public static string formatLongToTimeDataStr(long milliseconds) =>
        DateNow_Java(milliseconds).ToString("yyyy-MM-dd");
}
