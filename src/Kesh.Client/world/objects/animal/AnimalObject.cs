/*
 * Ties a map object's life cycle to its equipment, buffs, guild and attachments. Init subscribes
 * to interface messages by method name and OnDestroy cancels the same subscriptions, so the two
 * lists must stay matched. SetAttribute spreads a server record over the object, and ClearData
 * forgets equipment, sex and guild before the base class clears the rest. Idle flourishes are
 * paced by a shared deadline that PlayShowStand checks and PostponeShowStand moves on.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

/// <summary>A map object that has a body with bones, and with it equipment, buffs and footsteps.</summary>
public partial class AnimalObject : MapObject
{
    protected float playShowStandInterval = 20;
    protected float nextShowStandTime;

    /// <summary>An <see cref="EOCCUPATION"/>.</summary>
    public int Job { get; set; }

    /// <summary>A <see cref="RoleSex"/>.</summary>
    public int Gender { get; set; }

    public int HeadIcon => Attribute.icon;

    /// <summary>The direction of a flight from a jump pad.</summary>
    public Vector3 AutoJumpDir { get; set; }

    public override void Init()
    {
        base.Init();
        UIManager.AddMsgSentry(nameof(OnAudioSettingChange), this);
        UIManager.AddMsgSentry(nameof(OnLoadingOpen), this);
        UIManager.AddMsgSentry(nameof(OnFightStatusChanged), this, 2);
    }

    /// <summary>
    /// Job and Gender must be set before the equipment is added: wearing a weapon runs the
    /// WeaponData setter, which may look up the artifact's model by both. A buff whose id is
    /// already present is updated by AddBuff, not doubled.
    /// </summary>
    public override void SetAttribute(PlayerAttribute attribute)
    {
        base.SetAttribute(attribute);
        SetTeamID(attribute.teamId);
        Job = (byte)attribute.job;
        SetUnionBaseInfo(attribute.guildinfo);
        SetHeadIcon(attribute.icon);
        SetRealm(attribute.realm);
        SetFactionID(attribute.faction);
        SetMountID(attribute.horseID);
        Gender = attribute.sex;
        foreach (var buff in attribute.buffs)
            AddBuff(new BasicBuff(buff));
        SetArtifactData(attribute.artifactWear);
        AddEquipment(attribute.equipment);
    }

    public virtual void SetHeadIcon(int icon) => Attribute.icon = icon;

    public virtual void SetFashionData(ResOnFashionPosMessage? fashion)
    {
        Attribute.fashion = fashion;
        SetModelID(Attribute.modelId);
    }

    public virtual void ChangeAllStates() { }

    public virtual bool IsAutoFindWay() => false;

    /// <param name="type">1 for a charge, 2 for an incantation, 3 for a warning.</param>
    public virtual void PreSkillAction(SkillTemplate skill, int type, Action? callback = null) { }

    /// <summary>Plays the idle flourish if it is due. The first call only starts the wait.</summary>
    public virtual void PlayShowStand()
    {
        if (ShowModelOnly || Clock.RealTime < nextShowStandTime)
            return;
        // Zero means the wait has not begun. With the interval of 20, a first call at time 100
        // only sets the deadline to 120; calls before that return early, and one at 125 plays the
        // flourish and sets 145.
        if (nextShowStandTime != 0)
            CurStatusBase.OrNull()?.PlayShowStand();
        PostponeShowStand();
    }

    public override void OnDisable()
    {
        base.OnDisable();
        CurStatusBase.OrNull()?.OnDisable();
    }

    public override void Destroy()
    {
        // The attachments hang from the model's bind points, so they are destroyed while the model
        // is still there, before the base class gives it up.
        Weapon?.Destroy();
        Shield?.Destroy();
        Weapon = Shield = null;
        base.Destroy();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        // Only the references are dropped here; Destroy is what destroys the attachments.
        Weapon = Shield = null;
        UIManager.RemoveMsgSentry(nameof(OnAudioSettingChange), this);
        UIManager.RemoveMsgSentry(nameof(OnLoadingOpen), this);
        UIManager.RemoveMsgSentry(nameof(OnFightStatusChanged), this);
    }

    /// <summary>
    /// The guild fields are cleared directly, because the UnionHeadName setter would also write to
    /// the head plate.
    /// </summary>
    public override void ClearData()
    {
        ForgetEquipment();
        Gender = 0;
        unionBaseInfo = null;
        unionHeadName = "";
        base.ClearData();
    }

    protected void PostponeShowStand() => nextShowStandTime = Clock.RealTime + playShowStandInterval;

    private void OnFightStatusChanged(long id, PersonBaseStatus status)
    {
        // The message carries the id of the object it concerns, so other objects' changes are
        // ignored. The pattern covers both statuses, and the id test applies to each.
        if (id == ID && status is PersonBaseStatus.Nofight or PersonBaseStatus.Fight)
            ReplayGait();
    }
}
