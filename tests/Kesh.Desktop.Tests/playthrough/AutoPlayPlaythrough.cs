using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>Auto-play, set off from the quest tracker, takes the chain to its end beyond the gate.</summary>
[Isolated]
public class AutoPlayPlaythrough
{
    private const int Wild = 1002;

    private static Player Me => Player.MainPlayer;

    [Fact]
    public void AutoPlayFinishesTheChainOfQuestsAcrossTheDoor()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Rules.FirstMap.Id);
        game.Click("quests/quest0");

        foreach (var (index, quest) in Rules.Quests.Index())
        {
            // Only luck would decide a fight with the boss at this level.
            game.Until(() => world.Realm.WithAvatar(Healed).Finished > index, $"\"{quest.Name}\" is handed in");
            if (Me.MapModelID == Wild && !File.Exists(game.PicturePath("wild")))
                game.Look("wild");
        }

        game.Until(() => !game.IsShown("quests/quest0"), "the tracker is empty");
        Assert.Equal(Wild, Me.MapModelID);
        Assert.False(game.IsShown("btn_choice"));
    }

    private static QuestLog Healed(Avatar avatar)
    {
        if (avatar.Hp < avatar.Stats.MaxHp / 2)
            avatar.SetHp(avatar.Stats.MaxHp);
        return avatar.Character.Quest;
    }
}
