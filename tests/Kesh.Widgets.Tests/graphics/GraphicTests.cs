namespace Kesh.Widgets.Tests;

public sealed class GraphicTests : WidgetTest
{
    [Theory]
    [InlineData(100, new[] { -50, -40, 40, 50f })]
    [InlineData(10, new[] { -5, 0, 5f })]
    public void ASlicedSpriteKeepsItsEdgesAsFarAsTheyFit(int width, float[] stops)
    {
        var (vertices, uvs, _) = Fill(
            Add(new Sprite { Atlas = Atlas, SpriteName = "framed", Type = GraphicType.Sliced, Width = width }));

        Assert.Equal(stops, vertices.Select(vertex => vertex.X).Distinct().Order());
        Assert.Equal([0, 10, 40, 50], uvs.Select(uv => MathF.Round(uv.Y * 100)).Distinct().Order());
    }

    [Theory]
    [InlineData(FillDirection.Horizontal, false, 0.3f, -50, -50, 30, 100)]
    [InlineData(FillDirection.Vertical, true, 0.05f, -50, 45, 100, 5)]
    [InlineData(FillDirection.Radial, false, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillDirection.Radial, true, 0.5f, -50, -50, 50, 100)]
    [InlineData(FillDirection.Radial, false, float.NaN, 0, 0, 0, 0)]
    public void AFilledSpriteShowsItsShare(
        FillDirection direction, bool invert, float amount, int x, int y, int w, int h)
    {
        var sprite = Add(new Sprite { Atlas = Atlas, SpriteName = "framed", Type = GraphicType.Filled });
        (sprite.FillDirection, sprite.InvertFill, sprite.FillAmount) = (direction, invert, amount);

        var bounds = Bounds.Around([.. Fill(sprite).Vertices.Select(vertex => Vector3.Round(vertex))]);
        Assert.Equal(new Rect(x, y, w, h), new Rect(bounds.Min.X, bounds.Min.Y, bounds.Size.X, bounds.Size.Y));
    }

    [Theory]
    [InlineData(GraphicType.Sliced, FillDirection.Horizontal, 1f)]
    [InlineData(GraphicType.Filled, FillDirection.Horizontal, 0.3f)]
    [InlineData(GraphicType.Filled, FillDirection.Radial, 0.3f)]
    public void ASpriteTakesTheSpareQuadsThatFitItsPicture(GraphicType type, FillDirection direction, float amount)
    {
        Sprite Framed() => Add(new Sprite
        {
            Atlas = Atlas,
            SpriteName = "framed",
            Type = type,
            FillDirection = direction,
            FillAmount = amount,
        });

        // The first round warms the code; its taker is switched off, not destroyed, so that it leaves no spare.
        var allocated = 0L;
        for (var round = 0; round < 2; round++)
        {
            // The plain one goes last, so its single quad is the first spare to hand.
            Widget[] gone = [Framed(), AddSprite()];
            Step();
            foreach (var sprite in gone)
                sprite.SceneObject.DestroyNow();
            Step();

            var taker = Framed();
            allocated = Allocated.During(() =>
            {
                Step();
                taker.Alpha = 0.5f;
                Step();
            });
            Assert.Equal(Fill(taker).Vertices.Count, taker.DrawCall!.Mesh.VertexCount);
            taker.SceneObject.SetActive(false);
        }
        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(FillDirection.Radial)]
    [InlineData(FillDirection.Horizontal)]
    public void AFilledSpriteKeepsTheRoomOfItsFullestShareAsTheShareFallsAndClimbs(FillDirection direction)
    {
        Sprite Filled(float amount) => Add(new Sprite
        {
            Atlas = Atlas,
            SpriteName = "framed",
            Type = GraphicType.Filled,
            FillDirection = direction,
            FillAmount = amount,
        });

        // A shade whose share falls as a cool-down ends, beside a sprite gone at a small share whose room it could
        // trade its own for, and a new sprite that takes whatever room is spare; then the next cool-down begins.
        // The first round warms the code, and the taker is switched off so that the draw call keeps its size.
        var shade = Filled(1);
        var allocated = 0L;
        for (var round = 0; round < 2; round++)
        {
            shade.FillAmount = 1;
            Step();
            var gone = Filled(0.1f);
            Step();
            gone.SceneObject.DestroyNow();
            shade.FillAmount = 0.1f;
            Step();
            var taker = AddSprite();
            Step();

            allocated = Allocated.During(() =>
            {
                shade.FillAmount = 1;
                Step();
            });
            Assert.Equal(Fill(shade).Vertices.Count, shade.VertexCount);
            taker.SceneObject.SetActive(false);
        }
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ABarPutAwayByItsScaleShowsAndFillsInTheRoomItKept()
    {
        // A plate's bar put away by its scale, as a creature's is until auto-fight picks it, beside a line that keeps
        // the plate's draw call standing with room for it. The first plate warms the code and leaves no spare.
        var allocated = 0L;
        for (var round = 0; round < 2; round++)
        {
            var plate = Add(new Panel { KeptRoom = 1024 });
            AddSprite(plate);
            var bar = Add(new Sprite { Atlas = Atlas, SpriteName = "plain", Width = 50, Height = 6 }, plate);
            var share = Add(
                new Sprite { Atlas = Atlas, SpriteName = "framed", Type = GraphicType.Filled, FillAmount = 0.6f }, bar);
            bar.Transform.LocalScale = Vector3.Zero;
            bar.KeepRoomForFills();
            share.KeepRoomForFills();
            Step();

            allocated = Allocated.During(() =>
            {
                bar.Transform.LocalScale = Vector3.One;
                Step();
                share.FillAmount = 1;
                Step();
            });
            Assert.Equal(Fill(bar).Vertices.Count + Fill(share).Vertices.Count, bar.VertexCount + share.VertexCount);
        }
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AGradientRunsOverTheWholeHeightAndAnUnknownNameDrawsNothing()
    {
        var sprite = Add(new Sprite { Atlas = Atlas, SpriteName = "framed", Type = GraphicType.Sliced });
        (sprite.Gradient, sprite.GradientBottom) = (true, Color.Black);
        var (vertices, _, colors) = Fill(sprite);
        Assert.All(vertices.Zip(colors), corner => Assert.Equal(corner.First.Y / 100 + 0.5f, corner.Second.R, 0.001));

        sprite.SpriteName = "missing";
        sprite.OnPostFill = (_, _, _, _, _) => Assert.Fail("Nothing was filled.");
        Assert.Empty(Fill(sprite).Vertices);
    }

    [Fact]
    public void AFlipBookLeafsInNumericOrderAndStopsOnItsLastPage()
    {
        var sprite = AddSprite();
        var book = sprite.SceneObject.AddComponent(
            new FlipBook { NamePrefix = "page_", FramesPerSecond = 2, Loop = false, PixelPerfect = true });
        Step();
        Assert.Equal(("page_9", 10), (sprite.SpriteName, sprite.Width));

        Run(2);
        Assert.Equal(("page_10", 20, false), (sprite.SpriteName, sprite.Width, book.IsPlaying));

        book.Loop = true;
        book.Restart();
        Run(1.2);
        Assert.Equal(("page_9", true), (sprite.SpriteName, book.IsPlaying));
    }
}
