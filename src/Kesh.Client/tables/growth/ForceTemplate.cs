/*
 * Holds the coefficients that weigh attributes into a fight value and publishes one set of them in
 * the static forceDic. When a load ends, OnFinished clears that dictionary and passes the last row
 * to SetGoodFightForce, which fills it with the pairs from CoefficientsOf. A later call of
 * SetGoodFightForce with another row replaces the whole set. Because forceDic is static, the
 * change reaches all its readers, and Clear on one table instance empties it for everybody.
 */
using static EGOODS_ADDON_PRO;

/// <summary>The fight value of one point of each attribute, for an occupation.</summary>
[ConfigStructAttr]
public sealed class ForceTemplate : ITemplate<int>
{
    public int q_Occupation;
    public float q_attack_max;
    public float q_magic_attack_max;
    public float q_defense;
    public float q_magic_defence;
    public float q_hp;
    public float q_hit_point;
    public float q_crit;
    /// <summary>
    /// Used for DODGE and EGAP_DODGE_VALUE_ADD, whatever the name suggests.
    /// </summary>
    public float q_fiee_point;
    public float q_toughness;
    public float q_str_crit;
    public float q_restr_crit;
    public float q_atk_metal;
    public float q_atk_wood;
    public float q_atk_water;
    public float q_atk_fire;
    public float q_atk_earth;
    public float q_res_metal;
    public float q_res_wood;
    public float q_res_water;
    public float q_res_fire;
    public float q_res_earth;
    public float q_phy_deep;
    public float q_magic_deep;
    public float q_phy_reduce;
    public float q_magic_reduce;
    public float q_phy_strike;
    public float q_magic_strike;
    public float q_phy_resist;
    public float q_magic_resist;
    public float q_exp_rate;
    public float q_drop_money_rate;
    public float q_monster_damage;
    public float q_bossmonster_damage;
    public float q_pvp_damage;
    public float q_pvp_reduce;
    public float q_hit_pre;
    public float q_dodge_pre;
    public float q_crit_pre;
    public float q_toughness_pre;
    public float q_str_crit_pre;
    public float q_re_str_crit_pre;
    /// <summary>
    /// This and the four fields below have no q_ prefix, and their column titles must match them
    /// exactly.
    /// </summary>
    public float MP;
    public float Damagepenetration;
    public float Antiinjury_Magic;
    public float Antiinjury_Physics;
    public float Critpower;

    public int GetKey() => q_Occupation;
}

public sealed class ForceTemplateData : TemplateDict<int, ForceTemplate>
{
    /// <summary>The coefficients in force for everybody: after a load, those of the last row.</summary>
    public static readonly OrderedDictionary<EGOODS_ADDON_PRO, float> forceDic = [];

    public static void SetGoodFightForce(ForceTemplate goodforce)
    {
        forceDic.Clear();
        // Add throws on a key that is already present, so the dictionary is cleared first and
        // CoefficientsOf must not list a kind twice.
        foreach (var (kind, coefficient) in CoefficientsOf(goodforce))
            forceDic.Add(kind, coefficient);
    }

    /// <summary>
    /// Must leave Rows alone, since OnFinished calls this and reads them straight afterwards.
    /// </summary>
    public override void Clear() => forceDic.Clear();

    protected override void OnFinished()
    {
        Clear();
        // With rows for occupations 1, 2 and 3 in that order, the coefficients of 3 are the ones
        // in force. An empty table leaves forceDic empty.
        if (Rows is [.., var last])
            SetGoodFightForce(last);
    }

