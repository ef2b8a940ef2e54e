/// <summary>Tracks the player's quests.</summary>
public partial class QuestManager : MonoSingleton<QuestManager>
{
    // TODO: the quests and their changes.
}
