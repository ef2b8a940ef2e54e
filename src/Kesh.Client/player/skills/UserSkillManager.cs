using com.proto;

/// <summary>The lists behind the skill windows and the skill bar, and the requests that change them.</summary>
public class UserSkillManager : Singleton<UserSkillManager>
{
    private const int EverySkill = -2;
    private const int NoRebindingAsHeroText = 740952;

    private static readonly int[] JobPassiveKinds = [12, 3];

    /// <summary>Every level of every skill that the job shows and uses, by the row's key.</summary>
    public OrderedDictionary<string, SkillTemplate> allActiveSkillDic { get; } = [];

    public OrderedDictionary<string, PassiveSkillTemplate> allPassiveSkillDic { get; } = [];

    /// <summary>The level reached in each type of passive skill.</summary>
    public Dictionary<int, int> passiveSkillDic { get; set; } = [];

    /// <summary>The skill on each hot key.</summary>
    public Dictionary<int, int> hotkeyDic { get; set; } = [];

    private static int Job => Player.MainPlayer.Job;

    private IEnumerable<SkillTemplate> ActiveSkills
    {
        get
        {
            if (allActiveSkillDic.Count == 0)
                InitSkill();
            return allActiveSkillDic.Values;
        }
    }

    public override void Clear()
    {
        passiveSkillDic.Clear();
        allActiveSkillDic.Clear();
        hotkeyDic.Clear();
        base.Clear();
    }

    public void InitSkill()
    {
        InitUserPasssiveSkill();
        InitUserActiveSkill();
    }

    public void InitUserPasssiveSkill()
    {
        allPassiveSkillDic.Clear();
        foreach (var row in PassiveSkillTemplateData.Records)
        {
            if (JobPassiveKinds.Contains(row.q_type) && row.q_skillprofessional == Job)
                allPassiveSkillDic.TryAdd(row.q_skillid, row);
        }
        passiveSkillDic.Clear();
    }

    public void InitUserActiveSkill()
    {
        allActiveSkillDic.Clear();
        if (Job == 0)
            return;
        foreach (var row in SkillTemplateData.Records.Where(IsOfOwnJob))
        {
            if (row is { q_skill_showType: 1, q_skill_user: 1 })
                allActiveSkillDic[row.q_skillID_q_grade] = row;
        }
    }

    /// <summary>
    /// A row for each skill of the job in the order of unlocking, without dodges and later combo steps.
    /// </summary>
    public List<SkillTemplate> GetUserActiveSkill(Predicate<SkillTemplate>? condition = null)
    {
        var dodges = GlobalConfigTemplateData.GetStr("shanbijineng");
        return ActiveSkills
            .Where(row => row.q_firstskill == 0 && !dodges.Contains(row.q_skillID.ToString()))
            .Where(row => condition?.Invoke(row) != false)
            .DistinctBy(row => row.q_skillID)
            .OrderBy(row => row.q_deblocke)
            .ToList();
    }

    public SkillTemplate? GetBasicSkillModelByID(int skillId) =>
        ActiveSkills.FirstOrDefault(row => row.q_skillID == skillId && row.q_skill_level == 1);

    public SkillTemplate? GetSkillNextLevelByID(int skillId)
    {
        if (ActiveSkills.FirstOrDefault() is { } first && !IsOfOwnJob(first))
            InitSkill();
        return Player.MainPlayer.GetLearnedSkill(skillId) is { } learned
            ? SkillTemplateData.Query(row => row.q_skillID == skillId && row.q_skill_level == learned.q_skill_level + 1)
            : null;
    }

    /// <summary>
    /// Whether the character has the level and the items for a skill's next level. A free one is never.
    /// </summary>
    public bool IsCanUpGrade(SkillTemplate? skill)
    {
        var player = Player.MainPlayer;
        return skill is not null
            && GetSkillNextLevelByID(skill.q_skillID) is { q_goodxiaohao.Length: > 0 } next
            && player.Level >= next.q_needgrade
            && player.Level >= player.GetLearnedSkill(skill.q_skillID)?.q_deblocke
            && next.q_goodxiaohao.IntPairs(';', ',').All(cost => player.GetGoodsNum(cost.First) >= cost.Second);
    }

    /// <summary>The job's types of passive skill.</summary>
    public List<int> GetUserPassiveSkill() => [.. allPassiveSkillDic.Values.Select(row => row.q_skilltype).Distinct()];

    public void AddNewPassiveSkill(string rowKey)
    {
        if (PassiveSkillTemplateData.Find(rowKey) is not { } row)
            return;
        passiveSkillDic[row.q_skilltype] = row.q_skilllevel;
        UIManager.BroadcastMsgSentry("OnUserPassiveUpgrade", row.q_skilltype);
    }

    public PassiveSkillTemplate? GetPassiveCfgByID(int type) =>
        allPassiveSkillDic.Values.FirstOrDefault(row => row.q_skilltype == type && row.q_skilllevel == LevelIn(type));

    public void AddNewHotKey(int key, int skillId)
    {
        if (!allActiveSkillDic.Values.Any(row => row.q_skillID == skillId))
            return;
        hotkeyDic[key] = skillId;
        DelegateManager.OnUserHotKeyChange?.Invoke(key, skillId);
    }

    public int GetSkillIdByKet(int key) => hotkeyDic.GetValueOrDefault(key);

    public bool ContainSkill(int skillId) => hotkeyDic.ContainsValue(skillId);

    public void OnReqLearnSkill(int skillId) => ProtobufExtension.Send(new ReqLearnSkillMessage { skillId = skillId });

    public void OnReqLearnAllSkill() => OnReqLearnSkill(EverySkill);

    public void OnReqLearnPassiveSkill(int type) =>
        ProtobufExtension.Send(
            new ReqLearnedPassiveSkillMessage { passiveSkillType = type, passiveSkillLevel = LevelIn(type) });

    /// <summary>Asks for a skill to be put on a key. The list changes when the server answers.</summary>
    public void OnReqPlayerHotkeyMessage(int key, int skillId)
    {
        if (Player.MainPlayer.IsBeHero)
            UINormalTips.ShowNormalTip(NoRebindingAsHeroText);
        else
            ProtobufExtension.Send(new ReqPlayerHotkeyMessage { hotKey = { new() { key = key, value = skillId } } });
    }

    /// <summary>Does nothing. It remains for scripts that call it.</summary>
    public void ResetStartSequence() { }

    private static bool IsOfOwnJob(SkillTemplate row) => row.q_skill_job == 0 || row.q_skill_job == Job;

    private int LevelIn(int passiveType) => passiveSkillDic.GetValueOrDefault(passiveType, 1);
}
