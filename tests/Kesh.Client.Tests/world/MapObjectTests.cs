/*
 * Checks the state that map objects keep and what they show: status, position, enmity, name
 * plates, buffs, effects and casts. Objects are placed in a bare scene or spawned from a record,
 * then given the same updates that the server would send, and time is stepped where models or
 * effects need frames. Several tests measure allocation; these first run the code once or more and
 * prepare their delegates and messages beforehand, so that the measured call contains nothing but
 * the repeated work.
 */
namespace Kesh.Client.Tests;

public sealed class MapObjectTests : WorldObjectTest
{
    [Fact]
    public void AStatusIsSplitAndRestrictsByItsRows()
    {
        // The rows forbid one thing each, so the result below shows that the restrictions of
        // different parts of a status add up while jumping, which neither row forbids, stays
        // allowed.
        new BehaviorTemplateData().Load(
            new() { q_id = PersonBaseStatus.STATIC_FAINT, NoMove = true },
            new() { q_id = PersonBaseStatus.Fight, NoRide = true });
        var listener = Scenery.Place(new FightListener());
        var thing = Scenery.Place(new MapObject());

        // The number is read in pairs of digits: 123461 gives 12 for the base, 34 for the
        // behaviour and 61 for the fight status.
        thing.SetServerState(123461);
        // The same status again is no change, so the listener still counts 1.
        thing.SetServerState(123461);
        Assert.Equal((12, 34, 61), ((int)thing.BaseStatus, (int)thing.BehaveStatus, (int)thing.FightStatus));
        Assert.Equal((false, false, true), (thing.CanMove(), thing.CanRide(), thing.CanJump()));
        Assert.Equal(1, listener.Changes);

        thing.SetServerState(Moving);
        Assert.True(thing.CanMove() && thing.CanRide());
    }

    /// <summary>
    /// The limit itself does not count as far off: 10 stays and 10.01 jumps. An update of type 1 is
    /// a refresh, which moves the object even from 1 away.
    /// </summary>
    [Theory]
    [InlineData(10, 0, false)]
    [InlineData(10.01f, 0, true)]
    [InlineData(1, 1, true)]
    public void AnUpdateMovesAnObjectAtOnceOnlyIfItIsFarOffOrRefreshed(float drift, int type, bool jumps)
    {
        var thing = Scenery.Place(new MapObject(), Spot);
        var (reported, goal) = (Spot + new Vector3(drift, 0, 0), new Vector3(1, 0, 2));
        var live = Live(Moving, reported, goal);
        (live.type, live.hp, live.hpMax) = (type, 3, 4);

        thing.UpdateAbsInfo(live);
        Assert.Equal(jumps ? reported : Spot, thing.Position);
        Assert.Equal(goal, thing.Destination);
        // Health is taken from a refresh alone; a plain update leaves it at 0/0 although it
        // carries 3 and 4.
        Assert.Equal(type == 1 ? "3/4" : "0/0", thing.CurHPMaxHpValue());
    }

    [Fact]
    public void ACorpseIgnoresTargetsAndOwnersAndStaysDeadWhenRefreshed()
    {
        var thing = Scenery.Place(new MapObject(), Spot);
        // Type 1 makes this a refresh, and still the dead object keeps its own spot as destination
        // and takes no owner.
        var live = Live(Dead, Spot, new Vector3(1, 0, 2));
        (live.type, live.ownerId) = (1, 9);

        thing.UpdateAbsInfo(live);
        Assert.Equal((false, Spot, 0), (thing.IsAlive, thing.Destination, thing.OwnerID));
        Assert.False(thing.CanBeHurt());
    }

