/// <summary>A season of the ladder.</summary>
[ConfigStructAttr]
public sealed class HighladderTemplate : BattleGroundBaseInfoTemplate
{
    public int q_bgCountDownTime;
    public string q_VictoryExploit = "";
    public string q_FailedExploit = "";
    public int q_KillCount;
    public string q_rewardshow = "";
    public int q_jointime;
    public string q_expup = ""; // wins,factor; joined by ";".
    public string q_firstwin = "";
    public string q_5time = "";
}

public sealed class HighladderTemplateData : TemplateDict<int, HighladderTemplate>
{
    private const int LadderId = 11;

    /// <summary>The factor on experience after so many wins.</summary>
    public static float GetWinningExp(int win) =>
        (GetTemplate(LadderId)?.q_expup.ValueAt(win, ';', ',')).ToFloatOrZero();
}
