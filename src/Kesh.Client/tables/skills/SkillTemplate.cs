/// <summary>One level of an active skill.</summary>
[ConfigStructAttr]
public sealed class SkillTemplate : ITemplate<string>
{
    public int SkillType;
    public string q_skillID_q_grade = ""; // How the server names this level of the skill.
    public int q_skillID; // The same for all levels.
    public int q_firstskill;
    public bool MoveHide;
    public int q_nextskillID; // The next skill of a combo.
    public int q_skillgroup;
    public string q_randomskills = ""; // Skills that may be used in its place, joined by ";".
    public List<int> RandomSkillList = []; // Rebuilt from q_randomskills.
    public int q_stiff;
    public float Sing_time; // Casting time in milliseconds.
    public int q_hotkey;
    public int q_inhotkey;
    public string q_damage_point = ""; // Hit times, joined by ",".
    public int q_rangeType;
    public float q_rangedis;
    public int q_rangewidth;
    public int q_skill_level;
    public int q_study_needgrade;
    public int q_default_study;
    public int q_study_needbook;
    public int q_skill_job;
    public int q_skill_user;
    public int q_trigger_type;
    public int q_skill_showType;
    public float q_range_limit; // Casting range in world units.
    public int q_passive_action;
    public int q_passive_prob;
    public int q_target;
    public int q_area_target;
    public int q_target_max;
    public int q_cd; // Milliseconds. The load raises it to the longest of its combo.
    public int q_public_cd;
    public int q_needgrade;
    public int q_needng;
    public string q_goodxiaohao = "";
    public int moveType;
    public float moveDistance;
    public int q_movetime;
    public int q_beatbacktype;
    public float q_beatback;
    public int q_hitback_dulltime;
    public int q_showtype;
    public int q_skiitype; // A SkillEffectType.
    public SkillEffectType skillEt;
    public int q_skillclassify; // 1 leaves the cool-downs of its combo alone.
    public int q_max_level;
    public int q_costgold;
    public string q_deblockegoods = "";
    public int SkillName__;
    public int bSelect;
    public int SkillTypeDesc__;
    public string IconName = "";
    public bool CanMove;
    public int SkillCombatState;
    public string Sound = "";
    public string Sound1 = "";
    public int SkillLastTime;
    public float CalculateTimes;
    public int[] ShakeType = []; // Camera shakes, played one after the other.
    public float ShakeDelayTime;
    public int q_deblocke;
    public int q_upnoble;
    public int EquipType;
    public int ErrorDesc__;
    public int Hit_EffectID;
    public int Hit_DelayTime;
    public int Hit_BindPos;
    public int Hit_TargetType;
    public int Hit_LastTime;
    public float Hit_Speed;
    public int Hit_ETYPE;
    public float Hit_MaxDistance;
    public int Hit_bLoop;
    public int q_alert_number;
    public string Hit_Sound = "";
    public string Roar_Sound1 = "";
    public float Hit_Scale;
    public int LevelDesc__;
    public float LevelDescVar1;
    public float LevelDescVar2;
    public float LevelDescVar3;
    public int LevelDescTrue;
    public int RangeMin;
    public int RangeMax;
    public int RangeRadius;
    public string SkillEffects = ""; // Ids, joined by ",".
    public string SkillActionInfo = ""; // Ids, joined by ",".
    public string ActionHide = "";
    public int autousePRI;
    public bool IsHurtRepeat;
    public int upSkillID; // The previous skill of a combo; set by the load.
    public string q_Bonus = "";
    public long q_delayTime;
    public string q_skillMove = ""; // Joined by "_"; the third is the distance.
    public float skillMoveDis; // Taken from q_skillMove.
    public bool iswarning;
    public long warning_time; // Milliseconds.
    public string warning_effectid = ""; // Ids, joined by ",".
    public int DisplayTpye;
    public int q_needgrade_next;

    public List<int> HurtPointTime { get; internal set; } = [];

    public List<SkillActionTemplate> skillActions { get; } = [];

    public List<SkilleffectTemplate> skillEffects { get; } = [];

    public List<SkilleffectTemplate> warningSkillEffects { get; } = [];

    /// <summary>The server time, in milliseconds, at which the player may use the skill again.</summary>
    public long CDEndTime { get; set; }

    public SkillEffectType SkillEffectType => (SkillEffectType)q_skiitype;

    public string GetKey() => q_skillID_q_grade;

