/// <summary>A stage of the battlefield.</summary>
[ConfigStructAttr]
public sealed class BattlefieldTemplate : BattleGroundBaseInfoTemplate
{
    /// <summary>
    /// These columns come on top of the inherited ones, and the key stays the inherited q_id, so a
    /// row is not found by its q_stage.
    /// </summary>
    public string q_rewardshow = "";
    public int q_stage;
    public int q_integral;
    public string q_reward = "";
    public int q_peoplenummax;
    public int q_timemax;
    public string q_coordinate = "";
}

public sealed class BattlefieldTemplateData : TemplateDict<int, BattlefieldTemplate>;
