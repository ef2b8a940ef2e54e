/*
 * Gives packing tests a content folder to fill, options for the pipeline and paths to the results.
 * A test calls Write for its sources, then Pack, then reads the bundles through Packaged, Served
 * or Manifest. Options can be replaced between packings.
 */
using Kesh.Packing;

namespace Kesh.Packer.Tests;

/// <summary>Packs source files that the test writes, into the package folder of the test's runtime.</summary>
public abstract class PackTest : EngineTest
{
    protected PackTest()
    {
        Options = new PackOptions([Temporary["content"]], Temporary.Path) { Types = [typeof(PackTest).Assembly] };
        Assets.AddTypes(Options.Types);
    }

    protected PackOptions Options { get; set; }

    protected void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    protected void Write(string path, byte[] bytes)
    {
        var file = new FileInfo(Temporary[$"content/{path}"]);
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }

    protected PackResult Pack()
    {
        // Faults come back in the result and are not thrown, so without this check a test would go
        // on with no bundles.
        var result = Pipeline.Pack(Options);
        Assert.Empty(result.Faults);
        return result;
    }

    protected string Packaged(string file) => Path.Combine(Options.PackageFolder, "Android", file);

    protected string Served(string file) => Path.Combine(Options.ServedFolder, "Android", file);

    /// <summary>
    /// The manifest is itself an asset in a bundle, which is named Android inside the Android
    /// folder.
    /// </summary>
    protected static BundleManifest Manifest(string path) =>
        Bundle.LoadFromFile(path)!.Load<BundleManifest>(BundleManifest.AssetName)!;
}

/// <summary>A component with one member of each kind that packing treats specially.</summary>
public sealed class Sign : Component, IChecked
{
    [Stored]
    public TextAsset? Words { get; set; }

    [Stored]
    public string TextId { get; set; } = "";

    [Stored]
    public Vector3[] Corners { get; set; } = [];

    /// <summary>
    /// This bites only once a pack step has declared text ids: "a" and "b" pack undeclared in
    /// PipelineTests, but with "7" declared, "8" is a fault.
    /// </summary>
    public void Check(IContentCheck check) => check.RequireKnown("text id", TextId);
}
