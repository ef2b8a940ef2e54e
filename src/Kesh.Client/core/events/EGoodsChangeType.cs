/// <summary>What happened to an item in the bag or the warehouse.</summary>
public enum EGoodsChangeType
{
    EGC_ADD = 1,
    EGC_REMOVE = 2,
    EGC_NUMCHANGE = 3,
}
