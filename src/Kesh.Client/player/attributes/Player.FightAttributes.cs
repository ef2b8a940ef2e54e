using com.proto;

public partial class Player
{
    /// <summary>Rates are counted in ten-thousandths.</summary>
    private const float WholeRate = 10000;

    /// <summary>The fighting power before the last update of the attributes.</summary>
    public long OldAttackValue { get; set; }

    public void SetFightBaseInfo(ResPlayerAttributeMessage message)
    {
        if (message.ability is not { } ability)
            return;
        if (message.reason != 0)
            AnnounceGains(ability);
        OldAttackValue = BaseAbility.Fight;
        BaseAbility.SetValue(ability);

        // The skill window waits with a newly learned level until the attributes that it changes are in.
        if (GameObjectManager.InstanceOrNull is { resLearnSkil: { } learned } registry
            && DelegateManager.OnResLearnSkillMessage is { } listeners)
        {
            listeners(learned.SkillID, learned.SkillLevel);
            registry.resLearnSkil = null;
        }
    }

    /// <remarks>The gains are read off in place, since a level-up has texts and a window of its own to make.</remarks>
    private void AnnounceGains(PlayerAbilityAttribute now)
    {
        AnnounceWholeGains(now);
        AnnounceRateGains(now);
        UIManager.OpenWindow(UI_ID_ENUM.UI_AttributeTips);
    }

    private void AnnounceWholeGains(PlayerAbilityAttribute now) => AnnounceGrown("{0}+{1}", 1L,
    [
        (400, now.maxHp - MaxHP),
        (401, now.attackMin - BaseAbility.AttackMin),
        (402, now.magicAttackMin - BaseAbility.MagicAttackMin),
        (403, now.defence - BaseAbility.Defence),
        (404, now.magicDefence - BaseAbility.MagicDefence),
        (407, now.crit - BaseAbility.Crit),
        (406, now.dodge - BaseAbility.Dodge),
        (405, now.hit - BaseAbility.Hit),
        (408, now.toughness - BaseAbility.Toughness),
        (409, now.strCrit - BaseAbility.StrCrit),
    ]);

    private void AnnounceRateGains(PlayerAbilityAttribute now) => AnnounceGrown("{0}+{1:P1}", WholeRate,
    [
        (410, now.reStrCrit - BaseAbility.ReStrCrit),
        (700398, now.phyDeep - BaseAbility.PhyDeep),
        (700400, now.magicDeep - BaseAbility.MagicDeep),
        (700399, now.phyReduce - BaseAbility.PhyReduce),
        (700401, now.magicReduce - BaseAbility.MagicReduce),
        (700395, now.phyResist - BaseAbility.PhyResist),
        (700397, now.magicResist - BaseAbility.MagicResist),
        (700394, now.phyStrike - BaseAbility.PhyStrike),
        (700396, now.magicStrike - BaseAbility.MagicStrike),
    ]);

    /// <summary>Queues a text for each gain above zero, counted in <paramref name="unit"/>s.</summary>
    private static void AnnounceGrown<T>(string format, T unit, ReadOnlySpan<(int NameText, T Gain)> gains)
        where T : INumber<T>
    {
        foreach (var (name, gain) in gains)
        {
            if (gain > T.Zero)
                DataManager.InstanceOrNull?.attributeTipsQueue.Enqueue(
                    string.Format(format, LanguageTemplateData.GetString(name), gain / unit));
        }
    }
}
