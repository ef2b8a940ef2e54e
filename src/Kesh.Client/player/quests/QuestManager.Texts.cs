/*
 * Words the progress, kind and state of quests with texts from the language table. Both
 * ShowQuestDist methods go through the conditions in order: the one for a quest uses TrackerLine,
 * the one for a bare list tries Sentence first and then ListEntry. Label supplies the words for
 * what is asked, and gives null when a monster or item has no template row. Each caller treats
 * that null in its own way, and for a Quest_Collect condition it counts as a configuration error.
 */
using static LanguageTemplateData;
using static StoryType;
using TaskCondition = com.proto.TaskCondition;

public partial class QuestManager
{
    private const int DoneText = 600003, NotTakenText = 600004, UnderWayText = 600046;
    private const int TargetText = 600006, TalkText = 600009, CatchText = 600886, InstanceText = 601100;
    private const int UseOnText = 600014, UseText = 600015;
    private const int GatherText = 600016, LootText = 600047, GatherFromText = 600048;
    private const int HandInText = 601611, NeedsLevelText = 601612;
    private const int TowerText = 70070158, InstanceRunsText = 70070159, StrengthenText = 70070160;
    private const int RefineText = 70070161, KillKindText = 70070162, MountStarsText = 70070163;
    private const int EnterMapText = 70070164, JoinDungeonText = 70070168;

    /// <summary>The progress of a quest, a line for each condition.</summary>
    public string ShowQuestDist(Quest? quest)
    {
        // A missing quest, one without a task record and one without a quest record all give an
        // empty text.
        if (quest is not { taskRecord: not null, questRecord.taskConditionList: var conditions })
            return "";
        // A level that is too low hides all progress: at level 30, a quest with q_level 35 shows
        // only the text filled with 35. Without a template row there is no such check.
        if (quest.taskTemplate is { } row && Player.MainPlayer.Level < row.q_level)
            return Format(NeedsLevelText, row.q_level);
        if (quest is { taskType: TaskType.BRANCH_COPY, isComplete: true })
            return GetString(HandInText);

        // A quest with its own brief needs no labels, so its conditions mostly add just their
        // counts after it.
        var isLabelled = string.IsNullOrEmpty(quest.targetBrief);
        var lines = string.Concat(conditions.Select(condition => TrackerLine(condition, isLabelled)));
        // Counted lines each end with a line break; the last one is cut so that the text does not
        // end in an empty line.
        return quest.targetBrief + (lines.EndsWith('\n') ? lines[..^1] : lines);
    }

    /// <summary>The progress of some conditions. One that has a whole sentence replaces those before it.</summary>
    /// <param name="usebtn">Whether a count of kills ends its line.</param>
    public string ShowQuestDist(List<TaskCondition> conditions, bool usebtn)
    {
        var text = "";
        foreach (var condition in conditions)
        {
            // One bad condition discards the whole text, including what was built from those
            // before it.
            if (IsMisconfigured(condition))
                return "";
            // The + binds tighter than the ??, so a sentence replaces the text so far, while a
            // list entry is appended to it. For a kill, a tower and another kill, the result is
            // the tower's sentence followed by the second kill.
            text = Sentence(condition) ?? text + ListEntry(condition, usebtn);
        }
        return text;
    }

    /// <summary>The short tag of a kind of quest.</summary>
    public string Getquesttypestring(TaskType type) => GetString(KindTexts(type).Tag);

    public string GetQuestTypeName(TaskType type) => GetString(KindTexts(type).Name);

    public string GetQuestState(EQuestState state) => state switch
    {
        EQuestState.None => $"({GetString(NotTakenText)})",
        EQuestState.NeeDTalk or EQuestState.Doing => $"({GetString(UnderWayText)})",
        EQuestState.Over => $"({GetString(DoneText)})",
        _ => "",
    };

