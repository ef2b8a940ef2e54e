/*
 * Maps the Guide elements under a Guides root onto a list, in the order of the document. The
 * attributes are matched by property name, case included, so a renamed property no longer finds
 * its value. An absent attribute leaves 0, or an empty string for Trigger and Pos.
 */
using System.Xml.Serialization;

/// <summary>The steps of the novice guide.</summary>
[XmlRoot("Guides")]
public sealed class GuideSet
{
    /// <summary>
    /// Starts empty, so a document without Guide elements gives an empty list and not null.
    /// </summary>
    [XmlElement("Guide")] public List<GuideData> GuideList { get; set; } = [];
}

[XmlRoot("Guide")]
public sealed class GuideData
{
    [XmlAttribute] public int Index { get; set; }
    [XmlAttribute] public int Type { get; set; }
    [XmlAttribute] public int TriggerType { get; set; }
    [XmlAttribute] public string Trigger { get; set; } = "";
    [XmlAttribute] public int Next { get; set; }
    [XmlAttribute] public string Pos { get; set; } = "";
    [XmlAttribute] public int CanMove { get; set; }
    [XmlAttribute] public int Desc { get; set; }
    [XmlAttribute] public int AutoOpenNPC { get; set; }
    [XmlAttribute] public int AutoMoveNPC { get; set; }
    [XmlAttribute] public int AutoUseSkill { get; set; }
    [XmlAttribute] public int Clone { get; set; }
    [XmlAttribute] public int OffsetX { get; set; }
    [XmlAttribute] public int OffsetY { get; set; }
    [XmlAttribute] public int NextAlpha { get; set; }
    [XmlAttribute] public int TitleID { get; set; }
    [XmlAttribute] public int Fairy { get; set; }
    [XmlAttribute] public int FairyStrID { get; set; }
    [XmlAttribute] public int FairyPosX { get; set; }
    [XmlAttribute] public int FairyPosY { get; set; }
}
