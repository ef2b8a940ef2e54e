namespace Kesh.Realm;

/// <summary>What decides a fight, or a bonus to that.</summary>
public readonly record struct Stats(int MaxHp, int Attack, int Defence)
{
    private const int MaxHpKind = 400;
    private const int AttackKind = 401;
    private const int DefenceKind = 403;

    /// <summary>The one number that the client shows for all three.</summary>
    public int Rating => MaxHp + 10 * (Attack + Defence);

    public static Stats operator +(Stats a, Stats b) =>
        new(a.MaxHp + b.MaxHp, a.Attack + b.Attack, a.Defence + b.Defence);

    public static Stats OfLevel(int level) => new(160 + 40 * level, 16 + 4 * level, level);

    /// <summary>Reads bonuses as the tables write them: kind_min_max, joined by commas.</summary>
    public static Stats Of(string bonuses) =>
        new(Bonus(bonuses, MaxHpKind), Bonus(bonuses, AttackKind), Bonus(bonuses, DefenceKind));

    internal static int Bonus(string bonuses, int kind) => bonuses.Split(',')
        .Select(entry => entry.Split('_'))
        .Where(parts => parts[0] == kind.ToString())
        .Sum(parts => int.Parse(parts[^1]));
}
