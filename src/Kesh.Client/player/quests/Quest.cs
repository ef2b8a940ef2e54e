/// <summary>One of the player's quests.</summary>
public partial class Quest
{
    // TODO: take it from the server's record.
    public TaskType taskType { get; set; } = TaskType.NONE;

    // TODO: act on the quest, if it is in that state.
    public bool OnClick(Action<int>? callback, EQuestState condition, bool runTo) => false;
}
