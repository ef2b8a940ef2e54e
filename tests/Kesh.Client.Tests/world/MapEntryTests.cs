/*
 * Checks map changes that are refused, or that need no loading, against the sample realm. Messages
 * go to the client either through NetManager directly or by a push from the realm, and the outcome
 * is read from SceneManager, the object registry and the requests the realm has received.
 */
using com.proto;

namespace Kesh.Client.Tests;

/// <summary>The ways from map to map that the sample realm does not take by itself.</summary>
public class MapEntryTests : GameTest
{
    private const int Village = 1001, Wild = 1002;

    private static Player Me => Player.MainPlayer;

    private static GameObjectManager Registry => GameObjectManager.Instance;

    [Fact]
    public void AMirrorOfTheSameMapIsEnteredAndLeftWithoutLoading()
    {
        Game.EnterWorld(Realm);
        Game.Until(() => Registry.GetNearMapObject<NPC>() is not null, "the elder is in sight");
        var (scenes, place, reports) = (SceneManager.Instance, Me.Position, LoadReports());

        // Goes into the mirror and then back to the default type. Both entries name the village's
        // model, the map already shown, so the scene can stay.
        foreach (var type in (MapType[])[MapType.MirrorInstance, default])
        {
            var entry = new ResEnterMapMessage { mapID = 7, mapModelID = Village, mapType = (int)type };
            // The message is handled within this call, so the state can be checked before a frame
            // passes.
            NetManager.Instance.ConsumeMsg(new PBMessage(entry.MessageId, entry));

            Assert.Equal((type, false, place), (scenes.msgScene.mapType, scenes.IsLoadingScene, Me.Position));
            // The elder seen earlier is gone: entering clears the registry down to the player,
            // even without loading.
            Assert.Equal([Me], Registry.GetMapObjects<MapObject>());
            // Counts one further report for this entry, so that an older report cannot satisfy the
            // wait.
            reports++;
            Game.Until(() => LoadReports() == reports, "the realm is told that the map is ready");
        }

        int LoadReports() => Realm.Received<ReqLoadFinishMessage>().Count;
    }

    [Fact]
    public void TheFiguresOfTheVillageArriveInTheirOwnLooksWithNoModelReportedMissing()
    {
        Game.EnterWorld(Realm);
        Game.Until(() => Registry.GetNearMapObject<Door>()?.MainModel is not null
            && Registry.GetMapObjects<NPC>(npc => npc.MainModel is not null).Count > 0, "the elder and the gate show");

        Assert.DoesNotContain(Game.Log.Entries, entry => entry.Text.Contains("ModelTemplate")
            || entry.Text.StartsWith("Can not find Model"));
    }

    [Fact]
    public void AnUnknownMapLeavesThePlayerWhereTheyAre()
    {
        Game.EnterWorld(Realm);
        var (scenes, map, start) = (SceneManager.Instance, Me.MapUID, Me.Position);

        // The map id differs from the present one and the position is far off, so accepting any
        // part of the message would show.
        Realm.Push(new ResEnterMapMessage { mapID = map + 1, mapModelID = 4040, position = new() { x = 50 } });
        Game.Run(1);

        Assert.Equal((Village, map, false), (scenes.CurMapModelID, Me.MapUID, scenes.IsLoadingScene));
        // Walking on proves that the refused entry did not leave the player held.
        Me.RunTo(start + new System.Numerics.Vector3(3, 0, 0));
        Game.Until(() => Me.Position.DistanceXZ(start) > 2.5f, "the player walks on");
    }

    [Fact]
    public void ADoorTurnsAwayAPlayerBelowTheLevelOfItsMap()
    {
        Game.EnterWorld(Realm);
        // Must be raised before the player reaches the door, which reads it then.
        MapTemplateData.GetTemplate(Wild)!.s_min_level = 30;
        Game.Until(() => Registry.GetNearMapObject<Door>()?.MainModel is not null, "the door is in sight");
        var door = Registry.GetNearMapObject<Door>()!;

        Me.RunTo(door.Position);
        Game.Until(() => Me.Position.DistanceXZ(door.Position) < 0.6f, "the player stands in the door");
        Game.Run(1);

        // No click reached the realm, so it is the client that turns the player away.
        Assert.Empty(Realm.Received<ReqMapObjectClickMessage>());
        Assert.Equal(Village, Me.MapModelID);
    }
}
