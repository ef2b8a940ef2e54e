/// <summary>The conditions that the server lays on a character, a bit each.</summary>
[Flags]
public enum ServerPlayerState
{
    CANNOT_MOVE = 1 << 0,
    CANNOT_ATTACK = 1 << 1,
    INVINCIBLE = 1 << 2,
    CANNOT_USESKILL = 1 << 3,
    CANNOT_USEGOODS = 1 << 4,
    CANNOT_ADDHP = 1 << 6,
    ON_FRAME = 1 << 7,
    ON_DIZZINESS = 1 << 8,
    ON_FALL_GROUND = 1 << 10,
    ON_CHAOS = 1 << 11,
    ON_PHY_IMMUNE = 1 << 12,
    ON_MAGIC_IMMUNE = 1 << 13,
    ON_FEAR = 1 << 17,
    ON_SING = 1 << 25,
    ON_HEAL = 1 << 26,
    ON_CHARGE = 1 << 27,
}
