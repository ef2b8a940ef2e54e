/// <summary>A contest between servers.</summary>
[ConfigStructAttr]
public sealed class CrossathleticsTemplate : BattleGroundBaseInfoTemplate
{
    /// <summary>
    /// From here to q_KillCount the columns have the same names and types as those in
    /// BattleGroundTemplate, yet nothing ties the two classes together, so a change to both must be
    /// made twice.
    /// </summary>
    public string q_reward = "";
    public string q_time = "";
    public int q_exploitLimit;
    public int q_CancelReadyTime;
    public int q_bgCountDownTime;
    public string q_IntegralReward = "";
    public string q_VictoryExploit = "";
    public string q_FailedExploit = "";
    public string q_FlatExploit = "";
    public int q_KillCount;
}

public sealed class CrossathleticsTemplateData : TemplateDict<int, CrossathleticsTemplate>;
