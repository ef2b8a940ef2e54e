/*
 * Exercises asset loading end to end, with real packing and a local server. The constructor packs
 * the content twice, so that the package holds the old version and the served folder the new one,
 * then opens the package and starts the loader. Tests of the update first call CompareManifests,
 * then look at what loads, often after removing a served file. The server's request count shows
 * what came over the network, and expected errors are announced with ExpectError before the step
 * that causes them.
 */
using System.Collections;
using System.Text;
using Kesh.Packing;
using static trv.core.GameAssetConfig;

namespace Kesh.Client.Tests;

/// <summary>Runs the loader against a small package, and a server that has an update to it.</summary>
public sealed class AssetLoaderTests : ClientTest
{
    private const string Script = "Scripts.dll";

    private readonly PackOptions options;
    private readonly LoopbackServer server;

    public AssetLoaderTests()
    {
        options = new PackOptions([Temporary["content"]], Path.GetDirectoryName(Folders.Package)!);
        Publish(
            ("paint.yaml", "!Material\nRenderQueue: 1"),
            ("crate.yaml", "MeshRenderer: { SharedMaterials: paint }"),
            ("map_home.scene.yaml", "+old_house:"));
        // From here the package stays as first packed and only the served folder changes: paint
        // goes from queue 1 to 2, map_home from old_house to new_house, and map_far exists on the
        // server alone.
        options = options with { KeepPackage = true };
        Publish(
            ("paint.yaml", "!Material\nRenderQueue: 2"),
            ("map_home.scene.yaml", "+new_house:"),
            ("download/map_far.scene.yaml", "+box: { include: crate }"));
        server = LoopbackServer.OfFolder(options.ServedFolder);
        Assets.OpenPackage();
        Loader.Start(server.Url);
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void APackagedAssetIsBuiltOnItsUpdatedDependency_AndEveryCallerGetsItOnce()
    {
        CompareManifests();
        // The callback that throws must not keep the later callers from their answers.
        ExpectError("a careless caller");
        List<SceneObject?> crates = [];
        AssetLoader.LoadAsset<Material>("paint", null, unloadAsset: true);
        AssetLoader.LoadAsset<SceneObject>("crate", _ => throw new InvalidOperationException("a careless caller"));
        AssetLoader.LoadAsset<SceneObject>("Crate", crate =>
        {
            crates.Add(crate);
            AssetLoader.LoadAsset<SceneObject>("crate", crates.Add);
        });
        Until(() => crates.Count == 2, "the request from inside the callback is answered");
        // Extra frames give a repeated callback the chance to add a third entry, which the
        // comparison below would catch.
        Step(5);

        Assert.Equal([crates[0], crates[0]], crates);
        // The packaged paint has queue 1, so 2 proves that the crate was built on the served one.
        Assert.Equal(2, crates[0]!.GetComponent<MeshRenderer>()!.SharedMaterial!.RenderQueue);
        Assert.Equal(2, server.Requests); // The manifest and the paint.
    }

    /// <summary>
    /// The hen's renderer needs the yolk material, while the scene in the yolk bundle includes the
    /// hen, so each bundle depends on the other and a loader that waits for dependencies first
    /// would never end.
    /// </summary>
    [Fact]
    public void BundlesThatNeedEachOtherBothLoad()
    {
        Publish(
            ("hen.yaml", "MeshRenderer: { SharedMaterials: yolk }"), ("hen.txt", "cluck"),
            ("yolk.yaml", "!Material\nRenderQueue: 3"), ("yolk.scene.yaml", "+mother: { include: hen }"));
        CompareManifests();
        Assert.Equal(["hen.kbundle"], AssetLoader.AssetBundleManifest!.DependenciesOf("yolk.kbundle"));

        SceneObject? hen = null;
        Await(AssetLoader.LoadAssetAsync<SceneObject>("hen", loaded => hen = loaded));
        Assert.Equal(3, hen!.GetComponent<MeshRenderer>()!.SharedMaterial!.RenderQueue);
    }

    [Fact]
    public void AFailedPoolEndsAtOnce_AndIsTriedAgain()
    {
        CompareManifests();
        ExpectError("paint");
        var served = Served("paint.kbundle");
        File.Move(served, served + ".away");
        Await(AssetLoader.CreatePool<Material>("paint"));
        Assert.False(PoolManager.Instance.GetPool("paint")!.Validity);

        File.Move(served + ".away", served);
        // A creation that is stopped right after its start must not block the next one.
        AssetsCache.Instance.StartRoutine(AssetLoader.CreatePool<Material>("paint")).Stop();
        Await(AssetLoader.CreatePool<Material>("paint"));
        Assert.True(PoolManager.Instance.GetPool("paint")!.Validity);
    }

    [Fact]
    public void ASceneWhoseDownloadFailsHasOpenedFromThePackageWhenItsWaiterResumes()
    {
        CompareManifests();
        ExpectError("map_home");
        File.Delete(Served("map_home.kbundle"));
        // The second round repeats the failure after map_far has been opened in between, so state
        // left over from the first failure would show.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Await(AssetLoader.LoadScene("map_far"));
            Assert.NotNull(SceneObject.Find("box"));
            var failures = 0;
            Await(AssetLoader.LoadScene("map_home", onFailed: () => failures++));
            // Finding old_house straight after the wait shows both that the packaged scene took
            // over and that it was open before the waiter went on.
            Assert.Equal((1, true), (failures, SceneObject.Find("old_house").Exists()));
        }
    }

