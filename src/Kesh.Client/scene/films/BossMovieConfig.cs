/*
 * Maps an XML file of boss entrances onto objects through XmlSerializer, with one BossMoveInfo for
 * each BossMoveInfo element directly under the root. Values are kept as read, and a missing
 * attribute leaves the default of its type, 0 or null. The two switches are stored as numbers and
 * read through bShock and CameraBMove.
 */
using System.Xml.Serialization;

/// <summary>How each map's boss makes its entrance.</summary>
[XmlRoot("BossMovieConfig")]
public sealed class BossMovieConfig
{
    /// <summary>
    /// Needs no setter, because the serializer adds to the existing list; it must therefore never
    /// start as null.
    /// </summary>
    [XmlElement("BossMoveInfo")] public List<BossMoveInfo> BossmovieList { get; } = [];
}

/// <summary>One boss's entrance.</summary>
public sealed class BossMoveInfo
{
    [XmlAttribute("mapid")] public int MapID { get; set; }
    [XmlAttribute("birtheffectid")] public int BirthEffect { get; set; }
    [XmlAttribute("effectlasttime")] public float BirthEffectLastTime { get; set; }
    [XmlAttribute("effectdelaytime")] public float EffectDelayTime { get; set; }
    [XmlAttribute("acteffectid")] public int ActEffectID { get; set; }
    [XmlAttribute("acteffectlasttime")] public float ActEffectLastTime { get; set; }
    [XmlAttribute("acteffectbond")] public int ActEffectbond { get; set; }
    [XmlAttribute("monsterindex")] public int MonsterIndex { get; set; }
    /// <summary>
    /// The attribute's spelling is part of the file format. The property can be renamed freely, but
    /// with another string here the files' values would no longer be read and this would stay 0.
    /// </summary>
    [XmlAttribute("destorydelytime")] public float DestoryDelyTime { get; set; }
    [XmlAttribute("delaybirthtime")] public float DelayBirthTime { get; set; }
    [XmlAttribute("shockdelaytime")] public float ShockDelayTime { get; set; }
    [XmlAttribute("shockfrequency")] public int ShockFrequency { get; set; }
    /// <summary>
    /// A whole number, unlike the other times: a value such as 1.5 makes reading the file fail.
    /// </summary>
    [XmlAttribute("shocklasttime")] public int ShockLastTime { get; set; }
    [XmlAttribute("soundname")] public string? SoundName { get; set; }
    [XmlAttribute("monseerspeakstrid")] public int MonsterSpeakStrID { get; set; }
    [XmlAttribute("cameraposx")] public float CameraPosx { get; set; }
    [XmlAttribute("cameraposy")] public float CameraPosy { get; set; }
    [XmlAttribute("cameraposz")] public float CameraPosz { get; set; }
    [XmlAttribute("monsterposx")] public float MonsterPosx { get; set; }
    [XmlAttribute("monsterposy")] public float MonsterPosy { get; set; }
    [XmlAttribute("monsterposz")] public float MonsterPosz { get; set; }
    [XmlAttribute("moveposx")] public float MovePosx { get; set; }
    [XmlAttribute("moveposy")] public float MovePosy { get; set; }
    [XmlAttribute("moveposz")] public float MovePosz { get; set; }
    [XmlAttribute("movedelaytime")] public float MoveDelayTime { get; set; }
    [XmlAttribute("movelasttime")] public float MoveLastTime { get; set; }

    // The serializer fills only what it can also read.
    [XmlAttribute("bshock")] public int _BShock { get; set; }
    [XmlAttribute("camerabmove")] public int _CameraBMove { get; set; }

    /// <summary>
    /// Just 1 counts as true; 0, 2 and a missing attribute give false. Having no setter, it is
    /// passed over by the serializer.
    /// </summary>
    public bool bShock => _BShock == 1;

    public bool CameraBMove => _CameraBMove == 1;
}
