using System.Collections;

/// <summary>Loads and switches maps.</summary>
public partial class SceneManager : MonoSingleton<SceneManager>
{
    public void SetLightOff(bool off)
    {
        // TODO: turn the shadows of the scene's main light off or on.
    }

    /// <summary>Whether the heartbeat runs.</summary>
    public bool isSendPING { get; set; }

    public string CurrentScene { get; set; } = "GameStartScene";

    public bool IsLoginScene => CurrentScene is "LoginScene" or "New_Login";

    public bool IsGamestartScene => CurrentScene is "GameStartScene";

    public void CheckSceneModelEnter()
    {
        // TODO: create the scene models near the player and release the far ones.
    }

    public static Camera? MainCamera { get; set; }

    public long MapOnlyId { get; set; }

    // TODO: take it from the record of the map that was entered last.
    public MapType CurMapType => MapType.PUBLIC;

    public bool IsMainScene => CurrentScene.StartsWith("map");

    public LoginWindow loginWindow { get; set; } = LoginWindow.Login;

    public IEnumerator LoadScene(string sceneName, bool showLoading)
    {
        // TODO: the loading window, letting go of the old scene, and setting up the new one.
        CurrentScene = sceneName;
        yield return AssetLoader.LoadScene(sceneName, unloadAsset: true);
        if (IsLoginScene)
            StartRoutine(CloseLoading());
    }

    private IEnumerator CloseLoading()
    {
        yield return Wait.Seconds(1);
        UIManager.Instance.OpenLoginWindowUI(loginWindow);
    }

    public MapInfoEnter msgScene { get; set; }

    public void AddModelPool(int modelID)
    {
        // TODO: queue the model, so that its pool is made ahead of need.
    }

    // TODO: drain the colour from the picture.
    public bool Grey { get; set; }

    public bool IsInInstance => msgScene.instanceID > 0;

    public bool CurMapNoRide => msgScene is { noRide: true };

    public void LoadScene(MapInfoEnter map)
    {
        // TODO: load the map.
    }

    public List<com.proto.MapLineInfo> lines { get; set; } = [];

    public int mapLine { get; set; }

    public int PubGotoMapID { get; set; }

    public int PubGotoDoorID { get; set; }

    public bool isLoadingScene { get; set; }

    public int CurMapModelID => msgScene.MapModelID;

    public List<long> TheEnemyInIdList { get; } = [];

    public List<long> MonsterAppearIdlist { get; } = [];
}
