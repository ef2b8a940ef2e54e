/*
 * Applies the server's fashion and pavilion messages to FashionManager and to characters on the
 * map. Each handler then fires FashionDataUpdate with a number telling listeners what changed.
 */
using com.proto;

public partial class GameObjectManager
{
    private const int WornFashionChanged = 1;
    private const int PavilionChanged = 3;

    [HubHandler]
    public void ResFashionListMessage(ResFashionListMessage message)
    {
        FashionManager.Instance.SetData(message);
        DelegateManager.FashionDataUpdate?.Invoke(message.type);
        Log.Info("收到时装数据消息");
    }

    [HubHandler]
    public void ResTreasurePavilionMessage(ResTreasurePavilionMessage message)
    {
        var store = FashionManager.Instance;
        store.treLevel = message.treLevel;
        store.consumeList.Clear();
        // Refills the list with a copy, so the Clear above never empties the template's own. At
        // level 4 it reads row 5; with no such row the cost stays empty.
        store.consumeList.AddRange(TreasurePavilionTemplateData.Find(message.treLevel + 1)?.consumeList ?? []);
        DelegateManager.FashionDataUpdate?.Invoke(PavilionChanged);
        Log.Info("收到珍宝阁数据消息");
    }

    [HubHandler]
    public void ResOnFashionPosMessage(ResOnFashionPosMessage message)
    {
        FindMapObject<RoleObject>(message.id)?.SetFashionData(message);
        DelegateManager.FashionDataUpdate?.Invoke(WornFashionChanged);
        GetMapObjectData(message.id)?.person?.fashion = message;
    }
}
