/*
 * Handles the server's orders to walk somewhere and its news of a finished treasure hunt. An
 * order's type picks the guild station or a treasure, and other types are ignored. A hunt keeps
 * its target on the player, where the digging prompt later reads it to tell the server which
 * object was touched.
 */
using com.proto;

// The places that the server sends the main player to.
public sealed partial class MsgManager
{
    private const int ToGuildStation = 2;
    private const int ToTreasure = 5;
    private const int TreasureTip = 2;

    [HubHandler]
    public void ResFindPathMessage(ResFindPathMessage message)
    {
        if (message.type == ToGuildStation)
            WalkToGuildStation(Player.MainPlayer, message);
        else if (message.type == ToTreasure)
            HuntTreasure(Player.MainPlayer, message);
    }

    public void SendTreasureTouch(long id) =>
        ProtobufExtension.Send(new ReqMapObjectClickMessage { type = (int)MonsterType.TREASURE, mapObjectID = id });

    [HubHandler]
    public void ResFinishFindTreasureMessage(ResShowItemMessage message)
    {
        // Stored first, so it is in place when the window opens and the subscribers run.
        Global.Instance.TreasureGoodsMessage = message;
        UIManager.OpenWindow(UI_ID_ENUM.UIFindTreasure);
        DelegateManager.UpdateFinishFindTreasureMessage?.Invoke(message);
    }

    private static void WalkToGuildStation(Player player, ResFindPathMessage order)
    {
        var isThere = player.MapModelID == order.mapModelID;
        if (!isThere)
            ClansmanManager.Instance.ReqEnterClansmanStation();

        // With monsterID 0 the position itself is the goal. From another map the run to the
        // position comes first, with WalkToObject as its callback.
        if (isThere && order.monsterID != 0)
            WalkToObject();
        else
            player.RunTo(order.mapModelID, order.position.ToVector3(), order.monsterID == 0 ? null : WalkToObject, 0);

        void WalkToObject() => player.RunTo(order.monsterID, order.mapModelID);
    }

    private void HuntTreasure(Player player, ResFindPathMessage order)
    {
        (player.TreasureGoodsCreateID, player.TreasureMonID) = (order.playerID, order.monsterID);
        (player.TreasureMap, player.TreasurePos) = (order.mapModelID, order.position.ToVector3());
        // The target is stored whomever the order names, but only the player's own order starts a
        // run.
        if (order.playerID == player.ID)
            player.RunTo(order.mapModelID, player.TreasurePos, OfferToDig, -1);
    }

    private void OfferToDig()
    {
        var icon = GlobalConfigTemplateData.GetStr("TresuresIconName");
        UIManager.OpenWindow(UI_ID_ENUM.UI_IconTip, false, icon, "c", (DalegateIconTip)Dig, TreasureTip, "0,220,-500");

        void Dig()
        {
            // Read at the moment of digging, so a newer order's target replaces the one the prompt
            // opened for.
            SendTreasureTouch(Player.MainPlayer.TreasureMonID);
            UIIconTip._Close();
        }
    }
}