    /// <summary>
    /// Kinds without a text of their own give 0, which is passed to GetString like any other id.
    /// </summary>
    private static (int Tag, int Name) KindTexts(TaskType type) => type switch
    {
        TaskType.MASTER => (710000, 710012),
        TaskType.TEACHING => (710022, 710021),
        TaskType.DAY => (710001, 710013),
        TaskType.CAMP => (710005, 710017),
        TaskType.BRANCH or TaskType.BRANCH_COPY => (710002, 710014),
        TaskType.TRANSFER => (701439, 601632),
        TaskType.REWARD => (434120, 761048),
        TaskType.EPIC => (710007, 710019),
        TaskType.PARTY => (710004, 710016),
        TaskType.ENCOUNTER => (710006, 710018),
        TaskType.ACTIVITY => (710003, 710015),
        TaskType.SECTION => (710005, 753000),
        TaskType.ESCORT => (710023, 0),
        _ => (0, 0),
    };

    /// <summary>
    /// With 3 of 10 done this gives (3/10).
    /// </summary>
    private static string Count(TaskCondition condition) => $"({condition.curValue}/{condition.value})";

    /// <summary>
    /// Opens a green colour tag and does not close it; a caller that adds more text after it has to
    /// append [-] first.
    /// </summary>
    private static string GreenCount(TaskCondition condition) => "[48D416]" + Count(condition);

    /// <param name="isLabelled">False when the quest has its own words for its target.</param>
    private static string TrackerLine(TaskCondition condition, bool isLabelled)
    {
        // Here a bad condition loses only its own line; the others are still shown.
        if (IsMisconfigured(condition))
            return "";
        var label = isLabelled ? Label(condition) : null;
        // Quest_TalkWithSB asks for its label again, so it is named even when the quest has its
        // own brief. In the last case a null label prints as nothing and the count remains.
        return (StoryType)condition.type switch
        {
            Quest_TalkWithSB => Label(condition) ?? "",
            Quest_Talk => label ?? "",
            Quest_PLAYER_FINISH_INSTANCE when isLabelled => Format(InstanceText, Count(condition)),
            _ => $"{label}{GreenCount(condition)}[-]\n",
        };
    }

    /// <summary>
    /// The order of the cases matters. A null label drops the entry, except for Quest_CatchMonster,
    /// which falls through to the last case and still shows its count. An instance condition with a
    /// value of 0 gets its text without a count.
    /// </summary>
    private static string? ListEntry(TaskCondition condition, bool usebtn) =>
        ((StoryType)condition.type, Label(condition)) switch
        {
            (Quest_PLAYER_FINISH_INSTANCE, _) =>
                condition.value == 0 ? GetString(InstanceText) : Format(InstanceText, Count(condition)),
            (Quest_TalkWithSB or Quest_Talk, var label) => label,
            (Quest_KillMonster, { } label) => $"{label}{GreenCount(condition)}[-]{(usebtn ? "\n" : "")}",
            (not Quest_CatchMonster, null) => null,
            (_, var label) => label + GreenCount(condition),
        };

    /// <summary>What a condition asks for; null if it names no monster or item, or an unknown one.</summary>
    private static string? Label(TaskCondition condition)
    {
        // What key means depends on the kind: a monster for talking, killing and catching, an item
        // for the rest. There wayKey is the monster that the item comes from or is used on.
        var (key, wayKey) = (condition.key, condition.wayKey);
        // Quest_Collect compares the ids of the two names: if they are equal, the thing gathered
        // is named once instead of twice. Two missing rows also compare equal, but Naming then
        // still returns null.
        return (StoryType)condition.type switch
        {
            Quest_TalkWithSB => Naming(TalkText, MonsterName(key)),
            Quest_KillMonster or Quest_Talk => Naming(TargetText, MonsterName(key)),
            Quest_Collect when MonsterName(wayKey) == ItemName(key) => Naming(GatherText, ItemName(key)),
            Quest_Collect => Naming(GatherFromText, MonsterName(wayKey), ItemName(key)),
            Quest_PLAYER_USE_ITEM_COUNT when wayKey == 0 => Naming(UseText, ItemName(key)),
            Quest_PLAYER_USE_ITEM_COUNT => Naming(UseOnText, MonsterName(wayKey), ItemName(key)),
            Quest_PLAYER_GET_ITEM_COUNT => Naming(TargetText, ItemName(key)),
            Quest_KILLANDGETGOODS => Naming(LootText, MonsterName(wayKey), ItemName(key)),
            Quest_CatchMonster => Naming(CatchText, MonsterName(key)),
            _ => null,
        };
    }

