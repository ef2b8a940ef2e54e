using System.Collections;
using System.Net;
using System.Net.Sockets;
using WebRequest = Kesh.Engine.WebRequest;

// Which gateway the client connects to.
public partial class GameApp
{
    private const int ShortestHost = 7; // "1.2.3.4"

    public List<GateServerInfo> GateServerList { get; } = [];

    /// <summary>The service that hands out visitor accounts.</summary>
    public string accountUrl { get; set; } = "";

    /// <summary>Fetches the gateways' host names and resolves them.</summary>
    public IEnumerator LoadGateServerList()
    {
        GateServerList.Clear();
        var url = Gameconfigure.gateServer.GateUrl ?? "";
        accountUrl = url.Replace("/gatelist", "/onlyaccount");
        if (url != "")
        {
            using var request = new WebRequest(Helper.GetNoCacheURL(url));
            yield return request;
            if (request.Error is { } error)
                Log.Error(error);
            else
                AddGateways(request.Text);
        }
        if (versionType == VersionType.ReleaseTest)
            UINormalTips.ShowNormalTip("注意：此版本为发布测试版！");
    }

    /// <summary>
    /// Fetches the configuration and the gateway list again, for the next log-in: a gateway that could not be reached
    /// may have moved, and a restarted server says where it listens now. Where the configuration itself lies is
    /// read again from the settings, which a launcher that restarted the servers elsewhere has rewritten.
    /// </summary>
    public void RefreshGateways()
    {
        var settings = BuildSettings.Current;
        settings.ReadAddressesAgain();
        TCP_PORT_GATE_USER = settings.GatePort ?? TCP_PORT_GATE_USER;
        StartRoutine(LoadGameConfigure());
    }

    /// <summary>Takes the gateways that the configuration itself lists.</summary>
    public void SetDefaultGateList()
    {
        GateServerList.Clear();
        foreach (var gate in Gameconfigure.gateServer.GateInfoList)
        {
            if (!string.IsNullOrEmpty(gate.IP) && ushort.TryParse(gate.Port, out var port) && port > 0)
                GateServerList.Add(new GateServerInfo { ServerIP = gate.IP, ServerPort = port });
            else
                Log.Warning($"The configuration's gateway \"{gate.IP}:{gate.Port}\" is not an address.");
        }
    }

    /// <summary>
    /// Connects to the first gateway. The callback is not called if already connected, or if none is known.
    /// </summary>
    public void CreateGateConnect(Action<bool>? ConnectCallBack, bool forceConnect)
    {
        if (NetManager.IsConnect && !forceConnect)
            return;
        if (GateServerList.Count == 0)
            SetDefaultGateList();

        var (host, port) = TestGate is { Length: >= ShortestHost } ? (TestGate, TCP_PORT_GATE_USER)
            : GateServerList is [var first, ..] ? (first.ServerIP, first.ServerPort)
            : ("", 0);
        NetManager.Connect(host, port, ConnectCallBack);
    }

    private static IPAddress? Resolve(string host)
    {
        try
        {
            return Dns.GetHostAddresses(host).FirstOrDefault();
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            Log.Warning($"The gateway \"{host}\" does not resolve: {exception.Message}");
            return null;
        }
    }

    private void AddGateways(string list)
    {
        Log.Info(list);
        foreach (var host in list.Split(';', StringSplitOptions.TrimEntries).TakeWhile(host => host != ""))
        {
            if (Resolve(host) is { } address)
                GateServerList.Add(new GateServerInfo { ServerIP = $"{address}", ServerPort = TCP_PORT_GATE_USER });
        }
    }
}
