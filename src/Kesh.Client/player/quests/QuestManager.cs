/// <summary>Tracks the player's quests.</summary>
public partial class QuestManager : MonoSingleton<QuestManager>
{
    // TODO: the quests and their changes.

    public void StartRegularlyCheck(bool updateLevel)
    {
        // TODO: begin choosing quests while the player is idle.
    }

    public void CancelRegularlyCheck()
    {
        // TODO: stop choosing quests.
    }

    // TODO: set it as quests are chosen.
    public Quest? CurQuest { get; set; }

    public bool NeedAutoMasterQuest { get; set; }

    public void AutoMasterQuest()
    {
        // TODO: go on with the main quest.
    }

    public void CheckQuestGuild()
    {
        // TODO: trigger the guides of the running quests.
    }

    // TODO: search the running quests.
    public Quest? GetQuestByTriggerID(int triggerID) => null;

    /// <summary>The tab on which the quest window opens.</summary>
    public TaskType OpenQuestPanelEQuestType { get; set; } = TaskType.NONE;

    // TODO: set it when a daily quest arrives.
    public Quest? DailyQuest { get; set; }
}
