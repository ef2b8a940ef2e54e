/*
 * Checks how server records become objects in the world, and how those change, leave sight, die
 * and come back. A test builds a record with Thing and brings it in through Enter, or passes
 * messages to Hear and Sync where the moment between arrival and building matters; Run, Step and
 * Until then let the client work. State lives in shared singletons such as MsgManager and
 * PoolManager, so pools and templates are laid out before the object that uses them enters.
 * Several tests also measure allocation, and keep the building of messages outside the measured
 * part.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

public class SightTests : RegistryTest
{
    private const int Loot = 7, Glow = 3, PickUpSpark = 4030, Gold = 300;

    /// <summary>
    /// The kinds are not one to one with the classes: 1 and 33 both give a plain Monster. The types
    /// are compared exactly, so a Boss built as its base class would fail.
    /// </summary>
    [Fact]
    public void Each_kind_of_monster_record_becomes_its_class_and_the_sweep_leaves_only_the_player()
    {
        (int Kind, Type Class)[] kinds =
        [
            (1, typeof(Monster)), (30, typeof(Boss)), (10, typeof(NPC)), (5, typeof(Gather)), (8, typeof(Door)),
            (9, typeof(Block)), (13, typeof(GraveStone)), (17, typeof(Flag)), (18, typeof(Box)), (33, typeof(Monster)),
        ];

        // Ids are the kind plus 10, which keeps them apart from one another and from the drop's 3.
        // The list is made at once, since a lazy query would enter the monsters anew at every
        // later use.
        var built = kinds
            .Select(each => Enter<MonsterObject>(Thing(each.Kind + 10, ObType.Monster, Wolf, (MonsterType)each.Kind)))
            .ToList();
        Assert.Equal(kinds.Select(each => each.Class), built.Select(monster => monster.GetType()));
        // The second entry has kind 30 and so id 30 + 10 = 40, the two numbers in the name.
        Assert.Equal("M_30_40", built[1].SceneObject.Name);
        Assert.Same(built[0], Registry.GetNearMapObject<MonsterObject>());
        PoolManager.Instance.CreatePool("XT_wupinluodi_sud", new AudioClip([0], 22050));
        var drop = Enter<DropObject>(Thing(3, ObType.Drop, Coin));

        // The sweep has to clear two stores, the live objects and the records kept for them; a
        // record left behind could bring its object back.
        Registry.RemoveDiffMapObject();
        Assert.Equal([Me], Registry.GetMapObjects<MapObject>());
        Assert.Empty(Registry.allMapObjectData);
        Assert.DoesNotContain(built, monster => monster.Exists());
        Assert.False(drop.Exists());
    }

    /// <summary>
    /// Leaving sight does not destroy the object at once. The first half returns within the grace
    /// time and must find the same object, active; the second half waits the grace time out, so
    /// that a new one has to be built.
    /// </summary>
    [Fact]
    public void An_object_out_of_sight_is_kept_a_while_and_later_rebuilt_with_the_changes_it_missed()
    {
        var role = Enter<RoleObject>(Thing(7, ObType.Player, Knight));
        Sync(7, Sight.Leaves, Spot);
        Run(2);
        Sync(7, Sight.Enters, Spot);
        Run(2);
        Assert.True(role.Exists() && role.SceneObject.ActiveSelf);

        Sync(7, Sight.Leaves, Spot);
        Until(() => !role.Exists(), "it is let go");
        // No live object is left to take the new name, so it can reach the rebuilt figure only by
        // way of the stored record.
        Hear(new ResPersonAttributeChangeMessage { personId = 7, ability = { new() { type = 38, value = "Eve" } } });
        Sync(7, Sight.Enters, Spot);
        Until(() => Registry.HasMapObject(7), "it is rebuilt");
        Assert.Equal("Eve", Registry.GetRoleObject(7)!.DisName);
    }

    [Fact]
    public void A_fighter_that_comes_back_into_sight_still_has_its_fighting_stance()
    {
        const int fighting = Standing + 1;
        var wolf = Enter<Monster>(Thing(7, ObType.Monster, Wolf, MonsterType.MONSTER));

        // The wolf takes its stance while in sight, then leaves and returns with the same status.
        // Since the status does not change on the return, a client that acts only on changes would
        // leave the animator without the stance.
        Sync(wolf.ID, Sight.Unchanged, wolf.Position, fighting);
        Sync(wolf.ID, Sight.Leaves, wolf.Position, fighting);
        Sync(wolf.ID, Sight.Enters, wolf.Position, fighting);

        Assert.Equal((int)PersonBaseStatus.Fight, wolf.Animator!.GetInteger(MapObject.FightParameter));
    }

    /// <summary>
    /// The ids 4, 3, 9 and 5 stand 8, 6, 1 and 6 away. So 9 comes first, then 3 and 5, which tie
    /// and keep their order in the message, then 4.
    /// </summary>
    [Fact]
    public void Records_that_come_into_sight_are_taken_nearest_first_and_those_as_near_in_their_order()
    {
        var message = new ResMapObjectEnterMapMessage();
        foreach (var (id, away) in new[] { (4L, 8f), (3L, 6f), (9L, 1f), (5L, 6f) })
        {
            var record = Thing(id, ObType.Monster, Wolf, MonsterType.MONSTER);
            record.absInfo!.position = (Me.Position + Vector3.UnitX * away).ToProtoVector3();
            message.mapObjects.Add(record);
        }

        Hear(message);

        Assert.Equal([9L, 3L, 5L, 4L], MsgManager.Instance.AbsInfoQueue);
    }

    [Fact]
    public void A_record_announced_twice_is_refreshed_and_the_rest_of_its_message_is_kept()
    {
        // The repeated id stands first in the second message, so a failure on it would also lose
        // the record of 8 behind it. The model changes from Knight to Mage to show that the stored
        // record was refreshed.
        var again = Thing(7, ObType.Player, Mage);
        Hear(new ResMapObjectEnterMapMessage { msgType = 1, mapObjects = { Thing(7, ObType.Player, Knight) } });
        Hear(new ResMapObjectEnterMapMessage { msgType = 1, mapObjects = { again, Thing(8, ObType.Player, Mage) } });

        Assert.Equal(Mage, Registry.GetMapObjectData(7)!.person!.modelId);
        Assert.True(Registry.HasMapObjectData(8));
        Assert.Empty(MsgManager.Instance.AbsInfoQueue);
    }

    /// <summary>
    /// 2^32 + 5 loses its upper half and leaves 5, while -1 has all its bits set and becomes
    /// 4294967295 instead of staying negative.
    /// </summary>
    [Theory]
    [InlineData((1L << 32) + 5, 5)]
    [InlineData(-1, uint.MaxValue)]
    public void Max_hp_takes_the_low_32_bits_on_the_live_object_and_on_the_stored_record(long sent, long kept)
    {
        var live = Enter<Monster>(Thing(9, ObType.Monster, Wolf, MonsterType.MONSTER));
        var gone = Enter<RoleObject>(Thing(7, ObType.Player, Knight));
        // Object 7 is let go but its record stays, so the same change takes two routes: id 9 is
        // updated on the live monster, id 7 only on the stored record.
        Sync(7, Sight.Leaves, Spot);
        Until(() => !gone.Exists(), "it is let go");

        foreach (var id in new long[] { 9, 7 })
            Hear(new ResPersonAttributeChangeMessage { personId = id, ability = { new() { type = 10, value1 = sent } } });

        Assert.Equal(kept, live.MaxHP);
        Assert.Equal(kept, Registry.GetMapObjectData(7)!.person!.maxHp);
    }

    [Fact]
    public void A_flood_for_absent_objects_queues_each_once_and_a_plain_update_keeps_the_fuller_state()
    {
        // Crowd is both the first id and the number of ids: 2000 to 3999. Two rounds send 4000
        // syncs, yet the queue must hold 2000 of them, behind the newcomer.
        const long Newcomer = 900, Crowd = 2000;
        var comes = Live(Standing, Spot, Spot + Vector3.UnitZ);
        (comes.id, comes.type) = (Newcomer, Sight.Enters);
        Hear(new ResMapObjectSyncMessage { absInfos = { comes } });
        for (var round = 0; round < 2; round++)
        {
            for (var id = Crowd; id < 2 * Crowd; id++)
                Sync(id, Sight.Unchanged, Spot);
        }
        // Sent while the first state still waits, this one has to be merged with it: the newer
        // status, position and target win, but the type stays Enters. If Unchanged replaced it,
        // the news that the object came into sight would be lost.
        Sync(Newcomer, Sight.Unchanged, Spot + Vector3.UnitX, Moving, Spot + Vector3.UnitZ * 2);

        var hub = MsgManager.Instance;
        long[] expected = [Newcomer, .. Enumerable.Range((int)Crowd, (int)Crowd).Select(id => (long)id)];
        Assert.Equal(expected, hub.AbsInfoQueue);
        var waiting = hub.AbsInfoDic[Newcomer];
        var kept = (waiting.type, waiting.status, waiting.position.ToVector3());
        Assert.Equal((Sight.Enters, Moving, Spot + Vector3.UnitX), kept);
        // The target is replaced and not added to, so the first one, one unit along Z, must be
        // gone.
        Assert.Equal([Spot + Vector3.UnitZ * 2], waiting.targetPosition.Select(point => point.ToVector3()));

        // Once the routine has taken an id, a later update queues it again, behind the rest.
        Step();
        // The newcomer heads the queue, so a single step is enough for it to be taken.
        Assert.DoesNotContain(Newcomer, hub.AbsInfoQueue);
        Sync(Newcomer, Sight.Unchanged, Spot);
        Assert.Equal(Newcomer, hub.AbsInfoQueue.Last());
    }

    /// <summary>
    /// Run for a monster and a player, since both can be told to walk before they exist. The later
    /// sync has to be remembered with the waiting record and acted on once the figure has its
    /// model.
    /// </summary>
    [Theory]
    [InlineData(ObType.Monster, Wolf, MonsterType.MONSTER)]
    [InlineData(ObType.Player, Knight, default(MonsterType))]
    public void A_walk_told_of_while_a_figure_waits_to_be_made_is_walked_once_it_is_made(
        ObType type, int model, MonsterType kind)
    {
        // It comes into sight standing, and sets off before the queue has made it.
        var record = Thing(7, type, model, kind);
        record.person!.speed = 3000;
        var from = record.absInfo!.position.ToVector3();
        var to = from + new Vector3(0, 0, 6);
        Hear(new ResMapObjectEnterMapMessage { mapObjects = { record } });
        Sync(7, Sight.Unchanged, from, Moving, to);
        // Guards the premise: had the figure been made already, the test would only show an
        // ordinary walk.
        Assert.False(Registry.HasMapObject(7), "the sync came before the figure was made");

        Until(() => Registry.FindMapObject<MapObject>(7)?.MainModel is not null, "it is built");
        var figure = Registry.FindMapObject<MapObject>(7)!;
        Run(1);

        Assert.Equal(MapObject.OnGround(to), figure.Destination);
        // The exact place depends on the frames run, so two bounds stand in for it: more than 0.5
        // from the start shows that it moved, and less than the first distance of 6 from the goal
        // shows that it went the right way.
        Assert.True(figure.Position.DistanceXZ(from) > 0.5f, $"it walks, and is at {figure.Position}");
        Assert.True(figure.Position.DistanceXZ(to) < from.DistanceXZ(to), "it walks to where it was sent");
    }

    [Fact]
    public void A_boss_marks_the_owner_of_its_loot_until_it_dies()
    {
        var boss = Enter<Boss>(Thing(9, ObType.Monster, Wolf, MonsterType.BOSS));
        // The owner is set twice so that the first mark has to be taken off: a list that only grew
        // would hold both 7 and the player.
        boss.OwnerID = 7;
        boss.OwnerID = Me.ID;
        Assert.Equal([Me.ID], Registry.roleList);

        Sync(9, Sight.Unchanged, boss.Position, Dead);
        Assert.Empty(Registry.roleList);
    }

    [Fact]
    public void A_tapped_door_is_reported_and_a_plate_is_shown_though_a_manager_is_missing()
    {
        var door = Enter<Door>(Thing(8, ObType.Monster, Wolf, MonsterType.DOOR));
        door.OnClick();
        Assert.Equal(8, Assert.Single(Sent<ReqMapObjectClickMessage>()).mapObjectID);

        // From here on there is no registry. The plate call has no assertion after it; it passes
        // by not throwing.
        Registry.DestroyNow();
        new RoleObject().ShowHeadHpBar();
    }

    /// <summary>
    /// A list of ids carried over from one request to the next would show here as [5, 6] in the
    /// second.
    /// </summary>
    [Fact]
    public void Each_pick_up_that_is_sent_names_its_own_drop_alone()
    {
        MsgManager.Instance.ReqPickUpMessage(5);
        MsgManager.Instance.ReqPickUpMessage(6);

        Assert.Equal([[5L], [6L]], Sent<ReqPickUpMessage>().Select(request => request.itemids));
    }

    [Fact]
    public void A_drop_keeps_its_item_is_asked_for_once_and_goes_when_the_server_says()
    {
        PoolManager.Instance.CreatePool("XT_wupinluodi_sud", new AudioClip([0], 22050));
        var record = Thing(3, ObType.Drop, Coin);
        var drop = Enter<DropObject>(record);
        // The record still names the item after the drop was built from it, so building must not
        // write the item's own model over this field.
        Assert.Equal(Coin, record.person!.modelId);
        Assert.Equal([drop], Me.dropObjectCache);

        // Three checks bring one request: the first comes too soon after the drop appeared, the
        // second is late enough once server time has moved on by 2001, and the third finds the
        // drop already asked for.
        drop.CheckPickUp(Me.Collider);
        Assert.Empty(Sent<ReqPickUpMessage>());
        GameApp.ServerTime += 2001;
        drop.CheckPickUp(Me.Collider);
        drop.CheckPickUp(Me.Collider);
        Assert.Equal([3], Assert.Single(Sent<ReqPickUpMessage>()).itemids);

        // A drop without a time to vanish stays until the server takes it away.
        var fleeting = Thing(4, ObType.Drop, Coin);
        fleeting.person!.disappearTime = GameApp.ServerTime + 500;
        var brief = Enter<DropObject>(fleeting);
        // Long enough for the brief drop to pass its time, while the first, entered earlier but
        // with no time set, has to outlast it.
        Run(1);
        Assert.False(brief.Exists());
        Assert.True(drop.Exists());

        Hear(new ResMapObjectExitMapMessage { exitInfos = { new() { id = 3 } } });
        Assert.False(drop.Exists());
    }

    [Fact]
    public void A_drop_falls_to_where_it_is_put_and_a_second_placing_starts_the_same_fall_again()
    {
        PoolManager.Instance.CreatePool("XT_wupinluodi_sud", new AudioClip([0], 22050));
        var drop = Enter<DropObject>(Thing(3, ObType.Drop, Coin));
        // Read before the fall has run, so it is the height from which the drop starts; after 2.1
        // seconds it must lie 10 to 15 below that.
        var high = drop.Position;
        Run(2.1);
        var there = drop.Position + new Vector3(3, 0, 0);
        Assert.InRange(high.Y - drop.Position.Y, 10, 15);

        // Setting the position names the landing point and lifts the drop above it. With a landing
        // height of 0, the position read straight afterwards lies between 10 and 15, and it
        // reaches the point itself only after the next run.
        Assert.Equal(0, Allocated.During(() => drop.Position = there));
        Assert.InRange(drop.Position.Y - there.Y, 10, 15);
        Run(2.1);
        Assert.Equal(there, drop.Position);
    }

    [Fact]
    public void An_object_that_nothing_runs_takes_a_destination_without_garbage()
    {
        // Placed directly and not entered through the registry, so nothing moves it: the
        // destination is kept as set while the position stays at Spot.
        var drop = Scenery.Place(new DropObject(), Spot);

        Assert.Equal(0, Allocated.During(() => drop.Destination = Spot + Vector3.UnitX));
        Assert.Equal((Spot + Vector3.UnitX, Spot), (drop.Destination, drop.Position));
    }

    /// <summary>
    /// Follows eight drops from arrival to pick-up and compares what their lives allocate with the
    /// cost of the few objects that cannot be reused. Rounds 0 to 2 warm things up with the log on;
    /// rounds 3 to 7 are the five that count.
    /// </summary>
    [Fact]
    public void A_drop_picked_up_makes_no_more_than_its_body_and_glow_and_its_spark_flies_to_the_picker()
    {
        var (sparks, glows) = LayOutLoot();

        // The first drops meet what is made once; the last five are measured, with the log off as a player has it.
        var made = new List<long>();
        for (var round = 0; round < 8; round++)
        {
            var id = 50 + round;
            // Another's, so that auto-play does not send the player after it; the server still gives it to the player.
            var record = Thing(id, ObType.Drop, Gold);
            record.person!.dropOwnerIDs.Add(Me.ID + 1);
            var comes = new ResMapObjectEnterMapMessage { mapObjects = { record } };
            var goes = new ResMapObjectExitMapMessage { exitInfos = { new() { id = id, tid = Me.ID } } };
            // Wrapped in advance, so that the cost of the messages does not fall into the measured
            // part.
            var (arrival, departure) = (new PBMessage(comes.MessageId, comes), new PBMessage(goes.MessageId, goes));
            var idle = sparks.Count;
            (Runtime.Log.KeepOn, Log.Enabled) = (round < 3, round < 3);

            // Its coming, its glow's lighting and its going, each in the frames that they take and no more.
            DropObject? drop = null;
            made.Add(Allocated.During(() =>
            {
                NetManager.Instance.ConsumeMsg(arrival);
                // The condition also does the fetching: it looks the drop up after each step and
                // ends once the model is there.
                while ((drop = Registry.FindMapObject<DropObject>(id))?.MainModel is null)
                    Step();
                var point = drop.GetBindPos(BindPoint.Down);
                // The glow comes later than the body. A child at the lower bind point shows that
                // it has been attached; leaving before that would miss its cost.
                while (point.ChildCount == 0)
                    Step();
                NetManager.Instance.ConsumeMsg(departure);
            }));
            (Runtime.Log.KeepOn, Log.Enabled) = (true, true);

            Run(1.4);
            var flying = sparks.Count;
            Run(0.2);
            Assert.False(drop!.Exists());
            // The spark is out of its pool at 1.4 and back by 1.6: with 4 idle at the start, the
            // counts must be 3 and then 4.
            Assert.Equal((idle - 1, idle), (flying, sparks.Count));
        }

        // What the rules make new: a body with its drop and collider, and a copy of the glow with its effect.
        var rules = Allocated.During(() =>
        {
            var body = new SceneObject("");
            body.AddComponent<DropObject>();
            body.AddComponent<CapsuleCollider>();
            var glow = (SceneObject)glows.GetObject()!;
            glow.AddComponent<Effect>();
        });
        // The least of the last lives, since the player's own idling allocates now and then in one frame or another.
        Assert.InRange(made[^5..].Min(), 1, rules);
    }

    /// <summary>
    /// Runs four cycles of death and return on one monster; the first two warm up and the last two
    /// must include one that allocates nothing. Keeping the same body is part of the rule, since a
    /// new one could not be free.
    /// </summary>
    [Fact]
    public void A_monster_that_falls_and_rises_again_as_the_same_one_does_so_without_garbage()
    {
        var wolf = Enter<Monster>(Thing(7, ObType.Monster, Wolf, MonsterType.MONSTER));
        var body = wolf.SceneObject;
        Run(2);
        var made = new List<long>();
        for (var cycle = 0; cycle < 4; cycle++)
        {
            // Both messages are built before the cycle, so that only their handling is measured.
            var fall = Message(Dead, Sight.Unchanged, hp: 0, speed: 0);
            var rise = Announcement();
            (wolf.HudHead as RecordingPlate)?.Lines.Clear();
            // The cycles measured have the log off, as a player's game has it; the first keep it, for its errors.
            var isMeasured = cycle >= 2;
            (Runtime.Log.KeepOn, Log.Enabled) = (!isMeasured, !isMeasured);
            // Waits for times that never recur, such as a fight's, push the death's own out of the shared ones.
            for (var time = 0; time < 256; time++)
                Yielders.WaitForSeconds(1000 + time + cycle * 0.5f);
            // Starts as true so that a cycle that never reached the reading would fail. Despite
            // the name, false is the value wanted: it means that the body was inactive.
            var lying = true;
            void FallAndRise()
            {
                wolf.SetHP(0);
                NetManager.Instance.ConsumeMsg(fall);
                Run(5);
                // Read between the two messages, because the rise makes the body active again and
                // would hide a death that never put it away.
                lying = body.ActiveSelf;
                NetManager.Instance.ConsumeMsg(rise);
                Run(2);
            }
            if (isMeasured)
                made.Add(Allocated.During(FallAndRise));
            else
                FallAndRise();
            (Runtime.Log.KeepOn, Log.Enabled) = (true, true);

            Assert.False(lying);
            Assert.Same(body, wolf.SceneObject);
            Assert.True(body.ActiveSelf && wolf.IsAlive);
            // The 3000 comes from the announcement, and the death message had set the speed to 0.
            // Finding it in the run state shows that the new speed was taken over on rising.
            Assert.Equal(3000, (wolf.CurStatusBase as StatusRun)?.RunCoroutine?.Speed);
        }

        // The lesser of two rounds, since a collection that the tests beside it set off can spoil one.
        Assert.Equal(0, made.Min());

        PBMessage Message(int status, int type, long hp, int speed)
        {
            var state = Live(status, Spot);
            (state.id, state.type, state.hp, state.hpMax, state.speed) = (wolf.ID, type, hp, 100, speed);
            var sync = new ResMapObjectSyncMessage { absInfos = { state } };
            return new PBMessage(sync.MessageId, sync);
        }

        // A monster rises as the realm has it: announced again, its state marked back in sight.
        PBMessage Announcement()
        {
            var record = Thing(wolf.ID, ObType.Monster, Wolf, MonsterType.MONSTER);
            (record.person!.hp, record.person.maxHp) = (100, 100);
            // The state replaces the one that the record came with. Health is given both here and
            // on the person, so that the two agree that the monster is alive.
            var state = record.absInfo = Live(Standing, Spot);
            (state.id, state.type, state.hp, state.hpMax, state.speed) = (wolf.ID, Sight.Enters, 100, 100, 3000);
            var announcement = new ResMapObjectEnterMapMessage { mapObjects = { record } };
            return new PBMessage(announcement.MessageId, announcement);
        }
    }

    /// <summary>
    /// Crosses a long and a short death with a rise that is, or is not, followed at once by an
    /// attack. The attack's sync meets the rise while it is still queued, and must not make the
    /// client forget that the monster is coming back into sight.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(5, true)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_monster_that_rises_is_shown_and_picked_whatever_news_of_it_comes_before_its_turn(
        float secondsDown, bool strikesAtOnce)
    {
        const int fighting = Standing + 1;
        var wolf = Enter<Monster>(Thing(7, ObType.Monster, Wolf, MonsterType.MONSTER));
        Sync(wolf.ID, Sight.Unchanged, wolf.Position, Dead);
        Run(secondsDown);

        var rise = Thing(wolf.ID, ObType.Monster, Wolf, MonsterType.MONSTER);
        (rise.person!.hp, rise.person.maxHp) = (100, 100);
        var state = rise.absInfo = Live(Standing, wolf.Position);
        (state.id, state.type, state.hp, state.hpMax) = (wolf.ID, Sight.Enters, 100, 100);
        Hear(new ResMapObjectEnterMapMessage { mapObjects = { rise } });
        // An aggressive one is at the player in the same breath, before the queue has brought it back.
        if (strikesAtOnce)
            Sync(wolf.ID, Sight.Unchanged, wolf.Position, fighting);
        // Longer than the 5 seconds after which a death has put the body away in the test above,
        // so that a leftover of the death would have hidden the wolf again by now.
        Run(6);

        Assert.True(wolf.SceneObject.ActiveSelf && wolf.IsAlive, "it is back in sight");
        Assert.True(wolf.CanBeSelect(Me) && wolf.CanBeHurt(), "it can be aimed at");
        Assert.Same(wolf, Me.FindTarget(false, false));
    }

    /// <summary>
    /// Lines that come before there is a plate are kept by the monster, and only the last of a kind
    /// counts: "second" replaces "first" without allocating, and is written when the plate is made.
    /// </summary>
    [Fact]
    public void A_monster_writes_the_last_line_that_came_before_its_plate_and_keeps_it_without_garbage()
    {
        var wolf = Scenery.Place(new Monster());
        wolf.UpdateHeadUI("first", Hud_Type.HEAD_LITTITLE, 1);
        Assert.Equal(0, Allocated.During(() => wolf.UpdateHeadUI("second", Hud_Type.HEAD_LITTITLE, 2)));
        Assert.Null(wolf.HudHead);

        wolf.HasHeadUI = true;
        wolf.CreateHeadUI("MonsterHeadUI");
        var lines = Assert.IsType<RecordingPlate>(wolf.HudHead).Lines;
        Assert.Contains((Hud_Type.HEAD_LITTITLE, "second", 2), lines);
        Assert.DoesNotContain(lines, line => line.Text == "first");

        // Once written, it is not written again by a plate that comes back.
        var written = lines.Count(line => line.Text == "second");
        wolf.CreateHeadUI("MonsterHeadUI");
        Assert.Equal(written, lines.Count(line => line.Text == "second"));
    }

    /// <summary>
    /// With two points in the path, both are reported and the target is left out; with an empty
    /// path the target is reported alone. The targets differ, so the second report is not dropped
    /// as a repeat of the first.
    /// </summary>
    [Fact]
    public void A_move_report_names_the_points_of_its_path_or_else_its_target()
    {
        List<Vector3> path = [Spot + Vector3.UnitX, Spot + Vector3.UnitZ * 2];
        MsgManager.Instance.SendMoveMessage(Spot, 0, Vector3.One, default, 5, path, isPet: true);
        MsgManager.Instance.SendMoveMessage(Spot, 0, Vector3.One * 3, default, 5, [], isPet: true);

        var reports = Sent<ReqModifyMessage>().Where(report => report.isPet).ToArray();
        Assert.Equal(2, reports.Length);
        Assert.Equal(path, reports[0].absInfos!.targetPosition.Select(point => point.ToVector3()));
        Assert.Equal([Vector3.One * 3], reports[1].absInfos!.targetPosition.Select(point => point.ToVector3()));
    }

    [Fact]
    public void A_move_report_that_repeats_the_last_is_not_sent()
    {
        foreach (var direction in (float[])[90.4f, 90.6f, 91])
            MsgManager.Instance.SendMoveMessage(Spot, direction, Vector3.One, default, 5, null, isPet: true);

        // Only whole degrees count. 90.4 gives 90 and 91 stays 91; whichever of these 90.6
        // becomes, it matches a neighbour, so three calls leave two reports.
        var reports = Sent<ReqModifyMessage>().Where(report => report.isPet);
        Assert.Equal([90, 91], reports.Select(report => report.absInfos!.direction));
    }

    /// <summary>
    /// Rows are compared with the last move sent, at one decimal. 1.04 reads as 1.0 and 4.96 as
    /// 5.0, so the second row repeats the first, while 1.06 reads as 1.1 and 4.94 as 4.9. A height
    /// of 0.01 reads as zero, but -0.01 keeps its sign and counts as a change.
    /// </summary>
    [Fact]
    public void A_move_report_repeats_the_last_when_its_points_read_the_same_to_a_tenth()
    {
        (Vector3 Pos, Vector3 Target, bool Sent)[] moves =
        [
            (new(1, 0, 2), new(5, 0, 5), true),
            (new(1.04f, 0, 2), new(5, 0, 4.96f), false),
            (new(1.06f, 0, 2), new(5, 0, 4.96f), true),
            (new(1.06f, 0, 2), new(5, 0, 4.94f), true),
            (new(1.06f, 0.01f, 2), new(5, 0, 4.94f), false),
            (new(1.06f, -0.01f, 2), new(5, 0, 4.94f), true),
        ];
        foreach (var (pos, target, _) in moves)
            MsgManager.Instance.SendMoveMessage(pos, 0, target, default, 5, null, isPet: true);

        var reports = Sent<ReqModifyMessage>().Where(report => report.isPet);
        // The rounding serves the comparison alone: a report that goes out carries the exact
        // position, 1.06 and not 1.1.
        Assert.Equal(
            moves.Where(move => move.Sent).Select(move => move.Pos),
            reports.Select(report => report.absInfos!.position.ToVector3()));
    }

    [Fact]
    public void The_first_entry_asks_for_the_bags_once()
    {
        // The flag is cleared so that the first call counts as the first entry. The second call
        // must add nothing, or the list would read 0, 1, 0, 1.
        Registry.mainPlayerFristInscene = false;
        MsgManager.Instance.FirstEnterGame();
        MsgManager.Instance.FirstEnterGame();

        Assert.Equal([0, 1], Sent<ReqBackpackListMessage>().Select(request => request.bagType));
    }

    /// <summary>Pools a drop's model, its glow and the spark of its pick-up, and an item that shows them.</summary>
    private static (Pool Sparks, Pool Glows) LayOutLoot()
    {
        // The place in the list gives the id, starting from 1, so the coins have to stay seventh
        // to match Loot.
        string[] models = ["knight", "mage", "sword", "axe", "wings", "orb", "drop_coins"];
        new ModelTemplateData().Load([.. models.Select((name, i) => new ModelTemplate { ID = i + 1, Name = name })]);
        new EffectTemplateData().Load(
            new() { ID = Spark, EffectName = "spark" }, new() { ID = Glow, EffectName = "fx_drop_glow" },
            new() { ID = PickUpSpark, EffectName = "fx_pick_up" });
        // Ties the item to its looks: Gold points to model 7 and effect 3, which are the ids
        // loaded just above.
        new GoodsTemplateData().Load(new GoodsTemplate { q_id = Gold, c_dropmodelid = Loot, dropEffectID = Glow });
        Array.ForEach(["drop_coins", "fx_drop_glow", "fx_pick_up"], PoolSample);
        PoolManager.Instance.CreatePool("XT_wupinluodi_sud", new AudioClip([0], 22050));
        return (PoolManager.Instance.GetPool("fx_pick_up")!, PoolManager.Instance.GetPool("fx_drop_glow")!);
    }
}
