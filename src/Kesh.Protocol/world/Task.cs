using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about quests and NPC dialogue.</summary>
public enum Protos_Task
{
    ResTaskList = 408101,
    ResTaskCanAcceptList = 408102,
    ResTaskDialogue = 408103,
    ResTaskChange = 408104,
    ResTaskNpcHeadState = 408105,
    ResTaskEffect = 408106,
    ResTaskCanAcceptCount = 408107,
    ResDayTaskRewards = 408113,
    ResGetActiviTaskRewards = 408114,
    ResFastTask = 408115,
    ResIsReceReward = 408116,
    ResClickSectionAward = 408120,
    ResSectionChange = 408121,
    ReqTaskMenuClick = 408201,
    ReqTaskGiveUp = 408202,
    ReqTaskCanAcceptList = 408203,
    ReqTriggerSFunction = 408204,
    ReqDayTaskRewards = 408209,
    ReqGetActiviTaskRewards = 408210,
    ReqFastTask = 408215,
    ReqClickSectionAward = 408220,
    ResHuSongInfo = 411101,
    ResHuSongAccept = 411102,
    ResRewardTaskInfos = 411103,
    ResRewardTaskAccept = 411104,
    ResRewardTaskReceive = 411105,
    ResRewardTaskWeekReceive = 411106,
    ResRewardTaskRefresh = 411107,
    ResVipTaskChange = 411108,
    ReqClickVipAward = 411109,
    ResClickVipAward = 411110,
    ReqHuSongInfo = 411201,
    ReqHuSongAccept = 411202,
    ReqRewardTaskInfos = 411203,
    ReqRewardTaskAccept = 411204,
    ReqRewardTaskReceive = 411205,
    ReqRewardTaskWeekReceive = 411206,
    ReqRewardTaskRefresh = 411207,
    ResMapObjectMenu = 413101,
    ResInterfaceDialogue = 413102,
    ReqMapObjectClick = 413201,
}

/// <summary>One quest, with its texts, rewards and progress.</summary>
[ProtoContract]
public class TaskInfo : ProtoRecord
{
    /// <summary>The quest's template, by which every later message names it.</summary>
    [ProtoMember(1)] public int modelID { get; set => Set(ref field, value); }

    [ProtoMember(2), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(3), DefaultValue("")] public string chapter { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public int quality { get; set => Set(ref field, value); }

    /// <summary>The number of rounds.</summary>
    [ProtoMember(5)] public int maxCount { get; set => Set(ref field, value); }

    [ProtoMember(6), DefaultValue("")] public string icon { get; set => Set(ref field, value); } = "";
    [ProtoMember(7)] public int taskType { get; set => Set(ref field, value); }
    [ProtoMember(8)] public TaskRecord? taskRecord { get; set => Set(ref field, value); }

    /// <summary>Scene id of the world object that belongs to the quest.</summary>
    [ProtoMember(9)] public int triggerID { get; set => Set(ref field, value); }

    [ProtoMember(10)] public bool rewardType { get; set => Set(ref field, value); }

    /// <summary>Each as "item:amount".</summary>
    [ProtoMember(11)] public List<string> rewards { get; } = [];

    [ProtoMember(12), DefaultValue("")] public string brief_accept { get; set => Set(ref field, value); } = "";

    /// <summary>The description once done; empty keeps <see cref="brief_accept"/>.</summary>
    [ProtoMember(13), DefaultValue("")] public string brief_finish { get; set => Set(ref field, value); } = "";

    [ProtoMember(14)] public bool noTransmit { get; set => Set(ref field, value); }
    [ProtoMember(15)] public bool canGiveup { get; set => Set(ref field, value); }
    [ProtoMember(16)] public int teamShare { get; set => Set(ref field, value); }

    /// <summary>What a click on the quest does.</summary>
    [ProtoMember(17), DefaultValue("")] public string function { get; set => Set(ref field, value); } = "";

    [ProtoMember(18)] public int rewardsLevel { get; set => Set(ref field, value); }
    [ProtoMember(19)] public int sectionEffectId { get; set => Set(ref field, value); }
    [ProtoMember(20)] public int sectionNum { get; set => Set(ref field, value); }
    [ProtoMember(21)] public int sectionPercent { get; set => Set(ref field, value); }
    [ProtoMember(22)] public int levelLimit { get; set => Set(ref field, value); }
    [ProtoMember(23), DefaultValue("")] public string openTime { get; set => Set(ref field, value); } = "";
    [ProtoMember(24)] public int languageId { get; set => Set(ref field, value); }
    [ProtoMember(25)] public TaskPanel? taskPanel { get; set => Set(ref field, value); }
}

/// <summary>The progress of one quest.</summary>
[ProtoContract]
public class TaskRecord : ProtoRecord
{
    [ProtoMember(1)] public int modelID { get; set => Set(ref field, value); }

