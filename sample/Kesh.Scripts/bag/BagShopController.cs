/*
 * Builds one row per offer once, when the page is bound, and on each refresh redraws the coins,
 * the offers and the grid of goods that can be sold. The item on sale is kept in one field, which
 * the tooltip's choice, a click in the grid and the fallback in Draw all set. Buy and Sell only
 * send requests; the page looks different once a money or bag event leads back to Draw.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

namespace HotFix_Project;

/// <summary>
/// The shop page: potions to buy, and what the bag can sell. An item sent here by its tooltip's sell button is
/// offered first.
/// </summary>
public sealed class BagShopController : BagPageController
{
    private const int PotionShop = (int)ShopType.MyShop;
    private const int Columns = 5;
    private const float Pitch = 78;
    private const float RowPitch = 64;

    private readonly List<(Transform Row, ShopTemplate Offer)> offers = [];
    private ItemCells sellable = null!;
    private UIGoodsItem chosenCell = null!;
    private Label chosenName = null!;
    private Label chosenPrice = null!;
    private Label coins = null!;
    private Transform chosen = null!;
    private Goods? selling;

    protected override void BindPage()
    {
        var firstRow = View.Transform.Require("offers/offer");
        foreach (var (index, offer) in ShopTemplateData.Records.Where(row => row.q_shoptype == PotionShop)
                     .OrderBy(row => row.q_index).Index())
        {
            // The first offer takes the row already in the scene and the others are copies of it.
            // The index counts sorted offers, not q_index, so gaps in that column leave none on
            // the page: the third offer lies at -128.
            var row = index == 0 ? firstRow : firstRow.Instantiate(firstRow.Parent);
            row.LocalPosition = new Vector3(0, -index * RowPitch, 0);
            // This name is the key by which Buy finds the offer again, so it must differ from row
            // to row.
            row.Name = $"offer{offer.q_id}";
            offers.Add((row, offer));
        }
        sellable = new ItemCells(
            View.Transform.Require("sale/cells/cell"), Columns, Pitch, ShowType.SHOW_OTHER, Choose);
        chosen = View.Transform.Require("sale/chosen");
        (chosenCell, chosenName, chosenPrice) =
            (Part<UIGoodsItem>("sale/chosen/cell"), Part<Label>("sale/chosen/name"), Part<Label>("sale/chosen/price"));
        // The button must stay a direct child of its row, since its parent's name tells which
        // offer was meant.
        WhenClicked("btn_buy", sender => Buy(sender.Transform.Parent!.Name));
        WhenClicked("btn_sell", _ => Sell());
        coins = Part<Label>("coins");
        Listen(nameof(UpdateMoney));
    }

    [InvokeMeth]
    private void UpdateMoney() => Refresh();

    protected override void OnShown()
    {
        // The flag is cleared as the item is taken, so that a later showing does not override what
        // the player has chosen since.
        if (UIPackage.ShowSellOnShop)
            (selling, UIPackage.ShowSellOnShop) = (UIPackage.packageSelectGoods, false);
    }

    protected override void Draw()
    {
        coins.Text = $"{Me.pMoney}";
        foreach (var (row, offer) in offers)
            ShowOffer(row, offer);
        // Goods without a template row fail this pattern too, and are not listed.
        var forSale = Me.PackegGoods.Where(goods => goods.GoodsBaseInfo is { s_sell: 1, c_backpack_display: 0 })
            .ToList();
        sellable.Show(forSale);
        // Only what the bag holds now can be sold: a stack sold, used up or left behind by another character cannot.
        if (selling is not null && Me.GetGoodsPos(selling.ID) is null)
            selling = null;
        // A choice that is still in the bag stays; only without one does the first item for sale
        // step in.
        selling ??= forSale.FirstOrDefault();
        chosen.SceneObject.SetActive(selling is not null);
        if (selling?.GoodsBaseInfo is not { } item)
            return;
        chosenCell.SetData(selling, selling.Amount, showBindIcon: false);
        chosenName.Text = item.DisplayName;
        // The price is for the whole stack, as the sale request names no count: 20 pieces at 3
        // show 60.
        chosenPrice.Text = $"{item.s_sellPrice * selling.Amount}";
    }

    private static void ShowOffer(Transform row, ShopTemplate offer)
    {
        row.Require<UIGoodsItem>("cell").SetData(offer.q_goods, 1);
        row.Require<Label>("name").Text = GoodsTemplateData.GetTemplate(offer.q_goods)?.DisplayName ?? "";
        // The cost is text parted by colons, of which the second part is shown: "1:50" gives 50,
        // and text without a colon leaves the label empty.
        row.Require<Label>("price").Text = offer.q_costvalue.Split(':').ElementAtOrDefault(1) ?? "";
    }

    private void Buy(string rowName)
    {
        // Find returns a pair of nulls for an unknown name, which the pattern turns down, so
        // nothing is sent.
        if (offers.Find(each => each.Row.Name == rowName) is ({ } _, { } offer))
            ProtobufExtension.Send(new ReqShopBuyMessage { shopType = PotionShop, shopID = offer.q_id, shopCount = 1 });
    }

    private void Sell()
    {
        if (selling is not null)
            ProtobufExtension.Send(new ReqShopSaleMessage { shopType = PotionShop, goodsList = { selling.ID } });
    }

    private void Choose(Goods goods)
    {
        selling = goods;
        Refresh();
    }
}
