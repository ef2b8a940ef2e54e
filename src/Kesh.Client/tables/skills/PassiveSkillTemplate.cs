/// <summary>One level of a passive skill.</summary>
[ConfigStructAttr]
public sealed class PassiveSkillTemplate : ITemplate<string>
{
    public int q_id;
    public int q_skillprofessional;
    public int q_type; // The kind of passive skill.
    public int q_type_sub;
    public int q_skill_job;
    public int q_max_level;
    public int q_default_study;
    public int q_skilldescribe;
    public string q_skillid = "";
    public int q_skilltype; // The same for all levels.
    public int q_quality;
    public int q_skilllevel;
    public string q_skillicon = "";
    public int q_skilllanguage; // Text id.
    public int q_skilllanguage1;
    public string q_needstrial = "";
    public int q_upnoble;
    public int q_uplevel;
    public int q_upstate;
    public int q_type_modelid; // The hero it belongs to.
    public string q_deblockegoods = "";
    public int q_deblocke;
    public int q_TriggerCDTime;
    public string q_peradd_ability = "";
    public float LevelDescVar1;
    public float LevelDescVar2;

    public string GetKey() => q_skillid;
}

/// <summary>The passive skills. A look-up that returns a collection refills the same one each time.</summary>
public sealed class PassiveSkillTemplateData : TemplateDict<string, PassiveSkillTemplate>
{
    /// <summary>The records under their kind and numeric id.</summary>
    public static readonly OrderedDictionary<int, OrderedDictionary<int, PassiveSkillTemplate>>
        passiveSkillTemplateData = [];

    public static readonly OrderedDictionary<int, PassiveSkillTemplate> allPassiveSkillTemplateData = [];

    private static readonly List<PassiveSkillTemplate> tempSkillList = [];
    private static readonly OrderedDictionary<int, OrderedDictionary<int, PassiveSkillTemplate>> tempCache = [];

    public static PassiveSkillTemplate? tempPassiveSkill { get; private set; }

    private static IEnumerable<PassiveSkillTemplate> All => allPassiveSkillTemplateData.Values;

    public static List<PassiveSkillTemplate> getPassiveSkillType(int type) => tempSkillList.Refill(OfKind(type));

    public static PassiveSkillTemplate? getHeroPassiveSkill(int id, int level) =>
        tempPassiveSkill = All.LastOrDefault(skill => skill.q_skilltype == id && skill.q_skilllevel == level);

    /// <summary>The first level of each passive skill of a hero.</summary>
    public static List<PassiveSkillTemplate> getHeroPassiveSkillType(int modelid) =>
        tempSkillList.Refill(All.Where(skill => skill.q_type_modelid == modelid && skill.q_skilllevel == 1));

    public static PassiveSkillTemplate? getNextSkill(int skillType, int level) =>
        All.FirstOrDefault(skill => skill.q_skilltype == skillType && skill.q_skilllevel == level + 1);

    /// <summary>The records of one kind, under their skill type and level.</summary>
    public static OrderedDictionary<int, OrderedDictionary<int, PassiveSkillTemplate>> GetSkillList(int skillType)
    {
        tempCache.Clear();
        foreach (var skill in OfKind(skillType))
            tempCache.Branch(skill.q_skilltype)[skill.q_skilllevel] = skill;
        return tempCache;
    }

    protected override void OnFinished()
    {
        passiveSkillTemplateData.Clear();
        allPassiveSkillTemplateData.Clear();
        foreach (var skill in Rows)
        {
            passiveSkillTemplateData.Branch(skill.q_type)[skill.q_id] = skill;
            allPassiveSkillTemplateData[skill.q_id] = skill;
        }
    }

    private static IEnumerable<PassiveSkillTemplate> OfKind(int kind) =>
        (passiveSkillTemplateData.GetValueOrDefault(kind) ?? []).Values;
}