    [Fact]
    public void AnUpdateFetchesWhatChanged_ReportsOnlySuccesses_AndIsNotFetchedTwice()
    {
        CompareManifests();
        ExpectError("map_home");
        File.Delete(Served("map_home.kbundle"));
        // Paint matches its entry despite the capital and takes size 77; the maps have no entry
        // and count as 1024. The crate is listed here but did not change, so it is not among the
        // downloads.
        new AssetsTemplateData().Load(
            new() { bundleName = "Paint", size = 77 }, new AssetsTemplate { bundleName = "crate" });
        var entries = AssetsTemplateData.GetNewVersionDownLoadAsset(appVersion: 1);
        Assert.Equal(
            [("paint", 77), ("map_far", 1024), ("map_home", 1024)], entries.Select(e => (e.GetName(), e.GetSize())));

        List<string> fetched = [];
        Await(AssetLoader.DownloadAssets(entries, entry => fetched.Add(entry.GetName()), null, null, 1, 1e6f));
        Assert.Equal(["map_far", "paint"], fetched);
        // One request for the manifest and one for each of the three entries, the failed map_home
        // included.
        Assert.Equal(4, server.Requests);

        CompareManifests();
        Assert.Empty(AssetsTemplateData.GetNewVersionDownLoadAsset(appVersion: 1));
        Await(AssetLoader.LoadScene("map_far"));
        // Still four: neither the second comparison nor opening the fetched map asked the server
        // again.
        Assert.Equal(4, server.Requests);
    }

    [Fact]
    public void ADownloadThatStallsTimesOut_AndAMapGetsTwiceAsLong()
    {
        CompareManifests();
        using var silent = new LoopbackServer((_, _) => Task.Delay(Timeout.Infinite));
        // The switch comes after the manifest is loaded, since this server never answers.
        WWWUrlRoot = silent.Url;
        ExpectError("map_far TimeOut LoadOver");
        List<IAsset> entries = [new AssetsTemplate { bundleName = "map_far" }];
        var start = Clock.RealTime;
        Await(AssetLoader.DownloadAsset(entries, _ => Assert.Fail("It never came."), null, null, timeOut: 1));
        // With a timeout of 1 second a map gets 2; the upper bound rules out a third second.
        Assert.InRange(Clock.RealTime - start, 2, 2.9);
    }

