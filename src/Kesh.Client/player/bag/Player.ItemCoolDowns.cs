public partial class Player
{
    /// <summary>The cool-downs of items that belong to no group, by template.</summary>
    public List<CDGoods> GoodsCDList { get; } = [];

    /// <summary>The cool-downs that the items of a group share, by group.</summary>
    public List<CDGoods> TypeGoodsCDList { get; } = [];

    /// <summary>Starts the cool-down of an item that has just been used.</summary>
    public void AddNewGoodCD(int templateID, long useTime)
    {
        if (GoodsTemplateData.GetTemplate(templateID) is not { q_goodusecd: not 0 } row)
            return;

        var group = row.q_leixingshijian;
        (PackageData.usetime, PackageData.goodname) = (useTime, group == 0 ? row.q_name : group.ToString());
        if (group == 0)
        {
            AddGoodsCD(new CDGoods(templateID, useTime));
            DelegateManager.GoodCDTimeEvent?.Invoke(row.q_name, useTime);
        }
        else
        {
            AddTypeGoodsCD(new CDGoods(group, useTime));
            DelegateManager.GoodsCDTimeEvent?.Invoke(group.ToString(), useTime, templateID);
        }

        foreach (var goods in InBag(other => group == 0 ? other.q_id == templateID : other.q_leixingshijian == group))
            goods.cdStartTime = useTime;
        UIManager.BroadcastMsgSentry("UpdateUseSuccess", templateID);
    }

    /// <summary>The whole seconds left of an item's cool-down. One with less than a second left is forgotten.</summary>
    public int GetGoodsCD(Goods goods)
    {
        if (goods.GoodsBaseInfo is not { q_goodusecd: not 0 } row)
            return 0;
        var (running, key) =
            row.q_leixingshijian == 0 ? (GoodsCDList, row.q_id) : (TypeGoodsCDList, row.q_leixingshijian);
        if (IndexOf(running, key) is not (>= 0 and var index))
            return 0;

        var seconds = (running[index].UseTime + row.q_goodusecd - GameApp.ServerTime) / 1000;
        if (seconds <= 0)
            running.RemoveAt(index);
        return (int)Math.Max(0, seconds);
    }

    public void DeleteGoodsCD(Goods goods)
    {
        if (goods.GoodsBaseInfo is { } row && GoodsCDList.RemoveAll(entry => entry.InType == row.q_id) == 0)
            TypeGoodsCDList.RemoveAll(entry => entry.InType == row.q_leixingshijian);
    }

    public void AddGoodsCD(CDGoods entry) => Restart(GoodsCDList, entry);

    public void AddTypeGoodsCD(CDGoods entry) => Restart(TypeGoodsCDList, entry);

    private static int IndexOf(List<CDGoods> running, long key) => running.FindIndex(entry => entry.InType == key);

    private static void Restart(List<CDGoods> running, CDGoods entry)
    {
        if (IndexOf(running, entry.InType) is >= 0 and var index)
            running[index] = entry;
        else
            running.Add(entry);
    }

    /// <summary>When, on the server's clock, an item of a template or of a group was last used.</summary>
    public record struct CDGoods(long InType, long UseTime);
}
