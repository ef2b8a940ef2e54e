/// <summary>A reward of the VIP investment.</summary>
[ConfigStructAttr]
public sealed class VipinvestTemplate : ITemplate<int>
{
    public int q_id;
    public string q_lable = "";
    public int q_type;
    public int q_viplimit;
    public string q_cost = "";
    public int q_week;
    public int q_day;
    public string q_reward = "";
    public string q_picture = "";
    public int q_explain1;
    public int q_explain2;

    public int GetKey() => q_id;
}

public sealed class VipinvestTemplateData : TemplateDict<int, VipinvestTemplate>
{
    /// <summary>
    /// Searches by q_type instead of the key q_id, so one row comes back even where several share
    /// the type, and null where none has it.
    /// </summary>
    public static VipinvestTemplate? GetVipinvestInfo(int type) => Query(row => row.q_type == type);
}
