/*
 * Gives access to a character's figures, most of which live in the Attribute record, so that a
 * setter here changes the record itself. Hit points are kept in BaseAbility as well, and SetHP and
 * SetMaxHP write both copies. The setters are virtual, and HumanObject builds on those for mount,
 * treasure and artifacts to change what is shown; its overrides for mount and artifacts call the
 * base to store the data.
 */
using com.proto;

public partial class MapObject
{
    private const long LargestPlainHp = 1_000_000;
    private const int TenThousandsText = 740927;
    private const int NoAvatar = 0;

    [NotStored] public BaseAbility BaseAbility;

    public long HP => Attribute.hp;

    public long MaxHP => Attribute.maxHp;

    public int Level => Attribute.level;

    public int MaxLevel => Attribute.maxLevel;

    public int PeakLevel => Attribute.peakLevel;

    public int MaxPeakLevel => Attribute.peakMaxLevel;

    public long Exp => Attribute.exp;

    public int Realm => Attribute.realm;

    public int FactionID => Attribute.faction;

    public long TeamID => Attribute.teamId;

    /// <summary>
    /// A character without guild information reports guild 0.
    /// </summary>
    public virtual long GuildID => Attribute.guildinfo?.guildid ?? 0;

    public int AvatarID => Attribute.avatarId;

    public int FightHeroID => Attribute.battleHeroId;

    /// <summary>The character has taken a hero's form, and its own model stays hidden.</summary>
    public virtual bool IsBeHero => FightHeroID != 0;

    /// <summary>In thousandths of a unit per second.</summary>
    public int Speed => BaseAbility.Speed;

    public virtual bool SetHP(long hp)
    {
        // Both copies are written before OnHPUpdate, so an override reads the new value. Nothing
        // is clamped here: a value below zero or above the maximum is stored as it comes.
        Attribute.hp = BaseAbility.Hp = hp;
        OnHPUpdate();
        return true;
    }

    public virtual void SetMaxHP(long maxhps)
    {
        Attribute.maxHp = BaseAbility.MaxHp = maxhps;
        OnHPUpdate();
    }

    public virtual void OnHPUpdate() { }

    /// <summary>
    /// Objects other than players and monsters get an empty bar whatever their hit points.
    /// </summary>
    public float curHpBarValue() => Type is ObType.Player or ObType.Monster && HP > 0 ? HPPercent() : 0;

    /// <summary>
    /// The result is a fraction, not a percentage: 50 of 200 gives 0.25. The cast comes before the
    /// division, which would otherwise be done in whole numbers and give 0. A maximum of 0 is
    /// caught first.
    /// </summary>
    public float HPPercent() => MaxHP == 0 ? 0 : (float)HP / MaxHP;

    public string CurHPMaxHpValue() => $"{HP}/{MaxHP}";

    public string CurHpValue() => ShortHp(HP);

    public string CurMaxHpValue() => ShortHp(MaxHP);

    public virtual void SetLevel(int level) => Attribute.level = level;

    public virtual void SetPeakLevel(int peakLevel) { }

    public virtual void SetExp(long exp) => Attribute.exp = exp;

    public virtual void SetRealm(int realm) => Attribute.realm = realm;

    public virtual void SetFactionID(int faction) => Attribute.faction = faction;

    public virtual void SetTeamID(long teamID) => Attribute.teamId = teamID;

    public virtual void SetCultivation(long cultivation) => Attribute.cultivation = cultivation;

    public virtual void SetHeroID(int heroID) => Attribute.battleHeroId = heroID;

    public virtual void SetTreasureID(int treasureID) { }

    public virtual bool SetMountID(int mountID)
    {
        Attribute.horseID = mountID;
        return true;
    }

    public virtual void SetAvatarID(int avatarID)
    {
        // The id is stored even when no model name is found for it; ModelName then keeps its
        // earlier value.
        Attribute.avatarId = avatarID;
        // Most records say 0, for no other form: not a model that the table lacks.
        if (avatarID != NoAvatar && ModelTemplateData.GetModelName(avatarID) is { Length: > 0 } name)
            ModelName = name;
    }

    public virtual void SetArtifactData(List<ArtifactWear> data)
    {
        // This compares references. Given the record's own list, the Clear below would empty the
        // data before it could be copied.
        if (data == Attribute.artifactWear)
            return;
        Attribute.artifactWear.Clear();
        Attribute.artifactWear.AddRange(data);
    }

    private static string ShortHp(long hp) =>
        hp > LargestPlainHp ? string.Format(LanguageTemplateData.GetString(TenThousandsText), hp / 10000) : $"{hp}";
}
