/// <summary>What the log-in screens keep from one run to the next. Secrets are stored only encrypted.</summary>
public sealed class StoredLogin(string nameKey, string secretKey)
{
    /// <summary>Whoever logged in last.</summary>
    public static StoredLogin Last { get; } = new("userName", "passWord");

    /// <summary>The account that this device was given as a visitor.</summary>
    public static StoredLogin Visitor { get; } = new("account", "token");

    /// <summary>The zone from whose tab the logged-in account last chose a server; 0 for none.</summary>
    public static int ZoneId => Preferences.GetInt(ZoneKey);

    public static int ServerId => Preferences.GetInt(ServerKey);

    public static bool HasServer => ZoneId != 0 && ServerId != 0;

    private static string ZoneKey => $"{GameApp.Account.userId}zone";

    private static string ServerKey => $"{GameApp.Account.userId}Server";

    public static void SaveServer(LoginServerInfo server)
    {
        Preferences.SetInt(ZoneKey, server.ZoneId);
        Preferences.SetInt(ServerKey, server.Id);
        Preferences.Save();
    }

    /// <summary>Gives an account that has no server yet the first recommended one that is open, if any is.</summary>
    public static void DefaultToRecommendedServer()
    {
        if (!HasServer && DataManager.Instance.FirstOpenRecommended is { } server)
            SaveServer(server);
    }

    public (string Name, string Secret)? Load() => Preferences.Has(nameKey) && Preferences.Has(secretKey)
        ? (Preferences.GetString(nameKey), DeviceCipher.Decrypt(Preferences.GetString(secretKey)))
        : null;

    public void Save(string name, string secret)
    {
        Preferences.SetString(nameKey, name);
        Preferences.SetString(secretKey, DeviceCipher.Encrypt(secret));
        Preferences.Save();
    }
}
