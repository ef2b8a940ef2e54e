namespace Kesh.Realm;

/// <summary>What a quest asks for, by the client's numbers for the kinds of condition.</summary>
public enum QuestGoal
{
    Talk = 0,
    Kill = 2,
    Gather = 4,
    Collect = 43,
}

/// <summary>A quest of the chain.</summary>
public sealed class QuestRule
{
    private QuestRule(Row own, Row shared)
    {
        Id = own.Int("id");
        Giver = own.Int("giver");
        Ender = own.Int("ender");
        Goal = Enum.Parse<QuestGoal>(own.Text("goal"));
        Monster = own.Int("monster");
        Item = own.Int("item");
        Count = own.Int("count");
        Experience = own.Int("experience");
        Rewards = [.. own.List("rewards").Select(Goods.Parse)];
        Meanwhile = own.Int("meanwhile");
        Place = PlaceOf(own.List("place", ' '));
        Level = shared.Int("q_level");
        Name = shared.Text("q_name");
        Chapter = shared.Text("q_chapter_name");
        Brief = shared.Text("q_brief_accept");
        FinishedBrief = shared.Text("q_brief_finish");
        TargetBrief = shared.Text("q_target_brief");
    }

    public int Id { get; }

    /// <summary>0 for a quest that need not be accepted.</summary>
    public int Giver { get; }

    public int Ender { get; }

    public QuestGoal Goal { get; }

    /// <summary>What is to be killed, or yields the item.</summary>
    public int Monster { get; }

    public int Item { get; }

    public int Count { get; }

    public int Experience { get; }

    public IReadOnlyList<Goods> Rewards { get; }

    /// <summary>The level that the character needs before the quest is offered.</summary>
    public int Level { get; }

    /// <summary>What the character is sent to hunt while it waits for that level.</summary>
    public int Meanwhile { get; }

    /// <summary>Where the target is found when no spawn places it, as one that only a film raises.</summary>
    public (int MapId, Vector2 Position)? Place { get; }

    public string Name { get; }

    public string Chapter { get; }

    public string Brief { get; }

    public string FinishedBrief { get; }

    /// <summary>Told in place of the target while the quest is being done; empty to name the target.</summary>
    public string TargetBrief { get; }

    /// <summary>What its giver says while it waits for its level.</summary>
    public int WaitDialogue => Id * 10;

    public int OfferDialogue => Id * 10 + 1;

    public int EndDialogue => Id * 10 + 2;

    private static (int, Vector2)? PlaceOf(string[] place) => place is [var map, var x, var z]
        ? (int.Parse(map), new Vector2(float.Parse(x), float.Parse(z)))
        : null;

    internal static List<QuestRule> ReadAll()
    {
        var shared = Sheet.Read("TaskTemplate", "q_id", row => row);
        return [.. Sheet.Read("quests").Select(row => new QuestRule(row, shared[row.Int("id")]))];
    }
}
