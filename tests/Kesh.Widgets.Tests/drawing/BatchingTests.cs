namespace Kesh.Widgets.Tests;

public sealed class BatchingTests : WidgetTest
{
    [Fact]
    public void OnlyAnotherTextureSplitsADrawCall()
    {
        Widget[] first =
            [Add(new Label { Text = "a", Depth = 0 }), AddSprite(depth: 1), Add(new Label { Text = "b", Depth = 2 })];
        var last = AddSprite(depth: 4);
        var photo = Add(new TextureWidget { Texture = new Texture(2, 2), Depth = 3 });
        Step();
        Assert.Equal([first, [photo], [last]], Panel.DrawCalls.Select(call => call.Widgets));
        Assert.Equal([2800, 2803, 2806], Panel.DrawCalls.Select(call => call.RenderQueue));

        photo.Depth = 9;
        Step();
        Assert.Equal([[.. first, last], [photo]], Panel.DrawCalls.Select(call => call.Widgets));

        last.Atlas = MakeAtlas();
        photo.Texture!.DestroyNow();
        Step();
        Assert.Equal([first, [last]], Panel.DrawCalls.Select(call => call.Widgets));
        Assert.Equal((3, 2), Renderers());

        // The call put by draws the next picture, and one made afresh the picture after it.
        var pictures = Enumerable.Range(5, 2)
            .Select(depth => Add(new TextureWidget { Texture = new Texture(2, 2), Depth = depth }))
            .ToArray();
        Step();
        Assert.Equal([first, [last], [pictures[0]], [pictures[1]]], Panel.DrawCalls.Select(call => call.Widgets));
        Assert.Equal((4, 4), Renderers());

        static (int All, int Enabled) Renderers()
        {
            var renderers = SceneObject.FindComponents<Renderer>().ToList();
            return (renderers.Count, renderers.Count(renderer => renderer.Enabled));
        }
    }

    [Fact]
    public void AWatchedWidgetLeavesRoomOnBothSides()
    {
        var sprites = Enumerable.Range(0, 5).Select(depth => AddSprite(depth: depth)).ToArray();
        Step();
        List<int> heard = [];
        sprites[2].Rendering += material => heard.Add(material.RenderQueue);
        Step(2);

        Assert.Equal([2803, 2803], heard);
        Assert.Equal([2800, 2800, 2803, 2806, 2806], sprites.Select(sprite => sprite.DrawCall!.RenderQueue));
    }

    [Fact]
    public void PanelsAreNumberedByDepthAndNeverInterleave()
    {
        // With the root's own panel off, each panel lies below another element but the plate, until it joins.
        Panel.Enabled = false;
        var after = AddSprite(Add(new Panel { Depth = 3 }));
        var crowded = AddSprite(Add(new Panel { Depth = 2, QueueMode = QueueMode.StartAt, StartingQueue = 3002 }));
        var window = Add(new Panel { Depth = 1, QueueMode = QueueMode.StartAt, StartingQueue = 3000 });
        (window.UseSortingOrder, window.SortingOrder) = (true, 20);
        var (back, front) = (AddSprite(window), AddSprite(window));
        front.Atlas = MakeAtlas();
        var plate = AddSprite(new SceneObject().AddComponent(new Panel { Depth = 9 }));
        Step();

        Assert.Equal([3000, 3003, 3006, 3009, 2800], new[] { back, front, crowded, after, plate }.Select(Queue));
        Assert.Equal((3009, 20), (after.Panel!.StartingQueue, back.DrawCall!.SortingOrder));

        back.DrawCall.RenderQueue = 2999;
        (back.Alpha, after.Panel.Depth) = (0.5f, 0);
        Step();
        Assert.Equal([2999, 2800], new[] { back, after }.Select(Queue));

        // A plate that joins the tree is numbered after it, and a panel that draws less lets the next come back.
        plate.Panel!.Transform.SetParent(Root.Transform);
        Step();
        Assert.Equal([3006, 3009], new[] { crowded, plate }.Select(Queue));
        front.SceneObject.SetActive(false);
        Step();
        Assert.Equal([3003, 3006], new[] { crowded, plate }.Select(Queue));

        // A draw call whose panel changes its order only, with nothing to fill again, still follows it.
        window.SortingOrder = 21;
        Step();
        Assert.Equal(21, back.DrawCall!.SortingOrder);

        static int Queue(Widget widget) => widget.DrawCall!.RenderQueue;
    }

