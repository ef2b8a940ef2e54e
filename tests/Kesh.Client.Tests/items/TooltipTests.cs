/*
 * Checks the item tooltip: its sections, its buttons, the comparison with worn equipment and the
 * quantity field. The constructor dresses the main player in the coat, and each test then passes
 * an item or a configuration row to Show, which opens the window and waits until it is laid out.
 * Tip fetches the window from the manager each time, and several tests open it twice to prove that
 * nothing of the first item remains. The paths in Info and Sections lead to labels by name, so
 * renaming an object in the layout breaks these tests.
 */
using Kesh.Widgets;
using static Kesh.Client.Tests.SampleItems;

namespace Kesh.Client.Tests;

public sealed class TooltipTests : WindowTest
{
    private const string Info = "UIGoodsTipNew/UIGoodsInfo/";
    private const string Sections = Info + "center/tipsPanelCenter/Table/";
    private const int Potion = 1210001;

    /// <summary>
    /// The test framework builds a new instance for each test case, so the coat is put on before
    /// every one of them.
    /// </summary>
    public TooltipTests() => WearCoat();

    private static UIGoodsTipsNew Tip =>
        (UIGoodsTipsNew)UIManager.Instance.GetInstantiateWindow(UI_ID_ENUM.UIGoodsTipNew)!;

    /// <summary>
    /// The item is either a Goods or a row of the goods table, and openType must agree with it: the
    /// Instance values go with goods and the Row values with rows.
    /// </summary>
    private void Show(object item, ShowType showType, int openType)
    {
        Open(UI_ID_ENUM.UIGoodsTipNew, item, showType, openType, null, 0, Player.MainPlayer);
        // Full opacity is the sign that layout has finished. Reading sizes or texts before it
        // could catch the tooltip half built.
        Until(() => Tip.GetComponent<Panel>()!.Alpha == 1, "the tooltip is laid out");
    }

    private static string Text(string path) => SceneObject.Find(path)!.GetComponent<Label>()!.Text;

    /// <summary>
    /// The names come in the order of the grid's children, so comparing them checks the order of
    /// the buttons as well as which are active.
    /// </summary>
    private static string[] Buttons() => [.. Tip.Transform.Require("UIGoodsInfo/rightBtnList")
        .Where(button => button.SceneObject.IsActiveSelf()).Select(button => button.Name)];

    // As much of the background shows above the first button as below the last.
    private static void AssertButtonsSitMidway()
    {
        // The background's position is its top edge, and its bottom lies one height lower. Edge
        // gives a button's upper edge for side 1 and its lower edge for side -1, both in the
        // coordinates that the background uses. The two gaps may differ by half a unit.
        var background = Tip.Transform.Require<Sprite>("UIGoodsInfo/btn_BG");
        var grid = Tip.Transform.Require("UIGoodsInfo/rightBtnList");
        var shown = grid.Where(button => button.SceneObject.IsActiveSelf()).ToList();
        float Edge(Transform button, int side) =>
            grid.LocalPosition.Y + button.LocalPosition.Y + side * button.GetComponent<Sprite>()!.Height / 2f;
        var top = background.Transform.LocalPosition.Y;
        Assert.Equal(top - Edge(shown[0], 1), Edge(shown[^1], -1) - (top - background.Height), 0.5f);
    }

    [Fact]
    public void A_loaded_item_in_the_bag_shows_every_section_and_stands_beside_the_worn_one()
    {
        Show(LoadedHauberk(), ShowType.SHOW_PACKAGE, UIGoodsTipsNew.InstanceWithButtons);

        Assert.Equal(["equipBtn", "EquipSplitBtn", "sellBtn", "dropBtn"], Buttons());
        // Four buttons at 60 units each plus 32 units of margin make 272.
        Assert.Equal(4 * 60 + 32, Tip.Transform.Require<Sprite>("UIGoodsInfo/btn_BG").Height);
        AssertButtonsSitMidway();
        Assert.Equal("Gloam Hauberk", Text(Info + "tipsPanelTop/Title_itemName"));
        Assert.Equal("+150", Text(Sections + "baseAtt/grid/baseAttItem0/Label_Value"));
        // The first pair of the refined attributes, 400_30, supplies this 30.
        Assert.Equal("+30", Text(Sections + "dRandomAtt/grid/randomAttItem0/Label_Value"));
        // Only worn pieces count towards the suit. The coat is the one of four, and the hauberk in
        // the bag adds nothing.
        Assert.StartsWith("Gloam Warden(1/4)", Text(Sections + "suitAtt/attTips"));
        Assert.Contains("Ember Ruby", Tip.GetComponentsInChildren<Label>().Select(label => label.Text));
        Assert.Equal("320", Text(Info + "tipsPanelBottom/sell/Label_value"));
        // The time is cut down to whole minutes. The ten spare seconds of the sample keep a slow
        // opening from turning this into 1h 29min.
        Assert.Equal("1h 30min", Text(Sections + "Guardian/time"));

        // Less health than the coat, more defence and magic defence.
        Assert.Equal("[ff0000]30[-]", Text(Sections + "baseAtt/grid/baseAttItem0/downObj/downValue"));
        Assert.Equal("[00ff00]4[-]", Text(Sections + "baseAtt/grid/baseAttItem1/upObj/upValue"));
        Assert.Equal("[00ff00]5[-]", Text(Sections + "baseAtt/grid/baseAttItem2/upObj/upValue"));
        Assert.True(Tip.Comper!.SceneObject.ActiveSelf, Tip.Comper.SceneObject.Path);
        Assert.Equal(Coat, Tip.Comper.showgoods?.goodindex);
        Assert.Equal("Gloam Warden's Coat", Text("UIGoodsTipNew/UI_GoodsComper/tipsPanelTop/Title_itemName"));
        // Its first hole is empty, which is no item that the table lacks.
        Assert.DoesNotContain(Logged, entry => entry.Text.Contains("(at GoodsTemplate"));
    }

