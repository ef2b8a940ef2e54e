/*
 * Fills in a character's state after login by sending requests for bags, rewards, achievements,
 * quests, relations, pets and sign-in, then restores a hero form and reports the entry.
 * FirstEnterGame runs the whole sequence behind Registry.mainPlayerFristInscene, a flag that the
 * map entry handler also reads to tell a mirror switch from a first load. The request methods wrap
 * one message apiece and can also be called on their own.
 */
using com.proto;

// What the client asks for once for each character, after its first map has loaded.
public sealed partial class MsgManager
{
    private const int BagList = 0;
    private const int WarehouseList = 1;
    /// <summary>
    /// Equal in value to WarehouseList, but it goes into the type argument of SendPackageAsk, not
    /// into bagType.
    /// </summary>
    private const int WholeList = 1;
    private const int EntryRewards = 60;
    private const int EnteredGameReport = 3;
    private const int AnySignIn = -1;
    private const float RequestWaitSeconds = 2;

    private static readonly RelationType[] EntryRelations =
        [RelationType.Friend, RelationType.RecentContacts, RelationType.Apply];

    private static readonly int[] EntryPlayerData = [19, 21];

    /// <summary>
    /// The flag is set midway. An exception in the bag, reward or achievement requests leaves it
    /// unset, so the next call starts over; a failure after that point is not retried.
    /// </summary>
    public void FirstEnterGame()
    {
        if (Registry.mainPlayerFristInscene)
            return;

        SendPackageAsk(BagList, WholeList);
        SendPackageAsk(WarehouseList, WholeList);
        ReqIndexRewardMessage(EntryRewards, act: 1, index: 0);
        ReqAchsMessage(0);
        Registry.mainPlayerFristInscene = true;
        SendQuestNotGet(QuestAskType.QUEST_LIST);
        Array.ForEach(EntryRelations, SendRequestRelationList);
        ProtobufExtension.Send(new ReqPetListInfoMesage());
        Array.ForEach(EntryPlayerData, LoadPlayerData);

        if (Player.MainPlayer.IsBeHero)
            ResumeHeroForm(Player.MainPlayer);
        Registry.SetHeadTitleShow();
        ReportServerEntered();
        ProtobufExtension.Send(new ReqIndexSignInfoMessage { activeType = AnySignIn });
    }

    public void SendPackageAsk(int bagType, int type)
    {
        Log.Info("发送背包初始化信息请求！");
        ProtobufExtension.Send(new ReqBackpackListMessage { bagType = bagType, type = type });
    }

    /// <summary>
    /// The wait window opens only with showWait, and only after the request has gone;
    /// FirstEnterGame keeps the default and so sends silently.
    /// </summary>
    public void ReqIndexRewardMessage(
        int type, int act, int index, bool needMenus = false, int oprateID = 0, bool showWait = false)
    {
        Log.Info($"请求类型:{type}");
        ProtobufExtension.Send(new ReqIndexRewardMessage
        {
            type = type,
            act = act,
            index = index,
            needMenus = needMenus,
            operateId = oprateID,
        });
        if (showWait)
            WindowWaitServer.ShowWaitUI(RequestWaitSeconds);
    }

    public void ReqAchsMessage(int type, bool showWait = false)
    {
        Log.Info($"发送成就列表请求,请求类型：{type}");
        ProtobufExtension.Send(new ReqAchsMessage { type = type });
        if (showWait)
            WindowWaitServer.ShowWaitUI(RequestWaitSeconds);
    }

    public void SendRequestRelationList(RelationType eType)
    {
        Log.Info($"请求{eType switch { RelationType.Friend => "好友", RelationType.Apply => "好友申请", _ => "仇人" }}列表消息");
        ProtobufExtension.Send(new ReqRelationListMessage { type = eType });
    }

    public void LoadPlayerData(int type) => ProtobufExtension.Send(new ReqLoadPlayerDataMessage { type1 = type });

    /// <summary>
    /// AvatarID is looked up among the hero templates. Without a match no effect plays and the
    /// scale becomes 1, so a size left from another form does not stay.
    /// </summary>
    private static void ResumeHeroForm(Player player)
    {
        var hero = HeroTemplateData.GetTemplate(player.AvatarID);
        if (hero is not null)
            player.PlayEffect([$"{hero.q_effects}"]);
        player.LocalScale = hero?.q_fCubage ?? 1;
    }

    private static void ReportServerEntered()
    {
        if (DataManager.InstanceOrNull?.ChoseServerInfo is { } server)
            Log.Info($"进入游戏大区ID:{server.ZoneId},大区名{server.ZoneName}，服务器名{server.Name}");
        // The log line above depends on a chosen server, this report only on the SDK login, so
        // either can happen without the other.
        if (GameApp.UseSdkLogin)
            AllSDKManager.Instance.SubmitData(EnteredGameReport);
    }
}