    /// <summary>The rounds done so far.</summary>
    [ProtoMember(2)] public int count { get; set => Set(ref field, value); }

    [ProtoMember(3)] public List<TaskCondition> conditions { get; } = [];

    /// <summary>1 needs a talk, 2 under way, 3 done, 4 failed.</summary>
    [ProtoMember(4)] public int state { get; set => Set(ref field, value); }

    /// <summary>Template of the NPC or monster to go to.</summary>
    [ProtoMember(5)] public int targetID { get; set => Set(ref field, value); }

    /// <summary>Where the target stands; zero for nowhere.</summary>
    [ProtoMember(6)] public Vector3? position { get; set => Set(ref field, value); }

    [ProtoMember(7)] public int targetMapID { get; set => Set(ref field, value); }

    /// <summary>The condition to show; null for the first.</summary>
    [ProtoMember(8)] public TaskCondition? curCondition { get; set => Set(ref field, value); }

    [ProtoMember(9), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";

    /// <summary>The jump pads shown while the quest is held, separated by commas.</summary>
    [ProtoMember(10), DefaultValue("")] public string triggerSwitch { get; set => Set(ref field, value); } = "";

    /// <summary>The objective line; empty has it composed from the conditions.</summary>
    [ProtoMember(19), DefaultValue("")] public string targetBrief { get; set => Set(ref field, value); } = "";

    [ProtoMember(20)] public List<string> dropItems { get; } = [];
}

/// <summary>One condition of a quest and its progress.</summary>
[ProtoContract]
public class TaskCondition : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }

    /// <summary>What is counted, according to <see cref="type"/>.</summary>
    [ProtoMember(2)] public int key { get; set => Set(ref field, value); }

    /// <summary>The amount to reach.</summary>
    [ProtoMember(3)] public long value { get; set => Set(ref field, value); }

