/*
 * Opens the item tooltip in three ways, with a worn item to compare, as a shop row and as a short
 * row, and checks its layout by widget bounds. Each test waits until the panel is opaque and steps
 * twice more before it takes a picture and measures. Two shared checks cover the scrolling content
 * and the shade over it. The whole set runs at two screen sizes, through a derived class that
 * passes its own size to the base.
 */
using Kesh.Client.Tests;
using Kesh.Widgets;

namespace Kesh.Desktop.Tests;

public class TooltipPictureTests : WindowPictureTest
{
    private const int Potion = 1210001;

    /// <summary>
    /// Goes into the picture names, so that the runs at 1280 and 1920 don't overwrite each other's
    /// pictures.
    /// </summary>
    private readonly int width;

    public TooltipPictureTests() : this(1280, 720)
    {
    }

    /// <summary>
    /// Protected because xUnit accepts only one public constructor on a test class; a derived class
    /// picks its screen size here.
    /// </summary>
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
        AssertNoLineIsCut(tip);
        AssertTheCoverLiesOnTheBackground(tip);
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
        AssertNoLineIsCut(tip);
        AssertTheCoverLiesOnTheBackground(tip);
        Assert.False(tip.Transform.Require("UIGoodsInfo/tipsPanelBottom/input").SceneObject.IsActiveInHierarchy());
    }

    [Fact]
    public void AShortRowsBackgroundEndsWithItsContent()
    {
        SampleItems.WearCoat();
        var tip = Open(UI_ID_ENUM.UIGoodsTipNew, GoodsTemplateData.GetTemplate(Potion), ShowType.SHOW_OTHER,
            UIGoodsTipsNew.RowOnly, null, 0, Player.MainPlayer);
        Until(() => tip.GetComponent<Panel>()!.Alpha == 1, "the tooltip is laid out");
        Step(2);
        Snap($"tooltip-short-{width}");
        var bounds = (string part) => tip.Transform.Require($"UIGoodsInfo/{part}").WidgetBounds(tip.Transform);
        // Y grows upwards, so the smaller minimum is the lower end, whichever of the table and the
        // bottom panel reaches further down.
        var lowest = MathF.Min(bounds("center/tipsPanelCenter/Table").Min.Y, bounds("tipsPanelBottom").Min.Y);
        // Content ending at -300 over a background ending at -330 gives 30, which passes. A
        // negative margin means that content sticks out below the background.
        var margin = lowest - bounds("tipsBg").Min.Y;
        Assert.True(margin is >= 0 and <= 60, $"The background ends {margin} below its content");
        AssertTheCoverLiesOnTheBackground(tip);
    }

    // The shade over the bottom of the scrolling content never hangs below a shortened background.
    private static void AssertTheCoverLiesOnTheBackground(Window tip)
    {
        var cover = tip.Transform.Require("UIGoodsInfo/tipsBgfugai");
        // A cover scaled to no height draws nothing, so there is nothing to compare.
        if (cover.LocalScale.Y == 0)
            return;
        var (shade, background) = (cover.WidgetBounds(tip.Transform),
            tip.Transform.Require("UIGoodsInfo/tipsBg").WidgetBounds(tip.Transform));
        Assert.True(background.Contains(shade.Min) && background.Contains(shade.Max),
            $"The cover ({shade}) leaves the background ({background})");
    }

    // At rest the scrolling content shows each line whole or not at all, never half-faded at the view's edge.
    private static void AssertNoLineIsCut(Window tip)
    {
        var view = tip.Transform.Require<Panel>("UIGoodsInfo/center/tipsPanelCenter");
        var (shown, fade) = (view.LocalRect, view.ClipSoftness.Y);
        foreach (var line in view.Transform.Require("Table").GetComponentsInChildren<Label>())
        {
            var bounds = line.Transform.WidgetBounds(view.Transform);
            // Labels without height take no room in the table and can't be cut.
            if (bounds.Height == 0)
                continue;
            // Only the lower edge allows for the fade. In a view from -200 to 200 with a fade of
            // 10, a line from -190 to -170 is whole, one from 200 to 220 is hidden, and one from
            // -195 to -175 fails as it reaches into the fade.
            var whole = bounds.Min.Y >= shown.Min.Y + fade && bounds.Max.Y <= shown.Max.Y;
            var hidden = bounds.Max.Y <= shown.Min.Y || bounds.Min.Y >= shown.Max.Y;
            Assert.True(whole || hidden, $"'{line.Text}' ({bounds}) is cut by the view's edge ({shown})");
        }
    }
}

/// <summary>
/// Inherits the tests of the base class, so xUnit runs them all again at this size.
/// </summary>
public sealed class TooltipPictureTestsAtFullHd() : TooltipPictureTests(1920, 1080);
