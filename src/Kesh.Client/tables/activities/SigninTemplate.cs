/// <summary>A sign-in reward.</summary>
[ConfigStructAttr]
public sealed class SigninTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public int q_value;
    public string q_consume = "";
    public string q_goodsid = "";
    public int q_describe;
    public int q_group;

    public int GetKey() => q_id;
}

public sealed class SigninTemplateData : TemplateDict<int, SigninTemplate>
{
    /// <summary>
    /// The rows grouped by q_type, rebuilt by OnFinished whenever the table finishes loading.
    /// </summary>
    private static readonly OrderedDictionary<int, List<SigninTemplate>> allData = [];
    /// <summary>
    /// The shared answer for a type without rows. It must stay empty, since anything added would
    /// turn up for other unknown types.
    /// </summary>
    private static readonly List<SigninTemplate> temList = [];

    /// <summary>The table's own list, which the caller must not change.</summary>
    public static List<SigninTemplate> GetTemplateList(int type) => allData.GetValueOrDefault(type) ?? temList;

    /// <summary>
    /// Searches the rows and not allData, so it does not depend on the grouping.
    /// </summary>
    public static SigninTemplate? GetTemplate(int type, int value) =>
        FirstRow(row => row.q_type == type && row.q_value == value);

    protected override void OnFinished() => allData.Regroup(Rows, row => row.q_type);
}
