/*
 * Maps the q_task_main elements onto a list; the XML names are given explicitly, so a property can
 * be renamed without changing the data.
 */
using System.Xml.Serialization;

/// <summary>How far each main quest takes its chapter.</summary>
[XmlRoot("q_task_mainManager")]
public sealed class TaskValue
{
    [XmlElement("q_task_main")] public List<task_value> ItemList { get; set; } = [];
}

[XmlRoot("q_task_main")]
public sealed class task_value
{
    [XmlAttribute("q_chapter")] public int chapter { get; set; }
    [XmlAttribute("q_taskid")] public int taskid { get; set; }
    [XmlAttribute("q_taskvalue")] public float taskvalue { get; set; }
}
