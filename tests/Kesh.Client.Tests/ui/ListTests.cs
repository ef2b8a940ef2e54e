/*
 * Exercises list, panel, tween and picture widgets on objects built in code under the UI root. A
 * test hangs its components on a Holder, acts on them, lets frames pass with Step or Run where the
 * widget needs them, and checks positions and visibility. The tests of recycled lists share the
 * filled map: the list's SetItemData callback writes it, and Shown reads it back for the cells
 * still active.
 */
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public sealed class ListTests : WindowTest
{
    /// <summary>
    /// Not a multiple of 2 or 3, so the last line is part full: 41 entries make 13 lines of three
    /// and two over, or 20 lines of two and one over.
    /// </summary>
    private const int Entries = 41;

    /// <summary>
    /// Maps a cell to the entry it was last filled with. A recycled cell overwrites its own value,
    /// while a hidden one keeps a stale entry, which is why Shown filters by activity.
    /// </summary>
    private readonly Dictionary<SceneObject, int> filled = [];

    [Fact]
    public void ARowPoolCopiesTheModelOnlyPastItsRowsAndHidesWhatAShorterListLeaves()
    {
        var grid = Holder().AddComponent(new Grid { Arrangement = GridArrangement.Vertical, CellHeight = 30 });
        var model = new SceneObject("row", grid.Transform);
        model.AddComponent<Label>();
        // With the model itself this makes four rows before the pool exists, so the ten entries
        // below reuse four and need six copies.
        for (var i = 1; i < 4; i++)
            model.Instantiate().Transform.SetParentWithLayer(grid.Transform, reset: true);
        var rows = new RowPool<Label>(grid, model, "Row");

        rows.ShowAll(Enumerable.Range(1, 10), (row, n) => row.Text = $"{n}");
        Assert.Equal(10, grid.Transform.ChildCount);
        Assert.Equal(Enumerable.Range(1, 10).Select(n => $"{n}"), grid.Transform.Select(row => Label(row).Text));
        Assert.All(rows, row => Assert.Equal(("Row", 1f), (row.SceneObject.Name, row.Transform.LocalScale.Y)));
        // The tenth row lies nine cells of 30 below the first: 9 × 30 = 270.
        Assert.Equal(-270, rows[9].Transform.LocalPosition.Y);

        rows.ShowAll(["a", "b"], (row, text) => row.Text = text);
        Assert.Equal(10, grid.Transform.ChildCount);
        // Spare rows are hidden by a Y scale of 0 and stay children of the grid, so the count
        // above is still 10.
        Assert.Equal([1, 1, 0, 0], rows.Take(4).Select(row => row.Transform.LocalScale.Y));

        static Label Label(Transform row) => row.SceneObject.GetComponent<Label>()!;
    }

    [Theory]
    [InlineData(LoopDirection.Vertical, 1), InlineData(LoopDirection.Vertical, 3)]
    [InlineData(LoopDirection.Horizontal, 2)]
    public void RecycledCellsLandWhereTheGridWouldPutTheirEntries(LoopDirection direction, int perLine)
    {
        // A list that scrolls vertically fills its lines across, so the grid's arrangement is the
        // opposite of the scroll direction. Cells measure 50 along the scroll and 20 across it.
        var isVertical = direction == LoopDirection.Vertical;
        var panel = Holder().AddComponent(new Panel { Clipping = Clipping.Hard, ClipSize = new(150, 150) });
        var view = panel.SceneObject.AddComponent<ScrollView>();
        var grid = new SceneObject("grid", panel.Transform).AddComponent(new Grid
        {
            Arrangement = isVertical ? GridArrangement.Horizontal : GridArrangement.Vertical,
            MaxPerLine = perLine,
            CellWidth = isVertical ? 20 : 50,
            CellHeight = isVertical ? 50 : 20,
        });
        var list = grid.SceneObject.AddComponent<LoopScrollView>();
        list.SetItemData = (cell, index) => filled[cell] = index;
        var template = SceneObject.CreateTemplate("cell");
        template.AddComponent(new Widget { Width = 20, Height = 20 });
        // Seven lines of cells are fewer than the entries need, which forces recycling: with one
        // per line, 7 cells serve 41 entries.
        list.InitAndUpdate(template, 7 * perLine, "cell", Entries, direction);
        // Half a cell per move, so no line is jumped over. Content travels up, or left, to bring
        // later entries in.
        var onwards = isVertical ? new Vector2(0, 25) : new Vector2(-25, 0);

        ScrollUntilShown(Entries - 1, onwards);
        // The last entry may be filled into a cell before it has come inside the clip, so the view
        // is pulled on, for at most 20 moves, until it reports that it holds at its end.
        for (var i = 0; i < 20 && !view.RestrictWithinPanel; i++)
        {
            view.MoveRelative(onwards);
            Step(2);
        }
        Assert.True(view.RestrictWithinPanel, "the end holds, also in a line that is not full");
        // Lets the grid lay the cells out itself in the middle of the run; recycling must carry on
        // from there with the same places.
        grid.Reposition();
        ScrollUntilShown(0, -onwards);
        ScrollUntilShown(20, onwards);
        list.ResetToBegin();
        AssertPlaces();

        void ScrollUntilShown(int entry, Vector2 step)
        {
            // The cap of 200 moves stops a broken list from looping for ever. It covers 5000
            // units, and the longest list is 41 × 50 = 2050.
            for (var i = 0; i < 200 && !Shown().Any(cell => cell.Value == entry); i++)
            {
                view.MoveRelative(step);
                Step(2);
                AssertPlaces();
            }
            Assert.Contains(Shown(), cell => cell.Value == entry);
        }

        // The grid's own PlaceOf is the measure: with three per line, entry 7 belongs in the third
        // line, second column, whichever cell shows it.
        void AssertPlaces() => Assert.All(
            Shown(), cell => Near.Equal(new Vector3(grid.PlaceOf(cell.Value), 0), cell.Key.Transform.LocalPosition));
    }

    [Theory]
    [InlineData(5, 4), InlineData(6, 4)]
    public void AnEntryAddedToAShortListTakesTheCellThatWaitsForIt(int cells, int entries)
    {
        var grid = Holder().AddComponent(new Grid { Arrangement = GridArrangement.Vertical, CellHeight = 30 });
        var list = grid.SceneObject.AddComponent<LoopScrollView>();
        list.SetItemData = (cell, index) => filled[cell] = index;
        var template = SceneObject.CreateTemplate("cell");
        template.AddComponent(new Widget { Width = 20, Height = 20 });
        list.InitAndUpdate(template, cells, "cell", entries, LoopDirection.Vertical);

        // The argument is the new total, not an index: with 4 entries it is 5, and the added entry
        // has index 4.
        list.AddNewItemToEnd(entries + 1);
        Step();

        Assert.Equal(Enumerable.Range(0, entries + 1), Shown().Select(cell => cell.Value).Order());
        // A cell is named after the entry it shows, so the added one must be called cell4 and not
        // keep a name from when it was spare.
        Assert.All(Shown(), cell => Assert.Equal($"cell{cell.Value}", cell.Key.Name));
        Assert.All(
            Shown(), cell => Near.Equal(new Vector3(grid.PlaceOf(cell.Value), 0), cell.Key.Transform.LocalPosition));
    }

    [Theory]
    [InlineData(8, 0, -11, 0), InlineData(8, 5, -11, 3), InlineData(9, 0, 311, 2), InlineData(8, 0, 311, 0)]
    [InlineData(8, 5, -9, 5), InlineData(9, 0, 309, 0)] // not pulled far enough
    public void PullingPastAnEndTurnsThePageIfThereIsOne(int count, int first, float pulledTo, int expected)
    {
        var holder = Holder();
        holder.AddComponent(new Panel { ClipSize = new(100, 100) });
        var grid = new SceneObject("Grid", holder.Transform).AddComponent<Grid>();
        var pages = holder.AddComponent<UIDragControl>();
        // A page is two entries, so a turn moves the index by 2: from 5 back to 3, or from 0 on to
        // 2. A pull to -11 or 311 turns, one to -9 or 309 does not, and with 8 entries the first
        // page has none after it.
        pages.Init(count, perCount: 2, first);

        // Plays a drag by hand. The grid has to be moved between press and release, and
        // UpPressVector called while the press still lasts.
        pages.OnPressed(true);
        grid.Transform.LocalPosition = Vector3.Up * pulledTo;
        pages.UpPressVector();
        pages.OnPressed(false);

        Assert.Equal(expected, pages.index);
    }

    [Theory]
    [InlineData(SymmetryType.SimpleLR, 2), InlineData(SymmetryType.SimpleBoth, 4)]
    [InlineData(SymmetryType.SliceLR, 4), InlineData(SymmetryType.SliceBoth, 16)]
    public void AMirroredPictureIsTheSameOnBothSides(SymmetryType type, int quads)
    {
        var picture = Holder().AddComponent(
            new SymmetryTexture { symmetryType = type, Texture = new Texture(16, 16), Border = new(2, 2, 2, 2) });
        (List<Vector3> corners, List<Vector2> uvs) = ([], []);

        picture.OnFill(corners, uvs, []);

        Assert.Equal(4 * quads, corners.Count);
        var points = corners.Zip(uvs).ToList();
        // A corner at x = 8 needs a twin at x = -8 with the same height and the same texture
        // coordinate. Equal coordinates are what make the halves mirror images and not a continued
        // picture.
        Assert.All(points, point => Assert.Contains((point.First with { X = -point.First.X }, point.Second), points));
    }

    [Fact]
    public void AMaskCoversTheScreenWithAMargin()
    {
        var mask = Holder().AddComponent<TextureWidget>();
        mask.SceneObject.AddComponent(new UIFitHelper { fitType = FitType.UIMask, Execute = AnchorUpdate.OnFrame });
        Step(2);
        Assert.Equal((1300, 740), (mask.Width, mask.Height));
    }

    [Fact]
    public void APanelResetBeforeItsFirstFrameStaysWhereItsTemplatePutIt()
    {
        var panel = Holder().AddComponent(new Panel { Clipping = Clipping.Hard, ClipSize = new(100, 100) });
        var reset = panel.SceneObject.AddComponent<ResetPanelPosition>();
        (panel.Transform.LocalPosition, panel.ClipOffset) = (new(40, 30, 0), new(-40, -30));

        // No frame has passed, so the component may not have noted a start position yet; the reset
        // must then leave the panel alone and not send it to zero.
        reset.InitPanelPos();
        Assert.Equal((new Vector3(40, 30, 0), new Vector2(-40, -30)), (panel.Transform.LocalPosition, panel.ClipOffset));

        // After this frame the start is known. The panel is then scrolled by 60, position and clip
        // offset in opposite directions, and the reset has to undo both.
        Step();
        (panel.Transform.LocalPosition, panel.ClipOffset) = (new(40, 90, 0), new(-40, -90));
        reset.InitPanelPos();
        Assert.Equal((new Vector3(40, 30, 0), new Vector2(-40, -30)), (panel.Transform.LocalPosition, panel.ClipOffset));
    }

    [Fact]
    public void ANewPlayCompletesTheRunningOneAndCancelsTheWaitingOne()
    {
        var motion = Holder().AddComponent(new TweenPlay { toVector3 = new(10, 0, 0) });
        List<string> ended = [];
        motion.Play(_ => ended.Add("played"));
        motion.DelayToPlay(0.5f, _ => ended.Add("waited"));
        motion.Revert(_ => ended.Add("reverted"));
        // Runs past the half second of the waiting play, which would add "waited" by now had it
        // not been cancelled.
        Run(1);
        Assert.Equal(["played", "reverted"], ended);
        Near.Equal(Vector3.Zero, motion.Transform.LocalPosition);
    }

    [Fact]
    public void ADelayedObjectComesBackAndAShortLivedOneGoes()
    {
        var late = Holder().AddComponent<Delay>().SceneObject;
        var brief = Holder().AddComponent<Destroy>().SceneObject;

        Run(0.5f);
        Assert.Equal((false, true), (late.ActiveSelf, brief.Exists()));
        // Makes 2.5 seconds in all, so both default times must lie between 0.5 and 2.5 seconds.
        Run(2);
        Assert.Equal((true, false), (late.ActiveSelf, brief.Exists()));
    }

    private SceneObject Holder() => new("holder", Windows.GetUIRoot().Transform);

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows the cells as they are recycled or hidden.
    /// </summary>
    private IEnumerable<KeyValuePair<SceneObject, int>> Shown() => filled.Where(cell => cell.Key.IsActiveSelf());
}
