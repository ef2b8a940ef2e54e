/*
 * Ties the fields of the block to the addon codes that address them, so that reading, parsing and
 * arithmetic work from the same two tables. Each slot pairs an optional code with a delegate that
 * returns a reference to its field. GetValueByType and ToList read through the slots, and both
 * Parse overloads write through Store. The hit points are 64 bits wide and in neither table, so
 * they are handled by name wherever a code is looked up. The upper ends of the two attack ranges
 * have slots without a code and are reached through the code of the lower end.
 */
using System.Globalization;
using static EGOODS_ADDON_PRO;

public partial struct BaseAbility
{
    // The 32-bit fields that take part in arithmetic, with the code that addresses each, if one does.
    private static readonly Slot<int>[] Integers =
    [
        new(ATTACK, (ref a) => ref a.AttackMin),
        new(null, (ref a) => ref a.AttackMax),
        new(MAGIC_ATTACK, (ref a) => ref a.MagicAttackMin),
        new(null, (ref a) => ref a.MagicAttackMax),
        new(DEFENCE, (ref a) => ref a.Defence),
        new(MAGIC_DEFENCE, (ref a) => ref a.MagicDefence),
        new(SPEED, (ref a) => ref a.Speed),
        new(DODGE, (ref a) => ref a.Dodge),
        new(HIT, (ref a) => ref a.Hit),
        new(TOUGHNESS, (ref a) => ref a.Toughness),
        new(CRIT, (ref a) => ref a.Crit),
        new(STR_CRIT, (ref a) => ref a.StrCrit),
        new(RE_STR_CRIT, (ref a) => ref a.ReStrCrit),
        new(EXP_RATE, (ref a) => ref a.ExpRate),
        new(DROP_RATE, (ref a) => ref a.DropRate),
        new(null, (ref a) => ref a.SkillTime),
        new(EXTRA_DAMAGE, (ref a) => ref a.ExtraDamage),
        new(ATK_METAL, (ref a) => ref a.AtkMetal),
        new(ATK_WOOD, (ref a) => ref a.AtkWood),
        new(ATK_WATER, (ref a) => ref a.AtkWater),
        new(ATK_FIRE, (ref a) => ref a.AtkFire),
        new(ATK_EARTH, (ref a) => ref a.AtkEarth),
        new(RES_METAL, (ref a) => ref a.ResMetal),
        new(RES_WOOD, (ref a) => ref a.ResWood),
        new(RES_WATER, (ref a) => ref a.ResWater),
        new(RES_FIER, (ref a) => ref a.ResFire),
        new(RES_EARTH, (ref a) => ref a.ResEarth),
        new(DMG_METAL, (ref a) => ref a.DmgMetal),
        new(DMG_WOOD, (ref a) => ref a.DmgWood),
        new(DMG_WATER, (ref a) => ref a.DmgWater),
        new(DMG_FIRE, (ref a) => ref a.DmgFire),
        new(DMG_EARTH, (ref a) => ref a.DmgEarth),
        new(RDC_METAL, (ref a) => ref a.RdcMetal),
        new(RDC_WOOD, (ref a) => ref a.RdcWood),
        new(RDC_WATER, (ref a) => ref a.RdcWater),
        new(RDC_FIRE, (ref a) => ref a.RdcFire),
        new(RDC_EARTH, (ref a) => ref a.RdcEarth),
    ];

    /// <summary>
    /// A new fraction must be listed here, even without a code: Combine would otherwise leave it at
    /// zero and ClearNegative would pass it by.
    /// </summary>
    private static readonly Slot<float>[] Floats =
    [
        new(DRAINS, (ref a) => ref a.Drains),
        new(PHY_DEEP, (ref a) => ref a.PhyDeep),
        new(MAGIC_DEEP, (ref a) => ref a.MagicDeep),
        new(PHY_REDICE, (ref a) => ref a.PhyReduce),
        new(MAGIC_REDICE, (ref a) => ref a.MagicReduce),
        new(PHY_STRIKE, (ref a) => ref a.PhyStrike),
        new(PHY_RESIST, (ref a) => ref a.PhyResist),
        new(MAGIC_STRIKE, (ref a) => ref a.MagicStrike),
        new(MAGIC_RESIST, (ref a) => ref a.MagicResist),
        new(null, (ref a) => ref a.Hr),
        new(null, (ref a) => ref a.MagicHr),
        new(null, (ref a) => ref a.Thorns),
        new(null, (ref a) => ref a.MagicThorns),
    ];

    /// <summary>
    /// Must stay below both tables, since static initializers run in the order of the text and
    /// would find them null here. OfType drops the slots without a code. The sorting gives ToList a
    /// fixed order.
    /// </summary>
    private static readonly EGOODS_ADDON_PRO[] Codes =
    [
        .. Integers.Select(slot => slot.Code).Concat(Floats.Select(slot => slot.Code))
            .OfType<EGOODS_ADDON_PRO>().Append(HP).Append(MAX_HP).Order(),
    ];