    /// <summary>
    /// Words a whole line for kinds that state their goal in a sentence; null sends the caller on
    /// to ListEntry. The goal is passed twice, once for the phrase and once for the count: a tower
    /// goal of 5 with 2 done passes 5, 2, 5.
    /// </summary>
    private static string? Sentence(TaskCondition condition)
    {
        var (key, goal, done) = (condition.key, condition.value, condition.curValue);
        return (StoryType)condition.type switch
        {
            Quest_PLAYER_FINISH_TOWER => Format(TowerText, goal, done, goal),
            Quest_PLAYER_FINISH_INSTANCE_COUNT => Format(InstanceRunsText, goal, InstanceName(key), done, goal),
            Quest_PLAYER_FINISH_INTENSIFY_COUNT or Quest_PROSTASIA_COUNT => Format(StrengthenText, goal, done, goal),
            Quest_PLAYER_FINISH_RECAST_COUNT => Format(RefineText, goal, done, goal),
            Quest_KILL_MONSTER_TYPE =>
                Format(KillKindText, goal, NameOf((MonsterType)key, Helper.GetMonsterTypeText), done, goal),
            Quest_PLAYER_JOIN_INSTANCE_TYPE_COUNT =>
                Format(JoinDungeonText, NameOf((DungeonType)key, Helper.GetDungeonTypeText), goal, done, goal),
            Quest_PLAYER_HORSE_STAR_UP or Quest_MOUNT_UP_STAR_COUNT => Format(MountStarsText, goal, done, goal),
            Quest_ENTER_MAP_COUNT => Format(EnterMapText, goal, GetString(MapTemplateData.GetMapName(key)), done, goal),
            _ => null,
        };
    }

    /// <summary>
    /// Only Quest_Collect is checked; other kinds with unknown ids just have a null label. Each
    /// call that finds an error logs it again.
    /// </summary>
    private static bool IsMisconfigured(TaskCondition condition)
    {
        var lacksRow = (StoryType)condition.type == Quest_Collect && Label(condition) is null;
        if (lacksRow)
            Log.Error("策划配置有问题");
        return lacksRow;
    }

    /// <summary>Fills a text with other texts, unless one of them is missing.</summary>
    private static string? Naming(int format, params int?[] names) =>
        names.Contains(null) ? null : Format(format, [.. names.Select(name => GetString(name ?? 0))]);

    /// <summary>
    /// Returns the id of the name's text, not the text itself; Naming turns it into words.
    /// </summary>
    private static int? MonsterName(int id) => MonsterTemplateData.GetTemplate(id)?.q_showname;

    private static int? ItemName(int id) => GoodsTemplateData.GetTemplate(id)?.c_displayname;

    /// <summary>
    /// An unknown instance leaves a gap in the sentence, where a null would have dropped it.
    /// </summary>
    private static string InstanceName(int id) =>
        InstanceTemplateData.GetTemplate(id) is { } row ? GetString(row.q_name) : "";

    /// <summary>
    /// A number outside the enum gives an empty name and never reaches the naming function.
    /// </summary>
    private static string NameOf<T>(T kind, Func<T, string> name) where T : struct, Enum =>
        Enum.IsDefined(kind) ? name(kind) : "";
}
