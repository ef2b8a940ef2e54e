using System.Collections;
using com.proto;
using Vector3 = System.Numerics.Vector3;

/// <summary>A world object that the server has a record of.</summary>
public partial class MapObject : GameBaseObject
{
    private const int FullRefresh = 1;
    private const int Online = 1;
    private const int Offline = 2;
    private const int OfflineMarkText = 700927;

    /// <summary>An object that has drifted farther than this is put right instead of walking there.</summary>
    private const float LongestDrift = 10;

    protected int state;
    protected bool isOnline = true;

    public com.proto.MapObject Data => data ??= new com.proto.MapObject();

    public PlayerAttribute Attribute => Data.person ??= new PlayerAttribute();

    public string OrgName { get; set; } = "";

    public virtual string DisName { get; set; } = "";

    /// <summary>Whose pet, summons or escort this is.</summary>
    public virtual long OwnerID { get; set; }

    public virtual string OwnerName { get; set; } = "";

    /// <summary>The instance of the map that the object is on.</summary>
    public long MapUID { get; set; }

    public int MapModelID { get; set; }

    /// <summary>A copy made for show: it has no head plate, and the display settings leave it alone.</summary>
    public bool ShowModelOnly { get; set; }

    /// <summary>The display settings hide this object's attachments and effects.</summary>
    public bool HideScreenModel { get; set; }

    public virtual bool IsMainRole() => ID == GameApp.Account.SelectPlayerID;

    public virtual void SetState(int state) => this.state = state;

    /// <summary>Takes on a new or refreshed record of the server.</summary>
    public virtual void SetMapObjectData(com.proto.MapObject _data)
    {
        Type = (ObType)_data.type;
        data = _data;
        var live = _data.absInfo ??= new AbsInfo();
        LocalRotation = new Vector3(0, live.direction, 0);
        HideScreenModel = IsHiddenBySettings();
        SetAttribute(Attribute);
        if (Type is ObType.Player or ObType.Pet)
            OnBorn(false);
        UpdateAbsInfo(live);
    }

    /// <summary>Applies a record, holding its live state back until a role or monster is able to move.</summary>
    public IEnumerator SetData(com.proto.MapObject _data)
    {
        OnBorn(false);
        SetAttribute(_data.person ??= new PlayerAttribute());
        while (Type is ObType.Player or ObType.Monster && !CurStatusBase.Exists())
            yield return null;
        UpdateAbsInfo(_data.absInfo ??= new AbsInfo());
    }

    public virtual void SetAttribute(PlayerAttribute attribute)
    {
        // What has no hit points at all, such as a door, reads as alive and unhurt.
        var (hp, maxHp) = attribute is { hp: 0, maxHp: 0 }
            ? (int.MaxValue, int.MaxValue)
            : (attribute.hp, attribute.maxHp);

        Data.person = attribute;
        ID = attribute.id;
        DisName = OrgName = attribute.name;
        if (attribute.mapID > 0)
            MapUID = attribute.mapID;
        MapModelID = attribute.mapModelID;
        if (this.Exists())
        {
            SetSpeed(attribute.speed);
            SetLevel(attribute.level);
        }

        pkStateType = (PkStateType)attribute.pkState;
        FightGroup = (FightGroup)attribute.fightGroup;
        SetHP(hp);
        SetMaxHP(maxHp);
        BaseAbility.Fight = attribute.fight;
        SetAvatarID(attribute.avatarId);
        SetHeroID(attribute.battleHeroId);
    }

