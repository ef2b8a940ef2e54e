/*
 * Plays the client against a running sample realm, so that both sides of each exchange are real. A
 * test enters the world, may arrange things on the realm's side through Realm.WithAvatar, acts
 * through the player or the interface, and then waits with Game.Until for the effect to show. The
 * helpers at the end hold the waits: Nearest for a living monster in sight, AwaitMap for a change
 * of map, WalkTo for a walk both sides agree on, and Use for an accepted skill. Realm and client
 * run apart, so a result has to be awaited before it is checked.
 */
using Kesh.Realm;

namespace Kesh.Client.Tests;

/// <summary>The client and the sample realm, against each other.</summary>
public class RealmPlayTests : GameTest
{
    private const int Village = 1001, Wild = 1002;
    private const int Slime = 2001, Goblin = 2003, Boss = 2101, NorthGate = 5001, SouthGate = 5002;
    private const int Herb = 4001, Moonbell = 1500001;

    private static Player Me => Player.MainPlayer;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void SkillsAreAcceptedAndLootCanBeWalkedOver(int job)
    {
        Game.EnterWorld(Realm, job: job);

        foreach (var key in (ReadOnlySpan<HotKetType>)[HotKetType.Skill_3, HotKetType.Skill_1, HotKetType.Skill_2])
            Use(key, Nearest(Slime));
        // Experience above zero tells that a slime has died. The target is looked up anew for each
        // blow, as the last one may be gone, and the check inside fails the test after eleven
        // blows.
        for (var blows = 0; Me.Exp == 0; blows++)
        {
            Assert.InRange(blows, 0, 10);
            Use(HotKetType.SkillNorml, Nearest(Slime));
        }

        // The weapon may fall at the player's feet, and be taken without a step.
        var fineWeapon = Rules.Occupations[job].Weapon.Id + 1;
        var drops = Realm.WithAvatar(avatar => avatar.Zone.All<Drop>());
        // When no such drop lies about, the weapon may already be in the bag, and the wait below
        // then passes at once. The realm's positions are flat, so their Y becomes the client's Z.
        if (drops.Find(each => each.Goods.Item.Id == fineWeapon) is { } drop)
            Me.RunTo(new Vector3(drop.Position.X, 0, drop.Position.Y));
        Game.Until(() => Realm.WithAvatar(avatar => avatar.Character.CountOf(fineWeapon)) == 1, "it is picked up");
    }

    [Fact]
    public void AProjectileReachesItsTargetAsTheBlowLands()
    {
        Game.EnterWorld(Realm);
        var slime = Nearest(Slime);
        var skill = Me.GetLearnedSkill(Me.GetHotkey(HotKetType.Skill_1))!;

        Game.Until(() => Me.UseSkill(skill, target: slime), "the skill can be used");

        Game.Until(IsBoltAtSlime, "the bolt arrives");

        // Asked again while it cools down, as auto-fight asks at every tick, it is turned away for nothing.
        var used = true;
        Assert.Equal(0, Allocated.During(() => used = Me.UseSkill(skill, target: slime)));
        Assert.False(used);
        // The bolt is within 2 of the slime but the blow has not landed: health is still full here
        // and must have fallen 0.4 seconds later. Both checks together tie the flight to the blow.
        Assert.Equal(slime.MaxHP, slime.HP);
        Game.Run(0.4f);
        Assert.True(slime.HP < slime.MaxHP);

        bool IsBoltAtSlime() => PoolManager.Instance.RootObject.GetComponentsInChildren<Effect>().Any(effect =>
            effect.SkillID == skill.q_skillID && (effect.Position - slime.Position).Flat.Length() < 2);
    }

