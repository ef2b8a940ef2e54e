namespace Kesh.Realm;

/// <summary>What the tables say. It is read once and never changes, so all realms of a process share it.</summary>
/// <remarks>Names that end in "Template" are the client's tables; the others lie in <c>data/</c>.</remarks>
public static class Rules
{
    // Each table may refer to those above it.
    public static IReadOnlyDictionary<int, ItemRule> Items { get; } = Sheet.Read("GoodsTemplate", "q_id", ItemRule.Of);

    public static IReadOnlyDictionary<int, BuffRule> Buffs { get; } =
        Sheet.Read("BuffTemplate").Select(BuffRule.Of).DistinctBy(buff => buff.Id).ToDictionary(buff => buff.Id);

    public static IReadOnlyDictionary<int, SkillRule> Skills { get; } = SkillRule.ReadAll();

    public static IReadOnlyDictionary<int, MonsterRule> Monsters { get; } = MonsterRule.ReadAll();

    public static IReadOnlyDictionary<int, MapRule> Maps { get; } = Sheet.Read("maps", "id", MapRule.Of);

    public static IReadOnlyDictionary<int, DoorRule> Doors { get; } = DoorRule.ReadAll();

    public static IReadOnlyList<Spawn> Spawns { get; } = [.. Sheet.Read("spawns").Select(Spawn.Of)];

    public static IReadOnlyDictionary<int, Occupation> Occupations { get; } =
        Sheet.Read("occupations", "id", Occupation.Of);

    /// <summary>The experience that it takes to leave each level.</summary>
    public static IReadOnlyDictionary<int, int> Levels { get; } =
        Sheet.Read("RoleLevelTemplate", "q_id", row => row.Int("q_Experience"));

    public static IReadOnlyDictionary<int, string> Dialogues { get; } =
        Sheet.Read("TaskDialogueTemplate", "q_id", row => row.Text("q_dialogue_txt"));

    /// <summary>The chain of quests, in the order in which they are done.</summary>
    public static IReadOnlyList<QuestRule> Quests { get; } = QuestRule.ReadAll();

    public static IReadOnlyDictionary<int, Recipe> Recipes { get; } = Recipe.ReadAll();

    public static IReadOnlyDictionary<int, ShopRow> Shop { get; } = Sheet.Read("ShopTemplate", "q_id", ShopRow.Of);

    /// <summary>The money that shops take and give.</summary>
    public static ItemRule Coins => Items[1103001];

    public static MapRule FirstMap => Maps[Maps.Keys.Min()];
}

/// <summary>What a character of an occupation looks like, and starts with.</summary>
public sealed record Occupation(int Id, int MaleModel, int FemaleModel, ItemRule Weapon)
{
    public IEnumerable<SkillRule> Skills => Rules.Skills.Values.Where(skill => skill.Job == Id);

    internal static Occupation Of(Row row) =>
        new(row.Int("id"), row.Int("male"), row.Int("female"), Rules.Items[row.Int("weapon")]);
}
