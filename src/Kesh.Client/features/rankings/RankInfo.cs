/// <summary>One row of a ranking.</summary>
public sealed class RankInfo(int ranktype, string[] rankinfos)
{
    public int ranktype = ranktype;
    public int mainPlayerRank;
    public string[] rankinfos = rankinfos; // The row's fields.

    public RankInfo() : this(0, []) { }
}
