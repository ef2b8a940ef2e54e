/*
 * Maps an XML document with the root ChangeJob onto objects: JobItem elements fill the list, and
 * each carries its own JobAttribe elements. Once the serializer has filled the setters, GetString
 * turns a single attribute into text through Helper. A number missing from the XML stays 0, and a
 * missing list stays empty.
 */
using System.Xml.Serialization;

/// <summary>The job changes, with the looks and attributes that each brings.</summary>
[XmlRoot("ChangeJob")]
public sealed class ChangeJob
{
    [XmlElement("JobItem")] public List<JobItem> ItemList { get; set; } = [];
}

public sealed class JobItem
{
    [XmlAttribute("modelid")] public int ModelID { get; set; }
    [XmlAttribute("titlenameid")] public int TitleNameID { get; set; }
    [XmlAttribute("occtype")] public int OccType { get; set; }
    [XmlAttribute("jobindex")] public int JobIndex { get; set; }
    [XmlAttribute("decstrid")] public int DecStrID { get; set; }
    [XmlAttribute("wpenid")] public int WpenID { get; set; }
    [XmlElement("JobAttribe")] public List<JobAttribe> AttribeList { get; set; } = [];
}

public sealed class JobAttribe
{
    [XmlAttribute("attributetype")] public int Attributetype { get; set; }
    /// <summary>
    /// The XML name here is the property's own, so renaming value1 or value2 would leave it at 0.
    /// </summary>
    [XmlAttribute] public int value1 { get; set; }
    [XmlAttribute] public int value2 { get; set; }

    /// <summary>The attribute as a line of text.</summary>
    public string GetString() =>
        Helper.Instance.GetAddionString(new AddonInfo(Attributetype, value1, value2), showtip: true) + "\n";
}
