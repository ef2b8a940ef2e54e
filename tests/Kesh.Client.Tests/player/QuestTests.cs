using com.proto;

namespace Kesh.Client.Tests;

public sealed class QuestTests : StoreTest
{
    private const int Slime = 2001, Boar = 2002, Tusk = 1500002;

    private static QuestManager Quests => QuestManager.Instance;

    [Fact]
    public void The_next_quest_of_a_group_takes_its_place_and_conditions_merge_by_key()
    {
        var first = Quests.AddQuestNew(Info(5001, TaskType.BRANCH));
        Quests.AddQuestNew(Info(6001, TaskType.CAMP));
        Push(new ResTaskChangeMessage { addTaskInfos = Info(5002, TaskType.BRANCH) });
        Assert.Equal([first], Quests.AllQuestList);
        Assert.True(Quests.GetContainFinishQuest(5001) && Quests.GetContainGetQuest(5002));

        var progress = new TaskRecord { modelID = 5002, state = 2, conditions = { Kill(Slime, 4), Kill(Boar, 1) } };
        Push(new ResTaskChangeMessage { taskRecord = { progress } });
        Assert.Equal(4, Assert.Single(first.questRecord!.taskConditionList).curValue);

        Push(new ResTaskChangeMessage { finishTaskIDs = { 5002 }, addTaskInfos = Info(5003, TaskType.BRANCH) });
        Assert.Equal((0, 5003), (first.modelID, Assert.Single(Quests.AllQuestList).modelID));
    }

    [Theory]
    [InlineData(TaskType.TEACHING)]
    [InlineData(TaskType.ACTIVITY)]
    public void A_quest_that_is_a_group_of_its_own_takes_the_place_of_no_other(TaskType kind)
    {
        var branch = Quests.AddQuestNew(Info(5001, TaskType.BRANCH));
        var own = Quests.AddQuestNew(Info(5005, kind));
        Quests.AddQuestNew(Info(5005, kind));

        Assert.Equal([(5001, 5), (5005, 5005)], Quests.AllQuestList.Select(quest => (quest.modelID, quest.GroupID)));
        Assert.Equal([branch, own], Quests.AllQuestList);
    }

    [Fact]
    public void A_quest_whose_pads_are_not_numbers_costs_none_of_the_quests_after_it()
    {
        new SceneObject("pads").AddComponent<TriggerTransmitManager>();
        var (broken, next) = (Info(5001, TaskType.BRANCH), Info(10001, TaskType.DAY));
        broken.taskRecord!.triggerSwitch = "3,north";
        Game.Log.ExpectError("names auto-jump pads that are not numbers: 3,north");

        Push(new ResTaskListMessage { taskInfos = { broken, next } });

        Assert.Equal([5001, 10001], Quests.AllQuestList.Select(quest => quest.modelID));
        Assert.Equal([3], TriggerTransmitManager.Instance.ReadyToShowList);
    }

    [Fact]
    public void A_kind_has_one_placeholder_however_often_it_is_counted()
    {
        foreach (var count in (int[])[0, 3, 2, 0])
            Push(new ResTaskCanAcceptCountMessage { hotKey = { new() { key = (int)TaskType.DAY, value = count } } });

        var placeholder = Assert.Single(Quests.AllQuestList);
        Assert.Equal((-10, 0), (placeholder.GroupID, placeholder.maxCount));
    }

    [Fact]
    public void A_count_goes_to_the_quests_of_its_own_group_when_the_player_has_one()
    {
        // The daily quests are numbered in the thousands of their kind, so their group is the kind.
        var daily = Quests.AddQuestNew(Info(10001, TaskType.DAY));
        Push(new ResTaskCanAcceptCountMessage { hotKey = { new() { key = (int)TaskType.DAY, value = 3 } } });

        Assert.Equal((10, 3), (Assert.Single(Quests.AllQuestList).GroupID, daily.maxCount));
    }

    [Fact]
    public void The_daily_panel_passes_to_the_next_daily_quest_but_not_to_the_next_account()
    {
        var panel = new TaskPanel();
        Quests.AddQuestNew(Info(7001, TaskType.DAY), panel);
        Assert.Same(panel, Quests.AddQuestNew(Info(8001, TaskType.DAY)).taskPanel);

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
        tasks.Pause = false;
        Game.Run(0.5f);
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UI_QuestTalk));

        WindowNoviceGuide.isGuiding = false;
        tasks.Pause = false;
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UI_QuestTalk), "the talk opens");
    }

    [Fact]
    public void A_click_tells_the_server_or_opens_the_quest_window_on_its_tab()
    {
        new UIGeneralGotoTemplateData().Load(
            new UIGeneralGotoTemplate { q_id = 107, q_uiID = UI_ID_ENUM.UIQuest, q_ui_subType = "10" });
        var (told, linked) = (new Quest(Info(5001, TaskType.MASTER)), new Quest(Info(5002, TaskType.MASTER)));
        (told.function, linked.function) = ("-1", "107");
        var opened = 0;

        Assert.False(told.OnClick(null, EQuestState.Over, runTo: true));
        Assert.True(told.OnClick(null, EQuestState.Doing, runTo: true));
        Assert.Equal(5001, Assert.Single(Sent<ReqTriggerSFunctionMessage>()).modelID);

        Assert.True(linked.OnClick(window => opened = window, EQuestState.Doing, runTo: false));
        Assert.Equal((15, TaskType.DAY), (opened, Quests.OpenQuestPanelEQuestType));
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UIQuest), "the quest window opens");
        linked.function = "108";
        Assert.False(linked.OnClick(null, EQuestState.Doing, runTo: false));
    }

    [Fact]
    public void Progress_is_worded_for_the_tracker_and_for_lists()
    {
        var quest = new Quest(Info(5001, TaskType.MASTER));
        Assert.Equal("Target: Slime [48D416](3/10)[-]", Quests.ShowQuestDist(quest).Replace(NameOf(Slime), "Slime"));
        quest.targetBrief = "Hunt ";
        Assert.Equal("Hunt [48D416](3/10)[-]", Quests.ShowQuestDist(quest));
        quest.taskTemplate = new TaskTemplate { q_level = 9 };
        Assert.Equal("Needs level 9", Quests.ShowQuestDist(quest));

        var loot = new TaskCondition { type = 43, key = Tusk, wayKey = Boar, value = 2 };
        var refine = new TaskCondition { type = 34, value = 5, curValue = 1 };
        Assert.EndsWith($"[-]\n{GoodsTemplateData.Find(Tusk)!.DisplayName} from {NameOf(Boar)} [48D416](0/2)",
            Quests.ShowQuestDist([Kill(Slime, 1), loot], usebtn: true));
        Assert.Equal("Refine equipment 5 times (1/5)", Quests.ShowQuestDist([loot, refine], usebtn: false));

        Game.Log.ExpectError("策划配置有问题");
        Assert.Equal("", Quests.ShowQuestDist([loot, new() { type = 4, key = Tusk, wayKey = 1 }], usebtn: false));

        static string NameOf(int monster) =>
            LanguageTemplateData.GetString(MonsterTemplateData.Find(monster)!.q_showname);
    }

    private static TaskCondition Kill(int monster, int done) =>
        new() { type = (int)StoryType.Quest_KillMonster, key = monster, value = 10, curValue = done };

    private static TaskInfo Info(int id, TaskType type) => new()
    {
        modelID = id,
        taskType = (int)type,
        taskRecord = new() { modelID = id, state = (int)EQuestState.Doing, conditions = { Kill(Slime, 3) } },
    };
}
