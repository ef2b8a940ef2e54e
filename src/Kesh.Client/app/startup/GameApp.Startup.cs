using System.Collections;

// From the root's creation to the check window, which takes the launch on from there.
public partial class GameApp
{
    private const float StartEventDelay = 2;
    private const float LogoSeconds = 3;

    private Routine? checkDataPreparation;
    private SceneObject? checkDataTemplate;

    public override bool Init()
    {
        SceneObject.KeepAcrossScenes();
        ApplyBuildSettings(BuildSettings.Current);
        LoadAssetWithEditorMode = false;
        IsUseJoystick = true;
        Platform.BaseSetting();
        Log.Enabled = false;
        Application.KeepScreenAwake = true;
        Joystick.IsUseJoystick = IsUseJoystick;
        GameVersion = Resources.Load<TextAsset>("Version")?.Text.Trim();
        StartRoutine(InitApp());
        System.AppDomain.CurrentDomain.UnhandledException += Exception;
        return true;
    }

    public IEnumerator InitApp()
    {
        AddManagers(Transform.Require<Transform>("Manager").SceneObject);
        AssetLoader.Init(urlRoot: null, recordWWWTime: false, getUrl: null, BuildSettings.Current.BundleSuffix);
        NetManager.Instance.decoder = ProtobufExtension.ToProtobuf;
        NetManager.Instance.offlineCallback = MsgManager.Instance.Offline;

        var sdk = AllSDKManager.Instance;
        StartRoutine(sdk.InitAnalytics());
        StartRoutine(
            Helper.DelayToInvokeDo(() => sdk.SubmitData(SubmitType.StartGame, new SubmitDataInfo()), StartEventDelay));

        // What the start-up window draws with asks nothing of the player, so it is made ready while the logo shows.
        checkDataPreparation = StartRoutine(PrepareCheckData());
        PrepareConfigurationReader();
        Assets.LearnTypesAhead();
        yield return Wait.Seconds(LogoSeconds);
        AppDomain = Runtime.Provide(new ScriptDomain(typeof(GameApp).Assembly));
        StartRoutine(LoadCheckData());
    }

    /// <summary>Opens the check window from the package.</summary>
    public IEnumerator LoadCheckData()
    {
        yield return checkDataPreparation ?? StartRoutine(PrepareCheckData());
        checkDataPreparation = null;

        // Made only now, since the window shows as soon as it is made.
        var window = checkDataTemplate?.Instantiate().GetComponent<WindowCheckData>();
        checkDataTemplate = null;

        AssetLoader.Clear(includeResident: true);
        if (window is null)
        {
            QuitOverDamagedPackage();
            yield break;
        }
        window.Open();
        GameLogo.OrNull()?.DestroyLater();
    }

    /// <summary>
    /// Reads the packaged manifest, and then the start-up window's template and the shaders that the first screens
    /// draw with, which it compiles.
    /// </summary>
    private IEnumerator PrepareCheckData()
    {
        yield return AssetLoader.LoadLocalManifest(GameAssetConfig.PlatName);

        // The loader answers with null when it fails, so the wait always ends.
        var awaited = 2;
        Request<SceneObject>("windowcheckdata", template => checkDataTemplate = template);
        Request<ShaderVariants>("shadervariants", variants => variants?.WarmUp());
        yield return Wait.Until(() => awaited == 0);

        void Request<T>(string name, Action<T?> take) where T : EngineObject => AssetLoader.LoadAsset<T>(
            name,
            asset =>
            {
                awaited--;
                take(asset);
            },
            unloadAsset: true);
    }

    /// <summary>Fetches the current manifest, and then asks for the tables.</summary>
    public IEnumerator LoadAssetBundleManifest()
    {
        yield return AssetLoader.LoadManifest(
            GameAssetConfig.PlatName, $"{AssetLoader.ResourceVersion}", onLoaded: null,
            GameAssetConfig.AssetBundleLoadTypes.WWW, onFailed: () => Log.Error("LoadManifest failed"));
        LoadTemplateDataAssets();
    }

    public void LoadTemplateDataAssets()
    {
        try
        {
            AssetLoader.LoadAsset<SceneObject>(TemplateDataAssets.AssetName, UseTables, unloadAsset: true);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void UseTables(SceneObject? template)
    {
        if (template is null)
            return;
        var isFirstLoad = !TemplateDataAssets.IsInited;
        template.Instantiate().KeepAcrossScenes();

        // A check that was started again may bring newer tables, but the windows are there already.
        if (!isFirstLoad)
            return;
        UIManager.Instance.LoadBaseUI();
        DataManager.Instance.LoadLocalData();
    }

    // The order is that in which they are cleared, and hear broadcasts.
    private static void AddManagers(SceneObject holder)
    {
        holder.GetAddComponent<NetManager>();
        holder.GetAddComponent<UIManager>();
        holder.GetAddComponent<SceneManager>();
        holder.GetAddComponent<DataManager>();
        holder.GetAddComponent<GameObjectManager>();
        holder.GetAddComponent<EffectManager>();
        holder.GetAddComponent<GoodsManager>();
        holder.GetAddComponent<TriggerTransmitManager>();
        holder.GetAddComponent<SoundManager>();
        holder.GetAddComponent<QuestManager>();
        holder.GetAddComponent<MsgManager>();
        holder.GetAddComponent<TimeLineManager>();
        holder.GetAddComponent<ModelManager>();
        holder.GetAddComponent<AllSDKManager>();
    }

    // With no window there is nothing to tell the player on, so the log must.
    private static void QuitOverDamagedPackage()
    {
        Log.Enabled = true;
        Log.Error("The start-up window is missing from the package; the game has to be installed again.");
        QuitGame();
    }

    private void ApplyBuildSettings(BuildSettings settings)
    {
        TCP_PORT_GATE_USER = settings.GatePort ?? TCP_PORT_GATE_USER;
        TestGate = settings.TestGate ?? TestGate;
        folder = settings.ConfigFolder ?? folder;
        versionType = settings.VersionType ?? versionType;
    }
}
