/// <summary>The runes that a floor of the rune tower unlocks.</summary>
public sealed class RuneManager : Singleton<RuneManager>
{
    public int RuneTowerUnlockFloor;

    public List<GoodsTemplate> UnlockList { get; } = [];

    /// <summary>Whether the floor unlocks any. Asking refills <see cref="UnlockList"/>.</summary>
    public bool HasUnlockRune
    {
        get
        {
            var floor = RuneTowerTemplateData.GetTemplate(RuneTowerUnlockFloor);
            var unlocked =
                floor is { isopenunlockui: true } ? Helper.GetConfigGoods(floor.unlockinfo, true, ';', ',') : [];
            UnlockList.Refill(
                unlocked.Select(entry => GoodsTemplateData.GetTemplate(entry.goodsId)).OfType<GoodsTemplate>());
            return UnlockList.Count > 0;
        }
    }
}
