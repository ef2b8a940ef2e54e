/*
 * Maps the EditorDatas elements under an EditorRoot onto a list, with attributes that are matched
 * by property name, so renaming one loses its value.
 */
using System.Xml.Serialization;

/// <summary>Lists the files from which bundles are built.</summary>
[XmlRoot("EditorRoot")]
public sealed class EditorAssetConfig
{
    [XmlElement("EditorDatas")] public List<EditorAssetData> data { get; set; } = [];
}

[XmlRoot("EditorDatas")]
public sealed class EditorAssetData
{
    [XmlAttribute] public string bundleName { get; set; } = "";
    [XmlAttribute] public string file { get; set; } = "";
    [XmlAttribute] public int level { get; set; }
}
