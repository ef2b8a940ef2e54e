/*
 * Shows an item with its amount, quality and marks, and opens the matching tooltip. The SetData
 * overloads turn configured goods, rewards, mail and owned goods into a template and an amount,
 * and lead to the first overload, which does the drawing. Owned goods are also remembered in
 * _goods, which OnClickUI prefers to the template. The Init overloads with arguments only record
 * data and draw nothing.
 */
using Kesh.Widgets;
using MailGoods = com.proto.MailGoods;

/// <summary>The cell that shows an item, and opens its tooltip when clicked.</summary>
public partial class UIGoodsItem : UIController
{
    internal const int InstanceTip = 1;
    internal const int TemplateTip = 2;

    private GoodsTemplate? _goodsData;
    /// <summary>
    /// Set when the cell shows a particular instance; null when it shows a template alone.
    /// </summary>
    private Goods? _goods;
    private long _goodsNumber;
    private ShowType _TipsShowType = ShowType.SHOW_OTHER;
    private Transform? bindTrans;
    private Label? numLabel;
    private Label? nameLabel;
    private Sprite? iconSprite;
    private Sprite? bgSprite;
    private Sprite? cicle_frame;
    private Sprite? shelterSp;
    private Sprite? runeQualitySprite;

    public SceneObject? itemEffect { get; private set; }

    public long GetGoodsId { get; private set; }

    public int GetGoodsIndex { get; private set; }

    public string GetGoodsName { get; private set; } = "";

    public ShowType SetTipsShowType { set => _TipsShowType = value; }

    public long goodsNum
    {
        set
        {
            _goodsNumber = value;
            // Looked up on each call, so it works before Init. The number is written in full here,
            // without the shortening that AmountText does.
            Transform.FindComponent<Label>("num")?.Text = $"{value}";
        }
    }

    public override bool Init()
    {
        bindTrans = Transform.Find("isbind");
        numLabel = Transform.FindComponent<Label>("num");
        nameLabel = Transform.FindComponent<Label>("name");
        iconSprite = Transform.FindComponent<Sprite>("icon");
        bgSprite = Transform.FindComponent<Sprite>("bg");
        cicle_frame = Transform.FindComponent<Sprite>("circle");
        shelterSp = Transform.FindComponent<Sprite>("shelter");
        runeQualitySprite = Transform.FindComponent<Sprite>("runeQuality");
        return base.Init();
    }

    public void Init(string name, int num)
    {
        (GetGoodsName, _goodsNumber) = (name, num);
        // When a template is already known, its display name replaces the name just given.
        if (_goodsData is not null)
            Init(_goodsData.q_id, num);
    }

    /// <summary>
    /// An unknown index leaves the template null and keeps the earlier name.
    /// </summary>
    public void Init(int index, int num)
    {
        (GetGoodsIndex, _goodsNumber, _goodsData) = (index, num, GoodsTemplateData.GetTemplate(index));
        GetGoodsName = _goodsData?.DisplayName ?? GetGoodsName;
    }

    public bool SetData(
        GoodsTemplate? goodsData, long num, bool isShowEffect = true, bool needClearInfo = true,
        bool showAllNum = false, bool showBindIcon = false, bool smallBg = false)
    {
        TryInit();
        // Callers that have just recorded an instance pass false, because clearing would erase it.
        if (needClearInfo)
            ClearInfo();
        // ShowJobMark never hides the mark, so the last item's must go first, even when there is
        // no new item.
        shelterSp?.SceneObject.SetActiveScale(false);
        if (goodsData is null)
            return false;

        // The least amount has no positive twin; the largest stands in for it.
        (_goodsData, _goodsNumber) = (goodsData, num == long.MinValue ? long.MaxValue : Math.Abs(num));
        (GetGoodsIndex, GetGoodsName) = (goodsData.q_id, goodsData.DisplayName);
        ShowBinding(showBindIcon);
        // The name label is written from GetGoodsName, which therefore has to be set before this.
        ShowQuality(goodsData.s_quality, smallBg);
        ShowJobMark(shelterSp, goodsData);
        // Binding, frame and occupation mark are already drawn at this point; false tells the
        // caller that the icon and amount are not.
        if (iconSprite is null || numLabel is null)
        {
            Log.Warning("找不到以下一个或多个道具节点对象：bg，icon，num，name");
            return false;
        }

        numLabel.Text = AmountText(showAllNum);
        // This second label gets the full number, while the first may be shortened or empty.
        Transform.FindComponent<Label>("iconNum")?.Text = $"{_goodsNumber}";
        iconSprite.SpriteName = goodsData.c_icon;
        // An effect id of 0 removes the effects. The callback runs for a newly made effect, not
        // for one the icon already has.
        Helper.Instance.SetItemEffect(
            iconSprite, isShowEffect ? goodsData.q_showeffect : 0, effect => itemEffect = effect.SceneObject);
        SetStarsAndTraits(iconSprite.Transform, goodsData.s_stars, goodsData.s_steps);
        return true;
    }

    public bool SetData(int goodsModelId, long num, bool showBindIcon = false, bool showEffect = true) =>
        SetData(GoodsTemplateData.GetTemplate(goodsModelId), num, showEffect, showBindIcon: showBindIcon);

