namespace Kesh.Realm;

/// <summary>How far a session has come. Each stage includes those before it.</summary>
public enum Stage
{
    Connected,
    LoggedIn,
    OnServer,
    Playing,
}

/// <summary>The errors that the client has a text for.</summary>
public enum SystemError
{
    BadDigest = 1,
    WrongPassword = 2,
    BadAccountName = 3,
    ServerClosed = 4,
    NotLoggedIn = 5,
    NoSuchCharacter = 100,
    NotNow = 201,
    TooFar = 202,
    LevelTooLow = 203,
    BagIsFull = 204,
    NotEnough = 205,
    NoSuchTarget = 206,
    TooOften = 207,
    NameTaken = 400,
    NameNotAllowed = 401,
    NameLength = 402,
    TooManyCharacters = 403,
    CannotCreateCharacter = 404,
}

/// <summary>One client's connection, and who it has proved to be.</summary>
public sealed class Session(FrameLink link, Action<Session> onEnd)
{
    private static readonly TimeSpan KickedClientGrace = TimeSpan.FromSeconds(2);

    public Account? Account { get; set; }

    /// <summary>The chosen game server; 0 before the choice.</summary>
    public int ServerId { get; set; }

    /// <summary>The character that is being played.</summary>
    public Character? Character { get; set; }

    public FrameLink Link => link;

    /// <summary>The size of all the frames that have been handled.</summary>
    public long BytesHandled { get; internal set; }

    public Stage Stage =>
        Account is null ? Stage.Connected
        : ServerId == 0 ? Stage.LoggedIn
        : Character is null ? Stage.OnServer
        : Stage.Playing;

    /// <summary>
    /// Whether the connection has stalled, as a failing network would: it stays open, but nothing gets through it.
    /// </summary>
    public bool IsStalled { get; set; }

    /// <summary>Whether only heartbeats get through, either way, as with a gateway that has lost its game.</summary>
    public bool EchoesOnly { get; set; }

    /// <summary>Which messages go out twice, as over a network that delivers a frame again.</summary>
    public Predicate<ProtoMessage>? Repeats { get; set; }

    public void Send(ProtoMessage message)
    {
        if (!Passes(message))
            return;
        link.Send(message);
        if (Repeats?.Invoke(message) == true)
            link.Send(message);
    }

    /// <summary>Whether a message gets through the connection, as it stands.</summary>
    public bool Passes(ProtoMessage message) => !IsStalled && (!EchoesOnly || message is Login_HeartBeatMessage);

    public void Refuse(SystemError error) => Send(new ResSysErrorMsgMessage { errorCode = (int)error });

    /// <summary>Sends the client back to its log-in screen with the text of that id, and ends the session.</summary>
    /// <remarks>
    /// The client hangs up once it has read why. Cut at once, it would find the connection gone before it had read
    /// the kick, and take it for a failing network.
    /// </remarks>
    public void Kick(int reasonTextId)
    {
        Send(new ResKickoutPlayerMessage { reasonID = reasonTextId });
        onEnd(this);
        link.CloseAfter(KickedClientGrace);
    }

    /// <summary>Cuts the connection without a word, as a failing network would.</summary>
    public void Drop()
    {
        link.Abort();
        onEnd(this);
    }
}
