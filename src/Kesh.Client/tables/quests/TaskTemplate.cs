/// <summary>The texts of a quest, and the level it needs.</summary>
[ConfigStructAttr]
public sealed class TaskTemplate : ITemplate<int>
{
    public int q_id;
    public string q_name = "";
    public string q_chapter_name = "";
    public string q_content = "";
    public string q_brief_accept = "";
    public string q_brief_finish = "";
    public string q_target_brief = "";
    public int q_tiptype;
    public string q_tip = ""; // Joined by ";".
    public string q_tiplink = ""; // Joined by ";".
    public string q_conditions = ""; // 18,any,level for a quest that needs a level.
    public int q_questsort;
    public int q_up_task;
    public int q_level;
    public string q_pic = "";

    /// <summary>
    /// The kind of condition, in the first field of q_conditions, that Init reads as a level limit.
    /// </summary>
    private const int LevelCondition = 18;

    /// <summary>
    /// Stays false until Init has found such a condition, and limitLevel then stays 0.
    /// </summary>
    public bool isLimitLevel { get; private set; }

    public int limitLevel { get; private set; }

    public int GetKey() => q_id;

    public void Init()
    {
        // The pattern needs at least three fields and ignores those after the third. "18,0,120"
        // sets the limit to 120, while "18,120" is too short and sets none. A level that is not a
        // number still sets isLimitLevel, with limit 0.
        if (q_conditions.Split(',') is [var kind, _, var level, ..] && kind.ToIntOrZero() == LevelCondition)
            (isLimitLevel, limitLevel) = (true, level.ToIntOrZero());
    }
}

public sealed class TaskTemplateData : TemplateDict<int, TaskTemplate>
{
    public static int Gettipstype(int taskID) => GetTemplate(taskID)?.q_tiptype ?? 0;

    /// <summary>
    /// Split anew at each call, so the caller owns the array. Null means that the quest is unknown.
    /// </summary>
    public static string[]? Gettips(int taskID) => GetTemplate(taskID)?.q_tip.Split(';');

    public static string[]? Gettiplink(int taskID) => GetTemplate(taskID)?.q_tiplink.Split(';');
}
