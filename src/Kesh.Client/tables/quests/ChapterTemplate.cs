/// <summary>A chapter of the story.</summary>
[ConfigStructAttr]
public sealed class ChapterTemplate : ITemplate<int>
{
    public int q_id;
    public int q_unlocktype;
    public int q_unlockvalue;
    public int q_maintarget; // Its main quest.
    public string q_childtarger = ""; // Its other quests, joined by ",".
    public string q_showModel = ""; // occupation:model, joined by ";".
    public float q_y_rotation;
    public int q_reward_language;

    public int GetKey() => q_id;

    /// <summary>
    /// Only the occupation decides; sex has no effect. With "0:101;1:102", occupation 1 gives 102.
    /// </summary>
    public int GetModleID(int occ, int sex) => q_showModel.ForOccupation(occ).ToIntOrZero();
}

public sealed class ChapterTemplateData : TemplateDict<int, ChapterTemplate>
{
    /// <summary>
    /// Gives the chapter's q_id, not its position, or 0 if no chapter has this main quest.
    /// </summary>
    public static int GetIndexByMainId(int mainId) => WithMainQuest(mainId)?.q_id ?? 0;

    /// <summary>
    /// The flag tells whether id is a main quest or a chapter's q_id. An unknown id gives an empty
    /// list, so callers need no null check.
    /// </summary>
    public static List<int> GetChildTaskIdList(int id, bool isMainId) =>
        (isMainId ? WithMainQuest(id) : GetTemplate(id))?.q_childtarger.Ints(',') ?? [];

    private static ChapterTemplate? WithMainQuest(int quest) => FirstRow(chapter => chapter.q_maintarget == quest);
}
