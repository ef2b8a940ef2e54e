/*
 * Applies the server's quest changes to the player's quests and lets auto-play go on afterwards.
 * AddQuestNew takes in a whole quest, while ChangeTask works through a bundle of deletions,
 * completions, one addition and progress records. Outside the chapter quests both lead to
 * UpdateQuest, which broadcasts the change and then either forgets the quest or refreshes the
 * daily one. The steps share AllQuestList, DailyQuest, selectTaskGroupID and clickNPCTalk, so
 * their order matters.
 */
using com.proto;

public partial class QuestManager
{
    private const int EscortData = 21;

    /// <summary>The one group of daily quests whose end opens no window.</summary>
    private const int QuietDailyGroup = 3002000;

    /// <summary>Takes in a quest. One of a known group replaces that group's quest in place.</summary>
    public Quest AddQuestNew(TaskInfo info, TaskPanel? panel = null)
    {
        // VIP and section quests are kept in chapter dictionaries of their own and return before
        // AllQuestList is searched or extended.
        if ((TaskType)info.taskType == TaskType.VIPTASK)
            return TakeChapterQuest(info, AllChapterVipTaskDic, AddChapterVipTask);
        if ((TaskType)info.taskType == TaskType.SECTION)
            return TakeChapterQuest(info, AllChapterTaskDic, AddChapterTask);

        var quest = GetQuestByModelID(info.modelID, GetGroupID((TaskType)info.taskType, info.modelID));
        quest?.UpdateData(info);
        quest ??= Enlist(new Quest(info));
        if (GameObjectManager.InstanceOrNull is { mainPlayerFristInscene: true })
            QuestGuild(quest);
        ShowPads(info.taskRecord);
        quest.TellAutoPlay();
        UpdateQuest(quest, info, remove: false, showDaily: false, panel);
        return quest;
    }

    /// <summary>Tells the interface of a changed quest, and with <paramref name="remove"/> forgets it.</summary>
    /// <param name="showDaily">Whether a daily quest that is done opens its window.</param>
    public void UpdateQuest(Quest? quest, TaskInfo? info, bool remove, bool showDaily, TaskPanel? panel = null)
    {
        if (quest is null || UpdateIfOfChapter(quest))
            return;
        // Skipped on removal, because it would make the departing daily quest the current one
        // again.
        if (!remove)
            UpdateDaily(quest, info);
        if (panel is not null)
            DailyQuest?.taskPanel = panel;
        // The state is already Over here, so the effect of this call is to notify auto-play.
        if (quest.isComplete)
            quest.FinishTaskRecord();
        // Listeners receive the quest itself, so this must precede Forget, which empties its
        // fields.
        UIManager.BroadcastMsgSentry("UpdateQuest", quest);

        if (remove)
            Forget(quest);
        else if (DailyQuest is { } daily && daily.GroupID == quest.GroupID)
            ShowDaily(daily, showDaily);
    }

    public void ChangeTask(ResTaskChangeMessage change)
    {
        // goesOn decides at the end whether auto-play continues. needsRecount is fixed from its
        // starting value, so what the addition or the records do to goesOn later does not cause a
        // recount.
        var goesOn = change.taskPanel is not null && DailyQuest is not null;
        var needsRecount = goesOn || change.delTaskIDs.Count > 0 || change.addTaskInfos is not null
            || change.taskRecord.Exists(record => record.state == (int)EQuestState.NeeDTalk);
        if (goesOn)
            DailyQuest?.taskPanel = change.taskPanel;

        // Deletions and completions come before the addition. An addition to a known group
        // overwrites that group's quest in place, after which the quest would no longer carry the
        // old model ID that these steps look for.
        change.delTaskIDs.ForEach(id => UpdateQuest(GetQuestByModelID(id), null, remove: true, showDaily: true));
        change.finishTaskIDs.ForEach(Finish);
        if (change.addTaskInfos is { } info)
            goesOn |= Accept(info, change.taskPanel);
        foreach (var record in change.taskRecord)
        {
            if (GetQuestByModelID(record.modelID) is not { } quest)
                continue;
            goesOn = quest.GroupID == selectTaskGroupID;
            Advance(quest, record);
        }

        if (needsRecount)
        {
            MsgManager.Instance.SendQuestNotGet(QuestAskType.QUEST_COUNT);
            UIManager.BroadcastMsgSentry("ShowAllQuest");
        }
        if (change.delTaskIDs.Count > 0)
            DropGroups(change.delTaskIDs);
        if (goesOn)
            GoOnWithSelectedGroup();
    }

