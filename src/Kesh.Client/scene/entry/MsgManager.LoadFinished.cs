/*
 * Finishes a map entry by telling the server that the map is ready and then setting up the
 * interface for an instance or for the open world, depending on msgScene.instanceID. In the open
 * it also picks up what was left pending: an offer to queue for a battleground again, an automatic
 * quest and a walk to a door. Each of these is marked by state in its own manager, which is
 * cleared as it is used. SwitchMirror calls SendLoadFinished too, without any scene load.
 */
using com.proto;

public sealed partial class MsgManager
{
    private const int QueueAgainQuestionText = 727321;
    private const int QueueAgainButtonText = 727322;
    private const int JoinQueue = 1;
    private const float SecondsBeforeQuestResumes = 1;
    private const float SecondsBeforeDoorWalk = 2;

    /// <summary>Tells the server that the map is ready, and puts the interface in order for it.</summary>
    public void SendLoadFinished()
    {
        WindowWaitServer.HideWaitUI();
        ProtobufExtension.Send(new ReqLoadFinishMessage { mapModelID = Player.MainPlayer.MapModelID });
        // The message has already gone, so a failing window or manager is only logged and cannot
        // keep the server from hearing that the map is ready. The steps after the failing one are
        // skipped.
        try
        {
            if (UIManager.IsActiveWindow(UI_ID_ENUM.UITriggerCase))
                UIManager.CloseWindow(UI_ID_ENUM.UITriggerCase);
            if (SceneManager.Instance.msgScene.instanceID is not 0 and var instanceID)
                ArriveInInstance(instanceID);
            else
                ArriveInTheOpen();
            Player.MainPlayer.SetMainPlayerTiredIconState();
            UIManager.BroadcastMsgSentry("UpdateChapter");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void SendLoadedInstance(long id) => ProtobufExtension.Send(new ReqLoadedInstanceMessage { id = id });

    public void ReqLoadedInstanceMessage(int id) => SendLoadedInstance(id);

    private void ArriveInInstance(long instanceID)
    {
        UIManager.BroadcastMsgSentry("OnSetTopRightButList", false);
        SendLoadedInstance(instanceID);
    }

    private void ArriveInTheOpen()
    {
        Player.MainPlayer.UpdateHeadUI("", Hud_Type.HEAD_BLOODBAR, 1, bshow: false);
        if (WindowEffectCenter.InstanceOrNull is { } overlay)
        {
            overlay.SetBattleBeatHintEnabel(false);
            overlay.HideBattleReportInfo();
            overlay.ShowExitDungeonTime(0);
            overlay.ShowFinishCountDown(0);
        }

        if (BattleGroundManager.Instance.IsRemindNextFight)
            OfferToQueueAgain(BattleGroundManager.Instance);
        if (QuestManager.InstanceOrNull is { NeedAutoMasterQuest: true } quests)
        {
            // Cleared before the delay, so that another arrival within that second does not
            // schedule the quest twice.
            quests.NeedAutoMasterQuest = false;
            CallAfter(SecondsBeforeQuestResumes, () => quests.AutoMasterQuest());
        }

        var scenes = SceneManager.Instance;
        // Both parts must match. On any other map the pending door is kept, and the walk starts
        // when the player arrives on the right one.
        if (scenes.PubGotoDoorID != 0 && scenes.PubGotoMapID == scenes.CurMapModelID)
            CallAfter(SecondsBeforeDoorWalk, WalkToPendingDoor);
    }

    private void OfferToQueueAgain(BattleGroundManager battles)
    {
        // Cleared before the question is shown, so it is asked once whatever the answer; if the
        // tip window does not exist, the offer is dropped.
        battles.IsRemindNextFight = false;
        WindowMessageTips.InstanceOrNull?.ShowMessageTip(
            LanguageTemplateData.GetString(QueueAgainQuestionText), EMessageBtnType.BTN_OK_CANEL, Answered,
            megOk: LanguageTemplateData.GetString(QueueAgainButtonText));

        void Answered(EMessageBtnClickType answer)
        {
            if (answer == EMessageBtnClickType.Click_OK)
                ReqBattleGroundMappingMessage((int)battles.BattleType, JoinQueue);
        }
    }

    private static void WalkToPendingDoor()
    {
        var scenes = SceneManager.Instance;
        // The door is looked up only now, after the delay, by its model id, while RunTo needs the
        // id of the object found.
        if (Registry.GetMapObjectData(record => record.person?.modelId == scenes.PubGotoDoorID) is { } door)
            Player.MainPlayer.RunTo(door.id, 0);
        // Must follow the search, which reads PubGotoDoorID. It also runs when no door was found,
        // so the walk is not tried again on a later arrival.
        scenes.PubGotoMapID = scenes.PubGotoDoorID = 0;
    }
}
