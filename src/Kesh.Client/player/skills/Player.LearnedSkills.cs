public partial class Player
{
    /// <summary>The feature that opens the first skill button; those of the next buttons follow it.</summary>
    private const int FirstSkillFeature = 4090;

    private static readonly HotKetType[] AutoPlayedKeys =
        [HotKetType.SkillNorml, HotKetType.Skill_1, HotKetType.Skill_2, HotKetType.Skill_3, HotKetType.Skill_4];

    // Kept and cleared for each chain: the server sends a cool-down at every cast.
    private readonly HashSet<SkillTemplate> cooledChain = [];

    /// <summary>The row of the level reached, by skill id. The row also carries the end of the cool-down.</summary>
    public Dictionary<int, SkillTemplate> learnedSkills { get; } = [];

    /// <summary>A skill that auto-play may use beside those on the buttons.</summary>
    public int PubSkillID { get; set; }

    /// <summary>The skills that the scripts have marked as usable.</summary>
    public Dictionary<int, int> SkillCanUse { get; set; } = [];

    public SkillTemplate? GetLearnedSkill(int skillID) => learnedSkills.GetValueOrDefault(skillID);

    /// <summary>Learns a level of a skill, unless a higher one is known, and gives that level's row.</summary>
    public SkillTemplate? AddSkillInfo(int skillID, int level)
    {
        var row = SkillTemplateData.GetTemplate(skillID, level);
        if (row is not null && !(GetLearnedSkill(skillID)?.q_skill_level >= row.q_skill_level))
            learnedSkills[skillID] = row;
        return row;
    }

    public void UpdateSkillInfo(com.proto.SkillInfo info)
    {
        if (AddSkillInfo(info.skillID, info.skillLv) is not null)
            UIManager.BroadcastMsgSentry("OnUserPassiveUpgrade", info.skillID);
    }

    /// <summary>Sets the end of a cool-down, which all the learned steps of the skill's combo share.</summary>
    /// <summary>Cools the skill down with the levels below it and the skills of its combo.</summary>
    public void SetCDEndTime(int skillID, long endTime)
    {
        CoolChain(skillID, static each => each.upSkillID, endTime);
        CoolChain(skillID, static each => each.q_nextskillID, endTime);
    }

    /// <summary>
    /// Of the ready skills on the buttons the one of shortest range, unless the first button's is shorter.
    /// </summary>
    public SkillTemplate? GetRangelimitNearestSkillModel() =>
        AutoPlayedKeys.Select(SkillOn).OfType<SkillTemplate>().Take(1)
            .Concat(ReadyButtonSkills())
            .MinBy(skill => skill.q_range_limit);

    /// <summary>The skills that auto-play may use now, in the order of their buttons.</summary>
    public List<SkillTemplate> GetUnCoolDownSkillModel()
    {
        var ready = new List<SkillTemplate>();
        CollectUnCoolDownSkills(ready);
        return ready;
    }

    /// <summary>Adds the skills of <see cref="GetUnCoolDownSkillModel"/> to a list that auto-play keeps.</summary>
    public void CollectUnCoolDownSkills(List<SkillTemplate> ready)
    {
        foreach (var key in AutoPlayedKeys)
        {
            if (SkillOn(key) is { } skill && IsReadyOnItsButton(key, skill))
                ready.Add(skill);
        }
        if (GetLearnedSkill(PubSkillID) is { } common && IsCooledDown(common) && !ready.Contains(common))
            ready.Add(common);
    }

    public void SetSkillButtonUse(bool canUse, int skillID) =>
        UIManager.BroadcastMsgSentry("SetSkillButtonUse", canUse, skillID);

    private static bool IsCooledDown(SkillTemplate skill) => GameApp.ServerTime >= skill.CDEndTime;

    private SkillTemplate? SkillOn(HotKetType key) => GetLearnedSkill(GetHotkey(key));

    private IEnumerable<SkillTemplate> ReadyButtonSkills() =>
        from key in AutoPlayedKeys
        let skill = SkillOn(key)
        where skill is not null && IsReadyOnItsButton(key, skill)
        select skill;

    private static bool IsReadyOnItsButton(HotKetType key, SkillTemplate skill) =>
        GameApp.Account.FunctionCanUse(FirstSkillFeature + (int)key) && IsCooledDown(skill);

    // Walks the links until one leads nowhere or back into the chain.
    private void CoolChain(int skillID, Func<SkillTemplate, int> link, long endTime)
    {
        cooledChain.Clear();
        while (GetLearnedSkill(skillID) is { } skill && cooledChain.Add(skill))
        {
            skill.CDEndTime = endTime;
            skillID = link(skill);
        }
    }
}