    /// <summary>
    /// Notes how many quests of a kind can still be accepted: on the kind's own group if the player has one of its
    /// quests, else in a placeholder among the quests.
    /// </summary>
    public void SetAcceptableCount(TaskType type, int count)
    {
        // For a type numbered 4, group 4 is tried first and then placeholder -4. If neither
        // exists, a count of 3 adds a placeholder with group -4 and maxCount 3, while a count of 0
        // adds nothing.
        var counted = GetQuestByGroupID((int)type) ?? GetQuestByGroupID(-(int)type);
        if (counted is null && count > 0)
            AllQuestList.Add(counted = new Quest { taskType = type, GroupID = -(int)type });
        // A negative count is stored as 0. A placeholder that drops to 0 stays in the list.
        counted?.maxCount = Math.Max(count, 0);
    }

    // A pad list that is not all numbers shows the pads before the fault and no more; it must not cost the player
    // the quests that come after this one in the same message.
    private static void ShowPads(TaskRecord? record)
    {
        try
        {
            TriggerTransmitManager.InstanceOrNull?.ShowTTsByMessage(record?.triggerSwitch ?? "");
        }
        catch (FormatException)
        {
            Log.Error($"Quest {record?.modelID} names auto-jump pads that are not numbers: {record?.triggerSwitch}");
        }
    }

    private static void Celebrate(int modelID, NewFunType unlocks, QuestEffectTriggerType effect)
    {
        DataManager.InstanceOrNull?.TriggerFunction(unlocks, modelID);
        EffectManager.InstanceOrNull?.TriggerQuestEffect(effect, modelID, PoolManager.Instance.RootObject);
    }

    private static void ShowDaily(Quest daily, bool mayOpen)
    {
        // A quest window that is already open is refreshed, and the daily window is then not
        // opened on top of it.
        if (UIManager.IsActiveWindow(UI_ID_ENUM.UIQuest))
            UIManager.BroadcastMsgSentry("UpdateUI");
        else if (mayOpen && daily is { isComplete: true, GroupID: not QuietDailyGroup })
            UIManager.OpenWindow(UI_ID_ENUM.UI_everyDayTask);
    }

    private Quest Enlist(Quest quest)
    {
        // Camp quests need a faction and encounters a guild. A quest that fails this is still
        // returned, so the caller processes it although it is not in the list.
        var isEligible = quest.taskType switch
        {
            TaskType.CAMP => Player.MainPlayer.FactionID != 0,
            TaskType.ENCOUNTER => Player.MainPlayer.GuildID > 0,
            _ => true,
        };
        if (isEligible)
            AllQuestList.Add(quest);
        return quest;
    }

    private void UpdateDaily(Quest quest, TaskInfo? info)
    {
        if (quest.taskType == TaskType.DAY)
        {
            // The old daily quest's panel is inherited when the new one has none. This must happen
            // before DailyQuest is replaced, or the quest would be reading its own empty panel.
            quest.taskPanel ??= DailyQuest?.taskPanel;
            DailyQuest = quest;
        }
        // This runs for quests of other kinds too: a panel sent with any of them goes to the
        // current daily quest, if there is one.
        if (info?.taskPanel is { } panel)
            DailyQuest?.taskPanel = panel;
    }

    private void Forget(Quest quest)
    {
        // The type must be tested before Clear, which resets it to NONE and would leave DailyQuest
        // pointing at an emptied quest.
        if (quest.taskType == TaskType.DAY)
            DailyQuest = null;
        quest.Clear(all: true);
        RemoveQuest(quest);
    }

