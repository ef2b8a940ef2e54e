/// <summary>An exchange of the word-collecting event.</summary>
[ConfigStructAttr]
public sealed class WordcollectionTemplate : ITemplate<int>
{
    public int q_id;
    public string q_lable = "";
    public int q_type;
    public int q_timeType;
    public string q_time1 = "";
    public string q_time2 = "";
    public int q_timetxt;
    public int q_txt;
    public string q_cost = "";
    public string q_reward = "";
    public int q_exchangetype;
    public int q_exchangetime;

    public int GetKey() => q_id;
}

public sealed class WordcollectionTemplateData : TemplateDict<int, WordcollectionTemplate>
{
    /// <summary>
    /// Several exchanges can share a type, so this gathers them into a new list, which is empty for
    /// an unknown type. Changing the list leaves the table as it is.
    /// </summary>
    public static List<WordcollectionTemplate> GetWordCollectionList(int type) =>
        [.. Records.Where(row => row.q_type == type)];
}
