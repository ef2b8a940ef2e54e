/*
 * Withholds one map's bundle, checks that the failed load is reported and leaves the player on the
 * old map, then lets the bundle through and loads the same map again.
 */
namespace Kesh.Client.Tests;

public class MapLoadTests : GameTest
{
    [Fact]
    public void AMapThatDoesNotComeIsReportedAndCanBeTriedAgain()
    {
        Realm.Rewrite("map1002.kbundle", _ => null);
        var game = World.Launch();
        game.Log.ExpectError("map1002");
        game.UntilLogin().EnterWorld(Realm);
        var (scenes, wild) = (SceneManager.Instance, new MapInfoEnter { MapModelID = 1002, pos = new(200, 50, 183) });

        scenes.LoadScene(wild);
        game.Read(LanguageTemplateData.GetString(8812001));
        game.Run(2);
        Assert.Equal("map1001", scenes.CurrentScene);
        // Entering the world accounts for this one message, so the failed load reported no finish.
        Assert.Single(Realm.Received<com.proto.ReqLoadFinishMessage>());

        Realm.Intercept = null;
        scenes.LoadScene(wild);
        game.Until(() => !scenes.IsLoadingScene, "the second try succeeds");
        Assert.Equal("map1002", Scenes.ActiveName);
    }
}
