/// <summary>How far a quest has come.</summary>
public enum EQuestState
{
    None,
    NeeDTalk,
    Doing,
    Over,
    Failed,
}
