/// <summary>A level of friendship.</summary>
[ConfigStructAttr]
public sealed class FriendTemplate : ITemplate<int>
{
    public int q_id;
    public int q_name;
    public string q_icon = "";
    public byte q_quality;
    public int q_level;
    public int q_intimacy; // What it takes.
    public string q_attribute = "";

    public int GetKey() => q_id;
}

public sealed class FriendTemplateData : TemplateDict<int, FriendTemplate>
{
    /// <summary>
    /// Searches by q_level, not by the key; null if no row has it.
    /// </summary>
    public static FriendTemplate? GetFriendTemplateByLevel(int level) => Query(row => row.q_level == level);

    /// <summary>
    /// The highest level whose q_intimacy is reached, whatever the row order. With level 1 at 100
    /// and level 2 at 300, 250 gives 1 and 50 gives 0.
    /// </summary>
    public static int GetFriendTemplateLevel(int intimacy) =>
        Records.Where(row => row.q_intimacy <= intimacy).Select(row => row.q_level).DefaultIfEmpty().Max();
}
