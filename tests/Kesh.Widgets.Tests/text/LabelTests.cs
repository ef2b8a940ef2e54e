namespace Kesh.Widgets.Tests;

public sealed class LabelTests : WidgetTest
{
    [Fact]
    public void TheSizeIsRightAsSoonAsTheTextIsSetEvenWhileInactive()
    {
        var label = Add(new Label { Overflow = Overflow.ResizeFreely, FontSize = 20 });
        label.SceneObject.SetActive(false);

        label.Text = "[FF0000]你好[-]\n世界啊";
        Assert.Equal((60, 50), (label.Width, label.Height));

        (label.Overflow, label.Width, label.LineSpacing) = (Overflow.ResizeHeight, 45, 5);
        Assert.Equal((45, 85), (label.Width, label.Height));
    }

    [Theory]
    [InlineData("7", LabelEffect.Outline8)]
    [InlineData("-3", LabelEffect.Outline8)]
    [InlineData("P 18", LabelEffect.Outline8)]
    [InlineData("+1250", LabelEffect.Outline)]
    public void AGreaterCrowdOfOutlinedNumbersThanAnyBeforeTakesRoomMadeReady(string number, LabelEffect effect)
    {
        // Plates' numbers put by with their letters' room and without quads, as a fight's are between hits; the plates'
        // calls have their room.
        var plate = Add(new Panel { KeptRoom = 4096 });
        var numbers = Enumerable.Range(0, 16).Select(_ => Add(new Label { Text = number }, plate)).ToList();
        Step();
        numbers.ForEach(label => label.LetGoOfQuads());

        // Half of them show first, outlined, and hold their room while the others come.
        numbers[..8].ForEach(label => label.Effect = effect);
        Step();
        numbers[8..].ForEach(label => label.Effect = effect);
        Assert.Equal(0, Allocated.During(() => Step()));
    }

    [Fact]
    public void LettersThatTheFontNeverReadBeforeAreReadWithNothingNew()
    {
        // The atlas has drawn the letters in the same face, for a font of other families; the line's font has read
        // none of them. The feed's draw call has its room.
        const string text = "Experience +1,250 Health Potion";
        var feed = Add(new Panel { KeptRoom = 1024 });
        var line = Add(new Label { Text = "ab", Font = "DejaVu Sans, Noto Sans" }, feed);
        line.KeepRoomFor(40);
        var before = Add(new Label { Text = text, Font = "DejaVu Sans" }, feed);
        Step();
        before.SceneObject.SetActive(false);
        Step();

        line.Text = text;
        Assert.Equal(0, Allocated.During(() => Step()));
    }

