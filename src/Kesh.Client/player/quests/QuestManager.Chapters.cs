/*
 * Keeps the chapter quests and VIP chapter quests in dictionaries by quest id, and the lock state
 * of their chapters in two more, by the id of the main quest. Changes to ordinary chapters, and
 * updates of VIP quests, are broadcast to the interface once they are stored. The list getters
 * walk the template tables and look each id up here, so they return only quests that have arrived.
 * UpdateIfOfChapter sends a changed quest to the right update method by its kind.
 */
using com.proto;

// Chapters and VIP chapters keep their quests apart from the others, by id.
public partial class QuestManager
{
    private const string ChapterChanged = "UpdateChapter";
    private const int GuideOnChapter = 12;

    public Dictionary<int, Quest> AllChapterTaskDic { get; set; } = [];

    public Dictionary<int, Quest> AllChapterVipTaskDic { get; } = [];

    /// <summary>Whether each chapter is unlocked, by the id of its main quest.</summary>
    public Dictionary<int, SectionTasks> SectionTaskDic { get; } = [];

    public Dictionary<int, SectionTasks> SectionVipTaskDic { get; } = [];

    /// <summary>Only scripts fill this and the next.</summary>
    public Dictionary<int, Quest> ChapterQuestList { get; } = [];

    public Dictionary<int, Quest> ChapterVipQuestList { get; } = [];

    public void AddChapterTask(Quest quest)
    {
        // Stored before the broadcast and the guide, so that whoever reacts to them can look the
        // quest up. A quest already held under the same id is replaced.
        AllChapterTaskDic[quest.modelID] = quest;
        ShowPads(quest.taskRecord);
        UIManager.BroadcastMsgSentry(ChapterChanged);
        WindowNoviceGuide.TriggerNoviceGuide(GuideOnChapter, quest.modelID);
    }

    public void AddChapterVipTask(Quest quest)
    {
        // The VIP side only stores the quest and shows its pads; it neither broadcasts nor starts
        // a guide.
        AllChapterVipTaskDic[quest.modelID] = quest;
        ShowPads(quest.taskRecord);
    }

    public void AddSectionTasks(SectionTasks section)
    {
        // The old state has to be read before the next line overwrites it. Only a change from 0 to
        // 1 counts: a chapter that is first heard of with 1 has no earlier entry, so it opens no
        // tip.
        var isNewlyOpen = GetSectionTasks(section.mainId) is { lock_: 0 } && section.lock_ == 1;
        SectionTaskDic[section.mainId] = section;
        if (isNewlyOpen && AllChapterTaskDic.TryGetValue(section.mainId, out var quest))
            UIManager.OpenWindow(UI_ID_ENUM.UIChapterTip, preload: false, quest);
        UIManager.BroadcastMsgSentry(ChapterChanged);
    }

    public void AddSectionVipTasks(SectionTasks section) => SectionVipTaskDic[section.mainId] = section;

    public void UpdateChapterTask(int modelID, TaskRecord? record)
    {
        // An unknown id is ignored: no quest is made for it and nothing is broadcast.
        if (!AllChapterTaskDic.TryGetValue(modelID, out var quest))
            return;
        quest.taskRecord = record;
        UIManager.BroadcastMsgSentry("UpdateChapterQuestItem", quest);
        UIManager.BroadcastMsgSentry(ChapterChanged);
    }

    public void UpdateChapterVipTask(int modelID, TaskRecord? record)
    {
        if (!AllChapterVipTaskDic.TryGetValue(modelID, out var quest))
            return;
        quest.taskRecord = record;
        UIManager.BroadcastMsgSentry("UpdateChapterVipQuestItem", quest);
    }

    public SectionTasks? GetSectionTasks(int mainID) => SectionTaskDic.GetValueOrDefault(mainID);

    public SectionTasks? GetSectionVipTasks(int mainID) => SectionVipTaskDic.GetValueOrDefault(mainID);

