using com.proto;
using Vector3 = System.Numerics.Vector3;

/// <summary>The client's copy of one quest. It is updated in place, also to the next quest of its group.</summary>
public class Quest
{
    public int modelID;
    public int GroupID; // Negative in a placeholder for the quests of a kind that can still be accepted.
    public int targetMapID;
    public int overCount;
    public int maxCount; // In a chapter listing the chapter's id; in a placeholder how many can be accepted.
    public Vector3 destination;
    public int targetID;
    public string function = ""; // What a click does: a go-to row, or "-1" or "23" to tell the server.
    public int triggerID;
    public string name = "";
    public string briefAccept = "";
    public string briefFinish = "";
    public string? targetBrief;
    public string chapter = "";
    public TaskType taskType;
    public StoryType storyType;
    public QuestRewards m_pQuestPay = new();
    public List<string> rewards = [];
    public int Quality;
    public int rewardsLevel;
    public TaskTemplate? taskTemplate;
    public bool UpdateState; // Whether the state has changed since auto-play last went on with the quest.
    public QuestRecord? questRecord;
    public TaskRecord? taskRecord;
    public TaskPanel? taskPanel;

    public Quest() { }

    public Quest(TaskRecord record) => UpdateTaskRecord(record);

    public Quest(TaskInfo info) => UpdateData(info);

    public EQuestState mQuestState
    {
        get;
        set
        {
            UpdateState |= field == EQuestState.None || field != value;
            field = value;
        }
    } = EQuestState.Failed;

    public bool isComplete => mQuestState == EQuestState.Over;

    /// <summary>True, despite its name, when the player's level is too low to go on.</summary>
    public bool CanContinue => taskTemplate is { isLimitLevel: true } row && Player.MainPlayer.Level < row.limitLevel;

    public void UpdateData(TaskInfo info)
    {
        Clear(all: true);
        (taskType, name, briefAccept) = ((TaskType)info.taskType, info.name, info.brief_accept);
        briefFinish = info.brief_finish is "" ? info.brief_accept : info.brief_finish;
        (rewardsLevel, triggerID, function, maxCount) =
            (info.rewardsLevel, info.triggerID, info.function, info.maxCount);
        (chapter, Quality) = (info.chapter, info.quality);
        m_pQuestPay.SetData(info.rewards);
        UpdateTaskRecord(info.taskRecord ?? new TaskRecord { modelID = info.modelID });
    }

    /// <param name="isUpdate">True to replace the known conditions, not only their progress.</param>
    /// <exception cref="ArgumentOutOfRangeException">The record has no condition.</exception>
    public void UpdateTaskRecord(TaskRecord record, bool isUpdate = false)
    {
        (taskRecord, modelID) = (record, record.modelID);
        GroupID = QuestManager.GetGroupID(taskType, modelID);
        taskTemplate = TaskTemplateData.GetTemplate(modelID);
        if (record.curCondition is null || isUpdate)
            record.curCondition = record.conditions[0];

        (rewards, targetBrief, mQuestState) = ([.. record.dropItems], record.targetBrief, (EQuestState)record.state);
        (targetMapID, targetID, overCount) = (record.targetMapID, record.targetID, record.count);
        destination = record.position?.ToVector3() ?? destination;
        if (questRecord is null || isUpdate)
            questRecord = new QuestRecord(record.conditions, record.curCondition);
        else
            questRecord.UpdateData(record.conditions, record.curCondition);
        storyType = (StoryType)record.curCondition.type;
        TellAutoPlay();
    }

    /// <param name="all">Whether the quest leaves its group too.</param>
    public void Clear(bool all)
    {
        if (all)
            GroupID = 0;
        (mQuestState, UpdateState, taskType) = (EQuestState.None, true, TaskType.NONE);
        (targetBrief, questRecord, taskRecord) = (null, null, null);
        name = briefAccept = briefFinish = function = "";
        modelID = maxCount = triggerID = targetMapID = overCount = targetID = 0;
        rewards.Clear();
    }

    public void FinishTaskRecord()
    {
        mQuestState = EQuestState.Over;
        TellAutoPlay();
    }

    /// <summary>Does what a click on the quest does, and tells whether there was anything to do.</summary>
    /// <param name="condition">The state that the quest must be in.</param>
    /// <param name="runTo">Whether to go to the quest's point before telling the server.</param>
    public bool OnClick(Action<int>? callback, EQuestState condition, bool runTo)
    {
        if (mQuestState != condition || !int.TryParse(function, out var action))
            return false;
        if (function is not ("-1" or "23"))
            return FollowLink(action, callback);

        if (runTo && targetMapID != 0 && destination.IsNotZero())
            Player.MainPlayer.RunTo(targetMapID, destination, Arrived);
        else
            MsgManager.Instance.ReqTriggerSFunctionMessage(modelID);
        return true;

        void Arrived()
        {
            MsgManager.Instance.ReqTriggerSFunctionMessage(modelID);
            callback?.Invoke(action);
        }
    }

    internal void TellAutoPlay() => Player.MainPlayerOrNull?.AiTaskContainer?.OnQuestUpdate(this);

    private static bool FollowLink(int gotoID, Action<int>? callback)
    {
        if (UIGeneralGotoTemplateData.GetTemplate(gotoID) is not { } row)
            return false;
        if (row.q_uiID != UI_ID_ENUM.UIQuest)
        {
            UIManager.Instance.GeneralGotoConfig(row, goodsId: 0);
            return true;
        }

        if (int.TryParse(row.q_ui_subType, out var tab))
            QuestManager.Instance.OpenQuestPanelEQuestType = (TaskType)tab;
        UIManager.OpenWindow(UI_ID_ENUM.UIQuest);
        callback?.Invoke((int)row.q_uiID);
        return true;
    }
}
