/*
 * Sends the player's item requests to the server and opens windows for some of its messages. The
 * request methods fill a message and send it without waiting for a reply, and change no item
 * themselves. The handlers work from what the message carries; the gift box one also looks the box
 * up among the main player's goods.
 */
using com.proto;

public sealed partial class MsgManager
{
    /// <summary>The sub-type of the gift boxes whose window has a second layout.</summary>
    private const int SpecialGiftBox = 803;

    public void ReqUseGoodBackpack(Goods good, GoodUseType type, long num) =>
        ProtobufExtension.Send(new ReqUseGoodBackpackMessage
        {
            useType = (int)type,
            gID = good.ID,
            gridId = good.packegpos,
            count = num,
            modeID = good.goodindex,
        });

    /// <summary>Uses one item of a template. The server is asked even if the bag has none.</summary>
    public void ReqUseGoodBackpack(int modeId)
    {
        // An int argument picks the overload that searches by template and returns the first
        // match; a long would search by item id.
        var good = GoodsManager.Instance.GetPackgeGoods(modeId);
        // With none in the bag, id and slot go out as 0 and modeID alone names the item. The
        // initializer on targetID adds a single 0 to its list.
        ProtobufExtension.Send(new ReqUseGoodBackpackMessage
        {
            useType = (int)GoodUseType.Use,
            gID = good?.ID ?? 0,
            gridId = good?.packegpos ?? 0,
            count = 1,
            modeID = modeId,
            targetID = { 0 },
        });
    }

    public void SendUnlockBoxMessage(int index, int unlocktype, int bagType)
    {
        Log.Info("发送解锁背包格子消息！");
        ProtobufExtension.Send(
            new ReqUnlockBoxMessage { ExpandType = unlocktype, bagType = bagType, ExpandPosIndex = index });
    }

    public void ReqComposeMessage(int targetGoodsId, int num)
    {
        ProtobufExtension.Send(new ReqComposeMessage { goodsmodelid = targetGoodsId, goodsnumber = num });
        Log.Info($"发送合成请求:ID{targetGoodsId}");
    }

    public void ReqDeComposeMessage(List<ItemAttribute> descompondsID)
    {
        var request = new ReqDeComposeMessage();
        request.item.AddRange(descompondsID);
        ProtobufExtension.Send(request);
        Log.Info($"发送分解请求数量：{descompondsID.Count}");
    }

    public void SendReqRollMessage(long rollsID, long goodsID, bool giveUp)
    {
        Log.Info("请求roll点");
        ProtobufExtension.Send(new ReqRollMessage { rollsID = rollsID, goodsID = goodsID, giveUp = giveUp });
    }

    /// <summary>Puts a potion into the quick slot.</summary>
    public void ReqAddLiquidMessage(long goodsId)
    {
        ProtobufExtension.Send(new ReqAddLiquidMessage { itemid = goodsId });
        Log.Info($"发送设置药水请求请求，ID{goodsId}");
    }

    [HubHandler]
    public void OnResBindGoldDifiMessage(ResBindGoldDifiMessage shortfall) =>
        UIManager.OpenWindow(UI_ID_ENUM.UIReplaceMoneyTips, preload: false, shortfall);

    [HubHandler]
    public void OnResGiftBoxInfoMessage(ResGiftBoxInfoMessage choice)
    {
        if (Player.MainPlayerOrNull?.GetGoods(choice.giftID) is { } box)
        {
            var layout = box.GoodsBaseInfo?.s_subType == SpecialGiftBox ? 2 : 1;
            UIManager.OpenWindow(UI_ID_ENUM.UISelectBoxGoods, preload: false, box, choice.itemAttribute, layout);
        }
        // Stands outside the test so that the wait display is also hidden when the box or the
        // player is gone.
        WindowWaitServer.HideWaitUI();
    }

    [HubHandler]
    public void OnResGetEquipmentBoxMessage(ResGetEquipmentBoxMessage box)
    {
        // Stored before the broadcast, so that a window reading it in response finds the new id.
        UIManager.Instance.NowEquipmentBoxid = box.id;
        UIManager.BroadcastMsgSentry("UpdataEquipmentBoxMessage", box.id);
    }
}

/// <summary>
/// The numbers go to the server as useType, from Drop = 0 to ExpericePeral = 3, so reordering or
/// inserting members changes what a request means.
/// </summary>
public enum GoodUseType
{
    Drop,
    Use,
    EquipMent,
    ExpericePeral,
}
