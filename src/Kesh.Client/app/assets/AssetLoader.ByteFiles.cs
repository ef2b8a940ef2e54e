using static trv.core.GameAssetConfig;

namespace trv.core;

public static partial class AssetLoader
{
    private const string PackagedVersion = "1.0";

    /// <summary>Loads a version of a byte file: the stored copy, else the server's, else the package's.</summary>
    /// <param name="alwaysCompare">Whether to go to the server even when <see cref="UpdateDllOff"/> is on.</param>
    /// <param name="isGenuine">
    /// Checks the file's signature. Bytes that it rejects are reported, neither stored nor delivered, and count as none.
    /// </param>
    public static void LoadDll(
        string name, string version, Action<byte[]> onLoaded, bool alwaysCompare, Action? onFailed,
        Predicate<byte[]> isGenuine)
    {
        var stored = $"{name}.{version}";
        if (!IsSafeName(stored) || version.ContainsAny('/', '\\'))
        {
            Log.Error(Refusal(stored));
            onFailed?.Invoke();
        }
        else if ((UpdateDllOff || LoadAssetWithEditorMode) && !alwaysCompare)
        {
            LoadPackaged();
        }
        else if (AssetsCache.HavePersistentData(stored))
        {
            Try(stored, AssetBundleLoadTypes.Persistent, storeAs: null, otherwise: LoadRemote);
        }
        else
        {
            LoadRemote();
        }

        void LoadRemote() => Try(name, AssetBundleLoadTypes.WWW, stored, otherwise: () =>
        {
            Log.Error($"Can't LoadBytes [{name}]");
            LoadPackaged();
        });

        void LoadPackaged() => Try(name, AssetBundleLoadTypes.Streaming, $"{name}.{PackagedVersion}", onFailed);

        void Try(string file, AssetBundleLoadTypes source, string? storeAs, Action? otherwise) =>
            GameAsset.LoadDll(file, loadType: source, onBytes: bytes =>
            {
                if (bytes is not { Length: > 0 } || !isGenuine(bytes))
                {
                    if (bytes is { Length: > 0 })
                        Log.Error($"The signature of the {CopyFrom(source)} {file} did not verify; it is not used.");
                    otherwise?.Invoke();
                    return;
                }
                if (storeAs is not null)
                    AssetsCache.SaveAssetbundleSync(storeAs, bytes);
                onLoaded(bytes);
            });
    }

    private static string CopyFrom(AssetBundleLoadTypes source) => source switch
    {
        AssetBundleLoadTypes.Persistent => "stored copy of",
        AssetBundleLoadTypes.WWW => "downloaded copy of",
        _ => "packaged copy of",
    };
}
