using static System.TimeSpan;

public sealed partial class Helper
{
    /// <summary>Days and hours, or under an hour minutes, of so many milliseconds; -1 stands for no limit.</summary>
    public static string DayAndHourDis(long ltime)
    {
        if (ltime == -1)
            return TimeText.Of(TimeText.Unlimited);
        var (days, hours, minutes, _) = Duration.Of(ltime / MillisecondsPerSecond);
        var rest = hours > 0 ? TimeText.Of(TimeText.HoursLeft, hours)
            : days > 0 ? ""
            : TimeText.Of(TimeText.MinutesLeft, Math.Max(1, minutes));
        return TimeText.Of(TimeText.Left, days > 0 ? TimeText.Of(TimeText.DaysLeft, days) : "", rest);
    }

    /// <summary>A countdown of seconds that shows days once there are any.</summary>
    public string SetLastTimeShow(long lastTime) => SetLastTimeShow(lastTime, flag: 3);

    /// <param name="flag">2 leaves out an hour of zero, 4 the days and seconds, 5 the days.</param>
    public string SetLastTimeShow(long lastTime, int flag)
    {
        var (days, hours, minutes, seconds) = Duration.Of(Math.Max(0, lastTime));
        if (flag == 4)
            return $"{hours:00}:{minutes:00}";
        if (flag == 2 && hours == 0)
            return $"{minutes:00}:{seconds:00}";
        if (flag == 5 || days == 0)
            return $"{hours:00}:{minutes:00}:{seconds:00}";
        return days + TimeText.Of(TimeText.CountdownDays) + (hours, minutes, seconds) switch
        {
            (0, 0, 0) => "",
            (_, 0, 0) => $"{hours:00}",
            (_, _, 0) => $"{hours:00}:{minutes:00}",
            _ => $"{hours:00}:{minutes:00}:{seconds:00}",
        };
    }

    /// <summary>So many minutes in words. None left means expired.</summary>
    public string SetLastMinTime(long lasttime) =>
        lasttime <= 0 ? TimeText.Of(TimeText.Expired) : SetLastTimeShowFormat(lasttime * SecondsPerMinute);

    /// <summary>So many seconds in words, down to the minute.</summary>
    public string SetLastTimeShowFormat(long lastTime)
    {
        if (lastTime < 0)
            return TimeText.Of(TimeText.Expired);
        var (days, hours, minutes, _) = Duration.Of(lastTime);
        if (lastTime < SecondsPerHour)
            return minutes + TimeText.Of(TimeText.Minutes);
        var rest = $"{hours}{TimeText.Of(TimeText.Hours)}{minutes:00}{TimeText.Of(TimeText.Minutes)}";
        return days > 0 ? days + TimeText.Of(TimeText.Days) + rest : rest;
    }

    /// <summary>The whole days in so many milliseconds.</summary>
    public int ReturnDays(long ltime) => (int)(ltime / MillisecondsPerDay);

    /// <summary>The hours that remain of so many milliseconds after the whole days.</summary>
    public int ReturnHours(long ltime) => (int)(ltime % MillisecondsPerDay / MillisecondsPerHour);

    /// <summary>So many seconds as a clock whose hours do not wrap. Only an hour of zero can be left out.</summary>
    public string CheckCoolTime(long ti, bool notshowhour = false)
    {
        var (hours, seconds) = Math.DivRem(Math.Max(0, ti), SecondsPerHour);
        var clock = $"{changenum(seconds / SecondsPerMinute)}:{changenum(seconds % SecondsPerMinute)}";
        return notshowhour && hours == 0 ? clock : $"{changenum(hours)}:{clock}";
    }

    public string changenum(long num) => num <= 9 ? $"0{num}" : $"{num}";

    /// <summary>The clock of what is left until a time on the server's clock; "0" once that has come.</summary>
    public string ShowCoolTime(long ti, bool notshowhour = false) =>
        ti - GameApp.ServerTime is > 0 and var left
            ? CheckCoolTime((int)(left / MillisecondsPerSecond), notshowhour)
            : "0";

    /// <summary>So many minutes, not seconds, in words.</summary>
    public string SecondToStrTime(int minutes) => Math.DivRem(minutes, (int)MinutesPerHour) switch
    {
        _ when minutes <= MinutesPerHour => TimeText.Of(TimeText.InMinutes, minutes),
        (var hours, 0) => TimeText.Of(TimeText.InHours, hours),
        var (hours, rest) => TimeText.Of(TimeText.InHoursAndMinutes, hours, rest),
    };

    /// <summary>A limit of so many seconds in words; nothing under a minute.</summary>
    public string ReBackTimeLimit(long times)
    {
        if (times < SecondsPerMinute)
            return "";
        var (days, hours, minutes, _) = Duration.Of(times);
        var rest = $"{hours}{TimeText.Of(TimeText.LimitHours)}{minutes}{TimeText.Of(TimeText.LimitMinutes)}";
        return times < SecondsPerHour ? rest : days + TimeText.Of(TimeText.LimitDays) + rest;
    }

    private readonly record struct Duration(long Days, long Hours, long Minutes, long Seconds)
    {
        public static Duration Of(long seconds) => new(
            seconds / SecondsPerDay,
            seconds % SecondsPerDay / SecondsPerHour,
            seconds % SecondsPerHour / SecondsPerMinute,
            seconds % SecondsPerMinute);
    }

    private static class TimeText
    {
        public const int Expired = 700533;
        public const int Unlimited = 727070;

        // Units that follow a number.
        public const int CountdownDays = 755194;
        public const int Days = 700703;
        public const int Hours = 700704;
        public const int Minutes = 700705;
        public const int LimitDays = 710532;
        public const int LimitHours = 710533;
        public const int LimitMinutes = 710534;

        // Formats with {0} and {1}.
        public const int DaysLeft = 727071;
        public const int HoursLeft = 727072;
        public const int MinutesLeft = 727086;
        public const int Left = 727073;
        public const int InMinutes = 730006;
        public const int InHours = 720202;
        public const int InHoursAndMinutes = 720199;

        public static string Of(int id) => LanguageTemplateData.GetString(id);

        public static string Of(int id, params ReadOnlySpan<object?> arguments) =>
            LanguageTemplateData.Format(id, arguments);
    }
}