    /// <summary>
    /// A side other than NONE decides before the mode: two attackers are no enemies even under ALL,
    /// while ATTACK and NEUTRAL are enemies even within guild 4. Without sides the mode decides by
    /// its group, and 0 means having none, so two roles with guild 0 are enemies under GUILD_MODE.
    /// </summary>
    [Theory]
    [InlineData(PkStateType.ALL, FightGroup.ATTACK, 1, 1, false)]
    [InlineData(PkStateType.GUILD_MODE, FightGroup.ATTACK, 4, 4, true, FightGroup.NEUTRAL)]
    [InlineData(PkStateType.PEACE, FightGroup.NONE, 0, 0, false)]
    [InlineData(PkStateType.GUILD_MODE, FightGroup.NONE, 0, 0, true)]
    [InlineData(PkStateType.GUILD_MODE, FightGroup.NONE, 4, 4, false)]
    [InlineData(PkStateType.GUILD_MODE, FightGroup.NONE, 4, 5, true)]
    [InlineData(PkStateType.CAMP, FightGroup.NONE, 1, 2, true)]
    [InlineData(PkStateType.CAMP, FightGroup.NONE, 3, 3, false)]
    [InlineData(PkStateType.TEAM, FightGroup.NONE, 0, 0, true)]
    [InlineData(PkStateType.TEAM, FightGroup.NONE, 4, 4, false)]
    public void RolesAreEnemiesByTheirSideAndMode(
        PkStateType mode, FightGroup side, int mine, int theirs, bool hostile, FightGroup? theirSide = null)
    {
        Assert.Equal(hostile, Member(7, mine).IsEnemy(Member(8, theirs, theirSide ?? side)));

        // Guild, faction and team get the same number, so a row works whichever of them its mode
        // compares.
        RoleObject Member(long id, int group, FightGroup? own = null)
        {
            var role = Scenery.Place(new RoleObject { ID = id, pkStateType = mode, FightGroup = own ?? side });
            role.SetUnionBaseInfo(new() { guildid = group });
            role.SetFactionID(group);
            role.SetTeamID(group);
            return role;
        }
    }

    [Fact]
    public void HidingOtherPlayersPetsHidesOnlyPets()
    {
        // Set before the records are applied, since the look at HideScreenModel follows them at
        // once.
        LocalSetting.SysSetting.hideModelOtherPet = true;
        var hidden = new[] { ObType.Player, ObType.Monster, ObType.Pet }.Where(type => Hides(new AnimalObject(), type));
        Assert.Equal([ObType.Pet], hidden);
        Assert.False(Hides(new PetMain(), ObType.Pet), "the player's own pet still shows");

        static bool Hides(AnimalObject thing, ObType type)
        {
            var record = Record();
            record.type = (int)type;
            thing.ID = record.id;
            Scenery.Place(thing, Spot).SetMapObjectData(record);
            return thing.HideScreenModel;
        }
    }

    [Fact]
    public void ARenameLastsAndTheRecordOutlivesItsObject()
    {
        var record = Record();
        var role = Spawn<RoleObject>(record);

        role.DisName = "Bea";
        role.Destroy();
        // The new name was written through to the record that the role was spawned from, and
        // destroying the role leaves it there.
        Assert.Equal("Bea", record.person!.name);
    }

    [Fact]
    public void TheNameInThePlatesColourIsKeptUntilTheNameChanges()
    {
        var role = Spawn<RoleObject>(Record());
        // This first reading also builds the text, so the measured one below can hand out the kept
        // string.
        Assert.Equal(MapObject.NameColorTag + "Ada", role.TaggedName);

        // Auto-fight selects a target at every kill, and its bar is written with this name each time.
        Assert.Equal(0, Allocated.During(() => _ = role.TaggedName));
        role.DisName = "Bea";
        // The kept text must be dropped on a rename, or the plate would go on showing Ada.
        Assert.Equal(MapObject.NameColorTag + "Bea", role.TaggedName);
    }

    [Fact]
    public void ThePlateSurvivesChangesOfModelAndGoesBackToItsPool()
    {
        var role = Spawn<RoleObject>();
        var plate = Assert.IsType<RecordingPlate>(role.HudHead);
        Assert.True(plate.IsShown, "the plate is back after the birth");
        Assert.Contains((Hud_Type.HEAD_DISNAME, "[B6FDF9FF]Ada", 0), plate.Lines);

        role.DestroyModel();
        // Without a model the plate hangs on the role itself; left on the old model's point, it
        // would have gone away with that model.
        Assert.Equal(role.Transform, plate.Transform.Parent);
        role.SetTransferModelID(Mage);
        Until(() => role.MainModel?.Name == "mage", "the new model arrives");
        Assert.Equal(role.BodyPoint!.Up, plate.Transform.Parent);

        role.Destroy();
        // The destruction needs a frame before the plate is back in its pool.
        Step();
        Assert.True(plate.RequireComponent<PoolObject>().recycled);
    }

    [Fact]
    public void APlateThatComesBeforeTheModelWaitsForIt()
    {
        var animal = Scenery.Place(new AnimalObject { BaseStatus = PersonBaseStatus.STATIC_IDLE });
        animal.HasHeadUI = true;
        Until(() => animal.HudHead is RecordingPlate { IsShown: false }, "the plate arrives, hidden");

        animal.SetModelID(Knight);
        Until(() => animal.HudHead is RecordingPlate { IsShown: true }, "the plate shows");
    }

