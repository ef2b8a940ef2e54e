/*
 * Combines the server's figures for one achievement with its template row. The main constructor
 * stores the figures, turns both times into ages in seconds and, when there is a row, takes the
 * ids from it. State is worked out from the conditions at each read, whereas Finish and GetAward
 * stay as they were at construction.
 */
using com.proto;

/// <summary>The player's progress on one achievement. Two records of the same achievement are equal.</summary>
public class ServerAchievementInfo
{
    public const int Completed = 1;
    public const int UnderWay = 3;
    public const int RewardWaiting = 4;

    public int type;
    public int subType;
    public int subTypes;
    public List<AchCondition> AchConditionList = [];
    public long finishTime; // Server time; 0 for not yet.
    public long awardTime;
    public bool isAward;
    public int modelId;
    public int count;
    public int totalCount;
    public string? others;
    public int Finish; // Seconds from finishTime to when this record was made.
    public int GetAward; // Likewise from awardTime.
    public int MaxValueXml;
    public AchievementTemplate? beforAchiveData;
    public int state;
    public AchievementTemplate? achiveData;

    public ServerAchievementInfo() { }

    public ServerAchievementInfo(
        List<AchCondition> conditions, long finishTime, long awardTime, int count, bool isAward,
        AchievementTemplate? row, string? others = null)
    {
        (AchConditionList, this.count, this.isAward, this.others) = (conditions, count, isAward, others);
        (this.finishTime, this.awardTime) = (finishTime, awardTime);
        (Finish, GetAward) = (SecondsSince(finishTime), SecondsSince(awardTime));
        achiveData = row;
        if (row is null)
            return;
        (type, subType, subTypes, modelId) = (row.q_type, row.q_subtype, row.q_subtypes, row.q_id);
        // Takes the third of the comma-separated parts, so "5,1,20" gives 20. With fewer parts
        // ElementAtOrDefault yields null instead of throwing.
        MaxValueXml = row.q_conditions.Split(',').ElementAtOrDefault(2).ToIntOrZero();
        beforAchiveData = AchievementTemplateData.GetBeforeAchievementTemplate(row.q_id);
    }

    /// <summary>
    /// The copy shares its condition list with the source, so a changed condition shows in both.
    /// The chained constructor measures the ages anew, which is why the body puts the source's
    /// back.
    /// </summary>
    public ServerAchievementInfo(ServerAchievementInfo other) : this(
        other.AchConditionList, other.finishTime, other.awardTime, other.count, other.isAward, other.achiveData,
        other.others)
    {
        (subType, subTypes, modelId) = (other.subType, other.subTypes, other.modelId);
        (Finish, GetAward, MaxValueXml) = (other.Finish, other.GetAward, other.MaxValueXml);
    }

    /// <summary>The points that all achievements of this sub-type are worth together.</summary>
    public int subTotalCount => totalCount != 0
        ? totalCount
        : totalCount = AchievementTemplateData.Records.Where(row => row.q_subtype == subType).Sum(row => row.q_achieve);

    public long CurValue => AchConditionList.Sum(condition => condition.curValue);

    public long MaxValue => AchConditionList.Sum(condition => condition.value);

    /// <summary>
    /// With 3 of 5 reached it is under way; with 5 of 5 the reward waits until isAward is set.
    /// After that, a row with a next achievement reads as under way again, and a last row or no row
    /// as completed.
    /// </summary>
    public int State =>
        CurValue < MaxValue ? UnderWay
        : !isAward ? RewardWaiting
        : achiveData is { q_next_id: not 0 } ? UnderWay
        : Completed;

    public override bool Equals(object? obj) =>
        obj is ServerAchievementInfo other && (type, subType, modelId) == (other.type, other.subType, other.modelId);

    /// <summary>
    /// Equal records share modelId, so this agrees with Equals. Changing modelId while a record is
    /// a key in a hash table would make it unfindable.
    /// </summary>
    public override int GetHashCode() => modelId;

    /// <summary>
    /// Times are in milliseconds and are cut to whole seconds before subtracting: 10500 and 8900
    /// give 10 - 8 = 2.
    /// </summary>
    private static int SecondsSince(long time) => time > 0 ? (int)(GameApp.ServerTime / 1000 - time / 1000) : 0;
}
