/// <summary>Keeps what the session learns at log-in.</summary>
public partial class DataManager : MonoSingleton<DataManager>
{
    // TODO: the server lists, the log-in replies and the feature-unlock checks.

    public LoginServerInfo? ChoseServerInfo { get; set; }

    // TODO: look the name up in the server list.
    public string GetServerName(int serverId) => ChoseServerInfo?.Id == serverId ? ChoseServerInfo.Name : "";

    public void LoadLocalData()
    {
        // TODO: read the stored settings.
    }
}