    public Quest? GetChapterQuestFromID(int id) => ChapterQuestList.GetValueOrDefault(id);

    public Quest? GetChapterVipQuestFromID(int id) => ChapterVipQuestList.GetValueOrDefault(id);

    /// <summary>The main quest of each chapter that has one, with the chapter's id as its count.</summary>
    public List<Quest> GetChapterTaskInfos() =>
        Present(ChapterTemplateData.Rows.Select(row => MainQuest(AllChapterTaskDic, row.q_maintarget, row.q_id)));

    public List<Quest> GetChapterVipTaskInfos() => Present(ChapterVipTemplateData.Rows.Select(MainQuest));

    /// <param name="index">The chapter's place in its table.</param>
    public Quest? GetChapterVipMainTask(int index) =>
        ChapterVipTemplateData.Rows.ElementAtOrDefault(index) is { } row ? MainQuest(row) : null;

    /// <summary>
    /// Children come in the order of the template's id list, and those not yet received are left
    /// out.
    /// </summary>
    public List<Quest> GetChapterChildrenTaskInfos(int chapterID) => Present(
        ChapterTemplateData.GetChildTaskIdList(chapterID, isMainId: false)
            .Select(id => AllChapterTaskDic.GetValueOrDefault(id)));

    public List<Quest> GetChapterVipChildrenTaskInfos(int chapterID) => Present(
        ChapterVipTemplateData.GetChildVipTaskIdList(chapterID, isMainId: false)
            .Select(id => AllChapterVipTaskDic.GetValueOrDefault(id)));

    /// <summary>Forgets the chapters, and the ordinary quests with them.</summary>
    public void ClearSectionTaskCache()
    {
        AllQuestList.Clear();
        AllChapterTaskDic.Clear();
        SectionTaskDic.Clear();
    }

    /// <summary>Forgets the VIP chapters, and the ordinary quests with them.</summary>
    public void ClearVipTaskCache()
    {
        AllQuestList.Clear();
        AllChapterVipTaskDic.Clear();
        SectionVipTaskDic.Clear();
    }

    /// <summary>
    /// Drops the nulls, so a list can be shorter than its table and a quest's place in it need not
    /// be the chapter's row.
    /// </summary>
    private static List<Quest> Present(IEnumerable<Quest?> quests) => [.. quests.OfType<Quest>()];

    /// <summary>
    /// Looking up a main quest also changes it: the shared quest object gets the chapter's id as
    /// its maxCount. For a row with q_id 3, maxCount becomes 3. An unknown quest gives null and
    /// nothing is written.
    /// </summary>
    private static Quest? MainQuest(Dictionary<int, Quest> known, int modelID, int chapterID)
    {
        var quest = known.GetValueOrDefault(modelID);
        quest?.maxCount = chapterID;
        return quest;
    }

    /// <summary>
    /// A known quest is updated in place, so references to it held elsewhere stay valid. A new one
    /// is only handed to the add callback, which has to store it.
    /// </summary>
    private static Quest TakeChapterQuest(TaskInfo info, Dictionary<int, Quest> known, Action<Quest> add)
    {
        if (known.TryGetValue(info.modelID, out var quest))
            quest.UpdateData(info);
        else
            add(quest = new Quest(info));
        return quest;
    }

    private Quest? MainQuest(ChapterVipTemplate row) => MainQuest(AllChapterVipTaskDic, row.q_maintarget, row.q_id);

    /// <summary>
    /// True means that the kind belongs to a chapter, even if the id was unknown and nothing was
    /// updated.
    /// </summary>
    private bool UpdateIfOfChapter(Quest quest)
    {
        if (quest.taskType == TaskType.VIPTASK)
            UpdateChapterVipTask(quest.modelID, quest.taskRecord);
        else if (quest.taskType == TaskType.SECTION)
            UpdateChapterTask(quest.modelID, quest.taskRecord);
        else
            return false;
        return true;
    }
}
