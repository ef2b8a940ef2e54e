/*
 * Brings the main player into a map whose scene has just been opened. OnMainSceneLoaded drops what
 * is left of the map before, then starts a routine that places the player, reports to the server,
 * prepares models and triggers, and ends in CloseLoadingUI. That takes the loading window away,
 * furnishes the map, lets the player move and runs the actions that waited for the scene. The
 * steps lean on msgScene, which LoadScene filled, and on the map ids that PlaceMainPlayer copies
 * from it to the player.
 */
using System.Collections;

public partial class SceneManager
{
    /// <summary>
    /// Sent as text to the singletons and the windows; TimeLineManager.OnSceneLoaded bears this
    /// name, so the two must be renamed together.
    /// </summary>
    private const string SceneLoaded = "OnSceneLoaded";
    private const float SettleSeconds = 0.5f;
    private const float AutoPlayDelay = 1;
    private const float GroundSearch = 1000;

    private Routine? arrival;

    /// <summary>Whether the map is a dungeon in which the character starts on its quest by itself.</summary>
    private bool PlaysItself => msgScene is
    {
        // Both conditions must hold: a Boss map with instanceID 5 still does not play itself, nor
        // does an ordinary map with instanceID 0.
        instanceID: not 0,
        mapType: not (MapType.Boss or MapType.PersonBoss or MapType.AngryBoss or MapType.BoosFamily),
    };

    /// <summary>
    /// Logs a failing step and goes on, so that the arrival still reaches CloseLoadingUI. It
    /// catches only what work throws while it runs, not what a routine started in it throws after
    /// its first yield.
    /// </summary>
    private static void Guard(string complaint, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Error($"{complaint}{exception}");
        }
    }

    private static void ClickWaitingQuestGiver()
    {
        // Looks at the nearest object alone. One without a head icon entry yields null, fails the
        // pattern and is not clicked.
        if (GameObjectManager.Instance.GetNearMapObject<MonsterObject>() is
            { MonsterType: MonsterType.NPC or MonsterType.GATHER } nearest
            && DataManager.Instance.ObjectHeadIcon.GetValueOrDefault(nearest.ID) is { state: not 0 })
        {
            nearest.OnClick();
        }
    }

    private void OnMainSceneLoaded()
    {
        GameApp.Instance.GameState = GameState.OnlineGame;
        if (GameObjectManager.InstanceOrNull is not null)
            Player.MainPlayer.CameraRig.RemoveBossCameraView();
        bInSafeTrans = false;
        // Drops the film item, without which FilmTrigger does nothing, so a chain from the map
        // before cannot move on here.
        TimeLineManager.InstanceOrNull?.CloseFilm();
        TheEnemyInIdList.Clear();
        MonsterAppearIdlist.Clear();
        arrival = StartRoutine(_OnMainSceneLoaded());
    }

    private IEnumerator _OnMainSceneLoaded()
    {
        // The loading window stays for at least a second: 0.5 here and 0.5 in CloseLoadingUI.
        yield return Yielders.WaitForSeconds(SettleSeconds);
        PlaceMainPlayer(Player.MainPlayer);
        WindowLogin.InstanceOrNull?.Close();
        PoolManager.InstanceOrNull?.OnSceneLoaded();
        yield return null;

        MsgManager.Instance.SendLoadFinished();
        UIManager.OpenWindow(UI_ID_ENUM.UIEffect);
        yield return Player.MainPlayer.OnChangeScene();

        Guard("_OnMainSceneLoaded,CheckTimeLineFilmScene,Error:", () =>
        {
            SetLightOff(LocalSetting.SysSetting.offLight);
            UIManager.ClearCurSceneUI();
        });
        yield return Assets.ReleaseUnused();

        Guard("_OnMainSceneLoaded,CreateSceneModelPool,Error:", () =>
        {
            // Reads the id that PlaceMainPlayer has written; any earlier it would be that of the
            // map before.
            InitCofigModel(Player.MainPlayer.MapModelID);
            StartRoutine(CreateSceneModelPool());
        });
        Guard("_OnMainSceneLoaded,CreateTriggerTransmits,Error:",
            () => TriggerTransmitManager.InstanceOrNull?.CreateTriggerTransmitsInScene(msgScene.MapModelID));
        yield return CloseLoadingUI();
    }

    private void PlaceMainPlayer(Player player)
    {
        Log.Info($"01,场景加载完成,msgScene.pos={msgScene.pos},Player.MainPlayer.Position={player.Position}");
        var agent = player.GetComponent<NavAgent>();
        agent?.Enabled = false;
        // The point found on the nav mesh goes back into msgScene too, so that it and the player
        // agree. The agent is off by now and cannot pull the player back.
        player.Position = msgScene.pos = msgScene.pos.GetNavMeshPos("Walk", GroundSearch, GroundSearch);
        Log.Info($"02,场景加载完成,msgScene.pos={msgScene.pos},Player.MainPlayer.Position={player.Position}");

        if (agent is not null)
            player.BeautyObject?.InitPosition(player.Position);
        if (player.isPathEffect)
            player.ResetPathPoint();
        (player.MapModelID, player.MapUID) = (msgScene.MapModelID, msgScene.MapID);
        player.AiTaskContainer?.OnSceneChange();
    }

    private IEnumerator CloseLoadingUI()
    {
        yield return Yielders.WaitForSeconds(SettleSeconds);
        UIManager.CloseWindow(UI_ID_ENUM.UILoading);
        if (!IsLoginScene)
            UIManager.ShowMainWindow();
        SingletonManager.BroadcastSingleton(SceneLoaded);
        UIManager.BroadcastMsgSentry(SceneLoaded);
        if (GetCurMapInfo() is { } map)
            Furnish(map);

        StartPlaying(Player.MainPlayer);
        if (IsMainScene)
            WindowEffectCenter.InstanceOrNull?.ShowEnterSceneTips(CurMapName);
        RunPendingActions();
    }

    private void StartPlaying(Player player)
    {
        QuestManager.Instance.CheckQuestGuild();
        MsgManager.Instance.FirstEnterGame();
        DataManager.Instance.TriggerFunction(NewFunType.Level, player.Level);

        // Ends the loading state and the pause that LoadScene(MapInfoEnter) began.
        isLoadingScene = false;
        player.SetPause(false);
        player.OnChangeSceneCallBack();
        if (PlaysItself)
            StartRoutine(Helper.DelayToInvokeDo(StartQuest, AutoPlayDelay));

        static void StartQuest() => UIManager.BroadcastMsgSentry("SetCurQestAndAutoAI");
    }

    private void RunPendingActions()
    {
        // Waiting actions take precedence: if there are some, no quest giver is clicked and
        // exitDungeon is left as it is.
        if (sceneLoadedActions.Count > 0)
        {
            while (sceneLoadedActions.TryDequeue(out var action))
                action?.Invoke();
        }
        else if (MsgManager.Instance.exitDungeon)
        {
            ClickWaitingQuestGiver();
            MsgManager.Instance.exitDungeon = false;
        }
    }
}
