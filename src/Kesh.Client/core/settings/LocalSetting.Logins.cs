public static partial class LocalSetting
{
    /// <summary>
    /// The limit holds for each user, not for the whole record.
    /// </summary>
    private const int MostRecentServers = 5;

    /// <summary>The remembered accounts; an empty record if none can be read.</summary>
    public static RemberK GetRembersConfig() => Remembered(KEY_LoginKey);

    /// <summary>
    /// The name must match exactly, case included; null if no entry has it. The entry comes from a
    /// freshly read record, so a change to it lasts only if that record is saved.
    /// </summary>
    public static RKeyList? GetUserInfo(string userName) =>
        GetRembersConfig().keyList.Find(entry => entry.name == userName);

    public static void SaveRemeberkey(RemberK record) => SetData(KEY_LoginKey, record);

    /// <summary>
    /// Empty text is what Remembered takes for no record, so the next read gives an empty list.
    /// </summary>
    public static void ClearRemeberkey() => SetString(KEY_LoginKey, "");

    public static RKeyList? GetSDKKey(string userId) =>
        Remembered(KEY_SDKLoginKey).keyList.Find(entry => entry.name == userId);

    public static void SaveSDKRemeberkey(RemberK record) => SetData(KEY_SDKLoginKey, record);

    /// <summary>Remembers a log-in through the channel.</summary>
    /// <param name="bLogin">True while only logging in, when no server has been chosen yet.</param>
    /// <remarks>The record is read and saved under the folder's lock, as other games on the device add theirs.</remarks>
    public static void AddSDKKey(RKeyList entry, bool bLogin) => Preferences.Update(() => AddToSDKKeys(entry, bLogin));

    private static void AddToSDKKeys(RKeyList entry, bool bLogin)
    {
        var record = Remembered(KEY_SDKLoginKey);
        foreach (var known in record.keyList)
        {
            // Only the entry with this name stays marked as last; the mark is taken from the
            // others in the same pass.
            known.Last = known.name == entry.name;
            if (known.Last)
                known.key = entry.key;
            // While only logging in, the entry has no chosen server yet, and copying it would wipe
            // the remembered one.
            if (known.Last && !bLogin)
                (known.ServerID, known.ServerName) = (entry.ServerID, entry.ServerName);
        }
        // The loop has just reset each mark, so a mark that is still set means the name was found,
        // and none means it is new.
        if (!record.keyList.Exists(known => known.Last))
            record.keyList.Add(new RKeyList { name = entry.name, key = entry.key, Last = entry.Last });
        SaveSDKRemeberkey(record);
    }

    /// <summary>Makes a server the most recent of a user's.</summary>
    public static void AddLastServerInfo(long userId, LastSmallServer server) =>
        Preferences.Update(() => AddToLastServers(userId, server));

    private static void AddToLastServers(long userId, LastSmallServer server)
    {
        var record = GetlastServerInfo();
        if (TokenOf(record, userId)?.latSmallServerList is { } recent)
        {
            // Dropping the same server first keeps it listed once, and adding it at the end makes
            // it the newest. With five others listed the count becomes 6, so 6 - 5 = 1 entry goes
            // from the old end; with three in all, Math.Max turns -2 into 0 and none goes.
            recent.RemoveAll(listed => listed.id == server.id);
            recent.Add(server);
            recent.RemoveRange(0, Math.Max(0, recent.Count - MostRecentServers));
        }
        else
        {
            addLastServerToken(record, userId, server);
        }
        SaveLastServerkey(record);
    }

    public static LastServerConfig GetlastServerInfo()
    {
        // This record is stored encrypted, so it is decrypted before parsing. Empty text skips
        // both steps, and XML that yields no record gives an empty one.
        if (GetString(KEY_LastServerKey) is not "" and var stored)
            return MyXML.LoadData<LastServerConfig>(Helper.DecryptDES(stored)) ?? new();
        Log.Warning("lastserver is null");
        return new();
    }

    public static LastServerToken? GetlastServerToken(long userId) => TokenOf(GetlastServerInfo(), userId);

    public static void addLastServerToken(LastServerConfig record, long userId, LastSmallServer server) =>
        record.latSmallServeToken.Add(new LastServerToken { UserID = userId, latSmallServerList = [server] });

    /// <summary>Stores the record encrypted. If that fails, what was stored stays.</summary>
    public static void SaveLastServerkey(LastServerConfig record)
    {
        if (Helper.EncryptDES(MyXML.GetData(record)) is { } encrypted)
            SetString(KEY_LastServerKey, encrypted);
    }

    /// <summary>
    /// These records are written by SetData as plain XML, so they are parsed without decrypting.
    /// </summary>
    private static RemberK Remembered(string key) =>
        GetString(key) is not "" and var stored ? MyXML.LoadData<RemberK>(stored) ?? new() : new();

    private static LastServerToken? TokenOf(LastServerConfig record, long userId)
    {
        // The token is part of the record passed in, so changes to it are stored when that same
        // record is saved.
        var token = record.latSmallServeToken.Find(each => each.UserID == userId);
        if (token is null)
            Log.Warning($"lastserver is null or Not Find this User:{userId}");
        return token;
    }
}
