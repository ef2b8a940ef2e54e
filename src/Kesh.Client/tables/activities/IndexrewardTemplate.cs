/// <summary>The picture of an activity's n-th reward.</summary>
[ConfigStructAttr]
public sealed class IndexrewardTemplate : ITemplate<int>
{
    public int q_id;
    public ActivityType q_type;
    public int q_index;
    public string q_Artpicture = "";

    public int GetKey() => q_id;
}

public sealed class IndexrewardTemplateData : TemplateDict<int, IndexrewardTemplate>
{
    /// <summary>
    /// Matches both columns, as the same index can occur under several types. The result may be
    /// null, so callers need an answer for a reward without a picture.
    /// </summary>
    public static IndexrewardTemplate? GetTemplate(ActivityType type, int index) =>
        Query(row => row.q_type == type && row.q_index == index);
}
