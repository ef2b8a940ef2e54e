/// <summary>A chapter of the VIP quests.</summary>
[ConfigStructAttr]
public sealed class ChapterVipTemplate : ITemplate<int>
{
    public int q_id;
    public int q_unlocktype;
    public int q_unlockvalue;
    public int q_maintarget; // Its main quest.
    public string q_childtarger = ""; // Its other quests, joined by ",".
    public int q_reward_language;

    public int GetKey() => q_id;
}

public sealed class ChapterVipTemplateData : TemplateDict<int, ChapterVipTemplate>
{
    /// <summary>
    /// Gives the chapter's q_id, or 0 if none has this main quest.
    /// </summary>
    public static int GetIndexByMainId(int mainId) => WithMainQuest(mainId)?.q_id ?? 0;

    /// <summary>
    /// Index is a position in the rows counted from 0, not a q_id, so reordering the table changes
    /// the answer. A negative or too large one gives 0.
    /// </summary>
    public static int GetMainIdByIndex(int Index) => Rows.ElementAtOrDefault(Index)?.q_maintarget ?? 0;

    /// <summary>
    /// With isMainId the id is matched against q_maintarget, otherwise against q_id.
    /// </summary>
    public static List<int> GetChildVipTaskIdList(int id, bool isMainId) =>
        (isMainId ? WithMainQuest(id) : GetTemplate(id))?.q_childtarger.Ints(',') ?? [];

    private static ChapterVipTemplate? WithMainQuest(int quest) => FirstRow(chapter => chapter.q_maintarget == quest);
}
