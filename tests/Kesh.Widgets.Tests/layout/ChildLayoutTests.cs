/*
 * Checks how Grid and Table place their children, either at once through Reposition or in the next
 * frame after RepositionLater. Each test builds a layout, runs it and compares the cells from
 * GetCells as one string, of positions through Places or of names through Names, so order and
 * number are checked together.
 */
namespace Kesh.Widgets.Tests;

public class ChildLayoutTests : WidgetTest
{
    /// <summary>
    /// Two of the five children are hidden, which leaves three cells in lines of two. The centred
    /// grid spans 10 by 20 between its outer cells and so shifts by -5 and 10. CellSnap only rounds
    /// each child to the nearest cell: 12 becomes 10 and 33 becomes 40, even if several meet there.
    /// </summary>
    [Theory]
    [InlineData(GridArrangement.Horizontal, Pivot.TopLeft, "0,0 10,0 0,-20")]
    [InlineData(GridArrangement.Vertical, Pivot.TopLeft, "0,0 0,-20 10,0")]
    [InlineData(GridArrangement.Horizontal, Pivot.Center, "-5,10 5,10 -5,-10")]
    [InlineData(GridArrangement.CellSnap, Pivot.TopLeft, "10,40 10,40 10,40")]
    public void AGridFillsItsLinesWithTheChildrenThatAreShown(GridArrangement arrangement, Pivot pivot, string expected)
    {
        var grid = Add(
            new Grid { Arrangement = arrangement, Pivot = pivot, MaxPerLine = 2, CellWidth = 10, CellHeight = 20 });
        for (var i = 0; i < 5; i++)
            AddSprite(grid, x: 12, y: 33);
        grid.Transform.GetChild(0).LocalScale = Vector3.Zero;
        grid.Transform.GetChild(2).SceneObject.SetActive(false);
        Step();
        Assert.Equal(expected, Places(grid));
    }

    [Fact]
    public void ASmoothGridGlidesAfterItsFirstLayoutAndLaysOutOnceForManyRequests()
    {
        var layouts = 0;
        var grid = Add(new Grid { AnimateSmoothly = true, Repositioned = () => layouts++ });
        var (first, second) = (AddSprite(grid), AddSprite(grid));
        Step();
        first.SceneObject.DestroyNow();
        grid.RepositionLater();
        grid.RepositionLater();
        Step(3);
        // Three frames on, the remaining cell is still gliding towards 0; the two requests made
        // together add only one layout to the count.
        Assert.InRange(second.Transform.LocalPosition.X, 50, 150);
        Run(1);
        Assert.Equal(("0,0", 2), (Places(grid), layouts));

        // An emptied list lays out too, with nothing to place.
        second.SceneObject.DestroyNow();
        grid.RepositionLater();
        Step();
        Assert.Equal(("", 3), (Places(grid), layouts));
    }

    [Fact]
    public void ATableSizesRowsAndColumnsByTheirLargestCellsEvenInAHiddenWindow()
    {
        var table = Add(new Table { Columns = 2, Padding = new Vector2(1, 2) });
        table.Transform.LocalScale = Vector3.Zero;
        foreach (var (width, height) in new[] { (10, 10), (20, 30), (40, 10) })
            Add(new Widget { Width = width, Height = height }, table, x: 77);
        table.Reposition();
        // The columns are 40 and 20 wide and the rows 30 and 10 high, with padding on both sides
        // of each cell. The second column starts at 40 + 2 + 1 = 43, and half the cell's width
        // gives 53. The second row's cell lies at 30 + 4 + 2 + 5 = 41 down.
        Assert.Equal("6,-7 53,-17 21,-41", Places(table));
    }

    [Fact]
    public void CellsTakeTheirPlacesByNameOrByTheGivenOrderAndEqualOnesKeepTheirOwn()
    {
        var grid = Add(new Grid { CellWidth = 10, SortByName = true });
        foreach (var name in (string[])["b", "a2", "c", "a1", "B"])
            AddSprite(grid).SceneObject.Name = name;
        grid.Reposition();
        Assert.Equal("B a1 a2 b c", Names(grid));
        Assert.Equal(10, grid.Transform.Find("a1")?.LocalPosition.X);

        // Order takes precedence although SortByName is still set. Names of equal length keep the
        // order in which they were added, not that of the earlier sort.
        grid.Order = (a, b) => a.Name.Length.CompareTo(b.Name.Length);
        grid.Reposition();
        Assert.Equal("b c B a2 a1", Names(grid));
        Assert.Equal(40, grid.Transform.Find("a1")?.LocalPosition.X);
    }

    private static string Names(ChildLayout layout) => string.Join(' ', layout.GetCells().Select(cell => cell.Name));

    /// <summary>
    /// The cast drops fractions towards zero, so a cell within one unit of 0 prints as 0.
    /// </summary>
    private static string Places(ChildLayout layout) =>
        string.Join(' ', layout.GetCells().Select(cell => $"{(int)cell.LocalPosition.X},{(int)cell.LocalPosition.Y}"));
}
