using com.proto;

/// <summary>The account's session: who has logged in, the account's characters, and which one is selected.</summary>
public partial class AccountInfo
{
    public string account = "";

    /// <summary>The password, or the channel's token. It is never stored or logged from here.</summary>
    public string token = "";

    /// <summary>Issued by the server at log-in, and shown to it again on a reconnect.</summary>
    public string loginToken = "";

    public string nickname = "";
    public string os = "";
    public string screen = "";
    public string version = "";
    public string channel = "";
    public string info = "";
    public string imei = "";
    public long servertime;
    public long userId;

    /// <summary>This and the next two come with the log-in's reply, and are handed back to the channel.</summary>
    public string retpram1 = "";

    public string retpram2 = "";
    public string retpram3 = "";

    private readonly OrderedDictionary<long, PlayerAttribute> allPlayer = [];
    private PlayerAttribute? selectPlayer;

    public OrderedDictionary<long, PlayerAttribute> AllPlayer => allPlayer;

    /// <summary>The selected character. Setting it, even to the same one, forgets what the last one had.</summary>
    public PlayerAttribute? SelectPlayer
    {
        get => selectPlayer;
        set
        {
            selectPlayer?.functionValue.Clear();
            OrderID = 0;
            RedPointTemplateData.addReaPoint = AddReaPoint;
            RedPointTemplate.SetParentRedPointCallback = _SetParentRedPoint;
            selectPlayer = value;
            DoneGroupIdList.Clear();
            redPoints.Clear();
            ResetFuctionCanUse();
        }
    }

    public long SelectPlayerID => selectPlayer?.id ?? 0;

    public PlayerAttribute? GetPlayerAttribute(long id) => allPlayer.GetValueOrDefault(id);

    public PlayerAttribute UpdatePlayerAttribute(PlayerAttribute data) => allPlayer[data.id] = data;

    /// <summary>Merges a character's summary into its record. Most lists that it leaves empty are kept.</summary>
    public PlayerAttribute UpdatePlayerAttribute(PlayerBase data)
    {
        var stored = allPlayer.Branch(data.id);
        stored.userId = data.userid;
        stored.lastLoginTime = data.lastLoginTime;
        stored.lastLoginServer = data.lastLoginServer;
        stored.id = data.id;
        stored.name = data.name;
        stored.icon = data.icon;
        stored.job = data.job;
        stored.level = data.level;
        stored.modelId = data.modelId;
        stored.sex = Helper.GetSexByModelID(data.modelId);
        stored.vipLevel = data.vip;
        stored.fightPet = data.fightPet;
        stored.artifactWear.Refill(data.wear?.artifactWear ?? []);
        ReplaceUnlessEmpty(stored.equipment, data.equips);
        ReplaceUnlessEmpty(stored.strengThen, data.strengThen);
        ReplaceUnlessEmpty(stored.nobleInfo, data.nobleInfo);
        return stored;
    }

    /// <summary>Forgets the characters. The identity stays, since a reconnect needs it.</summary>
    public void Clear()
    {
        allPlayer.Clear();
        redPoints.Clear();
        selectPlayer = null;
    }

    private static void ReplaceUnlessEmpty<T>(List<T> stored, List<T> received)
    {
        if (received.Count > 0)
            stored.Refill(received);
    }
}