    [Fact]
    public void BuffsHoldTheirCarrierAndTakeOnlyTheirOwnEffectsAway()
    {
        // Both effects use the same Spark, at different points, so that removing one buff puts the
        // other's effect at risk.
        new EffectPlayTemplateData().Load(
            new() { effectPlayId = 1, EffectID = Spark, BindPos = BindPoint.Up, bLoop = 1, ETYPE = 1, Scale = 1 },
            new() { effectPlayId = 2, EffectID = Spark, BindPos = BindPoint.Down, bLoop = 1, ETYPE = 1, Scale = 1 });
        // The first buff holds its carrier through its fight state; the second changes the
        // experience rate, where 5000 comes out as 0.5.
        new BuffTemplateData().Load(
            new() { q_id = 1, q_buff_id = 1, q_buff_level = 1, q_buffeffect = 1, q_fight_state = "1" },
            new() { q_id = 2, q_buff_id = 2, q_buff_level = 1, q_buffeffect = 2, q_ability = "440_5000" });
        var role = Spawn<RoleObject>();

        role.AddBuff(new BasicBuff(11, 1, 0, 1, 5, 1, 0, 0));
        role.AddBuff(new BasicBuff(12, 2, 0, 1, 5, 1, 0, 0));
        // Buff 12 comes a second time with 9 and 3 in place of 5 and 1. The remaining time is
        // renewed to 9, the overlay stays 1, and the count of effects stays at two.
        role.AddBuff(new BasicBuff(12, 2, 0, 1, 9, 3, 0, 0));
        Step(3);
        Assert.Equal((false, 0.5f, 2), (role.CanMove(), role.ExpRate, role.GetEffectCount(Spark)));
        Assert.Equal((9, 1), (role.Buffs[12].RemainderTime, role.Buffs[12].BuffOverlay));

        role.RemoveBuff(11);
        Assert.True(role.CanMove());
        // The effect carries the id of its buff, by which the right one is taken away although
        // both share an EffectID.
        Assert.Equal(12, Assert.Single(role.GetComponentsInChildren<Effect>()).ID);
    }

    [Fact]
    public void ABodyWithoutBuffsShowsAndLosesThemWithoutMakingTheirTable()
    {
        // The first use is made on another body, so that the measured one has never been asked
        // about buffs.
        var first = Spawn<RoleObject>();
        first.ShowBuffEffect();
        first.RemoveBuff(11);
        var role = Spawn<RoleObject>();

        Assert.Equal(0, Allocated.During(role.ShowBuffEffect));
        Assert.Equal(0, Allocated.During(() => role.RemoveBuff(11)));
        // Read last, so that asking for the table cannot disturb the measurements.
        Assert.Empty(role.Buffs);
    }

    [Fact]
    public void ABodysStatesAreAskedAboutWithoutMakingAViewOfTheirTable()
    {
        var body = Scenery.Place(new Monster());
        Action arrival = () => { };
        // Asking for one state beforehand gets the body's states made outside the measurement.
        Assert.NotNull(body.GetStatusBase(StatusType.Run));

        // Begins as true, so that the false below can only come from the call.
        var awaits = true;
        Assert.Equal(0, Allocated.During(() => awaits = body.AwaitsArrival(arrival)));
        Assert.False(awaits);
    }

    [Fact]
    public void EffectsAreLimitedByQualityAndByCopies()
    {
        var role = Spawn<RoleObject>();
        role.PlayManagerEffect(Spark, true, effect => effect.EffectPointType = EffectPointType.BodyPointFollow);
        Step(3);
        // A copy is playing already, and with only set a second one is refused.
        Assert.False(role.PlayManagerEffect(Spark, only: true));

        // At this quality the effect is refused even where copies are allowed, unless it is
        // forced.
        LocalSetting.SysSetting.qualityLevel = (byte)QualityLevel.Default;
        Assert.False(role.PlayManagerEffect(Spark, only: false));
        Assert.True(role.PlayManagerEffect(Spark, only: false, forcedPlay: true));
    }

