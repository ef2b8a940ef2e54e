/*
 * Handles chat requests: the channel of a request picks the listeners, and one message is built
 * and sent to each of them and to the speaker. A null audience stands for a channel that is not
 * served here; it ends in a refusal to the speaker, as does a private line that finds no listener.
 */
namespace Kesh.Realm;

/// <summary>Passes what a player says on to those who may hear it, the speaker included.</summary>
public sealed class ChatTopic
{
    private const int LongestLine = 200;
    private const int MostLinks = 5;

    private readonly RealmServer realm;

    public ChatTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.World.On<Chat_ReqChatMessage>(Relay);
    }

    private static PlayerSnap Snap(Character character) => new()
    {
        id = character.Id,
        name = character.Name,
        level = character.Level,
        job = character.Job,
        sex = character.Sex,
        modelId = character.ModelId,
        icon = character.Icon,
        serverId = character.ServerId,
        isOnline = true,
    };

    private void Relay(Avatar speaker, Chat_ReqChatMessage request)
    {
        if (string.IsNullOrWhiteSpace(request.content))
            return;
        // The speaker is taken out here and appended again when the line is sent, so it hears
        // itself once, and a private line to oneself counts as having no target.
        var others = Audience(speaker, request)?.Where(listener => listener != speaker).ToList();
        var isPrivate = request.chatType == Protos_ChatType.PRIVATE;
        // An empty list is refused only in private: on an empty map the speaker still gets its own
        // line back.
        if (others is null || (isPrivate && others.Count == 0))
        {
            speaker.Refuse(isPrivate ? SystemError.NoSuchTarget : SystemError.NotNow);
            return;
        }

        // A text of 250 characters goes out as its first 200; Math.Min keeps the range valid for
        // shorter ones.
        var line = new Chat_ResChatMessage
        {
            chatType = request.chatType,
            playerSnap = Snap(speaker.Character),
            content = request.content[..Math.Min(request.content.Length, LongestLine)],
            isPrivate = isPrivate,
        };
        line.playerSnap.chatTime = realm.Loop.Now;
        line.goods.AddRange(request.goods.Take(MostLinks));
        if (isPrivate)
        {
            // The refusal above guarantees that a private line has a first listener.
            line.targetIDs.Add(others[0].Id);
            line.targetName = others[0].Character.Name;
        }
        foreach (var listener in others.Append(speaker))
            listener.Send(line);
    }

    // This realm has no teams, guilds or factions, and no player speaks for the system.
    private IEnumerable<Avatar>? Audience(Avatar speaker, Chat_ReqChatMessage request) => request.chatType switch
    {
        Protos_ChatType.WORLD or Protos_ChatType.SERVER or Protos_ChatType.LABA or Protos_ChatType.RECRUIT =>
            realm.World.Avatars,
        Protos_ChatType.MAP => realm.World.Avatars.Where(listener => listener.Zone == speaker.Zone),
        Protos_ChatType.PRIVATE => realm.World.Avatars.Where(listener => listener.Id == request.target),
        _ => null,
    };
}
