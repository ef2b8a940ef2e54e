/// <summary>The columns that every kind of battleground has.</summary>
[ConfigStructAttr]
public abstract class BattleGroundBaseInfoTemplate : ITemplate<int>
{
    public int q_id;
    public int q_battletype;
    public string mark = "";
    public int q_name1;
    public int q_name2;
    public int q_sort;
    public int q_openlevel;
    public int q_closelevel;
    public int q_languageId;
    public int q_instanceId;
    public string q_startTime = "";

    /// <summary>
    /// Implemented once here, so the battlefield, cross-server and ladder rows that derive from
    /// this class all use q_id as their key.
    /// </summary>
    public int GetKey() => q_id;
}
