/*
 * Plays a client against a running realm to check map entries that arrive doubled or too late.
 * Both tests enter the world first. One then makes the server's sessions repeat map entries and
 * moves the avatar to another map and back; the other returns to the character screen and pushes
 * an entry by hand. AwaitMap holds the first test's real check, that one map change brings one
 * load report.
 */
using com.proto;
using Kesh.Realm;

namespace Kesh.Client.Tests;

/// <summary>
/// Map entries that come twice, or late: the client loads a map once for each that it is sent to, and none once the
/// player has left the world.
/// </summary>
public class RepeatedWorldReplyTests : GameTest
{
    private const int Village = 1001, Wild = 1002;

    [Fact]
    public void AMapEntryDeliveredTwiceIsLoadedOnce()
    {
        Game.EnterWorld(Realm);
        Realm.Server.Loop.Run(() => Realm.Server.Gateway.Sessions.ToList()
            .ForEach(session => session.Repeats = message => message is ResEnterMapMessage));

        Realm.WithAvatar(avatar => Realm.Server.World.Transfer(avatar, Wild, new Vector2(198, 209)));
        AwaitMap(Wild);
        Realm.WithAvatar(avatar => Realm.Server.World.Transfer(avatar, Village, new Vector2(100, 96)));
        AwaitMap(Village);
    }

    [Fact]
    public void AMapThatComesAfterThePlayerHasLeftTheWorldIsNotEntered()
    {
        Game.EnterWorld(Realm);
        GameApp.Instance.ReturnLogin(selectRole: true, sendLoginOutMsg: true);
        Game.Until(() => Game.IsShown("btn_entergame"), "the characters are back");

        Realm.Push(new ResEnterMapMessage
        {
            mapID = Village,
            mapModelID = Village,
            position = new Vector2(100, 96).ToWire(),
            mapLine = 1,
            lines = { new MapLineInfo { mapLine = 1 } },
        });
        // That nothing happens can be seen only after the client has had time to act on the entry.
        Game.Run(3);

        Assert.True(Game.IsShown("btn_entergame"), "the characters are still on screen");
        Assert.False(SceneManager.Instance.IsMainScene || SceneManager.Instance.IsLoadingScene);
    }

    private void AwaitMap(int map)
    {
        // Reports add up over the test, so the check is relative: 2 before must be 3 after, and a
        // second load would make it 4.
        var loaded = Realm.Received<ReqLoadFinishMessage>().Count;
        Game.Until(() => Realm.WithAvatar(avatar => avatar.IsPresent && avatar.Zone.Map.Id == map), "the map loads");
        // Runs on after the map is there, so that a load set off by the repeated entry would still
        // be counted.
        Game.Run(3);
        Assert.Equal(loaded + 1, Realm.Received<ReqLoadFinishMessage>().Count);
        Assert.False(SceneManager.Instance.IsLoadingScene);
        Assert.Single(PoolManager.Instance.RootObject.GetComponentsInChildren<Player>());
    }
}
