/*
 * Checks how QuestManager keeps the player's quests and what follows from a change in them:
 * windows, guides, effects, auto-play and requests to the server. Most tests add quests with
 * AddQuestNew, send a server message through Push, then read the quest list, the open windows or
 * what the realm received. QuestEar records the messages raised for the quest windows. Info and
 * With build the quests and their progress, and for most kinds the group is the id divided by
 * 1000, so 5001 and 5002 share group 5.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

public sealed class QuestTests : StoreTest
{
    /// <summary>
    /// The wording test looks these ids up in the monster and goods tables, so they must exist
    /// there.
    /// </summary>
    private const int Slime = 2001, Boar = 2002, Tusk = 1500002;

    private static QuestManager Quests => QuestManager.Instance;

    [Fact]
    public void The_next_quest_of_a_group_takes_its_place_and_conditions_merge_by_key()
    {
        var first = Quests.AddQuestNew(Info(5001, TaskType.BRANCH));
        // The player has no faction here, so this camp quest is not kept and the list below holds
        // only the first.
        Quests.AddQuestNew(Info(6001, TaskType.CAMP));
        // The Quest object of 5001 is reused for 5002: the list still holds the same instance,
        // while 5001 now counts as finished.
        Push(new ResTaskChangeMessage { addTaskInfos = Info(5002, TaskType.BRANCH) });
        Assert.Equal([first], Quests.AllQuestList);
        Assert.True(Quests.GetContainFinishQuest(5001) && Quests.GetContainGetQuest(5002));

        // The quest knows only the slime condition. Its count goes from 3 to 4, and the boar
        // condition, whose key matches nothing, is not added.
        var progress = new TaskRecord { modelID = 5002, state = 2, conditions = { Kill(Slime, 4), Kill(Boar, 1) } };
        Push(new ResTaskChangeMessage { taskRecord = { progress } });
        Assert.Equal(4, Assert.Single(first.questRecord!.taskConditionList).curValue);

        // Here 5002 is finished in the same message, so its object is emptied to zeros and 5003
        // gets a new one. A reference to a Quest held beyond its end therefore reads 0.
        Push(new ResTaskChangeMessage { finishTaskIDs = { 5002 }, addTaskInfos = Info(5003, TaskType.BRANCH) });
        Assert.Equal((0, 0, 5003), (first.modelID, first.GroupID, Assert.Single(Quests.AllQuestList).modelID));
    }

    [Theory]
    [InlineData(TaskType.TEACHING)]
    [InlineData(TaskType.ACTIVITY)]
    public void A_quest_that_is_a_group_of_its_own_takes_the_place_of_no_other(TaskType kind)
    {
        var branch = Quests.AddQuestNew(Info(5001, TaskType.BRANCH));
        // By its number 5005 would fall into group 5 and replace 5001, but these kinds use the
        // whole id as group. Adding it a second time keeps the same object.
        var own = Quests.AddQuestNew(Info(5005, kind));
        Quests.AddQuestNew(Info(5005, kind));

        Assert.Equal([(5001, 5), (5005, 5005)], Quests.AllQuestList.Select(quest => (quest.modelID, quest.GroupID)));
        Assert.Equal([branch, own], Quests.AllQuestList);
    }

    [Theory]
    [InlineData(TaskType.CAMP, 0, 0, false)]
    [InlineData(TaskType.CAMP, 3, 0, true)]
    [InlineData(TaskType.ENCOUNTER, 3, 0, false)]
    [InlineData(TaskType.ENCOUNTER, 0, 1, true)]
    public void A_faction_or_guild_quest_is_kept_only_for_a_member(TaskType kind, int faction, long guild, bool kept)
    {
        // Zero means no membership. A camp quest looks only at the faction and an encounter only
        // at the guild, so faction 3 does not help an encounter.
        Player.MainPlayer.SetFactionID(faction);
        Player.MainPlayer.SetUnionBaseInfo(new GuildBaseInfo { guildid = guild });

        Quests.AddQuestNew(Info(6001, kind));

        Assert.Equal(kept ? [6001] : [], Quests.AllQuestList.Select(quest => quest.modelID));
    }

    // Only a removal, an addition, a talk still to hold or a new daily panel changes what can be accepted.
    [Theory]
    [InlineData("progress", false)]
    [InlineData("talk", true)]
    [InlineData("removal", true)]
    [InlineData("addition", true)]
    [InlineData("panel", true)]
    public void A_change_that_can_alter_what_is_acceptable_asks_for_the_count_again(string change, bool asks)
    {
        // Adding a quest directly sends no request by itself, or the "progress" case would count
        // one.
        Quests.AddQuestNew(Info(10001, TaskType.DAY));
        var record = With(Info(10001, TaskType.DAY).taskRecord!, EQuestState.Doing);
        // The removal names 9001, which the player does not hold, and must ask all the same.
        Push(change switch
        {
            "progress" => new ResTaskChangeMessage { taskRecord = { record } },
            "talk" => new ResTaskChangeMessage { taskRecord = { With(record, EQuestState.NeeDTalk) } },
            "removal" => new ResTaskChangeMessage { delTaskIDs = { 9001 } },
            "addition" => new ResTaskChangeMessage { addTaskInfos = Info(5001, TaskType.BRANCH) },
            _ => new ResTaskChangeMessage { taskPanel = new TaskPanel() },
        });

        // The realm hears what the client sends in order, so a later request shows that no earlier one is missing.
        MsgManager.Instance.ReqTriggerSFunctionMessage(1);
        Sent<ReqTriggerSFunctionMessage>();
        Assert.Equal(asks ? 1 : 0, Realm.Received<ReqTaskCanAcceptListMessage>().Count);
    }

    [Fact]
    public void A_removal_takes_the_quests_of_a_group_it_names_with_it()
    {
        Quests.AddQuestNew(Info(5001, TaskType.BRANCH));
        Quests.AddQuestNew(Info(10001, TaskType.DAY));
        Quests.AddQuestNew(Info(20001, TaskType.BRANCH));
        // Listening starts after the quests are added, so only what the removal raises is heard.
        var ear = QuestEar.Listen();

        // The list mixes a group with a quest id: 10 is the group of 10001, while 5001 names one
        // quest. 20001 is in group 20 and stays.
        Push(new ResTaskChangeMessage { delTaskIDs = { 10, 5001 } });

        Assert.Equal([20001], Quests.AllQuestList.Select(quest => quest.modelID));
        Assert.Equal(["UpdateQuest 5001", "ShowAllQuest", "ShowAllQuest", "SetLeftMenuUI"], ear.Heard);
    }

    // A daily quest that is done opens the daily window, but not as it arrives, and not over the quest window.
    [Theory]
    [InlineData(EQuestState.Over, false, true)]
    [InlineData(EQuestState.Doing, false, false)]
    [InlineData(EQuestState.Over, true, false)]
    public void A_daily_quest_that_is_done_opens_the_daily_window(EQuestState state, bool listing, bool opens)
    {
        // Listens before the quest arrives, so the two UpdateQuest messages expected are one for
        // the arrival and one for the change.
        var ear = QuestEar.Listen();
        if (listing)
        {
            UIManager.OpenWindow(UI_ID_ENUM.UIQuest);
            Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UIQuest), "the quest window opens");
        }
        var arrived = Info(10001, TaskType.DAY);
        // The quest arrives in the tested state already, to show that even a finished one does not
        // open the window on arrival.
        arrived.taskRecord!.state = (int)state;
        Quests.AddQuestNew(arrived);
        Game.Run(0.5f);
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UI_everyDayTask));

        // Sends the same state once more; now it is a change to a quest already held, and a
        // finished one opens the window.
        Push(new ResTaskChangeMessage { taskRecord = { With(arrived.taskRecord, state) } });

        if (opens)
            Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UI_everyDayTask), "the daily window opens");
        // Gives a window that should stay closed half a second in which to appear wrongly.
        Game.Run(0.5f);
        Assert.Equal(opens, UIManager.IsActiveWindow(UI_ID_ENUM.UI_everyDayTask));
        Assert.Equal(listing ? 2 : 0, ear.Heard.Count(heard => heard == "UpdateUI"));
        Assert.Equal(2, ear.Heard.Count(heard => heard == "UpdateQuest 10001"));
    }

    // The followed quest is done: the next is taken up, the daily list shown, or an instance's end awaited. On a
    // mirror map the player also stops where it is.
    [Theory]
    [InlineData(TaskType.BRANCH, 5001, EQuestState.Over, "followed 5 going")]
    [InlineData(TaskType.BRANCH, 5001, EQuestState.Over, "followed 5 going paused standing", MapType.MirrorInstance)]
    [InlineData(TaskType.BRANCH, 5001, EQuestState.Doing, "followed 0")]
    [InlineData(TaskType.BRANCH, 6001, EQuestState.Over, "followed 0")]
    [InlineData(TaskType.INSTANCE, 5001, EQuestState.Over, "unfollowed 0 paused")]
    [InlineData(TaskType.DAY, 5001, EQuestState.Over, "followed 0 listed")]
    public void When_the_followed_quest_is_done_auto_play_goes_on_by_its_kind(
        TaskType kind, int done, EQuestState state, string outcome, MapType map = MapType.PUBLIC)
    {
        SceneManager.Instance.msgScene.mapType = map;
        // The followed quest is always 5001 in group 5; the cases with 6001 finish the other one,
        // which must set nothing going.
        Quests.CurQuest = Quests.AddQuestNew(Info(5001, kind));
        Quests.AddQuestNew(Info(6001, TaskType.EPIC));
        // Auto-play runs and the player has somewhere to go, so "paused" and "standing" can only
        // come from the change below.
        Player.MainPlayer.AiTaskContainer!.Pause = false;
        Player.MainPlayer.Destination = Player.MainPlayer.Position + new Vector3(40, 0, 0);

        Push(new ResTaskChangeMessage { taskRecord = { With(Info(done, kind).taskRecord!, state) } });

        Game.Until(() => Outcome() == outcome, $"auto-play is \"{outcome}\"");

        // Sums the state up in words of fixed order, with empty ones dropped; the expected strings
        // must keep to that order. The number is the selected group, 0 for none.
        static string Outcome() => string.Join(' ', new[]
        {
            Quests.CurQuest is null ? "unfollowed" : "followed",
            $"{Quests.selectTaskGroupID}",
            Player.MainPlayer.AiTaskContainer!.ContainsAiTask(AITaskType.AutoStory) ? "going" : "",
            Player.MainPlayer.AiTaskContainer.Pause ? "paused" : "",
            UIManager.IsActiveWindow(UI_ID_ENUM.UIQuest) ? "listed" : "",
            Player.MainPlayer.Destination == Vector3.Zero ? "standing" : "",
        }.Where(word => word != ""));
    }

    // Unasked, auto-play goes on only with the selected group: after its quest moved on, or one was added that
    // leads on, and, after a talk with none selected, with the main quest. Inside a dungeon it waits.
    [Theory]
    [InlineData("progress", 5, false, 5001)]
    [InlineData("progress", 6, false, 0)]
    [InlineData("the same progress again", 5, false, 0)]
    [InlineData("in a dungeon", 5, false, 0)]
    [InlineData("leading", 5, false, 5002)]
    [InlineData("plain", 5, false, 0)]
    [InlineData("leading", 0, true, 1001)]
    [InlineData("leading", 0, false, 0)]
    [InlineData("escort", 0, false, 100001)]
    public void A_change_goes_on_with_the_selected_group_unasked(string change, int group, bool talked, int followed)
    {
        // The follow-up task is what makes 5002 lead on. 5004 has no template and so leads
        // nowhere.
        new TaskTemplateData().Load(new TaskTemplate { q_id = 5002, q_up_task = 5003 });
        Quests.AddQuestNew(Info(1001, TaskType.MASTER));
        Quests.AddQuestNew(Info(5001, TaskType.BRANCH));
        (Quests.selectTaskGroupID, Quests.clickNPCTalk) = (group, talked);
        // A nonzero model id stands for being inside a dungeon.
        DungeonManager.Instance.CurrentModelId = change is "in a dungeon" ? 9 : 0;
        var message = new ResTaskChangeMessage
        {
            addTaskInfos = change switch
            {
                "leading" => Info(5002, TaskType.BRANCH),
                "plain" => Info(5004, TaskType.BRANCH),
                "escort" => Info(100001, TaskType.ESCORT),
                _ => null,
            },
        };
        // Raises the slime count of 5001 from the 3 it was added with to 5, which is real
        // progress.
        if (message.addTaskInfos is null)
            message.taskRecord.Add(With(Info(5001, TaskType.BRANCH).taskRecord!, EQuestState.Doing));
        // The first push uses the progress up. The followed quest is then cleared, so the second
        // push, with nothing new in it, would be seen if it set one.
        if (change is "the same progress again")
        {
            Push(message);
            Quests.CurQuest = null;
        }

        Push(message);

        // A talk is used up once it has led to the main quest: the case with talked true must end
        // with 1001 followed and clickNPCTalk false.
        Assert.Equal((followed, talked && followed == 0), (Quests.CurQuest?.modelID ?? 0, Quests.clickNPCTalk));
        // An escort is followed although no group is selected, and it also asks the server for
        // player data of type 21.
        if (change is "escort")
            Assert.Equal(21, Assert.Single(Sent<ReqLoadPlayerDataMessage>()).type1);
    }

    // Taking or finishing a quest may open the features and play the effect that wait on it. Taking one also lets go
    // of the target.
    [Theory]
    [InlineData(NewFunType.AddQuest, false, true)]
    [InlineData(NewFunType.AddQuest, true, false)]
    [InlineData(NewFunType.FinishQuest, true, true)]
    [InlineData(NewFunType.FinishQuest, false, false)]
    public void A_quest_taken_or_finished_opens_what_waits_on_it(NewFunType on, bool finish, bool opens)
    {
        SceneManager.Instance.CurrentScene = "map1";
        new EffectTemplateData().Load([new EffectTemplate { ID = 7, EffectName = "ui_aura" }]);
        // The effect and the feature below wait on the same quest and the same trigger, so a case
        // opens both or neither.
        new QuestEffectTemplateData().Load(
            new QuestEffectTemplate { q_ID = 5001, q_TriggerType = (int)on, q_PosX = "1,0,2", q_EffectId = 7 });
        PoolManager.Instance.CreatePool("ui_aura", Assets.Find<SceneObject>("ui_aura"));
        LocalSetting.SysSetting.qualityLevel = 2;
        // The player serves as the selected target, so that letting go of it can be seen.
        UIManager.Instance.SelectObject = Player.MainPlayer;
        new FunctionLimitTemplateData().Load(
            new FunctionLimitTemplate
            {
                functionID = 77,
                Type = on,
                NeedQuestID = "5001",
                ShowType = FunctionShowType.SHOW_FLY,
            });
        // A quest must be held before it can be finished. Adding it directly opens nothing and
        // keeps the target, as the case of AddQuest with finish true shows.
        if (finish)
            Quests.AddQuestNew(Info(5001, TaskType.BRANCH));

        Push(finish
            ? new ResTaskChangeMessage { finishTaskIDs = { 5001 } }
            : new ResTaskChangeMessage { addTaskInfos = Info(5001, TaskType.BRANCH) });

        Assert.Equal(opens ? [77] : [], UINewFunction.newFunctionQueue.Select(feature => feature.functionID));
        Assert.Equal(finish, UIManager.Instance.SelectObject is not null);
        if (opens)
            Game.Until(() => Effect() is not null, "the quest's effect plays");
        Assert.Equal(opens, Effect() is not null);

        // A playing effect is looked for beneath the pool's root object; null means none is
        // playing.
        static Effect? Effect() => PoolManager.Instance.RootObject.GetComponentInChildren<Effect>();
    }

    // The guide that a quest's state calls for is asked for only as the player first enters the world; here it is
    // one that the player has done, which the guide says.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quest_asks_for_its_guide_only_on_the_first_entry(bool first)
    {
        UIManager.OpenWindow(UI_ID_ENUM.UINoviceGuide, preload: true);
        Game.Until(() => WindowNoviceGuide.InstanceOrNull is not null, "the guide is there");
        // The trigger data is the id of the quest, so adding 5001 is what calls for guide group 2.
        new NoviceGuideTemplateData().Load(new NoviceGuideTemplate { GroupId = 2, TriggerType = 6, TriggerData = 5001 });
        GameApp.Account.DoneGroupIdList.Add(2);
        GameObjectManager.Instance.mainPlayerFristInscene = first;
        // The error is announced only where it is due; in the other case the assertion below
        // checks that it never came.
        if (first)
            Game.Log.ExpectError("GroupId=2");

        Quests.AddQuestNew(Info(5001, TaskType.BRANCH));

        Assert.Equal(first, Game.Log.Entries.Any(entry => entry.Text.Contains("GroupId=2")));
    }

    [Fact]
    public void A_quest_whose_pads_are_not_numbers_costs_none_of_the_quests_after_it()
    {
        // The manager has to exist, since the pads a quest names are handed to it.
        new SceneObject("pads").AddComponent<TriggerTransmitManager>();
        var (broken, next) = (Info(5001, TaskType.BRANCH), Info(10001, TaskType.DAY));
        // One good and one bad entry: 3 still reaches the waiting list, and the word after it is
        // reported.
        broken.taskRecord!.triggerSwitch = "3,north";
        Game.Log.ExpectError("names auto-jump pads that are not numbers: 3,north");

        // The broken quest comes first, so the next one shows that the loop went on.
        Push(new ResTaskListMessage { taskInfos = { broken, next } });

        Assert.Equal([5001, 10001], Quests.AllQuestList.Select(quest => quest.modelID));
        Assert.Equal([3], TriggerTransmitManager.Instance.ReadyToShowList);
    }

    [Fact]
    public void A_kind_has_one_placeholder_however_often_it_is_counted()
    {
        // A count of zero makes no placeholder where there is none.
        Count(TaskType.DAY, 0);
        Assert.Empty(Quests.AllQuestList);
        // 3 makes the placeholder, 2 reuses it, and 0 sets its count but leaves it in the list.
        foreach (var count in (int[])[3, 2, 0])
            Count(TaskType.DAY, count);

        var placeholder = Assert.Single(Quests.AllQuestList);
        // A placeholder's group is the negative of its kind, here -10 for the daily kind 10, so it
        // cannot clash with a real group.
        Assert.Equal((-10, 0), (placeholder.GroupID, placeholder.maxCount));
    }

    [Fact]
    public void A_count_goes_to_the_quests_of_its_own_group_when_the_player_has_one()
    {
        // The daily quests are numbered in the thousands of their kind, so their group is the kind.
        Count(TaskType.DAY, 2);
        var daily = Quests.AddQuestNew(Info(10001, TaskType.DAY));
        // The real quest of group 10 now takes the count of 3, while the placeholder keeps its 2.
        Count(TaskType.DAY, 3);

        Assert.Equal([(-10, 2), (10, 3)], Quests.AllQuestList.Select(quest => (quest.GroupID, quest.maxCount)));
        Assert.Same(daily, Quests.AllQuestList[1]);
    }

    [Fact]
    public void The_daily_panel_passes_to_the_next_daily_quest_but_not_to_the_next_account()
    {
        var panel = new TaskPanel();
        Quests.AddQuestNew(Info(7001, TaskType.DAY), panel);
        // This quest comes without a panel and gets the one brought by 7001, the daily quest
        // before it.
        Assert.Same(panel, Quests.AddQuestNew(Info(8001, TaskType.DAY)).taskPanel);
        Quests.AddQuestNew(Info(5001, TaskType.BRANCH));
        // Finishing a quest of another kind leaves DailyQuest alone; finishing 8001, the latest
        // daily one, clears it.
        Push(new ResTaskChangeMessage { finishTaskIDs = { 5001 } });
        Assert.NotNull(Quests.DailyQuest);
        Push(new ResTaskChangeMessage { finishTaskIDs = { 8001 } });
        Assert.Null(Quests.DailyQuest);
        Quests.AddQuestNew(Info(9001, TaskType.DAY));

        // ClearCache keeps the daily quest, while Clear drops it so that nothing passes to the
        // next account.
        Quests.ClearCache();
        Assert.NotNull(Quests.DailyQuest);
        Quests.Clear();
        Assert.Null(Quests.DailyQuest);
    }

    [Fact]
    public void A_menu_that_comes_during_a_guide_opens_when_auto_play_resumes()
    {
        var tasks = Player.MainPlayer.AiTaskContainer!;
        WindowNoviceGuide.isGuiding = true;
        Push(new ResMapObjectMenuMessage { uiType = 3, mapObjectID = 9 });
        // Resuming while the guide still runs must not open the menu.
        tasks.Pause = false;
        Game.Run(0.5f);
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UI_QuestTalk));

        WindowNoviceGuide.isGuiding = false;
        // The waiting menu opens when Pause is set to false with no guide running, so the same
        // assignment is made again.
        tasks.Pause = false;
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UI_QuestTalk), "the talk opens");
    }

    [Theory]
    [InlineData(0, UI_ID_ENUM.UINPCTalk)]
    [InlineData(3, UI_ID_ENUM.UI_QuestTalk)]
    public void Auto_play_sets_off_for_no_loot_while_the_player_talks(int menu, UI_ID_ENUM talk)
    {
        // The drop lies where the player would have to walk to it. Setting off raises the static
        // flag pauseOtherAI, which therefore shows whether the pick-up started.
        var pickUp = PickUpWithLootOutOfReach();
        Push(new ResMapObjectMenuMessage { uiType = menu, mapObjectID = 9, content = "Well met." });
        Game.Until(() => UIManager.IsActiveWindow(talk), "the talk opens");

        pickUp.Update();
        Assert.False(TaskPickUp.pauseOtherAI);

        UIManager.CloseWindow(talk);
        // The same pick-up sets off as soon as the talk is closed, so only the talk held it back.
        pickUp.Update();
        Assert.True(TaskPickUp.pauseOtherAI);
    }

    [Fact]
    public void Auto_play_sets_off_for_no_loot_while_a_touched_npc_is_yet_to_answer()
    {
        var pickUp = PickUpWithLootOutOfReach();

        UIManager.Instance.SendTouchNPC(9, MonsterType.NPC);
        // An unanswered touch holds the pick-up for about five seconds: still at 4.5, no longer at
        // 5.5.
        Game.Run(4.5f);
        pickUp.Update();
        Assert.False(TaskPickUp.pauseOtherAI);
        Game.Run(1);
        pickUp.Update();
        Assert.True(TaskPickUp.pauseOtherAI, "a touch that has no answer is not waited for long");

        // The flag is static and was raised just above, so it is lowered by hand before the second
        // half.
        TaskPickUp.pauseOtherAI = false;
        UIManager.Instance.SendTouchNPC(9, MonsterType.NPC);
        pickUp.Update();
        Assert.False(TaskPickUp.pauseOtherAI);
        // This menu type opens no window. The answer alone ends the wait, with no time passing
        // before the check.
        Push(new ResMapObjectMenuMessage { uiType = 4, mapObjectID = 9 });
        pickUp.Update();
        Assert.True(TaskPickUp.pauseOtherAI, "the answer opened nothing");
    }

    /// <summary>Auto-play's pick-up, for the main player with a drop of their own a few strides away.</summary>
    private static TaskPickUp PickUpWithLootOutOfReach()
    {
        var me = Player.MainPlayer;
        // The capital Me is an inherited id, while me is the player.
        me.SetAttribute(new() { id = Me, hp = 100, maxHp = 100 });
        var drop = new SceneObject("loot").AddComponent<DropObject>();
        drop.Transform.Position = me.Position + Vector3.UnitX * 4;
        // The pick-up finds drops through this cache, so placing the object in the scene would not
        // be enough.
        me.dropObjectCache.Add(drop);
        var pickUp = new TaskPickUp { Owner = me };
        pickUp.Init();
        return pickUp;
    }

    [Fact]
    public void A_click_tells_the_server_or_opens_the_quest_window_on_its_tab()
    {
        // Row 107 leads to the quest window, and its sub-type "10" is the number of the daily
        // kind, whose tab is expected below.
        new UIGeneralGotoTemplateData().Load(
            new UIGeneralGotoTemplate { q_id = 107, q_uiID = UI_ID_ENUM.UIQuest, q_ui_subType = "10" });
        // A function of "-1" tells the server, while a number names a row of the goto table.
        var (told, linked) = (new Quest(Info(5001, TaskType.MASTER)), new Quest(Info(5002, TaskType.MASTER)));
        (told.function, linked.function) = ("-1", "107");
        var opened = 0;

        // A quest in the Over state is not acted on. The single request found below confirms that
        // this click sent none.
        Assert.False(told.OnClick(null, EQuestState.Over, runTo: true));
        Assert.True(told.OnClick(null, EQuestState.Doing, runTo: true));
        Assert.Equal(5001, Assert.Single(Sent<ReqTriggerSFunctionMessage>()).modelID);

        Assert.True(linked.OnClick(window => opened = window, EQuestState.Doing, runTo: false));
        Assert.Equal((15, TaskType.DAY), (opened, Quests.OpenQuestPanelEQuestType));
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UIQuest), "the quest window opens");
        // No row has the id 108, so the click returns false.
        linked.function = "108";
        Assert.False(linked.OnClick(null, EQuestState.Doing, runTo: false));
    }

    [Fact]
    public void Progress_is_worded_for_the_tracker_and_for_lists()
    {
        var quest = new Quest(Info(5001, TaskType.MASTER));
        // Info gives 3 kills out of 10. The monster's name comes from the language table and is
        // swapped for a fixed word.
        Assert.Equal("Target: Slime [48D416](3/10)[-]", Quests.ShowQuestDist(quest).Replace(NameOf(Slime), "Slime"));
        // The brief replaces the target and its name, but the count is still added.
        quest.targetBrief = "Hunt ";
        Assert.Equal("Hunt [48D416](3/10)[-]", Quests.ShowQuestDist(quest));
        // A level that the player has yet to reach replaces the whole progress text.
        quest.taskTemplate = new TaskTemplate { q_level = 9 };
        Assert.Equal("Needs level 9", Quests.ShowQuestDist(quest));

        // Here key is the item to collect and wayKey the monster that drops it; with nothing
        // collected the count reads 0/2.
        var loot = new TaskCondition { type = 43, key = Tusk, wayKey = Boar, value = 2 };
        var refine = new TaskCondition { type = 34, value = 5, curValue = 1 };
        // With usebtn set, conditions stand one to a line; only the end is compared, as the slime
        // line was checked above.
        Assert.EndsWith($"[-]\n{GoodsTemplateData.Find(Tusk)!.DisplayName} from {NameOf(Boar)} [48D416](0/2)",
            Quests.ShowQuestDist([Kill(Slime, 1), loot], usebtn: true));
        // Without usebtn a single line comes out: the refining one, although the loot before it is
        // unfinished too.
        Assert.Equal("Refine equipment 5 times (1/5)", Quests.ShowQuestDist([loot, refine], usebtn: false));

        Game.Log.ExpectError("策划配置有问题");
        // A condition that cannot be worded logs an error and leaves the text empty, even with a
        // valid one before it.
        Assert.Equal("", Quests.ShowQuestDist([loot, new() { type = 4, key = Tusk, wayKey = 1 }], usebtn: false));

        static string NameOf(int monster) =>
            LanguageTemplateData.GetString(MonsterTemplateData.Find(monster)!.q_showname);
    }

    /// <summary>
    /// The message maps a kind's number to how many quests of it can be accepted.
    /// </summary>
    private void Count(TaskType kind, int count) =>
        Push(new ResTaskCanAcceptCountMessage { hotKey = { new() { key = (int)kind, value = count } } });

    /// <summary>
    /// Makes a new record and leaves the given one as it was. Conditions are not copied but set to
    /// 5 slimes, so against the 3 from Info it counts as progress.
    /// </summary>
    private static TaskRecord With(TaskRecord record, EQuestState state) => new()
    {
        modelID = record.modelID,
        state = (int)state,
        conditions = { Kill(Slime, 5) },
    };

    /// <summary>
    /// The goal is fixed at 10 kills, so done must stay below that for an unfinished condition.
    /// </summary>
    private static TaskCondition Kill(int monster, int done) =>
        new() { type = (int)StoryType.Quest_KillMonster, key = monster, value = 10, curValue = done };

    /// <summary>
    /// The id is repeated in the record, which is how later progress finds its quest.
    /// </summary>
    private static TaskInfo Info(int id, TaskType type) => new()
    {
        modelID = id,
        taskType = (int)type,
        taskRecord = new() { modelID = id, state = (int)EQuestState.Doing, conditions = { Kill(Slime, 3) } },
    };
}

/// <summary>Hears what the quest windows are told.</summary>
internal sealed class QuestEar : Component
{
    /// <summary>
    /// Kept in the order heard, which the removal test compares in full.
    /// </summary>
    public List<string> Heard { get; } = [];

    public static QuestEar Listen()
    {
        var ear = new SceneObject("quest ear").AddComponent<QuestEar>();
        // A message reaches the method of the same name on the listening component, so these
        // strings and the private methods below must be renamed together.
        foreach (var name in (string[])["UpdateUI", "UpdateQuest", "ShowAllQuest", "SetLeftMenuUI"])
            UIManager.AddMsgSentry(name, ear);
        return ear;
    }

    private void UpdateUI() => Heard.Add(nameof(UpdateUI));

    /// <summary>
    /// Writes the id down at once, because a finished quest's object is later emptied and would
    /// read 0.
    /// </summary>
    private void UpdateQuest(Quest quest) => Heard.Add($"{nameof(UpdateQuest)} {quest.modelID}");

    private void ShowAllQuest() => Heard.Add(nameof(ShowAllQuest));

    private void SetLeftMenuUI() => Heard.Add(nameof(SetLeftMenuUI));
}
