/*
 * Drives the bag and the windows around it in a real window, with items handed out by the realm
 * and the outcome awaited on the client. Three scenarios stand apart, each in a world of its own:
 * trade and storage, comparing and splitting equipment, and crafting and drinking. Give and SlotOf
 * work as a pair, since an item has to arrive before its slot can be named. Where a change must
 * hold on both sides, RealmCount reads the server's bag and Me the client's.
 */
using Kesh.Realm;
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

/// <summary>The bag's items in the running game: tooltips, shop, warehouse, crafting and the potion slot.</summary>
[Isolated]
public class ItemPlaythrough
{
    private const int Potion = 1210001, Draught = 1210002, Coins = 1103001, Tusk = 1500002, Moonbell = 1500001;
    private const int Coat = 1306021, Hauberk = 1306020, Ruby = 1601001;
    private const int ClothesStrengthened = 306002;
    private const int BaseHeight = 720;
    /// <summary>
    /// Both lengths are measured on a screen BaseHeight high and have to be scaled to the real
    /// height before use.
    /// </summary>
    private const float DragUp = 360, AboveThePrice = 100;
    private const string Tip = "UIGoodsTipNew/UIGoodsInfo/";

    private static Player Me => Player.MainPlayer;

    /// <summary>
    /// Puts items into the avatar's bag on the realm and waits until the client counts them. The
    /// count before is taken first, so the wait holds for a stack that already exists: with 1
    /// draught held and 1 given, it ends at 2. The optional make is handed on to the bag to shape
    /// the item.
    /// </summary>
    private static void Give(WholeGame world, WindowGame game, int item, int count, Action<Item>? make = null)
    {
        var had = Me.GetGoodsNum(item);
        world.Realm.WithAvatar(avatar =>
        {
            world.Realm.Server.Bags.Give(avatar, new Kesh.Realm.Goods(Rules.Items[item], count), make);
        });
        game.Until(() => Me.GetGoodsNum(item) >= had + count, $"{item} arrives");
    }

    /// <summary>
    /// The path follows the item's present position in the bag, so it has to be asked for anew
    /// after items move. The item must be in the bag, or the lookup fails on null.
    /// </summary>
    private static string SlotOf(int item) => $"UICharacter/pages/bag/slots/slot{Me.GetGoodsPos(item)!.packegpos}";

    /// <summary>
    /// Fills the hauberk with what the tooltip and the split need: refinement, one hole with a ruby
    /// and one with 0, and the materials that went into it. Two of those are moonbells, the number
    /// that the split must give back.
    /// </summary>
    private static void MakeLoaded(Item hauberk)
    {
        hauberk.Refined = "400_30,403_6";
        hauberk.Holes = [new Hole(702, Ruby), new Hole(703, 0)];
        hauberk.Materials = [Moonbell, Moonbell, Tusk];
    }

    /// <summary>
    /// Reads the label from the window's instance, so the character window must have been opened
    /// before. The same holds for ShopCoins.
    /// </summary>
    private static string PanelDetails => UIManager.Instance.GetInstantiateWindow(UI_ID_ENUM.UICharacter)!
        .Transform.Require<Label>("worn/details").Text;

    private static string ShopCoins => UIManager.Instance.GetInstantiateWindow(UI_ID_ENUM.UICharacter)!
        .Transform.Require<Label>("pages/shop/coins").Text;

    /// <summary>
    /// Counts on the server, past the client's own copy of the bag, which may lag behind it.
    /// </summary>
    private static int RealmCount(WholeGame world, int item) =>
        world.Realm.WithAvatar(avatar => avatar.Character.CountOf(item));

    /// <summary>
    /// The purchase at low health, the sale of the tusks and the storing of the potions share one
    /// bag, and each step leaves it as the next expects. The coins pay for the potions, and once
    /// the tusks are gone, cell0 by the warehouse holds the potions.
    /// </summary>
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
        // Health is low, so one of the five may be drunk in the very frame they arrive.
        game.Until(() => Me.GetGoodsNum(Potion) >= 4, "the five potions bought arrive");

        game.Click("menu/UICharacter");
        game.Click("UICharacter/tabs/tab_shop");
        game.Until(() => game.IsShown("UICharacter/pages/shop/sale/chosen/btn_sell"), "the shop offers to buy");
        game.Click("UICharacter/pages/shop/offers/offer8/cell");
        game.Until(() => game.IsShown(Tip + "tipsBg"), "the draught's tooltip opens");
        game.Look("shop row");
        game.Click("UICharacter/pages/shop/sale/cells/cell0");
        game.Until(() => !game.IsShown(Tip + "tipsBg"), "the tooltip closes");
        game.Look("shop");
        // Taken after the purchase and before the sale, so that any rise beyond it comes from the
        // tusks.
        var unsold = Me.pMoney;
        Assert.Equal($"{unsold}", ShopCoins);
        game.Click("UICharacter/pages/shop/sale/chosen/btn_sell");
        game.Until(() => RealmCount(world, Tusk) == 0, "the tusks are sold");
        // The server has sold by now, but the money reaches the client later, and the shop's label
        // has to agree with it.
        game.Until(() => Me.pMoney > unsold && ShopCoins == $"{Me.pMoney}", "the shop counts what the sale brought");

