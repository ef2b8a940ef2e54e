/// <summary>A category of the auction house.</summary>
[ConfigStructAttr]
public sealed class AuctionTemplate : ITemplate<int>
{
    public int q_id;
    public int q_bianhao;
    public string q_name = "";
    public int q_namexiao;
    public string q_namemiaos = "";

    public int GetKey() => q_id;
}

/// <summary>
/// Adds no look-up of its own; a category is reached by q_id, not by q_bianhao.
/// </summary>
public sealed class AuctionTemplateData : TemplateDict<int, AuctionTemplate>;
