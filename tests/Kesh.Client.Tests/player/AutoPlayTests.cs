/*
 * Drives the auto-play tasks (story, journey, fight, pick-up) and checks what they choose, when
 * they give way to each other and what they send to the server. The first class plays against the
 * sample realm, where quests, maps and money are the realm's own. The others set up small worlds
 * by hand, with templates, drops, doors and foes, and then step the game or a single task. Timing
 * matters throughout: many cases place the player, end a foe or change the map between two ticks
 * of a task.
 */
using com.proto;
using Kesh.Realm;
using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

/// <summary>Auto-play in the sample world.</summary>
public sealed class AutoPlayTests : GameTest
{
    private const int Wild = 1002;

    private static Player Me => Player.MainPlayer;

    private static AITaskContainer Tasks => Me.AiTaskContainer!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Auto_play_finishes_the_story_and_goes_on_to_the_hunt(int job)
    {
        Enter(job);

        PlayTheChainOfQuests(Game, Realm);

        // The hunt is left as the only quest, which shows that each quest of the story was removed
        // once handed in.
        Assert.Equal([Hunt.Id], QuestManager.Instance.AllQuestList.Select(quest => quest.modelID));
        Assert.Equal(Wild, Me.MapModelID);
        // The client's purse must agree with the realm's own count of the coins, so rewards are
        // neither lost nor counted twice on the way.
        Assert.Equal(Realm.WithAvatar(avatar => avatar.Character.CountOf(1103001)), Me.pMoney);
    }

    /// <summary>The quest that the story leads to.</summary>
    internal static QuestRule Hunt => Rules.Quests[TestRealm.Story.Count];

    /// <summary>
    /// Leaves the story to auto-play, waits until it takes up the hunt that follows, and stops it there.
    /// </summary>
    /// <param name="handedIn">Looks at the game after each quest of the story.</param>
    internal static void PlayTheChainOfQuests(HeadlessGame game, TestRealm realm, Action? handedIn = null)
    {
        // Sends back each choice of a menu as soon as it arrives, since nobody is there to click
        // and a quest that waits on a menu would stall.
        NetManager.On<ResMapObjectMenuMessage>(menu => menu.menuChoices.ForEach(MsgManager.Instance.SendMenuQuest));

        QuestManager.Instance.AutoMasterQuest();
        // The index is the number of quests finished before this one, so the first wait, at index
        // 0, ends when the realm counts 1.
        foreach (var (index, quest) in TestRealm.Story.Index())
        {
            // Where the boss is concerned, luck must not decide the test.
            game.Until(() => realm.WithAvatar(Healed).Finished > index, $"\"{quest.Name}\" is handed in");
            handedIn?.Invoke();
        }
        game.Until(() => QuestManager.Instance.CurQuest?.modelID == Hunt.Id, "auto-play takes up the hunt");
        Tasks.StopAllAI();
        game.Run(1);

        // Called at each check of the wait, so it heals as a side effect: a player under half
        // health is filled up on the realm's side before the quest log is read.
        static QuestLog Healed(Avatar avatar)
        {
            if (Me.HP < Me.MaxHP / 2)
                avatar.SetHp((int)Me.MaxHP);
            return avatar.Character.Quest;
        }
    }

    [Fact]
    public void A_journey_crosses_the_door_and_calls_back_once()
    {
        Enter();
        var (goal, arrivals) = (new Vector3(200, 0, 188), 0);

        Me.RunTo(Wild, goal, () => arrivals++);
        Game.Until(() => arrivals > 0, "the player arrives");
        // Goes on after the arrival so that a second call of the callback would still be counted.
        Game.Run(2);

        Assert.Equal((1, Wild), (arrivals, Me.MapModelID));
        Assert.InRange(Me.Position.DistanceXZ(goal), 0, 1);
    }

    [Fact]
    public void A_task_replaces_the_one_before_and_steering_ends_it()
    {
        Enter();
        QuestManager.Instance.AutoMasterQuest();

        Me.SetAutoFight(AutoIcon.Fighting);
        // Running lists the tasks in the order of the enum's values, not in the order they were
        // started.
        Assert.Equal([AITaskType.AutoFight, AITaskType.AutoPickUp], Running());
        // The story task can still be fetched after it was replaced, but it must have let go of
        // its quest.
        Assert.Null(Tasks.GetTask<TaskStory>(AITaskType.AutoStory)!.CurQuest);

        Tasks.OnUserControlMove();
        Assert.Equal([AITaskType.AutoPickUp], Running());
        // Steering pauses the container and drops the current quest as well as the fight; picking
        // up stays.
        Assert.Equal((true, null), (Tasks.Pause, QuestManager.Instance.CurQuest));

        static IEnumerable<AITaskType> Running() => Enum.GetValues<AITaskType>().Where(Tasks.ContainsAiTask);
    }

