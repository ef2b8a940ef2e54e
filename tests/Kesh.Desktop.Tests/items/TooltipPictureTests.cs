using Kesh.Client.Tests;
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

public class TooltipPictureTests : WindowPictureTest
{
    private readonly int width;

    public TooltipPictureTests() : this(1280, 720)
    {
    }

    protected TooltipPictureTests(int width, int height) : base(width, height) => this.width = width;

    [Fact]
    public void ALoadedItemStandsBesideTheWornOneInsideTheScreen()
    {
        SampleItems.WearCoat();
        SampleItems.UpgradeClothes();
        var tip = Open(UI_ID_ENUM.UIGoodsTipNew, SampleItems.LoadedHauberk(), ShowType.SHOW_PACKAGE,
            UIGoodsTipsNew.InstanceWithButtons, null, 0, Player.MainPlayer);
        Until(() => tip.GetComponent<Panel>()!.Alpha == 1, "the tooltip is laid out");
        Step(2);
        Snap($"tooltip-{width}");

        var root = tip.Transform.FindInParents<Root>()!;
        foreach (var part in (string[])["UIGoodsInfo/tipsBg", "UIGoodsInfo/btn_BG", "UI_GoodsComper/tipsBg"])
        {
            var bounds = tip.Transform.Require(part).WidgetBounds(root.Transform);
            Assert.True(
                root.ScreenRect.Contains(bounds.Min) && root.ScreenRect.Contains(bounds.Max),
                $"{part} ({bounds}) leaves the screen ({root.ScreenRect})");
        }
    }

    [Fact]
    public void AShopRowShowsItsGemsWithNothingOverThem()
    {
        SampleItems.WearCoat();
        var tip = Open(UI_ID_ENUM.UIGoodsTipNew, GoodsTemplateData.GetTemplate(SampleItems.Hauberk), ShowType.SHOW_SHOP,
            UIGoodsTipsNew.RowOnly, null, 0, Player.MainPlayer);
        Until(() => tip.GetComponent<Panel>()!.Alpha == 1, "the tooltip is laid out");
        Step(2);
        Snap($"tooltip-row-{width}");

        Assert.True(tip.Transform.Require("UIGoodsInfo/center/tipsPanelCenter/Table/gemAtt").SceneObject
            .IsActiveInHierarchy());
        Assert.False(tip.Transform.Require("UIGoodsInfo/tipsPanelBottom/input").SceneObject.IsActiveInHierarchy());
    }
}

public sealed class TooltipPictureTestsAtFullHd() : TooltipPictureTests(1920, 1080);
