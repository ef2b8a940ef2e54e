/// <summary>One item that a team rolls for.</summary>
public sealed class RollGoodsInfo
{
    public long rollsID;
    public Goods? good;

    /// <summary>The milliseconds that were left when the roll arrived.</summary>
    public long maxRefTime;

    private long rollsreftime;

    /// <summary>Reads as the milliseconds left, but is set to the roll's end by the server's clock.</summary>
    public long rollsRefTime
    {
        get => rollsreftime - GameApp.ServerTime;
        set => (rollsreftime, maxRefTime) = (value, value - GameApp.ServerTime);
    }
}
