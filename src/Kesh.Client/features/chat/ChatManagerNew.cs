using System.Text.Json;
using System.Text.Json.Nodes;
using com.proto;

/// <summary>The lines of the public channels, and the private conversations.</summary>
public partial class ChatManagerNew : Singleton<ChatManagerNew>
{
    private const int LinesPerChannel = 31;
    private const string QuickLinkValuesMember = "str";

    private Protos_ChatType newGetChannel = Protos_ChatType.COMPOSITE;

    /// <summary>The lines of all channels, oldest first.</summary>
    public List<Chat_ResChatMessage> AllChatList { get; } = [];

    /// <summary>The last line that was handed in, even if it was dropped.</summary>
    public Chat_ResChatMessage? news { get; private set; }

    /// <summary>The channel that the chat window shows.</summary>
    public Protos_ChatType NewGetChannel
    {
        get => newGetChannel;
        set
        {
            newGetChannel = value;
            DelegateManager.OnChatTypeChange?.Invoke(value);
        }
    }

    public override bool Init()
    {
        LoadChatUserList();
        return base.Init();
    }

    public override void Clear()
    {
        newGetChannel = Protos_ChatType.COMPOSITE;
        AllChatList.Clear();
        news = null;
        ClearPrivateChat();
        base.Clear();
    }

    /// <summary>Takes a line from the queue that paces them. New lines go to that queue, not here.</summary>
    public void SetNewChat(Chat_ResChatMessage? res)
    {
        if (res is null)
            return;
        news = res;
        if (res.function != 0 && !ExpandQuickLink(res))
            return;

        MakeRoomIn(res.chatType);
        AllChatList.Add(res);

        if (res.chatType == Protos_ChatType.LABA)
            UIManager.Instance.ShowBroadcastTip(
                res.playerSnap is { } sender ? $"{sender.name}：{res.content}" : res.content, 0);
        if (GetChannelIsCurChannel(res.chatType))
            UIManager.BroadcastMsgSentry("OnChatResponse", res);
    }

    /// <summary>Whether the chat window, as it is set, shows the lines of a channel.</summary>
    public bool GetChannelIsCurChannel(Protos_ChatType channel) => newGetChannel switch
    {
        Protos_ChatType.WORLD => channel is Protos_ChatType.WORLD or Protos_ChatType.RECRUIT,
        Protos_ChatType.COMPOSITE => channel != Protos_ChatType.DROP,
        _ => channel == newGetChannel,
    };

    /// <summary>The newest lines that the chat window shows, oldest first.</summary>
    public List<Chat_ResChatMessage> GetCurChannel(int maxNum) =>
        [.. AllChatList.Where(line => GetChannelIsCurChannel(line.chatType)).TakeLast(maxNum)];

    public string GetSpriteByChannel(Protos_ChatType channel) => channel switch
    {
        Protos_ChatType.WORLD => "Bg_Main_sj",
        Protos_ChatType.PARTY => "Bg_Main_zm",
        Protos_ChatType.GROUP => "Bg_Main_zd",
        Protos_ChatType.PRIVATE or Protos_ChatType.SYSTEM => "Bg_Main_xt",
        Protos_ChatType.LABA => "Bg_Main_kf",
        Protos_ChatType.FACTION => "zheny",
        Protos_ChatType.COMPOSITE => "Bg_Main_zh",
        Protos_ChatType.RECRUIT => "zhaomu",
        Protos_ChatType.DROP => "diaoluo",
        _ => "null",
    };

    /// <summary>Sends a line. It reaches the store when the server echoes it.</summary>
    /// <param name="fun">A quick link, or 0.</param>
    /// <param name="strList">The link's values, joined by "^".</param>
    public void OnChatReqChatMessage(
        Protos_ChatType type, string msg, List<GoodsInfo>? goodsList = null, int fun = 0, long funID = 0,
        string strList = "")
    {
        var request = new Chat_ReqChatMessage
        {
            chatType = type,
            content = msg,
            function = fun,
            param1 = AllSDKManager.Instance.GetAppID(),
            param2 = AllSDKManager.Instance.GetAppKey(),
        };
        request.goods.AddRange(goodsList ?? []);
        if (funID != 0 || !string.IsNullOrEmpty(strList))
            request.json = Write(new JsonObject { ["id"] = funID.ToString(), [QuickLinkValuesMember] = strList });
        ProtobufExtension.Send(request);
    }

    private static bool ExpandQuickLink(Chat_ResChatMessage line)
    {
        line.content = "";
        if (QuickLinkTemplateData.Find(line.function) is not { } link)
            return false;

        var pieces = LanguageTemplateData.GetString(link.q_language).Split('^');
        string[]? values = pieces.Length > 1 ? QuickLinkValues(line.json) : [];
        if (values is null)
            return false;
        line.content = string.Concat(pieces.Select((piece, i) => piece + values.ElementAtOrDefault(i)));
        if (link.q_show == 1)
            UIManager.Instance.ShowBroadcastTip(line.content, 0);
        return true;
    }

    /// <summary>The link's values; null when the text names "str" but holds no object with it.</summary>
    private static string[]? QuickLinkValues(string json)
    {
        if (json.Contains(QuickLinkValuesMember))
            return Read(json)?[QuickLinkValuesMember]?.ToString().Split('^');
        Log.Warning("客户端解析的聊天快捷跳转内容和json解析出的组装内容不匹配");
        return [];
    }

    private static string Write(JsonObject members) => members.ToJsonString();

    /// <summary>Null for anything but a well-formed object: other players write these texts.</summary>
    private static JsonObject? Read(string json)
    {
        try
        {
            var members = JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false });
            // Parsing leaves texts undecoded, and half a surrogate pair would only throw once it is read.
            _ = members?.ToJsonString();
            return members as JsonObject;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    // The oldest lines of the channel go, so that with a new one it keeps its newest; in place, since drops and
    // gains each say a line.
    private void MakeRoomIn(Protos_ChatType channel)
    {
        var surplus = 1 - LinesPerChannel;
        foreach (var line in AllChatList)
            surplus += line.chatType == channel ? 1 : 0;
        for (var i = 0; surplus > 0 && i < AllChatList.Count;)
        {
            if (AllChatList[i].chatType != channel)
            {
                i++;
                continue;
            }
            AllChatList.RemoveAt(i);
            surplus--;
        }
    }
}