    /// <summary>
    /// Returning a reference lets one lambda serve for both reading and writing. It points into the
    /// block passed in, so passing a copy changes only that copy.
    /// </summary>
    private delegate ref T FieldOf<T>(ref BaseAbility block);

    /// <summary>The value of an attribute as text: the minimum of a range, and empty for an unknown code.</summary>
    public string GetValueByType(int type) => (EGOODS_ADDON_PRO)type switch
    {
        HP => $"{Hp}",
        MAX_HP => $"{MaxHp}",
        var code when Find(Integers, code) is { } field => $"{field(ref this)}",
        var code when Find(Floats, code) is { } field => field(ref this).ToString(CultureInfo.InvariantCulture),
        _ => "",
    };

    /// <summary>The attributes above zero, by code. A single value is carried in the entry's <c>max</c>.</summary>
    public List<AddonInfo> ToList()
    {
        var entries = new List<AddonInfo>();
        foreach (var code in Codes)
        {
            var (min, max) = Read(code);
            // One end above zero is enough. The cast to long cuts off a fraction, so 2.7 is
            // carried as 2 and 0.5 gives an entry with 0. It also makes a large HP keep its low 32
            // bits, where a direct cast from double to int has no defined result.
            if (min > 0 || max > 0)
                entries.Add(new AddonInfo((int)code, min, (int)(long)max));
        }

        return entries;
    }

    /// <summary>Reads a list such as "401_100_250,403_10_0_2": code, value, and optionally maximum and job.</summary>
    /// <param name="job">Entries for other jobs are left out; zero, on either side, stands for all.</param>
    public void Parse(string? text, int job, char separator = '_')
    {
        // Null or empty text gives one empty entry with a single number, which the length test
        // drops. Values replace what the block had, a later entry for the same code wins, and
        // fields that are not named stay as they were.
        foreach (var entry in (text ?? "").Split(','))
        {
            var numbers = Array.ConvertAll(entry.Split(separator), NumberText.ToIntOrZero);
            // A missing job reads as zero and so suits all. In the example above, job 1 takes the
            // first entry and drops the second, which is for job 2; job 2 or 0 takes both.
            var entryJob = numbers.ElementAtOrDefault(3);
            if (numbers.Length >= 2 && (job <= 0 || entryJob <= 0 || entryJob == job))
                Store((EGOODS_ADDON_PRO)numbers[0], numbers[1], numbers.ElementAtOrDefault(2));
        }
    }

    public void Parse(ICollection<AddonInfo>? entries)
    {
        if (entries is not { Count: > 0 })
            return;
        foreach (var entry in entries)
            Store(entry.Kind, entry.min, entry.max);
        // Goes over the whole block and not just the entries stored. An empty or null list returns
        // earlier and leaves even old negatives in place.
        ClearNegative();
    }

    /// <summary>
    /// Gives null for a code that no slot has. Slots whose code is null never match, so they can't
    /// be found this way.
    /// </summary>
    private static FieldOf<T>? Find<T>(Slot<T>[] slots, EGOODS_ADDON_PRO code) =>
        Array.Find(slots, slot => slot.Code == code)?.Of;

    /// <summary>
    /// Gives the pair as ToList sends it: a single value goes in the second place, with 0 in the
    /// first. The second is a double so that it can hold a long, an int or a float. A code without
    /// a field reads as zero.
    /// </summary>
    private (int Min, double Max) Read(EGOODS_ADDON_PRO code) => code switch
    {
        HP => (0, Hp),
        MAX_HP => (0, MaxHp),
        ATTACK => (AttackMin, AttackMax),
        MAGIC_ATTACK => (MagicAttackMin, MagicAttackMax),
        _ when Find(Floats, code) is { } field => (0, field(ref this)),
        _ => (0, Find(Integers, code)?.Invoke(ref this) ?? 0),
    };

    private void Store(EGOODS_ADDON_PRO code, int value, int second)
    {
        // Writes the field that the code names, which for an attack is the lower end. The switch
        // below then adds what the tables can't reach by code: the hit points and the upper ends.
        if (Find(Integers, code) is { } integer)
            integer(ref this) = value;
        else if (Find(Floats, code) is { } fraction)
            fraction(ref this) = value;

        switch (code)
        {
            case HP:
                Hp = value;
                break;
            case MAX_HP:
                MaxHp = value;
                break;
            case ATTACK:
                // Keeps the upper end from falling below the lower: 100 with 250 gives 100 to 250,
                // and 100 with no second number, which arrives as 0, gives 100 to 100.
                AttackMax = Math.Max(value, second);
                break;
            case MAGIC_ATTACK:
                MagicAttackMax = Math.Max(value, second);
                break;
        }
    }

    private sealed record Slot<T>(EGOODS_ADDON_PRO? Code, FieldOf<T> Of);
}
