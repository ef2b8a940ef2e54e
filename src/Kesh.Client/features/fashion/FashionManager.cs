using com.proto;

/// <summary>The main player's fashion collection, and the treasure pavilion that grows with it.</summary>
public class FashionManager : Singleton<FashionManager>
{
    /// <summary>By kind, then by model group, then by id.</summary>
    public readonly OrderedDictionary<int, OrderedDictionary<int, OrderedDictionary<int, FashionInfo>>>
        fashionDataCache = [];

    public int treasure;
    public int treTotal;
    public int treLevel;

    /// <summary>The cost of the pavilion's next level.</summary>
    public List<PayGood> consumeList = [];

    /// <summary>Adds to the collection; what the list does not name stays.</summary>
    public void SetData(ResFashionListMessage message)
    {
        (treasure, treLevel) = (message.treasure, message.treLevel);
        foreach (var record in message.fashions)
        {
            if (new FashionInfo(record) is { fashionGoodsData: { } row } fashion)
                fashionDataCache.Branch(row.q_type).Branch(record.avatar)[record.modelID] = fashion;
        }
    }

    /// <summary>The group's undyed fashion, or else its first.</summary>
    public FashionInfo? GetDefaultFashion(IReadOnlyDictionary<int, FashionInfo> group) =>
        group.Values.FirstOrDefault(fashion => fashion.fashionGoodsData?.q_colrIcon == "")
        ?? group.Values.FirstOrDefault();

    public int GetOwnFashionNum() => fashionDataCache.Values.SelectMany(kind => kind.Values)
        .SelectMany(group => group.Values).Count(fashion => fashion.serverFashionInfo.unlock);

    public override void Clear()
    {
        fashionDataCache.Clear();
        consumeList.Clear();
        treasure = treTotal = treLevel = 0;
        base.Clear();
    }
}

/// <summary>A piece of the collection: the server's record joined with its row.</summary>
public sealed class FashionInfo(Fashion record)
{
    public Fashion serverFashionInfo = record;
    public FashionTemplate? fashionGoodsData = FashionTemplateData.GetTemplate(record.modelID);

    /// <summary>Whether the main player wears this model, in any colour.</summary>
    public bool isEquip =>
        fashionGoodsData is { } row && row.q_avatar == Player.MainPlayerOrNull?.GetFashionCurModelByType(row.q_type);

    public bool isColor =>
        fashionGoodsData is { } row && row.q_id == Player.MainPlayerOrNull?.GetFashionCurIDByType(row.q_type);
}