        game.Click("UICharacter/tabs/tab_store");
        game.Until(() => game.IsShown("UICharacter/pages/warehouse/bag/cells/cell0"), "the bag shows by the store");
        Assert.False(game.IsShown("UICharacter/pages/warehouse/store/cells/bg"), "An empty store shows a cell.");
        game.Click("UICharacter/pages/warehouse/bag/cells/cell0");
        game.Click("UIGoodsTipNew/UIGoodsInfo/rightBtnList/deposit");
        game.Until(() => game.IsShown("UICharacter/pages/warehouse/store/cells/cell0"), "the potions are stored");
        game.Look("warehouse");
        // One potion has been drunk since the purchase, as health was low.
        Assert.Equal((0, Potion), (Me.GetGoodsNum(Potion), Me.InventoryGoods.Single().goodindex));
        Assert.InRange(world.Realm.WithAvatar(avatar => avatar.Character.Stored.Single().Count), 4, 5);
    }

    /// <summary>
    /// Runs at two screen sizes, since the tooltips' layout and the drag depend on the height. The
    /// coat is worn first and its slot upgraded, so that the hauberk opens beside something to be
    /// compared with.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ALoadedItemIsComparedWithTheWornOneThenSplit(int width, int height)
    {
        using var world = new WholeGame();
        var options = world.Options with { ScreenMode = new(width, height) };
        var game = world.Launch(WindowGame.Open(options, $"compare-{width}")).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Rules.FirstMap.Id);
        Give(world, game, Coat, 1);
        Give(world, game, Hauberk, 1, MakeLoaded);

        game.Click("menu/UICharacter");
        // Must be read before the coat is put on, as the check is for a change of power rather
        // than for a fixed number.
        var unclothed = Me.BaseAbility.Fight;
        game.Click(SlotOf(Coat));
        game.Click(Tip + "rightBtnList/equipBtn");
        game.Until(() => Me.GetEquip(EquipPos.Clothes)?.goodindex == Coat, "the coat is worn");
        game.Until(() => Me.BaseAbility.Fight != unclothed, "the coat adds to the power");
        game.Until(() => PanelDetails.EndsWith($"Power {Me.BaseAbility.Fight}"), "the open panel shows the new power");

        // The upgrade belongs to the clothes position and not to the coat; the client keeps it in
        // a dictionary by position.
        world.Realm.WithAvatar(avatar => Upgrades.Upgrade(avatar, ClothesStrengthened, (int)EquipPos.Clothes, 1));
        game.Until(() => Me.PlayerEquipPosStarLvDics.ContainsKey((int)EquipPos.Clothes), "the slot is upgraded");

        game.Click(SlotOf(Hauberk));
        game.Until(() => game.IsShown(Tip + "center/tipsPanelCenter/Table/baseAtt/grid/baseAttItem0/downObj"),
            "the worse health is marked");
        Assert.True(game.IsShown(Tip + "tipsPanelTop/BaseInfo/StarBar"));
        // The comparison has to go both ways: the first attribute is marked as worse, the second
        // as better.
        Assert.True(game.IsShown(Tip + "center/tipsPanelCenter/Table/baseAtt/grid/baseAttItem1/upObj"));
        Assert.True(game.IsShown("UIGoodsTipNew/UI_GoodsComper/tipsPanelTop/Title_itemName"));
        foreach (var corner in (string[])["UI_GoodsComper/tipsBg", "UIGoodsInfo/tipsBg", "UIGoodsInfo/btn_BG"])
            Assert.NotNull(game.Locate($"UIGoodsTipNew/{corner}"));
        game.Look("beside the worn one");

        // The rest of the item lies below: gems, time limit, suit. A drag brings it up above the price.
        var (suit, pixels) = (Tip + "center/tipsPanelCenter/Table/suitAtt/attTips", height / (float)BaseHeight);
        var price = game.Locate(Tip + "tipsPanelBottom/sell/Label_name")!.Value;
        var drag = game.Locate(Tip + "dragContainer")!.Value;
        game.Drag(drag, drag + new Vector2(0, DragUp * pixels));
        game.Until(() => game.Locate(suit)?.Y > price.Y + AboveThePrice * pixels, "the suit scrolls into view");
        game.Look("the rest of the item");

        game.Click(Tip + "rightBtnList/EquipSplitBtn");
        game.Until(() => game.IsShown("UIEquipSplit/btn_split"), "the split window opens");
        game.Look("split");
        game.Click("UIEquipSplit/btn_split");
        game.Until(() => Me.GetGoodsNum(Moonbell) == 2 && Me.GetGoodsNum(Hauberk) == 0, "the materials come back");
    }

    /// <summary>
    /// Follows the draughts by number: two are crafted, one is drunk from the bag, one is added to
    /// make two again, and one is drunk from the quick slot. The second visit to the crafting
    /// window starts from a moonbell's slot, so the crafting must leave at least one of the seven.
    /// </summary>
    [Fact]
    public void MaterialsAreCraftedAndTheDraughtIsDrunk()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Rules.FirstMap.Id);
        Give(world, game, Coins, 100);
        Give(world, game, Tusk, 3);
        Give(world, game, Moonbell, 7);

        game.Click("menu/UICharacter");
        game.Click(SlotOf(Moonbell));
        game.Click(Tip + "rightBtnList/CompoundBtn");
        game.Click("UIIncinerator/UI_compound/mianUI/numZone/maxNumBtn");
        game.Look("crafting");
        game.Click("UIIncinerator/UI_compound/mianUI/compoBtn");
        game.Until(() => Me.GetGoodsNum(Draught) == 2, "two draughts are made");
        game.Look("crafted");
        // The line that tells of the draughts rises beneath the window, clear of its rows.
        var feed = UIManager.Instance.GetInstantiateWindow(UI_ID_ENUM.UIShowHitTip)!.RequireComponent<Panel>();
        var window = UICompound.Instance.Transform.Parent!.RequireComponent<Panel>();
        // The panel of lower depth is drawn beneath, so the feed's depth has to be the smaller.
        Assert.True(feed.Depth < window.Depth, $"the feed at {feed.Depth} lies over the window at {window.Depth}");

        // Left on smelting, the window comes back on crafting, and its tabs say so.
        game.Click("UIIncinerator/switchPanel/resolveBtnR");
        game.Click("UIIncinerator/Btn_Close");
        game.Click("menu/UICharacter");
        game.Click(SlotOf(Moonbell));
        game.Click(Tip + "rightBtnList/CompoundBtn");
        game.Until(() => game.IsShown("UIIncinerator/UI_compound/mianUI/compoBtn"), "crafting opens again");
        var tabs = UICompound.Instance.Transform.Parent!.Require("switchPanel");
        // The shown page and the toggles are separate state, so the tabs are checked apart from
        // the craft button.
        Assert.Equal((true, false),
            (tabs.Require<Toggle>("compoundBtn").Value, tabs.Require<Toggle>("resolveBtnR").Value));
        game.Look("crafting again");
        game.Click("UIIncinerator/Btn_Close");

        world.Realm.WithAvatar(avatar => avatar.SetHp(150));
        game.Click("menu/UICharacter");
        game.Click(SlotOf(Draught));
        game.Click(Tip + "rightBtnList/use");
        game.Until(() => Me.GetGoodsNum(Draught) == 1, "a draught is drunk");

        // The other goes into the quick slot, from which a tap drinks it.
        game.Click("UICharacter/frame/btn_close");
        game.Click("potion/btn_choose");
        game.Until(() => game.IsShown("UIPrimering/Panel/Grid/haveGoodsPriItem1"), "the picker opens");
        game.Look("potion picker");
        game.Click("UIPrimering/Panel/Grid/haveGoodsPriItem1");
        game.Until(() => game.IsShown("potion/btn_potion/key") && !game.IsShown("UIPrimering"), "the slot holds it");
        var slot = UIManager.Instance.GetInstantiateWindow(UI_ID_ENUM.UIMain)!.Transform.Require("BottomRight/potion");
        // The button must show the draught's icon and the one that is left of two.
        Assert.Equal(("item_moonbell_draught", "1"),
            (slot.Require<Sprite>("btn_potion/icon").SpriteName, slot.Require<Label>("btn_potion/key/label").Text));
        game.Look("quick slot");
        // One more, picked up onto the stack the bag holds, is counted on the button too.
        Give(world, game, Draught, 1);
        game.Until(() => slot.Require<Label>("btn_potion/key/label").Text == "2", "the slot counts the draught added");
        world.Realm.WithAvatar(avatar => avatar.SetHp(150));
        // The first drink started a cooldown, so the tap on the slot waits for it to end.
        game.Until(() => Me.GetGoodsPos(Draught) is { IsCdTime: false }, "the draught has cooled down");
        game.Click("potion/btn_potion");
        // Client and realm must both come down from 2 to 1, so a drink shown by the client alone
        // doesn't pass.
        game.Until(() => Me.GetGoodsNum(Draught) == 1 && RealmCount(world, Draught) == 1, "the slot's draught is drunk");
        game.Until(() => slot.Require<Label>("btn_potion/key/label").Text == "1", "the slot counts the draught drunk");
    }
}