    /// <summary>Applies the server's word on where the object is and what it does.</summary>
    /// <returns>False asks the caller to offer the update again later.</returns>
    public virtual bool UpdateAbsInfo(AbsInfo absinfo)
    {
        SetServerState(absinfo.status);
        var isDead = BaseStatus == PersonBaseStatus.STATIC_DIE;
        var isResting = isDead || BaseStatus == PersonBaseStatus.STATIC_IDLE;
        var reported = absinfo.position.ParseVector3();
        Vector3? snapped = null;
        var target = isResting ? Vector3.Zero : absinfo.targetPosition.FirstOrDefault().ParseVector3();

        if (reported.DistanceXZ(Position) > LongestDrift)
            Position = Place();
        if (Position == Vector3.Zero || absinfo.type == FullRefresh)
            PlaceAfresh(Place(), absinfo);
        if (absinfo.type == FullRefresh)
            Refresh(absinfo, isDead);
        if (!isDead)
            UpdateOwner(absinfo);
        UpdatePresence(absinfo.onlineType);
        Destination = target == Vector3.Zero ? Place() : OnGround(target);
        return true;

        // A moving object heads for its target and stays where it is, so most updates need no drop to the ground.
        Vector3 Place() => snapped ??= OnGround(reported);
    }

    public override void Destroy()
    {
        ReleaseHeadUI();
        if (statusTable is { } statuses)
        {
            foreach (var (_, component) in statuses)
                component.OrNull()?.DestroyNow();
            statuses.Clear();
        }
        // Before the data goes, which holds the look that the model must take back to its pool.
        DestroyModel();
        ClearData();
        base.Destroy();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        animator = null;
        HudHead = null;
        hudheadname = null;
    }

    public override void ClearData()
    {
        OrgName = OwnerName = "";
        DisName = "";
        hasHeadUI = false;
        state = 0;
        MapUID = OwnerID = MapModelID = 0;
        base.ClearData();
    }

    /// <summary>The walkable point under or nearest to a position.</summary>
    public static Vector3 OnGround(Vector3 position) => position.GetNavMeshPos("Walk", 1000, 1000);

    private void PlaceAfresh(Vector3 place, AbsInfo absinfo)
    {
        Position = place;
        if (MainModel.Exists())
            MainModel.Transform.LocalPosition = Vector3.Zero;
        else
            Log.Warning($"=============MO.B====MainModel不存在: {absinfo.id}  absinfo.type: {absinfo.type}");
    }

    private void Refresh(AbsInfo absinfo, bool isDead)
    {
        SetHP(absinfo.hp);
        SetMaxHP(absinfo.hpMax);
        SetSpeed(absinfo.speed);
        SetAvatarID((int)absinfo.avatarId);
        // Idling sets the base status, which would bring a corpse back to life.
        if (!isDead)
            Idle();
    }

    private void UpdateOwner(AbsInfo absinfo)
    {
        if (OwnerID != absinfo.ownerId)
            OwnerID = absinfo.ownerId;
        if (OwnerName != absinfo.ownerName)
            OwnerName = absinfo.ownerName;
    }

    private void UpdatePresence(int onlineType)
    {
        if (onlineType == Offline && isOnline)
        {
            UpdateHeadUI(DisName + LanguageTemplateData.GetString(OfflineMarkText), Hud_Type.HEAD_OFFDISNAME);
            isOnline = false;
        }
        else if (onlineType == Online && !isOnline)
        {
            UpdateHeadUI(DisName, Hud_Type.HEAD_DISNAME);
            isOnline = true;
        }
    }

    private bool IsHiddenBySettings()
    {
        if (IsMainRole() || ShowModelOnly)
            return false;

        var (settings, registry, me) = (LocalSetting.SysSetting, GameObjectManager.Instance, Player.MainPlayer);
        var guild = Attribute.guildinfo?.guildid ?? 0;
        return registry.CountMapObjects<RoleObject>(static role => !role.HideScreenModel) > settings.MaxShowNum
            || settings.hideModelGuild && guild > 0 && guild == me.GuildID
            || settings.hideModelNoFriend && !registry.FriendCache.ContainsKey(ID)
            || settings.hideModelTeamer && IsInTeamWith(me)
            || settings.hideModelOtherPet && Type == ObType.Pet && !IsMainPlayersPet();
    }

    // A pet's record is applied before its master is told about it, so the record has to say whose it is.
    private bool IsMainPlayersPet() => this is PetMain || ID == Player.MainPlayer.MainPet.OrNull()?.ID;
}
