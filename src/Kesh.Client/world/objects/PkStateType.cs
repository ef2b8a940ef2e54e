/// <summary>Whom a player is willing to attack.</summary>
public enum PkStateType
{
    PEACE = 1,
    ALL = 2,
    TEAM = 3,
    CAMP = 4,
    GUILD_MODE = 5,
    GOOD_EVIL = 6,
}
