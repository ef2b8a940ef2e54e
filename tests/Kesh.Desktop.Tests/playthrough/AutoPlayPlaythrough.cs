using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>Auto-play, set off from the quest tracker, takes the story to its end beyond the gate, and on to the hunt.</summary>
[Isolated]
public class AutoPlayPlaythrough
{
    private const int Wild = 1002;

    private static Player Me => Player.MainPlayer;

    [Fact]
    public void AutoPlayFinishesTheStoryAcrossTheDoorAndTakesUpTheHunt()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Rules.FirstMap.Id);
        game.Click("quests/quest0");

        foreach (var (index, quest) in TestRealm.Story.Index())
        {
            // Only luck would decide a fight with the boss at this level.
            game.Until(() => world.Realm.WithAvatar(Healed).Finished > index, $"\"{quest.Name}\" is handed in");
            if (Me.MapModelID == Wild && !File.Exists(game.PicturePath("wild")))
                game.Look("wild");
        }

        // The story told, auto-play goes on to the hunt that leads to the barrow.
        var hunt = Rules.Quests[TestRealm.Story.Count];
        game.Until(
            () => world.Realm.WithAvatar(avatar => avatar.Character.Quest is { IsAccepted: true, Rule: var taken } && taken == hunt),
            "the hunt is taken up");
        game.Until(() => Sightings.TextAt("quests/quest0/name")?.Contains(hunt.Name) == true, "the tracker shows the hunt");
        Assert.Equal(Wild, Me.MapModelID);
        game.Until(() => !game.IsShown("btn_choice"), "the talk is over");
    }

    private static QuestLog Healed(Avatar avatar)
    {
        if (avatar.Hp < avatar.Stats.MaxHp / 2)
            avatar.SetHp(avatar.Stats.MaxHp);
        return avatar.Character.Quest;
    }
}
