/// <summary>The guild's storehouse.</summary>
[ConfigStructAttr]
public sealed class UnionstorehouseTemplate : ITemplate<int>
{
    public int q_id;
    public int q_gezinumber;
    public int[] q_quality = [];
    public int[] q_rank = [];
    public int[] q_qingliquality = [];
    public int[] q_qinglirank = [];
    public string q_jifenduihuan = ""; // item:points.

    /// <summary>The points that an exchange costs.</summary>
    public int q_consumeInterger { get; private set; }

    public int GetKey() => q_id;

    /// <summary>
    /// Takes the second piece, so "5:120" gives 120. ElementAtOrDefault keeps a text without a
    /// colon from throwing for want of that piece. Until this has run, q_consumeInterger is 0.
    /// </summary>
    public void Init() => q_consumeInterger = q_jifenduihuan.Split(':').ElementAtOrDefault(1).ToIntOrZero();
}

public sealed class UnionstorehouseTemplateData : TemplateDict<int, UnionstorehouseTemplate>;
