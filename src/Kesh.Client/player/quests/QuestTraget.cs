/// <summary>One goal of a quest, as the window scripts note it.</summary>
public sealed class QuestTraget
{
    public int Index;
    public int Num;
    public int DescIndex;
    public int IQuestType;
}
