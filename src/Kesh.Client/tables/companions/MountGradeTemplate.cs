/// <summary>A grade of the mount.</summary>
[ConfigStructAttr]
public sealed class MountGradeTemplate : ITemplate<int>
{
    public int q_gradeID;
    public int nextID;
    public int q_xingshu;
    public int q_astrict;
    public int q_jingjie;
    public int q_starnumber;
    public int q_progressbar;
    public string q_cqproperty = "";
    public string q_consume = "";
    public int q_tishi;
    public int q_jieweiLanguage;
    public string q_PassiveSkill = "";

    /// <summary>
    /// Looked up in the language table at each read and not stored in the row, so it needs that
    /// table loaded by the time it is read, not when this row loads.
    /// </summary>
    public string GradeTips => LanguageTemplateData.GetString(q_tishi);

    public int GetKey() => q_gradeID;
}

public sealed class MountGradeTemplateData : TemplateDict<int, MountGradeTemplate>
{
    /// <summary>The grades that bring a passive skill.</summary>
    public static readonly List<MountGradeTemplate> tempList = [];

    /// <summary>
    /// The list is static and readonly, so its contents are replaced and the object stays the same
    /// for those who hold it. Grades with an empty q_PassiveSkill are left out.
    /// </summary>
    protected override void OnFinished() => tempList.Refill(Rows.Where(grade => grade.q_PassiveSkill != ""));
}
