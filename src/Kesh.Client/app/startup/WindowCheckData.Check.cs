/*
 * Runs the start-up check as one chain of coroutines: CheckData loads the configuration, Prepare
 * readies scripts, manifest and tables, UpdateAssets fetches new bundles, and HandOver opens the
 * log-in window. Each stage relies on what the one before it loaded, so their order matters.
 * StartCheck keeps the running routine in a field, through which Await stops the check when a wait
 * takes too long.
 */
using System.Collections;

// The check itself. A stage that needs the player shows a panel and ends the check; the panel's button starts anew.
public partial class WindowCheckData
{
    private const int CachedBundles = 160;
    private const float LongestWait = 60;

    private const float BreathSeconds = 0.5f;

    private static readonly Wait Breath = Wait.Seconds(BreathSeconds);

    private Routine? check;

    private static GameApp App => GameApp.Instance;

    private static GameConfigure Configuration => App.Gameconfigure;

    public IEnumerator CheckData()
    {
        yield return Wait.Seconds(1);
        yield return Await(
            () => !GameApp.UseSdkLogin || AllSDKManager.Instance.CurrChannel != AllSDKManager.UnknownChannel);
        yield return App.StartRoutine(App.LoadGameConfigure());
        // Zero scale hides the progress display even after Prepare activates it, so the later
        // steps need not ask about this flag.
        ScheduleObj.Transform.LocalScale = Configuration.gameShowInfo.HideSensitiveUI ? Vector3.Zero : Vector3.One;

        if (GameApp.NeedUpdateApp)
        {
            ScheduleObj.SetActive(false);
            SetActive(true);
            NeedDownProgram(true);
            yield break;
        }
        // Prepare hands this address to the asset loader, so an empty one has to end the check
        // here.
        if (string.IsNullOrEmpty(Configuration.RUrl.Url))
        {
            yield return StopAtNetworkTip();
            yield break;
        }

        yield return Prepare();
        if (!Device.IsNetworkReachable)
        {
            yield return StopAtNetworkTip();
            yield break;
        }
        if (!Configuration.gameShowInfo.UpdateOff)
        {
            // The list of bundles comes from the tables, which Prepare has waited for.
            // UpdateAssets may then wait for the player's consent, and that wait has no time
            // limit.
            var application = GameApp.GetVersion(GameApp.GameVersion, appVersion: true);
            yield return UpdateAssets(AssetsTemplateData.GetNewVersionDownLoadAsset(application));
        }
        yield return HandOver();
    }

    /// <summary>
    /// Points the loader at the content server, and fetches the scripts, the manifest and the tables.
    /// </summary>
    public IEnumerator LoadLocalABM_TDA()
    {
        AssetLoader.LoadAssetWithEditorMode = false;
        AssetLoader.Init(Configuration.RUrl.Url, App.recordWWWTime, getUrl: null, BuildSettings.Current.BundleSuffix);
        AssetLoader.CacheCount = CachedBundles;
        AssetLoader.FullPackage = App.FullPackage;
        AssetLoader.UpdateDllOff = Configuration.gameShowInfo.UpdateDllOff;
        SetSlider(0.5f);

        AssetLoader.SetGetAssetbundleUrl(GameAssetConfig.GetPath);
        AssetLoader.SetUpdateAssetNames(Configuration.UpdateAssetNames);
        PoolManager.InstanceOrNull?.destroyBundle = AssetLoader.DestroyBundle;
        SetSlider(0.7f);

        // Not awaited: the scripts load alongside the manifest, and Prepare waits for both the
        // tables and hotFixLoaded afterwards.
        StartRoutine(LoadHotFixAssembly(Configuration.DllVersion));
        yield return App.LoadAssetBundleManifest();
    }

    private void StartCheck(Component on)
    {
        // Stopping the earlier routine first keeps two checks from driving the same panels and
        // loader.
        check?.Stop();
        check = on.StartRoutine(CheckData());
    }

    private IEnumerator Prepare()
    {
        ScheduleObj.SetActive(true);
        SetSlider(0.2f);
        tipsLabel.Text = GetAppText(AppText.Preparing);
        App.GameState = GameState.Inited;
        // Gives up one frame, so that the text and slider can show before loading starts.
        yield return null;

        yield return LoadLocalABM_TDA();
        SetSlider(0.8f);
        yield return Await(() => AssetsTemplateData.IsInited);
        SetSlider(0.9f);
        yield return Await(() => App.hotFixLoaded);
    }

    private IEnumerator HandOver()
    {
        SetSlider(1);
        tipsLabel.Text = GetAppText(AppText.Complete);
        AssetsTemplateData.InitResidentAssets();

        // The log-in scene is read while the check takes its breath, and opens only once the breath is over.
        SceneAssetOperation.OpensNotBefore = Clock.Time + BreathSeconds;
        var scenes = SceneManager.Instance;
        scenes.StartRoutine(scenes.LoadScene(GameApp.New_LoginName, false));
        yield return Breath;
        yield return Await(() => WindowLogin.InstanceOrNull is not null);
        UIManager.Instance.OpenLoginWindowUI(LoginWindow.Start);
        Close(showLastWindow: true, hideBySelf: true);
    }

    private IEnumerator StopAtNetworkTip()
    {
        yield return Breath;
        ScheduleObj.SetActive(false);
        SetNetTips(true);
    }

    /// <summary>Waits for what should soon be true. If it is not, the check ends at the check-again panel.</summary>
    private IEnumerator Await(Func<bool> condition)
    {
        // A wait begun at 100 seconds gives up on the first frame after 160.
        var deadline = Clock.Time + LongestWait;
        while (!condition())
        {
            if (Clock.Time > deadline)
            {
                TryAgainCheck(true);
                // The loop itself does not end on a timeout. Only this stop keeps it from showing
                // the panel again every frame, so it depends on the check having been started by
                // StartCheck.
                check?.Stop();
            }
            yield return null;
        }
    }
}
