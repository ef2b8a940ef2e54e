/*
 * Runs the pipeline over small content folders and checks what lands in the package and in the
 * served folder. One test follows files by their folders, another packs repeatedly to see what is
 * rewritten, and a theory adds one faulty file at a time. Two nested steps show how a step takes
 * part: ListTextIds declares the ids that content is checked against, and BakeCorners stores a
 * value on a component before it is shipped.
 */
using Kesh.Packing;

namespace Kesh.Packer.Tests;

public sealed class PipelineTests : PackTest
{
    [Fact]
    public void FoldersDecideWhereAFileIsShipped()
    {
        Write("resources/layers.yaml", "!LayerList\nNames: { 10: Walk }");
        Write("resources/Texts/Motto.txt", "onward");
        Write("texts/hello.txt", "hello");
        // The first Sign refers to an ordinary asset by its name, the second to a resource by its
        // path under resources.
        Write("props/Post.yaml", "layer: Walk\nSign: [{ Words: hello }, { Words: Texts/Motto }]");
        Write("scenes/download/map2.scene.yaml", "+post: { include: post }");
        Pack();

        var (packaged, served) = (Manifest(Packaged("Android")), Manifest(Served("Android")));
        // hello and post go to both places, map2 only to the served one because of its download
        // folder, and the files under resources are in neither list.
        Assert.Equal(["hello.kbundle", "post.kbundle"], packaged.BundleNames);
        Assert.Equal(["hello.kbundle", "map2.kbundle", "post.kbundle"], served.BundleNames);
        Assert.Equal(["post.kbundle"], served.DependenciesOf("map2.kbundle"));
        Assert.Equal(["hello.kbundle"], served.DependenciesOf("post.kbundle"));
        Assert.Equal(Bundle.LoadFromFile(Served("post.kbundle"))!.Hash, packaged.HashOf("post.kbundle"));
        // A bundle that the manifest does not list gives an invalid hash, not an exception.
        Assert.False(packaged.HashOf("map2.kbundle").IsValid);

        Assert.True(Assets.OpenPackage());
        Assert.Equal(10, Layers.IndexOf("Walk"));
        // The folder is written Texts and asked for as texts, so case does not matter.
        Assert.Equal("onward", Assert.IsType<TextAsset>(Assert.Single(Resources.LoadAll("texts"))).Text);
        Assert.Null(Resources.Load<TextAsset>("hello"));
    }

    [Fact]
    public void OnlyWhatChangedIsWrittenAndOnlyThatRaisesTheVersion()
    {
        Write("a.yaml", "tag: A");
        Write("b.txt", "one");
        Write("c.txt", "soon gone");
        Assert.Equal(1, Pack().ResourceVersion);
        var first = Manifest(Served("Android"));

        Write("a.yaml", "# Only a comment is new.\ntag: A");
        // The comment changes no bundle, so nothing is written and the version stays 1. The
        // pattern only names the result, so that both values come from one packing.
        Assert.Equal((1, 0), Pack() is var same ? (same.ResourceVersion, same.Written) : default);

        // A bundle gone from the served folder is written again, although its source is unchanged.
        File.Delete(Served("a.kbundle"));
        Assert.Equal(1, Pack().Written);

        Write("b.txt", "two!");
        File.Delete(Temporary["content/c.txt"]);
        // The served folder gets the second b while the package keeps the first, so the packaged
        // hash must still equal the old one.
        Options = Options with { KeepPackage = true };
        Assert.Equal(2, Pack().ResourceVersion);
        var second = Manifest(Served("Android"));
        Assert.Equal(first.HashOf("a.kbundle"), second.HashOf("a.kbundle"));
        Assert.NotEqual(first.HashOf("b.kbundle"), second.HashOf("b.kbundle"));
        Assert.Equal(first.HashOf("b.kbundle"), Manifest(Packaged("Android")).HashOf("b.kbundle"));
        Assert.False(File.Exists(Served("c.kbundle")));
    }

    [Theory]
    [InlineData("a.yaml", "tag: A\n+b: { position: [1, 2 }", "content/a.yaml:2: ")]
    [InlineData("a.yaml", "+b:\n+b:", "content/a.yaml:2: '+b' is given twice")]
    [InlineData("a.yaml", "+b:\n  Sign:\n    Wrods: x", "content/a.yaml:3: Sign has no member 'Wrods'")]
    [InlineData("a.yaml", "+b:\n  Sign: { TextId: 8 }", "content/a.yaml:2: There is no text id '8'")]
    [InlineData("a.yaml", "Sign: { TextId: 7, Words: far }", "content/a.yaml: This file is in the package")]
    [InlineData("a.yaml", "!Sword\nEdge: 1", "content/a.yaml:1: There is no Asset class named 'Sword'")]
    [InlineData("a.scene.yaml", "Sign: { TextId: 7 }", "content/a.scene.yaml: A scene holds objects only")]
    [InlineData("a.png", "no picture", "content/a.png: This is not an image file")]
    [InlineData("a.doc", "", "content/a.doc: Nothing reads such files")]
    [InlineData("more/FAR.txt", "", "content/more/FAR.txt: The name is taken by content/download/far.txt")]
    [InlineData("my_kbundle.txt", "", "content/my_kbundle.txt: A name must contain neither")]
    public void AFaultNamesItsPlaceAndNothingIsWritten(string path, string text, string fault)
    {
        // These two files stand beside each case: far.txt is only served, and ids.csv makes 7 the
        // one known text id. So 8 is a fault, a packaged file may not refer to far, and FAR.txt
        // clashes with far.txt whatever the case.
        Write("download/far.txt", "");
        Write("ids.csv", "7");
        Write(path, text);

        var result = Pipeline.Pack(Options with { Steps = [new ListTextIds()] });

        // One mistake must give exactly one fault, and that fault keeps the served folder from
        // being made at all.
        Assert.StartsWith(fault, Assert.Single(result.Faults));
        Assert.False(Directory.Exists(Options.ServedFolder));
    }

    [Fact]
    public void WhatAStepStoresIsShipped()
    {
        Write("map.scene.yaml", "+town: { +post: { Sign: [{ TextId: a }, { TextId: b }] } }");
        Options = Options with { Steps = [new BakeCorners()] };
        Pack();

        Assets.OpenPackage();
        Assert.True(Scenes.Load("map"));

        var signs = SceneObject.Find("town/post")!.GetComponents<Sign>();
        Assert.Empty(signs[0].Corners);
        // The vectors are compared exactly, so 1/3, -1e-7 and pi must survive packing without
        // rounding.
        Assert.Equal(("b", BakeCorners.Corner), (signs[1].TextId, Assert.Single(signs[1].Corners)));
    }

    private sealed class ListTextIds : IPackStep
    {
        public bool Takes(string path) => path.EndsWith(".csv");

        /// <summary>
        /// A file's whole text counts as one id, which is why ids.csv holds just 7 and no line
        /// break.
        /// </summary>
        public void Run(ContentSet content, IReadOnlyList<SourceFile> taken) =>
            content.Know("text id", taken.Select(file => file.Text));
    }

    private sealed class BakeCorners : IPackStep
    {
        public static Vector3 Corner => new(1f / 3, -1e-7f, MathF.PI);

        public void Run(ContentSet content, IReadOnlyList<SourceFile> taken)
        {
            var scene = content.LoadTemplate(content.Items.Single(item => item.IsScene))!;
            // Index 1 is the Sign with the id b. The value is stored through the content under the
            // member's name, not set on the loaded template.
            content.Store(scene.GetComponentsInChildren<Sign>()[1], nameof(Sign.Corners), new[] { Corner });
        }
    }
}
