/*
 * Carries the traffic of battlegrounds: queueing, a found match, the running score and the result.
 * Requests are sent as they are given. Of the answers, the match and the result are kept in
 * BattleGroundManager before their windows open, and the rest go straight to delegates, window
 * scripts or the effect window. Delegates and the effect window may be absent, in which case that
 * step is skipped.
 */
using com.proto;

public partial class MsgManager
{
    private const int MatchButtonIdle = 1;
    private const int MatchButtonMatching = 3;
    private const int MatchCancelledByOther = 1;
    private const int MatchCancelledText = 781129;

    public void ReqBattleGroundInfo() => ProtobufExtension.Send(new ReqBattleGroundInfoMessage());

    public void ReqBattleGroundMappingMessage(int modelID, int mappingState) => ProtobufExtension.Send(
        new ReqBattleGroundMappingMessage { battleGroundModelId = modelID, mappingState = mappingState });

    public void ReqBattleGroundPrepareAndCancelMessage(int prepareAndCancel, long battleGroundId) =>
        ProtobufExtension.Send(new ReqBattleGroundPrepareAndCancelMessage
        {
            prepareAndCancel = prepareAndCancel,
            battleGroundId = battleGroundId,
        });

    public void ReqBattleGroundGetRewardsMessage(int sessionNum, int battleGroundModelId) => ProtobufExtension.Send(
        new ReqBattleGroundGetRewardsMessage { sessionNum = sessionNum, battleGroundModelId = battleGroundModelId });

    /// <summary>
    /// A state of true shows the button as matching (3). A state of false makes it idle (1), and if
    /// cancelType is 1 the player is also told by text 781129.
    /// </summary>
    [HubHandler]
    private void ResBattleGroundMappingHintMessage(ResBattleGroundMappingHintMessage res)
    {
        DelegateManager.SetBattleMatchingEnable?.Invoke(res.state);
        if (res is { state: false, cancelType: MatchCancelledByOther })
            UINormalTips.ShowText(MatchCancelledText);
        DelegateManager.SetMatchBattleBtnState?.Invoke(res.state ? MatchButtonMatching : MatchButtonIdle, 0);
    }

    [HubHandler]
    private void ResBattleGroundMappingMessage(ResBattleGroundMappingMessage res)
    {
        // Must come first, because the manager answers which side a player is on from this data,
        // and the listeners and the window that follow may ask it.
        BattleGroundManager.Instance.SetMatchData(res);
        DelegateManager.OnResBattleGroundMappingMessage?.Invoke(res);
        // A found match ends the queueing, so the matching display is switched off before the
        // ready window opens.
        DelegateManager.SetBattleMatchingEnable?.Invoke(false);
        UIManager.OpenWindow(UI_ID_ENUM.UIBattleGroundReady);
    }

    [HubHandler]
    private void ResBattleGroundIntegralHintMessage(ResBattleGroundIntegralHintMessage res)
    {
        DelegateManager.OnResBattleGroundIntegralHintMessage?.Invoke(res);
        // The report needs only the two ids, whereas the delegate before it gets the whole
        // message.
        DelegateManager.ShowBattleReportInfo?.Invoke(res.attackerId, res.defenderId);
    }

    [HubHandler]
    private void ResBattleGroundOverInfoHintMessage(ResBattleGroundOverInfoHintMessage res)
    {
        // Stored before the window opens, so that the result is there to be read from the start.
        BattleGroundManager.Instance.SetClearingInfo(res);
        UIManager.OpenWindow(UI_ID_ENUM.UIBattleGroundClearing);
        // Ends the hint that the beat message switches on, which would otherwise outlast the
        // battle.
        WindowEffectCenter.InstanceOrNull?.SetBattleBeatHintEnabel(false);
    }

    /// <summary>
    /// The content of the message is not read; its arrival alone switches the hint on.
    /// </summary>
    [HubHandler]
    private void ResBattleGroundBeatHintMessage(ResBattleGroundBeatHintMessage res) =>
        WindowEffectCenter.InstanceOrNull?.SetBattleBeatHintEnabel(true);

    [HubHandler]
    private void ResBattleGroundInfoMessage(ResBattleGroundInfoMessage res) =>
        UIManager.BroadcastMsgSentry("ResBattleGroundInfoMessage", res);

    [HubHandler]
    private void ResBattleGroundPrepareAndCancelMessage(ResBattleGroundPrepareAndCancelMessage res) =>
        DelegateManager.OnResBattleGroundPrepareAndCancelMessage?.Invoke(res);

    [HubHandler]
    private void ResBattleGroundGetRewardsMessage(ResBattleGroundGetRewardsMessage res) =>
        DelegateManager.OnResBattleGroundGetRewardsMessage?.Invoke(res);

    [HubHandler]
    private void ResBattleGroundMappingTimeHintMessage(ResBattleGroundMappingTimeHintMessage res) =>
        DelegateManager.OnResBattleGroundMappingTimeHintMessage?.Invoke(res);
}
