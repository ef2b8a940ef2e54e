/// <summary>The base attributes that a character gains with a level.</summary>
public sealed class PropertiesUpgrade
{
    /// <summary>
    /// The groups down to the dodges repeat the same six kinds in the same order: Phy, Fire, Cold,
    /// Lightning, Chaos, Wind. The names are not quite regular, as the last three leave out Atk in
    /// the attack groups, which matters to code that finds fields by name.
    /// </summary>
    public int dwBasePhyAtkMin, dwBaseFireAtkMin, dwBaseColdAtkMin;
    public int dwBaseLightningMin, dwBaseChaosMin, dwBaseWindMin;
    public int dwBasePhyAtkMax, dwBaseFireAtkMax, dwBaseColdAtkMax;
    public int dwBaseLightningMax, dwBaseChaosMax, dwBaseWindMax;
    public int dwBasePhyCtValue, dwBaseFireCtValue, dwBaseColdCtValue;
    public int dwBaseLightningCtValue, dwBaseChaosCtValue, dwBaseWindCtValue;
    public int dwBasePhyCtPowerValue, dwBaseFireCtPowerValue, dwBaseColdCtPowerValue;
    public int dwBaseLightningCtPowerValue, dwBaseChaosCtPowerValue, dwBaseWindCtPowerValue;
    public int dwBasePhyHitValue, dwBaseFireHitValue, dwBaseColdHitValue;
    public int dwBaseLightningHitValue, dwBaseChaosHitValue, dwBaseWindHitValue;
    public int dwBasePhyDodge, dwBaseFireDodge, dwBaseColdDodge;
    public int dwBaseLightningDodge, dwBaseChaosDodge, dwBaseWindDodge;
    public int dwBaseMaxHp, dwBaseMaxMp, dwBaseMaxEp;
    public int dwBaseStr, dwBaseDex, dwBaseCon, dwBaseInt, dwBaseLuc, dwBaseBurden;
    /// <summary>
    /// Phy has an armor value where the other five kinds have a resistance.
    /// </summary>
    public int dwBasePhyArmor, dwBaseFireResistant, dwBaseColdResistant;
    public int dwBaseLightningResistant, dwBaseChaosResistant, dwBaseWindResistant;
    public int dwBaseElementResistant, dwBaseBlockValue, dwBaseBlockReduce;
    public int dwSkillPoint;
    /// <summary>
    /// Starts as an empty string and not null, unlike a string field left without an initializer.
    /// </summary>
    public string strNotification = "";
}
