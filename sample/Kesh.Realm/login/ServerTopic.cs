namespace Kesh.Realm;

/// <summary>
/// The list of game servers, and the choice of one. They share a world, but each has its own characters.
/// </summary>
public sealed class ServerTopic
{
    public const int RecommendedServerId = 1;

    private const int Maintenance = -1;
    private const int NotYetOpen = 0;
    private const int Quiet = 1;
    private const int Busy = 2;
    private const int LevelWeight = 1000;

    private static readonly ServerInfo[] All =
    [
        new() { id = 1, zoneid = 1, zonename = "Heartlands", name = "Amberfield", state = Quiet, newstate = true },
        new() { id = 2, zoneid = 1, zonename = "Heartlands", name = "Willowmere", state = Busy },
        new() { id = 3, zoneid = 2, zonename = "Coast", name = "Saltby", state = Maintenance, maintainTime = "Soon" },
        new() { id = 4, zoneid = 2, zonename = "Coast", name = "Gullrock", state = NotYetOpen, openTime = "In spring" },
    ];

    private readonly RealmServer realm;

    public ServerTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.Requests.On<Login_ReqGameListMessage>(Stage.LoggedIn, Refresh);
        realm.Requests.On<ReqSelectServerMessage>(Stage.LoggedIn, Select);
    }

    /// <summary>Adds the servers to a log-in's reply, with the account's best character on each.</summary>
    public static void ListServers(Login_ResTokenLoginMessage reply, Account account)
    {
        reply.serverlist.AddRange(All);
        reply.recommends.AddRange(All.Where(server => server.id == RecommendedServerId));
        var byServer = account.Characters.GroupBy(each => each.ServerId);
        reply.roleinfos.AddRange(byServer.Select(onServer => new ServerTopRoleInfo
        {
            serverid = (uint)onServer.Key,
            leveljob = onServer.Max(each => each.Level * LevelWeight + each.Job),
        }));
    }

    /// <summary>Sends a logged-in session its characters on the server that it chose.</summary>
    public static void SendCharacters(Session session)
    {
        var account = session.Account!;
        var reply = new ResPlayerListMessage { userid = account.Id };
        reply.playerlist.AddRange(account.CharactersOn(session.ServerId).Select(each => each.ToSummary(account)));
        session.Send(reply);
    }

    private static void Refresh(Session session, Login_ReqGameListMessage request)
    {
        var reply = new Login_ResGameListMessage();
        reply.serverlist.AddRange(All.Where(server => request.ids.Count == 0 || request.ids.Contains(server.id)));
        session.Send(reply);
    }

    // The request names an account too, but only the one that the session logged in to counts.
    private void Select(Session session, ReqSelectServerMessage request)
    {
        if (!Array.Exists(All, server => server.id == request.serverID && server.state > NotYetOpen))
        {
            session.Refuse(SystemError.ServerClosed);
            return;
        }
        realm.Login.StopPlaying(session);
        session.ServerId = request.serverID;
        SendCharacters(session);
    }
}
