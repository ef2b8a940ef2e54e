/*
 * Plays the realm's side of three events by pushing messages to a running client and waiting for
 * the windows they open. Of the three, the dungeon alone also moves the avatar on the server; the
 * boss and the battleground exist here as messages. Each event is answered or awaited before the
 * next is pushed, so that its window can be told from the others.
 */
using com.proto;

namespace Kesh.Desktop.Tests;

/// <summary>What the realm announces and runs: a boss that has appeared, a dungeon, and a battleground.</summary>
[Isolated]
public class EventsPlaythrough
{
    private const int Barrow = 1003;

    [Fact]
    public void TheRealmAnnouncesABossAndRunsADungeonAndABattlegroundToTheirResults()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        var realm = world.Realm;

        realm.Push(new ResFocusBossNoticeMessage { boosId = 2101 });
        game.Read("Field boss: Old Mossback (level 5) has appeared. Will you go there?");
        game.Look("boss notice");
        game.Click("btn/btn_ok");

        var server = realm.Server.World;
        // The avatar is moved on the server first, and the client must have reached the map before
        // the dungeon's message names it by the same id.
        realm.WithAvatar(avatar => server.Transfer(avatar, Barrow, server.Zones[Barrow].Map.Start));
        game.UntilOnMap(Barrow);
        realm.Push(new ResInstanceInfoMessage { modelID = Barrow, type = 1, startTime = GameApp.ServerTime });
        game.Until(() => DungeonManager.Instance.CurrentModelId == Barrow, "the player is in the dungeon");
        game.Look("dungeon");
        realm.Push(new ResInstanceFinishMessage { successful = true, costTime = 95 });
        game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UIDungeonFinsh), "the dungeon's result shows");
        game.Look("dungeon result");
        // The result is null until a finish message has been taken in, and Assert.True fails on
        // null as well as on false.
        Assert.True(DungeonManager.Instance.InstanceFinish?.successful);
        game.Click("btn_close");

        realm.Push(new ResBattleGroundMappingHintMessage { state = true });
        game.Until(() => game.IsShown("MatchingPanel/Matching"), "the match is being made");
        game.Look("matching");
        realm.Push(new ResBattleGroundMappingMessage { battleGroundId = 1, battleGroundModelId = 1 });
        game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UIBattleGroundReady), "the battleground is ready");
        // The ready message must also take away the matching panel that the hint with state true
        // put up.
        Assert.False(game.IsShown("MatchingPanel/Matching"));
        realm.Push(new ResBattleGroundBeatHintMessage());
        game.Until(() => game.IsShown("BeatHint"), "the player is told of a defeat");
        game.Look("beaten");
        realm.Push(new ResBattleGroundOverInfoHintMessage { aSideNum = 3, bSideNum = 1 });
        game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UIBattleGroundClearing), "the battleground's result");
        game.Look("battleground result");
    }
}
