/// <summary>The keys of a character's small store of numbers: its skill buttons and its auto-fight settings.</summary>
public enum HotKetType
{
    SkillNorml = 0,
    Skill_1 = 1,
    Skill_2 = 2,
    Skill_3 = 3,
    Skill_4 = 4,
    Skill_5 = 5,

    /// <summary>1 to drink potions without being told.</summary>
    Fightautomed = 30,

    /// <summary>The percentage of HP at which the chosen potion is drunk.</summary>
    AutoRecoverHp = 31,

    /// <summary>The percentage of HP at which the second item is used.</summary>
    Fightautomed2 = 32,

    DefautGoodID = 33,

    /// <summary>The template of the second item.</summary>
    Fightautomed2good = 34,

    /// <summary>The bits of auto-fight's range; 4 is the whole map.</summary>
    AutoFightDis = 35,

    /// <summary>The mask of the items that are broken down without asking.</summary>
    AutoResolveType = 36,

    /// <summary>1 to revive without asking.</summary>
    FightautoDiscover = 37,

    /// <summary>1 to let auto-fight take a hero's form.</summary>
    AutoFightHero = 38,

    /// <summary>1 to buy a potion when none is left.</summary>
    AutoBuyDrug = 39,

    AutoBuyDrugID = 40,
    NoShow = 41,
    DailyQuest = 42,
    AutoOnHook = 50,
}
