public sealed partial class MsgManager
{
    public void ReqUseGoodBackpack(Goods good, GoodUseType type, long num)
    {
        // TODO: send the request.
    }
}

public enum GoodUseType
{
    Drop,
    Use,
    EquipMent,
    ExpericePeral,
}
