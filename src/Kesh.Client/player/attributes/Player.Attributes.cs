using com.proto;

public partial class Player
{
    private const int CultivationGainedText = 700833;

    /// <summary>When the character was created, on the server's clock.</summary>
    public long CreateTime { get; set; }

    /// <summary>Days since the server opened.</summary>
    public int OpenDays { get; set; }

    public int Curvipvalue { get; set; }

    public PlayerAbilityAttribute? heroAttribute { get; set; }

    /// <summary>The character's place in each kind of ranking.</summary>
    public Dictionary<int, int> mainPlayerRankDic { get; } = [];

    /// <summary>Whatever the scripts want to remember about the character.</summary>
    public Dictionary<string, string> ScriptData { get; } = [];

    public override void SetBaseInfo(ResPlayerInfoMessage info)
    {
        base.SetBaseInfo(info);
        (createServerId, onServerId) = (info.createServer, info.onServerID);
    }

    public override void SetAttribute(PlayerAttribute attribute)
    {
        SetXMLData();
        PrimerGoodsID = (int)attribute.iquid;
        OnSetHotkey(attribute.hotKey);
        isTakingRecord = true;
        try
        {
            base.SetAttribute(attribute);
        }
        finally
        {
            isTakingRecord = false;
        }
        GameApp.Account.UpdatePlayerAttribute(Attribute);
    }

    public override void SetExp(long exp)
    {
        base.SetExp(exp);
        UIManager.BroadcastMsgSentry(ExpEvent);
    }

    /// <summary>Only announces a gain: the cultivation itself is an item in the bag.</summary>
    public override void SetCultivation(long cultivation) => ShowGain(CultivationGainedText, cultivation);

    public bool IsAchieveCondition(int level) => Level >= level;

    public int GetMainPlayerRankByType(int type) => mainPlayerRankDic.GetValueOrDefault(type);

    /// <summary>What a text's placeholder stands for: the name, guild, title, job or realm.</summary>
    public string GetPlayerInfo(int type) => type switch
    {
        0 => DisName,
        1 => UnionBaseInfo.name ?? "",
        2 => LanguageTemplateData.GetString(TitleData?.templateData?.q_title_name ?? 0),
        3 => Helper.Instance.GetOccNameByOcc(Job),
        4 => HolyManager.Instance.GetRealmName(Realm, true),
        _ => "",
    };

    public void AddScripData(string key, string value) => ScriptData[key] = value;

    public void ChangeDataValue(string key, string value) => ScriptData[key] = value;

    public string GetScriptDataValue(string? key) =>
        string.IsNullOrEmpty(key) ? "" : ScriptData.GetValueOrDefault(key, "");

    public int GetIntData(string? key) => GetScriptDataValue(key).ToIntOrZero();

    internal static void ShowGain(int textID, long amount)
    {
        DataManager.InstanceOrNull?.bottomTipStrQueue.Enqueue(LanguageTemplateData.GetString(textID) + amount);
        UIManager.OpenWindow(UI_ID_ENUM.UI_UIProceed);
    }
}
