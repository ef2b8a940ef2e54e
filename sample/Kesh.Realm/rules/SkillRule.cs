namespace Kesh.Realm;

/// <summary>The first level of a skill. Times are in milliseconds.</summary>
public sealed class SkillRule
{
    private const int Oneself = 1;
    private const int RoundTheTarget = 2;

    private SkillRule(Row row, Dictionary<int, float> effectSpeeds)
    {
        Id = row.Int("q_skillID");
        Job = row.Int("q_skill_job");
        HotKey = row.Int("q_hotkey");
        IsOnOneself = row.Int("q_target") == Oneself;
        Range = row.Float("q_range_limit");
        CoolDown = row.Int("q_cd");
        Warning = row.Int("warning_time");
        Duration = Warning + row.Int("SkillLastTime");
        HitTime = Warning + row.List("q_damage_point", ',').Select(int.Parse).FirstOrDefault();
        Power = row.Float("LevelDescVar1") / 100;
        Buff = Rules.Buffs.GetValueOrDefault(row.Int("q_Bonus"));
        AreaRadius = row.Float("q_rangedis");
        IsRoundTheTarget = row.Int("q_area_target") == RoundTheTarget;
        FlightSpeed = row.List("SkillEffects", ',').Select(int.Parse).Max(effectSpeeds.GetValueOrDefault);
    }

    public int Id { get; }

    public int Job { get; }

    public int HotKey { get; }

    public bool IsOnOneself { get; }

    public float Range { get; }

    public int CoolDown { get; }

    public int Warning { get; }

    public int Duration { get; }

    public int HitTime { get; }

    /// <summary>The share of the caster's attack that it deals, or heals.</summary>
    public float Power { get; }

    public BuffRule? Buff { get; }

    /// <summary>0 for a skill that hits only its target.</summary>
    public float AreaRadius { get; }

    public bool IsRoundTheTarget { get; }

    /// <summary>0 for a skill without a projectile.</summary>
    public float FlightSpeed { get; }

    internal static Dictionary<int, SkillRule> ReadAll()
    {
        var speeds = Sheet.Read("SkilleffectTemplate", "SkillEffects_ID", row => row.Float("Speed"));
        return Sheet.Read("SkillTemplate")
            .Where(row => row.Int("q_skill_level") == 1)
            .Select(row => new SkillRule(row, speeds))
            .ToDictionary(skill => skill.Id);
    }
}

/// <summary>A bonus that lasts for so many milliseconds.</summary>
public sealed record BuffRule(int Id, int Duration, Stats Bonus)
{
    internal static BuffRule Of(Row row) =>
        new(row.Int("q_buff_id"), row.Int("q_effect_time"), Stats.Of(row.Text("q_ability")));
}
