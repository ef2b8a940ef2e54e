/*
 * Plays item use from the player's side: buttons are clicked in the client and the sample realm
 * answers. Gain lets the realm hand over goods and waits for the client's bag to show them; Press
 * opens a tooltip for them and clicks one of its buttons. Results are checked on both sides, with
 * RealmCount for the realm's character and Me for the client's copy, which follows a little later.
 * The potion prompt is provoked by lowering the avatar's health while no potions are held. The
 * tests about windows standing over the settings all end in LeaveThroughTheSettings.
 */
using Item = Kesh.Realm.Item;
using Rules = Kesh.Realm.Rules;

namespace Kesh.Client.Tests;

/// <summary>The buttons of the item tooltip, crafting and the potion prompt, answered by the sample realm.</summary>
public class ItemPlayTests : GameTest
{
    private const int Potion = 1210001, Draught = 1210002, Moonbell = 1500001, Tusk = 1500002, Coins = 1103001;
    private const int Coat = 1306021;
    private const string Buttons = "UIGoodsTipNew/UIGoodsInfo/rightBtnList/";

    private static Player Me => Player.MainPlayer;

    /// <summary>
    /// The count is read inside WithAvatar, as every access to the realm's character in these tests
    /// is.
    /// </summary>
    private int RealmCount(int item) => Realm.WithAvatar(avatar => avatar.Character.CountOf(item));

    private Goods Gain(int item, int count, Action<Item>? make = null)
    {
        // The wait is relative to what was held before, so it also works for an item the player
        // already has.
        var had = Me.GetGoodsNum(item);
        Realm.WithAvatar(avatar =>
        {
            Realm.Server.Bags.Give(avatar, new Kesh.Realm.Goods(Rules.Items[item], count), make);
        });
        Game.Until(() => Me.GetGoodsNum(item) >= had + count, $"{item} arrives");
        // The goods are looked up by item id, so when several stacks exist the result need not be
        // the one just given.
        return Me.GetGoodsPos(item)!;
    }

    private void Press(Goods goods, ShowType place, string button)
    {
        UIManager.Instance.ShowGoodsTips(goods, place, UIGoodsTipsNew.InstanceWithButtons);
        // The tooltip offers different buttons for each place, so the click waits until the wanted
        // one is there.
        Game.Until(() => Game.IsShown(Buttons + button), $"{button} is offered");
        Game.Click(Buttons + button);
    }

    [Fact]
    public void MaterialsAreCraftedIntoDraughtsFromTheTooltip()
    {
        Game.EnterWorld(Realm);
        Gain(Coins, 100);
        Gain(Tusk, 3);
        var moonbells = Gain(Moonbell, 7);

        Press(moonbells, ShowType.SHOW_PACKAGE, "CompoundBtn");
        Game.Until(() => Game.IsShown("UIIncinerator/UI_compound/mianUI/compoBtn"), "the crafting window opens");
        Game.Click("UIIncinerator/UI_compound/mianUI/numZone/maxNumBtn");
        // Seven moonbells at three each limit the crafting to 2, although the three tusks would
        // allow 3 and the 100 coins 5.
        Game.Read("2");
        Game.Click("UIIncinerator/UI_compound/mianUI/compoBtn");

        Game.Until(() => Realm.Received<com.proto.ReqComposeMessage>().Count == 1, "the realm is asked");
        Game.Until(() => RealmCount(Draught) == 2, "two draughts are made");
        // Two draughts use 6 of 7 moonbells, 2 of 3 tusks and 40 of 100 coins.
        Assert.Equal((1, 1, 60), (RealmCount(Moonbell), RealmCount(Tusk), RealmCount(Coins)));
        // The realm has already taken the materials, but the client's bag and the panel's "1/3"
        // change only when its messages arrive.
        Game.Until(() => Me.GetGoodsNum(Moonbell) == 1, "the bag follows");
        Game.Read("1/3");
        Game.Read("Crafted Moonbell Draught.");
    }

