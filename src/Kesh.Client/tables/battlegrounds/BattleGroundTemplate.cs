/// <summary>A battleground.</summary>
[ConfigStructAttr]
public sealed class BattleGroundTemplate : ITemplate<int>
{
    /// <summary>
    /// Many of these columns also stand in BattleGroundBaseInfoTemplate, but this class does not
    /// derive from it, so a change to the columns there does not reach these rows.
    /// </summary>
    public int q_id;
    public int q_battletype;
    public string mark = "";
    public int q_languageId;
    public int q_instanceId;
    public string q_startTime = "";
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
    public int q_openlevel;
    public int q_sort;
    public int q_name;

    /// <summary>What the server last said about it, for whoever wants to keep that here.</summary>
    public com.proto.BattleGround? battleGround { get; set; }

    /// <summary>
    /// The key is q_id alone; q_battletype is a plain column, so finding a battleground by its type
    /// takes a search through the rows.
    /// </summary>
    public int GetKey() => q_id;
}

public sealed class BattleGroundTemplateData : TemplateDict<int, BattleGroundTemplate>;
