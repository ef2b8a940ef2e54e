/// <summary>One of a group of timed prompts.</summary>
[ConfigStructAttr]
public sealed class TriggerCaseTemplate : ITemplate<int>
{
    public int q_id;
    public int q_triggerid; // The group.
    public int q_index;
    public int q_trigger_name;
    public string q_trigger_icon = "";
    public int q_trigger_language;
    public string q_trigger_voice = "";
    public int q_delay_time;
    public int q_life_span;

    public int GetKey() => q_id;
}

public sealed class TriggerCaseTemplateData : TemplateDict<int, TriggerCaseTemplate>
{
    /// <summary>
    /// Prompts by q_triggerid; the inherited look-ups go by q_id instead.
    /// </summary>
    private static readonly OrderedDictionary<int, List<TriggerCaseTemplate>> groupTriggerCaseDic = [];

    /// <summary>
    /// Expects a group's number, not a prompt's. For a prompt with q_id 12 and q_triggerid 3, it is
    /// 3 that is found here.
    /// </summary>
    public static bool IsTriggerIdAalid(int triggerId) => groupTriggerCaseDic.ContainsKey(triggerId);

    /// <summary>
    /// Null when the group is unknown. The stored list itself is handed out, so callers should only
    /// read it.
    /// </summary>
    public static List<TriggerCaseTemplate>? GetTriggerCases(int id) => groupTriggerCaseDic.GetValueOrDefault(id);

    public override void Clear() => groupTriggerCaseDic.Clear();

    protected override void OnFinished() => groupTriggerCaseDic.Regroup(Rows, prompt => prompt.q_triggerid);
}
