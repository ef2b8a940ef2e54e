public partial class Player
{
    internal const int RidingFeature = 4104;
    private const int FirstMount = 10001;
    private const int MountUp = 1;
    private const int MountDown = 2;

    private const int NoRidingHereText = 720315;
    private const int NoDismountingAloftText = 720317;
    private const int NoRidingAsHeroText = 720318;
    private const int NoRidingInJumpText = 720320;
    private const int NoRidingNowText = 720322;

    /// <summary>The text that says why place or form forbids mounting; null if neither does.</summary>
    private int? RidingBan =>
        SceneManager.InstanceOrNull is { CurMapNoRide: true } ? NoRidingHereText
        : IsBeHero ? NoRidingAsHeroText
        : IsJump ? NoRidingInJumpText
        : null;

    /// <summary>Asks the server to mount or dismount. Dismounting does not wait for its answer.</summary>
    /// <param name="showTip">Whether a refusal is explained to the user.</param>
    public void SetMountOn(bool on, bool showTip)
    {
        if (IsRide == on || (on && !GameApp.Account.FunctionCanUse(RidingFeature)))
            return;

        var refusal = on ? RidingBan ?? (CanRide() ? null : NoRidingNowText) : null;
        if (refusal is null && AvatarID != 0)
            return;
        if (IsRide && IsFly)
            refusal = NoDismountingAloftText;
        if (refusal is { } text)
        {
            if (showTip)
                UINormalTips.ShowNormalTip(text);
            return;
        }

        var mountID = on ? DefaultMountId : MountID;
        MsgManager.InstanceOrNull?.ReqRideMountMessage(mountID == 0 ? FirstMount : mountID, on ? MountUp : MountDown);
        if (!on)
            SetMountID(0);
    }

    public override bool SetMountID(int mountID)
    {
        // A ride asked for before a jump came in mid-air, where the mount would take the jump's place: get down again.
        if (mountID > 0 && !IsRide && IsJump)
        {
            MsgManager.InstanceOrNull?.ReqRideMountMessage(mountID, MountDown);
            return false;
        }
        if (base.SetMountID(mountID))
        {
            UIManager.BroadcastMsgSentry("SetDefaultUseMount", mountID);
            return true;
        }

        if (BaseStatus == PersonBaseStatus.STATIC_IDLE)
            CurStatusBase.OrNull()?.PlayIdle();
        else
            CurStatusBase.OrNull()?.PlayRun();
        return false;
    }

    public bool IsCanRide() => RidingBan is null && !IsRide && !GetBehavior(RoleBehavior.NoRide);

    /// <summary>Dismounts before dealing with anything but an NPC.</summary>
    public void CheckIsRideDownByMonsterType(MonsterType monsterType)
    {
        if (monsterType != MonsterType.NPC)
            SetMountOn(false, showTip: true);
    }
}