    // Every potion that the quick slot can hold, in the order of its picker, and what five of it cost.
    [Theory]
    [InlineData(0, Potion, 50)]
    [InlineData(1, Draught, 125)]
    public void ThePlayerWhoRunsOutOfPotionsBuysThroughThePrompt(int pickerRow, int potion, int price)
    {
        Game.EnterWorld(Realm);
        Gain(Coins, 200);
        Game.Click("potion/btn_choose");
        Game.Click($"UIPrimering/Panel/Grid/haveGoodsPriItem{pickerRow}");
        // The picker has to be closed as well, so that it no longer stands over the scene when the
        // prompt comes.
        Game.Until(() => Me.PrimerGoodsID == potion && !Game.IsShown("UIPrimering"), "the quick slot holds it");
        // Low health with no potion in the bag is what brings up the prompt.
        Realm.WithAvatar(avatar => Kesh.Realm.HitPoints.SetHp(avatar, 10));

        Game.Until(() => Game.IsShown("UIAutoBuyDrug/bg_buttom/buy_Btn"), "the prompt offers potions");
        Game.Click("UIAutoBuyDrug/bg_buttom/buy_Btn");

        // Health is low, so one of the five may be drunk in the very frame they arrive.
        Game.Until(() => Me.GetGoodsNum(potion) >= 4, "the five potions bought arrive");
        // Five potions at 10 leave 150 of the 200 coins, and five draughts at 25 leave 75.
        Assert.Equal(200 - price, RealmCount(Coins));
        Assert.False(Game.IsShown("UIAutoBuyDrug/bg_buttom/buy_Btn"));
    }

    [Fact]
    public void AnOfferLeftOpenDoesNotOutliveTheSession()
    {
        Game.EnterWorld(Realm);
        Gain(Coins, 200);
        Realm.WithAvatar(avatar => Kesh.Realm.HitPoints.SetHp(avatar, 10));
        Game.Until(() => Game.IsShown("UIAutoBuyDrug/bg_buttom/buy_Btn"), "the prompt offers potions");

        // The session ends with the prompt still open and unanswered; going back to the characters
        // has to close it.
        GameApp.Instance.ReturnLogin(selectRole: true, sendLoginOutMsg: true);
        Game.Until(() => Game.IsShown("btn_entergame"), "the characters are back");

        Assert.False(Game.IsShown("UIAutoBuyDrug/bg_buttom/buy_Btn"), "nothing is offered out of the world");
    }

    // The settings, opened by the player, take their ways out above the offer, whichever of the two came first.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOfferDoesNotStandOverTheSettings(bool offeredFirst)
    {
        Game.EnterWorld(Realm);
        Gain(Coins, 200);
        // F1 is pressed exactly once in either case, before or after the offer appears, so both
        // stacking orders are covered.
        if (!offeredFirst)
            Game.Tap(Key.F1);
        Realm.WithAvatar(avatar => Kesh.Realm.HitPoints.SetHp(avatar, 10));
        Game.Until(() => Game.IsShown("UIAutoBuyDrug/bg_buttom/buy_Btn"), "the prompt offers potions");
        if (offeredFirst)
            Game.Tap(Key.F1);
        LeaveThroughTheSettings();
    }

    [Fact]
    public void ThePotionPickerDoesNotStandOverTheSettings()
    {
        Game.EnterWorld(Realm);
        Game.Click("potion/btn_choose");
        Game.Until(() => Game.IsShown("UIPrimering/Panel/Grid"), "the picker opens");
        // The picker is deliberately left open when the settings come up.
        Game.Tap(Key.F1);
        LeaveThroughTheSettings();
    }

