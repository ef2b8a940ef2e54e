using System.Xml.Serialization;

/// <summary>The limits of recasting, by level and kind of equipment.</summary>
[XmlRoot("Root")]
public sealed class GoodsRecast
{
    [XmlElement("GoodsRecast")] public List<GoodsRecastItem> ItemList { get; set; } = [];
}

[XmlRoot("GoodsRecast")]
public sealed class GoodsRecastItem
{
    [XmlAttribute("level")] public int Level { get; set; }
    [XmlAttribute("sLevel")] public int SLevel { get; set; }
    [XmlAttribute("equipType")] public int EquipType { get; set; }
    [XmlElement("Property")] public List<PropertyItem> PropertyList { get; set; } = [];
}

[XmlRoot("Property")]
public sealed class PropertyItem
{
    /// <summary>Setting the name of an attribute kind also sets <see cref="PropType"/>.</summary>
    [XmlAttribute("name")]
    public string Name
    {
        get;
        set => (field, PropType) = (value, AddonKindName.Parse(value, PropType));
    } = "";

    [XmlAttribute] public int ValueMax { get; set; }
    public EGOODS_ADDON_PRO PropType { get; set; }
}
