/*
 * Groups the content by bundle file name, packs each group once and writes the same bytes to the
 * served folder and, where they belong there, to the package folder. WriteSet handles one folder:
 * bundles, then manifest, then removal of leftovers. The dependencies in the manifest come from
 * each item's Needs, so these must be filled before Write is called.
 */
using System.Text;

namespace Kesh.Packing;

/// <summary>Writes checked content as a package and as a served set, touching only the files that differ.</summary>
internal sealed class BundleWriter(PackOptions options)
{
    /// <summary>
    /// Counts the files that WriteIfChanged created or replaced; the resource version file is
    /// written without it and is not counted.
    /// </summary>
    public int Written { get; private set; }

    /// <summary>
    /// A missing or unreadable number counts as 0, so the first changed manifest makes it 1.
    /// </summary>
    public int ResourceVersion =>
        File.Exists(VersionFile) && int.TryParse(File.ReadAllText(VersionFile), out var version) ? version : 0;

    private string VersionFile => Path.Combine(options.Output, "resource-version");

    private string ResourceFile => Path.Combine(options.PackageFolder, Package.ResourceFile);

    public void Write(ContentSet content)
    {
        var bundles = content.Items.Where(item => item.Shipping != Shipping.Resource)
            .GroupBy(FileName).OrderBy(group => group.Key, StringComparer.Ordinal)
            .AsParallel().AsOrdered().Select(Pack).ToList();
        // The manifest holds a hash of every bundle, so a change in any bundle's bytes raises the
        // number. This must come before VersionEntries, which reads the file again: with
        // application version 1.2 and a stored 7, a change yields 1.2.8.
        if (WriteSet(options.ServedFolder, bundles))
            AtomicFile.Write(VersionFile, Encoding.UTF8.GetBytes($"{ResourceVersion + 1}"));
        var version = VersionEntries();
        foreach (var entry in version)
            WriteIfChanged(Path.Combine(options.ServedFolder, entry.Name), entry.Bytes);
        // Keeping the package leaves its bundles and manifest alone too, not just the resource
        // file, as long as that file exists.
        if (options.KeepPackage && File.Exists(ResourceFile))
            return;

        WriteSet(options.PackageFolder, bundles.FindAll(bundle => bundle.Shipping == Shipping.Bundle));
        var resources = content.Items.Where(item => item.Shipping == Shipping.Resource);
        WriteIfChanged(ResourceFile, BundleFile.Write([.. resources.Select(item => item.Entry), .. version]));
    }

    private BundleEntry[] VersionEntries() => options.AppVersion is { } application
        ? [new("Version", ".txt", default) { Bytes = Encoding.UTF8.GetBytes($"{application}.{ResourceVersion}") }]
        : [];

    private string FileName(ContentItem item) => $"{item.BundleName}.{options.Suffix}";

    private Packed Pack(IGrouping<string, ContentItem> items)
    {
        var bytes = BundleFile.Write([.. items.Select(item => item.Entry)]);
        // Resources are left out because they lie in no bundle. Except then drops the bundle
        // itself and any repeats, so needs of a, a and b in bundle b come down to a.
        var needs = items.SelectMany(item => item.Needs).Where(needed => needed.Shipping != Shipping.Resource);
        return new Packed(items.Key, items.First().Shipping, bytes, new BundleManifest.Line
        {
            Hash = BundleFile.HashOf(bytes),
            Dependencies = [.. needs.Select(FileName).Except([items.Key]).Order(StringComparer.Ordinal)],
        });
    }

    /// <returns>Whether the manifest changed.</returns>
    private bool WriteSet(string root, List<Packed> bundles)
    {
        var folder = Path.Combine(root, Device.PlatformFolder);
        foreach (var bundle in bundles)
            WriteIfChanged(Path.Combine(folder, bundle.File), bundle.Bytes);

        // The manifest follows the bundles, so that it never lists one that is not there yet.
        var changed = WriteIfChanged(Path.Combine(folder, Device.PlatformFolder), Manifest(bundles));
        // Both sides are paths built on the same folder, so they compare as plain strings. Bundles
        // that lost their last item are deleted only after the manifest has stopped listing them.
        var current = bundles.Select(bundle => Path.Combine(folder, bundle.File));
        foreach (var obsolete in Directory.GetFiles(folder, $"*.{options.Suffix}").Except(current))
            File.Delete(obsolete);
        return changed;
    }

    private static byte[] Manifest(List<Packed> bundles)
    {
        var manifest =
            new BundleManifest { Bundles = bundles.ToDictionary(bundle => bundle.File, bundle => bundle.Line) };
        var entry = new BundleEntry(BundleManifest.AssetName, BundleEntry.DocumentExtension, default);
        return BundleFile.Write([entry with { Document = NodeWriter.Write(manifest, default) }]);
    }

    private bool WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(bytes))
            return false;
        AtomicFile.Write(path, bytes);
        Written++;
        return true;
    }

    private sealed record Packed(string File, Shipping Shipping, byte[] Bytes, BundleManifest.Line Line);
}
