/// <summary>One level of a buff.</summary>
[ConfigStructAttr]
public sealed class BuffTemplate : ITemplate<int>
{
    public int q_id;
    public string q_buffID_grade = "";
    public int q_buff_id;
    public string q_buff_name = "";
    public int q_buff_level;
    public int q_target;
    public int q_effect_type;
    public string q_bufftxt = "";
    public int q_targetnumber;
    public int q_color1;
    public int q_color2;
    public string q_effect_value = "";
    public int q_trigger_prob;
    public int q_effect_time;
    public string q_bufficon = "";
    public int q_buffname;
    public int q_bufflanguage;
    public int q_buffeffect; // An effect-play id.
    public int q_overeffect;
    public int q_overlay_type;
    public int q_layer;
    public int q_effect_dieordown_clear;
    public int q_del_changeregion;
    public string q_fight_state = ""; // Joined by ",".
    public int q_Line_time;
    public string q_ability = "";

    /// <summary>
    /// Not among the immobilising states: a buff with only state 2 can't be selected but still lets
    /// its bearer move.
    /// </summary>
    private const int Unselectable = 2;

    /// <summary>
    /// Any one of these is enough to make CanMove false.
    /// </summary>
    private static readonly int[] immobilising = [1, 7, 8, 10];

    /// <summary>
    /// Filled by Init from q_fight_state. Until then it is empty, and CanBeSelect and CanMove are
    /// both true.
    /// </summary>
    public HashSet<int> fightStates { get; private set; } = [];

    public bool CanBeSelect => !fightStates.Contains(Unselectable);

    // Asked at every step of a run of whoever has the buff, so it is a loop rather than a query and a delegate.
    public bool CanMove
    {
        get
        {
            foreach (var state in immobilising)
            {
                if (fightStates.Contains(state))
                    return false;
            }
            return true;
        }
    }

    public int GetKey() => q_id;

    public void Init()
    {
        try
        {
            // A set drops repeats, so "7,7,2" gives 7 and 2. It is assigned only once all parts
            // are parsed, so a bad part leaves the earlier set in place.
            fightStates = [.. q_fight_state.Parts(',').Select(int.Parse)];
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // int.Parse doesn't say which row was bad, so the error is wrapped with
            // q_buffID_grade, and the cause is kept as the inner exception.
            throw new FormatException($"buff属性 q_fight_state 配置错误 q_buffID_grade:{q_buffID_grade}", exception);
        }
    }
}

public sealed class BuffTemplateData : TemplateDict<int, BuffTemplate>
{
    /// <summary>The records under their buff id and level.</summary>
    public static readonly OrderedDictionary<long, OrderedDictionary<int, BuffTemplate>> BuffDatas = [];

    /// <summary>
    /// Looks up by buff id and level, not by the key q_id. A miss gives null and a warning that
    /// tells an unknown id from a known id without that level.
    /// </summary>
    public static BuffTemplate? GetTemplate(long id, int level)
    {
        var levels = BuffDatas.GetValueOrDefault(id);
        var buff = levels?.GetValueOrDefault(level);
        if (buff is null)
            Log.Warning(levels is null ? $"Not found this buff:{id}" : $"Not found this buff :{id}  Level :{level}");
        return buff;
    }

    public override void Clear() => BuffDatas.Clear();

    protected override void OnFinished()
    {
        // Empties the static index first, so that buffs absent from the new rows don't linger.
        Clear();
        // The indexer overwrites: of two rows with the same buff id and level, the later one
        // stays.
        foreach (var buff in Rows)
            BuffDatas.Branch(buff.q_buff_id)[buff.q_buff_level] = buff;
    }
}
