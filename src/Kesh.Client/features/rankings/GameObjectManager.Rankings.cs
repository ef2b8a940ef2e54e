/*
 * Receives the rankings that the server sends and keeps them for whoever draws them. An ordinary
 * ranking arrives as comma-separated text rows, which are checked and split before the update
 * delegate is raised, so listeners find the new rows in place. The tower ranking is stored as the
 * whole message.
 */
using com.proto;

public partial class GameObjectManager
{
    private const int FewestRankFields = 6;
    private const int RankIdField = 2;

    /// <summary>The rows of the last ranking received, under its type.</summary>
    public Dictionary<int, List<RankInfo>> RankInfoDic { get; } = [];

    /// <summary>The last tower ranking received.</summary>
    public ResLDTRankInfoMessage LDTRankInfo { get; set; } = new();

    /// <summary>
    /// Null comes back for a type other than the last one received, and for a ranking of which no
    /// row was accepted.
    /// </summary>
    public List<RankInfo>? GetTypeRankInfo(int type)
    {
        if (!RankInfoDic.TryGetValue(type, out var rows))
            Log.Info("暂时无该类型排行信息，向服务器请求该类排行信息！");
        return rows;
    }

    [HubHandler]
    private void ResRankInfoMessage(ResRankInfoMessage res)
    {
        // This drops the rows of other types too, so one type at most is held at a time.
        RankInfoDic.Clear();
        foreach (var row in res.RankInfos)
            AddRankRow(res.RankType, row);
        Me.mainPlayerRankDic[res.RankType] = res.myRank;
        DelegateManager.UpdateRankInfo?.Invoke(res.RankType);
        WindowWaitServer.HideWaitUI();
        Log.Info($"收到排行榜消息类型！{res.RankType}");
    }

    [HubHandler]
    private void ResLDTRankInfoMessage(ResLDTRankInfoMessage res)
    {
        Log.Info($"收到高塔排行榜消息类型！{res.RankType}");
        LDTRankInfo = res;
        DelegateManager.LDTRankListUpdate?.Invoke();
    }

    private void AddRankRow(int type, string row)
    {
        var fields = row.DealLanguage().Split(',');
        // A row such as "1,7,55" splits into three fields and is dropped without a log entry.
        if (fields.Length < FewestRankFields)
            return;
        if (long.TryParse(fields[RankIdField], out _))
            RankInfoDic.Branch(type).Add(new RankInfo(type, fields));
        else
            Log.Warning($"A row of ranking {type} has no id and is left out: {row}");
    }
}