    [Fact]
    public void ALabelMadeAfterAnotherIsGoneShowsOnlyItsOwnTextAndTheOneGoneKeepsItsMeasure()
    {
        var gone = Add(new Label { Text = "one two three\nfour", FontSize = 20, Overflow = Overflow.ResizeFreely });
        Step();
        var (size, lines) = (gone.PrintedSize, gone.LineCount);
        gone.SceneObject.DestroyNow();

        var next = Add(new Label { Text = "ab", FontSize = 20, Overflow = Overflow.ResizeFreely });
        Step();
        Assert.Equal((1, 2), (next.LineCount, Fill(next).Vertices.Count / 4));
        Assert.Equal((size, lines), (gone.PrintedSize, gone.LineCount));
    }

    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("一二三，四", "一二三", "一二|三，四")]
    [InlineData("a\n\nb\n", "ab", "a\n|\n|b\n|")]
    public void LinesBreakWhereAReaderExpects(string text, string room, string lines)
    {
        var label = Add(new Label { Text = text, Overflow = Overflow.ResizeHeight });
        label.Width = (int)label.MeasureWidth(room) + 1;

        var rows = Enumerable.Range(0, text.Length + 1).GroupBy(index => label.CaretRect(index).Y);
        var shown = rows.Select(row => text[row.First()..Math.Min(row.Last() + 1, text.Length)]);
        Assert.Equal(lines, string.Join('|', shown));
    }

    [Fact]
    public void TextThatDoesNotFitShrinksOrIsCutOff()
    {
        var label = Add(new Label { Text = "一二三四五六", FontSize = 20, Width = 90, Height = 26 });
        Assert.Equal((15, 6), (label.PrintedFontSize, Fill(label).Vertices.Count / 4));

        label.Overflow = Overflow.Clamp;
        Assert.Equal((20, 4), (label.PrintedFontSize, Fill(label).Vertices.Count / 4));

        label.MakePixelPerfect();
        Assert.Equal((120, 25), (label.Width, label.Height));
    }

    [Theory]
    [InlineData("a[FF0000]b[00FF0080]c[-]d[-]e[-]f", "#FFFFFFFF #FF0000FF #00FF0080 #FF0000FF #FFFFFFFF #FFFFFFFF")]
    [InlineData("[b]a[/b][x][", "#FFFFFFFF #FFFFFFFF #FFFFFFFF #FFFFFFFF #FFFFFFFF")]
    public void ColourTagsNestAndOtherBracketsAreText(string text, string colours) => Assert.Equal(
        colours, string.Join(' ', Fill(Add(new Label { Text = text })).Colors.Chunk(4).Select(quad => quad[0])));

    [Theory]
    [InlineData(LabelEffect.Shadow, 1)]
    [InlineData(LabelEffect.Outline, 4)]
    [InlineData(LabelEffect.Outline8, 8)]
    public void AnEffectLiesBehindTheLetters(LabelEffect effect, int copies)
    {
        var (vertices, _, colors) = Fill(Add(new Label { Text = "H", Effect = effect }));

        Assert.Equal([.. Enumerable.Repeat(Color.Black, copies * 4), .. Enumerable.Repeat(Color.White, 4)], colors);
        Assert.Equal(copies + 1, vertices.Chunk(4).DistinctBy(quad => quad[0]).Count());
    }

    [Fact]
    public void AFirstFillTakesRoomForAllItsQuadsAtOnce()
    {
        // 9 copies of 7 letters: lists grown in steps would end at 256 vertices, with the smaller ones left behind.
        var (vertices, uvs, colors) = Fill(Add(new Label { Text = "+123456", Effect = LabelEffect.Outline8 }));

        Assert.Equal(9 * 7 * 4, vertices.Count);
        Assert.Equal([vertices.Count, vertices.Count, vertices.Count], [vertices.Capacity, uvs.Capacity, colors.Capacity]);
    }

    [Theory]
    [InlineData(Alignment.Automatic)]
    [InlineData(Alignment.Right)]
    public void CaretsPointsAndSelectionsAgree(Alignment alignment)
    {
        var label = Add(new Label { Text = "ab [b]\n😀c", UsesMarkup = false, Alignment = alignment });
        foreach (var index in new[] { 0, 1, 3, 6, 7, 9, 10 })
            Assert.Equal(index, label.IndexAt(label.CaretRect(index).Center));
        Assert.Equal((6, 7), (label.IndexAt(new(999, 999)), label.IndexAt(new(-999, -999))));

        List<Rect> selection = [];
        label.CollectSelection(9, 1, selection);
        Assert.Equal(2, selection.Count);
        Assert.Equal(label.CaretRect(1).Min, selection[0].Min);
        Assert.Equal(label.CaretRect(9).X, selection[1].Max.X, 0.001);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1366, 768)]
    public void EachTexelOfAGlyphCoversExactlyOnePixel(int width, int height)
    {
        var label = Add(new Label { Text = "Crisp 字", Width = 101 }, x: 0.3f, y: 7.5f);
        Step();
        Screen.SetResolution(width, height);
        Step();

        var mesh = label.DrawCall!.Mesh;
        for (var corner = 0; corner < mesh.VertexCount; corner += 4)
        {
            var pixels = (mesh.Positions[corner + 2] - mesh.Positions[corner]).AsVector2() * Root.PixelsPerUnit;
            Assert.True(Vector2.Distance(mesh.UVs[corner + 2] - mesh.UVs[corner], pixels) < 0.01f);
        }
    }

    [Fact]
    public void AFullGlyphAtlasStartsAfreshWithoutSpoilingOtherLabels()
    {
        var steady = Add(new Label { Text = "l" });
        var flood = Add(new Label { FontSize = 190, Overflow = Overflow.ResizeFreely });
        Color[]? drawnFirst = null;
        for (var page = 0; page < 4; page++)
        {
            flood.Text = string.Concat(Enumerable.Range(0x4E60 + 50 * page, 50).Select(char.ConvertFromUtf32));
            Step();

            Assert.Equal(Fill(steady).Uvs, steady.DrawCall!.Mesh.UVs[..4].ToArray());
            Assert.Equal(Fill(flood).Uvs, flood.DrawCall!.Mesh.UVs[4..].ToArray());

            // Drawn again after the large glyphs, the small one shows nothing of theirs.
            Assert.Equal(drawnFirst ??= Texels(steady), Texels(steady));
        }
    }

    [Fact]
    public void TheLettersOfTheCommonSizesAtEveryPenStepFitTheAtlasAsItStarts()
    {
        Add(new Label { Text = "a" });
        Step();
        var atlas = Shader.Globals.GetTexture("_GlyphTex");

        // Each letter lands on its own fraction of a pixel, and further along after each added space.
        var letters = string.Concat(Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code));
        foreach (var (size, bold) in ((int[])[14, 15, 16, 17, 18, 19, 20, 22, 24]).SelectMany(Weights))
        {
            foreach (var lead in (string[])["", " ", "  "])
                Add(new Label { Text = lead + letters, FontSize = size, Bold = bold, Overflow = Overflow.ResizeFreely });
        }
        Step();

        Assert.Same(atlas, Shader.Globals.GetTexture("_GlyphTex"));

        static (int, bool)[] Weights(int size) => [(size, false), (size, true)];
    }

    [Fact]
    public void ANewLabelTakesTheRoomOfOneGoneThatFitsItsText()
    {
        List<long> allocated = [];
        // The first round warms the code of the trade, which the game has met long before.
        foreach (var name in new[] { "x", "x", "Wolf of the northern woods" })
        {
            // The short one goes last, so it is the first spare to hand.
            Label[] gone = [Add(new Label { Text = name, Effect = LabelEffect.Outline8 }), Add(new Label { Text = "12" })];
            Step();
            foreach (var label in gone)
                label.SceneObject.DestroyNow();
            Step();

            var taker = Add(new Label { Text = name, Effect = LabelEffect.Outline8 });
            allocated.Add(Allocated.During(() => Step()));
            Assert.Equal(9 * name.Count(letter => letter != ' ') * 4, taker.DrawCall!.Mesh.VertexCount);
            taker.SceneObject.DestroyNow();
        }
        Assert.Equal([0, 0], allocated[1..]);
    }

    [Fact]
    public void ALabelPutByGivesItsRoomToTheNextAndFillsAgainWhenShown()
    {
        const string name = "Wolf of the northern woods";
        var letters = 9 * name.Count(letter => letter != ' ') * 4;

        // A plain label gone leaves letters for the text, but quads too few for an outlined one.
        var plain = Add(new Label { Text = name });
        var held = Add(new Label { Text = name, Effect = LabelEffect.Outline8 });
        Step();
        plain.SceneObject.DestroyNow();
        held.SceneObject.SetActive(false);
        held.LetGoOfQuads();
        Step();

        var taker = Add(new Label { Text = name, Effect = LabelEffect.Outline8 });
        Assert.Equal(0, Allocated.During(() => Step()));
        Assert.Equal(letters, taker.DrawCall!.Mesh.VertexCount);

        held.SceneObject.SetActive(true);
        Step();
        Assert.Equal(2 * letters, held.DrawCall!.Mesh.VertexCount);
    }

    [Fact]
    public void ALongTextsRoomPutByAfterACrowdOfShortOnesServesTheNextLongText()
    {
        const string line = "Health Potion ×1 found in the northern woods";
        var crowd = Enumerable.Range(0, 300).Select(_ => Add(new Label { Text = "12" })).ToList();
        var gone = Add(new Label { Text = line });
        Step();
        crowd.ForEach(label => label.SceneObject.DestroyNow());
        gone.SceneObject.DestroyNow();
        Step();

        var taker = Add(new Label { Text = line });
        Assert.Equal(0, Allocated.During(() => Step()));
        Assert.Equal(line.Count(letter => letter != ' ') * 4, taker.DrawCall!.Mesh.VertexCount);
    }

    [Fact]
    public void ALabelsTextGrowingToALineOfAPickUpTakesLetteringMadeReady()
    {
        const string line = "[56FF56FF]Health Potion ×1[-]";

        // The font has read the line's letters before, as the game's has.
        var reader = Add(new Label { Text = line });
        _ = reader.PrintedSize;
        reader.SceneObject.DestroyNow();
        var labels = Enumerable.Range(0, 8).Select(_ => Add(new Label { Text = "12" })).ToList();
        Step();

        labels.ForEach(label => label.Text = line);
        var layouts = 0L;
        Assert.All(labels, label => layouts += Allocated.During(() => _ = label.PrintedSize));
        Assert.Equal(0, layouts);
    }

    [Fact]
    public void DigitsDrawnForTheFirstTimeAtEachSizeOfATweenAndEachPenStepAllocateNothing()
    {
        // The font has read the digits before, as the game's has; only the atlas meets them anew at these sizes.
        Add(new Label { Text = "0123456789", FontSize = 30 });
        var count = Add(new Label { Text = "00", FontSize = 31, Overflow = Overflow.ResizeFreely });
        Step();

        List<long> allocated = [];
        foreach (var size in (int[])[32, 33, 34, 35])
        {
            (count.FontSize, count.Text) = (size, "00");
            Step();
            count.Text = "11";
            _ = count.PrintedSize;
            allocated.Add(Allocated.During(() => Step()));
        }
        Assert.Equal([0, 0, 0, 0], allocated);

        // Drawn by its id, the glyph has its ink: blank texels are all alike.
        Assert.True(Texels(count).Distinct().Count() > 2);
    }

    [Fact]
    public void ALabelsTextGrowingToALineOfAPickUpTakesQuadsMadeReady()
    {
        const string line = "[56FF56FF]Health Potion ×1[-]";

        // Hidden, the spacer keeps its quads, and the batch its room for them: only the grower's own room is measured.
        var spacer = Add(new Label { Text = line, Effect = LabelEffect.Shadow });
        var grower = Add(new Label { Text = "12", Effect = LabelEffect.Shadow });
        Step();
        spacer.SceneObject.SetActive(false);

        grower.Text = line;
        var allocated = Allocated.During(() => Step());

        // Its own quads, grown, would be some 5,000 bytes.
        Assert.InRange(allocated, 0, 128);
        Assert.Equal(2 * 4 * "Health Potion ×1".Count(letter => letter != ' '), grower.DrawCall!.Mesh.VertexCount);
    }

    [Fact]
    public void OutlinedNumbersLeaveTheQuadsMadeReadyToTheLongLines()
    {
        const string line = "[56FF56FF]Health Potion ×1[-]";

        // The font has read the line's letters, as the game's has; a fight's numbers, in eight copies each, came first.
        _ = Add(new Label { Text = line }).PrintedSize;
        for (var i = 0; i < 40; i++)
            Add(new Label { Text = $"+{100 + i}", Effect = LabelEffect.Outline8 });
        var feed = Add(new Panel { KeptRoom = 1024 });
        var grower = Add(new Label { Text = "12", Effect = LabelEffect.Outline }, feed);
        Step();

        grower.Text = line;

        // Its own quads, made anew, would be some 10,000 bytes.
        Assert.InRange(Allocated.During(() => Step()), 0, 128);
    }

    [Fact]
    public void ALineOfAPickUpTakesRoomMadeReadyAgainForTheMapAfterTheScreensBeforePlayTookAll()
    {
        const string line = "[56FF56FF]Health Potion ×1[-]";

        // The screens before play hold long texts of their own, and keep them.
        for (var i = 0; i < 80; i++)
            Add(new Label { Text = $"{line} {i}", Effect = LabelEffect.Shadow });
        var feed = Add(new Panel { KeptRoom = 1024 });
        var grower = Add(new Label { Text = "12", Effect = LabelEffect.Shadow }, feed);
        Step();
        Assets.ReleaseUnused();
        Step();

        grower.Text = line;
        Assert.Equal(0, Allocated.During(() => Step()));
        Assert.Equal(2 * 4 * "Health Potion ×1".Count(letter => letter != ' '), grower.DrawCall!.Mesh.VertexCount);
    }

    [Fact]
    public void ALineThatKeepsItsRoomShowsALongTextAgainAfterAShortOneWithNothingNew()
    {
        const string line = "[56FF56FF]Health Potion ×1[-]";

        // The ready room is taken, and spares of every smaller room lie about, as a fight's plates leave them.
        for (var i = 0; i < 80; i++)
            Add(new Label { Text = $"{line} {i}", Effect = LabelEffect.Outline });
        var gone = Enumerable.Range(1, 20)
            .Select(letters => Add(new Label { Text = new string('x', letters), Effect = LabelEffect.Outline }))
            .ToList();
        var feed = Add(new Panel { KeptRoom = 1024 });
        var kept = Add(new Label { Text = line, Effect = LabelEffect.Outline, KeepsRoom = true }, feed);
        var traded = Add(new Label { Text = line, Effect = LabelEffect.Outline }, feed);
        Step();
        gone.ForEach(label => label.SceneObject.DestroyNow());
        Step();

        // Another long line comes as each shows a short one, and takes whatever room was given up.
        (kept.Text, traded.Text) = ("Coins ×5", "Coins ×5");
        Step();
        Add(new Label { Text = line, Effect = LabelEffect.Outline }, feed);
        Add(new Label { Text = line, Effect = LabelEffect.Outline }, feed);
        Step();

        kept.Text = line;
        Assert.Equal(0, Allocated.During(() => Step()));
        traded.Text = line;
        Assert.NotEqual(0, Allocated.During(() => Step()));
    }

    [Theory]
    [InlineData("[56FF56FF]Health Potion ×1[-]", "Health Potion ×1", LabelEffect.Outline)]
    [InlineData("Attack+4", "Attack+4", LabelEffect.Outline)]
    [InlineData("You have left the safe area.", "You have left the safe area.", LabelEffect.Shadow)]
    public void ALineWithRoomKeptForItsTextsShowsItsFirstLongOneWithNothingNew(
        string text, string shown, LabelEffect effect)
    {
        // The ready room is taken, and spares of a plate's short texts lie about, as a fight's plates leave them.
        for (var i = 0; i < 80; i++)
            Add(new Label { Text = $"[56FF56FF]Health Potion ×1[-] {i}", Effect = LabelEffect.Outline });
        var gone = Enumerable.Range(1, 4)
            .Select(letters => Add(new Label { Text = new string('x', letters), Effect = effect }))
            .ToList();
        // Another line of the feed shows a short text: the feed's draw call has its room.
        var feed = Add(new Panel { KeptRoom = 1024 });
        Add(new Label { Text = "Coins ×5", Effect = effect }, feed);
        var line = Add(new Label { Effect = effect }, feed);
        line.KeepRoomFor(40);
        Step();
        gone.ForEach(label => label.SceneObject.DestroyNow());

        // Its glyphs were drawn before, by a label now hidden, which keeps its quads.
        var before = Add(new Label { Text = text, Effect = effect });
        Step();
        before.SceneObject.SetActive(false);
        Step();

        line.Text = text;
        Assert.Equal(0, Allocated.During(() => Step()));
        var copies = effect == LabelEffect.Shadow ? 2 : 5;
        Assert.Equal(copies * 4 * (shown + "Coins×5").Count(letter => letter != ' '), line.DrawCall!.Mesh.VertexCount);
    }

    [Fact]
    public void ALineThatTakesMoreRoomWhileShowingATextShowsItStill()
    {
        var line = Add(new Label { Text = "Coins ×5", Effect = LabelEffect.Outline });
        Step();

        line.KeepRoomFor(40);
        Step();
        Assert.Equal(5 * 4 * "Coins×5".Length, line.DrawCall!.Mesh.VertexCount);
    }

    [Fact]
    public void ALabelWhoseTextOutgrowsItsRoomTakesTheRoomOfOneGone()
    {
        const string name = "Wolf of the northern woods";
        var gone = Add(new Label { Text = name, Effect = LabelEffect.Outline8 });
        var grower = Add(new Label { Text = "12", Effect = LabelEffect.Outline8 });
        Step();
        gone.SceneObject.DestroyNow();
        Step();

        grower.Text = name;
        var allocated = Allocated.During(() => Step());

        // Its own letters, grown, would be some 1,500 bytes.
        Assert.InRange(allocated, 0, 128);
        Assert.Equal(9 * name.Count(letter => letter != ' ') * 4, grower.DrawCall!.Mesh.VertexCount);
    }

    [Fact]
    public void ALabelWhoseTextShrinksGivesItsRoomToOneThatGrows()
    {
        const string name = "Wolf of the northern woods";
        var gone = Add(new Label { Text = "12", Effect = LabelEffect.Outline8 });
        var shrinker = Add(new Label { Text = name, Effect = LabelEffect.Outline8 });
        var grower = Add(new Label { Text = "12", Effect = LabelEffect.Outline8 });
        Step();
        gone.SceneObject.DestroyNow();

        shrinker.Text = "1";
        Step();
        grower.Text = name;
        Assert.Equal(0, Allocated.During(() => Step()));
        Assert.Equal(9 * (name.Length - 4) * 4 + 9 * 4, grower.DrawCall!.Mesh.VertexCount);
    }

    [Fact]
    public void AmongSparesOfEveryRoomEachNewLabelTakesTheLeastThatFitsItsText()
    {
        // The ready room is taken, as a fight's plates take it.
        for (var i = 0; i < 80; i++)
            Add(new Label { Text = $"[56FF56FF]Health Potion ×1[-] {i}", Effect = LabelEffect.Outline });

        // Plates' texts of every length go, in no order of their lengths.
        int[] lengths = [7, 2, 11, 5, 1, 9, 3, 12, 6, 10, 4, 8];
        var gone = lengths.Select(letters => Add(new Label { Text = new string('x', letters), Effect = LabelEffect.Outline }))
            .ToList();
        Step();
        gone.ForEach(label => label.SceneObject.DestroyNow());
        Step();

        // The shortest come first: one that took more room than its text needs would leave the longest none.
        foreach (var letters in lengths.Order())
            Add(new Label { Text = new string('x', letters), Effect = LabelEffect.Outline });
        Assert.Equal(0, Allocated.During(() => Step()));
    }

    [Fact]
    public void ALabelWithoutTextLeavesTheLargerSparesToTheLongerTexts()
    {
        const string name = "Wolf of the northern woods";

        // The long one goes last, so it is the first spare to hand.
        Label[] gone = [Add(new Label { Text = "12" }), Add(new Label { Text = name, Effect = LabelEffect.Outline8 })];
        Step();
        foreach (var label in gone)
            label.SceneObject.DestroyNow();
        Add(new Label { Effect = LabelEffect.Outline8 });
        Step();

        Add(new Label { Text = name, Effect = LabelEffect.Outline8 });
        Assert.Equal(0, Allocated.During(() => Step()));
    }

    [Fact]
    public void ALabelThatOutgrowsEverySpareLeavesItsOldRoomToTheNext()
    {
        const string name = "Wolf of the northern woods";

        // The batch first draws as many quads as it will at the end, so that only the labels' room is measured.
        var spacer = Add(new Label { Text = name, Effect = LabelEffect.Outline8 });
        var grower = Add(new Label { Text = "12", Effect = LabelEffect.Outline8 });
        Step();
        spacer.Text = "";
        grower.Text = name;
        Step();

        Add(new Label { Text = "21", Effect = LabelEffect.Outline8 });
        Assert.Equal(0, Allocated.During(() => Step()));
    }

    [Theory]
    [InlineData("the wolf the wolf the wolf", "the wolf the wolf the wolf ")]
    [InlineData("121212121", "1212121212")]
    public void ATextThatOutgrewEverySpareLeavesRoomForOneALittleLonger(string first, string longer)
    {
        // Hidden, the spacer keeps its quads, and the batch its room for them: only the labels' own room is measured.
        var spacer = Add(new Label { Text = longer + longer, Effect = LabelEffect.Outline8 });
        var grower = Add(new Label { Text = "1", Effect = LabelEffect.Outline8 });
        Step();
        spacer.SceneObject.SetActive(false);
        grower.Text = first;
        Step();
        grower.SceneObject.DestroyNow();
        Step();

        // One more made and gone first, so that the reading holds only what the longer text needs.
        var again = Add(new Label { Text = first, Effect = LabelEffect.Outline8 });
        Step();
        again.SceneObject.DestroyNow();
        Step();

        // Quads and letters of just the room that the first text needed would make some 14,000 bytes anew.
        var taker = Add(new Label { Text = longer, Effect = LabelEffect.Outline8 });
        Assert.InRange(Allocated.During(() => Step()), 0, 128);
        Assert.Equal(9 * longer.Count(letter => letter != ' ') * 4, taker.DrawCall!.Mesh.VertexCount);
    }

    [Fact]
    public void ACaptionFollowsItsKeyUntilCodeSetsTheText()
    {
        var template = SceneObject.CreateTemplate("caption").AddComponent(new Label { languageKey = "7", Text = "?" });
        var (kept, changed) = (template.Instantiate(Root.Transform), template.Instantiate(Root.Transform));
        Assert.Equal("?", kept.Text);

        changed.Text = "mine";
        Captions.Use(key => $"text {key}");
        Step();

        Assert.Equal(("text 7", "mine"), (kept.Text, changed.Text));
    }

    /// <summary>The glyph atlas's texels under a one-letter label.</summary>
    private static Color[] Texels(Label label)
    {
        // Glyphs' coordinates are whole texels, moved left by 8192 to tell them from a picture's.
        var (uvs, atlas) = (Fill(label).Uvs, Shader.Globals.GetTexture("_GlyphTex")!);
        var (min, max) = (uvs[0] + new Vector2(8192, 0), uvs[2] + new Vector2(8192, 0));
        return
        [
            .. Enumerable.Range((int)min.Y, (int)(max.Y - min.Y))
                .SelectMany(y => Enumerable.Range((int)min.X, (int)(max.X - min.X)).Select(x => atlas.GetPixel(x, y))),
        ];
    }
}
