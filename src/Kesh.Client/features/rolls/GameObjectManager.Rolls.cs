/*
 * Handles the rolls for shared loot: a push queues the goods and opens the roll window, values go
 * to the chat, and the end message clears the rolling flag.
 */
using com.proto;

public partial class GameObjectManager
{
    [HubHandler]
    public void OnRespushRollMessage(ResPushRollsMessage message)
    {
        Log.Info("服务器通知显示ROll界面");
        foreach (var item in message.equip)
        {
            var goods = new Goods();
            goods.SetBaseInfo(item);
            DataManager.Instance.rollGoodsQunue.Enqueue(
                new RollGoodsInfo { rollsID = message.rollsID, good = goods, rollsRefTime = message.countDown });
            // An item already known under this ID keeps its existing entry.
            Me.AllEquipments.TryAdd(goods.ID, goods);
        }

        // The window opens once the queue holds the whole push.
        UIManager.OpenWindow(UI_ID_ENUM.UI_Roll);
    }

    [HubHandler]
    public void ResRollvalueMessage(ResRollvalueMessage message) => ChatManagerNew.Instance.SetNewsForRoll(message);

    [HubHandler]
    public void ResRollOverMessage(ResRollOverMessage message)
    {
        Log.Info($"服务器通知Roll点结束:{message.rollOver}");
        // A message without the flag set is logged and changes nothing.
        if (!message.rollOver)
            return;
        DelegateManager.RollEndDelegate?.Invoke();
        Global.Instance.isRoll = false;
    }
}