    [Fact]
    public void An_idle_player_on_hook_takes_up_the_main_quest()
    {
        Enter();
        Me.SetHotKey(HotKetType.AutoOnHook, 1);

        Me.Idle();

        Game.Until(() => QuestManager.Instance.CurQuest is { modelID: 1001001 }, "the quest is taken up");
    }

    [Fact]
    public void Without_a_quest_an_idle_player_goes_to_the_ground_of_its_level_and_fights_there()
    {
        Enter();
        var ground = new Vector3(110, 0, 95);
        // Of the rows for the player's level, the last is the one that counts.
        new HungUpTemplateData().Load(
            Ground(1, Me.Level, "100,0,90"), Ground(2, Me.Level, "110,0,95"), Ground(3, Me.Level + 1, "90,0,90"));
        // With a quest in the list the idle player would have something else to take up than the
        // hunting ground.
        QuestManager.Instance.AllQuestList.Clear();
        Me.SetHotKey(HotKetType.AutoOnHook, 1);

        QuestManager.Instance.StartRegularlyCheck(updateLevel: true);
        Game.Until(() => Me.IsAutoFight, "auto-fight starts");
        // The fight must start at 110,0,95, from row 2. Row 1 has the same level but comes
        // earlier, and row 3 is for a level higher.
        Assert.InRange(Me.Position.DistanceXZ(ground), 0, 1);

        HungUpTemplate Ground(int id, int level, string spot) => new()
        {
            q_id = id,
            q_minlevel = level,
            q_maxlevel = level,
            q_mapid = Me.MapModelID,
            q_position = spot,
        };
    }

    private void Enter(int job = 1)
    {
        Game.EnterWorld(Realm, job: job);
        Game.Until(() => QuestManager.Instance.AllQuestList.Count > 0, "the quests arrive");
    }
}

public sealed class RouteTests : PlayerTest
{
    [Theory]
    [InlineData(9, "2 4 9")] // The first in the order of the links, although 3 leads there sooner.
    [InlineData(7, "")] // Its only door is another faction's.
    [InlineData(8, "")]
    public void A_route_is_searched_depth_first(int target, string expected)
    {
        // From 1 the search enters 2, passes over 1 as already visited, enters 4, passes over 2
        // and finds 9, so 3 is never tried. Map 7 hangs on 3 alone, by a link whose last number is
        // 2, and no link leads to 8.
        new TransmitTemplateData().Load(
            new() { mapID = 1, linkMaps = ["2,0,0", "3,0,0"] },
            new() { mapID = 2, linkMaps = ["1,0,0", "4,0,0"] },
            new() { mapID = 3, linkMaps = ["4,0,0", "9,0,0", "7,0,2"] },
            new() { mapID = 4, linkMaps = ["2,0,0", "9,0,0"] });
        Me.MapModelID = 1;
        var path = new AIFindPath { TargetMap = target };

        // An empty expectation stands for failure, and then the way must be empty too, with no
        // remains of the branches tried.
        Assert.Equal(expected != "", path.FindMapWay());
        Assert.Equal(expected, string.Join(' ', path.SelectWay));
    }
}

public sealed class PickUpTests : RegistryTest
{
    [Fact]
    public void Auto_play_fetches_the_nearest_own_drop_first_however_little_nearer_it_is()
    {
        PoolManager.Instance.CreatePool("XT_wupinluodi_sud", new AudioClip([0], 22050));

        // The player's own collector would set off for whichever drop comes first. Each drop is less than a unit
        // nearer than the one before it, and the last is two units nearer than the first.
        Me.AiTaskContainer!.StopAllAI();
        // The player's own drops lie 6.9, 6.2, 5.5 and 4.8 away, steps of 0.7. A comparison that
        // took less than a unit for equal could keep an earlier drop in front of 7.
        foreach (var (id, offset) in ((long, float)[])[(3, 6.9f), (4, -6.2f), (5, 6.5f), (6, 5.5f), (7, -4.8f)])
        {
            var drop = Thing(id, ObType.Drop, Coin);
            drop.absInfo!.position = (Spot + Vector3.UnitX * offset).ToProtoVector3();
            // Drop 5 belongs to somebody else and must not enter the cache.
            if (id == 5)
                drop.person!.dropOwnerIDs.Add(Me.ID + 1);
            Enter<DropObject>(drop);
        }
        Run(2.5);
        // The cache holds the drops in order of arrival with the nearest last, so the choice below
        // cannot come from taking the first.
        Assert.Equal([3L, 4L, 6L, 7L], Me.dropObjectCache.Select(drop => drop.ID));

        // A task made and stepped by hand, outside the container, which was emptied above.
        var pickUp = new TaskPickUp { Owner = Me };
        pickUp.Init();
        pickUp.Update();
        Until(() => Sent<ReqPickUpMessage>().Count > 0, "a drop is asked for");

        Assert.Equal([7L], Sent<ReqPickUpMessage>()[0].itemids);
        Assert.True(TaskPickUp.pauseOtherAI);
    }
}

