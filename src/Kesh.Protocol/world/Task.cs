using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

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

[ProtoContract]
public class TaskInfo : ProtoRecord
{
    [ProtoMember(1)] public int modelID { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(3), DefaultValue("")] public string chapter { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public int quality { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int maxCount { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string icon { get; set => Set(ref field, value); } = "";
    [ProtoMember(7)] public int taskType { get; set => Set(ref field, value); }
    [ProtoMember(8)] public TaskRecord? taskRecord { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int triggerID { get; set => Set(ref field, value); }
    [ProtoMember(10)] public bool rewardType { get; set => Set(ref field, value); }
    [ProtoMember(11)] public List<string> rewards { get; } = [];
    [ProtoMember(12), DefaultValue("")] public string brief_accept { get; set => Set(ref field, value); } = "";
    [ProtoMember(13), DefaultValue("")] public string brief_finish { get; set => Set(ref field, value); } = "";
    [ProtoMember(14)] public bool noTransmit { get; set => Set(ref field, value); }
    [ProtoMember(15)] public bool canGiveup { get; set => Set(ref field, value); }
    [ProtoMember(16)] public int teamShare { get; set => Set(ref field, value); }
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

[ProtoContract]
public class TaskRecord : ProtoRecord
{
    [ProtoMember(1)] public int modelID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int count { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<TaskCondition> conditions { get; } = [];
    [ProtoMember(4)] public int state { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int targetID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public Vector3? position { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int targetMapID { get; set => Set(ref field, value); }
    [ProtoMember(8)] public TaskCondition? curCondition { get; set => Set(ref field, value); }
    [ProtoMember(9), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(10), DefaultValue("")] public string triggerSwitch { get; set => Set(ref field, value); } = "";
    [ProtoMember(19), DefaultValue("")] public string targetBrief { get; set => Set(ref field, value); } = "";
    [ProtoMember(20)] public List<string> dropItems { get; } = [];
}

[ProtoContract]
public class TaskCondition : ProtoRecord
{
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int key { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long value { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long curValue { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int wayKey { get; set => Set(ref field, value); }
    [ProtoMember(6), DefaultValue("")] public string info { get; set => Set(ref field, value); } = "";
}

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

[ProtoContract]
public class SectionTasks : ProtoRecord
{
    [ProtoMember(1)] public int mainId { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int lock_ { get; set => Set(ref field, value); }
}

[ProtoContract]
public class TaskNpcHeadState : ProtoRecord
{
    [ProtoMember(1)] public long mapObjectID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int state { get; set => Set(ref field, value); }
}

[ProtoContract]
public class DialogueModel : ProtoRecord
{
    [ProtoMember(1)] public int scriptID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long roleID { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string roleName { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public int roleModel { get; set => Set(ref field, value); }
    [ProtoMember(5), DefaultValue("")] public string soundSourceName { get; set => Set(ref field, value); } = "";
    [ProtoMember(6)] public int dialogueID { get; set => Set(ref field, value); }
    [ProtoMember(7), DefaultValue("")] public string dialogueTxt { get; set => Set(ref field, value); } = "";
    [ProtoMember(8)] public int cameraAct { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int cameraShader { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int roleAnimation { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int timelimit { get; set => Set(ref field, value); }
}

[ProtoContract]
public class RewardTaskInfo : ProtoRecord
{
    [ProtoMember(1, IsRequired = true)] public int taskId { get; set => Set(ref field, value); }
    [ProtoMember(2, IsRequired = true)] public string? taskLevel { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<string> taskRewared { get; } = [];
    [ProtoMember(4, IsRequired = true)] public int taskStatus { get; set => Set(ref field, value); }
}

[ProtoContract]
public class HuSongInfo : ProtoRecord
{
    [ProtoMember(1)] public int taskModelID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int husongCount { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResTaskListMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResTaskList)
{
    [ProtoMember(2)] public List<TaskInfo> taskInfos { get; } = [];
    [ProtoMember(3)] public List<SectionTasks> sectionInfos { get; } = [];
    [ProtoMember(4)] public List<SectionTasks> vipInfos { get; } = [];
}

[ProtoContract]
public class ReqTaskMenuClickMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqTaskMenuClick)
{
    [ProtoMember(2)] public MenuChoice? menuChoice { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int mul { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqTaskCanAcceptListMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqTaskCanAcceptList)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResTaskCanAcceptListMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResTaskCanAcceptList)
{
    [ProtoMember(2)] public List<TaskInfo> taskInfos { get; } = [];
    [ProtoMember(3)] public int count { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqTaskGiveUpMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqTaskGiveUp)
{
    [ProtoMember(2)] public int taskModelID { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResTaskChangeMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResTaskChange)
{
    [ProtoMember(2)] public List<TaskRecord> taskRecord { get; } = [];
    [ProtoMember(3)] public TaskInfo? addTaskInfos { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<int> delTaskIDs { get; } = [];
    [ProtoMember(5)] public TaskPanel? taskPanel { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<int> finishTaskIDs { get; } = [];
}

[ProtoContract]
public class ReqTriggerSFunctionMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqTriggerSFunction)
{
    [ProtoMember(2)] public int modelID { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResTaskNpcHeadStateMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResTaskNpcHeadState)
{
    [ProtoMember(2)] public long mapID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<TaskNpcHeadState> taskNpcHeadStates { get; } = [];
}

[ProtoContract]
public class ResTaskEffectMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResTaskEffect)
{
    [ProtoMember(2)] public int taskID { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public int type { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResTaskCanAcceptCountMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResTaskCanAcceptCount)
{
    [ProtoMember(2)] public List<HotKey> hotKey { get; } = [];
}

[ProtoContract]
public class ReqDayTaskRewardsMessage : ProtoMessage
{
    [ProtoMember(1), DefaultValue(Protos_Task.ReqDayTaskRewards)]
    public Protos_Task mapID { get; set => Set(ref field, value); } = Protos_Task.ReqDayTaskRewards;

    [ProtoMember(2)] public int rewardsTaskId { get; set => Set(ref field, value); }

    public override int MessageId => (int)mapID;
}

[ProtoContract]
public class ResDayTaskRewardsMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResDayTaskRewards)
{
    [ProtoMember(2)] public TaskInfo? taskInfos { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqGetActiviTaskRewardsMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqGetActiviTaskRewards)
{
    [ProtoMember(2)] public int rewardsTaskId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResGetActiviTaskRewardsMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResGetActiviTaskRewards)
{
    [ProtoMember(2)] public int state { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqFastTaskMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqFastTask)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int task { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int npcId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResIsReceRewardMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResIsReceReward)
{
    [ProtoMember(2)] public bool isReceReward { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqClickSectionAwardMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqClickSectionAward)
{
    [ProtoMember(2)] public int taskID { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResClickSectionAwardMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResClickSectionAward)
{
    [ProtoMember(2)] public TaskInfo? taskInfo { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResSectionChangeMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResSectionChange)
{
    [ProtoMember(2)] public int changeType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<TaskInfo> taskInfos { get; } = [];
    [ProtoMember(4)] public List<SectionTasks> sectionInfos { get; } = [];
}

[ProtoContract]
public class ResHuSongInfoMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResHuSongInfo)
{
    [ProtoMember(2)] public List<HuSongInfo> infos { get; } = [];
}

[ProtoContract]
public class ReqHuSongAcceptMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqHuSongAccept)
{
    [ProtoMember(2)] public long npcId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int taskId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResHuSongAcceptMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResHuSongAccept)
{
    [ProtoMember(2)] public List<HuSongInfo> infos { get; } = [];
}

[ProtoContract]
public class ReqRewardTaskInfosMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqRewardTaskInfos);

[ProtoContract]
public class ResRewardTaskInfosMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResRewardTaskInfos)
{
    [ProtoMember(2)] public List<RewardTaskInfo> infos { get; } = [];
    [ProtoMember(3, IsRequired = true)] public int refreshCount { get; set => Set(ref field, value); }
    [ProtoMember(4, IsRequired = true)] public int overCount { get; set => Set(ref field, value); }
    [ProtoMember(5, IsRequired = true)] public int dayCount { get; set => Set(ref field, value); }
    [ProtoMember(6)] public List<int> weekReceive { get; } = [];
}

[ProtoContract]
public class ReqRewardTaskAcceptMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqRewardTaskAccept)
{
    [ProtoMember(2, IsRequired = true)] public int taskId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResRewardTaskAcceptMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResRewardTaskAccept)
{
    [ProtoMember(2, IsRequired = true)] public int taskId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqRewardTaskReceiveMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqRewardTaskReceive)
{
    [ProtoMember(2, IsRequired = true)] public int taskId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResRewardTaskReceiveMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResRewardTaskReceive)
{
    [ProtoMember(2, IsRequired = true)] public int taskId { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqRewardTaskWeekReceiveMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqRewardTaskWeekReceive)
{
    [ProtoMember(2, IsRequired = true)] public int dayCount { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResRewardTaskWeekReceiveMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResRewardTaskWeekReceive)
{
    [ProtoMember(2, IsRequired = true)] public int dayCount { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ReqRewardTaskRefreshMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqRewardTaskRefresh);

[ProtoContract]
public class ResRewardTaskRefreshMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResRewardTaskRefresh);

[ProtoContract]
public class ResVipTaskChangeMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResVipTaskChange)
{
    [ProtoMember(2)] public int changeType { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<TaskInfo> taskInfos { get; } = [];
    [ProtoMember(5)] public List<SectionTasks> vipInfos { get; } = [];
}

[ProtoContract]
public class ReqClickVipAwardMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqClickVipAward)
{
    [ProtoMember(2)] public int taskID { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResClickVipAwardMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResClickVipAward)
{
    [ProtoMember(2)] public TaskInfo? taskInfo { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResMapObjectMenuMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResMapObjectMenu)
{
    [ProtoMember(2)] public int uiType { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string content { get; set => Set(ref field, value); } = "";
    [ProtoMember(4)] public List<MenuChoice> menuChoices { get; } = [];
    [ProtoMember(5)] public long mapObjectID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int rewardType { get; set => Set(ref field, value); }
    [ProtoMember(7)] public List<string> rewards { get; } = [];
    [ProtoMember(8)] public TaskRecord? taskRecord { get; set => Set(ref field, value); }
    [ProtoMember(9)] public List<DialogueModel> dialogueModels { get; } = [];
}

[ProtoContract]
public class ReqMapObjectClickMessage() : ProtoMessage<Protos_Task>(Protos_Task.ReqMapObjectClick)
{
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long mapObjectID { get; set => Set(ref field, value); }
}

[ProtoContract]
public class ResInterfaceDialogueMessage() : ProtoMessage<Protos_Task>(Protos_Task.ResInterfaceDialogue)
{
    [ProtoMember(2)] public int interfaceDialogue { get; set => Set(ref field, value); }
}
