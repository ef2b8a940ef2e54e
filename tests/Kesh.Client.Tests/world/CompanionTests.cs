/*
 * Runs the sample game to check how a pet and an escort keep beside the main player, when the pet
 * casts, and how a hero's form replaces the player's body and portrait and gives them back. The
 * tests enter the world first and wait with Game.Until for the figure they need, because models
 * arrive some frames later. They then set positions, health or status by hand, and either call the
 * deciding method directly or let frames run before they look. The helpers read shared singletons
 * such as Player.MainPlayer and UIManager, so they work only after Game.EnterWorld.
 */
using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

/// <summary>How the pet and the escort keep to the side of the main player, in the sample village.</summary>
public class CompanionTests : GameTest
{
    /// <summary>
    /// Distance from the master to the side point that the pet test measures from. It has to agree
    /// with the distance the pet itself keeps, or the three cases below are measured from the wrong
    /// place.
    /// </summary>
    private const float Side = 2.5f;
    private const string PetSkill = "9501_1";
    private const int Champion = 606;
    private const int Ranger = 3;

    private static Player Me => Player.MainPlayer;

    [Theory]
    [InlineData(14, true, false)] // Far behind: put beside its master at once.
    [InlineData(4, false, true)] // A little behind: runs there.
    [InlineData(1.4f, false, false)] // Within reach of a side already: stays.
    public void APetIsPlacedRunsOrStaysByItsDistanceFromItsMastersNearestSide(float beyond, bool placed, bool runs)
    {
        Game.EnterWorld(Realm);
        Game.Until(() => Me.MainPet is PetMain { IsLoadFinished: true }, "the pet is at hand");
        var pet = (PetMain)Me.MainPet!;
        var side = Me.Position + Me.Transform.Right * Side;
        // The start lies on the line from the master through its right side, so that side is the
        // nearest one and beyond is the whole way to it. With 4, the pet stands 6.5 from its
        // master.
        var start = side + Me.Transform.Right * beyond;
        pet.Position = start;

        // A single direct call decides without a frame passing, so a pet that begins to run has
        // not moved yet and still stands at its start.
        pet.PetAI();

        // The nearest start is 1.4 from the side, so a distance under 0.5 can only come from being
        // placed there.
        Assert.Equal(placed, pet.Position.DistanceXZ(side) < 0.5f);
        Assert.Equal(runs, pet.IsInBehaviourType(BehaviourType.Run));
        Assert.Equal(!placed, pet.Position == start);
    }

    [Fact]
    public void APetTakesOnlyTheStateOfAnUpdateAndStaysWhereItIs()
    {
        Game.EnterWorld(Realm);
        Game.Until(() => Me.MainPet is PetMain { IsLoadFinished: true }, "the pet is at hand");
        var pet = (PetMain)Me.MainPet!;
        var stands = pet.Position;

        // The reported place is 9 off on two axes, almost 13 away, so a pet that took it would
        // plainly have moved.
        pet.UpdateAbsInfo(new com.proto.AbsInfo
        {
            id = pet.ID,
            status = (int)PersonBaseStatus.Fight,
            position = (stands + new Vector3(9, 0, 9)).ParseVector3(),
        });

        Assert.Equal(PersonBaseStatus.Fight, pet.FightStatus);
        Assert.Equal(stands, pet.Position);
    }

    [Fact]
    public void APetCastsOnItsMastersTargetOnlyOnceItsCoolDownHasEnded()
    {
        var (pet, slime) = BesideASelectedSlimeInAFight();

        // One frame throughout, so that the server's clock stands still.
        var now = GameApp.ServerTime;
        // An end equal to the present moment still counts as cooling down, so the entry must stay
        // untouched. One unit earlier, as set below, the pet may cast; the two steps together fix
        // the boundary.
        pet.SkillCdEndTimeDic[PetSkill] = now;
        pet.PetAI();
        Assert.Equal(now, pet.SkillCdEndTimeDic[PetSkill]);

        pet.SkillCdEndTimeDic[PetSkill] = now - 1;
        pet.PetAI();
        Assert.True(pet.SkillCdEndTimeDic[PetSkill] > now, "The pet casts, and its cool-down begins.");
        Assert.Equal(slime.ID, pet.ReqUseSkill.targetId);
        Assert.True(pet.ReqUseSkill.isPet);
    }

