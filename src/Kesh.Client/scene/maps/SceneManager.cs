/// <summary>Owns the loaded scene and the record of the map that the character is in.</summary>
public partial class SceneManager : MonoSingleton<SceneManager>
{
    public const string RoleScene = "LoginScene";

    private const string StartScene = "GameStartScene";
    private const string MapPrefix = "map";
    private const int CrossServerText = 70000034;

    /// <summary>The map that was entered last.</summary>
    [NotStored] public MapInfoEnter msgScene;

    public static Camera? MainCamera { get; set; }

    /// <summary>Drains the colour from the picture, while the main player is dead.</summary>
    public static bool Grey
    {
        set => MainCamera.OrNull()?.GetComponent<FogWithDepthTexCtrl>()?.Grey = value ? 1 : 0;
    }

    public string CurrentScene { get; set; } = "";

    /// <summary>Holds from the start of a map change until the loading window closes.</summary>
    public bool isLoadingScene { get; set; } = true;

    public bool IsLoadingScene => isLoadingScene;

    /// <summary>The page that the log-in window opens at after its scene has loaded.</summary>
    public LoginWindow loginWindow { get; set; } = LoginWindow.Login;

    public Queue<Action?> sceneLoadedActions { get; } = new();

    /// <summary>The monsters whose entrance has been shown on this map.</summary>
    public List<long> MonsterAppearIdlist { get; } = [];

    /// <summary>The monsters that the enemy notice has announced on this map.</summary>
    public List<long> TheEnemyInIdList { get; } = [];

    /// <summary>Whether a door's safe transfer is under way.</summary>
    public bool bInSafeTrans { get; set; }

    public long MapOnlyId { get; set; }

    public List<com.proto.MapLineInfo> lines { get; set; } = [];

    public int mapLine { get; set; }

    /// <summary>The map that a pending trip through doors leads to.</summary>
    public int PubGotoMapID { get; set; }

    public int PubGotoDoorID { get; set; }

    /// <summary>Whether the heartbeat runs.</summary>
    public bool isSendPING { get; set; }

    /// <summary>Kept for the window scripts.</summary>
    public Texture? curtexture { get; set; }

    public bool IsMainScene => CurrentScene.StartsWith(MapPrefix, StringComparison.Ordinal);

    public bool IsLoginScene => CurrentScene == RoleScene || CurrentScene == GameApp.New_LoginName;

    public bool IsGamestartScene => CurrentScene == StartScene;

    public int CurMapModelID => msgScene.MapModelID;

    public MapType CurMapType => msgScene.mapType;

    public bool CurMapNoRide => msgScene.noRide;

    public bool CurMapNoJump => msgScene.noFly;

    public float CurMapJumpMinY => msgScene.minY;

    public bool IsInInstance => msgScene.instanceID > 0;

    public bool IsCrossServerMap => msgScene.mapType == MapType.WorldBoss;

    public string CurMapName => LanguageTemplateData.GetString(GetCurMapInfo()?.c_nameid ?? 0);

    private static MapTemplate? PlayerMap => MapTemplateData.Find(Player.MainPlayerOrNull?.MapModelID ?? 0);

    public override bool Init()
    {
        CurrentScene = StartScene;
        return true;
    }

    public override void Clear()
    {
        // Left to run, it would close the log-in window and show the HUD over it.
        StopRoutine(arrival);
        _Clear();
    }

    public void _Clear()
    {
        ClearAllSceneModel();
        GameObjectManager.InstanceOrNull?.RemoveDiffMapObject();
        TriggerTransmitManager.InstanceOrNull?.ClearTriggerTransmitDic();
    }

    public MapTemplate? GetCurMapInfo() => MapTemplateData.Find(msgScene.MapModelID);

    /// <summary>The camera's heading on the main player's map.</summary>
    public float GetMapRotationY() => (PlayerMap?.ROTATION_Y ?? 0) switch
    {
        < 0 and var heading => heading + 360,
        > 360 and var heading => heading - 360,
        var heading => heading,
    };

    /// <summary>How far the camera may turn from that heading.</summary>
    public float GetMapEnableRotation() => PlayerMap?.q_rotationcamera ?? 0;

    /// <summary>Runs an action once, when the next map is ready to be played.</summary>
    public void AddSceneLoadedActions(Action? action) => sceneLoadedActions.Enqueue(action);

    /// <summary>Tells the player if the map is shared between servers, where some features are off.</summary>
    public bool ShowCrossServerMapTips()
    {
        if (IsCrossServerMap)
            UINormalTips.ShowNormalTip(CrossServerText);
        return IsCrossServerMap;
    }

    /// <summary>Turns the shadows of the scene's sun off or on.</summary>
    public void SetLightOff(bool off)
    {
        if (SceneObject.FindWithTag("Light")?.GetComponent<Light>() is { } sun)
            (sun.Enabled, sun.CastsShadows) = (true, !off);
    }
}
