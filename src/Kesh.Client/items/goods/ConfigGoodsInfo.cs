/// <summary>An item as a configuration text names it. A job or sex of 0 stands for any.</summary>
public struct ConfigGoodsInfo(int goodsId, int goodsNum, int bind = 0, int job = 0, int sex = 0, int rate = 0)
{
    public int goodsId = goodsId;
    public int goodsNum = goodsNum;
    public int bind = bind;
    public int job = job;
    public int sex = sex;
    public int rate = rate;
    public GoodsTemplate? goodsTemplate = GoodsTemplateData.GetTemplate(goodsId);

    public int quality => Template?.s_quality ?? 0;

    public string Icon => Template?.c_icon ?? "";

    private GoodsTemplate? Template => goodsTemplate ??= GoodsTemplateData.GetTemplate(goodsId);
}

/// <summary>A line of a configured reward.</summary>
public sealed class RewardData
{
    public int rewardModelId;
    public int rewardNum;
    public int rewardTime;
    public bool rewardBind;
}
