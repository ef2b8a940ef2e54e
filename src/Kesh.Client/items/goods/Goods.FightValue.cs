public partial class Goods
{
    internal const int CurrencyType = 0;
    internal const int EquipmentType = 2;
    private const int OtherRolledType = 10;
    private const int RuneType = 11;
    private const int ArmourType = 15;
    private const int Whole = 10000;

    /// <summary>The bonuses that fight values start from. Equipment of some quality has rolled its own.</summary>
    public List<AddonInfo> BaseAddon => GoodsBaseInfo switch
    {
        null or { s_quality: not 0, Type: EquipmentType or OtherRolledType } => baseAddon,
        { Type: RuneType } rune =>
            AddonInfo.GetAddonInfoList(RuneItemTemplateData.GetRuneAttribute(rune.q_id, Level), PlayerJob),
        var template => AddonInfo.GetAddonInfoList(template.s_attributeindex, PlayerJob),
    };

    internal static int PlayerJob => Player.MainPlayerOrNull?.Job ?? 0;

    /// <summary>The fight value of the item itself.</summary>
    /// <remarks>
    /// Summed in single precision, the bonuses, then the stars, then their shares: that order decides the rounding.
    /// </remarks>
    public int GetAttackValue()
    {
        var job = GoodsBaseInfo is { s_job: not 0 } template ? template.s_job : PlayerJob;
        var bonuses = BaseAddon;
        var sum = 0f;
        foreach (var bonus in bonuses)
            sum += AddonInfo.GetAddonAtckValue(bonus, job);
        foreach (var star in StarBonuses(GoodsBaseInfo?.s_starsattribute, job))
            sum += AddonInfo.GetAddonAtckValue(star, job);
        foreach (var share in StarBonuses(GoodsBaseInfo?.s_starsperattribute, job))
        {
            if (FirstOfType(bonuses, share.type) is { } basis)
                sum += AddonInfo.GetAddonAtckValue(new(share.type, (int)(share.max / (float)Whole * basis.min)), job);
        }
        return (int)sum;
    }

    // Most items have no stars: their empty text is not read into a table of its own.
    private static IEnumerable<AddonInfo> StarBonuses(string? text, int job) =>
        string.IsNullOrEmpty(text) ? [] : DataManager.Instance.GetAddonInfoDic(text, job).Values;

    private static AddonInfo? FirstOfType(List<AddonInfo> bonuses, int type)
    {
        foreach (var bonus in bonuses)
        {
            if (bonus.type == type)
                return bonus;
        }
        return null;
    }

    /// <summary>What the slot's upgrades, the gems, refining and armour stars add to the fight value.</summary>
    public int GetAdditionAttackValue()
    {
        if (GoodsBaseInfo is not { } template)
            return 0;
        var (player, slot) = (Player.MainPlayerOrNull, template.q_Equiptype);
        var starShare = player?.PlayerEquipPosStarLvDics.GetValueOrDefault(slot)?.q_percent / 100 ?? 0;
        float sum = player?.WeaponStrongData.GetValueOrDefault((EquipPos)slot)?.GetAttackValue(PlayerJob) ?? 0;
        sum += MathF.Ceiling(starShare * recastInfoData.GetCurAttackValue());
        sum += GetBloodFight();
        sum += GoodsRecastInfo.FightValueOf(recastInfoData.curAtt);
        return (int)(sum + ArmourStarValue(template));
    }

    /// <summary>The fight value of the stones in the holes.</summary>
    public int GetBloodFight() =>
        EquipInlayInfo.Values.Sum(hole => GoodsTemplateData.Find(hole.modeID)?.GetAttackValue(PlayerJob) ?? 0);

    private float ArmourStarValue(GoodsTemplate template)
    {
        if (template.Type != ArmourType
            || ArmourUpStarTemplateData.GetArmourUpStarTemplate(ArmourStar, template.s_steps, template.s_quality)
                is not { q_addition: > 0 } star)
            return 0;
        var scaled = BaseAddon.Select(bonus => new AddonInfo(bonus.type, Scale(bonus.min), Scale(bonus.max)));
        return AddonInfo.FightValueOf(scaled, PlayerJob);

        int Scale(long value) => (int)(star.q_addition * value / Whole);
    }
}
