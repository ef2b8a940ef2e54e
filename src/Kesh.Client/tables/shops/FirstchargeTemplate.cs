/// <summary>A reward for the first recharge.</summary>
[ConfigStructAttr]
public sealed class FirstchargeTemplate : ITemplate<int>
{
    public int q_id;
    public string q_advertisingmap = "";
    public string q_award = "";
    public string q_model = "";
    public string q_language01 = "";
    public string q_language02 = "";

    public int GetKey() => q_id;
}

/// <summary>
/// Rewards are reached by q_id alone; the award and model texts are left for the reader to parse.
/// </summary>
public sealed class FirstchargeTemplateData : TemplateDict<int, FirstchargeTemplate>;
