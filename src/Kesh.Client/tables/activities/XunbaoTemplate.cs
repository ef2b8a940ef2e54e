/// <summary>A draw of the treasure hunt.</summary>
[ConfigStructAttr]
public sealed class XunbaoTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type;
    public int q_subType;
    public int q_xunbaoNum;
    public int q_language;
    public string q_consume = "";
    public string q_integral = "";
    public string q_reward = "";
    public string q_bigaward = "";
    public string q_time = "";
    public int q_desc;
    public int q_model;
    public int q_bigawardtime;
    public int q_topTipsId;
    public int q_bottomTipsId;
    public int q_shopid;

    public int GetKey() => q_id;
}

/// <summary>
/// Rows can be found by q_id through the base class, or by type through XunbaoDataCache, which is
/// filled when loading finishes and is empty before that.
/// </summary>
public sealed class XunbaoTemplateData : TemplateDict<int, XunbaoTemplate>
{
    /// <summary>The draws under their type and id.</summary>
    public static readonly OrderedDictionary<int, OrderedDictionary<int, XunbaoTemplate>> XunbaoDataCache = [];

    protected override void OnFinished()
    {
        XunbaoDataCache.Clear();
        // A draw of type 2 with id 15 lands in XunbaoDataCache[2][15]. If an id repeats within a
        // type, TryAdd keeps the first draw.
        foreach (var draw in Rows)
            XunbaoDataCache.Branch(draw.q_type).TryAdd(draw.q_id, draw);
    }
}
