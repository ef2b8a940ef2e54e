/// <summary>The log-ins remembered on this device, the oldest first. Stored as XML named after its members.</summary>
public sealed class RemberK
{
    public List<RKeyList> keyList = [];
}

/// <summary>One remembered log-in.</summary>
public sealed class RKeyList
{
    public string name = "";

    /// <summary>The password as <see cref="DeviceCipher.Encrypt"/> gives it; empty if it is not remembered.</summary>
    public string key = "";

    public bool Last;

    /// <summary>The server last chosen with the account; 0 for none.</summary>
    public int ServerID { get; set; }

    /// <summary>That server's name as <see cref="Helper.EncryptDES(string)"/> gives it.</summary>
    public string ServerName { get; set; } = "";

    public string ShowServerName => Helper.DecryptDES(ServerName);
}
