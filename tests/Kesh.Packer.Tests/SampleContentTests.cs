using Kesh.Play;

namespace Kesh.Packer.Tests;

public sealed class SampleContentTests : EngineTest
{
    [Fact]
    public void EveryServedBundleLoadsWithNoMoreThanItsManifestSaysItNeeds()
    {
        // Of the package only the resources are at hand, so that no packaged bundle can stand in for a forgotten one.
        Directory.CreateDirectory(Folders.Package);
        File.Copy(Path.Combine(SampleContent.Shared.PackageFolder, "resources"),
            Path.Combine(Folders.Package, "resources"));
        Assets.AddTypes(GameContent.Types);
        Assert.True(Assets.OpenPackage());
        Assert.Equal(0x700, Layers.Mask("Monster", "Player", "Walk"));

        var manifest = Load(Device.PlatformFolder).Load<BundleManifest>(BundleManifest.AssetName)!;
        foreach (var name in manifest.BundleNames)
        {
            var bundles = WithDependencies(name).Distinct().Select(Load).ToList();
            Assert.NotEmpty(bundles[0].LoadAll());
            bundles.ForEach(bundle => bundle.Unload());
        }

        // Resources, unlike served bundles, may lean on the package.
        SampleContent.Open();
        Assert.All(Resources.LoadAll("").OfType<Shader>(), shader => Assert.Same(shader, Shader.Find(shader.Name)));

        IEnumerable<string> WithDependencies(string name) =>
            [name, .. manifest.DependenciesOf(name).SelectMany(WithDependencies)];

        static Bundle Load(string file) =>
            Bundle.LoadFromFile(Path.Combine(SampleContent.Shared.ServedFolder, Device.PlatformFolder, file))!;
    }
}
