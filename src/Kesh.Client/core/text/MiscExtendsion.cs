/// <summary>Writes seconds as a countdown.</summary>
public static class MiscExtendsion
{
    /// <summary>Hours, minutes and seconds, each followed by a colon: "01:01:01:".</summary>
    public static string ToCountDownHMS(this int seconds) =>
        $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}:";

    /// <inheritdoc cref="ToCountDownHMS(int)"/>
    public static string ToCountDownHMS(this float seconds) => ((int)seconds).ToCountDownHMS();
}
