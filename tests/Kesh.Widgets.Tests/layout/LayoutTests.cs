/*
 * Checks where anchors put widgets and panels, and which rectangle encloses a group of widgets.
 * The anchor tests set up targets, change a size, a scale or the screen, run a frame with Step and
 * compare the result with edges worked out by hand. The bounds tests compare the cached answer of
 * BoundsWatch with a fresh WidgetBounds after each kind of change, and check what WidgetBounds
 * leaves out.
 */
namespace Kesh.Widgets.Tests;

public sealed class LayoutTests : WidgetTest
{
    /// <summary>
    /// The height in units is the manual height times the lens, as in 576 * 1.25 = 720, and the
    /// width follows the screen: 2400 * 720 / 1080 = 1600. At 800 by 600 that would give a width of
    /// only 960, so the width is held at 1280 and the height grows to 960.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 720, 1f, 1280, 720)]
    [InlineData(1920, 1080, 720, 1f, 1280, 720)]
    [InlineData(2400, 1080, 720, 1f, 1600, 720)]
    [InlineData(800, 600, 720, 1f, 1280, 960)]
    [InlineData(1280, 720, 576, 1.25f, 1280, 720)]
    public void AWidgetAnchoredToTheScreenCoversIt(int width, int height, int manual, float lens, int wide, int high)
    {
        var cover = Add(new Widget { AnchorUpdate = AnchorUpdate.OnEnable }, x: 55);
        cover.SetAnchors(Root.Transform);
        var corner = Add(new ScreenAnchor { Side = Pivot.BottomLeft });
        // Settles the anchors at the old screen size first, so the second Step has to prove that a
        // widget set to OnEnable still follows a change of the screen.
        Step();

        Screen.SetResolution(width, height);
        (Root.ManualHeight, Camera.OrthographicSize) = (manual, lens);
        Step();

        Assert.Equal((wide, high), (cover.Width, cover.Height));
        Assert.True(Vector2.Distance(Screen.Size, Camera.WorldToScreenPoint(cover.WorldCorners[2]).AsVector2()) < 0.2f);
        Assert.True(Camera.WorldToScreenPoint(corner.Transform.Position).AsVector2().Length() < 0.2f);
    }

    [Fact]
    public void AnchorsStretchOrMoveAndSettleInOneFrameWhateverTheirOrder()
    {
        // The badge is made before the content it hangs on, and the content depends on the frame,
        // so one Step has to resolve the chain against the order of creation.
        var badge = Add(new Widget { Width = 20, Height = 10, Pivot = Pivot.TopLeft });
        var frame = Add(new Widget { Width = 200, Height = 100 }, x: 100);
        var content = Add(new Widget { Pivot = Pivot.Bottom, LeftAnchor = new(0, 10), RightAnchor = new(0.5f) }, frame);
        (badge.RightAnchor, badge.BottomAnchor) = (new(1, 0, content.Transform), new(1, 5, content.Transform));

        frame.Width = 400;
        Step();

        // The frame now runs from -100 to 300. The content is anchored on both sides and stretches
        // from -100 + 10 to the middle at 100, so it is 190 wide. The badge has one anchor per
        // axis and keeps its size: its right edge meets 100 and its bottom lies 5 above the
        // content's top.
        Assert.Equal(new Rect(-90, 0, 190, 100), Placed(content));
        Assert.Equal(new Rect(80, 105, 20, 10), Placed(badge));
    }

    [Fact]
    public void AnchorsSurviveCirclesLostTargetsAndBeingHidden()
    {
        var window = Add(new Widget());
        var (first, second) = (Add(new Widget(), window), Add(new Widget(), window));
        // The two widgets anchor to each other, and the frame must still come to an end.
        first.SetAnchors(second.Transform);
        second.SetAnchors(first.Transform);
        window.Transform.LocalScale = Vector3.Zero;
        var cover = Add(new Widget { AnchorUpdate = AnchorUpdate.OnFirstFrame }, window);
        cover.SetAnchors(Root.Transform);
        Step();
        // The cover keeps its width of 100 while its window is scaled to zero. Its single update
        // is not spent on that frame, and the screen's rectangle is taken once the window is
        // shown.
        Assert.Equal(100, cover.Width);

        second.SceneObject.DestroyNow();
        window.Transform.LocalScale = Vector3.One;
        Step();
        Assert.Equal(new Rect(-640, -360, 1280, 720), Placed(cover));
    }

    [Fact]
    public void AnAnchoredPanelKeepsItsWindowWhileWhatIsAnchoredInItScrolls()
    {
        var list = Add(new Panel { Clipping = Clipping.Hard }, Add(new Widget { Width = 200, Height = 300 }));
        list.SetAnchors(null, left: 10, top: -40);
        var header = Add(new Widget { LeftAnchor = new(0), RightAnchor = new(1), TopAnchor = new(1) }, list);
        Assert.Equal(new Rect(-90, 10, 190, 100), Placed(header));

        // Moving the panel up and its clip offset down by the same 75 scrolls the content under a
        // window that stays put. The header rises from 10 to 85, and the anchors must leave the 75
        // in the panel's position.
        list.Transform.LocalPosition += new Vector3(0, 75, 0);
        list.ClipOffset -= new Vector2(0, 75);
        Step();

        Assert.Equal(new Rect(-90, -150, 190, 260), Placed(list));
        Assert.Equal(new Rect(-90, 85, 190, 100), Placed(header));
        Assert.Equal(75, list.Transform.LocalPosition.Y);
    }