    [Fact]
    public void APetsCastPlayedAgainMakesNoGarbage()
    {
        Game.EnterWorld(Realm);
        Game.Until(() => Me.MainPet is PetMain { IsLoadFinished: true }, "the pet is at hand");
        var pet = (PetMain)Me.MainPet!;
        var skill = SkillTemplateData.Find(PetSkill)!;
        // Plays the skill and waits out its stiffness, given in milliseconds, and half a second
        // more, so that the pet is free again before the next cast.
        void Cast()
        {
            pet._PlaySkillActions(skill, null, pet.Position);
            Game.Run(skill.q_stiff / 1000f + 0.5f);
        }
        // Two full casts come first, so that whatever is made at first use is not counted in the
        // measurement.
        Cast();
        Cast();

        // The skill is played directly and not through Cast, because the frames that Cast runs
        // would be measured too.
        Assert.Equal(0, Allocated.During(() => pet._PlaySkillActions(skill, null, pet.Position)));
        // Shows that the measured call did play the skill; a call that did nothing would make no
        // garbage either.
        Assert.True(pet.IsInBehaviourType(BehaviourType.Skill));
        Game.Run(skill.q_stiff / 1000f + 0.5f);
        Assert.False(pet.IsInBehaviourType(BehaviourType.Skill));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APetOnItsWayToATargetThatLeavesOrDiesMeanwhileCastsNothing(bool dies)
    {
        Game.EnterWorld(Realm);
        Game.Until(() => Me.MainPet is PetMain { IsLoadFinished: true }, "the pet is at hand");
        var pet = (PetMain)Me.MainPet!;
        // Out of fight, only the slow pace would think again, and it is put off.
        pet.lastUpdateInterval = float.MaxValue;
        var slime = ASlime();
        // Six away is out of the skill's reach, so the pet has to run first, which leaves time for
        // the slime to be lost.
        pet.Position = slime.Position + new Vector3(6, 0, 0);
        pet.Idle();

        // UseSkill answers true although nothing is cast yet: setting off toward the target counts
        // as accepting the order.
        Assert.True(pet.UseSkill(SkillTemplateData.Find(PetSkill), slime, null));
        Assert.True(pet.IsInBehaviourType(BehaviourType.Run), "The pet sets off toward the slime.");
        if (dies)
            slime.SetHP(0);
        else
        {
            GameObjectManager.Instance.DestroyMapObject(new com.proto.ExitInfo { id = slime.ID });
            Game.Until(() => !slime.Exists(), "the slime is gone");
        }
        Game.Until(() => !pet.IsInBehaviourType(BehaviourType.Run), "the pet arrives");

        // A cast writes its cool-down into this table, and no earlier step of the test casts, so a
        // missing key proves that none took place.
        Assert.False(pet.SkillCdEndTimeDic.ContainsKey(PetSkill), "Nothing is cast at what has gone or died.");
    }

    [Fact]
    public void APetCastsNothingAtItsMastersTargetOnceItHasDied()
    {
        var (pet, slime) = BesideASelectedSlimeInAFight();

        // The selection outlives the death by a few frames, in which the pet decides at every one.
        slime.SetHP(0);
        pet.PetAI();

        // If the selection were gone already, the pet would lack a target for another reason and
        // the next assertion would prove nothing about death.
        Assert.Same(slime, UIManager.Instance.SelectObject);
        Assert.False(pet.SkillCdEndTimeDic.ContainsKey(PetSkill), "Nothing is cast at the fallen slime.");
        // Asked directly, without PetAI choosing the target, the pet refuses as well.
        Assert.False(pet.UseSkill(SkillTemplateData.Find(PetSkill), slime, null));
    }

    // The master fights the slime it has selected, and its pet stands idle within reach of it.
    private (PetMain Pet, Monster Slime) BesideASelectedSlimeInAFight()
    {
        Game.EnterWorld(Realm);
        Game.Until(() => Me.MainPet is PetMain { IsLoadFinished: true }, "the pet is at hand");
        var pet = (PetMain)Me.MainPet!;
        var slime = ASlime();
        UIManager.Instance.SetSelectObject(slime);
        Me.SetFightStatus(PersonBaseStatus.Fight);
        pet.Position = slime.Position + new Vector3(0.5f, 0, 0);
        // Ends whatever the pet was doing, such as running to its master, so that the first
        // decision in the test starts from rest.
        pet.Idle();
        return (pet, slime);
    }

    /// <summary>
    /// The condition stores what it finds at each look, so the monster returned is the very one
    /// whose model was seen, and it is not null once the wait has succeeded.
    /// </summary>
    private Monster ASlime()
    {
        Monster? slime = null;
        Game.Until(() => (slime = GameObjectManager.Instance.GetNearMapObject<Monster>(
            monster => monster.MonsterType == MonsterType.MONSTER))?.MainModel is not null, "a slime is in sight");
        return slime!;
    }

    /// <summary>
    /// The gaps lie on both sides of 2.5: an error of 0.2 is accepted and one of 0.4 makes the
    /// escort run, so the tolerance lies between the two.
    /// </summary>
    [Theory]
    [InlineData(2.3f, false)]
    [InlineData(2.7f, false)]
    [InlineData(2.1f, true)]
    [InlineData(2.9f, true)]
    public void AnEscortStopsAboutASidesDistanceFromItsRoleAndOtherwiseRunsToASide(float gap, bool runs)
    {
        var escort = AwakeEscort();

        escort.Position = Me.Position + AcrossTheCorner * gap;
        escort.RunToFollowTarget();
        Game.Step();

        Assert.Equal(runs, escort.IsInBehaviourType(BehaviourType.Run));
    }

    [Fact]
    public void AnEscortLeftShortWhenItsRoleStopsGoesOnToASide()
    {
        var escort = AwakeEscort();

        escort.Position = Me.Position + AcrossTheCorner * 4.5f;
        escort.StartRoutine(escort.MoveEnd());
        // Waits a little longer than the escort's own delay, so that the look falls after it has
        // decided and while it is still on its way.
        Game.Run(escort.delayTime + 0.2f);

        Assert.True(escort.IsInBehaviourType(BehaviourType.Run), "The escort does not stay behind.");
    }

    // Across the corner, so that no side point lies under its feet.
    private static Vector3 AcrossTheCorner => Vector3.Normalize(new Vector3(1, 0, 1));

    private BeautyObject AwakeEscort()
    {
        Game.EnterWorld(Realm);
        // The quest log is changed on the realm's side and the client learns of it later, hence
        // the wait for the model.
        Realm.WithAvatar(
            avatar => avatar.Character.Quest = new Kesh.Realm.QuestLog { Finished = 4, IsAccepted = true });
        Game.Until(() => Me.BeautyObject?.MainModel is not null, "the pilgrim joins the player");
        var escort = Me.BeautyObject!;
        // A move of the player's wakes it from its placing; a second later it sets off, and then it settles.
        escort.SetDestination(Me.Position, 0);
        // The wait for the end of the run must not begin at once: the escort still stands during
        // the first second, and the condition would hold before it had set off.
        Game.Run(1.5f);
        Game.Until(() => !escort.IsInBehaviourType(BehaviourType.Run), "the pilgrim settles");
        return escort;
    }

    [Fact]
    public void AHerosFormCalledOffDuringItsChangeNeverShowsAndTheRoleKeepsItsBody()
    {
        Game.EnterWorld(Realm);
        Game.Until(() => Me.MainModel is not null, "the player stands in the world");

        Me.SetHeroID(Champion);
        // One frame lets the change begin, and the form is called off before it can be completed.
        Game.Step();
        Me.SetHeroID(0);
        // Gives a champion's model that arrives late the time to show itself wrongly.
        Game.Run(2);

        Assert.False(Me.IsBeHero);
        Assert.Null(Me.CurHero);
        Assert.True(Me.MainModel!.ActiveSelf, "The player's own body shows.");
        Assert.DoesNotContain(Me.GetComponentsInChildren<HeroObject>(), form => form.MainModel is { ActiveSelf: true });
    }

    [Fact]
    public void AHeroStruckDownInItsFormStandsUpInItAgain()
    {
        Game.EnterWorld(Realm);
        Game.Until(() => Me.MainModel is not null, "the player stands in the world");
        Me.SetHeroID(Champion);
        Game.Until(() => Me.IsBeHero && HerosFormShows(), "the champion stands in for the player");

        // The wound is dealt in the realm by a creature that fights, so the client learns of the
        // death through the server.
        Realm.WithAvatar(avatar => Realm.Server.Fights.Wound(
            avatar.Zone.All<Kesh.Realm.Creature>().First(creature => creature.Rule.Fights), avatar, 100_000));
        Game.Until(() => !Me.IsAlive, "the player falls");
        DeathManager.Instance.OnReqReviveMessage(1);
        Game.Until(() => Me.IsAlive, "the player lives again");
        Game.Run(2);

        Assert.True(Me.IsBeHero, "The form outlives the death.");
        Assert.True(HerosFormShows(), "The champion shows again.");
        Assert.False(Me.MainModel!.ActiveSelf, "The player's own body stays hidden under the form.");
    }

    [Fact]
    public void ThePortraitIsTheHerosOnlyWhileTheFormLasts()
    {
        Game.EnterWorld(Realm, job: Ranger, woman: true);
        Game.Until(() => Me.MainModel is not null, "the player stands in the world");
        // Read before the change, so that the test need not know which sprite belongs to this job
        // and sex.
        var own = Portrait.SpriteName;

        Me.SetHeroID(Champion);
        Game.Until(() => Portrait.SpriteName == HeroTemplateData.GetTemplate(Champion)!.icon, "the portrait is the hero's");
        Me.SetHeroID(0);
        Game.Until(() => !Me.IsBeHero, "the player is herself again");
        // IsBeHero may drop before the portrait is written, so one more second passes before the
        // final look.
        Game.Run(1);

        Assert.Equal(own, Portrait.SpriteName);
    }

    private static Kesh.Widgets.Sprite Portrait => UIManager.Instance.GetInstantiateWindow(UI_ID_ENUM.UIMain)!
        .Transform.Require<Kesh.Widgets.Sprite>("TopLeft/player/portrait");

    private static bool HerosFormShows() =>
        Me.GetComponentsInChildren<HeroObject>().Any(form => form.MainModel is { ActiveSelf: true });
}