public sealed class TravelTests : StoreTest
{
    [Fact]
    public void A_journey_called_off_during_a_change_of_map_is_not_taken_up_again()
    {
        var tasks = Player.MainPlayer.AiTaskContainer!;
        tasks.StartTask<TaskFindPath>(
            AITaskType.AutoFindPath, task => task.SetTask(2, new Vector3(30, 0, 40), null, null));
        // The change of map comes while the journey runs, and the stop comes before the journey
        // could resume. The ear is added only afterwards, so it hears nothing of the start or the
        // stop.
        tasks.OnSceneChange();
        tasks.StopAllAI();
        var ear = new SceneObject("ear").AddComponent<IconEar>();
        UIManager.AddMsgSentry("SetAutoIcon", ear);

        // Leaves time for a delayed resumption to show itself by an icon or by a current task.
        Game.Run(1.5f);

        Assert.Empty(ear.Heard);
        Assert.Equal(AIType.None, tasks.CurAiType);
    }
}

/// <summary>Hears the auto-play icon that the windows are told to show.</summary>
internal sealed class IconEar : Component
{
    public List<int> Heard { get; } = [];

    /// <summary>
    /// Reached through the message name given to AddMsgSentry, so the name and the parameter must
    /// match the message. Were it renamed, the tests that expect silence would pass without hearing
    /// anything.
    /// </summary>
    private void SetAutoIcon(int state) => Heard.Add(state);
}

public sealed class FixedFightTests : PlayerTest
{
    private const int Strike = 1, NeedsTarget = 1, StayPut = 1;

    [Fact]
    public void A_fight_kept_to_its_place_strikes_again_when_its_run_back_never_began()
    {
        Me.PubSkillID = Strike;
        Me.learnedSkills[Strike] = new() { q_skillID = Strike, q_range_limit = 4, bSelect = NeedsTarget };
        Me.SetHotKey(HotKetType.AutoFightDis, StayPut);
        Me.AiTaskContainer!.StartTask<TaskFight>(AITaskType.AutoFight, task => task.SetTask(0, null));

        // Rooted far from its place, the player cannot run back; then the server puts it back.
        (Me.CanTouchMove, Me.Position) = (false, Spot + Vector3.Right * 30);
        // Lets the fight tick while running is impossible, so that it wants to go back but no run
        // begins.
        Run(0.5);
        (Me.CanTouchMove, Me.Position) = (true, Spot);
        // Two units away with a skill that reaches 4, so the player can strike without leaving its
        // place.
        var foe = Scenery.Place(new AnimalObject { ID = 9 }, Spot + Vector3.Right * 2);
        GameObjectManager.Instance.AddMapObject(foe);

        Until(() => Sent<ReqUseSkillMessage>().Count > 0, "the player strikes");
        Assert.Equal(9, Sent<ReqUseSkillMessage>()[0].targetId);
    }

    [Fact]
    public void A_fight_kept_to_its_place_runs_back_again_and_again_without_garbage()
    {
        Me.SetHotKey(HotKetType.AutoFightDis, StayPut);
        Me.AiTaskContainer!.StartTask<TaskFight>(AITaskType.AutoFight, task => task.SetTask(0, null));
        var fight = Me.AiTaskContainer.GetTask<TaskFight>(AITaskType.AutoFight)!;
        Me.Position = Spot + Vector3.Right * 30;
        // The first update sends the player on its way back. Only the later ones, with the run
        // already begun, are measured.
        fight.Update();

        // With the log off, as a player has it: the test's tables lack the footsteps of the player's job.
        (Runtime.Log.KeepOn, Log.Enabled) = (false, false);

        Assert.Equal([0, 0], new[] { Allocated.During(fight.Update), Allocated.During(fight.Update) });
        Assert.True(Me.IsInBehaviourType(BehaviourType.Run));
    }

