using System.Xml.Serialization;

/// <summary>The servers that each user of this device has played on lately.</summary>
[XmlRoot("LastServer")]
public sealed class LastServerConfig
{
    [XmlElement("LastServerToken")] public List<LastServerToken> latSmallServeToken = [];
}

/// <summary>One user's recent servers, the oldest first.</summary>
public sealed class LastServerToken
{
    [XmlElement("SmallServer")] public List<LastSmallServer> latSmallServerList = [];

    public long UserID { get; set; }
}

/// <summary>A server as the list showed it.</summary>
public sealed class LastSmallServer
{
    public uint zoneid;
    public string zonename = "";
    public string name = "";
    public uint id;
    public int state;
    public string content = "";
    public string ownname = "";
    public int power;
    public string openTime = "";
    public string maintainTime = "";
    public bool newstate;
}
