/// <summary>An effect that a quest shows in the world.</summary>
[ConfigStructAttr]
public sealed class QuestEffectTemplate : ITemplate<int>
{
    public int q_ID; // The quest.
    public int q_TriggerType; // The event of the quest that shows it.
    public string q_PosX = ""; // x,y,z.
    public int q_EffectId;

    public Vector3 EffectPos => q_PosX.ParseVector3();

    public int GetKey() => q_ID;
}

public sealed class QuestEffectTemplateData : TemplateDict<int, QuestEffectTemplate>
{
    public static bool HaveEffectForQuest(int questId, int triggerType) => Find(questId)?.q_TriggerType == triggerType;

    public static QuestEffectTemplate? GetQuestEffectConfigInfo(int questId, int triggerType) =>
        HaveEffectForQuest(questId, triggerType) ? Find(questId) : null;
}
