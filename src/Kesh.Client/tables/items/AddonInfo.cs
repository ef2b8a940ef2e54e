using static EGOODS_ADDON_PRO;

/// <summary>A bonus to one fight attribute. The tables write bonuses as kind_min_max, joined by ",".</summary>
public sealed class AddonInfo
{
    public int type; // An EGOODS_ADDON_PRO.
    public byte hide;
    public int flog;
    public int value1;
    public int value2;
    public int value3;
    public int min;
    public int max; // What the fight value counts.
    public int nRandMaxVal;

    public AddonInfo() { }

    public AddonInfo(int type, int max) : this(type, 0, max) { }

    public AddonInfo(int type, int min, int max) => (this.type, this.min, this.max) = (type, min, max);

    public EGOODS_ADDON_PRO Kind => (EGOODS_ADDON_PRO)type;

    private bool IsPhysicalAttack => Kind is ATTACK or PHY_STRIKE or PHY_DEEP;

    private bool IsMagicAttack => Kind is MAGIC_ATTACK or MAGIC_STRIKE or MAGIC_DEEP;

    private bool HasFightValue => Kind is (>= MAX_HP and <= HP) or (>= PHY_STRIKE and <= MAGIC_REDICE)
        or PVP_REDUCE or EXP_RATE or DROP_MONEY_RATE or (>= ATK_METAL and <= RES_EARTH)
        or HIT_PRE or DODGE_PRE or CRIT_PRE or TOUGHNESS_PRE or STR_CRIT_PRE or RE_STR_CRIT_PRE
        or MONSTER_DAMAGE or BOSSMONSTER_DAMAGE or PVP_DAMAGE;

    /// <summary>
    /// Reads one bonus. It is null if there is none, or if it is an attack that the occupation does not use.
    /// </summary>
    public static AddonInfo? ParsingStr(string str, int occ)
    {
        if (str.Split('_') is not [var kind, var min, .. var rest])
            return null;
        var bonus = new AddonInfo(kind.ToIntOrZero(), min.ToIntOrZero(), rest.FirstOrDefault().ToIntOrZero());
        var isUnused = (StrikesByForce(occ) && bonus.IsMagicAttack) || (StrikesByMagic(occ) && bonus.IsPhysicalAttack);
        return isUnused ? null : bonus;
    }

    public static List<AddonInfo> GetAddonInfoList(string? str, int occ) =>
        [.. str.Parts(',').Select(entry => ParsingStr(entry, occ)).OfType<AddonInfo>()];

    /// <summary>Reads bonuses for any occupation; the last of each kind counts.</summary>
    public static OrderedDictionary<EGOODS_ADDON_PRO, AddonInfo> AnalyticAddon(string? attStr)
    {
        OrderedDictionary<EGOODS_ADDON_PRO, AddonInfo> bonuses = [];
        foreach (var bonus in GetAddonInfoList(attStr, occ: 0))
            bonuses[bonus.Kind] = bonus;
        return bonuses;
    }

    /// <summary>The fight value of a bonus to an occupation, where 0 is any.</summary>
    public static float GetAddonAtckValue(AddonInfo info, int occ)
    {
        var counts = info.IsPhysicalAttack ? occ == 0 || StrikesByForce(occ)
            : info.IsMagicAttack ? occ == 0 || StrikesByMagic(occ)
            : info.HasFightValue;
        return counts ? ForceTemplateData.forceDic.GetValueOrDefault(info.Kind) * info.max : 0;
    }

    public static long GetAddonInfoFightValue(List<AddonInfo>? infos, int occ) => (long)FightValueOf(infos ?? [], occ);

    // Summed in single precision, which decides how the total is rounded.
    internal static float FightValueOf(IEnumerable<AddonInfo> bonuses, int occ) =>
        bonuses.Aggregate(0f, (sum, bonus) => sum + GetAddonAtckValue(bonus, occ));

    private static bool StrikesByForce(int occ) => (EOCCUPATION)occ
        is EOCCUPATION.OC_WARRIOR or EOCCUPATION.OC_MAGE or EOCCUPATION.OC_SHAMAN or EOCCUPATION.OC_MADWARRIOR;

    private static bool StrikesByMagic(int occ) => (EOCCUPATION)occ is EOCCUPATION.OC_MASTER;
}
