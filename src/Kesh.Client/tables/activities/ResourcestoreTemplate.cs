/// <summary>An offer of the resource store.</summary>
[ConfigStructAttr]
public sealed class ResourcestoreTemplate : ITemplate<int>
{
    public int q_id;
    public int q_levelmin;
    public int q_type;
    public string q_award = "";
    public string q_awardbig = "";
    public int q_timeType;
    public string q_time1 = "";
    public string q_time2 = "";
    /// <summary>
    /// A number here, whereas LoginTemplate and FireworksTemplate hold the column of this name as a
    /// bool.
    /// </summary>
    public int q_appear;

    public int GetKey() => q_id;
}

/// <summary>
/// Offers no filter by q_type or q_levelmin; callers do that themselves.
/// </summary>
public sealed class ResourcestoreTemplateData : TemplateDict<int, ResourcestoreTemplate>;
