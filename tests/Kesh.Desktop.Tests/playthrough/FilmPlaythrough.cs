/*
 * Takes a new character from the village through the barrow's films in three stages that must run
 * in order. UnlockTheBarrow earns the level and follows the guide to the button, WatchTheArrival
 * walks into the first movie, and MeetTheKing sees the second scene through to the talk after his
 * death. TimeLineManager holds the current film throughout, and the stages read their progress
 * from it.
 */
using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>The barrow opens by level, a guide leads to its button, and its chain of films plays to the end.</summary>
[Isolated]
public class FilmPlaythrough
{
    private const int Barrow = 7001;

    [Fact]
    public void AFeatureFliesToItsButtonAndLeadsThroughTheFilms()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.Until(() => FunctionLimit.GetFunctionLimit(Barrow) is not null, "the barrow's gate is there");

        UnlockTheBarrow(game, world);
        WatchTheArrival(game);
        MeetTheKing(game, world);
    }

    private static void UnlockTheBarrow(WindowGame game, WholeGame world)
    {
        // Adds up the experience of the levels below the barrow's, leaving its own out. Were
        // BarrowLevel 3, the sum would be Levels[1] + Levels[2], just enough to go from level 1 to
        // level 3.
        var experience = Enumerable.Range(1, FilmTopic.BarrowLevel - 1).Sum(level => Rules.Levels[level]);
        world.Realm.WithAvatar(avatar => avatar.Earn(experience));
        game.Until(() => game.IsShown("ContainerObj/Desc"), "the feature is announced");
        game.Look("film-unlock");
        var announcement = SceneObject.FindComponents<UINewFunction>().Single();
        game.Until(() => announcement.isTweening, "the star flies to its button");
        game.Run(0.5f);
        game.Look("film-flight");

        game.Until(() => WindowNoviceGuide.isGuiding && game.IsShown("Lb_Tips"), "the guide points at the button");
        game.Run(0.4f);
        game.Look("film-guide");
        game.Click("btn_barrow");
        game.Until(() => GameApp.Account.IsGroupDone(1), "the guide is done");

        // On a slow machine the guide has clicked first, and our click has put the offer away again.
        if (!game.IsShown("btn_set_out"))
            game.Click("btn_barrow");
        game.Click("btn_set_out");
    }

    private static void WatchTheArrival(WindowGame game)
    {
        var films = TimeLineManager.Instance;
        game.Until(() => films.CurItem is not null && !SceneManager.Instance.IsLoadingScene, "the barrow has loaded");
        // The movie starts from the player's walk to the landing point, so the run has to wait
        // until loading is over and a film is current.
        Player.MainPlayer.RunTo(TimeLineManager.LandingPoint);
        game.Until(() => films.PlayStartMovie, "walking in starts the movie");

        game.Read("These stones were old before Hearthfield had a name.");
        foreach (var (camera, time) in new[] { ("crane", 1.3f), ("dolly", 4.2f) })
        {
            // Frames step past an exact time, so the wait is for at least 1.3 and 4.2 seconds on
            // the director's clock, at which the crane and then the dolly must be the live camera.
            game.Until(() => films.curDirector!.Time >= time, $"the {camera} shot");
            Assert.Equal(camera, Camera.Main!.RequireComponent<CameraDriver>().Live!.SceneObject.Name);
            game.Look($"film-{camera}");
        }

        game.Until(() => !films.PlayStartMovie, "the movie ends");
        // The end of the first movie leaves the next film of the chain, the ambush, as the current
        // one.
        Assert.Equal("ambush", films.CurItem!.q_MovieName);
        Assert.InRange(Player.MainPlayer.Position.DistanceXZ(TimeLineManager.LandingPoint), 0, 0.5f);
    }

    private static void MeetTheKing(WindowGame game, WholeGame world)
    {
        var (films, rig) = (TimeLineManager.Instance, Player.MainPlayer.CameraRig);
        game.Until(() => rig.bInShake, "the ground shakes");
        Assert.NotEmpty(SceneObject.FindComponents<Chunk>());
        game.Until(() => SceneManager.Instance.MonsterAppearIdlist.Count == 1, "the king makes his entrance");
        game.Run(0.3f);
        game.Look("film-king");
        game.Until(() => !rig.MonsterAppearShowing, "the camera is back");

        // Single demands exactly one fighting creature in the avatar's zone, so the king has to
        // have appeared before he is wounded.
        world.Realm.WithAvatar(avatar => world.Realm.Server.Fights.Wound(
            avatar, avatar.Zone.All<Creature>().Single(creature => creature.Rule.Fights), 100_000));
        game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UI_QuestTalk), "his death leads to the last words");
        // With no current film the chain is over; the camera check below then proves that the view
        // has gone back to the player's own rig.
        Assert.Null(films.CurItem);
        game.Until(() => !UIManager.IsActiveWindow(UI_ID_ENUM.UISkipFilm), "the skip button leaves");
        Assert.Same(rig.virtualCamera, Camera.Main!.RequireComponent<CameraDriver>().Live);
    }
}
