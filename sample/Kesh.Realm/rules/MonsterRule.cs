/*
 * Joins three tables into one read-only rule per creature. ReadAll takes each row of the shared
 * table, finds the realm's own row and the drops under the same number, and hands them to the
 * private constructor, which turns skill numbers into rules. Rules.Skills must therefore be filled
 * before Rules.Monsters.
 */
namespace Kesh.Realm;

/// <summary>The kinds of creature, by the client's numbers.</summary>
public enum CreatureKind
{
    Monster = 1,
    Boss = 2,
    Person = 3,
    Plant = 5,
    Door = 8,
}

/// <summary>A row of the monster table, which also holds people, plants and doors.</summary>
public sealed class MonsterRule
{
    private MonsterRule(Row shared, Row? own, IEnumerable<Row> drops)
    {
        Id = shared.Int("q_id");
        Kind = (CreatureKind)shared.Int("q_type");
        Level = shared.Int("q_level");
        Stats = new Stats(shared.Int("q_hp"), shared.Int("q_attack_max"), shared.Int("q_defense"));
        IsFierce = shared.Int("q_active") == 1;
        Radius = shared.Float("chacterradius");
        // A creature without a row of its own gets 0 here, for speed and for respawn, and has no
        // skills.
        Experience = own?.Int("experience") ?? 0;
        Speed = own?.Float("speed") ?? 0;
        RespawnTime = own?.Int("respawn") ?? 0;
        // A number that Rules.Skills lacks throws, which stops the loading of the whole table.
        Skills = [.. (own?.List("skills") ?? []).Select(id => Rules.Skills[int.Parse(id)])];
        Drops = [.. drops.Select(row => (Goods.Of(row), row.Int("chance")))];
    }

    public int Id { get; }

    public CreatureKind Kind { get; }

    public int Level { get; }

    public Stats Stats { get; }

    /// <summary>Whether it attacks unprovoked.</summary>
    public bool IsFierce { get; }

    public float Radius { get; }

    public int Experience { get; }

    public float Speed { get; }

    public int RespawnTime { get; }

    public IReadOnlyList<SkillRule> Skills { get; }

    public IReadOnlyList<(Goods Goods, int Chance)> Drops { get; }

    public bool Fights => Kind is CreatureKind.Monster or CreatureKind.Boss;

    internal static Dictionary<int, MonsterRule> ReadAll()
    {
        var own = Sheet.Read("monsters", "id", row => row);
        // A lookup, since one monster may have several drops; a number without any yields an empty
        // sequence, not an error.
        var drops = Sheet.Read("drops").ToLookup(row => row.Int("monster"));
        return Sheet.Read("MonsterTemplate", "q_id", row =>
            new MonsterRule(row, own.GetValueOrDefault(row.Int("q_id")), drops[row.Int("q_id")]));
    }
}
