using com.proto;
using Vector3 = System.Numerics.Vector3;

/// <summary>The session's data: the server list, feature unlocking, and small values that the game shares.</summary>
public partial class DataManager : MonoSingleton<DataManager>
{
    private static readonly string[] QualityColors =
        ["[FFFFFF]", "[00FF00]", "[3BA5FF]", "[FF00FF]", "[FF6E17]", "[FF0000]", "[FFA0E5]", "[FFC200]"];

    /// <summary>The monsters whose idle talk has been shown.</summary>
    public List<long> ShowedDialogID { get; } = [];

    /// <summary>The quest marks above map objects.</summary>
    public Dictionary<long, TaskNpcHeadState> ObjectHeadIcon { get; } = [];

    public ResCardsListMessage? ResCardsList { get; set; }

    /// <summary>The loot rolls that wait for one of the three panels.</summary>
    public Queue<RollGoodsInfo> rollGoodsQunue { get; } = new();

    public bool rolleOneIsShow { get; set; }

    public bool rollTwoIsShow { get; set; }

    public bool rollThreeIsShow { get; set; }

    /// <summary>Where each team member was last seen.</summary>
    public Dictionary<long, Vector3> teamPlayerPoint { get; } = [];

    public List<Team_Invite> teamInvite { get; } = [];

    public Queue<string> bottomTipStrQueue { get; } = new();

    public Queue<string> attributeTipsQueue { get; } = new();

    /// <summary>The equipment position last chosen in a window.</summary>
    public EquipPos equipPos { get; private set; }

    public TaskValue? TaskValueList { get; set; }

    public BossMovieConfig BossMovieData { get; } = new();

    public override bool Init()
    {
        NetManager.On<Login_ResTokenLoginMessage>(OnLogInReply);
        NetManager.On<Login_ResGameListMessage>(Login_ResGameListMessage);
        return base.Init();
    }

    /// <summary>The server list stays, since the player may be going back only as far as the characters.</summary>
    public override void Clear()
    {
        Log.Info("----------------------------------清除已开启功能数据---------------------------------");
        Player.MainPlayerOrNull?.canTouchMove = true;
        UINewFunction.newFunctionQueue.Clear();
        ForgetCharacter();
        base.Clear();
    }

    // The manager outlives the character, and the next one on the account must meet none of these.
    private void ForgetCharacter()
    {
        rollGoodsQunue.Clear();
        (rolleOneIsShow, rollTwoIsShow, rollThreeIsShow) = (false, false, false);
        bottomTipStrQueue.Clear();
        attributeTipsQueue.Clear();
        ShowedDialogID.Clear();
        ObjectHeadIcon.Clear();
        teamPlayerPoint.Clear();
        teamInvite.Clear();
        TaskValueList = null;
        ResCardsList = null;
    }

    public void LoadLocalData()
    {
        Log.Info("读取配置文件 ");
        LoadLocalSetting();
        ChatManagerNew.Instance.LoadChatUserList();
    }

    public void LoadLocalSetting() => LocalSetting.InitSysSetting();

    public void AddTeamPoint(long playerId, float x, float y, float z) => teamPlayerPoint[playerId] = new(x, y, z);

    public void DelTeamPoint(long playerId)
    {
        if (!teamPlayerPoint.Remove(playerId))
            Log.Warning($"找不到当前这个ID：{playerId}");
    }

    public void CleanTeamPoint() => teamPlayerPoint.Clear();

    public void SetEquipPos(int position) => equipPos = (EquipPos)position;

    public float Getvaluefromtask(int groupId, int taskId) =>
        TaskValueList?.ItemList.Find(task => task.taskid == taskId)?.taskvalue ?? 0;

    /// <summary>The colour code of an item's name; empty for an unknown quality.</summary>
    public string GetNameColor(byte quality) => QualityColors.ElementAtOrDefault(quality) ?? "";

    public BossMoveInfo? GetBossMovieInfo(int mapId) => BossMovieData.BossmovieList.Find(show => show.MapID == mapId);

    /// <summary>Whether a magic weapon glows: by the item inlaid in it if there is one, or else by itself.</summary>
    public bool bMagcShowLight(Goods equipment)
    {
        const int MagicWeaponPosition = 10;
        if (equipment.equipPos != MagicWeaponPosition)
            return false;
        var inlay = equipment.MagcIndex;
        var row = inlay != 0 ? GoodsTemplateData.GetTemplate(inlay) : equipment.GoodsBaseInfo;
        return row?.q_bselfshowlight == 1;
    }

    // Teams, trades and bounties are kept elsewhere; these remain for the scripts that still call them.
    public bool TeamHaveMember(long id) => false;

    public void ClearTeamData() { }

    public void UpdateTeamPlayerInfo(long id, int type, long value) { }

    public void ClearTrade() { }

    public int WantedTittleID(int money) => 0;
}
