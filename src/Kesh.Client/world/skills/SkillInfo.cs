/// <summary>One skill of a character.</summary>
public sealed class SkillInfo
{
    public int SkillID;
    public int SkillLv;
    public int SkillCoolDownTime;
    public ulong SkillLastTime;
}