    // Crafting takes moonbells, so their quest over, the herbs still give them.
    [Fact]
    public void AHerbIsGatheredOutsideItsQuest()
    {
        Game.EnterWorld(Realm);
        // A log with as many finished quests as there are quests leaves none open.
        Realm.WithAvatar(avatar => avatar.Character.Quest = new QuestLog { Finished = Rules.Quests.Count });
        var herb = Nearest(Herb);

        Me.RunTo(herb.Position);
        // The click comes only once the player stands close, so the test covers the gathering and
        // not an approach.
        Game.Until(() => (Me.Position - herb.Position).Flat.Length() < 2, "the player stands at the herb");
        herb.OnClick();

        Game.Until(() => Me.GetGoodsNum(Moonbell) == 1, "a moonbell is gathered");
    }

    // Death ends the fight: the goblin that dealt the last blow is no longer the target, and the revived player's
    // first attack does not go for it, out of the safe area, over the way to where it stands.
    [Fact]
    public void APlayerStruckDownComesBackWithNothingTargeted()
    {
        Game.EnterWorld(Realm, job: 3);
        Realm.WithAvatar(avatar => Realm.Server.World.Transfer(avatar, Wild, new Vector2(206, 195)));
        AwaitMap(Wild);
        var goblin = Nearest(Goblin);
        UIManager.Instance.SetSelectObject(goblin);
        Game.Until(() => Game.IsShown("target/figure"), "the goblin is the target");

        // Client and realm share the creature's id, which finds the realm's goblin for the one
        // selected. The wound is far beyond the player's health and is dealt in the goblin's name,
        // so the target shown is also the killer.
        Realm.WithAvatar(avatar => Realm.Server.Fights.Wound(
            avatar.Zone.All<Creature>().First(creature => creature.Id == goblin.ID), avatar, 100_000));
        Game.Until(() => Game.IsShown("btn_revive"), "the player falls");
        Game.Click("btn_revive");
        Game.Until(() => Me.IsAlive && !Game.IsShown("btn_revive"), "the player revives in the camp");

        Assert.Null(UIManager.Instance.SelectObject);
        Assert.False(Game.IsShown("target/figure"), "the goblin's plate is gone from the top of the screen");
    }

    [Fact]
    public void TheDoorsLeadThereAndBack()
    {
        Game.EnterWorld(Realm);

        Me.RunTo(Nearest(NorthGate).Position);
        AwaitMap(Wild);
        Me.RunTo(Nearest(SouthGate).Position);
        AwaitMap(Village);

        // Two more seconds in the village show that arriving by a gate does not send the player
        // straight out again.
        Game.Run(2);
        Assert.Equal(Village, Realm.WithAvatar(avatar => avatar.Zone.Map.Id));
    }

    [Fact]
    public void TheBossKillsAndThePlayerRevivesAndWalksAgain()
    {
        Game.EnterWorld(Realm);
        Realm.WithAvatar(avatar => Realm.Server.World.Transfer(avatar, Wild, new Vector2(198, 209)));
        AwaitMap(Wild);

        Me.RunTo(Nearest(Boss).Position - new Vector3(0, 0, 3));
        Game.Until(() => Me.HP < Me.MaxHP, "the boss strikes");
        // The first loss of health proves that the boss fights; with one point left, its next hit
        // kills without a long wait.
        Realm.WithAvatar(avatar => avatar.SetHp(1));
        Game.Until(() => !Me.IsAlive, "the player falls");
        Game.Run(1);
        DeathManager.Instance.OnReqReviveMessage(1);
        Game.Until(() => Me.IsAlive, "the player revives");

        Assert.Equal(Me.MaxHP, Me.HP);
        Game.Run(1.5f);
        // Checks that the revived player can move, and that the realm follows it to the same
        // place.
        WalkTo(new Vector3(200, 0, 188));
    }

