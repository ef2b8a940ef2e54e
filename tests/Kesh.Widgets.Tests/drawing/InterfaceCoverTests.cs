/*
 * Checks which parts of the screen the interface covers, by asking InterfaceCover.Current about
 * small rectangles in screen pixels. A test adds widgets, runs a frame with Step so that the cover
 * takes them in, and then asks; after a change it steps again before the next question. Around
 * gives a small probe at a widget's position, while OnScreen gives its whole rectangle, from which
 * the disc test cuts probes at the corners and the rim.
 */
namespace Kesh.Widgets.Tests;

public sealed class InterfaceCoverTests : WidgetTest
{
    [Fact]
    public void ALineWithNoTextCoversNothingAndOneWithTextCoversWhereItPrints()
    {
        var line = Add(new Label { FontSize = 20, Overflow = Overflow.ResizeFreely });
        var picture = AddSprite(x: 200, y: 150);
        Step();
        Assert.False(InterfaceCover.Current.Covers(Around(line)), "an empty line");
        Assert.True(InterfaceCover.Current.Covers(Around(picture)), "a picture");

        line.Text = "+12 experience";
        Step();
        Assert.True(InterfaceCover.Current.Covers(Around(line)), "a line with text");

        picture.SceneObject.SetActive(false);
        Step();
        Assert.False(InterfaceCover.Current.Covers(Around(picture)), "a picture hidden since the frame before");
    }

    [Fact]
    public void WhatDrawsNothingCoversNothingWhateverItsRectangle()
    {
        // Each has a rectangle but nothing to draw in it: no text, a name the atlas lacks, a fill
        // of zero. They stand 200 apart so that none lies under another's probe.
        Widget[] blank =
        [
            Add(new Label { FontSize = 20, Overflow = Overflow.Clamp, Width = 200, Height = 40 }, x: -200),
            Add(new Sprite { Atlas = Atlas, SpriteName = "missing", Width = 80, Height = 80 }, x: 0),
            Add(new Sprite { Atlas = Atlas, SpriteName = "plain", Type = GraphicType.Filled, FillAmount = 0 }, x: 200),
        ];
        Step();
        foreach (var widget in blank)
            Assert.False(InterfaceCover.Current.Covers(Around(widget)), $"{widget} draws nothing and covers nothing");
    }

    [Fact]
    public void ARoundPictureLeavesTheCornersOfItsSquareClear()
    {
        var disc = Add(new Sprite { Atlas = Atlas, SpriteName = "plain", Width = 100, Height = 100, Round = true });
        Step();
        var square = OnScreen(disc);
        // At one pixel to a unit, the nearest point of this probe is 44 right and 44 up from the
        // centre, about 62 away and so outside the radius of 50. The rim probe reaches 49 across
        // and 2 up, about 49.04 away, and stays inside.
        var corner = Rect.FromMinMax(square.Max - new Vector2(6), square.Max - new Vector2(2));
        var edge = Rect.FromMinMax(
            new Vector2(square.Max.X - 4, square.Center.Y - 2), new Vector2(square.Max.X - 1, square.Center.Y + 2));
        var otherCorner = Rect.FromMinMax(square.Min + new Vector2(2), square.Min + new Vector2(6));

        // A bar wider than the disc, across its lower half, with none of its corners on the disc.
        var across = Rect.FromMinMax(
            new Vector2(square.Min.X - 10, square.Center.Y - 30), new Vector2(square.Max.X + 10, square.Center.Y - 26));
        Assert.False(InterfaceCover.Current.Covers(corner), "the corner of the disc's square");
        Assert.False(InterfaceCover.Current.Covers(otherCorner), "the opposite corner of the disc's square");
        Assert.True(InterfaceCover.Current.Covers(edge), "the rim of the disc");
        Assert.True(InterfaceCover.Current.Covers(across), "a bar across the disc");
        Assert.True(InterfaceCover.Current.Covers(Around(disc)), "the middle of the disc");

        // The same corner probe must now be covered, which shows that the rounding alone had left
        // it clear.
        disc.Round = false;
        Step();
        Assert.True(InterfaceCover.Current.Covers(corner), "the corner of a square picture");
    }

    [Fact]
    public void TheCoverIsSettledAfterTheLayoutOfTheSameFrame()
    {
        var line = Add(new Label { FontSize = 20, Overflow = Overflow.ResizeFreely });
        Step();
        // Stays null if Settled is not raised during the frame, and Assert.True fails on null, so
        // the test also proves that the event came.
        bool? covered = null;
        InterfaceCover.Current.Settled += () => covered = InterfaceCover.Current.Covers(Around(line));
        Assert.False(InterfaceCover.Current.Covers(Around(line)), "asked before the frame");

        line.Text = "Hearthfield";
        Step();
        Assert.True(covered, "the line filled in this frame covers when the cover settles");
    }

    private Rect Around(Widget widget)
    {
        // The position is the pivot, so the probe does not depend on the widget's size and can be
        // taken around an empty label.
        var middle = Camera.WorldToScreenPoint(widget.Transform.Position).AsVector2();
        return Rect.FromMinMax(middle - new Vector2(4), middle + new Vector2(4));
    }

    private Rect OnScreen(Widget widget)
    {
        // Two opposite corners are enough only while the widget is not rotated; Min and Max put
        // them back in order if the projection swaps them.
        var (low, high) = (widget.LocalRect.Min, widget.LocalRect.Max);
        var a = Camera.WorldToScreenPoint(widget.Transform.TransformPoint(new(low, 0))).AsVector2();
        var b = Camera.WorldToScreenPoint(widget.Transform.TransformPoint(new(high, 0))).AsVector2();
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