    /// <summary>One of the skill's actions of a type, at random.</summary>
    /// <summary>One of the actions of a type, drawn as from a list of them; nothing if there is none.</summary>
    /// <remarks>Counted in place, since every cast and stiff time asks for one.</remarks>
    public SkillActionTemplate? GetSkillActionInfoM(int Actiontype)
    {
        var count = 0;
        foreach (var action in skillActions)
            count += action.Action_type == Actiontype ? 1 : 0;
        if (count == 0)
            return null;
        var drawn = Dice.Range(0, count);
        foreach (var action in skillActions)
        {
            if (action.Action_type == Actiontype && drawn-- == 0)
                return action;
        }
        return null;
    }

    public void Init()
    {
        if (q_skillMove.Split('_') is [_, _, var distance, _, ..])
            skillMoveDis = float.Parse(distance);
        if (q_randomskills != "")
            RandomSkillList.Refill([q_skillID, .. q_randomskills.Ints(';')]);
    }

    internal void Link()
    {
        foreach (var id in Ids(nameof(SkillActionInfo), SkillActionInfo))
            Link(skillActions, SkillActionTemplateData.GetTemplate(id), $"的SkillActionInfo {SkillActionInfo} 找不到配置");
        foreach (var id in Ids(nameof(SkillEffects), SkillEffects).Where(id => id > 0))
            Link(skillEffects, SkilleffectTemplateData.GetTemplate(id), $"的SkillEffects {SkillEffects} 找不到配置");
        foreach (var id in Ids(nameof(warningSkillEffects), warning_effectid).Where(id => id > 0))
        {
            Link(warningSkillEffects, SkilleffectTemplateData.GetTemplate(id),
                $"的warningSkillEffects {warning_effectid} 找不到配置ID={id}");
        }
    }

    private void Link<T>(List<T> links, T? target, string complaint) where T : class
    {
        if (target is null)
            Log.Error($"技能 {q_skillID_q_grade} {complaint}");
        else
            links.Add(target);
    }

    private List<int> Ids(string column, string text) =>
        text.Ints(',', () => Log.Error($"技能 {q_skillID_q_grade} 的{column} {text} 解析错误"));
}

public sealed class SkillTemplateData : TemplateDict<string, SkillTemplate>
{
    /// <summary>The records under their skill id and level.</summary>
    public static readonly OrderedDictionary<int, OrderedDictionary<int, SkillTemplate>> SkillModelDic = [];

    private static readonly List<OrderedDictionary<int, SkillTemplate>> skillList = [];

    /// <summary>A skill at a level. Any level below 1 counts as 1.</summary>
    public static SkillTemplate? GetTemplate(int skillID, int skillLV) =>
        SkillModelDic.GetValueOrDefault(skillID)?.GetValueOrDefault(Math.Max(skillLV, 1));

    /// <summary>The levels of each skill of one kind of user, in a list that the next call refills.</summary>
    public static List<OrderedDictionary<int, SkillTemplate>> GetSkillListByType(int type) =>
        skillList.Refill(SkillModelDic.Values.Where(levels => levels.GetAt(0).Value.q_skill_user == type));

    public static List<int> SetHurtPointInfo(string hurtpoint) => hurtpoint.IsNone() ? [] : hurtpoint.Ints(',');

    public override void OnAllDataInit() => Visit(skill => skill.Link());

    public override void Clear() => SkillModelDic.Clear();

    protected override void OnFinished()
    {
        Clear();
        foreach (var skill in Rows)
        {
            skill.HurtPointTime = SetHurtPointInfo(skill.q_damage_point);
            Group(skill);
        }
        Array.ForEach(Rows, LinkCombo);
    }

    /// <summary>Files a skill under its id and level. The first row of each stays; the rows after it go on.</summary>
    private static void Group(SkillTemplate skill)
    {
        var levels = SkillModelDic.Branch(skill.q_skillID);
        if (levels.TryAdd(skill.q_skill_level, skill))
            return;
        // A repeated key has been reported by the load already; another key for a taken level has not.
        if (Find(skill.GetKey()) == skill)
            Log.Error($"技能 {skill.GetKey()} 与 {levels[skill.q_skill_level].GetKey()} 的技能ID和等级相同");
    }

    private static void LinkCombo(SkillTemplate first)
    {
        List<SkillTemplate> combo = [first];
        while (GetTemplate(combo[^1].q_nextskillID, 1) is { } next && !combo.Contains(next))
        {
            next.upSkillID = combo[^1].q_skillID;
            combo.Add(next);
        }
        if (first.q_skillclassify == 1)
            return;
        var longest = Math.Max(0, combo.Max(skill => skill.q_cd));
        combo.ForEach(skill => skill.q_cd = longest);
    }
}

public enum SkillEffectType
{
    NONE,
    Normal,
    Ballistic,
    AOE,
    Follow,
}
