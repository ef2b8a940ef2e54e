/*
 * Adds to a human what a player's character needs: server data, jumping, skill and death sounds,
 * revival, and the rules for who may be selected or fought. SetBaseInfo takes the account and
 * hands the record to SetAttribute, which lets the base apply it first and then spreads it over
 * speed, experience, hot keys, privileges, camera height and the escort companion. Later updates
 * come through UpdateAbsInfo, while OnFrame only decides whether the idle flourish may play. The
 * hero field cleared in OnDestroy is the one that the hero form works with.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

/// <summary>A player's character.</summary>
public partial class RoleObject : HumanObject
{
    private const int RevivalEffect = 2000;
    private const float GroundProbe = 100;

    /// <summary>The account that the character belongs to.</summary>
    public long userID { get; set; }

    public int createServerId { get; set; }

    public int onServerId { get; set; }

    /// <summary>Whether a player who was looked up is online.</summary>
    public bool isOnLine { get; set; }

    /// <summary>The companion on an escort quest.</summary>
    public BeautyObject? BeautyObject { get => field.OrNull(); set; }

    public Pet? MainPet { get => field.OrNull(); set; }

    public bool IsFly { get; set; }

    public bool IsJump { get; set; }

    public bool IsAutoJump { get; set; }

    public bool isDisableDirController { get; set; }

    public override void Init()
    {
        base.Init();
        Type = ObType.Player;
        // The key check keeps a second Init from adding another jump component.
        if (hasStatusBase && !statusBases.ContainsKey(StatusType.Jump))
            statusBases[StatusType.Jump] = SceneObject.AddComponent<StatusJump>();
    }

    public override void OnFrame()
    {
        // Without a positive ID the flourish is neither played nor postponed.
        if (ID <= 0)
            return;
        if (IsInBehaviourType(BehaviourType.Idle) && FightStatus == PersonBaseStatus.Nofight && !IsRide)
            PlayShowStand();
        else
            PostponeShowStand();
    }

    public virtual void SetBaseInfo(ResPlayerInfoMessage info)
    {
        Type = ObType.Player;
        userID = info.userID;
        // A message without a record applies an empty one, so values fall to their defaults
        // instead of staying as they were.
        SetAttribute(info.playerAttribute ?? new PlayerAttribute());
    }

    public override void SetAttribute(PlayerAttribute attribute)
    {
        base.SetAttribute(attribute);
        SetSpeed(attribute.speed);
        SetExp(attribute.exp);
        // Loops over a copy, so an override of SetHotKey may change the list while it runs.
        foreach (var hotKey in attribute.hotKey.ToArray())
            TrySetHotKey(hotKey);
        SetPrivileges(attribute);
        if (CreateTemplateData.Find(attribute.job) is { } occupation)
            CameraHeight = occupation.q_cameraheight;
        // Reads Attribute rather than the argument, so it has to follow the base call.
        SyncEscort();
    }

    /// <summary>Gives the role the companion that its escort quest calls for, or dismisses the one it has.</summary>
    public void SyncEscort()
    {
        if (Attribute.husongtask != 0)
            GameObjectManager.Instance.CreateBeautyObject(this);
        else
            BeautyObject?.DetroyObject();
    }

    /// <summary>
    /// Does nothing here; SetAttribute reaches it through TrySetHotKey, so an override sees the hot
    /// keys of a record one by one.
    /// </summary>
    public virtual void SetHotKey(int key, int value) { }

    public void SetMainPet(Pet? pet) => MainPet = pet;

    public override bool UpdateAbsInfo(AbsInfo absinfo)
    {
        var applied = base.UpdateAbsInfo(absinfo);
        // Both ends of the dodge range count. The jump comes after the base has handled the update
        // and does not alter the result returned.
        if (BaseStatus is >= PersonBaseStatus.DODGE_START and <= PersonBaseStatus.DODGE_FALL)
        {
            StatusType = StatusType.Jump;
            CurStatusBase.OrNull()?.Jump(absinfo, null);
        }

        return applied;
    }

    public override bool SetBehaveStatus(PersonBaseStatus behaveStatus)
    {
        if (base.SetBehaveStatus(behaveStatus) && behaveStatus == PersonBaseStatus.STATIC_GATHER)
            PlayBehaviour(Forever, BehaviourType.Gather, ActionID.GATHER);
        return true;
    }

    public override void PlaySkill(SkillTemplate skill, MapObject? target, Vector3 skillPos)
    {
        Play3DSound(skill.Sound);
        base.PlaySkill(skill, target, skillPos);
    }

    public override void OnDeath(float time)
    {
        base.OnDeath(time);
        Play3DSound(CreateTemplateData.GetDeathSound((EOCCUPATION)Job, Gender));
    }

    /// <summary>A dead role stays where it fell.</summary>
    public override void Disappear(Action? callback, float time, float speed) { }

    public virtual void Relive(long hp, long mp = 0)
    {
        OnBorn(true);
        // Set after OnBorn, so the health passed in is what stands.
        SetHP(hp);
        PlayManagerEffect(RevivalEffect, true, effect => effect.EffectPointType = EffectPointType.BodyPointFollow);
        Idle();
    }

    /// <summary>The height of a layer's surface above a point, or zero when there is none.</summary>
    public float IsAutoRun(Vector3 point, string layerName)
    {
        // The ray starts 100 above the point and is 100 long, so it ends at the point itself. For
        // a point at height 5 it runs from 105 down to 5: a surface at 12 gives 12, one at 3 gives
        // zero.
        var ray = new Ray(point + Vector3.Up * GroundProbe, Vector3.Down);
        return Physics.Raycast(ray, out var hit, GroundProbe, Layers.Mask(layerName)) ? hit.Point.Y : 0;
    }

    public override bool CanBeSelect(Player player)
    {
        // The mode is that of the player who selects, not of this role. In modes not listed nobody
        // is an ally, and the general check alone decides.
        var isAlly = player.pkStateType switch
        {
            PkStateType.GUILD_MODE => GuildID == player.GuildID,
            PkStateType.CAMP => FactionID == player.FactionID,
            PkStateType.TEAM => IsInTeamWith(player),
            _ => false,
        };
        return !isAlly && CanBeSelect(selectObjcet: null);
    }

    /// <summary>
    /// Here the role's own mode decides, and only after the base agrees. In peace mode another
    /// player is an enemy only when marked as hated, while other kinds of target stay enemies.
    /// </summary>
    public override bool IsEnemy(MapObject target) =>
        base.IsEnemy(target) && pkStateType switch
        {
            PkStateType.TEAM => !IsInTeamWith(target),
            PkStateType.PEACE => target.Type != ObType.Player || GameObjectManager.Instance.IsHatredTarget(target.ID),
            _ => true,
        };

    public override void Destroy()
    {
        MagicWeaponManager.Instance.DeleteSceneWeapon(ID, false);
        base.Destroy();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        // Dropped after the base's teardown, which may still reach the hero through CurModel or
        // Animator.
        hero = null;
    }

    private void TrySetHotKey(HotKey hotKey)
    {
        // A hot key that throws is logged and skipped, so the remaining keys, the privileges and
        // the escort are still applied.
        try
        {
            SetHotKey(hotKey.key, hotKey.value);
        }
        catch (Exception exception)
        {
            Log.Warning($"Hot key {hotKey.key} was skipped: {exception.Message}");
        }
    }

    private void SetPrivileges(PlayerAttribute attribute)
    {
        RealVipLevel = attribute.vipLevel;
        TempVipLevl = attribute.vipLevelTmp;
        // The higher level counts: a real 2 with a temporary 5 gives 5 and marks an experience
        // VIP, while equal levels do not.
        VipLevel = Math.Max(RealVipLevel, TempVipLevl);
        VipExp = (int)attribute.vipExp;
        IsExperienceVip = RealVipLevel < TempVipLevl;
        VipExperienceEndTime = attribute.vipLevelTmpTime;
        RuneTowerUnlockFloor = attribute.runeTowerNum;
        NobleInfo = attribute.nobleInfo;
    }
}
