using static EGOODS_ADDON_PRO;

public sealed partial class MagicWeaponManager
{
    /// <summary>Previews an attribute at a level. The basic ones grow exponentially, the others in a line.</summary>
    public int GetAttributeByFormula(int type, int baseAtt, int gradeAtt, int level, int job)
    {
        return (EGOODS_ADDON_PRO)type switch
        {
            < MAX_HP or > RE_STR_CRIT => baseAtt + gradeAtt * level / 10,
            ATTACK when (EOCCUPATION)job is not (EOCCUPATION.OC_ALL or EOCCUPATION.OC_WARRIOR) => 0,
            DEFENCE or MAGIC_DEFENCE => Grown(1.8f),
            _ => Grown(1.4f),
        };

        int Grown(float perTenLevels) =>
            baseAtt + (int)MathF.Round(gradeAtt / 10000f * MathF.Pow(perTenLevels, level / 10f));
    }

    /// <summary>The fighting power that so many points of an attribute add.</summary>
    public int GetFightByFormula(int type, int add) => (int)MathF.Floor(0.5f + add * (EGOODS_ADDON_PRO)type switch
    {
        MAX_HP => 0.5f,
        ATTACK when Player.MainPlayer.Job == (int)EOCCUPATION.OC_WARRIOR => 10,
        MAGIC_ATTACK when Player.MainPlayer.Job == (int)EOCCUPATION.OC_MASTER => 10,
        DEFENCE or MAGIC_DEFENCE or (>= ATK_METAL and <= ATK_EARTH) => 5,
        HIT or DODGE or (>= RES_METAL and <= RES_EARTH) => 2,
        >= CRIT and <= RE_STR_CRIT => 3,
        _ => 0,
    });
}
