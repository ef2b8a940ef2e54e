/// <summary>The occupations, between "any" and their count.</summary>
public enum EOCCUPATION
{
    OC_ALL = 0,
    OC_WARRIOR = 1,
    OC_MASTER = 2,
    OC_MAGE = 3,
    OC_SHAMAN = 4,
    OC_MADWARRIOR = 5,
    EOCC_NUMS = 6,
}
