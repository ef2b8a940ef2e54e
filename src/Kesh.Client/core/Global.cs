/// <summary>Odds and ends of the session that several parts of the client share.</summary>
public partial class Global : Singleton<Global>
{
    /// <summary>The items that the window for choosing a potion offers.</summary>
    public List<Goods> uigoodtablelist { get; } = [];

    public override void Clear()
    {
        uigoodtablelist.Clear();
        base.Clear();
    }

    /// <summary>What the last treasure hunt found.</summary>
    public com.proto.ResShowItemMessage? TreasureGoodsMessage { get; set; }

    /// <summary>The monsters that a quest wants caught.</summary>
    public List<long> CatchTargetId { get; } = [];

    /// <summary>Whether the team is rolling for loot.</summary>
    public bool isRoll { get; set; }
}
