public partial class MonsterObject
{
    private const int NeutralFaction = 3;
    private const int HostileRing = 1;

    public override bool CanBeSelect(Player player)
    {
        // The player's mode decides who counts as an ally. Guild 0 is no guild, so a guildless
        // player and a guildless monster are not allies; in modes not listed, no monster is an
        // ally.
        var isAlly = player.pkStateType switch
        {
            PkStateType.GUILD_MODE => player.GuildID != 0 && GuildID == player.GuildID,
            PkStateType.CAMP => FactionID == player.FactionID,
            PkStateType.TEAM => IsInTeamWith(player),
            _ => false,
        };
        // The argument's name picks the MapObject overload, which rules out kinds such as doors
        // and walls.
        return !isAlly && CanBeSelect(selectObjcet: null);
    }

    public override bool CanBeSelect(MapObject? selectObjcet) =>
        MonsterType is not (MonsterType.HIDE or MonsterType.DOOR or MonsterType.BLOCK or MonsterType.TREASURE
            or MonsterType.PANEL or MonsterType.Other)
        && base.CanBeSelect(selectObjcet);

    /// <summary>
    /// Faction 3 and the listed kinds are refused before the base is asked. A subclass may decide
    /// otherwise, as Flag does by returning true.
    /// </summary>
    public override bool CanBeHurt() =>
        FactionID != NeutralFaction
        && MonsterType is not (MonsterType.NONE or MonsterType.HIDE or MonsterType.GATHER or MonsterType.BLOCK
            or MonsterType.SHOPNPC or MonsterType.EFFECT or MonsterType.GRAVESTONE or MonsterType.TREASURE
            or MonsterType.FLAG or MonsterType.Other)
        && base.CanBeHurt();

    public override bool CanBeHurtBack() => MonsterType is MonsterType.MONSTER or MonsterType.ELITE;

    public override int GetSelectType() =>
        MonsterType is MonsterType.MONSTER or MonsterType.BOSS or MonsterType.ELITE
            ? HostileRing
            : base.GetSelectType();

    public override void OnClick()
    {
        UIManager.Instance.TouchMonsterObject(this);
        // Only these four kinds answer a click with a sound, and only if their row names one.
        if (MonsterType is MonsterType.NPC or MonsterType.HIDE or MonsterType.GATHER or MonsterType.GRAVESTONE
            && MonsterBase is { q_trigger_sound: { Length: > 0 } sound })
            Play3DSound(sound, only: true);
        base.OnClick();
    }
}
