/*
 * Drags and wheels a clipped list and checks where its view comes to rest. The constructor builds
 * the same vertical list for each test: a scroll view on a clipping panel, with a grid of cells
 * that pass their drags on to it. Tests then change the movement, the cells or the limits, and
 * read the position of the view's transform. Run gives springs, coasting and deferred layout time
 * to settle before the reading.
 */
namespace Kesh.Widgets.Tests;

// Ten cells of 100 in a window of 300: the list scrolls from 0 to 700.
public class ScrollViewTests : InputTest
{
    private readonly ScrollView view;
    private readonly Grid grid;

    public ScrollViewTests()
    {
        var panel = Add(new Panel { Clipping = Clipping.Hard, ClipSize = new Vector2(100, 300) });
        view = panel.SceneObject.AddComponent<ScrollView>();
        // At 100 the first cell, 100 high, has its top at 150, level with the top of the window.
        grid = Add(new Grid { Arrangement = GridArrangement.Vertical, CellHeight = 100 }, panel, y: 100);
        for (var i = 0; i < 10; i++)
            AddSurface(grid).SceneObject.AddComponent<DragToScroll>();
        Step();
    }

    private float Scrolled => view.Transform.LocalPosition.Y;

    [Fact]
    public void TheContentSticksToThePointerThenCoastsWhileTheClipRegionStays()
    {
        var region = Placed(view.Panel);
        PressAt(0, -100);
        // Small even moves give the view a speed to coast with on release, and the sideways drift
        // must not shift a vertical list.
        for (var y = -80; y <= 0; y += 20)
            MoveTo(y / 10, y);
        Near.Equal(new Vector3(0, 100, 0), view.Transform.LocalPosition, 0.1f);
        Release();
        Run(2);
        Assert.InRange(Scrolled, 200, 400);
        Assert.Equal(region, Placed(view.Panel));
    }

    [Theory]
    [InlineData(true, -50, 0)]
    [InlineData(false, -100, -100)]
    public void PullingPastTheStartResistsAndSpringsBackUnlessUnrestricted(bool restricted, float held, float rest)
    {
        // A restricted view follows at half the pull past its start: 100 down gives -50, which
        // holds until the release.
        view.RestrictWithinPanel = restricted;
        PressAt(0, 100);
        MoveTo(0, 50);
        MoveTo(0, 0);
        Run(1);
        Near.Equal(held, Scrolled, 0.1f);
        Release();
        Run(1);
        Near.Equal(rest, Scrolled, 0.1f);
    }

    [Fact]
    public void TheWheelStopsAtTheEndAndAShortListRestsAtTheTopAndCannotBeDragged()
    {
        MoveTo(0, 0);
        Play(() => Feed.Scroll(-2));
        Run(1);
        Near.Equal(120, Scrolled, 0.1f);
        // A notch moves 60, so 50 of them would go 3000 further but for the end at 700.
        Play(() => Feed.Scroll(-50));
        Run(1);
        Near.Equal(700, Scrolled, 0.1f);

        // Two cells take 200 of the 300, so nothing is left to scroll.
        foreach (var cell in grid.GetCells().Skip(2))
            cell.LocalScale = Vector3.Zero;
        view.ResetPosition();
        PressAt(0, 0);
        MoveTo(0, 80);
        Near.Equal(0, Scrolled, 0.1f);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 700)]
    public void AListThatShrinksUnderTheViewIsBroughtBackWithinItsEndIfItsGridKeepsItThere(bool kept, float rest)
    {
        grid.KeepWithinPanel = kept;
        view.SetDragAmount(0, 1);
        // Four cells of 100 in a window of 300 put the new end at 100, while the view still stands
        // at 700.
        foreach (var cell in grid.GetCells().Skip(4))
            cell.LocalScale = Vector3.Zero;
        grid.RepositionLater();
        Run(1);
        Near.Equal(rest, Scrolled, 0.1f);
    }

    [Fact]
    public void AHorizontalListScrollsAlongItsOwnAxis()
    {
        view.Movement = ScrollMovement.Horizontal;
        (grid.Arrangement, grid.CellWidth) = (GridArrangement.Horizontal, 100);
        grid.RepositionLater();
        // No frame has run since the layout was asked for, yet the end must be that of the new
        // row: 1000 less the window's width of 100.
        view.SetDragAmount(1, 1);
        Near.Equal(new Vector3(-900, 0, 0), view.Transform.LocalPosition, 0.1f);
        MoveTo(0, 100);
        Play(() => Feed.Scroll(1));
        Run(1);
        Near.Equal(new Vector3(-840, 0, 0), view.Transform.LocalPosition, 0.1f);
    }

    [Fact]
    public void AFreeViewFollowsBothAxesAndReturnsOnTheOneThatFits()
    {
        (view.Movement, view.Momentum) = (ScrollMovement.Free, false);
        PressAt(0, -100);
        // Across, the cells just fit, so 40 is halved to 20 and springs back; down, the full 100
        // stays.
        MoveTo(40, 0);
        Near.Equal(new Vector3(20, 100, 0), view.Transform.LocalPosition, 0.1f);
        Release();
        Run(1);
        Near.Equal(new Vector3(0, 100, 0), view.Transform.LocalPosition, 0.1f);
    }

    [Fact]
    public void ADragEndsEvenIfThePressedCellIsDestroyed()
    {
        PressAt(0, 100);
        MoveTo(0, 0);
        grid.Transform.GetChild(0).SceneObject.DestroyNow();
        Release();
        Assert.False(view.IsDragging);
    }

    [Fact]
    public void CentringSettlesOnTheNearestChildAndTheWheelStepsThroughThem()
    {
        var centring = grid.SceneObject.AddComponent<CenterOnChild>();
        PressAt(0, -100);
        MoveTo(0, 70);
        // Holding still lets the speed die. At 170 the fourth cell lies 30 from the middle and the
        // third 70, so the list settles at 200.
        Run(1);
        Release();
        Run(2);
        Assert.Equal(3, centring.CenteredObject!.Transform.SiblingIndex);
        Near.Equal(200, Scrolled, 0.1f);
        Play(() => Feed.Scroll(-1));
        Run(2);
        Near.Equal(300, Scrolled, 0.1f);
    }
}
