using com.proto;

/// <summary>The account's session: who has logged in, and with which character.</summary>
public partial class AccountInfo
{
    // TODO: the rest of the identity, the characters, the feature unlocks and the red points.

    public long userId;

    public string account = "";
    public string token = "";
    public string loginToken = "";
    public string nickname = "";
    public string os = "";
    public string screen = "";
    public string version = "";
    public string channel = "";
    public string info = "";
    public string imei = "";
    public long servertime;

    public PlayerAttribute? SelectPlayer { get; set; }

    public long SelectPlayerID => SelectPlayer?.id ?? 0;

    public void SetFunctionCanUse(iconData idata)
    {
        // TODO: switch the feature on or off.
    }

    public bool isGuidOver { get; set; }

    public void AddReaPoint(int id, bool active)
    {
        // TODO: store the red point's state.
    }
}
