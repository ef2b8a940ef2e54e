/*
 * Packs a text, a post whose Sign refers to it and a scene that includes the post, then loads the
 * bundles in different ways and orders. The constructor does the packing, so each test starts from
 * a fresh package without faults. Some tests follow an asset's life: found by name, shared between
 * bundles, kept while it is referred to and let go by ReleaseUnused. Others cover late or updated
 * dependencies, damaged bytes and the disk cache behind WebRequest.ForBundle. Asynchronous loads
 * and releases finish on engine frames, hence the calls to Step.
 */
using System.Runtime.CompilerServices;

namespace Kesh.Packer.Tests;

public sealed class BundleTests : PackTest
{
    public BundleTests()
    {
        Write("hello.txt", "hello");
        Write("Post.yaml", "Sign: { Words: hello }");
        Write("download/map2.scene.yaml", "+post: { include: post }");
        Pack();
    }

    [Fact]
    public void AssetsOutliveTheirBundleAndAreNotLoadedTwice()
    {
        var words = Bundle.LoadFromFile(Packaged("hello.kbundle"))!;
        var post = Bundle.LoadFromFile(Packaged("post.kbundle"))!;
        // The name is in capitals though the file is Post.yaml, so lookup ignores case. The
        // request is not done before the next frame, even though the bundle is already loaded.
        var request = post.LoadAsync("POST", typeof(EngineObject));
        Assert.False(request.IsDone);
        Step();
        Assert.True(request.IsDone);
        // Both bundles go before the post is instantiated: unloading takes away the names, as Find
        // shows below, but not the assets already loaded.
        words.Unload();
        post.Unload();

        var sign = ((SceneObject)request.Asset!).Instantiate().RequireComponent<Sign>();
        Assert.Equal(("Post(Clone)", "hello"), (sign.SceneObject.Name, sign.Words!.Text));
        Assert.Null(Assets.Find<TextAsset>("hello"));

        // The sign still holds the words, so the release must spare them, and the bundle loaded
        // anew must hand out that same object, not a second copy.
        Assets.ReleaseUnused();
        Step();
        Assert.Same(sign.Words, Bundle.LoadFromFile(Packaged("hello.kbundle"))!.Load<TextAsset>("hello"));
    }

    [Fact]
    public void WhatNothingRefersToIsReleased()
    {
        Assets.OpenPackage();
        var words = UseAndDestroyAPost();
        Step();
        GC.Collect();
        // The post is destroyed and a collection has run, yet the words live on: the engine itself
        // holds loaded assets until ReleaseUnused.
        Assert.True(words.IsAlive);

        Assets.ReleaseUnused();
        Step();

        Assert.False(words.IsAlive);
    }

    [Fact]
    public void AnUpdatedDependencyReachesAssetsThatDidNotChange()
    {
        Assets.OpenPackage();
        Assert.Equal("hello", Assets.Find<SceneObject>("post")!.RequireComponent<Sign>().Words!.Text);
        Write("hello.txt", "welcome");
        // Leaves the packaged bundles at "hello" while the served ones move on to "welcome".
        // Otherwise the package would change as well, and the text would prove nothing about the
        // served bundle.
        Options = Options with { KeepPackage = true };
        Pack();

        Bundle.LoadFromFile(Served("hello.kbundle"));

        // The post's own bundle is not loaded again; its reference now leads to the served text.
        Assert.Equal("welcome", Assets.Find<SceneObject>("post")!.RequireComponent<Sign>().Words!.Text);
    }

    [Fact]
    public void AMissingDependencyLeavesAGapUntilItArrives()
    {
        ExpectError("Post.yaml: There is no TextAsset 'hello'");
        // The missing text is logged as an error and leaves Words null, but the post itself still
        // loads.
        var post = Bundle.LoadFromFile(Packaged("post.kbundle"))!;
        Assert.Null(post.Load<Sign>("post")!.Words);

        Bundle.LoadFromFile(Packaged("hello.kbundle"));

        Assert.NotNull(post.Load<Sign>("post")!.Words);
    }

