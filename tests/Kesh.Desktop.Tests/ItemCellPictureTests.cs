/*
 * Fills one window with a cell for each goods record, then checks that icons load and that quality
 * and frame match one to one. The loop places the cells and gathers pairs of quality and frame
 * name, which the checks after it judge together. The picture comes last, once they have passed.
 */
namespace Kesh.Desktop.Tests;

public class ItemCellPictureTests : WindowPictureTest
{
    private const int PerLine = 10;
    private const int Spacing = 84;

    [Fact]
    public void Each_item_has_an_icon_in_the_frame_of_its_quality()
    {
        var window = Open(UI_ID_ENUM.UIProgressBar);
        UIMyProgressBar.Instance.ProgressBar = new() { countDown = 600_000, menuChoice = new() { label = "Casting" } };
        SceneObject? template = null;
        ModelManager.Instance.CreatePrefab("item_cell", made => template = made);
        Until(() => template is not null, "the cell is loaded");

        var frames = new List<(byte Quality, string? Frame)>();
        foreach (var (index, item) in GoodsTemplateData.Records.OrderBy(item => item.s_quality).Index())
        {
            var cell = template!.Instantiate(window.Transform).Transform;
            // Ten cells to a line, centred on zero: item 23 gets column 3 and row 2, so x is -1.5
            // * 84 = -126 and y is 0.
            cell.LocalPosition = new Vector3(index % PerLine - 4.5f, 2 - index / PerLine, 0) * Spacing;
            Assert.True(cell.RequireComponent<UIGoodsItem>().SetData(item, Math.Min(item.s_overlay, 250)));
            var (icon, frame) = (cell.Require<Widgets.Sprite>("icon"), cell.Require<Widgets.Sprite>("bg"));
            Assert.Equal(item.c_icon, icon.SpriteName);
            Assert.NotNull(icon.Record);
            Assert.NotNull(frame.Record);
            frames.Add((item.s_quality, frame.SpriteName));
        }
        // One frame for each quality, and no two qualities share one.
        var byQuality = frames.Distinct().GroupBy(pair => pair.Quality).ToList();
        // With a single quality the two checks below would prove little.
        Assert.True(byQuality.Count > 1, "the items cover more than one quality");
        Assert.All(byQuality, group => Assert.Single(group));
        Assert.Equal(byQuality.Count, frames.Select(pair => pair.Frame).Distinct().Count());
        Snap("item-cells");
        Assert.True(window.IsShown);
    }
}
