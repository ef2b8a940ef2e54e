/*
 * Tracks one item's refining: curAtt holds the attributes in force and recastAtt the candidates,
 * null once they are accepted or dropped. The ResObjRefineMessage overload stores candidates,
 * RePlaceAtt moves them into curAtt, and the ResObjInRefineMessage overload discards them. Both
 * overloads also set the next cost.
 */
using com.proto;

/// <summary>An item's refined attributes, the candidates of the last refining, and the cost of the next.</summary>
public sealed class GoodsRecastInfo
{
    public List<UpAddonRandom>? recastAtt = [];
    public List<UpAddonRandom>? curAtt = [];
    public List<UpAddonRandom> lockAtt = [];
    public int consumMatId;
    public int consumMatNum;
    public int consumMoneyNum;
    public int consumGemNum;

    public void SetEquipRecastInfo(ResObjInRefineMessage message)
    {
        SetCost(message.gemnum, message.goodsid, message.goodsnumber, message.basegold);
        SetRecastBaseInfo(message.newAddonData);
        recastAtt = null;
    }

    public void SetEquipRecastInfo(ResObjRefineMessage message)
    {
        SetCost(message.gemnum, message.goodsid, message.goodsnumber, message.basegold);
        SetRecastBaseInfo(message.addon);
        // A message without candidates keeps the earlier ones instead of clearing them.
        recastAtt = message.update?.randomvalue ?? recastAtt;
    }

    /// <summary>Accepts the candidates.</summary>
    public void RePlaceAtt() => (curAtt, recastAtt) = (recastAtt ?? curAtt, null);

    /// <summary>
    /// Unlike SetRecastBaseInfo, this needs data that is not null, and it stores the list even if
    /// that is null.
    /// </summary>
    public void SetRecastInfo(UpAddonData data) => curAtt = data.randomvalue;

    public void SetRecastBaseInfo(UpAddonData? data) => curAtt = data?.randomvalue ?? curAtt;

    /// <summary>
    /// The cast drops the fraction, while the candidates' value is rounded up: a sum of 120.4 gives
    /// 120 here and 121 there.
    /// </summary>
    public int GetCurAttackValue() => (int)FightValueOf(curAtt);

    public int GetRecastAttackValue() => (int)MathF.Ceiling(FightValueOf(recastAtt));

    internal static float FightValueOf(List<UpAddonRandom>? attributes) =>
        attributes?.Aggregate(0f, (sum, each) => sum + GoodsManager.GetAddonAtckValue(each, Goods.PlayerJob)) ?? 0;

    private void SetCost(int gems, int material, int materialCount, int money) =>
        (consumGemNum, consumMatId, consumMatNum, consumMoneyNum) = (gems, material, materialCount, money);
}
