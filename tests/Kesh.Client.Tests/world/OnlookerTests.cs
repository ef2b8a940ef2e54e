using Kesh.Realm;

namespace Kesh.Client.Tests;

/// <summary>What one player sees of another who falls beside him and rises again.</summary>
public class OnlookerTests : GameTest
{
    private static RoleObject? Ada =>
        GameObjectManager.Instance.GetNearMapObject<RoleObject>(role => role.DisName == "Ada");

    [Fact]
    public void AnotherPlayerLiesWhereSheFellAndOneFoundLyingIsSeenAliveWhenSheRises()
    {
        Game.EnterWorld(Realm, "Bo");
        using var ada = World.Boot("second").EnterWorld(Realm, "Ada");
        Game.Stepping += () => ada.Step();
        Game.Until(() => Ada is { } seen && IsDrawn(seen), "Ada shows");

        Realm.WithAvatar(avatar => Realm.Server.Fights.Wound(
            avatar.Zone.All<Creature>().First(creature => creature.Rule.Fights), avatar, avatar.Hp));
        Game.Until(() => Ada is { IsAlive: false }, "Ada is seen to fall");
        // Well past the fall, when a monster or a pet would have gone.
        Game.Run(8);
        var fallen = Ada!;
        Assert.True(IsDrawn(fallen) && fallen.IsInBehaviourType(BehaviourType.Dead), "the body lies where she fell");
        Assert.True(fallen.HudHead is { SceneObject.ActiveInHierarchy: true }, "her plate stays over her");

        // Who comes upon her lying is shown nothing of her until she rises.
        Realm.WithAvatar(avatar => Realm.Server.World.Transfer(avatar, avatar.Zone.Map.Id, avatar.Position), "Bo");
        Game.Until(() => Ada is null, "Bo leaves the map, and Ada with it");
        Game.UntilOnMap(Rules.FirstMap.Id);
        Game.Run(3);
        Assert.Null(Ada);

        ada.Click("btn_revive");
        Game.Until(() => Ada is { } risen && IsDrawn(risen), "Ada is seen again");
        Assert.True(Ada is { IsAlive: true, HP: > 0 }, $"Ada rose again with {Ada!.HP} health");
        Assert.False(Ada.IsInBehaviourType(BehaviourType.Dead));
    }

    private static bool IsDrawn(RoleObject role) => role.SceneObject.ActiveInHierarchy
        && role.MainModel is { ActiveInHierarchy: true } model
        && model.GetComponentsInChildren<Renderer>().Any(renderer => renderer.IsActiveAndEnabled);
}