    /// <summary>
    /// Pairs each attribute kind with the column that weighs it. One column may serve several
    /// kinds: q_hp feeds MAX_HP, DRAINS, HP and EGAP_HP_VALUE_ADD, so a q_hp of 0.5 gives all four
    /// 0.5. Names are no sure guide either, as EGAP_CT_VALUE_ADD takes Critpower while
    /// EGAP_CT_Frame_ADD takes q_crit. A new coefficient needs both a field in ForceTemplate and a
    /// pair here; a kind without a pair has no key in forceDic.
    /// </summary>
    private static (EGOODS_ADDON_PRO, float)[] CoefficientsOf(ForceTemplate row) =>
    [
        (MAX_HP, row.q_hp),
        (ATTACK, row.q_attack_max),
        (MAGIC_ATTACK, row.q_magic_attack_max),
        (DEFENCE, row.q_defense),
        (MAGIC_DEFENCE, row.q_magic_defence),
        (HIT, row.q_hit_point),
        (DODGE, row.q_fiee_point),
        (CRIT, row.q_crit),
        (TOUGHNESS, row.q_toughness),
        (STR_CRIT, row.q_str_crit),
        (RE_STR_CRIT, row.q_restr_crit),
        (DRAINS, row.q_hp),
        (HP, row.q_hp),
        (PHY_STRIKE, row.q_phy_strike),
        (MAGIC_STRIKE, row.q_magic_strike),
        (PHY_RESIST, row.q_phy_resist),
        (MAGIC_RESIST, row.q_magic_resist),
        (PHY_DEEP, row.q_phy_deep),
        (MAGIC_DEEP, row.q_magic_deep),
        (PHY_REDICE, row.q_phy_reduce),
        (MAGIC_REDICE, row.q_magic_reduce),
        (PVP_REDUCE, row.q_pvp_reduce),
        (EGAP_METAL_PHY_ADD, row.Damagepenetration),
        (EXP_RATE, row.q_exp_rate),
        (DROP_MONEY_RATE, row.q_drop_money_rate),
        (ATK_METAL, row.q_atk_metal),
        (ATK_WOOD, row.q_atk_wood),
        (ATK_WATER, row.q_atk_water),
        (ATK_FIRE, row.q_atk_fire),
        (ATK_EARTH, row.q_atk_earth),
        (RES_METAL, row.q_res_metal),
        (RES_WOOD, row.q_res_wood),
        (RES_WATER, row.q_res_water),
        (RES_FIER, row.q_res_fire),
        (RES_EARTH, row.q_res_earth),
        (EGAP_ATK_PHY_VALUE_ADD, row.q_attack_max),
        (EGAP_ATK_ELE_VALUE_ADD, row.q_magic_attack_max),
        (EGAP_ADDTION_ARMOR_VALUE_ADD, row.q_defense),
        (EGAP_RESIST_VALUE_ADD, row.q_magic_defence),
        (EGAP_MP_VALUE_ADD, row.MP),
        (EGAP_HP_VALUE_ADD, row.q_hp),
        (EGAP_DODGE_VALUE_ADD, row.q_fiee_point),
        (EGAP_TEN_VALUE_ADD, row.q_toughness),
        (EGAP_CT_VALUE_ADD, row.Critpower),
        (EGAP_WULIJIANFEI_ADD, row.q_phy_reduce),
        (EGAP_MOFAJIANFEI_ADD, row.q_magic_reduce),
        (EGAP_WUIFANSHANG_ADD, row.Antiinjury_Physics),
        (EGAP_MOFAFANSHANG_ADD, row.Antiinjury_Magic),
        (EGAP_CT_Frame_ADD, row.q_crit),
        (HIT_PRE, row.q_hit_pre),
        (DODGE_PRE, row.q_dodge_pre),
        (CRIT_PRE, row.q_crit_pre),
        (TOUGHNESS_PRE, row.q_toughness_pre),
        (STR_CRIT_PRE, row.q_str_crit_pre),
        (RE_STR_CRIT_PRE, row.q_re_str_crit_pre),
        (MONSTER_DAMAGE, row.q_monster_damage),
        (BOSSMONSTER_DAMAGE, row.q_bossmonster_damage),
        (PVP_DAMAGE, row.q_pvp_damage),
    ];
}
