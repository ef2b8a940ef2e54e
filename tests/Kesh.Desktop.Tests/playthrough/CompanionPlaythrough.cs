using com.proto;

namespace Kesh.Desktop.Tests;

/// <summary>What goes with a hero: its steed, its pet, a hero's form, and a pilgrim to see through the gate.</summary>
[Isolated]
public class CompanionPlaythrough
{
    private const int Village = 1001, Wild = 1002;
    private const int AttackFrames = 30;

    private static Player Me => Player.MainPlayer;

    private static PetMain? Pet => Me.MainPet as PetMain;

    [Fact]
    public void APlayerRidesSeatedAndDismountsTakesAHerosFormAndIsFollowedByAPetThatFights()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin().EnterWorld(world.Realm);
        game.UntilOnMap(Village);
        game.Until(() => Pet is { IsLoadFinished: true }, "the pet is at hand");

        game.Click("actions/btn_ride");
        game.Until(() => Me.IsRide && Me.Mount?.MainModel is not null, "the player rides");
        game.Run(0.5f);
        var seat = Me.Mount!.MainModel!.Transform.Require("body/seat");
        var skeleton = Me.MainModel!.GetComponent<BodyPoint>()!.BipBonePoint!;
        // The seat is where the rider's soles hang, as a sitting pose rests on its lowest point.
        Assert.True(skeleton.Position.Y > Me.Position.Y + 0.2f, "The rider sits up on the steed.");
        Assert.True(skeleton.Position.DistanceXZ(seat.Position) < 0.05f, "The rider sits on the seat.");
        Assert.Equal("mstand", Me.Animator!.Current.Name);
        game.Look("mounted");
        game.WalkByClick(104, 104);
        game.Look("ridden");

        game.Click("actions/btn_ride");
        game.Until(() => !Me.IsRide && world.Realm.WithAvatar(avatar => avatar.Character.MountId) == 0,
            "the player is on foot, as the realm agrees");
        Assert.True(MathF.Abs(skeleton.Position.Y - Me.Position.Y) < 0.05f, "The player stands on the ground.");
        game.Look("dismounted");

        game.Until(() => Pet!.Position.DistanceXZ(Me.Position) < 4, "the pet has caught up");
        game.Click("actions/btn_hero");
        game.Until(() => Me.IsBeHero, "the player is in a hero's form");
        game.Run(1);
        game.Look("hero");
        game.Click("actions/btn_hero");
        game.Until(() => !Me.IsBeHero && Me.MainModel!.ActiveSelf, "the player is itself again");

        game.Steer(Key.D, until: () => Me.Position.X > 109);
        var slime = GameObjectManager.Instance.GetNearMapObject<Monster>(monster => monster.IsAlive)!;
        game.Click(slime);
        game.Until(() => UIManager.Instance.SelectObject == slime, "the slime is the target");
        // The skill bar is not part of this HUD: the plain attack is asked for as its button would.
        game.Until(() => Attack() && world.Realm.Received<ReqUseSkillMessage>().Any(cast => cast.isPet),
            "the pet casts beside its master");
        game.Run(0.3f);
        game.Look("pet fights");

        static bool Attack()
        {
            if (Clock.FrameCount % AttackFrames == 0)
                Me.UseHotkeySkill(HotKetType.SkillNorml);
            return true;
        }
    }
}
