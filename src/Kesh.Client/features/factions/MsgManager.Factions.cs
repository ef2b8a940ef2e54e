/*
 * Sends the player's faction choice and passes the server's faction and faction battle messages on
 * to the UI, storing nothing itself. Choice answers go through DelegateManager or a tip, and
 * battle messages through UIManager by string names that the listeners must match.
 */
using com.proto;

public partial class MsgManager
{
    private const int JoinedFirstFactionText = 700617;
    private const int JoinedSecondFactionText = 700618;

    public void SendFactionChoiceMessage(int type, int factionid) =>
        ProtobufExtension.Send(new ReqFactionChoiceMessage { type = type, faction = factionid });

    [HubHandler]
    private void ResFactionChoiceMessage(ResFactionChoiceMessage res) =>
        DelegateManager.UpdateResFactionChoiceMessage?.Invoke(res);

    [HubHandler]
    private void ResFactionResultMessage(ResFactionResultMessage res)
    {
        if (!res.result)
            return;
        // The text follows the player's current FactionID, not the message, so that id has to be
        // up to date by now. Any other id passes 0.
        UINormalTips.ShowText(
            Player.MainPlayer.FactionID switch { 1 => JoinedFirstFactionText, 2 => JoinedSecondFactionText, _ => 0 });
    }

    [HubHandler]
    private void OnResFactionBattleInfoMessage(ResFactionBattleInfoMessage res) =>
        UIManager.BroadcastMsgSentry("OpenUI", res);

    [HubHandler]
    private void OnResFactionBattleIntegralMessage(ResFactionBattleIntegralMessage res)
    {
        // OpenUI goes first, without data; the points follow in their own broadcast.
        UIManager.BroadcastMsgSentry("OpenUI");
        UIManager.BroadcastMsgSentry("OnResFactionBattleIntegralMessage", res);
    }

    [HubHandler]
    private void OnResFactionBattleMeIntegralMessage(ResFactionBattleMeIntegralMessage res)
    {
        UIManager.BroadcastMsgSentry("OpenUI");
        UIManager.BroadcastMsgSentry("OnResFactionBattleMeIntegralMessage", res);
    }

    [HubHandler]
    private void OnResFactionBattleOverMessage(ResFactionBattleOverMessage res)
    {
        UIManager.OpenWindow(UI_ID_ENUM.UICampBattleClearing, false, res);
        UIManager.BroadcastMsgSentry("CloseUI");
    }
}
