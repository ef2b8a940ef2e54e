/*
 * Handles the server's order to enter a map and its updates of the map's lines. ResEnterMapMessage
 * rejects entries it cannot use, records the new ids, and then takes one of two paths: LoadMap for
 * a real scene load, or SwitchMirror when the player goes into or out of a mirror of the map
 * already shown. The choice compares the message with msgScene, which must still describe the map
 * being left. SwitchMirror reports the load as finished itself, as no scene load takes place.
 * CallAfter also serves the delayed steps of the arrival code.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

public sealed partial class MsgManager
{
    private const int EnteredMirrorText = 601921;
    private const int LeftMirrorText = 601922;
    private const float MirrorEffectSeconds = 10;
    private const float SecondsToSettleInMirror = 2;

    /// <summary>The map being loaded is an open one, entered from an instance.</summary>
    public bool exitDungeon { get; set; }

    [HubHandler]
    public void ResEnterMapMessage(ResEnterMapMessage message)
    {
        // A late or repeated entry that comes once the player has left the world would load a map with no one in it.
        if (!Registry.HasCharacter)
        {
            Log.Warning($"A map entry that comes with no character in the game is passed over: mapID={message.mapID}");
            return;
        }
        // Nothing can be loaded for a map that the tables do not know, so the player stays where they are.
        if (MapTemplateData.Find(message.mapModelID) is null)
        {
            Log.Warning($"Not found this mapinfo: nMapResID={message.mapModelID}");
            return;
        }
        var scenes = SceneManager.Instance;
        var before = scenes.msgScene;
        // Going from instance 5 to 0 gives true; 0 to 0 and 5 to 7 both give false.
        exitDungeon = before.instanceID != 0 && message.instanceID == 0;
        Log.Info($"玩家进入场景：mapID={message.mapID},instanceID={message.instanceID},mapModelID={message.mapModelID},"
            + $"msg.mapType={message.mapType},mapInfo.pos={message.position.ToVector3()}");
        (scenes.MapOnlyId, scenes.lines, scenes.mapLine) = (message.mapID, message.lines, message.mapLine);
        Player.MainPlayer.isTransmiting = false;

        var type = (MapType)message.mapType;
        // Until the first entry is complete this is false, so that entry goes through LoadMap
        // whatever msgScene holds.
        var isSameScene = Registry.mainPlayerFristInscene && before.MapModelID == message.mapModelID;
        // One side must be a mirror. An entry to the same map model with no mirror on either side,
        // such as a change of line, loads the scene again.
        if (isSameScene && (type == MapType.MirrorInstance || before.mapType == MapType.MirrorInstance))
            SwitchMirror(type);
        else
            LoadMap(message);
        UIManager.BroadcastMsgSentry("ShowSelectHead", false);
    }

    [HubHandler]
    public void ResLineInfosMessage(ResLineInfosMessage message)
    {
        var lines = SceneManager.Instance.lines;
        // Updates the known lines in place, so their number and order stay. If the message repeats
        // a line the last entry wins, a line it lacks keeps its old data, and a line not yet known
        // is ignored.
        for (var i = 0; i < lines.Count; i++)
            lines[i] = message.lines.FindLast(line => line.mapLine == lines[i].mapLine) ?? lines[i];
        UIManager.BroadcastMsgSentry("UpdateLineUI");
    }

    private static void LoadMap(ResEnterMapMessage message)
    {
        // Only an open map resets the dungeon state; on entering an instance it is left as it is.
        if (message.instanceID == 0)
        {
            var dungeon = DungeonManager.Instance;
            (dungeon.CurrentModelId, dungeon.CurrentType, dungeon.msgInfo) = (0, DungeonType.NONE, null);
        }

        (Player.MainPlayer.MapUID, PoolManager.MapModelID) = (message.mapID, message.mapModelID);
        Registry.RemoveDiffMapObject();
        // The states are keyed by their position in the message. Without the clearing, a list of
        // two after a list of three would leave the old state at key 2.
        PKStateTemplateData.PKStates.Clear();
        foreach (var (index, state) in message.pkStates.Index())
            PKStateTemplateData.PKStates[index] = state;

        SceneManager.Instance.LoadScene(MapEnteredBy(message));
        WindowEffectCenter.InstanceOrNull?.HideEffectHint();
        UIManager.CloseWindow(UI_ID_ENUM.UILogin);
        MagicWeaponManager.Instance.DeleteAllSceneWeapon();
    }

    private static MapInfoEnter MapEnteredBy(ResEnterMapMessage message) => new()
    {
        MapID = message.mapID,
        MapModelID = message.mapModelID,
        instanceID = message.instanceID,
        instanceModelID = message.instanceModelID,
        pos = message.position.ToVector3(),
        noRide = message.noRide,
        noFly = message.noFly,
        minY = message.minY,
        isHideUi = message.isHideUi,
        chapter = message.chapter,
        chapterID = message.sectionNum,
        chapterPercent = message.sectionPercent,
        mapType = (MapType)message.mapType,
        chapterReward = message.rewards,
    };

    /// <summary>A mirror is a private copy of the map that the player is on, so the scene stays.</summary>
    private void SwitchMirror(MapType type)
    {
        var (player, scenes, isEntering) = (Player.MainPlayer, SceneManager.Instance, type == MapType.MirrorInstance);
        Registry.RemoveDiffMapObject();
        // Only the type changes. The instance id stays, and with it the branch that
        // SendLoadFinished takes below; the new type is what the next map entry is compared with.
        scenes.msgScene = scenes.msgScene with { mapType = type };
        player.Idle();
        SendLoadFinished();

        var ui = UIManager.Instance;
        ui.PlayUIEffect("UI_fubentishi", ui.uiRoot.Transform, null, locaS: Vector3.One, lasttime: MirrorEffectSeconds);
        UINormalTips.ShowNormalTip(isEntering ? EnteredMirrorText : LeftMirrorText);
        player.PauseAI(true);
        // Comes after SendLoadFinished, which may itself broadcast false for an instance, so that
        // this value has the last word.
        UIManager.BroadcastMsgSentry("OnSetTopRightButList", !isEntering);
        // The callback is read when the delay ends, so one set in the meantime is the one that
        // runs. It is cleared before the call, so it runs once, and a new callback that it sets is
        // not wiped.
        CallAfter(SecondsToSettleInMirror, () =>
        {
            (var settled, player.OnChangeSceneCallback) = (player.OnChangeSceneCallback, null);
            settled?.Invoke();
        });
    }

    private void CallAfter(float seconds, Action action) => StartRoutine(Helper.DelayToInvokeDo(action, seconds));
}
