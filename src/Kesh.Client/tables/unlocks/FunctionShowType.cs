/// <summary>How an unlocked feature is announced.</summary>
public enum FunctionShowType
{
    SHOW_NONE = 0,
    SHOW_FLY = 1,
    SHOW_FLY_SKILL = 2,
    SHOW_NO_FLY = 3,
    SHOW_GOODS_ICON = 4,
}
