/// <summary>The kinds of instance.</summary>
public enum DungeonType
{
    /// <summary>
    /// Messages carry these numbers and are cast to or compared with them, so keep the values and
    /// the gaps.
    /// </summary>
    NONE = 0,
    EQUIP = 1,
    MATERIAL = 2,
    TEAM = 3,
    ACTIVITY = 4,
    ACTION = 5,
    BATTLE = 6,
    PARTY = 7,
    SURVIVE = 8,
    NEWROLE = 9,
    WORLD = 10,
    BONUS = 11,
    LOCKDEMONTOWER = 12,
    TianTiJJC = 25,
    RunTower = 26,
    FoodOfLove = 27,
    DFZC = 28,
    TianYiBattle = 29,
    LuanDouBattle = 30,
    CommonInstance = 33,
}