    [Fact]
    public void Taking_up_and_putting_down_tasks_met_before_makes_no_garbage()
    {
        var tasks = Me.AiTaskContainer!;
        Me.SetHotKey(HotKetType.AutoFightDis, StayPut);
        void TakeUpAndPutDown()
        {
            tasks.StartTask<TaskFight>(AITaskType.AutoFight, null);
            // A second start of a task already running belongs to the measured round, because it
            // takes another path than the first.
            tasks.StartTask<TaskFight>(AITaskType.AutoFight, null);
            tasks.RemoveTask(AITaskType.AutoFight);
        }
        // One round beforehand lets the container create what it keeps for later use; the measured
        // round must then allocate nothing.
        TakeUpAndPutDown();
        (Runtime.Log.KeepOn, Log.Enabled) = (false, false);

        Assert.Equal(0, Allocated.During(TakeUpAndPutDown));
        Assert.False(tasks.ContainsAiTask(AITaskType.AutoFight));
    }
}

public sealed class PathGoalTests : RegistryTest
{
    [Fact]
    public void A_journey_with_no_point_and_no_object_goes_nowhere_beside_objects_without_a_scene_id()
    {
        Enter<Monster>(Thing(9, ObType.Monster, Wolf, MonsterType.MONSTER));
        // Neither a point nor a target ID is set here, and the wolf has no scene ID set either.
        // Comparing the two unset values must not make the wolf the goal.
        var path = new AIFindPath { TargetMap = Me.MapModelID };

        Assert.Null(path.Update());
        Run(1);

        AssertAt(Spot, Me.Position);
        Assert.Empty(Me.PathPoints);
    }

    [Fact]
    public void A_door_on_the_way_is_reached_whatever_margin_the_goal_before_had()
    {
        const int Wide = 300, Stone = 77, Gate = 41, Beyond = 2;
        var gate = Spot + Vector3.UnitZ * 12;
        new MonsterTemplateData().Load(new MonsterTemplate { q_id = Wide, q_type = 1, q_radius = 3 });
        // The link names the next map and then the scene ID of the door that leads there, which is
        // how the path finds the gate among the objects.
        new TransmitTemplateData().Load(new TransmitTemplate { mapID = 1, linkMaps = [$"{Beyond},{Gate},0"] });
        var (stone, door) = (Thing(20, ObType.Monster, Wide), Thing(21, ObType.Monster, Wide));
        (stone.person!.sceneID, door.person!.sceneID, door.absInfo!.position) = (Stone, Gate, gate.ToProtoVector3());
        Registry.UpdateAddMapObjectData(stone, 0);
        Registry.UpdateAddMapObjectData(door, 0);
        Me.MapModelID = 1;

        // The stone's margin is the path's until another goal sets one.
        var path = new AIFindPath { TargetMap = 1, TargetID = Stone };
        // Aims at the stone first, whose radius of 3 gives the path a wide margin. Reset and the
        // new map then turn the same path object towards the door.
        path.Update();
        path.Reset();
        Me.Idle();
        path.TargetMap = Beyond;
        Until(() => path.Update() is null && Me.AiTaskContainer!.Pause, "the player waits at the door");

        // The bound is the player's own radius plus half a unit. With the stone's margin kept, the
        // player would stop too far out to be at the door.
        Assert.InRange(Me.Position.DistanceXZ(gate), 0, Me.Radius + 0.5f);
    }
}

public sealed class AutoFightTargetTests : PlayerTest
{
    private const int Strike = 1, NeedsTarget = 1;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_target_that_dies_while_the_player_closes_in_is_never_struck(bool another)
    {
        Me.PubSkillID = Strike;
        Me.learnedSkills[Strike] = new() { q_skillID = Strike, q_range_limit = 4, bSelect = NeedsTarget };
        // Twelve units away against a reach of 4, so the fight has to begin with a run.
        var first = Foe(7, Spot + Vector3.Right * 12);
        Me.AiTaskContainer!.StartTask<TaskFight>(AITaskType.AutoFight, task => task.SetTask(0, null));
        Run(0.5);
        Assert.True(Me.IsInBehaviourType(BehaviourType.Run));

        // Just short of its reach, so that the run would arrive before the fight's next tick.
        Me.Position = Spot + Vector3.Right * 7.9f;
        // The player stands at 7.9 and the foe at 12, which leaves 4.1, a tenth beyond the reach.
        // The target therefore dies while the run to it is still under way.
        first.OnDeath(0);
        if (another)
            Foe(8, Spot + Vector3.Left * 6);
        Run(3);

        var requests = Sent<ReqUseSkillMessage>();
        // Target 7 is the dead foe, and 0 would be a strike at nobody. With a second foe some
        // strike must follow; without one none may, and the run must have ended.
        Assert.DoesNotContain(requests, request => request.targetId is 7 or 0);
        Assert.Equal(another, requests.Count > 0);
        Assert.False(Me.IsInBehaviourType(BehaviourType.Run));
    }

    private static AnimalObject Foe(long id, Vector3 at)
    {
        var foe = Scenery.Place(new AnimalObject { ID = id }, at);
        GameObjectManager.Instance.AddMapObject(foe);
        return foe;
    }
}
