/// <summary>The game's stored preferences. Every write is saved at once.</summary>
public static partial class LocalSetting
{
    public const string KEY_RefreshExpressTip = "K_RETip";
    public const string KEY_LoginKey = "KeyLog1";
    public const string KEY_SDKLoginKey = "KeySDKLog";
    public const string KEY_StreamingAssetsSetting = "K_SAS";
    public const string KEY_PersistentAssetsSetting = "K_PAS";
    public const string KEY_InlayCompose = "K_InlayCompose";
    public const string KEY_InlayAddBox = "K_InlayBox";
    public const string KEY_MoneyAddBox = "K_MoneyBox";
    public const string KEY_GuideOver = "K_GO";
    public const string KEY_GoodsStrengthen = "K_GoodsStrengthen";
    public const string KEY_FoeAvenge = "K_FoeAvenge";
    public const string KEY_LastUserID = "K_LASTUSERID";
    public const string KEY_LastServerKey = "KeyLastServer";
    public const string KEY_QuestFly = "QuestFly";
    public const string Key_BreakHole = "BreakHole";
    public const string KEY_MapFly = "MapFly";
    public const string KEY_SENDSYSTEM = "FirstSendSystem";
    public const string KEY_PAYCODE = "PayMoneyCodeInfo";
    public const string KEY_SystemSetting = "K_SS";

    // The settings' text has no place for the shadows of the main light, so they are kept beside it.
    public const string KEY_OffLight = "K_OffLight";

    /// <summary>Flags that last for one log-in and are never stored.</summary>
    public static readonly Dictionary<string, int> OnlineSetting = [];

    public static string GetString(string key) => Preferences.GetString(key);

    public static int GetInt(string key) => Preferences.GetInt(key);

    public static float GetFloat(string key) => Preferences.GetFloat(key);

    public static void SetString(string key, string? value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    public static void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    public static void SetFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Save();
    }

    /// <summary>Stores a record as XML.</summary>
    public static void SetData<T>(string key, T record) => SetString(key, MyXML.GetData(record));

    /// <summary>Deletes a key. The next save makes that last.</summary>
    public static void ClearString(string key) => Preferences.Delete(key);

    /// <summary>The flag's value, or -1 if it was never set.</summary>
    public static int GetOnlineSetting(string key) => OnlineSetting.GetValueOrDefault(key, -1);

    public static void SetOnlineSetting(string key, int value) => OnlineSetting[key] = value;

    public static void ClearOnlineSetting() => OnlineSetting.Clear();
}
