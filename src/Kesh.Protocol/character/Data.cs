using System.ComponentModel;
using ProtoBuf;

namespace com.proto;

/// <summary>Ids of the messages about a character's own data: attributes, skills, fashion and loot rolls.</summary>
public enum Protos_Data
{
    ResPlayerAttribute = 200102,
    ResFashionList = 200103,
    ResTreasurePavilion = 200104,
    ResOnFashionPos = 200105,
    ResPersonAttributeChange = 200150,
    ResMonsterPlay = 200151,
    ResPlayerExpChange = 200154,
    ReqTreasurePavilion = 200203,
    ReqPersonAttributeChange = 200250,
    ResLightingChange = 201102,
    ReqSetShowFashion = 201201,
    ResLearnedSkill = 202101,
    ResLearnedPassiveSkill = 202102,
    ResPlayerHotkeyOne = 202103,
    ReqPlayerHotkey = 202201,
    ReqLearnedPassiveSkill = 202202,
    ResUnionChange = 203103,
    ResHeroAllAttribute = 203104,
    ResAddPassiveSkill = 203105,
    ResBandStateChange = 204109,
    ReqSplitGoodsItem = 204209,
    ResSelectPlayerAttribute = 205101,
    ReqSelectPlayerAttribute = 205201,
    ReqChangeMainModel = 206201,
    ResPushRolls = 311101,
    ReqRoll = 311201,
    ResRollvalue = 312101,
    ResRollOver = 312102,
}

/// <summary>What grants a passive skill.</summary>
public enum PassiveSkillType
{
    XIANSHOU = 1,
    WING = 2,
    SHENGLING = 3,
    WUQI = 4,
    HORSE = 5,
    HERO = 6,
    PET = 7,
    SUIT = 8,
}