    /// <summary>
    /// Null means that there is no copy, and "forged" one that the check rejects; the words after
    /// "good" tell which place the bytes came from. In the last row the version contains path
    /// steps, and the load fails although the served and packaged copies are good.
    /// </summary>
    [Theory]
    [InlineData("7", "good", "good", "good", "good")]
    [InlineData("7", "forged", "good server", null, "good server")]
    [InlineData("7", null, "forged", "good package", "good package")]
    [InlineData("7", null, null, "forged", "failed")]
    [InlineData("/../../7", null, "good", "good", "failed")]
    public void AByteFileComesFromTheFirstPlaceWithAGenuineCopy(
        string version, string? stored, string? served, string? packaged, string expected)
    {
        if (stored is null)
            ExpectError(Script);
        foreach (var (copy, _) in new[] { ("stored", stored), ("downloaded", served), ("packaged", packaged) }
            .Where(each => each.Item2 == "forged"))
            ExpectError($"The signature of the {copy} copy of {Script}");
        Write(GetFilePath($"{Script}.7", AssetBundleLoadTypes.Persistent), stored);
        Write(Served(Script), served);
        Write(GetFilePath(Script, AssetBundleLoadTypes.Streaming), packaged);

        string? outcome = null;
        AssetLoader.LoadDll(
            Script, version, bytes => outcome = Encoding.UTF8.GetString(bytes), alwaysCompare: false,
            () => outcome = "failed",
            bytes => bytes.AsSpan().StartsWith("good"u8));
        Until(() => outcome is not null, "the load ends");

        Assert.Equal(expected, outcome);
        // A good stored copy or a refused version costs no request; otherwise the server is asked
        // once, even when it has no copy.
        Assert.Equal(stored == "good" || version != "7" ? 0 : 1, server.Requests);
        // The user folder ends up with just the bytes that were delivered, even if they came from
        // the package, and with no file after a failure.
        var kept = Directory.GetFiles(Folders.User, $"{Script}*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.Equal(expected == "failed" ? [] : [expected], kept);
    }

    [Fact]
    public void SavingAFileRemovesItsOtherVersions_ButOnlyOnceItIsWritten()
    {
        var folder = Path.GetDirectoryName(GetFilePath("A", AssetBundleLoadTypes.Persistent))!;
        Array.ForEach(["A.5", "A.6", "B.1"], name => Write(Path.Combine(folder, name), "old"));
        // A folder in the place of the file makes writing B.2 fail, so B.1 has to survive.
        Directory.CreateDirectory(Path.Combine(folder, "B.2"));
        // Another game on the folder is still writing this one.
        var draft = $"A.5.{Guid.NewGuid():N}.tmp";
        using var writing = new FileStream(Path.Combine(folder, draft), FileMode.CreateNew, FileAccess.Write);
        ExpectError("__writeFile");
        ExpectError("invalid filename");

        AssetsCache.SaveAssetbundleSync("B.2", [1]);
        AssetsCache.SaveAssetbundleSync("../A.8", [1]);
        AssetsCache.Instance.StartSaveAssetbundle("A.7_temp", [1]);
        // The first save of this name is still under way, so its byte 1 is kept and this 2 is
        // dropped.
        AssetsCache.Instance.StartSaveAssetbundle("A.7_temp", [2]);
        Step(3);

        // A.7_temp has replaced A.5 and A.6, but the open draft stays although its name begins
        // with A.5.
        Assert.Equal([draft, "A.7_temp", "B.1"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal([1], File.ReadAllBytes(Path.Combine(folder, "A.7_temp")));
    }

    /// <summary>
    /// A null text writes nothing, which leaves that copy missing.
    /// </summary>
    private static void Write(string path, string? text)
    {
        if (text is not null)
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(text));
    }

    private string Served(string file) => Path.Combine(options.ServedFolder, PlatName, file);

    /// <summary>
    /// Packs the whole source folder, so files from earlier calls are included unless they are
    /// overwritten.
    /// </summary>
    private void Publish(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
            Write(Path.Combine(options.Sources[0], path), text);
        Assert.Empty(Pipeline.Pack(options).Faults);
    }

    /// <summary>
    /// Fetches the served manifest, which costs one request the first time in a test.
    /// </summary>
    private void CompareManifests() =>
        Await(AssetLoader.LoadManifest(PlatName, $"{AssetLoader.ResourceVersion}", null, AssetBundleLoadTypes.WWW));

    private void Await(IEnumerator steps)
    {
        var routine = AssetsCache.Instance.StartRoutine(steps);
        Until(() => routine.IsDone, "the routine ends");
    }
}
