/// <summary>Applies the server's messages about items.</summary>
public partial class GoodsManager : MonoSingleton<GoodsManager>
{
    // TODO: the bag and equipment handlers, each marked [HubHandler].

    public Dictionary<long, Goods> quickEquipCache { get; } = [];

    /// <summary>The worn items that are about to expire.</summary>
    public List<Goods> goodsList { get; } = [];

    public void CheckEquipChangeLv(bool isSpecial)
    {
        // TODO: offer what the new level allows to be worn.
    }
}
