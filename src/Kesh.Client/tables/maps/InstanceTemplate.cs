/// <summary>A dungeon.</summary>
[ConfigStructAttr]
public sealed class InstanceTemplate : ITemplate<int>
{
    public int q_id;
    public string q_name = "";
    public string q_info = "";
    public string q_hint = "";
    public int q_type;
    public int q_type1;
    public int q_ui_tyre;
    public string q_banner = "";
    public bool q_showstar;
    public long q_challenge_time_limit;
    public int q_cost_power;
    public int q_exitmapid;
    public int q_hallmonsterid;
    public int q_sweeplevel;
    public string q_sweepreward = "";
    public string q_sweepcost = "";
    public string q_boss_preview = ""; // Boss ids, joined by ",".
    public string q_rewards_preview = "";
    public int q_challenge_max_count;

    /// <summary>
    /// Refilled at every read of BossList, so it is no cache, and a mere read writes to the record.
    /// "12,7,x,9" gives 12 and 7; an empty cell gives none, because its single empty part already
    /// fails the test.
    /// </summary>
    private readonly List<int> list = [];

    /// <summary>The ids of q_boss_preview, up to the first that is not a number.</summary>
    public List<int> BossList =>
        list.Refill(q_boss_preview.Split(',').TakeWhile(id => int.TryParse(id, out _)).Select(int.Parse));

    /// <summary>
    /// Comes from a plain column, as it must: the key is asked for before the row is accepted.
    /// </summary>
    public int GetKey() => q_id;
}

public sealed class InstanceTemplateData : TemplateDict<int, InstanceTemplate>;
