using static trv.core.GameAssetConfig;

namespace trv.core;

/// <summary>The table of bundles, from which the lists of what to download are drawn.</summary>
public sealed class AssetsTemplateData : TemplateDict<string, AssetsTemplate>
{
    private const int GuessedSize = 1024;

    /// <summary>
    /// What a new resource version brings, and with it the maps that are fetched once per application version.
    /// </summary>
    public static List<IAsset> GetNewVersionDownLoadAsset(int appVersion)
    {
        var changed = GameAssetConfig.GetNewVersionDownLoadAsset();
        List<IAsset> entries = [];
        if (!IsInited || changed.Count == 0)
            return entries;

        foreach (var row in Rows.OfType<AssetsTemplate>())
        {
            var name = row.bundleName.ToLowerInvariant();
            if (changed.Remove(name, out var code))
                entries.Add(NewEntry(name, code, row.size));
            else if (row.level < 0 && row.file.EndsWith(Scenes.FileExtension) && name.StartsWith("map"))
                entries.Add(NewEntry(name, appVersion, row.size));
        }
        entries.AddRange(changed.Select(unlisted => NewEntry(unlisted.Key, unlisted.Value, GuessedSize)));
        return entries;
    }

    /// <summary>The rows that pass the test and whose bundles come from the content server.</summary>
    public static List<IAsset> GetDownLoadAsset(Func<AssetsTemplate, bool>? test = null)
    {
        List<IAsset> remote = [];
        foreach (var row in Records.Where(test ?? (_ => true)))
        {
            if (GetLoadType(row.bundleName, out var newVersion) != AssetBundleLoadTypes.WWW)
                continue;
            row.NewVersion = newVersion;
            remote.Add(row);
        }
        return remote;
    }

    /// <summary>The rows whose bundles differ from the package's.</summary>
    public static List<IAsset> GetDownloadAssetByManifest()
    {
        var files = AssetLoader.GetDownloadFilesName().ToHashSet();
        List<IAsset> rows = [.. Records.Where(row => files.Contains(KeyOf(row.bundleName)))];
        rows.ForEach(row => row.NewVersion = false);
        return rows;
    }

    public static void InitResidentAssets()
    {
        foreach (var row in Records.Where(row => row.isResident))
            AddResidentAssets(row.bundleName);
    }

    /// <summary>Empties every slot of the row array. Look-ups by key still work.</summary>
    public void ClearFile() => data.AsSpan().Clear();

    public void Add(AssetsTemplate row) => dataMap.TryAdd(row.bundleName, row);

    private static AssetsTemplate NewEntry(string name, int code, int size) =>
        new() { bundleName = name, HashCode = code, NewVersion = true, size = size };
}
