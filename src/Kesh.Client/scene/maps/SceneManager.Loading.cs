/*
 * Changes the scene, for a map or for the log-in, and hands over to the set-up that suits it.
 * LoadScene(MapInfoEnter) keeps the server's data, pauses the player and finds the scene's name;
 * LoadScene(string, bool) turns repeated requests away and makes the name current; _LoadScene
 * loads it and ends in OnLoadOver or OnLoadFailed. Requests may overlap, so after each wait the
 * routines compare their own name with CurrentScene or comingScene.
 */
using System.Collections;

public partial class SceneManager
{
    private const string LoginMusic = "Scene_denglu_sud";
    private const float LoginDelay = 1;
    private const int LoadFailedText = 8812001;

    /// <summary>
    /// The scene asked for but not yet current. If B is asked for while A waits, this becomes B; A
    /// still becomes current and starts loading, then B replaces it, and A's routine ends without a
    /// set-up.
    /// </summary>
    private string? comingScene;

    /// <summary>Holds from the start of a change to a log-in scene until it has shown the form.</summary>
    public bool IsLoginComing { get; private set; }

    /// <summary>Begins a map change. The main player stays paused until one has succeeded.</summary>
    public void LoadScene(MapInfoEnter map)
    {
        (isLoadingScene, msgScene) = (true, map);
        Player.MainPlayer.SetPause(true);
        Player.MainPlayer.BeautyObject?.StopMove();
        PoolManager.MapModelID = map.MapModelID;

        if (GetCurMapInfo() is { } row)
            StartRoutine(LoadScene($"{MapPrefix}{row.MAPRESOURCE}", showLoading: true));
        else
            Log.Warning($"Not found this mapinfo: nMapResID={map.MapModelID}");
    }

    public IEnumerator LoadScene(string sceneName, bool showLoading)
    {
        // The name becomes current before its scene is open. Asked for again in between, it needs
        // nothing, as the load under way will do the set-up.
        if (sceneName == CurrentScene)
        {
            if (IsMainScene && IsOpen(sceneName))
                Reenter(showLoading);
            yield break;
        }
        // A change to the same scene that has not yet begun: a second would set the scene up twice.
        if (sceneName == comingScene)
            yield break;
        (comingScene, IsLoginComing) = (sceneName, sceneName is RoleScene || sceneName == GameApp.New_LoginName);

        if (showLoading)
        {
            UIManager.OpenWindow(UI_ID_ENUM.UILoading);
            yield return null;
        }
        yield return null;

        // Read after the waits, during which another change may have become current.
        var previous = CurrentScene;
        AssetLoader.DestroyBundle(previous);
        CurrentScene = sceneName;
        // A later request may have put its own name here; clearing that would let its duplicate
        // through.
        if (comingScene == sceneName)
            comingScene = null;
        SoundManager.InstanceOrNull?.StopAllSound();
        StartRoutine(_LoadScene(sceneName, previous));
    }

    private static bool IsOpen(string sceneName) =>
        Scenes.ActiveName.Equals(sceneName, StringComparison.OrdinalIgnoreCase);

    private static void ShowProgress(float progress) => UIManager.BroadcastMsgSentry("SetProgress", progress);

    /// <summary>
    /// Serves a map that uses the scene already open: nothing is loaded, so progress is full at
    /// once, but the set-up runs again.
    /// </summary>
    private void Reenter(bool showLoading)
    {
        if (showLoading)
            UIManager.OpenWindow(UI_ID_ENUM.UILoading);
        ShowProgress(1);
        OnLoadOver();
    }

    private IEnumerator _LoadScene(string sceneName, string previous)
    {
        _Clear();
        Clock.Scale = 1;
        yield return AssetLoader.LoadScene(
            sceneName, onProgress: (_, progress) => ShowProgress(progress), unloadAsset: true);

        // A later change has taken over, and does the set-up when its own scene is there.
        if (CurrentScene != sceneName)
            yield break;
        if (IsOpen(sceneName))
            OnLoadOver();
        else
            OnLoadFailed(sceneName, previous);
    }

    /// <summary>
    /// Puts the previous name back; otherwise a new try at the failed scene would be taken for the
    /// current one and dropped.
    /// </summary>
    private void OnLoadFailed(string sceneName, string previous)
    {
        Log.Error($"The scene '{sceneName}' could not be loaded.");
        (CurrentScene, IsLoginComing) = (previous, false);
        UIManager.CloseWindow(UI_ID_ENUM.UILoading);
        UINormalTips.ShowNormalTip(LoadFailedText);
    }

    private void OnLoadOver()
    {
        // Covers only the set-up's direct calls; the routines it starts run on outside this try
        // after their first yield.
        try
        {
            MainCamera = Camera.Main;
            if (IsMainScene)
                OnMainSceneLoaded();
            else if (IsLoginScene)
                OnLoginSceneLoaded();
        }
        catch (Exception exception)
        {
            Log.Error($"OnLoadOver出现异常，详细信息:{exception.Message}");
        }
    }

    private void OnLoginSceneLoaded()
    {
        StartRoutine(CloseLoading());
        if (LocalSetting.SysSetting.CloseMusic)
            SoundManager.Instance.StopAllSound();
        else
            SoundManager.Instance.PlayMusic(LoginMusic);
    }

    private IEnumerator CloseLoading()
    {
        // IsLoginComing holds through this second and falls just before the form opens.
        yield return Yielders.WaitForSeconds(LoginDelay);
        (isLoadingScene, IsLoginComing) = (false, false);
        UIManager.Instance.OpenLoginWindowUI(loginWindow);
    }
}