    [Fact]
    public void ABackdropKeepsItsPicturesProportionsAndItsColliderFollows()
    {
        var backdrop = AddSprite();
        var box = backdrop.SceneObject.AddComponent<BoxCollider>();
        backdrop.MakePixelPerfect();
        (backdrop.KeepAspect, backdrop.Pivot) = (KeepAspect.BasedOnHeight, Pivot.Top);
        backdrop.SetAnchors(Root.Transform);
        Step();

        // The picture is twice as wide as high, so the screen's height of 720 gives a width of
        // 1440, which overhangs the screen by 80 on each side. The pivot is at the top, hence the
        // collider's centre 360 below it.
        Assert.Equal(new Rect(-720, -360, 1440, 720), Placed(backdrop));
        Assert.Equal((new Vector3(0, -360, 0), new Vector3(1440, 720, 0)), (box.Center, box.Size));
        Assert.Equal(2, backdrop.Instantiate().AspectRatio);
    }

    public static TheoryData<string> Reshapings =>
    [
        "text", "caption", "own move", "group moved", "lines moved", "resized", "shown by scale", "switched on",
        "switched off", "new line", "came from another panel", "came as the lines moved",
    ];

    [Theory]
    [MemberData(nameof(Reshapings))]
    public void AWatchedRectangleFollowsEveryChangeOfTheWidgetsBelowBeforeTheyAreLaidOut(string change)
    {
        var lines = new SceneObject("lines", Root.Transform).Transform;
        var group = Add(new Widget { Width = 10, Height = 10 }, lines);
        var name = Add(new Label { Text = "Ada", languageKey = "7", Overflow = Overflow.ResizeFreely }, group, y: 30);
        var bar = AddSprite(lines, x: 20);
        var hidden = AddSprite(lines, x: 200);
        hidden.Transform.LocalScale = Vector3.Zero;
        var off = AddSprite(lines, y: -200);
        off.SceneObject.SetActive(false);
        var stranger = AddSprite(Add(new Panel()), x: -400);
        Step();
        // Made after a frame, so that the rectangle remembered in "before" is a settled one.
        var watch = new BoundsWatch(lines, Panel);
        var before = watch.Bounds;

        // A new name in Reshapings needs its own arm here, since an unmatched one runs the last
        // case and would pass without testing its change.
        Action act = change switch
        {
            "text" => () => name.Text = "Ada of the long name",
            "caption" => () => Captions.Use(key => $"the text named {key}"),
            "own move" => () => bar.Transform.LocalPosition = new(-300, 0, 0),
            "group moved" => () => group.Transform.LocalPosition = new(0, 90, 0),
            "lines moved" => () => lines.LocalScale = new(2),
            "resized" => () => bar.Width = 400,
            "shown by scale" => () => hidden.Transform.LocalScale = Vector3.One,
            "switched on" => () => off.SceneObject.SetActive(true),
            "switched off" => () => bar.SceneObject.SetActive(false),
            "new line" => () => AddSprite(group, x: -500),

            "came from another panel" => () => JoinAtTheLayout(() => { }),
            _ => () => JoinAtTheLayout(() => lines.LocalPosition = new(0, 40, 0)),
        };
        act();

        // Guards against a change that leaves the rectangle as it was, for which a stale answer
        // would look right.
        Assert.NotEqual(before, watch.Bounds);
        Assert.Equal(lines.WidgetBounds(Panel.Transform), watch.Bounds);
        Step();
        Assert.Equal(lines.WidgetBounds(Panel.Transform), watch.Bounds);

        // It joins the panel only at the layout, unseen by any watch until then.
        void JoinAtTheLayout(Action meanwhile)
        {
            // Without keepWorld the stranger keeps its local offset of -400, which is far enough
            // left to widen the rectangle.
            stranger.Transform.SetParent(group.Transform, keepWorld: false);
            meanwhile();
            Step();
        }
    }

    [Fact]
    public void BoundsLeaveOutWhatIsHiddenAndWhatANestedListClips()
    {
        var group = Add(new Widget { Width = 10, Height = 10 });
        AddSprite(group, depth: 4, x: 100).Transform.LocalScale = new Vector3(0.5f);
        AddSprite(group, x: 900).Transform.LocalScale = Vector3.Zero;
        AddSprite(group, x: -900).SceneObject.SetActive(false);
        AddSprite(Add(new Panel { Clipping = Clipping.Hard, ClipSize = new(10, 80) }, group), y: 500);
        group.Transform.LocalScale = Vector3.Zero;

        // The half-size sprite reaches from 75 to 125, and the nested panel counts by its clip of
        // 10 by 80, not by its sprite at 500. Together with the group's own 10 by 10 that gives -5
        // to 125 and -40 to 40. The group's own zero scale does not matter, as the result is in
        // its local space.
        Assert.Equal(new Rect(-5, -40, 130, 80), group.Transform.WidgetBounds());
        Assert.Equal(-950, group.Transform.WidgetBounds(includeInactive: true).X);
        // A new widget goes one above the greatest depth below the group, which is 4.
        Assert.Equal(5, group.Transform.AddWidget<Label>().Depth);
    }
}
