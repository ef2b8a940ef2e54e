using System.Xml.Serialization;

/// <summary>The log-ins remembered on this device, the oldest first.</summary>
[XmlRoot("RemberK")]
public sealed class RemberK
{
    [XmlElement("KeyList")] public List<RKeyList> keyList = [];
}

/// <summary>One remembered log-in.</summary>
public sealed class RKeyList
{
    [XmlAttribute("Name")] public string name = "";

    /// <summary>The password as <see cref="DeviceCipher.Encrypt"/> gives it; empty if it is not remembered.</summary>
    [XmlAttribute("Key")] public string key = "";

    [XmlAttribute("bLast")] public bool Last;

    /// <summary>The server last chosen with the account; 0 for none.</summary>
    [XmlAttribute("sID")] public int ServerID { get; set; }

    /// <summary>That server's name as <see cref="Helper.EncryptDES(string)"/> gives it.</summary>
    [XmlAttribute("servername")] public string ServerName { get; set; } = "";

    public string ShowServerName => Helper.DecryptDES(ServerName);
}
