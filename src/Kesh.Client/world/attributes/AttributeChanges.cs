/*
 * Applies attribute changes to a bare record and holds what the record and live paths share. Patch
 * first runs PatchCounters and then its own switch, which stores the values that a live object
 * would otherwise take through its setters. Apply, the entry for live objects, also begins with
 * PatchCounters, so a counter added there works for both. Codes that no switch lists change
 * nothing.
 */
using com.proto;

/// <summary>What each attribute change does: to a record alone, or to a live object.</summary>
internal static partial class AttributeChanges
{
    /// <summary>
    /// A float on purpose: with an integer here, a scale of 150 would divide to 1 and not 1.5.
    /// </summary>
    private const float Percent = 100;
    /// <summary>
    /// This and ExpBead are the goodsSubType values by which Today picks an entry of the record's
    /// daily counts.
    /// </summary>
    private const int DailyItem = 216;
    private const int ExpBead = 801;

    /// <summary>Changes the record of an object that has not been built.</summary>
    public static void Patch(AttributeChanged change, PlayerAttribute record)
    {
        PatchCounters(change, record);
        var number = (int)change.value1;
        // The arms do their work by assigning, and the result is thrown away. The cast of null to
        // object gives arms of different types a common one, and the default arm is needed because
        // a switch expression throws on a value it does not match.
        _ = (AttributeCode)change.type switch
        {
            AttributeCode.Level => record.level = number,
            AttributeCode.Name or AttributeCode.Rename => record.name = change.value,
            AttributeCode.Cultivation => record.cultivation = change.value1,
            AttributeCode.Speed => record.speed = number,
            AttributeCode.Hp => record.hp = change.value1,
            AttributeCode.Mount or AttributeCode.DefaultMount => record.horseID = number,
            AttributeCode.MaxHp => record.maxHp = LowBits(change),
            AttributeCode.Scale => record.scale = change.value1 / Percent,
            AttributeCode.HeroSpirit => record.heroSpirit = number,
            AttributeCode.Realm => record.realm = number,
            AttributeCode.Avatar => record.avatarId = number,
            AttributeCode.OwnerID => record.ownerID = change.value1,
            AttributeCode.OwnerName => record.ownerName = change.value,
            AttributeCode.Hero => record.battleHeroId = number,
            AttributeCode.Faction => record.faction = number,
            AttributeCode.Treasure => record.fightWeapon = number,
            AttributeCode.Team => record.teamId = change.value1,
            AttributeCode.VipLevel => record.vipLevel = number,
            AttributeCode.VipExp => record.vipExp = number,
            AttributeCode.EquipmentStars => record.equiStars = number,
            AttributeCode.TrialVip =>
                (record.vipLevelTmp, record.vipLevelTmpTime) = (change.changevalue, change.value1),
            AttributeCode.RuneTowerFloor => record.runeTowerNum = number,
            AttributeCode.PkName => record.pkName = number,
            _ => (object?)null,
        };
    }

    /// <summary>The server sends the maximum HP in the low 32 bits, read as an unsigned number.</summary>
    private static long LowBits(AttributeChanged change) => (uint)change.value1;

    /// <summary>The numbers that only the record holds, whether or not there is a live object.</summary>
    private static void PatchCounters(AttributeChanged change, PlayerAttribute record)
    {
        var number = (int)change.value1;
        // Written in the same way as the switch in Patch. The cases for daily items look up their
        // entry only when their own code has come.
        _ = (AttributeCode)change.type switch
        {
            AttributeCode.Power => record.power = number,
            AttributeCode.Crime => record.crimeValue = number,
            AttributeCode.Achievements => record.totaAchivementNum = number,
            AttributeCode.XfdlTime => record.xfdlTime = change.value1,
            AttributeCode.DailyItemUses => Today(DailyItem)?.useCount = change.value1,
            AttributeCode.ExpBeadUses => Today(ExpBead)?.useCount = change.value1,
            AttributeCode.DailyItemLimit => Today(DailyItem)?.useMaxCount = change.value1,
            AttributeCode.ExpBeadLimit => Today(ExpBead)?.useMaxCount = change.value1,
            _ => (object?)null,
        };

        // Gives the first entry of the subtype, or null, in which case the conditional assignment
        // does nothing and no entry is added. The list itself must exist when one of the daily
        // codes arrives.
        DayCount? Today(int subType) => record.dayCount.Find(count => count.goodsSubType == subType);
    }
}