/// <summary>Everything known about a character; monsters and drops fill only the fields that apply to them.</summary>
[ProtoContract]
public class PlayerAttribute : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }

    /// <summary>Empty on a monster that goes by its template's name.</summary>
    [ProtoMember(2), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";

    [ProtoMember(3)] public int icon { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int lastLoginServer { get; set => Set(ref field, value); }

    /// <summary>The running map, as opposed to its template.</summary>
    [ProtoMember(5)] public long mapID { get; set => Set(ref field, value); }

    [ProtoMember(6)] public int mapModelID { get; set => Set(ref field, value); }

    /// <summary>Order number of the last feature-unlock notice reached.</summary>
    [ProtoMember(7)] public int functionId { get; set => Set(ref field, value); }

    [ProtoMember(8)] public long cultivation { get; set => Set(ref field, value); }
    [ProtoMember(9)] public int avatarId { get; set => Set(ref field, value); }
    [ProtoMember(10)] public long userId { get; set => Set(ref field, value); }
    [ProtoMember(11)] public uint serverid { get; set => Set(ref field, value); }
    [ProtoMember(12)] public int speed { get; set => Set(ref field, value); }
    [ProtoMember(13)] public float scale { get; set => Set(ref field, value); }
    [ProtoMember(14)] public int sceneID { get; set => Set(ref field, value); }
    [ProtoMember(15)] public int maxLevel { get; set => Set(ref field, value); }
    [ProtoMember(16)] public int peakMaxLevel { get; set => Set(ref field, value); }
    [ProtoMember(17)] public long exp { get; set => Set(ref field, value); }
    [ProtoMember(18)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(19)] public int peakLevel { get; set => Set(ref field, value); }
    [ProtoMember(20)] public int vipLevel { get; set => Set(ref field, value); }
    [ProtoMember(21)] public float vipExp { get; set => Set(ref field, value); }

    /// <summary>The profession.</summary>
    [ProtoMember(22)] public int job { get; set => Set(ref field, value); }

    [ProtoMember(23)] public long hp { get; set => Set(ref field, value); }
    [ProtoMember(24)] public long maxHp { get; set => Set(ref field, value); }

    /// <summary>Template of the character, monster or item.</summary>
    [ProtoMember(25)] public int modelId { get; set => Set(ref field, value); }

    /// <summary>Combat power.</summary>
    [ProtoMember(26)] public long fight { get; set => Set(ref field, value); }

    [ProtoMember(27)] public List<HotKey> hotKey { get; } = [];
    [ProtoMember(28)] public List<Equipment> equipment { get; } = [];
    [ProtoMember(29)] public GuildBaseInfo? guildinfo { get; set => Set(ref field, value); }
    [ProtoMember(30)] public List<BuffAttribute> buffs { get; } = [];
    [ProtoMember(31)] public int horseID { get; set => Set(ref field, value); }
    [ProtoMember(32)] public int pkState { get; set => Set(ref field, value); }
    [ProtoMember(33)] public int realm { get; set => Set(ref field, value); }

    /// <summary>The side it fights on.</summary>
    [ProtoMember(34)] public int fightGroup { get; set => Set(ref field, value); }

    [ProtoMember(35)] public int battleHeroId { get; set => Set(ref field, value); }
    [ProtoMember(36)] public List<Hero> heros { get; } = [];
    [ProtoMember(37)] public int heroGridNum { get; set => Set(ref field, value); }

    /// <summary>Power for changing into a hero.</summary>
    [ProtoMember(38)] public long heroSpirit { get; set => Set(ref field, value); }

    /// <summary>The server clock when this was sent, in milliseconds.</summary>
    [ProtoMember(39)] public long serverTime { get; set => Set(ref field, value); }

    [ProtoMember(40)] public int defaultHorseID { get; set => Set(ref field, value); }
    [ProtoMember(41)] public int sex { get; set => Set(ref field, value); }
    [ProtoMember(42)] public int cultivationTimes { get; set => Set(ref field, value); }
    [ProtoMember(43)] public int faction { get; set => Set(ref field, value); }
    [ProtoMember(44)] public int weaponFormatoinLevel { get; set => Set(ref field, value); }

    /// <summary>Colour of the name plate: 1 yellow, 2 red.</summary>
    [ProtoMember(45)] public int pkName { get; set => Set(ref field, value); }

    /// <summary>The magic weapons owned.</summary>
    [ProtoMember(46)] public List<ItemAttribute> weapon { get; } = [];

    [ProtoMember(47)] public int sectionNum { get; set => Set(ref field, value); }
    [ProtoMember(48)] public long teamId { get; set => Set(ref field, value); }
    [ProtoMember(49)] public List<string> passiveSkill { get; } = [];
    [ProtoMember(50)] public List<string> heroPassiveSkill { get; } = [];

    /// <summary>Template of the item in the quick slot.</summary>
    [ProtoMember(51)] public long iquid { get; set => Set(ref field, value); }

    [ProtoMember(52)] public int fightWeapon { get; set => Set(ref field, value); }

    /// <summary>Ids of the unlocked features.</summary>
    [ProtoMember(53)] public List<int> functionValue { get; } = [];

    /// <summary>The guide groups already finished.</summary>
    [ProtoMember(54)] public List<int> noviceGuideValue { get; } = [];

    [ProtoMember(55)] public long lastLoginTime { get; set => Set(ref field, value); }
    [ProtoMember(56)] public ResOnFashionPosMessage? fashion { get; set => Set(ref field, value); }
    [ProtoMember(57)] public List<Strengthen> strengThen { get; } = [];
    [ProtoMember(58)] public long ownerID { get; set => Set(ref field, value); }
    [ProtoMember(59), DefaultValue("")] public string ownerName { get; set => Set(ref field, value); } = "";
    [ProtoMember(60)] public long disappearTime { get; set => Set(ref field, value); }

    /// <summary>Text id of the name above a timed monster.</summary>
    [ProtoMember(61)] public int showName { get; set => Set(ref field, value); }

    [ProtoMember(62)] public List<int> buffModelId { get; } = [];
    [ProtoMember(63)] public List<DayCount> dayCount { get; } = [];
    [ProtoMember(64)] public int equiStars { get; set => Set(ref field, value); }
    [ProtoMember(65)] public List<ArtifactWear> artifactWear { get; } = [];

    /// <summary>When the trial VIP level ends.</summary>
    [ProtoMember(66)] public long vipLevelTmpTime { get; set => Set(ref field, value); }

    /// <summary>A trial VIP level; the higher of the two levels is shown.</summary>
    [ProtoMember(67)] public int vipLevelTmp { get; set => Set(ref field, value); }

    [ProtoMember(68)] public TitleInfo? titleInfo { get; set => Set(ref field, value); }
    [ProtoMember(69)] public int runeTowerNum { get; set => Set(ref field, value); }
    [ProtoMember(70)] public int intimacy { get; set => Set(ref field, value); }
    [ProtoMember(71)] public long marryPerson { get; set => Set(ref field, value); }
    [ProtoMember(72), DefaultValue("")] public string marryPersonName { get; set => Set(ref field, value); } = "";

    /// <summary>The escort task; 0 while nothing is being escorted.</summary>
    [ProtoMember(73)] public int husongtask { get; set => Set(ref field, value); }

    [ProtoMember(74)] public float resolvedExp { get; set => Set(ref field, value); }
    [ProtoMember(75)] public int resolvedLevel { get; set => Set(ref field, value); }

    /// <summary>The characters that may pick up this drop.</summary>
    [ProtoMember(76)] public List<long> dropOwnerIDs { get; } = [];

    /// <summary>When the drop's ownership ends.</summary>
    [ProtoMember(77)] public long dropDisOwnerTime { get; set => Set(ref field, value); }

    /// <summary>The job-transfer stage.</summary>
    [ProtoMember(78)] public int zhuanzhi { get; set => Set(ref field, value); }

    [ProtoMember(79)] public Pet? fightPet { get; set => Set(ref field, value); }
    [ProtoMember(80)] public int crimeValue { get; set => Set(ref field, value); }
    [ProtoMember(81)] public int power { get; set => Set(ref field, value); }
    [ProtoMember(82)] public int totaAchivementNum { get; set => Set(ref field, value); }
    [ProtoMember(83)] public List<int> nobleInfo { get; } = [];
    [ProtoMember(84)] public long xfdlTime { get; set => Set(ref field, value); }
    [ProtoMember(85)] public SDKInfo? sdkinfos { get; set => Set(ref field, value); }
}

/// <summary>The combat statistics of a character or of its heroes.</summary>
[ProtoContract]
public class PlayerAbilityAttribute : ProtoRecord
{
    /// <summary>Combat power.</summary>
    [ProtoMember(1)] public long fight { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int attackMin { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int attackMax { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int magicAttackMin { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int magicAttackMax { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int defence { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int magicDefence { get; set => Set(ref field, value); }
    [ProtoMember(8)] public long hp { get; set => Set(ref field, value); }
    [ProtoMember(9)] public long maxHp { get; set => Set(ref field, value); }
    [ProtoMember(10)] public int speed { get; set => Set(ref field, value); }
    [ProtoMember(11)] public int dodge { get; set => Set(ref field, value); }
    [ProtoMember(12)] public int hit { get; set => Set(ref field, value); }
    [ProtoMember(13)] public int toughness { get; set => Set(ref field, value); }
    [ProtoMember(14)] public int crit { get; set => Set(ref field, value); }
    [ProtoMember(15)] public int strCrit { get; set => Set(ref field, value); }
    [ProtoMember(16)] public int reStrCrit { get; set => Set(ref field, value); }
    [ProtoMember(17)] public float drains { get; set => Set(ref field, value); }
    [ProtoMember(18)] public float phyDeep { get; set => Set(ref field, value); }
    [ProtoMember(19)] public float magicDeep { get; set => Set(ref field, value); }
    [ProtoMember(20)] public float phyReduce { get; set => Set(ref field, value); }
    [ProtoMember(21)] public float magicReduce { get; set => Set(ref field, value); }
    [ProtoMember(22)] public float phyStrike { get; set => Set(ref field, value); }
    [ProtoMember(23)] public float phyResist { get; set => Set(ref field, value); }
    [ProtoMember(24)] public float magicStrike { get; set => Set(ref field, value); }
    [ProtoMember(25)] public float magicResist { get; set => Set(ref field, value); }
    [ProtoMember(26)] public float hr { get; set => Set(ref field, value); }
    [ProtoMember(27)] public float magicHr { get; set => Set(ref field, value); }
    [ProtoMember(28)] public float thorns { get; set => Set(ref field, value); }
    [ProtoMember(29)] public float magicThorns { get; set => Set(ref field, value); }
    [ProtoMember(30)] public int atkMetal { get; set => Set(ref field, value); }
    [ProtoMember(31)] public int atkWood { get; set => Set(ref field, value); }
    [ProtoMember(32)] public int atkWater { get; set => Set(ref field, value); }
    [ProtoMember(33)] public int atkFire { get; set => Set(ref field, value); }
    [ProtoMember(34)] public int atkEarth { get; set => Set(ref field, value); }
    [ProtoMember(35)] public int resMetal { get; set => Set(ref field, value); }
    [ProtoMember(36)] public int resWood { get; set => Set(ref field, value); }
    [ProtoMember(37)] public int resWater { get; set => Set(ref field, value); }
    [ProtoMember(38)] public int resFire { get; set => Set(ref field, value); }
    [ProtoMember(39)] public int resEarth { get; set => Set(ref field, value); }
    [ProtoMember(40)] public int expRate { get; set => Set(ref field, value); }
    [ProtoMember(41)] public int dropRate { get; set => Set(ref field, value); }
    [ProtoMember(42)] public int dropMoneyRate { get; set => Set(ref field, value); }
    [ProtoMember(43)] public int monsterDamage { get; set => Set(ref field, value); }
    [ProtoMember(44)] public int bossMonsterDamage { get; set => Set(ref field, value); }
    [ProtoMember(45)] public int pvpDamage { get; set => Set(ref field, value); }
    [ProtoMember(46)] public int pvpReduce { get; set => Set(ref field, value); }
    [ProtoMember(47)] public int hitPre { get; set => Set(ref field, value); }
    [ProtoMember(48)] public int dodgePre { get; set => Set(ref field, value); }
    [ProtoMember(49)] public int critPre { get; set => Set(ref field, value); }
    [ProtoMember(50)] public int toughnessPre { get; set => Set(ref field, value); }
    [ProtoMember(51)] public int strcritPre { get; set => Set(ref field, value); }
    [ProtoMember(52)] public int restrcritPre { get; set => Set(ref field, value); }
}

/// <summary>One changed attribute of one object.</summary>
[ProtoContract]
public class AttributeChanged : ProtoRecord
{
    /// <summary>The attribute's code, which decides the field that holds the new value.</summary>
    [ProtoMember(1)] public int type { get; set => Set(ref field, value); }

    /// <summary>The new value of most attributes.</summary>
    [ProtoMember(2)] public long value1 { get; set => Set(ref field, value); }

    /// <summary>The new value of a text attribute.</summary>
    [ProtoMember(3), DefaultValue("")] public string value { get; set => Set(ref field, value); } = "";

    /// <summary>The new value of the few attributes that use neither of the others.</summary>
    [ProtoMember(4)] public int changevalue { get; set => Set(ref field, value); }

    /// <summary>Ids of the unlocked features.</summary>
    [ProtoMember(5)] public List<int> functionValue { get; } = [];

    [ProtoMember(6)] public Pet? fightPet { get; set => Set(ref field, value); }
}

/// <summary>The public summary of a player, as others see it in lists and chat.</summary>
[ProtoContract]
public class PlayerSnap : ProtoRecord
{
    [ProtoMember(1)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public int level { get; set => Set(ref field, value); }

    /// <summary>Combat power.</summary>
    [ProtoMember(6)] public long fight { get; set => Set(ref field, value); }

    [ProtoMember(7)] public int job { get; set => Set(ref field, value); }

    /// <summary>1 female, 2 male.</summary>
    [ProtoMember(8)] public int sex { get; set => Set(ref field, value); }

    [ProtoMember(9)] public int faction { get; set => Set(ref field, value); }

    /// <summary>Template of the worn weapon; 0 for none.</summary>
    [ProtoMember(10)] public int weaponId { get; set => Set(ref field, value); }

    [ProtoMember(11)] public int serverId { get; set => Set(ref field, value); }
    [ProtoMember(12)] public long unionId { get; set => Set(ref field, value); }
    [ProtoMember(13)] public int unionPost { get; set => Set(ref field, value); }
    [ProtoMember(14)] public long exitUnionTime { get; set => Set(ref field, value); }
    [ProtoMember(15)] public long contributeHis { get; set => Set(ref field, value); }
    [ProtoMember(16)] public int vip { get; set => Set(ref field, value); }
    [ProtoMember(17), DefaultValue("")] public string location { get; set => Set(ref field, value); } = "";
    [ProtoMember(18)] public int contributeDay { get; set => Set(ref field, value); }
    [ProtoMember(19)] public long onLogoutInGameTime { get; set => Set(ref field, value); }
    [ProtoMember(20)] public bool isOnline { get; set => Set(ref field, value); }
    [ProtoMember(21)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(23)] public int icon { get; set => Set(ref field, value); }
    [ProtoMember(24)] public long chatTime { get; set => Set(ref field, value); }
    [ProtoMember(25)] public long logoutTime { get; set => Set(ref field, value); }

    /// <summary>The worn artifacts.</summary>
    [ProtoMember(26)] public ResArtifactWearMessage? arts { get; set => Set(ref field, value); }

    [ProtoMember(27)] public int peakLevel { get; set => Set(ref field, value); }
    [ProtoMember(28)] public int intimacy { get; set => Set(ref field, value); }

    /// <summary>The spouse; 0 when unmarried.</summary>
    [ProtoMember(29)] public long marryOtherId { get; set => Set(ref field, value); }

    [ProtoMember(30)] public int resolvedLevel { get; set => Set(ref field, value); }
    [ProtoMember(31), DefaultValue("")] public string serverName { get; set => Set(ref field, value); } = "";

    /// <summary>Whether the team member is ready.</summary>
    [ProtoMember(32)] public bool teamStatus { get; set => Set(ref field, value); }

    [ProtoMember(33)] public long teamId { get; set => Set(ref field, value); }
    [ProtoMember(34)] public SDKInfo? sdkinfos { get; set => Set(ref field, value); }
}

/// <summary>One item that a character wears.</summary>
[ProtoContract]
public class Equipment : ProtoRecord
{
    /// <summary>The equipment position.</summary>
    [ProtoMember(1)] public int EuipPOS { get; set => Set(ref field, value); }

    /// <summary>The item's template.</summary>
    [ProtoMember(2)] public int CharEuipID { get; set => Set(ref field, value); }

    [ProtoMember(3)] public long id { get; set => Set(ref field, value); }

    /// <summary>Experience stored in an experience bead.</summary>
    [ProtoMember(4)] public long exp { get; set => Set(ref field, value); }

    [ProtoMember(5)] public List<InlaysInfo> inlays { get; } = [];

    /// <summary>Base attributes: "code_min" or "code_min_max", separated by commas.</summary>
    [ProtoMember(6), DefaultValue("")] public string equipAttr { get; set => Set(ref field, value); } = "";

    [ProtoMember(7)] public int useCount { get; set => Set(ref field, value); }
    [ProtoMember(8)] public int useMaxCount { get; set => Set(ref field, value); }

    /// <summary>When the item expires, in milliseconds on the server clock.</summary>
    [ProtoMember(9)] public long losttime { get; set => Set(ref field, value); }

    [ProtoMember(10)] public int suitType { get; set => Set(ref field, value); }

    /// <summary>Belongs to the position, not to the item.</summary>
    [ProtoMember(11)] public int strengLevel { get; set => Set(ref field, value); }

    [ProtoMember(12)] public int armourStar { get; set => Set(ref field, value); }
    [ProtoMember(13)] public int armourStarMaterials { get; set => Set(ref field, value); }
    [ProtoMember(14)] public int armourStarExp { get; set => Set(ref field, value); }
}

/// <summary>One hot key or auto-play setting, as a key and its value.</summary>
[ProtoContract]
public class HotKey : ProtoRecord
{
    [ProtoMember(1)] public int key { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int value { get; set => Set(ref field, value); }
}

/// <summary>One learned skill.</summary>
[ProtoContract]
public class SkillInfo : ProtoRecord
{
    [ProtoMember(1)] public int skillID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int skillLv { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long skillCoolDownTime { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int skillLastTime { get; set => Set(ref field, value); }
    [ProtoMember(5)] public int skillCDTime { get; set => Set(ref field, value); }
}

/// <summary>A character's guild membership.</summary>
[ProtoContract]
public class GuildBaseInfo : ProtoRecord
{
    /// <summary>0 for no guild.</summary>
    [ProtoMember(1)] public long guildid { get; set => Set(ref field, value); }

    [ProtoMember(2)] public int level { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string name { get; set => Set(ref field, value); } = "";

    /// <summary>The post held, a <see cref="UnionPost"/> value.</summary>
    [ProtoMember(4)] public int job { get; set => Set(ref field, value); }

    [ProtoMember(5), DefaultValue("")] public string alias { get; set => Set(ref field, value); } = "";
    [ProtoMember(6)] public long citywarid { get; set => Set(ref field, value); }
}

/// <summary>One buff on a world object.</summary>
[ProtoContract]
public class BuffAttribute : ProtoRecord
{
    /// <summary>This instance of the buff.</summary>
    [ProtoMember(1)] public long buffId { get; set => Set(ref field, value); }

    /// <summary>The buff's template.</summary>
    [ProtoMember(2)] public int modelId { get; set => Set(ref field, value); }

    [ProtoMember(3)] public int bufftype { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int bufflv { get; set => Set(ref field, value); }

    /// <summary>When the buff ends, in milliseconds on the server clock.</summary>
    [ProtoMember(5)] public long remain { get; set => Set(ref field, value); }

    [ProtoMember(6)] public int overlay { get; set => Set(ref field, value); }
    [ProtoMember(7)] public int value { get; set => Set(ref field, value); }
}

/// <summary>One costume in the character's wardrobe.</summary>
[ProtoContract]
public class Fashion : ProtoRecord
{
    [ProtoMember(1)] public int modelID { get; set => Set(ref field, value); }
    [ProtoMember(2), DefaultValue("")] public string color { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public int avatar { get; set => Set(ref field, value); }
    [ProtoMember(4)] public List<AchCondition> conditions { get; } = [];
    [ProtoMember(5)] public long endTime { get; set => Set(ref field, value); }

    /// <summary>Whether it is owned.</summary>
    [ProtoMember(6)] public bool unlock { get; set => Set(ref field, value); }
}

/// <summary>How often items of one sub-type were used today, and the limit.</summary>
[ProtoContract]
public class DayCount : ProtoRecord
{
    [ProtoMember(1)] public int goodsSubType { get; set => Set(ref field, value); }
    [ProtoMember(2)] public long useCount { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long useMaxCount { get; set => Set(ref field, value); }
}

/// <summary>A character's badge on the distribution platform.</summary>
[ProtoContract]
public class SDKInfo : ProtoRecord
{
    /// <summary>The badge's level.</summary>
    [ProtoMember(1)] public long iparam1 { get; set => Set(ref field, value); }

    /// <summary>Bit flags for the badge's kind.</summary>
    [ProtoMember(2)] public long iparam2 { get; set => Set(ref field, value); }

    [ProtoMember(3)] public long iparam3 { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string sparam1 { get; set => Set(ref field, value); } = "";
    [ProtoMember(5), DefaultValue("")] public string sparam2 { get; set => Set(ref field, value); } = "";
    [ProtoMember(6), DefaultValue("")] public string sparam3 { get; set => Set(ref field, value); } = "";
}

/// <summary>One player's roll for a piece of loot.</summary>
[ProtoContract]
public class RollValue : ProtoRecord
{
    [ProtoMember(1)] public long playerID { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int rollvalue { get; set => Set(ref field, value); }
    [ProtoMember(3), DefaultValue("")] public string playerName { get; set => Set(ref field, value); } = "";
}

/// <summary>One share of an experience gain.</summary>
[ProtoContract]
public class playerAddExp : ProtoRecord
{
    /// <summary>Text id of the line that announces the gain.</summary>
    [ProtoMember(1)] public int reason { get; set => Set(ref field, value); }

    [ProtoMember(2)] public long addExp { get; set => Set(ref field, value); }
}

/// <summary>One of a player's lighting effects.</summary>
[ProtoContract]
public class LightingEffect : ProtoRecord
{
    [ProtoMember(1)] public int pos { get; set => Set(ref field, value); }
    [ProtoMember(2)] public int value { get; set => Set(ref field, value); }
}

/// <summary>The main player's new combat statistics.</summary>
[ProtoContract]
public class ResPlayerAttributeMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResPlayerAttribute)
{
    /// <summary>The cause of the change; 0 is a silent refresh.</summary>
    [ProtoMember(4)] public int reason { get; set => Set(ref field, value); }

    [ProtoMember(5)] public int modelId { get; set => Set(ref field, value); }
    [ProtoMember(6)] public PlayerAbilityAttribute? ability { get; set => Set(ref field, value); }
}

/// <summary>The costumes that the player owns, and the state of the treasure pavilion.</summary>
[ProtoContract]
public class ResFashionListMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResFashionList)
{
    /// <summary>Which list changed.</summary>
    [ProtoMember(2)] public int type { get; set => Set(ref field, value); }

    [ProtoMember(3)] public List<Fashion> fashions { get; } = [];
    [ProtoMember(4)] public int treasure { get; set => Set(ref field, value); }

    /// <summary>The treasure pavilion's level.</summary>
    [ProtoMember(5)] public int treLevel { get; set => Set(ref field, value); }
}

/// <summary>Upgrades the treasure pavilion.</summary>
[ProtoContract]
public class ReqTreasurePavilionMessage() : ProtoMessage<Protos_Data>(Protos_Data.ReqTreasurePavilion)
{
    [ProtoMember(2)] public int modelID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int value { get; set => Set(ref field, value); }
}

/// <summary>The treasure pavilion's new level.</summary>
[ProtoContract]
public class ResTreasurePavilionMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResTreasurePavilion)
{
    [ProtoMember(2), DefaultValue("")] public string cost { get; set => Set(ref field, value); } = "";
    [ProtoMember(3)] public int treLevel { get; set => Set(ref field, value); }
}

/// <summary>The costume, wings and weapon look that a player shows.</summary>
[ProtoContract]
public class ResOnFashionPosMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResOnFashionPos)
{
    [ProtoMember(2)] public int fashion { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int wing { get; set => Set(ref field, value); }
    [ProtoMember(4)] public int weapon { get; set => Set(ref field, value); }

    /// <summary>The player.</summary>
    [ProtoMember(5)] public long id { get; set => Set(ref field, value); }
}

/// <summary>Reports a change in the player's own state, such as a finished guide.</summary>
[ProtoContract]
public class ReqPersonAttributeChangeMessage() : ProtoMessage<Protos_Data>(Protos_Data.ReqPersonAttributeChange)
{
    [ProtoMember(2)] public AttributeChanged? attr { get; set => Set(ref field, value); }
}

/// <summary>Attribute changes of one object, to apply in order.</summary>
[ProtoContract]
public class ResPersonAttributeChangeMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResPersonAttributeChange)
{
    [ProtoMember(2)] public long personId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<AttributeChanged> ability { get; } = [];
    [ProtoMember(4)] public bool isPlayer { get; set => Set(ref field, value); }
}

/// <summary>Makes a map object speak, sound, act or show an effect.</summary>
[ProtoContract]
public class ResMonsterPlayMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResMonsterPlay)
{
    [ProtoMember(2)] public long id { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int dialogID { get; set => Set(ref field, value); }
    [ProtoMember(4), DefaultValue("")] public string soundID { get; set => Set(ref field, value); } = "";
    [ProtoMember(5)] public int animationID { get; set => Set(ref field, value); }
    [ProtoMember(6)] public int effectID { get; set => Set(ref field, value); }
}

/// <summary>The player's experience after a change, with the gains by source.</summary>
[ProtoContract]
public class ResPlayerExpChangeMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResPlayerExpChange)
{
    [ProtoMember(4)] public long currentExp { get; set => Set(ref field, value); }
    [ProtoMember(5)] public List<playerAddExp> addExps { get; } = [];
    [ProtoMember(6)] public int reason { get; set => Set(ref field, value); }
}

/// <summary>Shows or hides the player's costume.</summary>
[ProtoContract]
public class ReqSetShowFashionMessage() : ProtoMessage<Protos_Data>(Protos_Data.ReqSetShowFashion)
{
    [ProtoMember(2)] public int showfashion { get; set => Set(ref field, value); }
}

/// <summary>A player's new lighting effects.</summary>
[ProtoContract]
public class ResLightingChangeMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResLightingChange)
{
    [ProtoMember(2)] public long playerId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<LightingEffect> Lighting { get; } = [];
}

/// <summary>The complete list of learned skills.</summary>
[ProtoContract]
public class ResLearnedSkillMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResLearnedSkill)
{
    [ProtoMember(4)] public List<SkillInfo> skillList { get; } = [];
}

/// <summary>Stores hot keys and auto-play settings.</summary>
[ProtoContract]
public class ReqPlayerHotkeyMessage() : ProtoMessage<Protos_Data>(Protos_Data.ReqPlayerHotkey)
{
    [ProtoMember(2)] public List<HotKey> hotKey { get; } = [];
}

/// <summary>Learns or raises the passive skill of one type.</summary>
[ProtoContract]
public class ReqLearnedPassiveSkillMessage() : ProtoMessage<Protos_Data>(Protos_Data.ReqLearnedPassiveSkill)
{
    [ProtoMember(2)] public int passiveSkillType { get; set => Set(ref field, value); }

    /// <summary>The level held now; 1 when the skill is not learned yet.</summary>
    [ProtoMember(3)] public int passiveSkillLevel { get; set => Set(ref field, value); }
}

/// <summary>A newly learned passive skill.</summary>
[ProtoContract]
public class ResLearnedPassiveSkillMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResLearnedPassiveSkill)
{
    [ProtoMember(2), DefaultValue("")] public string passiveSkillId { get; set => Set(ref field, value); } = "";
}

/// <summary>Hot keys to add; keys 0 to 9 are the skill bar.</summary>
[ProtoContract]
public class ResPlayerHotkeyOneMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResPlayerHotkeyOne)
{
    [ProtoMember(2)] public List<HotKey> hotKey { get; } = [];
    [ProtoMember(3)] public int type { get; set => Set(ref field, value); }
}

/// <summary>A player's guild membership changed.</summary>
[ProtoContract]
public class ResUnionChangeMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResUnionChange)
{
    [ProtoMember(2)] public long playerId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public GuildBaseInfo? guildinfo { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long monsterId { get; set => Set(ref field, value); }
}

/// <summary>The combined statistics of the player's heroes.</summary>
[ProtoContract]
public class ResHeroAllAttributeMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResHeroAllAttribute)
{
    [ProtoMember(2)] public PlayerAbilityAttribute? heroAttribute { get; set => Set(ref field, value); }
}

/// <summary>Passive skills granted by a mount, a hero, a pet or the like.</summary>
[ProtoContract]
public class ResAddPassiveSkillMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResAddPassiveSkill)
{
    [ProtoMember(2)] public int id { get; set => Set(ref field, value); }

    [ProtoMember(3), DefaultValue(PassiveSkillType.XIANSHOU)]
    public PassiveSkillType type { get; set => Set(ref field, value); } = PassiveSkillType.XIANSHOU;

    [ProtoMember(4)] public List<string> passiveSkillId { get; } = [];
}

/// <summary>An item became bound or unbound.</summary>
[ProtoContract]
public class ResBandStateChangeMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResBandStateChange)
{
    [ProtoMember(2)] public long goodID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public bool isBand { get; set => Set(ref field, value); }
}

/// <summary>Splits a stack of items.</summary>
[ProtoContract]
public class ReqSplitGoodsItemMessage() : ProtoMessage<Protos_Data>(Protos_Data.ReqSplitGoodsItem)
{
    [ProtoMember(2)] public long goodsId { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int splitNum { get; set => Set(ref field, value); }
}

/// <summary>Asks to inspect another player.</summary>
[ProtoContract]
public class ReqSelectPlayerAttributeMessage() : ProtoMessage<Protos_Data>(Protos_Data.ReqSelectPlayerAttribute)
{
    [ProtoMember(2)] public long playerID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int targetServer { get; set => Set(ref field, value); }
}

/// <summary>The data of an inspected player.</summary>
[ProtoContract]
public class ResSelectPlayerAttributeMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResSelectPlayerAttribute)
{
    [ProtoMember(2)] public bool online { get; set => Set(ref field, value); }
    [ProtoMember(3)] public PlayerAbilityAttribute? abilityAttribute { get; set => Set(ref field, value); }
    [ProtoMember(4)] public PlayerAttribute? playerAttribute { get; set => Set(ref field, value); }
}

/// <summary>Changes the character's model.</summary>
[ProtoContract]
public class ReqChangeMainModelMessage() : ProtoMessage<Protos_Data>(Protos_Data.ReqChangeMainModel)
{
    [ProtoMember(2)] public int modelId { get; set => Set(ref field, value); }
}

/// <summary>Opens a team roll for loot.</summary>
[ProtoContract]
public class ResPushRollsMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResPushRolls)
{
    [ProtoMember(2)] public long mapID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public int mapModelID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public long rollsID { get; set => Set(ref field, value); }

    /// <summary>The items to roll for.</summary>
    [ProtoMember(5)] public List<ItemAttribute> equip { get; } = [];

    [ProtoMember(6)] public long countDown { get; set => Set(ref field, value); }
}

/// <summary>Rolls for an item, or passes on it.</summary>
[ProtoContract]
public class ReqRollMessage() : ProtoMessage<Protos_Data>(Protos_Data.ReqRoll)
{
    [ProtoMember(2)] public long rollsID { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long goodsID { get; set => Set(ref field, value); }
    [ProtoMember(4)] public bool giveUp { get; set => Set(ref field, value); }
}

/// <summary>What each player rolled for an item.</summary>
[ProtoContract]
public class ResRollvalueMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResRollvalue)
{
    [ProtoMember(2)] public ItemAttribute? good { get; set => Set(ref field, value); }
    [ProtoMember(3)] public List<RollValue> roll { get; } = [];
}

/// <summary>Ends a loot roll.</summary>
[ProtoContract]
public class ResRollOverMessage() : ProtoMessage<Protos_Data>(Protos_Data.ResRollOver)
{
    [ProtoMember(2)] public bool rollOver { get; set => Set(ref field, value); }
    [ProtoMember(3)] public long rollId { get; set => Set(ref field, value); }
}
