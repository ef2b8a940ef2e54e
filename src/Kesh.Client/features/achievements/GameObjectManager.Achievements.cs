/*
 * Merges achievement records from server messages into a two-level index and then notifies
 * listeners. Batches and single changes take the same path: a record is joined with its template
 * row, then filed at the end of its group. Callbacks run last, so listeners find the count and the
 * index already updated.
 */
using com.proto;

public partial class GameObjectManager
{
    private const int AchievementJustReached = 1;

    /// <summary>The achievements under their type and their group of sub-types.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, List<ServerAchievementInfo>>> AchievementInfoDic { get; } = [];

    public int completeAchCount { get; set; }

    /// <summary>Puts an achievement at the end of its list, in place of an earlier record of it.</summary>
    public void AddAchievementInfo(ServerAchievementInfo info)
    {
        var group = AchievementInfoDic.Branch(info.type).Branch(info.subTypes);
        // Entries are built anew for each message, so finding the earlier one depends on how
        // ServerAchievementInfo defines equality.
        group.Remove(info);
        group.Add(info);
    }

    [HubHandler]
    private void ResAchsMessage(ResAchsMessage res)
    {
        completeAchCount = res.finishAchiNum;
        // Nothing is emptied first, so achievements missing from the message stay listed.
        foreach (var entry in res.achs.Select(ToAchievement).OfType<ServerAchievementInfo>())
            AddAchievementInfo(entry);
        DelegateManager.UpdateAchieveList?.Invoke(res.type);
    }

    [HubHandler]
    private void ResAchChangeMessage(ResAchChangeMessage res)
    {
        completeAchCount = res.finishAchiNum;
        // The count above is kept even when no usable record came, but no listener hears of it.
        if (res.ach is not { } record || ToAchievement(record) is not { } entry)
            return;
        AddAchievementInfo(entry);
        DelegateManager.UpdateAchieveInfo?.Invoke(entry);
        DelegateManager.UpdateAchieveList?.Invoke(entry.type);
        if (record.popType == AchievementJustReached)
            DelegateManager.AchiveReachInform?.Invoke(entry);
    }

    private static ServerAchievementInfo? ToAchievement(AchInfo record) =>
        AchievementTemplateData.GetTemplate(record.modelId) is { } row
            ? new(record.conditions, record.finishTime, record.awardTime, record.count, record.isAward, row)
            : null;
}
