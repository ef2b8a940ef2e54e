/// <summary>One level of a formation of heroes.</summary>
[ConfigStructAttr]
public sealed class FormationTemplate : ITemplate<int>
{
    public int q_id;
    public int q_name__;
    public int q_forid; // The same for all levels.
    public int s_des;
    public int q_formationlevel;
    public int q_maxlevel;
    public int q_nextID;
    public string q_Obtain = ""; // Hero model ids, joined by ",".
    public int q_Level;
    public int q_Star;
    public int q_quality;
    public string q_goods = "";
    public string q_Att = ""; // One bonus: kind_min_max.

    public List<int> HeroList { get; private set; } = [];

    public AddonInfo AttInfo { get; private set; } = new();

    public int GetKey() => q_id;

    public void Init()
    {
        if (q_Att.Split('_') is [var kind, var min, var max, ..])
            AttInfo = new AddonInfo(kind.ToIntOrZero(), min.ToIntOrZero(), max.ToIntOrZero());
        HeroList = q_Obtain == "" ? [] : q_Obtain.Ints(',', () => Log.Error("数据解析错误"));
    }
}

public sealed class FormationTemplateData : TemplateDict<int, FormationTemplate>
{
    public static readonly OrderedDictionary<int, List<FormationTemplate>> formationTypeDic = [];

    /// <summary>The levels of a formation, which the caller must not change.</summary>
    public static List<FormationTemplate> GetFormationByType(int type) =>
        formationTypeDic.GetValueOrDefault(type) ?? [];

    public override void Clear() => formationTypeDic.Clear();

    protected override void OnFinished() => formationTypeDic.Regroup(Rows, level => level.q_forid);
}
