/// <summary>A ranking list.</summary>
[ConfigStructAttr]
public sealed class RankingTemplate : ITemplate<int>
{
    public int q_id;
    public int q_crosscervice;
    public int q_list;
    public int q_listname;
    public int q_tpye;
    public int q_job;
    public int q_jobname;

    /// <summary>
    /// The key is q_tpye and not q_id, so a lookup by number takes the former.
    /// </summary>
    public int GetKey() => q_tpye;
}

public sealed class RankingTemplateData : TemplateDict<int, RankingTemplate>
{
    /// <summary>The rankings under their cross-server flag and their list.</summary>
    public static readonly OrderedDictionary<int, OrderedDictionary<int, List<RankingTemplate>>> RankDatas = [];

    protected override void OnFinished()
    {
        // The dictionary is static and outlives a load, so it is emptied before the rows go in
        // again.
        RankDatas.Clear();
        // A row with q_crosscervice 1 and q_list 3 lands in RankDatas[1][3].
        foreach (var ranking in Rows)
            RankDatas.Branch(ranking.q_crosscervice).Branch(ranking.q_list).Add(ranking);
    }
}
