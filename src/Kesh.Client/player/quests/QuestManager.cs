/// <summary>Keeps the player's quests, and decides when auto-play goes on with one.</summary>
public partial class QuestManager : MonoSingleton<QuestManager>
{
    /// <summary>The quests of a group share all but the last three digits of their ids.</summary>
    public const int SUBTASKNUM = 1000;

    private const int GuideOnQuestDone = 5;
    internal const int GuideOnQuestTaken = 6;

    /// <summary>Every quest but those of chapters, in order of arrival, with the placeholders among them.</summary>
    public List<Quest> AllQuestList { get; set; } = [];

    /// <summary>The daily quest, which carries the daily panel.</summary>
    public Quest? DailyQuest { get; set; }

    /// <summary>The quest that auto-play follows.</summary>
    public Quest? CurQuest { get; set; }

    /// <summary>The group whose next quest auto-play goes on with; 0 for none.</summary>
    public int selectTaskGroupID { get; set; }

    /// <summary>The tab on which the quest window opens.</summary>
    public TaskType OpenQuestPanelEQuestType { get; set; } = TaskType.NONE;

    /// <summary>Set by scripts to have the main quest go on after the next map has loaded.</summary>
    public bool NeedAutoMasterQuest { get; set; }

    /// <summary>Kept for the scripts.</summary>
    public bool DeletDayTask { get; set; }

    /// <summary>Set by scripts to have the next change go on with the main quest if no group is selected.</summary>
    public bool clickNPCTalk { get; set; }

    public static int GetGroupID(int modelID) => modelID / SUBTASKNUM;

    /// <summary>The group of a quest of a kind: a teaching or activity quest is a group of its own.</summary>
    public static int GetGroupID(TaskType type, int modelID) =>
        type is TaskType.ACTIVITY or TaskType.TEACHING ? modelID : GetGroupID(modelID);

    /// <summary>The quest of an id or, failing that, the one that stands for its group.</summary>
    public Quest? GetQuestByModelID(int modelID) => GetQuestByModelID(modelID, GetGroupID(modelID));

    public Quest? GetQuestByGroupID(int groupID) => AllQuestList.Find(quest => quest.GroupID == groupID);

    private Quest? GetQuestByModelID(int modelID, int groupID) =>
        AllQuestList.Find(quest => quest.modelID == modelID)
        ?? AllChapterTaskDic.GetValueOrDefault(modelID)
        ?? AllChapterVipTaskDic.GetValueOrDefault(modelID)
        ?? GetQuestByGroupID(groupID);

    public Quest? GetQuestByTriggerID(int triggerID) => AllQuestList.Find(quest => quest.triggerID == triggerID);

    /// <summary>The first quest of a kind that the player's level allows.</summary>
    public Quest? GetQuest(TaskType type) => AllQuestList.Find(quest => quest.taskType == type && !quest.CanContinue);

    public Quest? Quest(TaskType type) => AllQuestList.Find(quest => quest.taskType == type);

    public List<Quest> GetQuestListByType(TaskType type) => AllQuestList.FindAll(quest => quest.taskType == type);

    public bool GetContainGetQuest(int modelID) =>
        GetQuestByModelID(modelID) is { isComplete: false } quest && quest.modelID == modelID;

    public bool GetContainFinishQuest(int modelID) =>
        GetQuestByModelID(modelID) is { } quest && (quest.modelID > modelID || quest.isComplete);

    public int MaterTaskID() => Quest(TaskType.MASTER)?.modelID ?? 0;

    public void RemoveQuest(Quest quest) => AllQuestList.Remove(quest);

    public void SetCurQestAndAutoAI(Quest? quest)
    {
        CurQuest = quest;
        if (quest is null or { taskType: TaskType.TEACHING })
            return;
        if (quest.taskType == TaskType.ESCORT)
        {
            Player.MainPlayer.RunTo(quest.targetMapID, quest.destination, () => ConfirmEscort(quest));
            return;
        }

        selectTaskGroupID = quest.GroupID;
        UIManager.BroadcastMsgSentry("AutoSelectQuestUI", quest.GroupID);
        Player.MainPlayer.AiTaskContainer?.StartTask<TaskStory>(AITaskType.AutoStory, task => task.SetTask(CurQuest));
    }

    public void AutoMasterQuest() => TryFollow(Quest(TaskType.MASTER));

    public bool AutoClansmanQuest(int modelID) =>
        TryFollow(AllQuestList.Find(quest => quest.taskType == TaskType.ENCOUNTER || quest.modelID == modelID));

    public void ResetCurQuest() => (CurQuest, selectTaskGroupID) = (null, 0);

    /// <summary>Starts the guide that belongs to a quest's state.</summary>
    public void QuestGuild(Quest quest)
    {
        if (quest.mQuestState is EQuestState.NeeDTalk or EQuestState.Doing)
            TimeLineManager.InstanceOrNull?.TriggerGuideBegin(GuideOnQuestTaken, quest.modelID);
        else if (quest.isComplete)
            TimeLineManager.InstanceOrNull?.TriggerGuideBegin(GuideOnQuestDone, quest.modelID);
    }

    public void CheckQuestGuild() => AllQuestList.ToList().ForEach(QuestGuild);

    public void ClearCache()
    {
        ClearSectionTaskCache();
        ClearVipTaskCache();
        ResetCurQuest();
    }

    public override void Clear()
    {
        ClearCache();
        DailyQuest = null;
        CancelCalls(nameof(RegularlyCheckAutoTask));
        base.Clear();
    }

    private static void ConfirmEscort(Quest quest)
    {
        Player.MainPlayer.StopMove();
        UIManager.OpenWindow(UI_ID_ENUM.UI_EscortConfirm, preload: false, quest.modelID);
    }

    private bool TryFollow(Quest? quest)
    {
        if (quest is not null)
            SetCurQestAndAutoAI(quest);
        return quest is not null;
    }
}