    [Fact]
    public void AWidgetFindsItsPanelAgainAndInheritsOpacity()
    {
        var group = Add(new Widget { Alpha = 0.5f });
        var sprite = AddSprite(group);
        var other = Add(new Panel { Alpha = 0.5f });
        Step();

        group.Transform.SetParent(other.Transform);
        Assert.Same(other, sprite.Panel);
        Step();
        Assert.Empty(Panel.DrawCalls);
        Assert.Equal(0.25f, sprite.DrawCall!.Mesh.Colors[0].ToColor().A, 0.01);

        var own = group.SceneObject.AddComponent<Panel>();
        Step();
        Assert.Equal((own, 0.25f), (sprite.DrawCall.Panel, sprite.FinalAlpha));

        own.DestroyNow();
        Step();
        Assert.Same(other, sprite.DrawCall.Panel);
    }

    [Fact]
    public void APanelWithinOneDrawnOverTheWorldIsDrawnOverItToo()
    {
        Runtime.Service<ShaderLibrary>().Add(
            [.. new[] { DrawCall.ShaderName, DrawCall.OverTheWorldShaderName }.Select(name => Shader.Parse(
                $"#shader \"{name}\"\n#pass blend=alpha cull=off depth=test\nvoid main() {{ }}\n"))]);
        var sprite = AddSprite(Add(new Panel { Depth = 1 }));
        Panel.OverTheWorld = true;
        Step();
        Assert.Equal(DrawCall.OverTheWorldShaderName, sprite.DrawCall!.Material.Name);

        Panel.OverTheWorld = false;
        Step();
        Assert.Equal(DrawCall.ShaderName, sprite.DrawCall.Material.Name);
    }

    [Fact]
    public void AWidgetPutAwayByAScaleIsDrawnOnceItLeavesItOrAHeldBackPanelIsLetGo()
    {
        var group = Add(new Widget());
        var sprite = AddSprite(group);
        group.Transform.LocalScale = Vector3.Zero;
        Step();
        Step();
        Assert.Null(sprite.DrawCall);

        // Out from under the scale that hid it, in the same panel, it shows at once.
        sprite.Transform.SetParent(Root.Transform, keepWorld: false);
        Step();
        Assert.Equal(4, sprite.DrawCall!.Mesh.VertexCount);

        Panel.IsHeldBack = true;
        sprite.Color = Color.Red;
        Step();
        Panel.IsHeldBack = false;
        Step();
        Assert.Equal(Color.Red, sprite.DrawCall.Mesh.Colors[0].ToColor());

        // One beside it that trades depths with it while it is put away goes on being drawn.
        var beside = AddSprite(depth: 1);
        Step();
        sprite.Transform.LocalScale = Vector3.Zero;
        Step();
        (sprite.Depth, beside.Depth) = (1, 0);
        Step();
        beside.Color = Color.Blue;

        // A texture destroyed has the panel read every widget, by the probes of their places.
        new Texture(1, 1).DestroyNow();
        Step();
        Assert.Equal(Color.Blue, beside.DrawCall!.Mesh.Colors[0].ToColor());
    }

    [Fact]
    public void HidingByScaleOrByMessageLeavesNoTrace()
    {
        var window = Add(new Panel());
        var sprite = AddSprite(window);
        foreach (var hook in new[] { "OnEnable", "OnEnable", "OnDisable", "OnDisable", "OnDisable" })
            Root.SceneObject.BroadcastMessage(hook);
        Step();
        Assert.Equal(4, sprite.DrawCall!.Mesh.VertexCount);

        window.Transform.LocalScale = Vector3.Zero;
        Step();
        Assert.Equal((false, null), (sprite.IsVisible, sprite.DrawCall));

        window.Transform.LocalScale = Vector3.One;
        window.SceneObject.SetActive(false);
        window.SceneObject.SetActive(true);
        Step();
        Assert.Equal((true, 4), (sprite.IsVisible, sprite.DrawCall!.Mesh.VertexCount));

        // Its widgets stay where they were, unchanged, while the panel alone is switched off.
        window.Enabled = false;
        Step();
        window.Enabled = true;
        Step();
        Assert.Equal(4, sprite.DrawCall!.Mesh.VertexCount);

        var mesh = sprite.DrawCall.Mesh;
        window.SceneObject.DestroyNow();
        Assert.Equal(0, mesh.VertexCount);
        Assert.Empty(SceneObject.FindComponents<Renderer>());
    }