    [Fact]
    public void An_upgraded_slot_adds_its_strengthening_its_star_bar_and_half_of_each_refined_value()
    {
        UpgradeClothes();
        Show(LoadedHauberk(), ShowType.SHOW_PACKAGE, UIGoodsTipsNew.InstanceWithButtons);

        Assert.Equal("+40", Text(Sections + "bstrongAtt/grid/strongAttItem0/Label_Value"));
        Assert.Equal("+4", Text(Sections + "bstrongAtt/grid/strongAttItem1/Label_Value"));
        // The refined values are 30 and 6, so half of each gives the +15 here and the +3 in the
        // second row.
        Assert.Equal(("+30", "+15"), (Text(Sections + "dRandomAtt/grid/randomAttItem0/Label_Value"),
            Text(Sections + "dRandomAtt/grid/randomAttItem0/Label_UpValue")));
        Assert.Equal("+3", Text(Sections + "dRandomAtt/grid/randomAttItem1/Label_UpValue"));
        Assert.True(Tip.isShowStar);
        Assert.True(Tip.Transform.Require("UIGoodsInfo/tipsPanelTop/BaseInfo/StarBar").SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_outside_closes_it_and_its_marks_are_gone_when_it_opens_again()
    {
        Show(LoadedHauberk(), ShowType.SHOW_PACKAGE, UIGoodsTipsNew.InstanceWithButtons);
        // A new object that is no part of the tooltip stands for whatever was tapped outside it.
        Tip.OnClickOther(new SceneObject("elsewhere"));
        Assert.False(Tip.SceneObject.ActiveSelf);

        // The first opening marked the health row as lower than the coat's. This item is itself
        // such a coat, so a mark that is still active could only be left over, and opening without
        // buttons must hide the button list too.
        Show(Build(new() { id = 3, modelId = Coat }), ShowType.SHOW_OTHER, UIGoodsTipsNew.InstanceOnly);
        var rows = "UIGoodsInfo/center/tipsPanelCenter/Table/baseAtt/grid/";
        Assert.False(Tip.Transform.Require(rows + "baseAttItem0/downObj").SceneObject.ActiveSelf);
        Assert.False(Tip.Transform.Require("UIGoodsInfo/rightBtnList").SceneObject.IsActiveSelf());
    }

    [Fact]
    public void Buttons_of_a_configuration_row_hand_over_no_earlier_item()
    {
        // An item is shown first so that there is something to leave behind; without it, the null
        // checks below would prove little.
        Show(LoadedHauberk(), ShowType.SHOW_PACKAGE, UIGoodsTipsNew.InstanceWithButtons);
        Tip.Close(false, true);
        Goods? added = null;
        DelegateManager.AddCompoundMat = goods => added = goods;

        Show(GoodsTemplateData.GetTemplate(Moonbell)!, ShowType.SHOW_CompoundGrid, UIGoodsTipsNew.RowWithButtons);
        Assert.Equal(["addIn"], Buttons());
        Click("UIGoodsTipNew/UIGoodsInfo/rightBtnList/addIn");
        // Null covers both a delegate that was not called and one that was called with no item. In
        // the crafting grid the tooltip also stays open after such a click.
        Assert.Null(added);
        Assert.Null(Tip.showgoods);
        Assert.True(Tip.SceneObject.ActiveSelf);

        // A mail or chat closes the tooltip of a row, though it has no item to take.
        DelegateManager.AddGoods = goods => added = goods;
        Show(GoodsTemplateData.GetTemplate(Moonbell)!, ShowType.SHOW_CHATMAIL, UIGoodsTipsNew.RowWithButtons);
        Click("UIGoodsTipNew/UIGoodsInfo/rightBtnList/addIn");
        Assert.Null(added);
        Assert.False(Tip.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_quantity_that_is_not_a_number_keeps_the_last_one()
    {
        Show(LoadedHauberk(), ShowType.Show_ClansmaEntrepot, UIGoodsTipsNew.InstanceWithButtons);
        Tip.inputMaxValue = 10;
        // The three entries run in order: "7" is taken, "seven" leaves that 7 in place, and "70"
        // is brought down to the maximum of 10.
        Tip.ValueChange("7");
        Tip.ValueChange("seven");
        Assert.Equal(7, Tip.inputNum);
        Tip.ValueChange("70");
        Assert.Equal(10, Tip.inputNum);
    }

    [Fact]
    public void A_potion_names_what_it_heals_and_the_realm_that_it_asks_for()
    {
        Show(Build(new() { id = 9, modelId = Potion, count = 5 }), ShowType.SHOW_PACKAGE,
            UIGoodsTipsNew.InstanceWithButtons);

        // What a potion heals takes the first row of the base attributes, the same row that shows
        // health for armour.
        Assert.Equal(("Healing", "+100"), (Text(Sections + "baseAtt/grid/baseAttItem0/Label_Name"),
            Text(Sections + "baseAtt/grid/baseAttItem0/Label_Value")));
        Assert.Equal(("Realm", "Wanderer"), (Text(Info + "tipsPanelBottom/realm/Label_name"),
            Text(Info + "tipsPanelBottom/realm/Label_value")));
    }

    [Fact]
    public void A_configuration_row_offers_no_quantity_even_after_a_stack_in_the_guild_warehouse()
    {
        var quantity = Info + "tipsPanelBottom/input";
        var row = GoodsTemplateData.GetTemplate(Hauberk)!;
        Show(row, ShowType.SHOW_SHOP, UIGoodsTipsNew.RowOnly);
        // The check looks through the whole hierarchy, so the field also counts as hidden when
        // only one of its parents is inactive.
        Assert.False(SceneObject.Find(quantity).IsActiveInHierarchy());
        Tip.Close(false, true);

        // The stack of five turns the quantity field on, which gives the last opening something to
        // turn off again.
        Show(Build(new() { id = 9, modelId = Potion, count = 5 }), ShowType.Show_ClansmaEntrepot,
            UIGoodsTipsNew.InstanceWithButtons);
        Assert.True(SceneObject.Find(quantity).IsActiveInHierarchy());
        Tip.Close(false, true);

        Show(row, ShowType.Show_ClansmaEntrepot, UIGoodsTipsNew.RowWithButtons);
        Assert.False(SceneObject.Find(quantity).IsActiveInHierarchy());
    }

    /// <summary>
    /// An exchange entry reads as ID and price. 13060201 begins with the hauberk's 1306020, so a
    /// match on part of the text would wrongly price it at 7. Without a price the label is empty
    /// and the quantity limit is 1; with one the limit is int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("13060201:7", "", 1L)]
    [InlineData("1306020:7", "7", int.MaxValue)]
    public void The_guild_store_prices_only_the_ids_that_it_names_whole(string exchange, string price, long most)
    {
        var store = new UnionstorehouseTemplate { q_id = 1, q_jifenduihuan = exchange };
        // Init runs once the exchange text is set and before the row enters the table where the
        // tooltip can find it.
        store.Init();
        new UnionstorehouseTemplateData().Load(store);

        Show(LoadedHauberk(), ShowType.Show_ClansmaEntrepot, UIGoodsTipsNew.InstanceWithButtons);

        Assert.Equal((price, most), (Text(Info + "tipsPanelBottom/sell/Label_value"), Tip.inputMaxValue));
    }

    [Fact]
    public void A_suit_piece_of_an_unknown_slot_is_left_out_and_the_rest_is_still_filled()
    {
        var suit = SuitTemplateData.Find(101002)!;
        // The suit belongs to a shared table, so the slot added here is taken out again at the end
        // of the test.
        suit.suitPosNameDic[420] = 8806411;

        Show(LoadedHauberk(), ShowType.SHOW_OTHER, UIGoodsTipsNew.InstanceWithButtons);

        // The price sits in the bottom part, outside the suit section, so finding it filled shows
        // that the unknown piece did not cut the filling short.
        Assert.Equal("320", Text(Info + "tipsPanelBottom/sell/Label_value"));
        Assert.Equal("Gloam Hauberk", Text(Sections + "suitAtt/suitAttGrid/suitAttItem_5/Label_Item_Name"));
        suit.suitPosNameDic.Remove(420);
    }
}
