/// <summary>Where an item is worn.</summary>
public enum EquipPos
{
    Weapon = 301,
    Ornament = 302,
    Ring = 303,
    Necklace = 304,
    Head = 305,
    Clothes = 306,
    Pants = 307,
    Glove = 308,
    Shoe = 309,
    Belt = 310,
    Weapon_Fashion = 311,
    Clothes_Fashion = 312,
    Wing = 313,
    EXP_Baby = 314,
    Wedding_Ring = 315,

    // The armour takes every position from here to the signet.
    A_Weapon = 350,
    A_Head = 351,
    A_Signet = 360,

    EXP_Bead = 801,
}
