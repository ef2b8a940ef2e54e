/*
 * Drives a realm over a loopback TCP connection, so a test can choose each message or raw bytes
 * itself. Sending goes straight to the link; every read goes through one method, which appends the
 * frame to a list in order of arrival. Receiving searches that list by message id and reads on
 * only while there is no match, so a test may take different classes of message in another order
 * than they came.
 */
using System.Net;
using System.Net.Sockets;
using com.proto;
using Kesh.Realm;

namespace Kesh.Testing;

/// <summary>Talks to a realm in plain messages, with no game behind it.</summary>
public sealed class BareClient : IDisposable
{
    public const string Password = "open sesame";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly RealmOptions options;
    private readonly FrameLink link;
    /// <summary>
    /// Frames read but not yet taken, oldest first. Bodies stay undecoded until a caller names
    /// their class.
    /// </summary>
    private readonly List<(int Id, byte[] Body)> passedOver = [];

    public BareClient(TestRealm realm)
    {
        options = realm.Server.Options;
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, realm.Port);
        link = new FrameLink(socket);
    }

    public void Send(ProtoMessage message) => link.Send(message);

    public void Send(byte[] bytes) => link.Send(bytes);

    /// <summary>Waits for the oldest message of a class that was not taken yet. Those of other classes keep.</summary>
    public T Receive<T>() where T : ProtoMessage, new()
    {
        var id = new T().MessageId;
        int index;
        while ((index = passedOver.FindIndex(frame => frame.Id == id)) < 0)
            Assert.True(ReadFrame(typeof(T).Name), $"The connection ended before a {typeof(T).Name} came.");
        var body = passedOver[index].Body;
        passedOver.RemoveAt(index);
        return Assert.IsType<T>(ProtoCodec.Decode<T>(body));
    }

    /// <summary>Takes all the messages of a class that the realm has sent so far.</summary>
    public List<T> TakeAll<T>() where T : ProtoMessage, new()
    {
        // The heartbeat's answer makes earlier answers land in the list first, so the count below
        // is complete and Receive finds each one without waiting. With three frames of the class
        // held, it runs three times.
        Settle();
        var id = new T().MessageId;
        return [.. Enumerable.Range(0, passedOver.Count(frame => frame.Id == id)).Select(_ => Receive<T>())];
    }

    /// <summary>
    /// An untaken T from before the request is returned first, so take such leftovers before
    /// asking.
    /// </summary>
    public T Ask<T>(ProtoMessage request) where T : ProtoMessage, new()
    {
        Send(request);
        return Receive<T>();
    }

    /// <summary>Returns once the realm has handled all that was sent, and its answers to that have arrived.</summary>
    public void Settle() => Ask<Login_HeartBeatMessage>(new Login_HeartBeatMessage());

    public void WaitUntilClosed()
    {
        // Frames that come before the end are kept and can still be received. The time limit
        // applies to each read, not to the whole wait.
        while (ReadFrame("the end of the connection")) { }
    }

    public Login_ResTokenLoginMessage LogIn(string name) => Ask<Login_ResTokenLoginMessage>(LoginRequest(name));

    public Login_ReqTokenLoginMessage LoginRequest(string name, string password = Password, string? constant = null)
    {
        var login = new Login_ReqTokenLoginMessage { username = name, token = password, channel = "0", imei = "bare" };
        // The digest is made from the filled message, so set the other fields first; changing one
        // afterwards leaves a digest of the old values.
        login.stoken = LoginDigest.Of(login, constant ?? options.LoginConstant);
        return login;
    }

    public ReqReconnectMessage ReconnectRequest(Login_ResTokenLoginMessage session, long characterId) => new()
    {
        login = LoginRequest(session.account, constant: options.ReconnectConstant),
        userid = session.userID,
        playerid = characterId,
        loginToken = session.loginToken,
    };

    public void Dispose() => link.Abort();

    private bool ReadFrame(string awaited)
    {
        var reading = link.ReadAsync();
        Assert.True(FairWait.Until(() => reading.IsCompleted, Patience), $"Waited in vain for {awaited}.");
        // A null frame means the connection ended. A read that failed also counts as completed,
        // and its exception is thrown here.
        if (reading.Result is { } frame)
            passedOver.Add(frame);
        return reading.Result is not null;
    }
}
