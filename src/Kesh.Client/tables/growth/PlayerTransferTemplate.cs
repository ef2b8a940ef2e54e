/// <summary>One step of an occupation's transfer.</summary>
[ConfigStructAttr]
public sealed class PlayerTransferTemplate : ITemplate<int>
{
    public int q_id;
    public int q_job;
    public int q_severalturns; // Which transfer this is.
    public int q_step;
    public int q_peninglevel;
    public string q_questid = ""; // Joined by ",".
    public string[] QuesArray = []; // Taken from q_questid.
    public int q_questend;
    public string q_cost1 = "";
    public int q_model; // The character's model afterwards.
    public int q_appellation; // Text id of the title over the head.
    public string q_icon = "";
    public int q_Languageid;
    public int q_describe;
    public int q_dropitem_id;
    public string s_attributeindex = "";
    public string q_peradd_ability = "";
    public int q_colorid; // The colour behind that title.
    public bool q_completion;
    public string[] q_enddisplay = [];

    public int GetKey() => q_id;

    public void Init()
    {
        if (q_questid != "")
            QuesArray = q_questid.Split(',');
    }
}

public sealed class PlayerTransferTemplateData : TemplateDict<int, PlayerTransferTemplate>
{
    /// <summary>The steps under their occupation and transfer. Callers must not change what they get of it.</summary>
    public static readonly OrderedDictionary<int, OrderedDictionary<int, List<PlayerTransferTemplate>>>
        TransferTemplateCache = [];

    public static PlayerTransferTemplate? GetTemplate(int job, int transfer, int step) =>
        GetDataByJobTransfer(job, transfer)?.Find(row => row.q_step == step);

    public static PlayerTransferTemplate? GetTemplate(int job, int transfer) =>
        GetDataByJobTransfer(job, transfer)?.FirstOrDefault();

    public static OrderedDictionary<int, List<PlayerTransferTemplate>>? GetDataByJob(int job) =>
        TransferTemplateCache.GetValueOrDefault(job);

    public static List<PlayerTransferTemplate>? GetDataByJobTransfer(int job, int transfer) =>
        GetDataByJob(job)?.GetValueOrDefault(transfer);

    protected override void OnFinished()
    {
        TransferTemplateCache.Clear();
        foreach (var step in Rows)
        {
            var steps = TransferTemplateCache.Branch(step.q_job).Branch(step.q_severalturns);
            if (!steps.Contains(step))
                steps.Add(step);
        }
    }
}
