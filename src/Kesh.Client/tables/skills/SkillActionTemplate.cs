/// <summary>An animation that a skill may play.</summary>
[ConfigStructAttr]
public sealed class SkillActionTemplate : ITemplate<int>
{
    public int SkillActionInfo_id;
    public int ActionID;
    public int SkillAction_bLoop;
    public int Action_type; // 0 for the cast itself.

    public int GetKey() => SkillActionInfo_id;
}

public sealed class SkillActionTemplateData : TemplateDict<int, SkillActionTemplate>;