    [Fact]
    public void ASceneWaitsForItsActivation()
    {
        Assets.OpenPackage();
        var old = new SceneObject("old");
        Assert.False(Scenes.CanLoad("map2"));
        Bundle.LoadFromFile(Served("map2.kbundle"));
        Assert.True(Scenes.CanLoad("map2"));

        var load = Scenes.LoadAsync("map2")!;
        load.AllowActivation = false;
        // However many of these frames pass, the load waits at 0.9 and the old scene stays until
        // activation is allowed.
        Step(5);
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, old.Exists()));

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, false, "map2"), (load.IsDone, old.Exists(), Scenes.ActiveName));
        // Additive leaves the first map in place, so its one root appears twice.
        Assert.True(Scenes.Load("map2", SceneMode.Additive));
        Assert.Equal(["post", "post"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void DamageAnywhereIsAFailedLoad()
    {
        const int HashStart = 8, BodyStart = 24;
        var intact = File.ReadAllBytes(Packaged("post.kbundle"));
        // The file cut to i bytes, from empty to one byte short, and the file with byte i changed
        // must both be refused. Bytes 8 to 23 hold the hash of what follows from 24, so a change
        // at 30, say, is caught by the hash until a fitting one is written.
        for (var i = 0; i < intact.Length; i++)
        {
            byte[] flipped = [.. intact];
            flipped[i] ^= 0x55;
            Assert.Null(Bundle.LoadFromBytes(intact[..i]));
            Assert.Null(Bundle.LoadFromBytes(flipped));

            // With a hash made to fit, it may be a bundle of nonsense, but reading it must still not throw.
            Convert.FromHexString($"{BundleHash.Of(flipped.AsSpan(BodyStart))}").CopyTo(flipped, HashStart);
            Bundle.LoadFromBytes(flipped)?.Unload();
        }
    }

    [Fact]
    public void TheDiskCacheSparesASecondDownloadAndKeepsOnlyTheRightBundle()
    {
        using var server = LoopbackServer.OfFolder(Options.ServedFolder);
        var url = $"{server.Url}/Android/hello.kbundle";
        var hash = Manifest(Served("Android")).HashOf("hello.kbundle");

        // This hash does not fit what is served, so request 1 ends in an error. The right hash
        // costs request 2, and the repeat comes from the cache, leaving the count at 2.
        Assert.NotNull(WebRequest.ForBundle(url, new BundleHash(1)).Finish().Error);
        Assert.Equal(("hello", 2), (Fetch(hash), server.Requests));
        Assert.Equal(("hello", 2), (Fetch(hash), server.Requests));

        // Assert.Single also proves that the refused download left no file. The damaged copy is
        // noticed and fetched again, as request 3.
        File.WriteAllText(Assert.Single(CachedFiles()), "damaged");
        Assert.Equal(("hello", 3), (Fetch(hash), server.Requests));

        Write("hello.txt", "welcome");
        Pack();
        // Request 4 brings a new hash from the same address, and its bundle takes the old one's
        // place on disk.
        Assert.Equal("welcome", Fetch(Manifest(Served("Android")).HashOf("hello.kbundle")));
        Assert.Single(CachedFiles());

        // With a version in place of a hash, the first fetch is request 5 and the second comes
        // from the cache.
        WebRequest.ForBundle(url, version: 7).Finish();
        Assert.NotNull(WebRequest.ForBundle(url, version: 7).Finish().Bundle);
        Assert.Equal(5, server.Requests);

        string Fetch(BundleHash wanted) =>
            WebRequest.ForBundle(url, wanted).Finish().Bundle!.Load<TextAsset>("hello")!.Text;

        static string[] CachedFiles() => Directory.GetFiles(Folders.User, "*", SearchOption.AllDirectories);
    }

    [Fact]
    public void ACacheThatTakesNothingCostsADownloadEachTimeAndIsToldOnce()
    {
        using var server = LoopbackServer.OfFolder(Options.ServedFolder);
        var url = $"{server.Url}/Android/hello.kbundle";
        var hash = Manifest(Served("Android")).HashOf("hello.kbundle");
        // A file where the cache's folder belongs refuses every bundle, as a full or read-only folder does.
        Directory.CreateDirectory(Folders.User);
        File.WriteAllText(Path.Combine(Folders.User, "cache"), "");

        // The server's count equals the number of the fetch, so none is answered from disk, yet
        // each ends without an error.
        for (var fetch = 1; fetch <= 3; fetch++)
        {
            var request = WebRequest.ForBundle(url, hash).Finish();
            Assert.Equal((null, "hello", fetch), (request.Error, request.Bundle?.Load<TextAsset>("hello")?.Text, server.Requests));
        }
        Assert.Single(Logged, entry => entry is { Level: LogLevel.Warning } && entry.Text.StartsWith($"Cannot cache {url}"));
    }

    /// <summary>
    /// Kept out of line so that no reference to the post or its words lingers in the caller's
    /// frame, where it could keep them alive and spoil the check. Only the weak reference gets out.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference UseAndDestroyAPost()
    {
        var post = Assets.Find<SceneObject>("post")!.Instantiate();
        var words = new WeakReference(post.RequireComponent<Sign>().Words);
        post.DestroyNow();
        return words;
    }
}
