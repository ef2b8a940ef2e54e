/// <summary>One item that a team rolls for.</summary>
public sealed class RollGoodsInfo
{
    // TODO: the roll's id, its item and the time left.
}
