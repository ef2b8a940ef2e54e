/*
 * Keeps the amount on a cost cell current. StartCounting picks a display mode and writes the first
 * amount; while the cell is enabled, UpdateGoodsNum answers bag changes by passing a fresh count
 * to SetGoodsNum, which formats and colours it for that mode.
 */
using Kesh.Widgets;

public partial class UICostItemShow
{
    private static readonly Color effectCor = new(0.15f, 0.069f, 0.069f);
    private static readonly Vector3 amountCorner = new(45, -43, 0);

    private Label? lab_num;
    private AmountMode showType;
    /// <summary>
    /// The unscaled reference size. In a parent scaled to 0.5, a size of 20 is set to 40; a scale
    /// of 0 is skipped to avoid dividing by it.
    /// </summary>
    private int defaultFontSize;
    private int modelId;
    private long paramNum;
    private bool getAllNum;
    /// <summary>
    /// While true, amounts passed without the flag are ignored, bag updates included, until
    /// ReturnPool clears it.
    /// </summary>
    private bool outSideSet;
    private bool numEnough = true;

    private enum AmountMode { None, Needed, Reward, Owned, OwnedOfNeeded }

    /// <summary>Whether to count equipment, worn or not, in place of what is in the bag.</summary>
    public bool GetAllNum { set => getAllNum = value; }

    private long Owned => getAllNum
        ? Player.MainPlayer.AllEquipments.Values.Where(goods => goods.goodindex == modelId).Sum(goods => goods.Amount)
        : Player.MainPlayer.GetGoodsNum(modelId);

    /// <summary>Whether the player had enough when the cell was filled.</summary>
    public bool GetNumEnough() => numEnough;

    public override void OnEnable()
    {
        base.OnEnable();
        // Showing by scale repeats this step.
        DelegateManager.UpdateGoodsNum -= UpdateGoodsNum;
        DelegateManager.UpdateGoodsNum += UpdateGoodsNum;
        UpdateGoodsNum();
    }

    public override void OnDisable()
    {
        base.OnDisable();
        DelegateManager.UpdateGoodsNum -= UpdateGoodsNum;
    }

    public void UpdateGoodsNum()
    {
        // None shows no amount, and a reward's text does not depend on what the player has.
        if (showType is not (AmountMode.None or AmountMode.Reward))
            SetGoodsNum(Owned);
    }

    /// <param name="outSideSet">Whether this amount is to stay when the bag changes.</param>
    public void SetGoodsNum(long itemNum, bool outSideSet = false)
    {
        if (lab_num is null || (this.outSideSet && !outSideSet))
            return;
        // Needed and Reward print paramNum. For Needed, itemNum still decides the colour below.
        lab_num.Text = showType switch
        {
            AmountMode.Needed or AmountMode.Reward => Helper.Instance.GetStringByModelAndNum(modelId, paramNum),
            AmountMode.Owned => Helper.Instance.GetStringByModelAndNum(modelId, itemNum),
            AmountMode.OwnedOfNeeded => Helper.Instance.GetStringByModelAndNum(modelId, itemNum, paramNum),
            _ => lab_num.Text,
        };
        if (showType is AmountMode.Needed or AmountMode.OwnedOfNeeded)
            (lab_num.Color, lab_num.EffectColor) = (itemNum < paramNum ? Color.Red : Color.White, effectCor);
        // The text keeps its size in a scaled container.
        if (Transform.Parent?.LocalScale.X is { } scale and not 0)
            lab_num.FontSize = (int)(defaultFontSize / scale);
        this.outSideSet = outSideSet;
    }

    public void ChangeLabelPostion(bool showNum, bool showName)
    {
        // Cells with a name label keep the amount where their layout puts it.
        if (showNum && lab_name is null && resetNumPosition)
            lab_num?.Transform.LocalPosition = amountCorner;
    }

    private void StartCounting(GoodsTemplate item, int needed, long reward, bool onlyNeeded)
    {
        modelId = item.q_id;
        numEnough = Player.MainPlayer.GetGoodsNum(modelId) >= needed;
        // The first match wins. With needed 5 and reward 0, currency gives Needed and other items
        // give OwnedOfNeeded; needed 5 and reward 10 on an item that is not currency gives Reward;
        // with both 0 the result is Owned.
        showType = onlyNeeded || (item.Type == Goods.CurrencyType && needed != 0) ? AmountMode.Needed
            : reward > 0 ? AmountMode.Reward
            : needed != 0 ? AmountMode.OwnedOfNeeded
            : AmountMode.Owned;
        paramNum = showType == AmountMode.Reward ? reward : needed;
        // Owned reads modelId, and SetGoodsNum reads showType and paramNum, so those must be set
        // by now.
        SetGoodsNum(Owned);
    }
}
