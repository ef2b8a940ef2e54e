/// <summary>The details of an analytics event. A caller fills only what its event needs.</summary>
public struct SubmitDataInfo
{
    public int ZoneID;
    public int serverId;
    public string? serverName;
    public string? accountId;
    public string? accountName;
    /// <summary>
    /// Required for CreateRole, EnterGame and RoleLevelUp, which throw when it is null; other kinds
    /// don't read it.
    /// </summary>
    public Player? myPlayer;
    public string? partyID;
    public string? partyName;
    public string? partyMasterId;
    public string? partyMasterName;
    public string? location;
    public bool retrunLogin;
    public long serverTime;
    public long playTime;
    public string? missionName;
    public string? missionFailedCause;
    public string? rechargeOrderId;
    public string? rechargePname;
    public float currencyAmount;
    public string? currencyType;
    /// <summary>
    /// Its meaning follows the event: the virtual amount of a charge or a reward, but the price of
    /// one unit in a purchase.
    /// </summary>
    public int virtualCurrencyAmount;
    public string? paymentType;
    public int goodsId;
    public string? goodsName;
    /// <summary>
    /// The count of items bought or used.
    /// </summary>
    public int number;
    public string? reson;
    public string? item;
}