    [Fact]
    public void AGoblinThatRisesBesideThePlayerIsInSightAndCanBePickedAsItStrikes()
    {
        Game.EnterWorld(Realm);
        // Beside one goblin's spawn in the camp, beyond the others' sight.
        Realm.WithAvatar(avatar => Realm.Server.World.Transfer(avatar, Wild, new Vector2(209, 191.5f)));
        AwaitMap(Wild);
        var goblin = Nearest(Goblin);
        Realm.WithAvatar(avatar =>
        {
            var inRealm = avatar.Zone.Find<Creature>(goblin.ID)!;
            // A wound of exactly the health it has left, dealt in the player's name.
            Realm.Server.Fights.Wound(avatar, inRealm, inRealm.Hp);
        });
        Game.Until(() => !goblin.SceneObject.ActiveSelf, "the goblin has fallen and gone");

        // It rises under its old id within sight of the player, who stands still, and strikes at once.
        Realm.WithAvatar(avatar => avatar.SetHp(avatar.Stats.MaxHp));
        // Health was filled just before, so any loss from here on comes from a new strike.
        Game.Until(() => Realm.WithAvatar(avatar => avatar.Hp < avatar.Stats.MaxHp), "the risen goblin strikes");
        Game.Run(0.5f);

        // The client must bring back the very object it had, not a second one under the same id.
        Assert.Same(goblin, GameObjectManager.Instance.FindMapObject<MonsterObject>(goblin.ID));
        Assert.True(goblin.SceneObject.ActiveSelf && goblin.IsAlive, "the goblin is back in sight");
        Assert.Same(goblin, Me.FindTarget(false, false));
    }

    [Fact]
    public void AWalkGoesOnAfterTheConnectionIsCut()
    {
        Game.EnterWorld(Realm);
        // Announced before the connection is cut, because the client logs this error as it goes
        // down.
        Game.Log.ExpectError("客户端断开连接");
        Me.RunTo(new Vector3(112, 0, 97));
        Game.Run(1);

        Realm.DropConnections();
        // The map is the village before and after the cut, so AwaitMap alone could pass on the old
        // state. The reconnect request has to be seen first.
        Game.Until(() => Realm.Received<com.proto.ReqReconnectMessage>().Count > 0, "the client reconnects");
        AwaitMap(Village);

        // Called for its wait alone: the walk starts once a slime is in sight again.
        Nearest(Slime);
        WalkTo(new Vector3(100, 0, 96));
    }

    /// <summary>
    /// Polls until something matches and hands back the object that ended the wait, so there is no
    /// second search that could find another one.
    /// </summary>
    private T Await<T>(Predicate<T> wanted) where T : MapObject
    {
        T? found = null;
        Game.Until(() => (found = GameObjectManager.Instance.GetNearMapObject(wanted)) is not null, "it is in sight");
        return found!;
    }

    /// <summary>
    /// Dead ones are skipped, since a fallen monster can still be known to the client.
    /// </summary>
    private MonsterObject Nearest(int model) =>
        Await<MonsterObject>(each => each.Attribute.modelId == model && each.IsAlive);

    private void AwaitMap(int map)
    {
        Game.Until(() => Realm.WithAvatar(avatar => avatar.IsPresent && avatar.Zone.Map.Id == map), "the map loads");
        // The condition above looks at the realm alone; the two seconds give the client time to
        // show the new map.
        Game.Run(2);
    }

    private void WalkTo(Vector3 goal)
    {
        Me.RunTo(goal);
        Game.Until(() => (Me.Position - goal).Flat.Length() < 0.6f, "the player arrives");
        Game.Run(0.3f);
        // The realm learns the position from messages, hence the short run before. The player may
        // stop up to 0.6 from the goal, but the realm's idea of where it stands may differ from
        // the client's by 0.5 at most.
        var believed = Realm.WithAvatar(avatar => avatar.Position);
        Assert.InRange(Vector2.Distance(believed, new Vector2(Me.Position.X, Me.Position.Z)), 0, 0.5f);
    }

    private void Use(HotKetType key, MapObject target)
    {
        var skill = Me.GetLearnedSkill(Me.GetHotkey(key))!;
        // Read before the skill is used: the realm's acceptance shows as a later end of the
        // cool-down, and without the old value there would be nothing to compare.
        var readyBefore = skill.CDEndTime;
        Game.Until(() => Me.UseSkill(skill, target: target), "the skill can be used");
        Game.Until(() => skill.CDEndTime > readyBefore, "the realm accepts the skill");
        Game.Run(1);
    }
}
