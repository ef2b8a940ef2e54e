/// <summary>The side that an object takes in a battle between camps.</summary>
public enum FightGroup
{
    NONE = 0,
    ATTACK = 1,
    DEFEND = 2,
    NEUTRAL = 3,
}