    [Fact]
    public void AnEffectPlayedAtAPointFromAReadyPoolMakesNothingOnceItsCopyIsBack()
    {
        Effect? played = null;
        // The delegate is made once here, since a lambda written inside Play would be counted as
        // garbage. It ends the effect after 500 milliseconds, so the second run in the loop brings
        // the copy back to its pool.
        Action<Effect> remember = effect => (played = effect).SetLastTime(500);
        void Play() => Spot.PlayerEffect(Spark, remember);
        for (var i = 0; i < 2; i++)
        {
            Play();
            Run(1);
        }

        Assert.Equal(0, Allocated.During(Play));
        // Shows that the measured call really played: an effect of the right kind stands active in
        // the world.
        Assert.Equal((Spark, EffectPointType.World), (played!.EffectID, played.EffectPointType));
        Assert.True(played.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A count of -1 is treated like 1, giving a single effect without a turn.
    /// </summary>
    [Theory]
    [InlineData(5, "-30 -15 0 15")]
    [InlineData(1, "0")]
    [InlineData(-1, "0")]
    public void AFanSpreadsAboutTheCastersFacing(int projectiles, string yaws)
    {
        var role = Spawn<RoleObject>();
        var fan = new SkilleffectTemplate { EffectID = Spark, q_BallisticNumber = projectiles, q_BallisticAngle = 15 };
        var seen = new List<float>();

        role.PlayManagerSkillEffect(new SkillTemplate(), fan, null, Spot, effect => seen.Add(effect.Dir.Y));
        Step(3);
        Assert.Equal(yaws, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACastFollowsItsWarningUnlessTheCasterDies(bool dies)
    {
        var role = Spawn<RoleObject>();
        var skill = new SkillTemplate { iswarning = true, warning_time = 1500 };
        skill.skillEffects.Add(new() { EffectID = Spark, LastTime = 5000, ETYPE = EffectPointType.BodyPointFollow });

        role.PlaySkill(skill, null, Spot + Vector3.Right);
        // The warning lasts 1500 milliseconds. At 1.4 seconds the caster has turned to the target
        // but no effect exists yet; at 1.6 the cast must have followed.
        Run(1.4);
        Near.Equal(Vector3.Right, role.Transform.Forward);
        Assert.Equal(0, role.GetEffectCount(Spark));

        // Health changes in the last tenth of a second, so the caster's life has to be checked
        // when the warning ends and not just when it starts.
        role.SetHP(dies ? 0 : 1);
        Run(0.2);
        Assert.Equal(dies ? 0 : 1, role.GetEffectCount(Spark));
    }

    [Fact]
    public void ACastPlayedAgainMakesOnlyItsFreshSetOfHurtIds()
    {
        var role = Spawn<RoleObject>();
        var skill = new SkillTemplate();
        const EffectPointType onTheBody = EffectPointType.BodyPointFollow;
        // Three projectiles and one further effect make four in a cast, which must share one set
        // of hurt ids and report one arrival between them.
        skill.skillEffects.Add(new() { EffectID = Spark, LastTime = 100, q_BallisticNumber = 3, ETYPE = onTheBody });
        skill.skillEffects.Add(new() { EffectID = Spark, LastTime = 100, ETYPE = onTheBody });
        var (arrivals, sets) = (0, new List<HashSet<long>>());
        Action arrived = () => arrivals++;
        void Cast()
        {
            role._PlaySkillEffect(skill, null, Spot, arrived);
            // Reading HurtIDs hands the set out, after which a later cast may not reuse it. That
            // is why the measured cast makes a new one here, but none in the next test, where
            // nothing is read beforehand.
            sets.Add(Assert.Single(role.GetComponentsInChildren<Effect>().Select(effect => effect.HurtIDs).Distinct()));
            Run(0.5);
            Assert.Equal(0, role.GetEffectCount(Spark));
        }

        Cast();
        // Measures what an empty set costs on the running platform, so that the expectation is not
        // a fixed number of bytes.
        var emptySet = Allocated.During(() => GC.KeepAlive(new HashSet<long>()));
        Assert.Equal(emptySet, Allocated.During(() => role._PlaySkillEffect(skill, null, Spot, arrived)));
        Run(0.5);
        Cast();

        // Two calls of Cast and the measured one make three casts, and so three arrivals.
        Assert.Equal(3, arrivals);
        Assert.NotSame(sets[0], sets[1]);
    }

    [Fact]
    public void ACastsUnreadSetOfHurtIdsServesALaterCastOnceNoEffectOfItsHoldsIt()
    {
        var (role, other) = (Spawn<RoleObject>(), Spawn<RoleObject>());
        var skill = new SkillTemplate();
        skill.skillEffects.Add(new() { EffectID = Spark, LastTime = 100, ETYPE = EffectPointType.BodyPointFollow });
        // Two casts that run out fill the pools and leave behind sets that no effect holds and no
        // one has read.
        for (var i = 0; i < 2; i++)
        {
            role._PlaySkillEffect(skill, null, Spot);
            Run(0.5);
        }

        Assert.Equal(0, Allocated.During(() => role._PlaySkillEffect(skill, null, Spot)));

        // Another's cast meanwhile takes the set that the last cast let go, not the one that is held.
        other._PlaySkillEffect(skill, null, Spot);
        var (held, taken) = (Assert.Single(role.GetComponentsInChildren<Effect>()).HurtIDs,
            Assert.Single(other.GetComponentsInChildren<Effect>()).HurtIDs);
        // Had both effects shared one set, a hit noted for one caster would have kept the other
        // from striking the same target.
        Assert.NotSame(held, taken);
        Assert.Empty(held);
    }

    [Fact]
    public void ARenewedBuffUpdatesTheRecordThatItsCarrierKeepsWithoutMakingAnother()
    {
        new BuffTemplateData().Load([new() { q_id = 1, q_buff_id = 1, q_buff_level = 1 }]);
        var role = Spawn<RoleObject>();
        GameObjectManager.Instance.AddMapObject(role);
        // Builds a change for buff 11 on person 7, who has to be the role registered above. Type 1
        // adds the buff and type 2 renews it.
        static com.proto.ResBuffChangeMessage Change(int type, long end) => new()
        {
            buffInfo = { new() { type = type, personId = 7, buff = new() { buffId = 11, modelId = 1, bufflv = 1, remain = end } } },
        };
        // Made before the measurement, so that the messages themselves are not counted.
        var (added, renewed, renewedAgain) = (Change(1, 5_000), Change(2, 9_000), Change(2, 12_000));
        GameObjectManager.Instance.BuffChangeMessage(added);
        var kept = role.Buffs[11];
        GameObjectManager.Instance.BuffChangeMessage(renewed);

        Assert.Equal(0, Allocated.During(() => GameObjectManager.Instance.BuffChangeMessage(renewedAgain)));
        // The record taken after the first message is still the one in the table, so whoever holds
        // it sees the renewed end time.
        Assert.Same(kept, Assert.Single(role.Buffs.Values));
        Assert.Equal((12_000, 1), (kept.endTime, kept.Level));
    }

    [Fact]
    public void ABuffThatComesAndGoesAgainAndAFightStatusThatChangesMakeNoGarbage()
    {
        new EffectPlayTemplateData().Load(
            [new() { effectPlayId = 1, EffectID = Spark, BindPos = BindPoint.Down, bLoop = 1, ETYPE = 1, Scale = 1 }]);
        new BuffTemplateData().Load([new() { q_id = 1, q_buff_id = 1, q_buff_level = 1, q_buffeffect = 1 }]);
        var listener = Scenery.Place(new FightListener());
        var role = Spawn<RoleObject>();
        var buff = new BasicBuff(11, 1, 0, 1, 5, 1, 0, 0);
        var shown = 0;
        // Brings the buff and the fight status and takes them back, so that a second run starts
        // from the same state. The count of effects is added while the buff lasts and subtracted
        // after its removal, so a leftover effect would lower the sum.
        void Churn()
        {
            role.AddBuff(buff);
            shown += role.GetEffectCount(Spark);
            role.SetFightStatus(PersonBaseStatus.Fight);
            role.RemoveBuff(11);
            role.SetFightStatus(PersonBaseStatus.Nofight);
            shown -= role.GetEffectCount(Spark);
        }

        Churn();
        Assert.Equal(0, Allocated.During(Churn));
        // Two runs show one effect each and leave none, which gives 2; each changes the fight
        // status twice, which gives 4.
        Assert.Equal((2, 4), (shown, listener.Changes));
    }

    /// <summary>
    /// Counts the fight status changes announced through UIManager.
    /// </summary>
    private sealed class FightListener : Component
    {
        public int Changes { get; private set; }

        /// <summary>
        /// The message is registered under the method's name, so renaming the method also changes
        /// the message it listens for.
        /// </summary>
        public override void OnCreate() => UIManager.AddMsgSentry(nameof(OnFightStatusChanged), this, 2);

        public void OnFightStatusChanged(long id, PersonBaseStatus status) => Changes++;
    }
}
