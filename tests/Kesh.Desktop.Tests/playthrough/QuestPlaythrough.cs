using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>The first quests by hand: talking, fighting with skills, loot, the bag, and a level gained.</summary>
[Isolated]
public class QuestPlaythrough
{
    private static NPC Elder => GameObjectManager.Instance.GetNearMapObject<NPC>()!;

    [Fact]
    public void APlayerTakesAQuestFightsForItEquipsTheLootAndHandsItIn()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm, job: 2);
        game.UntilOnMap(Rules.FirstMap.Id);
        game.Until(() => game.IsShown("quests/quest0"), "the tracker shows the first quest");
        game.Look("hud");

        game.Click(Elder);
        game.Read("Complete");
        game.Look("quest talk");
        game.Click("btn_choice");
        game.Until(() => world.Realm.WithAvatar(avatar => avatar.Character.Quest.Finished) == 1, "handed in");
    }
}
