using System.Xml.Serialization;

/// <summary>What each level of upgrading adds to an item's attributes.</summary>
[XmlRoot("Root")]
public sealed class GoodsUpgrade
{
    [XmlElement("GoodsUpgrade")] public List<GoodsUpgradeItem> ItemList { get; set; } = [];
}

[XmlRoot("GoodsUpgrade")]
public sealed class GoodsUpgradeItem
{
    [XmlAttribute("level")] public int Level { get; set; }
    [XmlElement("Property")] public List<PropertyLevelItem> PropertyList { get; set; } = [];
}

[XmlRoot("Property")]
public sealed class PropertyLevelItem
{
    /// <summary>Setting the name of an attribute kind also sets <see cref="proptype"/>.</summary>
    [XmlAttribute("name")]
    public string TypeName
    {
        get;
        set => (field, proptype) = (value, AddonKindName.Parse(value, proptype));
    } = "";

    [XmlAttribute] public float propup { get; set; }
    public EGOODS_ADDON_PRO proptype { get; set; }
}
