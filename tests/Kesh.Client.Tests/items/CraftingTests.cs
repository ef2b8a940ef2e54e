/*
 * Opens the crafting panel over a bag filled by hand and checks how many items it offers to make.
 * Hold puts goods straight into the bag, and the panel takes its first material from
 * UIPackage.packageSelectGoods, so that is set before Open. Later bag changes reach an open panel
 * through DelegateManager.UpdatePackageGoods, which the tests raise themselves.
 */
using Kesh.Widgets;
using static Kesh.Client.Tests.SampleItems;

namespace Kesh.Client.Tests;

public sealed class CraftingTests : WindowTest
{
    private const int Tusk = 1500002, Coins = 1103001;
    private const string Panel = "UIIncinerator/UI_compound/mianUI/";

    private static UICompound Crafting => UICompound.Instance;

    private static string Text(string path) => SceneObject.Find(path)!.GetComponent<Label>()!.Text;

    private static Goods Hold(int item, long count, long id)
    {
        var goods = new Goods { ID = id, goodindex = item, m_dwAmount = count };
        Player.MainPlayer.AddPackegGoods(goods);
        return goods;
    }

    [Fact]
    public void The_scarcest_input_sets_how_many_can_be_made()
    {
        var moonbells = Hold(Moonbell, 7, 1);
        Hold(Coins, 250, 2);
        Hold(Tusk, 9, 3);
        UIPackage.packageSelectGoods = moonbells;
        Open(UI_ID_ENUM.UI_Compose);

        // Each entry is what one input allows: 7 moonbells at 3 each give 2, 250 coins at 20 each
        // give 12, and 9 tusks at one each give 9. The smallest, 2, is the limit, while the chosen
        // number starts at 1.
        Assert.Equal([2, 12, 9], Crafting.numList);
        Assert.Equal((2, 1), (Crafting.maxNum, Crafting.curNum));
        Assert.Equal("7/3", Text(Panel + "topWigit/cosumefirstMaterial/num"));
        Click(Panel + "numZone/maxNumBtn");
        Assert.Equal(("2", "40"), (Text(Panel + "numZone/numBg/num"), Text(Panel + "consumeMoney/num")));
    }

    [Fact]
    public void Without_the_second_material_nothing_can_be_made_and_using_up_the_first_empties_the_panel()
    {
        var moonbells = Hold(Moonbell, 7, 1);
        Hold(Coins, 250, 2);
        UIPackage.packageSelectGoods = moonbells;
        Open(UI_ID_ENUM.UI_Compose);
        Assert.Equal((0, 0), (Crafting.maxNum, Crafting.curNum));
        Assert.Equal(Color.Black, SceneObject.Find(Panel + "compoBtn")!.GetComponent<Widgets.Sprite>()!.Color);

        Hold(Tusk, 2, 3);
        // The event names the moonbells, not the tusks just added, so the panel has to recount
        // every input to get from 0 to 2.
        DelegateManager.UpdatePackageGoods?.Invoke(EGoodsChangeType.EGC_ADD, moonbells);
        Assert.Equal(2, Crafting.maxNum);

        // The goods leave the bag before the event is raised, so the panel finds none left when it
        // looks.
        Player.MainPlayer.PackegGoods.Remove(moonbells);
        DelegateManager.UpdatePackageGoods?.Invoke(EGoodsChangeType.EGC_REMOVE, moonbells);
        Assert.Null(Crafting.CurAddGoods);
        Assert.Equal("0", Text(Panel + "numZone/numBg/num"));
    }

    [Fact]
    public void Closing_the_panel_takes_the_material_out_and_lets_go_of_the_bag()
    {
        UIPackage.packageSelectGoods = Hold(Moonbell, 7, 1);
        Open(UI_ID_ENUM.UI_Compose);
        Click("UIIncinerator/switchPanel/resolveBtnR");

        Assert.False(Crafting.IsShown);
        // A delegate left set here would keep a hidden panel tied to the bag.
        Assert.Null(DelegateManager.AddCompoundMat);
        Assert.Null(Crafting.CurAddGoods);
        Assert.Null(UIPackage.packageSelectGoods);
    }
}
