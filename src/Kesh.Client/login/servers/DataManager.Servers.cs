/*
 * Keeps the account's servers in two indexes, one by id and one by zone, with the recommended
 * servers in a zone of their own. A log-in reply empties and rebuilds both, while a game list
 * reply updates known servers in place and adds new ones. A recommended server can have two
 * separate entries, so changes to the one found by id are carried over to its recommended copy.
 * Both replies end by broadcasting ServersChanged, once the list is complete.
 */
using com.proto;

// The account's list of game servers, by id and by zone.
public partial class DataManager
{
    /// <summary>The zone that holds a copy of each recommended server.</summary>
    public const int RecommendedZone = int.MaxValue;

    /// <summary>The UI event that follows every change of the list.</summary>
    public const string ServersChanged = "UpdateServerInfos";

    /// <summary>
    /// Holds the entry added last for an id. Log-in adds the recommended servers first, so a server
    /// in both lists is found here by its ordinary entry.
    /// </summary>
    private readonly Dictionary<int, LoginServerInfo> AllServerInfoList = [];
    private readonly OrderedDictionary<int, List<LoginServerInfo>> zoneServerList = [];

    public LoginServerInfo? ChoseServerInfo { get; set; }

    /// <summary>The name of the latest attempt to log in.</summary>
    public string loginname { get; set; } = "";

    /// <summary>Its password or token.</summary>
    public string loginps { get; set; } = "";

    /// <summary>Whether the list's latest change was a refresh, and not the reply to a log-in.</summary>
    public bool WasRefreshed { get; private set; }

    /// <summary>
    /// This is the live collection, not a copy: the next log-in reply empties it under whoever
    /// still holds it.
    /// </summary>
    public OrderedDictionary<int, List<LoginServerInfo>> AllZoneServerInfos => zoneServerList;

    /// <summary>
    /// Takes the first in list order with a state above 0. With states -1, 0 and 2 it gives the
    /// third; without an open one, or without recommended servers, null.
    /// </summary>
    public LoginServerInfo? FirstOpenRecommended => Recommended?.Find(each => each.State > LoginServerInfo.NotYetOpen);

    private List<LoginServerInfo>? Recommended => zoneServerList.GetValueOrDefault(RecommendedZone);

    public LoginServerInfo? GetServerInfo(int serverId) => AllServerInfoList.GetValueOrDefault(serverId);

    public List<LoginServerInfo>? GetLoginServerInfosByZone(int zoneId, bool recommended) =>
        recommended ? Recommended : zoneServerList.GetValueOrDefault(zoneId);

    public string GetServerName(int serverId) => GetServerInfo(serverId)?.Name ?? "";

    /// <summary>The prefix that tells a server's players from those of another.</summary>
    public string GetZoneName(int serverId) => GetServerInfo(serverId) is { } server ? $"S{server.Id}-" : "";

    public void AddServer(LoginServerInfo info, bool recommended)
    {
        // Has to come before the zone is looked up: a recommended server of zone 3 then goes under
        // RecommendedZone and not under 3.
        if (recommended)
            info.ZoneId = RecommendedZone;
        var zone = zoneServerList.Branch(info.ZoneId);
        // Entries are equal by id, so this drops an older entry of the same server and the zone
        // never lists it twice.
        zone.Remove(info);
        zone.Add(info);
        AllServerInfoList[info.Id] = info;
        UpdateRecommendedCopy(info);
        info.IsRecomend = recommended;
    }

    public void Login_ResTokenLoginMessage(Login_ResTokenLoginMessage reply)
    {
        var session = GameApp.Account;
        (session.userId, session.loginToken) = (reply.userID, reply.loginToken);
        (session.retpram1, session.retpram2, session.retpram3) = (reply.retParam1, reply.retParam2, reply.retParam3);

        AllServerInfoList.Clear();
        zoneServerList.Clear();
        reply.recommends.ForEach(server => AddServer(EntryOf(server), recommended: true));
        reply.serverlist.ForEach(server => AddServer(EntryOf(server), recommended: false));

        AllSDKManager.InstanceOrNull?.ClearLoginInfo();
        AnnounceServers(refreshed: false);
        Log.Info($"登录返回消息:userId={reply.userID},gateId={reply.gateID}");
        Log.Info($"服务器列表消息:serverList.Count={reply.serverlist.Count},roleinfos.Count={reply.roleinfos.Count}");
        UILoginNew.FinishVisitorLogin();

        // An account without a character on the server gets null here, hence level and job 0.
        // Otherwise leveljob is split by 1000: 85003 gives level 85 and job 3.
        LoginServerInfo EntryOf(ServerInfo server) =>
            new(server, reply.roleinfos.Find(role => role.serverid == server.id));
    }

    private void OnLogInReply(Login_ResTokenLoginMessage reply)
    {
        if (DueReply.LogIn.Take())
            Login_ResTokenLoginMessage(reply);
    }

    public void Login_ResGameListMessage(Login_ResGameListMessage reply)
    {
        foreach (var server in reply.serverlist)
        {
            if (GetServerInfo((int)server.id) is { } known)
            {
                // Level, Job and ZoneId stay as they were, since this reply brings no role
                // details.
                known.Update(server);
                UpdateRecommendedCopy(known);
            }
            else
            {
                AddServer(new LoginServerInfo(server), recommended: false);
            }
        }
        AnnounceServers(refreshed: true);
    }

    private void UpdateRecommendedCopy(LoginServerInfo server) => Recommended?.Find(server.Equals)?.Update(server);

    private void AnnounceServers(bool refreshed)
    {
        // Set before the broadcast, so that its receivers read the right value.
        WasRefreshed = refreshed;
        UIManager.BroadcastMsgSentry(ServersChanged, []);
    }
}
