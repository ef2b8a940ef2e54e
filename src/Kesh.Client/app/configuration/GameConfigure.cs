using System.Xml.Serialization;

/// <summary>The remote configuration: where the servers are, which versions are current, and some switches.</summary>
[XmlRoot("Root")]
public class GameConfigure
{
    [XmlElement("GateServer")] public GateServer gateServer = new();
    [XmlElement("GameShowInfo")] public GameShowInfo gameShowInfo = new();
    [XmlElement("Resource")] public ResourceUrl RUrl = new();

    /// <summary>Three numbers: two for the application and one for the resources.</summary>
    public string? Version;

    public string DllVersion = "1.0";
    public int ForceUpdateByte;

    /// <summary>The bundles that always come from the content server, separated by commas.</summary>
    public string? UpdateAssetNames;
}

public class GateServer
{
    /// <summary>The gateways to fall back on when the list cannot be fetched.</summary>
    [XmlElement("GateInfo")] public List<GateInfo> GateInfoList = [];

    private string? gateurl;

    /// <summary>The gateway list. The visitor accounts and the notices lie beside it.</summary>
    [XmlAttribute("GateURL")] public string? GateUrl { get => gateurl; set => gateurl = value; }
}

public class GateInfo
{
    [XmlAttribute] public string? IP;
    [XmlAttribute] public string? Port;
}

public class GameShowInfo
{
    /// <summary>Skips the download of changed bundles at start-up.</summary>
    [XmlAttribute] public bool UpdateOff;

    /// <summary>Takes the scripts from the package.</summary>
    [XmlAttribute] public bool UpdateDllOff;

    [XmlAttribute] public bool HideSensitiveUI;

    /// <summary>The ids of windows that must not open.</summary>
    [XmlElement] public List<int> CloseUI = [];
}

public class ResourceUrl
{
    private string? url;
    private string? durl;

    /// <summary>The root of the content server.</summary>
    [XmlAttribute] public string? Url { get => url; set => url = value; }

    /// <summary>The page that offers a newer application.</summary>
    [XmlAttribute("DownApp")] public string? DownAppUrl { get => durl; set => durl = value; }
}