    // An item's tooltip, opened in the bag with the worn piece beside it, gives way to the settings opened over it.
    [Fact]
    public void AnItemsTooltipDoesNotStandOverTheSettings()
    {
        Game.EnterWorld(Realm);
        Press(Gain(Coat, 1), ShowType.SHOW_PACKAGE, "equipBtn");
        Game.Until(() => Me.GetEquip(EquipPos.Clothes)?.goodindex == Coat, "the coat is worn");
        // A second coat is needed because the first has moved from the bag to the body. The
        // tooltip compares the two only if one is worn and one is in the bag.
        var spare = Gain(Coat, 1);
        Game.Click("menu/UICharacter");
        // The slot is found by the position the client gave the spare, since the rest of the bag
        // decides where it lands.
        Game.Click($"slot{spare.packegpos}");
        Game.Until(() => Game.IsShown("UI_GoodsComper/tipsBg"), "the tooltip shows the worn coat beside the spare");

        Game.Tap(Key.F1);
        Game.Until(() => Game.IsShown("btn_roles"), "the settings open");
        Assert.False(Game.IsShown("UIGoodsTipNew/UIGoodsInfo"), "the tooltip gives way");
        LeaveThroughTheSettings();
    }

    [Fact]
    public void ThePromptBuysFromTheLastEntryThatNamesItsPotion()
    {
        Game.EnterWorld(Realm);
        Gain(Coins, 100);
        // Two entries name the potion, with different shop ids and counts, so the request shows
        // which of them was used. The draught's entry comes last and shares shop id 7 with the
        // first, which rules out simply taking the end of the list.
        GlobalConfigTemplateData.Find("autobuyDrug")!.value = $"1:0:7:{Potion}:5,1:0:8:{Potion}:2,1:0:7:{Draught}:4";
        var prompt = UIAutoBuyDrug.Instance;

        // With no potion set, BuyDrug still sends a request, with shop id and count 0. That is the
        // first of the two expected below; the second carries 8 and 2 from the potion's later
        // entry.
        prompt.goodsID = 0;
        prompt.BuyDrug();
        prompt.SetPotion(Potion);
        prompt.BuyDrug();

        Game.Until(() => Realm.Received<com.proto.ReqShopBuyMessage>().Count == 2, "the realm is asked twice");
        var asked = Realm.Received<com.proto.ReqShopBuyMessage>();
        Assert.Equal([(3, 0, 0), (3, 8, 2)], asked.Select(buy => (buy.shopType, buy.shopID, buy.shopCount)));
    }

    [Fact]
    public void ItemsAreWornUsedAndMovedToTheWarehouseAndBack()
    {
        Game.EnterWorld(Realm);
        Press(Gain(Coat, 1), ShowType.SHOW_PACKAGE, "equipBtn");
        Game.Until(() => Me.GetEquip(EquipPos.Clothes)?.goodindex == Coat, "the coat is worn");

        // Health goes down to about half, which leaves the potion something to restore but is not
        // as low as the 10 that the prompt tests use.
        Realm.WithAvatar(avatar => Kesh.Realm.HitPoints.SetHp(avatar, avatar.Hp / 2 + 1));
        Press(Gain(Potion, 2), ShowType.SHOW_PACKAGE, "use");
        Game.Until(() => RealmCount(Potion) == 1, "a potion is drunk");

        var tusk = Gain(Tusk, 4);
        // The place passed in decides the button: the bag beside the warehouse offers "deposit",
        // the warehouse itself "pop".
        Press(tusk, ShowType.Show_Inventory_Package, "deposit");
        Game.Until(() => Me.GetGoodsInv(tusk.ID) is not null && Me.GetGoodsNum(Tusk) == 0, "the tusks are stored");
        // The stored goods are fetched again under the same id, which the move to the warehouse
        // keeps.
        Press(Me.GetGoodsInv(tusk.ID)!, ShowType.Show_Inventory, "pop");
        Game.Until(() => Me.GetGoodsNum(Tusk) == 4, "the tusks are back");
        Assert.Null(Me.GetGoodsInv(tusk.ID));
    }

    // A click on the Settings' way out lands on whatever stands over it.
    private void LeaveThroughTheSettings()
    {
        // Reaching the character list proves that the click hit the button and not a window above
        // it.
        Game.Click("btn_roles");
        Game.Until(() => Game.IsShown("btn_entergame"), "the characters are back");
    }
}
