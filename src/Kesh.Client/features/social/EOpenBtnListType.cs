/// <summary>Which list of things to do with another player is shown.</summary>
public enum EOpenBtnListType
{
    EOBLT_Common = 0,
}
