/*
 * Sends the player's dungeon and reward card requests and handles the server's answers. The list,
 * progress and finish handlers store what they receive in DungeonManager, and the card list goes
 * to DataManager; windows learn of it through UIManager broadcasts, opened windows or
 * DelegateManager. The finish handler relies on the CurrentType that an earlier progress message
 * set.
 */
using com.proto;

public partial class MsgManager
{
    private const int GuideOnEnteringDungeon = 10;

    public void ReqInstanceListByTypeMessage(int type) =>
        ProtobufExtension.Send(new ReqInstanceListByTypeMessage { type = type });

    public void ReqEnterInstanceMessage(int modelID, int fightType) =>
        ProtobufExtension.Send(new ReqEnterInstanceMessage { modelID = modelID, fightType = fightType });

    public void ReqNextStageMessage(long id, int type) =>
        ProtobufExtension.Send(new ReqNextStageMessage { id = id, instanceType = type });

    public void SendLeaveInstance()
    {
        // The id sent below comes from the scene's message, not from DungeonManager, so call this
        // while that scene is still the dungeon.
        Log.Info("客户端主动发送离开副本！！！！！！！！！！！！");
        ProtobufExtension.Send(new ReqQuitInstanceMessage { id = SceneManager.Instance.msgScene.instanceID });
    }

    public void ReqCardsListMessage(long id)
    {
        // With id 0 nothing is sent and receivedCardId keeps its earlier value.
        if (id == 0)
            return;
        DungeonManager.receivedCardId = id;
        ProtobufExtension.Send(new ReqCardsListMessage { id = id });
    }

    public void ReqClickCardMessage(long id, int act)
    {
        if (id != 0)
            ProtobufExtension.Send(new ReqClickCardMessage { id = id, act = act });
    }

    [HubHandler]
    private void ResInstanceListByTypeMessage(ResInstanceListByTypeMessage res)
    {
        DungeonManager.Instance.SetInstanceInfoDic(res.InstanceInfos);
        UIManager.BroadcastMsgSentry("UpdateInstances");
    }

    [HubHandler]
    private void ResInstanceInfoMessage(ResInstanceInfoMessage res)
    {
        var dungeons = DungeonManager.Instance;
        (dungeons.CurrentModelId, dungeons.CurrentType) = (res.modelID, (DungeonType)res.type);
        // Goes out once type and model id are set but before msgInfo is, so a listener still finds
        // the previous progress there; SetInfor below brings the new one.
        UIManager.BroadcastMsgSentry("EnterInstance");
        // Reads the CurrentType set just above: types 6 and 25 enter this block.
        if (dungeons.IsBattle)
        {
            DelegateManager.SetLeftTaskPanelEnable?.Invoke(false);
            Player.MainPlayer.UpdateHeadUI("", Hud_Type.HEAD_BLOODBAR, 1, 0, true);
        }
        if (res.modelID != 0)
            WindowNoviceGuide.TriggerNoviceGuide(GuideOnEnteringDungeon, res.modelID);
        dungeons.msgInfo = res;
        UIManager.BroadcastMsgSentry("SetInfor", res);
    }

    [HubHandler]
    private void ResInstanceFinishMessage(ResInstanceFinishMessage res)
    {
        Log.Info("=================副本结算消息===============");
        DungeonManager.Instance.InstanceFinish = res;
        // The rune window needs all three: a RunTower, a success and a rune to unlock. A failed
        // RunTower opens the ordinary result window.
        var unlocksRunes =
            DungeonManager.Instance.CurrentType == DungeonType.RunTower && res.successful
                && RuneManager.Instance.HasUnlockRune;
        UIManager.OpenWindow(unlocksRunes ? UI_ID_ENUM.UIRuneUnlockShow : UI_ID_ENUM.UIDungeonFinsh);
        UIManager.BroadcastMsgSentry("OnSetBtnNowLeave", true);
        TimeLineManager.Instance.PlayStartMovie = false;
    }

    [HubHandler]
    private void ResCardsListMessage(ResCardsListMessage res)
    {
        DataManager.Instance.ResCardsList = res;
        UIManager.OpenWindow(UI_ID_ENUM.UIDragCard);
    }

    [HubHandler]
    private void ResShowCardsMessage(ResShowCardsMessage res) => DelegateManager.DragCardEvent?.Invoke(res);
}
