/*
 * Shows one row of the marriage table as a selectable card and keeps its ID, price and currency
 * name for callers to read. Init finds the widgets and builds the pool of award cells; the public
 * setters call TryInit first, because the widget fields are null until then. SetData fills the
 * whole card, using SetPrice, SetAwardsList and the other setters. The selection mark and the
 * couple's names can be changed afterwards without filling the card again.
 */
using Kesh.Widgets;

/// <summary>A bride price on offer: its price, the weddings and gifts it includes, and the couple's titles.</summary>
public sealed class UIBridePriceItem : UIController
{
    private const string GoodsSeparator = ";";
    private const int WeddingsText = 722026;
    private const int HusbandText = 700352;
    private const int WifeText = 700353;
    private const float AwardScale = 0.7f;
    private const float TitleScale = 0.8f;

    private TextureWidget TexItemBg = null!;
    private Label LbTitle = null!;
    private Sprite SpMoneyIcon = null!;
    private Label LbPrice = null!;
    private Grid AwardsGrid = null!;
    private SceneObject GoodsItemModel = null!;
    private Widget TitleIcon = null!;
    private Label LbNickNameM = null!;
    private Label LbNickNameF = null!;
    private Label LbWeddingTimes = null!;
    private SceneObject SelectedFlag = null!;
    private RowPool<UIGoodsItem> AwardsObjList = null!;

    public int BridePriceId { get; private set; }

    /// <summary>
    /// The name of the goods the price is paid in, not of the offer; empty if the price could not
    /// be read.
    /// </summary>
    public string PriceName { get; private set; } = "";

    public int Price { get; private set; }

    public override bool Init()
    {
        TexItemBg = Transform.Require<TextureWidget>("ItemBg");
        LbTitle = Transform.Require<Label>("LbTitle");
        SpMoneyIcon = Transform.Require<Sprite>("Price/SpMoneyIcon");
        LbPrice = Transform.Require<Label>("Price/LbPrice");
        AwardsGrid = Transform.Require<Grid>("LbAward/AwardsGrid");
        TitleIcon = Transform.Require<Widget>("LbTitle/TexTitleIcon");
        LbNickNameM = Transform.Require<Label>("LbNickName/LbNickNameM");
        LbNickNameF = Transform.Require<Label>("LbNickName/LbNickNameF");
        LbWeddingTimes = Transform.Require<Label>("LbWedding/LbWeddingTimes");
        SelectedFlag = Transform.Require("SelectedFlag").SceneObject;
        GoodsItemModel = Transform.Require("LbAward/AwardsGrid/GoodsItem").SceneObject;
        AwardsObjList = new RowPool<UIGoodsItem>(AwardsGrid, GoodsItemModel, AwardCells.CellName);
        // 0 means that no row has been set yet.
        BridePriceId = 0;
        return base.Init();
    }

    public void SetData(MarryTemplate row)
    {
        // Has to come before the assignment below, since Init sets BridePriceId back to 0.
        TryInit();
        BridePriceId = row.q_id;
        Helper.SetTexture(TexItemBg, row.q_gifthead);
        LbTitle.Text = row.q_name;
        SetPrice(row.q_price);
        // The result is ignored: a title without a row plays no new effect, and the rest of the
        // card is still filled.
        TitleEffects.Play(TitleIcon, row.q_gifttitle);
        LbWeddingTimes.Text = LanguageTemplateData.Format(WeddingsText, row.q_number);
        // A card filled again starts unselected, even if it was selected before.
        SetSelectedState(false);
        SetAwardsList(row.q_weddinggift);
        // Placeholders until SetNickName is called with the couple's names, so call it after
        // SetData, not before.
        SetNickName(UIProposal.Unknown, UIProposal.Unknown);
        AwardsGrid.Transform.LocalScale = new Vector3(AwardScale);
        SpMoneyIcon.Transform.LocalScale = new Vector3(AwardScale);
        TitleIcon.Transform.LocalScale = new Vector3(TitleScale);
    }

    public void SetSelectedState(bool isSelected)
    {
        TryInit();
        SelectedFlag.SetActiveScale(isSelected);
    }

    public void SetAwardsList(string gifts)
    {
        TryInit();
        // Gifts whose item has no goods row get no cell.
        AwardCells.Fill(AwardsObjList, gifts);
    }

    public void SetNickName(string male, string female)
    {
        TryInit();
        LbNickNameM.Text = LanguageTemplateData.Format(HusbandText, female);
        LbNickNameF.Text = LanguageTemplateData.Format(WifeText, male);
    }

    private void SetPrice(string price)
    {
        // The icon's parent holds the price label too, so scaling it shows or hides both together.
        var group = SpMoneyIcon.Transform.Parent!.SceneObject;
        // Only the first goods entry is used as the price; further ones are ignored. The separator
        // is stored as a string, so its first character is taken.
        if (Helper.GetConfigGoods(price, true, GoodsSeparator[0], ',') is not [var first, ..])
        {
            (Price, PriceName) = (0, "");
            // Price and name are reset as well, so a reused card does not report its previous
            // offer's price. The warning says that the bride price is misconfigured.
            group.SetActiveScale(false);
            Log.Warning("彩礼价格配置有误，请检查配置!");
            return;
        }
        group.SetActiveScale(true);
        SpMoneyIcon.SpriteName = Helper.GetGoodsIconOrName(first.goodsId, false);
        PriceName = Helper.GetGoodsIconOrName(first.goodsId, true);
        // Comes after the sprite name is set, because the size is taken from the current sprite.
        SpMoneyIcon.MakePixelPerfect();
        LbPrice.Text = $"{first.goodsNum}";
        Price = first.goodsNum;
    }
}
