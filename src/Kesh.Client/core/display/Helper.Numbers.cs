using Kesh.Widgets;

public sealed partial class Helper
{
    internal const int TenThousandsText = 740927;
    private const int HundredMillionsText = 740928;
    private const int ZeroText = 831426;
    private const int MinusText = 831437;
    private const int PairText = 831438;

    /// <summary>Writes what the main player has of an item against what is needed, in red if it is too few.</summary>
    public static string SetCostNumInfo(int modelId, long needNum, Label? label, string strColor)
    {
        var have = Player.MainPlayer.GetGoodsNum(modelId);
        var text = $"{(have < needNum ? "[FF0000FF]" : "[00FF71FF]")}{have}[-]{strColor}/{needNum}[-]";
        if (label.Exists())
            (label.Color, label.Text) = (Color.White, text);
        return text;
    }

    /// <summary>A number of at most two digits in the text table's numerals.</summary>
    public static string GetChineseNum(int num, bool showDual = false) => num switch
    {
        2 when showDual => LanguageTemplateData.GetString(PairText),
        <= -100 or >= 100 => "",
        < 0 => LanguageTemplateData.GetString(MinusText) + GetChineseNum(-num),
        <= 10 => LanguageTemplateData.GetString(ZeroText + num),
        _ => (num >= 20 ? GetChineseNum(num / 10) : "") + GetChineseNum(10)
            + (num % 10 != 0 ? GetChineseNum(num % 10) : ""),
    };

    public static int DoubleToInt(double d) => (int)Math.Floor(d + 0.5);

    public static string IntToString(int source, int length) => source.ToString($"D{length}");

    /// <summary>An amount, and after a slash the needed one if there is any. Large ones are abbreviated.</summary>
    public string GetStringByModelAndNum(int modelId, long num, long needNum = 0) =>
        needNum > 0 ? $"{Abbreviate(num)}/{Abbreviate(needNum)}" : Abbreviate(num);

    public string ShowSpeed(float speed, float stand) => $"{(int)(speed / stand * 100)}%";

    /// <summary>Rounds halves up, but cuts a negative number's fraction off.</summary>
    public int GetSiSheWuRu(float value) => (int)value + (value - (int)value >= 0.5f ? 1 : 0);

    private static string Abbreviate(long count) => count switch
    {
        < 0 => "",
        > 99_999_999 => LanguageTemplateData.Format(HundredMillionsText, count / 10_000_000 / 10f),
        > 9999 => LanguageTemplateData.Format(TenThousandsText, count / 1000 / 10f),
        _ => $"{count}",
    };
}
