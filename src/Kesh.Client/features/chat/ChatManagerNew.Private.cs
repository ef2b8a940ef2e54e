using System.Text.Json.Nodes;
using com.proto;

public partial class ChatManagerNew
{
    private const int MostPartners = 30;
    private const int MostMessages = 50;
    private const int MostUsers = 3;
    private const string UserListKey = "ChatUserList";
    private const char Separator = '^';

    // What every message from the server holds: the sender, its user, the recipient, its user, the time, the text.
    private static readonly string[] LineMembers = ["p", "su", "t", "tu", "te", "c"];

    private readonly OrderedDictionary<long, List<PrivateChatMsg>> socialChatDic = [];

    // Whose conversations this device keeps; the one who saved longest ago comes first.
    private readonly List<long> chatUserList = [];

    // The user whose conversations these are, kept so that they can be saved once the character has gone.
    private long owner;

    /// <summary>How many messages are unread, for each partner who has any.</summary>
    public Dictionary<long, int> unReadDic { get; set; } = [];

    /// <summary>Sends a message. It reaches the store when the server echoes it.</summary>
    public void SendPrivateChat(RelationObject partner, string msg)
    {
        var members = new JsonObject
        {
            ["p"] = GameApp.Account.SelectPlayerID,
            ["n"] = Player.MainPlayer.DisName,
            ["tn"] = partner.name,
            ["t"] = partner.id == 0 ? 1 : partner.id,
            ["c"] = msg,
        };
        ProtobufExtension.Send(new Chat_ReqPrivateChatMessage { chats = Write(members) });
    }

    /// <summary>Files a message from the server. Even the echo of one's own counts as unread.</summary>
    /// <remarks>One that cannot be read is passed over, and the messages that came with it are still filed.</remarks>
    public void AddNewPrivateChat(string json)
    {
        if (Read(json) is not { } members || !LineMembers.All(members.ContainsKey))
        {
            // Other players write these texts, so the text stays out of the log.
            Log.Warning("A private message that is not a whole message is passed over.");
            return;
        }
        var message = MessageOf(members, json, read: false);
        if (!socialChatDic.ContainsKey(message.Partner) && socialChatDic.Count >= MostPartners)
            socialChatDic.RemoveAt(0);
        var conversation = socialChatDic.Branch(message.Partner);
        if (conversation.Count >= MostMessages)
            conversation.RemoveAt(0);
        conversation.Add(message);
        owner = Player.MainPlayer.userID;
        OnUISocialHide();
        UnReadListChange(message.Partner, add: false);
        DelegateManager.OnPrivateChatMsg?.Invoke(message.Partner);
    }

    /// <summary>The message in a JSON text; null if that is malformed.</summary>
    public PrivateChatMsg? GetPCMByString(string json, bool read) =>
        Read(json) is { } members ? MessageOf(members, json, read) : null;

    private PrivateChatMsg MessageOf(JsonObject members, string json, bool read) => new()
    {
        meSend = bInt64(members["p"]) == Player.MainPlayer.ID,
        senderID = bInt64(members["p"]),
        senderUserID = bInt64(members["su"]),
        recipientID = bInt64(members["t"]),
        recipientUserID = bInt64(members["tu"]),
        sendTime = bInt64(members["te"]),
        sendMsg = members["c"]?.ToString() ?? "",
        chatMsg = json,
        isRead = read,
    };

    /// <summary>Reads an id, which may be a number or a text of digits.</summary>
    public long bInt64(JsonNode? value) => (value?.ToString()).ToLongOrZero();

    /// <param name="add">False counts one more unread message; true marks them all as read.</param>
    public void UnReadListChange(long id, bool add)
    {
        if (add)
            unReadDic.Remove(id);
        else
            unReadDic[id] = unReadDic.GetValueOrDefault(id) + 1;
        UIManager.BroadcastMsgSentry("UpdateChatTips", unReadDic);
    }

    /// <summary>The conversation with a player, which now counts as read.</summary>
    public List<PrivateChatMsg>? GetChatLogByPlayerID(long userId)
    {
        UnReadListChange(userId, add: true);
        var conversation = socialChatDic.GetValueOrDefault(userId);
        conversation?.ForEach(message => message.isRead = true);
        return conversation;
    }

    public void LoadChatUserList() =>
        chatUserList.Refill(Preferences.GetString(UserListKey).Parts(',').Select(NumberText.ToLongOrZero));

    /// <summary>Adds the conversations that this device keeps for the local user.</summary>
    public void LoadChatManagerXml()
    {
        var user = Player.MainPlayer.userID;
        if (!chatUserList.Contains(user))
            return;
        owner = user;
        foreach (var piece in Preferences.GetString(KeyOf(user)).Parts(Separator))
        {
            if (GetPCMByString(piece, read: true) is { } message)
                socialChatDic.Branch(message.Partner).Add(message);
        }
    }

    /// <summary>Saves the conversations to disk. An empty store never overwrites what was saved.</summary>
    /// <remarks>Each change is saved as it comes, so a whisper outlives the character and a killed game.</remarks>
    public void OnUISocialHide()
    {
        if (socialChatDic.Count == 0)
            return;
        // Another game on this device may have saved its user's chats since this one read the list.
        Preferences.Update(SaveConversations);
    }

    private void SaveConversations()
    {
        LoadChatUserList();
        if (!chatUserList.Remove(owner) && chatUserList.Count >= MostUsers)
        {
            Preferences.Delete(KeyOf(chatUserList[0]));
            chatUserList.RemoveAt(0);
        }
        chatUserList.Add(owner);

        // In well-formed JSON the separator can only stand inside a text, where its escape means the same.
        var messages = socialChatDic.Values.SelectMany(conversation => conversation.TakeLast(MostMessages))
            .Select(message => message.chatMsg.Replace($"{Separator}", @"\u005E"));
        Preferences.SetString(UserListKey, string.Join(',', chatUserList));
        LocalSetting.SetString(KeyOf(owner), string.Join(Separator, messages));
    }

    /// <summary>Saves the conversations, if there is a store; otherwise that waits for the social window to close.</summary>
    public static void SaveBeforeQuit() => instance?.OnUISocialHide();

    public void ClearPrivateChat()
    {
        OnUISocialHide();
        socialChatDic.Clear();
    }

    private static string KeyOf(long user) => $"Chat_{user}";
}

/// <summary>One message between two players.</summary>
public sealed class PrivateChatMsg
{
    public bool meSend;
    public long senderID;
    public string senderName = "";
    public long senderUserID;
    public long recipientID;
    public string recipientName = "";
    public long recipientUserID;
    public long sendTime;
    public string sendMsg = "";
    public string chatMsg = ""; // The whole JSON text, which is what the device keeps.
    public bool isRead;

    public long Partner => meSend ? recipientID : senderID;
}
