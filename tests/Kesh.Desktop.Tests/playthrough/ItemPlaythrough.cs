using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>The bag's items in the running game: tooltips, shop, warehouse, crafting and the potion slot.</summary>
[Isolated]
public class ItemPlaythrough
{
    private const int Potion = 1210001, Coins = 1103001, Tusk = 1500002;

    private static Player Me => Player.MainPlayer;

    private static void Give(WholeGame world, WindowGame game, int item, int count, Action<Item>? make = null)
    {
        var had = Me.GetGoodsNum(item);
        world.Realm.WithAvatar(avatar =>
        {
            world.Realm.Server.Bags.Give(avatar, new Kesh.Realm.Goods(Rules.Items[item], count), make);
        });
        game.Until(() => Me.GetGoodsNum(item) >= had + count, $"{item} arrives");
    }

    private static int RealmCount(WholeGame world, int item) =>
        world.Realm.WithAvatar(avatar => avatar.Character.CountOf(item));

    [Fact]
    public void APlayerWhoRunsOutOfPotionsBuysSellsAndStores()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Rules.FirstMap.Id);
        Give(world, game, Coins, 100);
        Give(world, game, Tusk, 4);

        world.Realm.WithAvatar(avatar => avatar.SetHp(10));
        game.Until(() => game.IsShown("UIAutoBuyDrug/bg_buttom/buy_Btn"), "the prompt offers potions");
        game.Look("out of potions");
        game.Click("UIAutoBuyDrug/bg_buttom/buy_Btn");
        game.Until(() => Me.GetGoodsNum(Potion) == 5, "five potions arrive");

        game.Click("menu/UI_Shop");
        game.Until(() => game.IsShown("UIShopWindow/pages/shop/sale/chosen/btn_sell"), "the shop offers to buy");
        game.Click("UIShopWindow/pages/shop/sale/cells/cell0");
        game.Look("shop");
        game.Click("UIShopWindow/pages/shop/sale/chosen/btn_sell");
        game.Until(() => RealmCount(world, Tusk) == 0, "the tusks are sold");

        game.Click("UIShopWindow/tabs/tab_store");
        game.Until(() => game.IsShown("UIShopWindow/pages/warehouse/bag/cells/cell0"), "the bag shows by the store");
        game.Click("UIShopWindow/pages/warehouse/bag/cells/cell0");
        game.Click("UIGoodsTipNew/UIGoodsInfo/rightBtnList/deposit");
        game.Until(() => game.IsShown("UIShopWindow/pages/warehouse/store/cells/cell0"), "the potions are stored");
        game.Look("warehouse");
        // One potion has been drunk since the purchase, as health was low.
        Assert.Equal((0, Potion), (Me.GetGoodsNum(Potion), Me.InventoryGoods.Single().goodindex));
        Assert.InRange(world.Realm.WithAvatar(avatar => avatar.Character.Stored.Single().Count), 4, 5);
    }
}