    private void Finish(int modelID)
    {
        if (GetQuestByModelID(modelID) is not { } quest)
            return;
        quest.FinishTaskRecord();
        UpdateQuest(quest, null, remove: true, showDaily: true);
        // Uses the parameter, not quest.modelID, since UpdateQuest may have cleared the quest and
        // set its ID to 0.
        Celebrate(modelID, NewFunType.FinishQuest, QuestEffectTriggerType.FINISH_QUEST);
    }

    /// <returns>Whether auto-play may go on with the quest unasked.</returns>
    private bool Accept(TaskInfo info, TaskPanel? panel)
    {
        UIManager.InstanceOrNull?.SetSelectObject(null);
        var quest = AddQuestNew(info, panel);
        Celebrate(quest.modelID, NewFunType.AddQuest, QuestEffectTriggerType.ACCEPT_QUEST);
        // Apart from escorts, auto-play goes on only if the quest has a template row with a
        // nonzero q_up_task.
        if ((TaskType)info.taskType != TaskType.ESCORT)
            return quest.taskTemplate is { q_up_task: not 0 };

        MsgManager.Instance.LoadPlayerData(EscortData);
        // Selecting the escort's group lets GoOnWithSelectedGroup find this quest at the end of
        // ChangeTask.
        selectTaskGroupID = quest.GroupID;
        return true;
    }

    private void Advance(Quest quest, TaskRecord record)
    {
        quest.UpdateTaskRecord(record);
        UpdateQuest(quest, null, remove: false, showDaily: true);
        // Only the completion of the quest being followed, matched by group, has the consequences
        // below. The record was applied first, so isComplete already reflects it.
        if (CurQuest is not { } followed || followed.GroupID != quest.GroupID || !quest.isComplete)
            return;

        quest.FinishTaskRecord();
        var player = Player.MainPlayer;
        if (followed.taskType == TaskType.DAY)
            UIManager.OpenWindow(UI_ID_ENUM.UIQuest, preload: false, TaskType.DAY);
        else if (followed.taskType == TaskType.INSTANCE)
            player.AiTaskContainer?.StopAllAI();
        else
            SetCurQestAndAutoAI(quest);

        // The pause comes after the choice above so that it also holds back a quest just handed to
        // auto-play.
        if (SceneManager.InstanceOrNull?.CurMapType == MapType.MirrorInstance)
        {
            player.PauseAI(true);
            player.Idle();
        }
    }

    private void DropGroups(List<int> groupIDs)
    {
        // The IDs are compared with group IDs here, whereas ChangeTask first looked them up as
        // model IDs. Placeholders have negative groups, so a positive ID does not remove them.
        AllQuestList.RemoveAll(quest => groupIDs.Contains(quest.GroupID));
        groupIDs.ForEach(id => Log.Info($"移除任务delTaskIDs: {id}"));
        UIManager.BroadcastMsgSentry("ShowAllQuest");
        UIManager.BroadcastMsgSentry("SetLeftMenuUI");
    }

    private void GoOnWithSelectedGroup()
    {
        // The main quest is taken only after a click on NPC talk with no group selected. The click
        // is used up once such a quest is found; otherwise it stays for a later change.
        var takesMainQuest = clickNPCTalk && selectTaskGroupID == 0;
        if ((takesMainQuest ? GetQuest(TaskType.MASTER) : GetQuestByGroupID(selectTaskGroupID)) is not { } quest)
            return;
        if (takesMainQuest)
            clickNPCTalk = false;
        // UpdateState keeps auto-play from restarting a quest that has not changed: it is cleared
        // after going on, and the quest's state setter raises it again. Quests other than INSTANCE
        // also wait until CurrentModelId is 0.
        if (quest.UpdateState && (quest.taskType == TaskType.INSTANCE || DungeonManager.Instance.CurrentModelId == 0))
        {
            SetCurQestAndAutoAI(quest);
            quest.UpdateState = false;
        }
    }
}