    [ProtoMember(4)] public long curValue { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int wayKey { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string info { get; set => Set(ref field, value); } = "";
}

/// <summary>The extra rewards and shortcuts of the daily quest.</summary>
[ProtoContract]
public class TaskPanel : ProtoRecord
{
    [ProtoMember(1)] public List<string> extraReward { get; } = [];
    [ProtoMember(2)] public int fastNeedVip { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string fastNeedCost { get; set => Set(ref field, value); } = "";
    [ProtoMember(4), DefaultValue("")] public string fastAtNeedCost { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public int fastRewardMul { get; set => Set(ref field, value); }
    [ProtoMember(6)] public long npcId { get; set => Set(ref field, value); }
    [ProtoMember(7), DefaultValue("")] public string drawMulCost { get; set => Set(ref field, value); } = "";
    [ProtoMember(8)] public int mul { get; set => Set(ref field, value); }
}

/// <summary>The state of one chapter of quests.</summary>
[ProtoContract]
public class SectionTasks : ProtoRecord
{
    /// <summary>The chapter's main quest.</summary>
    [ProtoMember(1)] public int mainId { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int lock_ { get; set => Set(ref field, value); }
}

/// <summary>The quest sign above one world object.</summary>
[ProtoContract]
public class TaskNpcHeadState : ProtoRecord
{
    [ProtoMember(1)] public long mapObjectID { get; set => Set(ref field, value); }

    /// <summary>1 and 2 a quest to accept, 3 and 4 one to hand in; anything else no sign.</summary>
    [ProtoMember(2)] public int state { get; set => Set(ref field, value); }
}

/// <summary>One line of a dialogue.</summary>
[ProtoContract]
public class DialogueModel : ProtoRecord
{
    [ProtoMember(1)] public int scriptID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long roleID { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string roleName { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public int roleModel { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string soundSourceName { get; set => Set(ref field, value); } = "";

    /// <summary>The line's text id.</summary>
    [ProtoMember(6)] public int dialogueID { get; set => Set(ref field, value); }

    /// <summary>The line itself, when it comes as text.</summary>
    [ProtoMember(7), DefaultValue("")] public string dialogueTxt { get; set => Set(ref field, value); } = "";

    [ProtoMember(8)] public int cameraAct { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int cameraShader { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int roleAnimation { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int timelimit { get; set => Set(ref field, value); }
}

/// <summary>One reward quest.</summary>
[ProtoContract]
public class RewardTaskInfo : ProtoRecord
{
    [ProtoMember(1, IsRequired = true)] public int taskId { get; set => Set(ref field, value); }
    [ProtoMember(2, IsRequired = true)] public string? taskLevel { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<string> taskRewared { get; } = [];
    [ProtoMember(4, IsRequired = true)] public int taskStatus { get; set => Set(ref field, value); }
}

/// <summary>The state of an escort quest.</summary>
[ProtoContract]
public class HuSongInfo : ProtoRecord
{
    [ProtoMember(1)] public int taskModelID { get; set => Set(ref field, value); }

    /// <summary>The escorts made so far.</summary>
    [ProtoMember(2)] public int husongCount { get; set => Set(ref field, value); }
}

/// <summary>All the player's quests and chapters, replacing what was known.</summary>
[ProtoContract]
public class ResTaskListMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResTaskList)
{
    [ProtoMember(2)] public List<TaskInfo> taskInfos { get; } = [];
    [ProtoMember(3)] public List<SectionTasks> sectionInfos { get; } = [];
    [ProtoMember(4)] public List<SectionTasks> vipInfos { get; } = [];
}

/// <summary>Picks an entry of an NPC's or a quest's dialogue.</summary>
[ProtoContract]
public class ReqTaskMenuClickMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqTaskMenuClick)
{
    [ProtoMember(2)] public MenuChoice? menuChoice { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int mul { get; set => Set(ref field, value); }
}

/// <summary>Asks for the quests that can be accepted.</summary>
[ProtoContract]
public class ReqTaskCanAcceptListMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqTaskCanAcceptList)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

/// <summary>The quests that can be accepted.</summary>
[ProtoContract]
public class ResTaskCanAcceptListMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResTaskCanAcceptList)
{
    [ProtoMember(2)] public List<TaskInfo> taskInfos { get; } = [];
    [ProtoMember(3)] public int count { get; set => Set(ref field, value); }
}

/// <summary>Abandons a quest.</summary>
[ProtoContract]
public class ReqTaskGiveUpMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqTaskGiveUp)
{
    [ProtoMember(2)] public int taskModelID { get; set => Set(ref field, value); }
}

/// <summary>Quests that progressed, were accepted, dropped or finished.</summary>
[ProtoContract]
public class ResTaskChangeMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResTaskChange)
{
    [ProtoMember(2)] public List<TaskRecord> taskRecord { get; } = [];
    [ProtoMember(3)] public TaskInfo? addTaskInfos { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<int> delTaskIDs { get; } = [];
    [ProtoMember(5)] public TaskPanel? taskPanel { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<int> finishTaskIDs { get; } = [];
}

/// <summary>Runs the server's function for a quest.</summary>
[ProtoContract]
public class ReqTriggerSFunctionMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqTriggerSFunction)
{
    [ProtoMember(2)] public int modelID { get; set => Set(ref field, value); }
}

/// <summary>The quest signs above the objects of one map.</summary>
[ProtoContract]
public class ResTaskNpcHeadStateMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResTaskNpcHeadState)
{
    [ProtoMember(2)] public long mapID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<TaskNpcHeadState> taskNpcHeadStates { get; } = [];
}

/// <summary>Plays the effect for accepting or handing in a quest.</summary>
[ProtoContract]
public class ResTaskEffectMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResTaskEffect)
{
    [ProtoMember(2)] public int taskID { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";

    /// <summary>1 accepted, 2 handed in.</summary>
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
}

/// <summary>How many quests of each kind can still be accepted.</summary>
[ProtoContract]
public class ResTaskCanAcceptCountMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResTaskCanAcceptCount)
{
    /// <summary>The kind of quest as the key, and the count as the value.</summary>
    [ProtoMember(2)] public List<HotKey> hotKey { get; } = [];
}

/// <summary>Claims the reward of a daily quest.</summary>
[ProtoContract]
public class ReqDayTaskRewardsMessage : ProtoMessage
{
    /// <summary>The message's id, which this class alone does not call msgID.</summary>
    [ProtoMember(1), DefaultValue(Protos_Task.ReqDayTaskRewards)]
    public Protos_Task mapID { get; set => Set(ref field, value); } = Protos_Task.ReqDayTaskRewards;

    [ProtoMember(2)] public int rewardsTaskId { get; set => Set(ref field, value); }

    public override int MessageId => (int)mapID;
}

/// <summary>A daily quest after its reward was claimed.</summary>
[ProtoContract]
public class ResDayTaskRewardsMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResDayTaskRewards)
{
    [ProtoMember(2)] public TaskInfo? taskInfos { get; set => Set(ref field, value); }
}

/// <summary>Claims the reward of an activity quest.</summary>
[ProtoContract]
public class ReqGetActiviTaskRewardsMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqGetActiviTaskRewards)
{
    [ProtoMember(2)] public int rewardsTaskId { get; set => Set(ref field, value); }
}

/// <summary>The result of claiming an activity quest's reward.</summary>
[ProtoContract]
public class ResGetActiviTaskRewardsMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResGetActiviTaskRewards)
{
    [ProtoMember(2)] public int state { get; set => Set(ref field, value); }
}

/// <summary>Finishes a quest at once.</summary>
[ProtoContract]
public class ReqFastTaskMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqFastTask)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int task { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int npcId { get; set => Set(ref field, value); }
}

/// <summary>Whether the daily quest's reward was received.</summary>
[ProtoContract]
public class ResIsReceRewardMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResIsReceReward)
{
    [ProtoMember(2)] public bool isReceReward { get; set => Set(ref field, value); }
}

/// <summary>Claims a chapter's award.</summary>
[ProtoContract]
public class ReqClickSectionAwardMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqClickSectionAward)
{
    [ProtoMember(2)] public int taskID { get; set => Set(ref field, value); }
}

