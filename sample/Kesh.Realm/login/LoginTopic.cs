/*
 * Moves sessions between the stages of being logged in and playing, by setting their account,
 * server and character. LogIn and Reconnect each check their proof and then call Admit, which
 * removes the account's other sessions and resets this one. LogIn hands out the token that a later
 * Reconnect must show. StopPlaying is the common way out of play, for a log-out, an ended session
 * and a new admission alike.
 */
using System.Security.Cryptography;

namespace Kesh.Realm;

/// <summary>Logging in and out, the heartbeat, and resuming a session on a new connection.</summary>
public sealed class LoginTopic
{
    private const int MaxNameLength = 64;
    /// <summary>
    /// Counted in hex digits, so 32 of them carry 16 random bytes.
    /// </summary>
    private const int TokenLength = 32;
    private const int BackToCharacterChoice = 1;
    private const int SessionEndedText = 830493;
    private const int LoggedInElsewhereText = 830494;

    private readonly RealmServer realm;

    public LoginTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.Requests.On<Login_HeartBeatMessage>(Stage.Connected, EchoHeartbeat);
        realm.Requests.On<Login_ReqTokenLoginMessage>(Stage.Connected, LogIn);
        realm.Requests.On<ReqReconnectMessage>(Stage.Connected, Reconnect);
        realm.Requests.On<Login_ReqLoginOutGameMessage>(Stage.Connected, LogOut);
        realm.Gateway.Ended += StopPlaying;
    }

    /// <summary>Raised when a reconnect has given a session its character back.</summary>
    public event Action<Session>? Resumed;

    /// <summary>
    /// Raised when a session stops playing its character, which it still has, just before that is saved.
    /// </summary>
    public event Action<Session>? Leaving;

    /// <summary>
    /// Does nothing for a session that is not playing, so it may be called repeatedly. Leaving
    /// comes first, while handlers can still read the character, and the save comes last, so that
    /// it includes what they changed.
    /// </summary>
    public void StopPlaying(Session session)
    {
        if (session.Character is null)
            return;
        Leaving?.Invoke(session);
        session.Character = null;
        realm.Accounts.Save();
    }

    private void EchoHeartbeat(Session session, Login_HeartBeatMessage beat) =>
        session.Send(new Login_HeartBeatMessage { id = beat.id, systime = realm.Loop.Now });

    private void LogIn(Session session, Login_ReqTokenLoginMessage login)
    {
        var known = realm.Accounts.Find(login.username);
        if (FaultOf(login, known) is { } error)
        {
            session.Refuse(error);
            return;
        }

        // There is no separate registration: the first to use a name owns it.
        var account = known ?? realm.Accounts.Register(login.username, login.token);
        // An earlier session is kicked with a text, as its client may well be alive and should
        // learn why.
        Admit(session, account, displace: other => other.Kick(LoggedInElsewhereText));
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        // The account keeps just the hash; the token itself goes out in the reply. Each log-in
        // overwrites the hash, so an earlier token no longer serves to reconnect.
        account.LoginToken = HashedSecret.Of(token, rounds: 1);
        realm.Accounts.Save();

        var reply = new Login_ResTokenLoginMessage { account = account.Name, userID = account.Id, loginToken = token };
        ServerTopic.ListServers(reply, account);
        session.Send(reply);
    }

    private SystemError? FaultOf(Login_ReqTokenLoginMessage login, Account? known)
    {
        if (!LoginDigest.IsSound(login, realm.Options.LoginConstant))
            return SystemError.BadDigest;
        if (string.IsNullOrWhiteSpace(login.username) || login.username.Length > MaxNameLength)
            return SystemError.BadAccountName;
        // For a new name, known is null and the comparison of null with false is false, so any
        // token but an empty one passes and becomes the password in Register.
        return login.token is "" || known?.Password.Matches(login.token) == false ? SystemError.WrongPassword : null;
    }

    private void Reconnect(Session session, ReqReconnectMessage request)
    {
        // The checks build on each other: the account must exist and have a token hash, the token
        // must match it, and the character must be the account's own. Whichever fails, the client
        // sees the same text.
        if (request.login is null
            || !LoginDigest.IsSound(request.login, realm.Options.ReconnectConstant)
            || realm.Accounts.Find(request.userid) is not { LoginToken: { } token } account
            || !token.Matches(request.loginToken)
            || account.FindCharacter(request.playerid) is not { } character)
        {
            session.Kick(SessionEndedText);
            return;
        }

        // The realm may not have noticed yet that the old connection is dead.
        Admit(session, account, displace: other => other.Drop());
        (session.ServerId, session.Character) = (character.ServerId, character);
        // Raised last, since Admit clears the server and character, and handlers should find the
        // session at Playing. The token stays valid for another reconnect until the next log-in.
        Resumed?.Invoke(session);
    }

    /// <summary>
    /// Back to the character choice, the session keeps its account and server and falls to
    /// OnServer. Any other type clears both, which leaves it at Connected.
    /// </summary>
    private void LogOut(Session session, Login_ReqLoginOutGameMessage request)
    {
        StopPlaying(session);
        if (request.outType != BackToCharacterChoice)
            (session.Account, session.ServerId) = (null, 0);
    }

    /// <summary>Makes the session the account's only one.</summary>
    private void Admit(Session session, Account account, Action<Session> displace)
    {
        // The caller chooses how the others go: LogIn kicks them, Reconnect drops them.
        foreach (var other in realm.Gateway.Sessions.Where(other => other != session && other.Account == account))
            displace(other);
        // This session may itself be playing when it logs in again, so it stops before its account
        // is replaced; Leaving handlers then still see the old one.
        StopPlaying(session);
        (session.Account, session.ServerId) = (account, 0);
    }
}
