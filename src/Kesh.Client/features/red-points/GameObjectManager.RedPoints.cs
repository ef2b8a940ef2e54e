/*
 * Copies the server's red-point flags into the account and tells the interface about them. General
 * updates name their own index, while chat updates are identified by position alone.
 */
using com.proto;

public partial class GameObjectManager
{
    private const int FirstChatRedPoint = 150;

    [HubHandler]
    public void ResClickUpdatesMessage(ResClickUpdatesMessage message)
    {
        var account = GameApp.Account;
        message.updates.ForEach(entry => account.AddReaPoint(entry.index, entry.update));

        // This reads the flags stored just above, so the loop must run first.
        var canGrow = IntensifyTemplateData.Records.Any(row => account.IsShowReaPoint(row.q_functionID));
        if (canGrow && UIIntensify.InstanceOrNull is { IsShown: true } window)
            window.UpdateUI();
        UIManager.BroadcastMsgSentry("ShowIntensifyBtn", canGrow);
        Log.Info($"收到服务其小红点消息count{message.updates.Count}");
        UIManager.BroadcastMsgSentry("UpdateChatTips", ChatManagerNew.Instance.unReadDic);
    }

    [HubHandler]
    public void ResChatUpdatesMessage(ResChatUpdatesMessage message)
    {
        // The place in the list is the channel: the third entry, at 2, sets red point 152.
        foreach (var (channel, hasNews) in message.updates.Index())
            GameApp.Account.AddReaPoint(FirstChatRedPoint + channel, hasNews);
        Log.Info($"收到服务器聊天小红点消息count{message.updates.Count}");
    }
}