/// <summary>A chapter quest after its award was claimed.</summary>
[ProtoContract]
public class ResClickSectionAwardMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResClickSectionAward)
{
    [ProtoMember(2)] public TaskInfo? taskInfo { get; set => Set(ref field, value); }
}

/// <summary>Chapter quests and chapters that changed.</summary>
[ProtoContract]
public class ResSectionChangeMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResSectionChange)
{
    /// <summary>1 replaces what was known; anything else updates it.</summary>
    [ProtoMember(2)] public int changeType { get; set => Set(ref field, value); }

    [ProtoMember(3)] public List<TaskInfo> taskInfos { get; } = [];
    [ProtoMember(4)] public List<SectionTasks> sectionInfos { get; } = [];
}

/// <summary>The state of the player's escort quests.</summary>
[ProtoContract]
public class ResHuSongInfoMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResHuSongInfo)
{
    [ProtoMember(2)] public List<HuSongInfo> infos { get; } = [];
}

/// <summary>Accepts an escort quest.</summary>
[ProtoContract]
public class ReqHuSongAcceptMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqHuSongAccept)
{
    [ProtoMember(2)] public long npcId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int taskId { get; set => Set(ref field, value); }
}

/// <summary>The state of the escort quests after accepting one.</summary>
[ProtoContract]
public class ResHuSongAcceptMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResHuSongAccept)
{
    [ProtoMember(2)] public List<HuSongInfo> infos { get; } = [];
}

/// <summary>Asks for the reward quests.</summary>
[ProtoContract]
public class ReqRewardTaskInfosMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqRewardTaskInfos);

/// <summary>The reward quests and the player's counts.</summary>
[ProtoContract]
public class ResRewardTaskInfosMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResRewardTaskInfos)
{
    [ProtoMember(2)] public List<RewardTaskInfo> infos { get; } = [];
    [ProtoMember(3, IsRequired = true)] public int refreshCount { get; set => Set(ref field, value); }
    [ProtoMember(4, IsRequired = true)] public int overCount { get; set => Set(ref field, value); }
    [ProtoMember(5, IsRequired = true)] public int dayCount { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<int> weekReceive { get; } = [];
}

/// <summary>Accepts a reward quest.</summary>
[ProtoContract]
public class ReqRewardTaskAcceptMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqRewardTaskAccept)
{
    [ProtoMember(2, IsRequired = true)] public int taskId { get; set => Set(ref field, value); }
}

