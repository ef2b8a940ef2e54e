using System.Text.Json.Serialization;

namespace Kesh.Realm;

/// <summary>The stages of a quest, by the client's numbers.</summary>
public enum QuestStage
{
    Offered = 1,
    Doing = 2,
    Done = 3,
}

/// <summary>How far a character has come along the chain of quests, as it is saved.</summary>
public sealed class QuestLog
{
    /// <summary>How many quests have been handed in.</summary>
    public int Finished { get; set; }

    public bool IsAccepted
    {
        get => field || Rule is { Giver: 0 };
        set;
    }

    /// <summary>How many have been killed or are in the bag, of what the present quest asks for.</summary>
    public int Progress { get; set; }

    /// <summary>The present quest; none at the end of the chain.</summary>
    [JsonIgnore]
    public QuestRule? Rule => Rules.Quests.ElementAtOrDefault(Finished);

    /// <summary>Whose log this is: the level of that character may hold the present quest back.</summary>
    [JsonIgnore]
    internal Character? Owner { get; set; }

    /// <summary>Whether the present quest waits, unoffered, for a level that the character has not reached.</summary>
    [JsonIgnore]
    public bool IsHeldBack => !IsAccepted && Rule is { } quest && Owner?.Level < quest.Level;

    [JsonIgnore]
    public QuestStage Stage =>
        !IsAccepted ? QuestStage.Offered : Progress < Rule?.Count ? QuestStage.Doing : QuestStage.Done;

    /// <summary>The monster or the person to go to next.</summary>
    [JsonIgnore]
    public int Target => Rule is not { } quest ? 0 : Stage switch
    {
        _ when IsHeldBack => quest.Meanwhile,
        QuestStage.Offered => quest.Giver,
        QuestStage.Doing => quest.Monster,
        _ => quest.Ender,
    };

    public TaskInfo? ToInfo()
    {
        if (Rule is not { } quest)
            return null;
        var info = new TaskInfo
        {
            modelID = quest.Id,
            name = quest.Name,
            chapter = quest.Chapter,
            brief_accept = quest.Brief,
            brief_finish = quest.FinishedBrief,
            taskRecord = ToRecord(quest),
        };
        info.rewards.AddRange(quest.Rewards.Select(goods => goods.ToString()));
        return info;
    }

    public TaskRecord ToRecord(QuestRule quest)
    {
        var (mapId, position) = PlaceOfTarget(quest);
        return new TaskRecord
        {
            modelID = quest.Id,
            name = quest.Name,
            state = (int)Stage,
            targetID = Target,
            targetMapID = mapId,
            position = position.ToWire(),
            targetBrief = Stage == QuestStage.Doing ? BriefOf(quest) : "",
            conditions = { Condition(quest) },
            curCondition = Condition(quest),
        };
    }

    // The client puts the count straight after the brief.
    private static string BriefOf(QuestRule quest) => quest.TargetBrief is "" ? "" : $"{quest.TargetBrief} ";

    private (int MapId, Vector2 Position) PlaceOfTarget(QuestRule quest) =>
        Rules.Spawns.FirstOrDefault(each => each.Monster.Id == Target) is { } spawn
            ? (spawn.MapId, spawn.Position)
            : quest.Place ?? throw new InvalidDataException($"Nothing places {Target}, the target of quest {quest.Id}.");

    private TaskCondition Condition(QuestRule quest) => !IsAccepted || quest.Goal == QuestGoal.Talk
        ? new() { type = (int)QuestGoal.Talk, key = Target, value = 1 }
        : new()
        {
            type = (int)quest.Goal,
            key = quest.Goal == QuestGoal.Kill ? quest.Monster : quest.Item,
            wayKey = quest.Goal == QuestGoal.Kill ? 0 : quest.Monster,
            value = quest.Count,
            curValue = Progress,
        };
}
