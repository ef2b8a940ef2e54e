/// <summary>The love titles in the order a couple earns them, and how far a couple is from each.</summary>
public static class LoveTitles
{
    private const float Half = 0.5f;
    private const int RingWeight = 10;

    /// <summary>Ring level first, then intimacy, both rising.</summary>
    public static List<LovetitleTemplate> Ordered()
    {
        List<LovetitleTemplate> titles = [.. LovetitleTemplateData.Rows];
        titles.Sort(Compare);
        return titles;
    }

    public static int Compare(LovetitleTemplate a, LovetitleTemplate b) =>
        Math.Sign(a.q_qinmidu - b.q_qinmidu) + RingWeight * Math.Sign(a.q_hunjielevel - b.q_hunjielevel);

    /// <summary>Half for the ring and half for the intimacy; a need of zero counts as met.</summary>
    public static float Progress(LovetitleTemplate title, int intimacy, int ringLevel)
    {
        var ring = Math.Min(ringLevel, title.q_hunjielevel);
        var close = Math.Min(intimacy, title.q_qinmidu);
        var ringHalf = title.q_hunjielevel == 0 ? Half : Half * ring / title.q_hunjielevel;
        var closeHalf = title.q_qinmidu == 0 ? Half : Half * close / title.q_qinmidu;
        return ringHalf + closeHalf;
    }

    public static string Percent(float progress) => string.Format("{0:P0}", progress);
}
