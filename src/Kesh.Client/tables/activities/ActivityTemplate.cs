/// <summary>An entry of the activity list.</summary>
[ConfigStructAttr]
public sealed class ActivityTemplate : ITemplate<int>
{
    /// <summary>
    /// The key of the row, as GetKey returns it; q_type and q_sub_type play no part in the key.
    /// </summary>
    public int q_id;
    public string q_name = "";
    public int q_namelan;
    public int activedec;
    public string q_icon = "";
    public string q_main_icon = "";
    public int q_type;
    public int q_sub_type;
    public int q_level;
    public int q_give_active;
    public int q_give_max_active;
    public string q_time_limit = "";
    public long startTime; // This and the next two are set by the scripts.
    public long endTime;
    /// <summary>
    /// Starts at 0, as startTime and endTime do, so before the scripts have run a 0 here says
    /// nothing about the activity.
    /// </summary>
    public int state;
    public int numlimit;
    public int q_activenum;
    public string expend = "";
    public string goodsicon = "";
    public string finding = "";
    public string q_rewardshow = "";
    public int q_mainreward;
    public int q_finding_type;
    public int openui;
    public string q_label = "";

    public int GetKey() => q_id;
}

/// <summary>
/// Adds no index or lookup of its own to what TemplateDict offers.
/// </summary>
public sealed class ActivityTemplateData : TemplateDict<int, ActivityTemplate>;
