/*
 * Checks the rules of combat through what players are shown: refused skills, monsters that strike
 * back, loot, area skills, wards, death and revival. Each test joins players on a fresh realm,
 * moves them with Bot and lets time go by with Pass or with the walks themselves. Reading messages
 * uses them up, so an assertion often covers just the stretch since the last read, and moving one
 * can change what another sees.
 */
using Vector2 = System.Numerics.Vector2;

namespace Kesh.Realm.Tests;

public sealed class FightTests : PlayTest
{
    [Fact]
    public void ASkillNeedsToBeOwnAndReadyWithAnEnemyInRange()
    {
        var ada = Join("Ada");
        var slime = ada.Nearest(Slime);

        // In order: a skill Ada does not have, a target that is no enemy, a slime out of reach, a
        // cast that works, and the same skill again while it cools down. The one that works leaves
        // no refusal, so five casts give four.
        ada.Cast(2002, slime);
        ada.Cast(EmberBlade, ada.Nearest(Elder));
        ada.Cast(EmberBlade, slime);
        ada.Cast(EmberBlade, ada.WalkTo(slime));
        ada.Cast(EmberBlade, slime);

        Assert.Equal(
            [SkillRefusal.NotNow, SkillRefusal.NoTarget, SkillRefusal.TooFar, SkillRefusal.NotReady],
            ada.Client.TakeAll<ResCanUserSkillMessage>().Select(each => (SkillRefusal)each.type));
        Assert.Single(ada.Client.TakeAll<ResBeginSkillMessage>());
        // No time has passed since the cast that worked, so Now is still its moment and the skill
        // cools for 3000 ms.
        Assert.Equal(Realm.Server.Loop.Now + 3000, ada.Client.Receive<ResSkillCoolingMessage>().endTime);
    }

    [Fact]
    public void AMonsterStrikesBackAndGivesUpAtTheSafeArea()
    {
        var ada = Join("Ada");
        var slime = ada.Nearest(Slime);
        ada.WalkTo(new Vector2(110, 95));

        ada.Cast(Slash, ada.WalkTo(slime));
        Pass(3);
        // The last reported health lies below the maximum but above zero: Ada was hit and lives.
        Assert.InRange(ada.Changes(ada.Id, AttributeCode.Hp)[^1], 1, ada.Self.maxHp - 1);

        ada.WalkTo(new Vector2(104, 100));
        Pass(1);
        // The read of Ada's health above also used up the slime's reports, so this covers the walk
        // away and one second more, in which the slime has not healed yet.
        Assert.Empty(ada.Changes(slime.id, AttributeCode.Hp));
        Pass(10);
        Assert.Equal(slime.person!.maxHp, ada.See(slime.id)!.absInfo!.hp);
        Assert.Equal(ada.Self.maxHp, ada.Changes(ada.Id, AttributeCode.Hp)[^1]);
    }

    [Fact]
    public void AKillGivesExperienceAndOwnLootAndTheMonsterComesBack()
    {
        var (ada, bob) = (Join("Ada"), Join("Bob"));
        var slime = ada.Nearest(Slime);
        var slimesBefore = Slimes();

        ada.Slay(slime);
        Assert.Equal(75060, bob.See(slime.id)!.absInfo!.status);
        Assert.Equal(10, Assert.Single(ada.Client.TakeAll<ResPlayerExpChangeMessage>()).currentExp);
        // Whole division drops the last three digits, so 1301011 and 1301012 both give 1301. One
        // sword of that family may fall, and the next line says which.
        var sword = Assert.Single(ada.Drops(), drop => drop.person!.modelId / 1000 == FineSword / 1000);
        Assert.Equal(FineSword, sword.person!.modelId);
        Assert.Equal((ada.Id, ada.Id), (sword.person.ownerID, sword.absInfo!.ownerId));

        // Bob tries first, while the sword still lies there, so his empty bag comes from the
        // ownership and not from a missing drop.
        bob.PickUp(bob.WalkTo(sword));
        Assert.Equal(0, bob.Count(FineSword));
        ada.PickUp(ada.WalkTo(sword));
        // Asking again for a drop already taken must not give a second sword.
        ada.PickUp(sword);
        Assert.Equal(1, ada.Count(FineSword));

        // The same slime rises, shown afresh and whole, so that clients keep what they built for it.
        Pass(55);
        // Single also proves that the slime is shown once, not repeatedly.
        var risen = ada.Client.TakeAll<ResMapObjectEnterMapMessage>().SelectMany(each => each.mapObjects)
            .Single(record => record.id == slime.id).absInfo!;
        Assert.Equal((1, slime.person!.maxHp, Status.Of(Status.Idle, isFighting: false)), (risen.type, risen.hp, risen.status));
        // The entry was used up above and did not reach Look, so the count matches only if the
        // dead slime was never removed from Ada's picture.
        Assert.Equal(slimesBefore, Slimes());
        Pass(5);
        Assert.Empty(ada.Drops());

        int Slimes() => ada.Look().Count(each => each.person!.modelId == Slime);
    }

    [Fact]
    public void AnAreaSkillHitsAllAroundAndAWardWearsOff()
    {
        var ada = Join("Ada");
        ada.WalkTo(new Vector2(117.5f, 96));

        ada.Cast(Whirlwind, ada.Nearest(Slime));
        Pass(0.3);
        var hits = ada.Client.TakeAll<ResSkillHurtResultMessage>().SelectMany(each => each.hurtResult);
        // Counts the targets struck rather than the blows, since one target may be hit more than
        // once.
        Assert.InRange(hits.DistinctBy(hit => hit.targetID).Count(), 2, 4);

        ada.Cast(Bulwark, target: null);
        Pass(9);
        Assert.Equal([1, 3], ada.Client.TakeAll<ResBuffChangeMessage>().Select(each => each.buffInfo[0].type));
    }

    [Fact]
    public void ThePlayerWhoFallsCanDoNothingButRevive()
    {
        var ada = Join("Ada");
        // The transfer happens inside the realm, so Ada must load the new map before she can see
        // or do anything there.
        Arrange(ada, (server, avatar) => server.World.Transfer(avatar, Wild, new Vector2(209, 198)));
        ada.Load();
        // Reviving while alive gets no answer.
        ada.Client.Send(new ReqReviveMessage());
        Assert.Empty(ada.Client.TakeAll<ResPlayerReliveMessage>());

        Pass(30);
        var death = Assert.Single(ada.Client.TakeAll<ResPersonDieMessage>()).dieInfo[0];
        Assert.Equal((ada.Id, Goblin), (death.id, death.modelId));
        Assert.Equal(0, ada.Changes(ada.Id, AttributeCode.Hp)[^1]);
        ada.Cast(Slash, ada.Nearest(Goblin));
        // A skill that is accepted starts to cool, so the absence of that message shows the cast
        // was ignored.
        Assert.Empty(ada.Client.TakeAll<ResSkillCoolingMessage>());

        var revival = ada.Client.Ask<ResPlayerReliveMessage>(new ReqReviveMessage()).reliveInfo[0];
        Assert.Equal((ada.Self.maxHp, Rules.Maps[Wild].Start), (revival.HP, revival.position!.ToGround()));
    }
}
