using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

// What the root asks of web services: the remote configuration, and where the player is.
public partial class GameApp
{
    private const string StoredConfigurationKey = "GameConfigure";

    private string mProvice = "";

    /// <summary>The remote configuration in force; empty until one has been fetched.</summary>
    public GameConfigure Gameconfigure { get; set; } = new();

    /// <summary>The player's province; empty if it could not be found.</summary>
    public string UserProvice => mProvice;

    private string ConfigurationFile => versionType switch
    {
        VersionType.LanNetwork => "gameconfigure_lan.xml",
        VersionType.ReleaseTest => "gameconfigure_releasetest.xml",
        VersionType.ForStore => $"gameconfigure_{AllSDKManager.Instance.CurrChannel.ToLowerInvariant()}.xml",
        VersionType.Business => "gameconfigure_business.xml",
        _ => "gameconfigure.xml",
    };

    /// <summary>
    /// Fetches the configuration, puts it in force, and starts to fetch the gateway list that it names.
    /// </summary>
    public IEnumerator LoadGameConfigure()
    {
        var host = BuildSettings.Current.ConfigHost.TrimEnd('/');
        var url = $"{host}/{folder}/{AppVersion}/GameConfig/android/{ConfigurationFile}";
        using var request = new WebRequest(Helper.GetNoCacheURL(url));
        yield return request;
        if (request.Error is { } error)
        {
            Log.Error($"远程获取GameConfigure信息失败,本次构建的连接URL={url},失败原因：{error}");
            yield break;
        }

        Log.Info($"远程获取GameConfigure信息成功，准备连接游戏网关服务器！本次构建的连接URL={url}");
        if ((ParseAndStore(request) ?? LastGoodConfiguration(url)) is { } configuration)
        {
            Gameconfigure = configuration;
            AdoptVersion(configuration.Version);
        }
        StartRoutine(LoadGateServerList());
    }

    /// <summary>
    /// Has the configuration's reader built on another thread, with the copy kept from the last launch, so that the
    /// check does not build it while the player waits.
    /// </summary>
    public static void PrepareConfigurationReader()
    {
        var stored = Preferences.GetString(StoredConfigurationKey);
        Task.Run(() => MyXML.PrepareReader<GameConfigure>(stored));
    }

    public IEnumerator GetLocation()
    {
        var settings = BuildSettings.Current;
        var host = settings.LocationHost.TrimEnd('/');
        using var request = new WebRequest($"{host}/location/ip?ip=&ak={settings.LocationKey}&coor=bd09ll");
        yield return request;
        mProvice = ProvinceIn(request.Text) ?? mProvice;
    }

    private static GameConfigure? ParseAndStore(WebRequest reply)
    {
        var configuration = MyXML.LoadXml<GameConfigure>(reply.Bytes);
        if (configuration is not null)
            LocalSetting.SetString(StoredConfigurationKey, reply.Text);
        return configuration;
    }

    private static GameConfigure? LastGoodConfiguration(string url)
    {
        if (!Preferences.Has(StoredConfigurationKey))
            return null;
        Log.Error($"将使用本地缓存的上次正确GameConfigure信息尝试连接游戏网关服务器！本次构建的连接URL={url}");
        return MyXML.LoadData<GameConfigure>(Preferences.GetString(StoredConfigurationKey));
    }

    private static string? ProvinceIn(string json)
    {
        try
        {
            return JsonNode.Parse(json)?["content"]?["address_detail"]?["province"]?.ToString();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