    public bool SetData(Goods? goods, long num, bool showBindIcon = true, bool isShowEffect = true)
    {
        if (goods is null)
            return false;
        (_goods, GetGoodsId) = (goods, goods.ID);
        // Recorded above and not cleared here, so that a click opens this instance's tooltip.
        return SetData(
            goods.GoodsBaseInfo, num, isShowEffect, needClearInfo: false, showBindIcon: showBindIcon && goods.bBind);
    }

    /// <summary>
    /// A null template or a goods id of 0 returns false before anything is touched, so the cell
    /// keeps its earlier content.
    /// </summary>
    public bool SetData(
        GoodsTemplate? goodsData, ConfigGoodsInfo configGoodsInfo, bool isShowEffect = true,
        bool needClearInfo = true, bool showAllNum = false, bool smallBg = false) =>
        goodsData is not null && configGoodsInfo.goodsId != 0 && SetData(
            goodsData, configGoodsInfo.goodsNum, isShowEffect, needClearInfo, showAllNum, configGoodsInfo.bind == 1,
            smallBg);

    /// <summary>
    /// The template comes from the goods id. Unlike the overload above, an id without a template
    /// still clears the cell before returning false.
    /// </summary>
    public bool SetData(ConfigGoodsInfo configGoodsInfo, bool isShowEffect = true, bool showAllNum = false) => SetData(
        GoodsTemplateData.GetTemplate(configGoodsInfo.goodsId), configGoodsInfo.goodsNum, isShowEffect,
        showAllNum: showAllNum, showBindIcon: configGoodsInfo.bind == 1);

    /// <summary>
    /// Either argument being null returns false and leaves the cell unchanged.
    /// </summary>
    public bool SetData(
        GoodsTemplate? goodsData, com.proto.RewardInfo? rewardInfo,
        bool isShowEffect = true, bool needClearInfo = true,
        bool showAllNum = false) =>
        goodsData is not null && rewardInfo is not null
        && SetData(goodsData, rewardInfo.count, isShowEffect, needClearInfo, showAllNum, rewardInfo.bindStatus == 1);

    public void SetData(MailGoods mailGoods)
    {
        var goods = new Goods();
        if (mailGoods.itemAttr is { } record)
            goods.SetBaseInfo(record);
        // Mail with an item record is shown as an instance, with its own binding; other mail is
        // shown from the template of its id. An id without a template leaves the cell as it was.
        var isShown = mailGoods.itemAttr is not null
            ? SetData(goods, mailGoods.goodsnum)
            : GoodsTemplateData.GetTemplate((int)mailGoods.id) is { } template && SetData(template, mailGoods.goodsnum);
        if (isShown)
            _TipsShowType = ShowType.SHOW_STRENGHTHEN;
    }

    public void ClearInfo()
    {
        (_goodsData, _goods, _goodsNumber, GetGoodsIndex, GetGoodsName, GetGoodsId) = (null, null, 0, 0, "", 0);
        iconSprite?.SpriteName = "";
        // Passing isShow as false hides an existing overlay and creates none.
        SetStarsAndTraits(iconSprite?.Transform, 0, 0, isShow: false);
    }

    /// <summary>
    /// Qualities outside 1 to 5 give an empty name.
    /// </summary>
    public string GetRuneQuality(byte quality) =>
        quality switch { 1 => "fw_lv", 2 => "fw_lan", 3 => "fw_zi", 4 => "fw_huang", 5 => "fw_hong", _ => "" };

    protected internal override void OnClickUI()
    {
        base.OnClickUI();
        if (_goods is not null)
            UIManager.Instance.ShowGoodsTips(_goods, _TipsShowType, InstanceTip, null, 0, null);
        else if (_goodsData is not null)
            UIManager.Instance.ShowGoodsTips(_goodsData, _TipsShowType, TemplateTip, null, 0, null);
    }

    /// <summary>
    /// Expects the non-negative amount SetData stores. 25000 is shown as 2 ten-thousands, since the
    /// division drops the rest, while 10000 is still written out. An amount of 1 or 0 is blank
    /// unless showOne is set.
    /// </summary>
    private string AmountText(bool showOne) => _goodsNumber switch
    {
        > 10000 => LanguageTemplateData.Format(Helper.TenThousandsText, _goodsNumber / 10000),
        <= 1 when !showOne => "",
        _ => $"{_goodsNumber}",
    };

    private void ShowBinding(bool isBound)
    {
        bindTrans?.SceneObject.SetActive(isBound);
        // A missing node matters only when the item is bound, so other cells stay out of the log.
        if (bindTrans is null && isBound)
            Log.Warning("需要显示绑定标志,但找不到道具节点对象：isbind");
    }

    private void ShowQuality(byte quality, bool smallBg)
    {
        bgSprite?.SpriteName =
            smallBg ? Helper.GetIconSmallBgNameByQuality(quality) : Helper.GetIconBgNameByQuality(quality);
        cicle_frame?.Color = Helper.GetNameColorByQuality(quality);
        runeQualitySprite?.SpriteName = GetRuneQuality(quality);
        nameLabel?.Effect = LabelEffect.None;
        ShowName(nameLabel, GetGoodsName, quality);
    }
}