    [Fact]
    public void APanelMadeAfterAnotherIsGoneFillsTheMeshThatItLeft()
    {
        var window = Add(new Panel());
        AddSprite(window);
        AddSprite(window, x: 300);
        Step();
        var mesh = window.DrawCalls.Single().Mesh;
        window.SceneObject.DestroyNow();

        var next = Add(new Panel());
        var sprite = AddSprite(next);
        Step();
        Assert.Same(mesh, sprite.DrawCall!.Mesh);
        Assert.Equal(4, mesh.VertexCount);
        Assert.Single(SceneObject.FindComponents<Renderer>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NestedClipRegionsDecideWhatIsVisible(bool cullWhileDragging)
    {
        var outer = Add(new Panel { Clipping = Clipping.Soft, ClipSize = new(200, 200) });
        var list = Add(new Panel { Clipping = Clipping.Hard, ClipSize = new(900, 100) }, outer, x: 50);
        list.CullWhileDragging = cullWhileDragging;
        var (inside, beside, below) = (AddSprite(list), AddSprite(list, x: 150), AddSprite(list, y: -200));
        Step(2);
        Assert.Equal([inside], list.DrawCalls[0].Widgets);
        Assert.Equal(new Vector4(-150, -50, 50, 50), list.DrawCalls[0].Material.GetVector("_ClipRect"));

        list.Transform.LocalPosition += new Vector3(0, 200, 0);
        list.ClipOffset -= new Vector2(0, 200);
        Assert.Equal((false, false, true), (inside.IsVisible, beside.IsVisible, below.IsVisible));
        Assert.Equal((false, true), (list.Reveals(inside.Transform.Position), list.Reveals(below.Transform.Position)));
        Step();
        Assert.Equal(cullWhileDragging ? 1 : 3, list.DrawCalls[0].Widgets.Count);
        Assert.Equal(new Vector4(-150, -250, 50, -150), list.DrawCalls[0].Material.GetVector("_ClipRect"));
    }

    // Each changes what a line of a nested group shows, from its own transform up to the root's panel.
    public static TheoryData<string> Changes =>
    [
        "own move", "move between", "group scaled", "group faded", "panel faded", "own colour", "text",
        "caption", "atlas texture", "texture destroyed", "moved within", "panel between",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AWidgetFillsAgainWhenAnythingItShowsThroughChangesAsAFullPassWould(string change)
    {
        var group = Add(new Widget());
        var between = new SceneObject("between", group.Transform).Transform;
        between.LocalPosition = new(0, 3, 0);
        var sprite = AddSprite(depth: 1);
        var label = Add(new Label { Text = "Ada", languageKey = "7", Depth = 2 });
        var picture = Add(new TextureWidget { Texture = new Texture(2, 2), Depth = 3 });
        foreach (var widget in new Widget[] { sprite, label, picture })
            widget.Transform.SetParent(between, keepWorld: false);
        Step();
        var before = Drawn();

        Action act = change switch
        {
            "own move" => () => sprite.Transform.LocalPosition = new(5, 0, 0),
            "move between" => () => between.LocalPosition = new(0, 7, 0),
            "group scaled" => () => group.Transform.LocalScale = new(2),
            "group faded" => () => group.Alpha = 0.5f,
            "panel faded" => () => Panel.Alpha = 0.5f,
            "own colour" => () => sprite.Color = Color.Red,
            "text" => () => label.Text = "Bo",
            "caption" => () => Captions.Use(key => $"text {key}"),
            "atlas texture" => () => Atlas.Texture = new Texture(50, 50),
            "texture destroyed" => () => picture.Texture!.DestroyNow(),
            "moved within" => () => sprite.Transform.SetParent(Root.Transform, keepWorld: false),
            _ => () => between.SceneObject.AddComponent<Panel>(),
        };
        act();
        Step();
        var after = Drawn();

        // A texture destroyed has every panel read all its widgets again.
        new Texture(1, 1).DestroyNow();
        Step();

        Assert.NotEqual(before, after);
        Assert.Equal(Drawn(), after);

        string Drawn() => string.Join(
            " | ",
            SceneObject.FindComponents<Panel>().SelectMany(panel => panel.DrawCalls).Select(call =>
                $"{call.Material.MainTexture?.Width}: {string.Join(' ', call.Mesh.Positions.ToArray())} "
                + $"{string.Join(' ', call.Mesh.UVs.ToArray())} {string.Join(' ', call.Mesh.Colors.ToArray())}"));
    }

    [Fact]
    public void AFaultyFillSpoilsOnlyItsOwnWidget()
    {
        ExpectError("four vertices");
        AddSprite().OnPostFill = (_, _, vertices, _, _) => vertices.Add(default);
        var sound = AddSprite();
        Step();

        Assert.Equal([sound], Panel.DrawCalls[0].Widgets);
    }

    [Fact]
    public void AFrameInWhichOnlyPanelsMoveRebuildsAndAllocatesNothing()
    {
        var window = Add(new Panel { Clipping = Clipping.Soft });
        var plate = new SceneObject().AddComponent<Panel>();
        var back = AddSprite(window);
        back.SceneObject.AddComponent<BoxCollider>();
        var caption = Add(new Label { Text = "[FF0000]Ada[-] 艾达", Effect = LabelEffect.Outline }, back);
        caption.SetAnchors(null);
        Widget[] widgets = [back, caption, Add(new Label { Text = "Wolf" }, plate)];
        Step(5);
        var versions = widgets.Select(widget => widget.DrawCall!.Mesh.Version).ToArray();

        var allocated = Allocated.During(() =>
        {
            for (var frame = 0; frame < 20; frame++)
            {
                plate.Transform.Translate(Vector3.One);
                plate.Transform.Rotate(Vector3.One);
                Step();
            }
        });
        Assert.Equal(0, allocated);
        Assert.Equal(versions, widgets.Select(widget => widget.DrawCall!.Mesh.Version));
    }

    [Fact]
    public void AWidgetThatChangesAsItsPanelFadesEveryFrameKeepsNothingForLater()
    {
        var sprite = AddSprite();
        Step();
        Fade(4);

        // Each frame fills the whole panel; what it heard of before must not pile up.
        Assert.Equal(0, Allocated.During(() => Fade(200)));

        void Fade(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                sprite.Color = frame % 2 == 0 ? Color.Red : Color.Blue;
                Panel.Alpha = frame % 2 == 0 ? 0.5f : 0.6f;
                Step();
            }
        }
    }

    [Fact]
    public void APlateMadeAfterOneIsGoneTakesItsDrawCallAsANewOne()
    {
        var gone = Add(new Panel());
        var sprite = AddSprite(gone);
        sprite.Rendering += material =>
        {
            material.SetFloat("_Glow", 1);
            material.SetKeyword("GLOW", true);
            material.SetTexture("_Mask", new Texture(1, 1));
        };
        Step();
        var call = gone.DrawCalls[0];
        Assert.True(call.Material.HasKeyword("GLOW"));
        gone.SceneObject.DestroyNow();
        Step();
        Assert.Empty(SceneObject.FindComponents<Renderer>());

        var taker = Add(new Panel());
        var taken = Add(new Label { Text = "Wolf" }, taker);
        Step();
        var fresh = Add(new Panel());
        Add(new Label { Text = "Wolf" }, fresh);
        Step();

        Assert.Same(call, taker.DrawCalls[0]);
        Assert.Equal(taker, call.Panel);
        Assert.Equal([taken], call.Widgets);
        var (was, made) = (call.Material, fresh.DrawCalls[0].Material);
        Assert.Equal(made.VectorTable.Entries, was.VectorTable.Entries);
        Assert.Equal(made.TextureTable.Entries, was.TextureTable.Entries);
        Assert.Equal((made.Name, made.Shader, made.KeywordText), (was.Name, was.Shader, was.KeywordText));
        Assert.Equal(fresh.DrawCalls[0].RenderQueue - Panel.QueueStep, call.RenderQueue);
    }

    [Fact]
    public void ANewPanelTakesTheSpareDrawCallWhoseMeshHasRoomForItsWidgets()
    {
        var firstFrames = new List<long>();
        foreach (var text in new[] { "x", "y", "Wolf of the northern woods" })
        {
            // The sprite's panel goes last, so its small call is the first spare to hand.
            var (named, pictured) = (Add(new Panel()), Add(new Panel()));
            Add(new Label { Text = text, Effect = LabelEffect.Outline8 }, named);
            AddSprite(pictured);
            Step();
            var roomy = named.DrawCalls.Single();
            named.SceneObject.DestroyNow();
            pictured.SceneObject.DestroyNow();
            Step();

            var plate = Add(new Panel());
            var name = Add(new Label { Text = text, Effect = LabelEffect.Outline8, Alpha = 0 }, plate);
            Step();
            name.Alpha = 1;
            firstFrames.Add(Allocated.During(() => Step()));
            Assert.Same(roomy, name.DrawCall);
            Assert.Equal(9 * text.Count(letter => letter != ' ') * 4, name.DrawCall!.Mesh.VertexCount);
            plate.SceneObject.DestroyNow();
        }

        // Only the new panel's list of draw calls, as for a text that fits any call.
        Assert.Equal(firstFrames[1], firstFrames[2]);
    }

    [Fact]
    public void APlateMadeAfterOneIsGoneGrowsNoListsOfItsOwn()
    {
        var photo = new Texture(2, 2);
        var frames = new List<long>();
        for (var plate = 0; plate < 2; plate++)
        {
            var panel = Add(new Panel());
            for (var depth = 0; depth < 12; depth++)
                AddSprite(panel, depth);
            var picture = Add(new TextureWidget { Texture = photo, Depth = 20 }, panel);

            // Its second draw call is put by, and comes back.
            var allocated = Allocated.During(() =>
            {
                Step();
                picture.SceneObject.SetActive(false);
                Step();
                picture.SceneObject.SetActive(true);
                Step();
            });
            frames.Add(allocated);
            Assert.Equal(2, panel.DrawCalls.Count);
            panel.SceneObject.DestroyNow();
            Step();
        }
        Assert.Equal(0, frames[1]);
    }

    [Fact]
    public void APanelThatFirstPutsADrawCallByTakesAListMadeReady()
    {
        var photo = new Texture(2, 2);
        var plate = Add(new Panel());
        AddSprite(plate);
        var picture = Add(new TextureWidget { Texture = photo, Depth = 20 }, plate);
        Step(2);

        // No panel has gone before, whose lists it could take.
        picture.SceneObject.SetActive(false);
        Assert.Equal(0, Allocated.During(() => Step()));
        Assert.Single(plate.DrawCalls);
    }

    [Fact]
    public void APlateMadeWhenNoneHasGoneTakesListsMadeReadyForItsWidgets()
    {
        // Faded lines fill nothing, so that what their joining takes is all that is counted. The first plate warms the
        // code and the layout's own lists; no panel goes, whose lists the second could take.
        for (var plate = 0; plate < 2; plate++)
        {
            var panel = Add(new Panel());
            foreach (var _ in Enumerable.Range(0, 12))
                Add(new Widget { Alpha = 0 }, panel);
            var joined = Allocated.During(() => Step());
            if (plate == 1)
                Assert.Equal(0, joined);
        }
    }

    [Fact]
    public void APanelGoneLeavesAnotherEmptyPanelsListsAsTheyWere()
    {
        var (gone, empty) = (Add(new Panel()), Add(new Panel()));
        Step();

        // As the panel walks its own list: through the interface an empty list gives a walk that never checks.
        using var walk = ((List<DrawCall>)empty.DrawCalls).GetEnumerator();
        gone.SceneObject.DestroyNow();
        Step();
        Assert.False(walk.MoveNext());

        // Nor does the next panel draw into them.
        var next = Add(new Panel());
        AddSprite(next);
        Step();
        Assert.Equal((0, 1), (empty.DrawCalls.Count, next.DrawCalls.Count));
    }

    [Fact]
    public void ADrawCallThatMustDrawMoreThanItsMeshHeldTakesTheMeshOfOneGone()
    {
        const string name = "Wolf of the northern woods";
        var made = new List<long>();
        // The first round warms the code of the trade, which the game has met long before.
        for (var round = 0; round < 2; round++)
        {
            var (named, numbered) = (Add(new Panel()), Add(new Panel()));
            Add(new Label { Text = name, Effect = LabelEffect.Outline8 }, named);
            Add(new Label { Text = "12", Effect = LabelEffect.Outline8 }, numbered);
            Step();
            named.SceneObject.DestroyNow();
            numbered.SceneObject.DestroyNow();
            Step();

            // It takes the spare that fits the number, then shows the name.
            var shown = Add(new Panel());
            var label = Add(new Label { Text = "12", Effect = LabelEffect.Outline8 }, shown);
            Step(3);
            label.Text = name;
            made.Add(Allocated.During(() => Step()));
            Assert.Equal(9 * (name.Length - 4) * 4, label.DrawCall!.Mesh.VertexCount);
            shown.SceneObject.DestroyNow();
            Step();
        }
        Assert.Equal(0, made[1]);
    }

    [Fact]
    public void ADrawCallThatMustDrawMoreThanAnyMeshHeldTakesARoomyMeshMadeReady()
    {
        // Another panel that draws more at once has grown the lists that joins borrow, as a screen's others have.
        Add(new Label { Text = string.Concat(Enumerable.Repeat("Crit 9", 12)), Effect = LabelEffect.Outline8 },
            Add(new Panel()));
        var plate = Add(new Panel());
        var numbers = Enumerable.Range(0, 4)
            .Select(_ => Add(new Label { Text = "Crit 91", Effect = LabelEffect.Outline8, Alpha = 0 }, plate))
            .ToArray();
        ShowEachInTurn(numbers);

        // More numbers at once than its mesh, or any spare's, ever held.
        var made = Allocated.During(() =>
        {
            foreach (var number in numbers)
                number.Alpha = 1;
            Step();
        });

        Assert.Equal(0, made);
        Assert.Equal(numbers.Length * numbers[0].VertexCount, numbers[0].DrawCall!.Mesh.VertexCount);
    }

    [Fact]
    public void ADrawCallTakesThePanelsKeptRoomAtOnceSoThatLinesShowingTogetherGrowNothing()
    {
        // Another panel that draws more at once, as a screen's others do, has grown the lists that joins borrow.
        Add(new Label { Text = string.Concat(Enumerable.Repeat("Experience +10", 6)), Effect = LabelEffect.Outline8 },
            Add(new Panel()));
        var feed = Add(new Panel());
        // Four, which the call's list of widgets has room for from the first.
        var lines = Enumerable.Range(0, 4)
            .Select(_ => Add(new Label { Text = "Experience +10", Effect = LabelEffect.Outline8, Alpha = 0 }, feed))
            .ToArray();
        var vertices = ShowEachInTurn(lines);

        feed.KeptRoom = lines.Length * vertices;
        lines[0].Alpha = 1;
        Step();
        var made = Allocated.During(() =>
        {
            foreach (var line in lines)
                line.Alpha = 1;
            Step();
        });

        Assert.Equal(0, made);
        Assert.Equal(lines.Length * vertices, lines[0].DrawCall!.Mesh.VertexCount);
    }

    // Also once more plates than calls were made ready have taken theirs, all drawing and none gone, as a crowd's and
    // its drops' are: each plate puts one by as it is made.
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void APlateFirstShownOnANewMapTakesADrawCallMadeReadyWithRoom(int drawing)
    {
        // The map before drew the names' glyphs, its plates left their lists, and its calls go with it.
        var before = Enumerable.Range(0, 3).Select(_ => Add(new Panel())).ToList();
        before.ForEach(panel => Add(new Label { Text = "Health Potion", Effect = LabelEffect.Shadow }, panel));
        Step();
        before.ForEach(panel => panel.SceneObject.DestroyNow());
        Assets.ReleaseUnused();
        Step();
        for (var i = 0; i < drawing; i++)
            AddSprite(Add(new Panel()));
        Step();

        // Drops' plates show their names a moment after the drops came.
        var made = new List<long>();
        Label? name = null;
        for (var i = 0; i < 3; i++)
        {
            var plate = Add(new Panel());
            name = Add(new Label { Text = "Health Potion", Effect = LabelEffect.Shadow, Alpha = 0 }, plate);
            Step();
            name.Alpha = 1;
            made.Add(Allocated.During(() => Step()));
        }
        // A call made anew, with its mesh grown to the name, would be some 5,000 bytes each.
        Assert.All(made, bytes => Assert.InRange(bytes, 0, 64));
        Assert.Equal(2 * 4 * "HealthPotion".Length, name!.DrawCall!.Mesh.VertexCount);
    }

    [Fact]
    public void TheSpareDrawCallsGoAsTheUnusedAssetsDo()
    {
        var gone = Add(new Panel());
        Add(new Label { Text = "Wolf" }, gone);
        Step();
        var mesh = gone.DrawCalls[0].Mesh;
        gone.SceneObject.DestroyNow();
        Step();
        Assert.True(mesh.Exists());

        Assets.ReleaseUnused();
        Step();
        Assert.False(mesh.Exists());
    }

    // Shows each faded label alone for a frame, in turn, and gives the vertices the last one drew.
    private int ShowEachInTurn(Label[] labels)
    {
        var vertices = 0;
        foreach (var label in labels)
        {
            label.Alpha = 1;
            Step();
            vertices = label.VertexCount;
            label.Alpha = 0;
            Step();
        }

        return vertices;
    }
}
