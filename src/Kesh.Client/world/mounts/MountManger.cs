/*
 * Keeps the server's latest word on the main player's mounts and answers what the mount screens
 * ask of it. The Set methods each replace a whole table, while AddServerMountData changes a single
 * entry. MountGetStateById joins these tables with the template rows to decide what is owned, and
 * GetCollectMountData builds its sorted list on that answer. Clear empties all of this state.
 */
using com.proto;

/// <summary>The main player's mounts as the server reports them, for the mount screens.</summary>
public sealed class MountManger : Singleton<MountManger>
{
    private const int AdvanceMount = 1;
    /// <summary>
    /// An endTime of this value marks a mount without a time limit.
    /// </summary>
    private const int Permanent = -1;
    private const int ItemCondition = 10;

    public Dictionary<int, MountInfomation> ServerMountInfo { get; } = [];

    public Dictionary<int, MonuntOtherInfo> ServerOtherInfoDic { get; } = [];

    public Dictionary<int, MountEquipment> ServerMountEquipDic { get; } = [];

    public int CurrentMaxStageEquipPos { get; set; }

    /// <summary>A jump asked for while mounted, to follow the dismount.</summary>
    public bool JumpAfterDownMount { get; set; }

    public int CurrentSelectMountID { get; set; }

    public override void Clear()
    {
        ServerMountInfo.Clear();
        ServerOtherInfoDic.Clear();
        ServerMountEquipDic.Clear();
        (CurrentMaxStageEquipPos, JumpAfterDownMount, CurrentSelectMountID) = (0, false, 0);
        base.Clear();
    }

    public void SetServerMountData(IReadOnlyList<MountInfomation> list)
    {
        // Emptied before the count is checked, so an empty list leaves no mounts rather than the
        // old ones.
        ServerMountInfo.Clear();
        if (list.Count == 0)
        {
            Log.Warning("严重警告：服务器返回的坐骑信息列表为空！");
            return;
        }
        foreach (var info in list)
        {
            // When a modelID occurs twice, the later entry wins and a warning is logged.
            if (!ServerMountInfo.TryAdd(info.modelID, info))
            {
                ServerMountInfo[info.modelID] = info;
                Log.Warning(
                    "严重警告：服务器返回了重复的坐骑信息，modelID=" + info.modelID + "重复！！！");
            }
            // With several advance mounts in the list, the last one in list order sets
            // AdvanceMountId, not the highest id.
            if (MountTemplateData.Find(info.modelID) is { q_metamorphose: AdvanceMount })
                Player.MainPlayer.AdvanceMountId = info.modelID;
        }
    }

    public void AddServerMountData(MountInfomation? info)
    {
        // Replaces an entry with the same modelID; null changes nothing. AdvanceMountId is not
        // updated here.
        if (info is not null)
            ServerMountInfo[info.modelID] = info;
    }

    public void SetServerOtherInfo(IReadOnlyList<MonuntOtherInfo> list)
    {
        ServerOtherInfoDic.Clear();
        if (list.Count == 0)
            Log.Warning("严重警告：服务器返回的坐骑描述信息列表为空！");
        foreach (var info in list)
            ServerOtherInfoDic[info.horseId] = info;
    }

    public void SetServerMountEquipData(IReadOnlyList<MountEquipment> list)
    {
        ServerMountEquipDic.Clear();
        CurrentMaxStageEquipPos = 0;
        if (list.Count == 0)
            Log.Warning("严重警告：服务器返回的坐骑装备升星信息列表为空！");
        foreach (var equipment in list)
        {
            ServerMountEquipDic[equipment.pos] = equipment;
            // Positions 1, 4 and 2 give 4. The value restarts from 0 with each list, so it can
            // also fall.
            CurrentMaxStageEquipPos = Math.Max(CurrentMaxStageEquipPos, equipment.pos);
        }
    }

    public MountGetState MountGetStateById(int mountId)
    {
        if (MountTemplateData.Find(mountId) is not { } row)
            return MountGetState.NoGet;
        if (!ServerMountInfo.TryGetValue(mountId, out var owned))
        {
            // Advance mounts form a ladder by id, on which those below the current one count as
            // owned although the server did not list them. With AdvanceMountId 5, an unlisted 3 is
            // HaveGet and an unlisted 7 is NoGet.
            return row.q_metamorphose == AdvanceMount && mountId < Player.MainPlayer.AdvanceMountId
                ? MountGetState.HaveGet
                : MountGetState.NoGet;
        }
        // Only kinds 2 and 3 look at endTime; an advance mount in the table is owned outright, and
        // an unknown kind counts as not owned even when listed.
        return row.q_metamorphose switch
        {
            AdvanceMount => MountGetState.HaveGet,
            2 or 3 => owned.endTime == Permanent ? MountGetState.HaveGet : MountGetState.TimeLimitGet,
            _ => MountGetState.NoGet,
        };
    }

    /// <summary>
    /// Builds a new dictionary on each call, and throws if two rows of the kind share a q_ID.
    /// </summary>
    public Dictionary<int, MountTemplate> GetMountData(int metamorphose) =>
        MountTemplateData.Records.Where(row => row.q_metamorphose == metamorphose).ToDictionary(row => row.q_ID);

    /// <summary>Those ready to be had, then those owned, then those lacking their item, each by quality.</summary>
    public List<MountTemplate> GetCollectMountData()
    {
        List<MountTemplate> owned = [], ready = [], lacking = [];
        foreach (var row in MountTemplateData.Records.Where(row => row.q_metamorphose != AdvanceMount))
        {
            switch (MountGetStateById(row.q_ID))
            {
                case MountGetState.HaveGet:
                    owned.Add(row);
                    break;
                // The pattern fails on a null result, so a mount that is not owned and has no
                // readable item condition is left out of the list. Having exactly the needed count
                // is enough to be ready.
                case MountGetState.NoGet when ItemNeeded(row) is var (item, count):
                    (Player.MainPlayer.GetGoodsNum(item) < count ? lacking : ready).Add(row);
                    break;
            }
        }
        return [.. SortMount(ready), .. SortMount(owned), .. SortMount(lacking)];
    }

    public List<MountTemplate> SortMount(List<MountTemplate> list)
    {
        // Sorts the caller's own list in place, lowest quality first. The sort is not stable, so
        // rows of equal quality may change order.
        list.Sort((first, second) => first.q_quality.CompareTo(second.q_quality));
        return list;
    }

    /// <summary>
    /// Counts the description entries, not the mounts owned.
    /// </summary>
    public int GetMountCount() => ServerOtherInfoDic.Count;

    /// <summary>The item and count that a condition of kind 10 asks for; a malformed condition is skipped.</summary>
    private static (int Item, int Count)? ItemNeeded(MountTemplate row)
    {
        // "10|501_3,502_1" splits into kind 10 and "501_3,502_1"; only the first pair is read,
        // which gives item 501 and count 3. A missing part, another kind or a non-number gives
        // null.
        var parts = row.q_condition.Split('|');
        if (parts is not [var kind, var rest, ..] || kind.ToIntOrZero() != ItemCondition)
            return null;
        return rest.Split(',')[0].Split('_') is [var item, var count]
            && int.TryParse(item, out var id) && int.TryParse(count, out var amount)
            ? (id, amount)
            : null;
    }
}