/// <summary>A reward quest was accepted.</summary>
[ProtoContract]
public class ResRewardTaskAcceptMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResRewardTaskAccept)
{
    [ProtoMember(2, IsRequired = true)] public int taskId { get; set => Set(ref field, value); }
}

/// <summary>Claims the reward of a reward quest.</summary>
[ProtoContract]
public class ReqRewardTaskReceiveMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqRewardTaskReceive)
{
    [ProtoMember(2, IsRequired = true)] public int taskId { get; set => Set(ref field, value); }
}

/// <summary>The reward of a reward quest was claimed.</summary>
[ProtoContract]
public class ResRewardTaskReceiveMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResRewardTaskReceive)
{
    [ProtoMember(2, IsRequired = true)] public int taskId { get; set => Set(ref field, value); }
}

/// <summary>Claims a weekly reward for reward quests.</summary>
[ProtoContract]
public class ReqRewardTaskWeekReceiveMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqRewardTaskWeekReceive)
{
    [ProtoMember(2, IsRequired = true)] public int dayCount { get; set => Set(ref field, value); }
}

/// <summary>A weekly reward for reward quests was claimed.</summary>
[ProtoContract]
public class ResRewardTaskWeekReceiveMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResRewardTaskWeekReceive)
{
    [ProtoMember(2, IsRequired = true)] public int dayCount { get; set => Set(ref field, value); }
}

/// <summary>Asks for a fresh set of reward quests.</summary>
[ProtoContract]
public class ReqRewardTaskRefreshMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqRewardTaskRefresh);

/// <summary>The reward quests were refreshed.</summary>
[ProtoContract]
public class ResRewardTaskRefreshMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResRewardTaskRefresh);

/// <summary>VIP quests and chapters that changed.</summary>
[ProtoContract]
public class ResVipTaskChangeMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResVipTaskChange)
{
    /// <summary>1 replaces what was known; anything else updates it.</summary>
    [ProtoMember(2)] public int changeType { get; set => Set(ref field, value); }

    [ProtoMember(3)] public List<TaskInfo> taskInfos { get; } = [];
    [ProtoMember(5)] public List<SectionTasks> vipInfos { get; } = [];
}

/// <summary>Claims a VIP chapter's award.</summary>
[ProtoContract]
public class ReqClickVipAwardMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqClickVipAward)
{
    [ProtoMember(2)] public int taskID { get; set => Set(ref field, value); }
}

/// <summary>A VIP quest after its award was claimed.</summary>
[ProtoContract]
public class ResClickVipAwardMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResClickVipAward)
{
    [ProtoMember(2)] public TaskInfo? taskInfo { get; set => Set(ref field, value); }
}

/// <summary>The menu or dialogue that a touched object opens.</summary>
[ProtoContract]
public class ResMapObjectMenuMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResMapObjectMenu)
{
    /// <summary>Which window opens; 0 to 2 are an NPC's menu.</summary>
    [ProtoMember(2)] public int uiType { get; set => Set(ref field, value); }

    [ProtoMember(3), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public List<MenuChoice> menuChoices { get; } = [];
    [ProtoMember(5)] public long mapObjectID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int rewardType { get; set => Set(ref field, value); }
    [ProtoMember(7)] public List<string> rewards { get; } = [];
    [ProtoMember(8)] public TaskRecord? taskRecord { get; set => Set(ref field, value); }
    [ProtoMember(9)] public List<DialogueModel> dialogueModels { get; } = [];
}

/// <summary>Reports that the player touched an NPC, a gathering point or the like.</summary>
[ProtoContract]
public class ReqMapObjectClickMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqMapObjectClick)
{
    /// <summary>The object's monster type.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(3)] public long mapObjectID { get; set => Set(ref field, value); }
}

/// <summary>Opens a scripted dialogue.</summary>
[ProtoContract]
public class ResInterfaceDialogueMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResInterfaceDialogue)
{
    /// <summary>The trigger case to play.</summary>
    [ProtoMember(2)] public int interfaceDialogue { get; set => Set(ref field, value); }
}
