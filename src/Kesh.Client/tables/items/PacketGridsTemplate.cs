/// <summary>The price of one more slot.</summary>
[ConfigStructAttr]
public sealed class PacketGridsTemplate : ITemplate<int>
{
    public int q_id;
    public int q_type; // 0 in the bag, 1 in the warehouse.
    public int q_needGem;
    public int q_needTime;

    public int GetKey() => q_id;
}

public sealed class PacketGridsTemplateData : TemplateDict<int, PacketGridsTemplate>
{
    public static readonly List<PacketGridsTemplate> packageGridData = [];
    public static readonly List<PacketGridsTemplate> warehouseGridData = [];

    /// <summary>The price of a run of slots, both ends included. Unlike in the column, type 1 is the bag.</summary>
    public static int GetCost(int type, int stratindex, int endindex)
    {
        var slots = type == 1 ? packageGridData : warehouseGridData;
        var cost = 0;
        for (var i = stratindex; i <= endindex && i < slots.Count; i++)
            cost += slots[i].q_needGem;
        return cost;
    }

    public override void Clear()
    {
        packageGridData.Clear();
        warehouseGridData.Clear();
    }

    protected override void OnFinished()
    {
        packageGridData.Refill(Rows.Where(slot => slot.q_type == 0));
        warehouseGridData.Refill(Rows.Where(slot => slot.q_type == 1));
    }
}
