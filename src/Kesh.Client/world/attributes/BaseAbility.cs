/// <summary>The numbers that an object fights with.</summary>
/// <remarks>Arithmetic leaves out the hit points, and the rates that only the server works out.</remarks>
public partial struct BaseAbility
{
    /// <summary>
    /// In no slot table, so the result of any operator has zero here, and ClearNegative does not
    /// touch them.
    /// </summary>
    public long Hp, MaxHp;
    public int AttackMin, AttackMax;
    public int MagicAttackMin, MagicAttackMax;
    public int Defence, MagicDefence;
    public int Speed; // Thousandths of a unit per second.
    public int Dodge, Hit, Toughness, Crit, StrCrit, ReStrCrit;
    public float Drains;
    public float PhyDeep, MagicDeep, PhyReduce, MagicReduce;
    public float PhyStrike, PhyResist, MagicStrike, MagicResist;
    public float Hr, MagicHr, Thorns, MagicThorns;
    public int ExpRate, DropRate, SkillTime;
    public int AtkMetal, AtkWood, AtkWater, AtkFire, AtkEarth;
    public int ResMetal, ResWood, ResWater, ResFire, ResEarth;
    public int DmgMetal, DmgWood, DmgWater, DmgFire, DmgEarth;
    public int RdcMetal, RdcWood, RdcWater, RdcFire, RdcEarth;
    public long Fight; // Fighting power.
    public int ExtraDamage;
    /// <summary>
    /// These five are in no slot table either: operators return them as zero, and ClearNegative
    /// leaves them as they are.
    /// </summary>
    public int DropMoneyRate, MonsterDamage, BossMonsterDamage, PvpDamage, PvpReduce;

    public static BaseAbility operator +(BaseAbility a, BaseAbility b) =>
        Combine(a, b, (x, y) => x + y, (x, y) => x + y);

    /// <summary>
    /// Negative results are raised to zero, so 30 - 50 gives 0. Adding b back therefore need not
    /// return a.
    /// </summary>
    public static BaseAbility operator -(BaseAbility a, BaseAbility b) =>
        Combine(a, b, (x, y) => x - y, (x, y) => x - y).WithoutNegatives();

    /// <summary>
    /// Multiplies field by field, Fight included, so a zero in either block gives zero in that
    /// field.
    /// </summary>
    public static BaseAbility operator *(BaseAbility a, BaseAbility b) =>
        Combine(a, b, (x, y) => x * y, (x, y) => x * y).WithoutNegatives();

    /// <summary>
    /// Combine wants two blocks, so a is passed twice and the second is ignored. Whole numbers are
    /// cut toward zero: 15 times 1.5 is 22. Nothing is raised to zero here, so a negative factor
    /// gives negative fields.
    /// </summary>
    public static BaseAbility operator *(BaseAbility a, float factor) =>
        Combine(a, a, (x, _) => (int)(x * factor), (x, _) => x * factor);

    public void ClearNegative()
    {
        // The delegate returns a reference into this block, so the assignment writes the field
        // itself. Any field added to the tables is covered without a change here.
        foreach (var slot in Integers)
            slot.Of(ref this) = Math.Max(slot.Of(ref this), 0);
        foreach (var slot in Floats)
            slot.Of(ref this) = Math.Max(slot.Of(ref this), 0);
        Fight = Math.Max(Fight, 0);
    }

    /// <summary>Takes the server's figures, but for those that have messages of their own.</summary>
    public void SetValue(com.proto.PlayerAbilityAttribute record)
    {
        // Copied field by field, so a new figure in the record needs its own line. The hit points,
        // Fight, ExpRate, DropRate, SkillTime, ExtraDamage and the Dmg and Rdc groups are not
        // taken from the record.
        AttackMin = record.attackMin;
        AttackMax = record.attackMax;
        MagicAttackMin = record.magicAttackMin;
        MagicAttackMax = record.magicAttackMax;
        Defence = record.defence;
        MagicDefence = record.magicDefence;
        Speed = record.speed;
        Dodge = record.dodge;
        Hit = record.hit;
        Toughness = record.toughness;
        Crit = record.crit;
        StrCrit = record.strCrit;
        ReStrCrit = record.reStrCrit;
        Drains = record.drains;
        PhyDeep = record.phyDeep;
        MagicDeep = record.magicDeep;
        PhyReduce = record.phyReduce;
        MagicReduce = record.magicReduce;
        PhyStrike = record.phyStrike;
        PhyResist = record.phyResist;
        MagicStrike = record.magicStrike;
        MagicResist = record.magicResist;
        Hr = record.hr;
        MagicHr = record.magicHr;
        Thorns = record.thorns;
        MagicThorns = record.magicThorns;
        DropMoneyRate = record.dropMoneyRate;
        MonsterDamage = record.monsterDamage;
        BossMonsterDamage = record.bossMonsterDamage;
        PvpDamage = record.pvpDamage;
        PvpReduce = record.pvpReduce;
        AtkMetal = record.atkMetal;
        AtkWood = record.atkWood;
        AtkWater = record.atkWater;
        AtkFire = record.atkFire;
        AtkEarth = record.atkEarth;
        ResMetal = record.resMetal;
        ResWood = record.resWood;
        ResWater = record.resWater;
        ResFire = record.resFire;
        ResEarth = record.resEarth;
        // Runs last so that it covers the figures just copied, apart from the five that are in no
        // table.
        ClearNegative();
    }

    /// <summary>
    /// Starts from an empty block, so whatever is neither Fight nor in a table comes out as zero.
    /// Fight is a long and can't be in the 32-bit table, so it is handled apart. The operands are
    /// copies, and the callers' blocks stay unchanged.
    /// </summary>
    private static BaseAbility Combine(
        BaseAbility a, BaseAbility b, Func<long, long, long> integers, Func<float, float, float> floats)
    {
        var result = new BaseAbility { Fight = integers(a.Fight, b.Fight) };
        foreach (var slot in Integers)
            slot.Of(ref result) = (int)integers(slot.Of(ref a), slot.Of(ref b));
        foreach (var slot in Floats)
            slot.Of(ref result) = floats(slot.Of(ref a), slot.Of(ref b));
        return result;
    }

    private readonly BaseAbility WithoutNegatives()
    {
        // Assigning a struct copies it, so the clearing does not reach the block this was called
        // on.
        var copy = this;
        copy.ClearNegative();
        return copy;
    }
}
