using System.Collections;

// Fetching and starting the hot-update scripts. Whatever goes wrong, the check goes on without them.
public partial class WindowCheckData
{
    /// <summary>The stored script assembly, held open while its code is in use.</summary>
    public static FileStream? fs1;

    /// <summary>The same for its debug symbols, which are not shipped.</summary>
    public static FileStream? fs2;

    private string? hfPath;

    private static bool HasScripts => GameApp.AppDomain is { LoadedTypes.Count: > 0 };

    public static void CloseScriptFiles()
    {
        fs1?.Dispose();
        fs2?.Dispose();
        fs1 = fs2 = null;
    }

    public static string GetFilePath(string file, GameAssetConfig.AssetBundleLoadTypes type) =>
        GameAssetConfig.GetFilePath(file, type);

    public static void InitializeScriptRuntime() => ScriptRuntimeInit.InitializeScriptRuntime();

    public IEnumerator LoadHotFixAssembly(string version)
    {
        // A check that was started again must not put a second copy beside the scripts that already run.
        if (HasScripts)
            yield break;
        CloseScriptFiles();
        App.hotFixLoaded = false;
        try
        {
            AssetLoader.LoadDll(
                GameApp.ScriptAssemblyName, version, OnArrived, alwaysCompare: false, OnFailed,
                isGenuine: ScriptSignature.IsValid);
        }
        catch (Exception exception)
        {
            Log.Error($"加载HotFix_Project.dll异常：{exception}");
            OnHotFixLoaded();
        }
        yield return null;

        void OnArrived(byte[] bytes)
        {
            Log.Info("加载HotFix_Project.dll成功");
            LoadHotFixAssembly(bytes);
        }

        void OnFailed()
        {
            OnHotFixLoaded();
            Log.Error("加载HotFix_Project.dll失败");
        }
    }

    public void OnHotFixLoaded()
    {
        Log.Info("初始化HotFix完成");
        App.hotFixLoaded = true;
        App.RegistBroadcastSingleton();
    }

    /// <param name="verified">These very bytes are loaded, since the stored file may have changed.</param>
    private void LoadHotFixAssembly(byte[] verified)
    {
        try
        {
            if (!HasScripts)
                GameApp.AppDomain!.Load(verified);
            InitializeScriptRuntime();
            HoldStoredAssembly();
        }
        catch (Exception exception)
        {
            Log.Error($"加载HotFix_Project.dll异常：{exception}");
        }
        OnHotFixLoaded();
    }

    private void HoldStoredAssembly()
    {
        var name = $"{GameApp.ScriptAssemblyName}.{Configuration.DllVersion}";
        hfPath = GetFilePath(name, GameAssetConfig.AssetBundleLoadTypes.Persistent);
        if (File.Exists(hfPath))
            fs1 ??= File.OpenRead(hfPath);
    }
}
