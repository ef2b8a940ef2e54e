/*
 * Sends quest requests and applies the server's quest messages to QuestManager, then broadcasts UI
 * events so that open windows can follow. The list handlers keep one order: clear the cache where
 * the message replaces it, add the quests, add the chapter data, and broadcast last. Changes to
 * single quests are passed whole to QuestManager.ChangeTask. The daily reward flag is shared by
 * two handlers: the effect message can only raise it, while ResIsReceRewardMessage overwrites it.
 */
using com.proto;

public sealed partial class MsgManager
{
    /// <summary>
    /// A changeType of 1 means that the message replaces the cached chapters; with other values its
    /// content is merged into them.
    /// </summary>
    private const int WholeChapterList = 1;
    private const int QuestAccepted = 1;
    private const int QuestHandedIn = 2;
    private const float AwardWaitSeconds = 1;

    // Scripts subscribe to these two, but nothing raises them.
    public static event Action<Quest>? Quest_leftupdata { add { } remove { } }

    public static event Action? Quest_leftreset { add { } remove { } }

    /// <summary>Whether the reward for the day's quests may be collected.</summary>
    public bool GetDayTaskWard { get; set; }

    private static QuestManager Quests => QuestManager.Instance;

    public void SendQuestNotGet(QuestAskType type) =>
        ProtobufExtension.Send(new ReqTaskCanAcceptListMessage { type = (int)type });

    public void ReqTriggerSFunctionMessage(int id) =>
        ProtobufExtension.Send(new ReqTriggerSFunctionMessage { modelID = id });

    public void SendReqClickSectionAward(int questid)
    {
        ProtobufExtension.Send(new ReqClickSectionAwardMessage { taskID = questid });
        WindowWaitServer.ShowWaitUI(AwardWaitSeconds);
    }

    public void SendReqClickVipAward(int questid)
    {
        ProtobufExtension.Send(new ReqClickVipAwardMessage { taskID = questid });
        WindowWaitServer.ShowWaitUI(AwardWaitSeconds);
    }

    [HubHandler]
    public void TaskListMessage(ResTaskListMessage list)
    {
        // Clearing has to come first, or it would throw away the quests that this message brings.
        Quests.ClearCache();
        AddQuests(list.taskInfos);
        list.sectionInfos.ForEach(Quests.AddSectionTasks);
        list.vipInfos.ForEach(Quests.AddSectionVipTasks);
        ShowQuests();
    }

    [HubHandler]
    public void ResSectionChangeMessage(ResSectionChangeMessage change)
    {
        // Only the section cache is emptied here, so quests of other kinds survive a full chapter
        // list.
        if (change.changeType == WholeChapterList)
            Quests.ClearSectionTaskCache();
        AddQuests(change.taskInfos);
        change.sectionInfos.ForEach(Quests.AddSectionTasks);
        ShowQuests();
    }

    [HubHandler]
    public void ResVipTaskChangeMessage(ResVipTaskChangeMessage change)
    {
        if (change.changeType == WholeChapterList)
            Quests.ClearVipTaskCache();
        AddQuests(change.taskInfos);
        change.vipInfos.ForEach(Quests.AddSectionVipTasks);
        ShowQuests();
    }

    [HubHandler]
    public void TaskCanAcceptListMessage(ResTaskCanAcceptListMessage list)
    {
        Log.Info($"可接任务Count: {list.taskInfos.Count}");
        // Nothing is cleared beforehand: the acceptable quests are merged into those already
        // known, and one of a known group is updated in place.
        AddQuests(list.taskInfos);
        UIManager.BroadcastMsgSentry("UpdateUI");
        ShowQuests();
    }

    [HubHandler]
    public void ChangeTaskMessage(ResTaskChangeMessage change) => Quests.ChangeTask(change);

    [HubHandler]
    public void ResTaskCanAcceptCountMessage(ResTaskCanAcceptCountMessage counts)
    {
        // The key is the number of a TaskType. The count ends up in the maxCount of a quest or
        // placeholder, so a later message overwrites it.
        counts.hotKey.ForEach(count => Quests.SetAcceptableCount((TaskType)count.key, count.value));
        UIManager.BroadcastMsgSentry("ShowAllQuest");
    }

    [HubHandler]
    public void ResTaskEffectMessage(ResTaskEffectMessage effect)
    {
        if (effect.type is not (QuestAccepted or QuestHandedIn))
            return;
        SoundManager.Instance.Play2DSound(effect.type == QuestAccepted ? "XT_jierenwu" : "XT_jiaorenwu");
        UIManager.BroadcastMsgSentry("ShowQuestEffect", effect.type);
        if (effect.type == QuestAccepted)
            return;

        // The flag is only ever raised here, as |= keeps an earlier true. A daily quest at 20 of
        // 20 raises it; one at 19 of 20, or one no longer known, leaves it as it was.
        if (Quests.GetQuestByModelID(effect.taskID) is { taskType: TaskType.DAY } daily)
            GetDayTaskWard |= daily.overCount == daily.maxCount;
        ShowQuests();
    }

    [HubHandler]
    public void TaskNpcHeadStateMessage(ResTaskNpcHeadStateMessage marks)
    {
        // Marks meant for a map other than the current one are dropped whole, before any icon is
        // stored.
        if (marks.mapID != SceneManager.Instance.MapOnlyId)
            return;
        foreach (var mark in marks.taskNpcHeadStates)
        {
            // The mark is stored even if the object is not present; in that case only the head
            // plate update is skipped.
            DataManager.Instance.ObjectHeadIcon[mark.mapObjectID] = mark;
            GameObjectManager.Instance.FindMapObject<MonsterObject>(mark.mapObjectID)
                ?.UpdateHeadUI(Helper.GetQuestStateIconName(mark.mapObjectID), Hud_Type.HEAD_ICON);
        }
    }

    [HubHandler]
    public void ResIsReceRewardMessage(ResIsReceRewardMessage reward) => GetDayTaskWard = reward.isReceReward;

    [HubHandler]
    public void OnResProgressBarMessage(ResProgressBarMessage bar) => UIMyProgressBar.InstanceOrNull?.ProgressBar = bar;

    /// <summary>
    /// The lambda is needed because AddQuestNew returns a quest and has an optional panel, so it
    /// cannot be passed directly as an Action.
    /// </summary>
    private static void AddQuests(List<TaskInfo> infos) => infos.ForEach(info => Quests.AddQuestNew(info));

    private static void ShowQuests() => UIManager.BroadcastMsgSentry("ShowQuest");
}

/// <summary>
/// The values are sent to the server as numbers, 0 to 2 in this order, so reordering or inserting
/// members changes the request.
/// </summary>
public enum QuestAskType
{
    QUEST_LIST,
    QUEST_COUNT,
    QUEST_EVERYDAY,
}
