/// <summary>
/// The local player's own character: the one world object that the client moves and the server follows.
/// </summary>
public partial class Player : RoleObject
{
    private const string FightPetEvent = "ResSetFightPetMessage";
    private const int TreasureHuntTip = 2;
    private const float TreasureReach = 5;

    /// <summary>Never null: until the character has entered the world, a placeholder stands in.</summary>
    public static Player MainPlayer
    {
        get => MainPlayerOrNull ?? CreatePlaceholder();
        set => MainPlayerOrNull = value;
    }

    /// <summary>The main player if there is one. Asking makes no placeholder.</summary>
    public static Player? MainPlayerOrNull { get => field.OrNull(); private set; }

    /// <summary>True while the character is being teleported.</summary>
    public bool isTransmiting { get; set; }

    /// <summary>The drops that the character may pick up. They add and remove themselves.</summary>
    public List<DropObject> dropObjectCache { get; } = [];

    /// <summary>Where the treasure of the present hunt lies; zero without one.</summary>
    public Vector3 TreasurePos { get; set; }

    public long TreasureGoodsCreateID { get; set; }

    public long TreasureMonID { get; set; }

    public int TreasureMap { get; set; }

    public override void OnCreate()
    {
        Joystick.OnJoystickHolding = OnMove;
        base.OnCreate();
    }

    public override void Init()
    {
        base.Init();
        AiTaskContainer = SceneObject.GetAddComponent<AITaskContainer>();
        UIManager.AddMsgSentry(FightPetEvent, this, paramsNum: 1);
    }

    /// <summary>Brings the character to life, once its record has been applied.</summary>
    public void OnInit()
    {
        InitPathData();
        AiTaskContainer?.StartTask<TaskPickUp>(AITaskType.AutoPickUp, null);
        Play2DSound("ui_chuangjian");
        OnBorn(ignoreStatus: true);
        Idle();
    }

    public override void OnFrame()
    {
        base.OnFrame();
        if (ID <= 0)
            return;
        CloseDistantTreasureTip();
        preSkillTime -= Clock.Delta;
        ReportNewHeading();
    }

    /// <summary>The character outlives every sweep of the world.</summary>
    public override void Destroy() => UIManager.RemoveMsgSentry(FightPetEvent, this);

    public override void DelayDestroy(float time) { }

    public override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseArrows();
    }

    public void ResSetFightPetMessage(com.proto.ResSetFightPetMessage? message) =>
        Log.Info("收到主角宠物出战、退战相关消息广播");

    private static Player CreatePlaceholder()
    {
        var body = new SceneObject("MainPlayer_Empty", PoolManager.InstanceOrNull?.RootObject);
        body.AddComponent<CameraRigController>();
        var player = MainPlayer = body.AddComponent<Player>();
        player.SetLayer("MainPlayer");
        LanguageTemplateData._GetPlayerInfo = player.GetPlayerInfo;
        return player;
    }

    private void CloseDistantTreasureTip()
    {
        if (UIIconTip.InstanceOrNull is { IsShown: true, iconTipType: TreasureHuntTip } tip
            && TreasurePos.IsNotZero()
            && TreasurePos.DistanceXZ(Position) > TreasureReach)
            tip.Close();
    }
}
