namespace Kesh.Realm;

/// <summary>The handler of each request class, and how far a session must have come to use it.</summary>
public sealed class RequestTable
{
    // Some ids belong to a request and to a reply; here they mean the request.
    private static readonly Dictionary<int, Type> Classes = ProtoCodec.Classes
        .Where(type => type.IsSubclassOf(typeof(ProtoMessage)))
        .GroupBy(type => ((ProtoMessage)Activator.CreateInstance(type)!).MessageId)
        .ToDictionary(sameId => sameId.Key, sameId => sameId.MaxBy(type => type.Name.Contains("Req"))!);

    private readonly Dictionary<int, Entry> entries = [];

    public void On<T>(Stage needed, Action<Session, T> handler) where T : ProtoMessage, new() =>
        entries.Add(new T().MessageId, new(typeof(T), needed, (session, request) => handler(session, (T)request)));

    internal ProtoMessage? Decode(int id, byte[] body) =>
        (entries.GetValueOrDefault(id)?.Class ?? Classes.GetValueOrDefault(id)) is { } type
            ? (ProtoMessage?)ProtoCodec.Decode(type, body)
            : null;

    /// <summary>Requests for features that this realm lacks go unanswered.</summary>
    internal void Handle(Session session, ProtoMessage request)
    {
        if (!entries.TryGetValue(request.MessageId, out var entry) || !entry.Class.IsInstanceOfType(request))
            return;
        if (session.Stage >= entry.Needed)
            entry.Handler(session, request);
        // A client that has just left the world or is reconnecting still reports its moves: that is no offence.
        else if (entry.Needed != Stage.Playing)
            session.Refuse(SystemError.NotLoggedIn);
    }

    private sealed record Entry(Type Class, Stage Needed, Action<Session, ProtoMessage> Handler);
}
