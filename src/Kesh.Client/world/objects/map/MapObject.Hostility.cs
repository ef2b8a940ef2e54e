public partial class MapObject
{
    public PkStateType pkStateType { get; set; } = PkStateType.PEACE;

    public FightGroup FightGroup { get; set; }

    /// <summary>
    /// Existence is tested before the scene object is touched, so the order matters.
    /// </summary>
    private bool IsAliveAndShown => IsAlive && this.Exists() && SceneObject.ActiveSelf;

    public virtual bool CanBeSelect(MapObject? selectObjcet) =>
        selectObjcet != this && !IsBattleTeammate() && IsAliveAndShown;

    /// <summary>
    /// The argument is named because a bare null would bind to this more specific overload and
    /// recurse without end.
    /// </summary>
    public virtual bool CanBeSelect(Player player) => CanBeSelect(selectObjcet: null);

    public virtual bool CanBeHurt() => IsAliveAndShown;

    public virtual bool CanBeHurt(MapObject? attacker) => CanBeHurt();

    /// <summary>Which of the selection ring's looks suits the object.</summary>
    public virtual int GetSelectType() => 0;

    public virtual void OnClick() { }

    /// <summary>Whether this object, by its side and its PK mode, may attack another.</summary>
    public virtual bool IsEnemy(MapObject target)
    {
        if (target.ID == ID)
            return false;
        // A battle side outranks the PK mode: an attacker's enemies are all those not in ATTACK,
        // whatever their guild or team.
        if (FightGroup is FightGroup.ATTACK or FightGroup.DEFEND)
            return target.FightGroup != FightGroup;
        // Guild 0 means none, so two guildless objects are enemies in GUILD_MODE; modes not
        // listed, PEACE among them, yield true.
        return pkStateType switch
        {
            PkStateType.GUILD_MODE => target.GuildID == 0 || target.GuildID != GuildID,
            PkStateType.CAMP => target.FactionID != FactionID,
            PkStateType.TEAM => !IsInTeamWith(target),
            _ => true,
        };
    }

    /// <summary>
    /// Without the test above zero, two objects with TeamID 0 would pass as teammates.
    /// </summary>
    protected bool IsInTeamWith(MapObject other) => TeamID > 0 && TeamID == other.TeamID;

    private bool IsBattleTeammate() =>
        DungeonManager.Instance.CurrentType == DungeonType.BATTLE && BattleGroundManager.Instance.IsMyTeammate(ID);
}
