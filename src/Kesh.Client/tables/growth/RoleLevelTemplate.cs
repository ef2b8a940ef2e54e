/// <summary>A level of the character, or a peak level beyond the last of those.</summary>
[ConfigStructAttr]
public sealed class RoleLevelTemplate : ITemplate<int>
{
    public int q_id;
    public int q_Level;
    public int q_LevelType; // 2 for a peak level.
    public ulong q_Experience; // What it takes to leave the level.
    public int q_max_power;
    public long q_shoulieexp; // Hunting experience, alone.
    public long q_duiwushoulieexp; // Hunting experience, in a team.
    public int q_armourstrengthlimit;
    public string q_peakReward = "";
    public string q_cost = "";
    public string q_peakTotalReward = "";

    public bool IsPeak => q_LevelType == 2;

    public int GetKey() => q_id;
}

public sealed class RoleLevelTemplateData : TemplateDict<int, RoleLevelTemplate>
{
    // Hunting counts peak levels on from here.
    private const int PeakBase = 100;

    public static ulong GetNextLvExp(int nextLv) => GetTemplate(nextLv)?.q_Experience ?? 0;

    public static ulong GetNextPeakLvExp(int nextLv) => GetNextLvExp(nextLv);

    public static ulong GetPeakTemplate(int Lv) => FirstRow(row => row.IsPeak && row.q_Level == Lv)?.q_Experience ?? 0;

    public static string GetNextPeakReward(int nextLv) => GetTemplate(nextLv)?.q_peakReward ?? "";

    public static string GetCost(int level) => GetTemplate(level)?.q_cost ?? "";

    public static string GetTotalReward(int level) => GetTemplate(level)?.q_peakTotalReward ?? "";

    public static long getshoulieexp(int level) => HuntingRow(level)?.q_shoulieexp ?? 0;

    public static long getduiwushoulieexp(int level) => HuntingRow(level)?.q_duiwushoulieexp ?? 0;

    private static RoleLevelTemplate? HuntingRow(int level) =>
        Query(row => level < PeakBase ? row.q_Level == level : row.IsPeak && row.q_Level + PeakBase == level);
}
