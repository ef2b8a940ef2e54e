using System.Collections;

/// <summary>The one place where the game talks to the channel operator's SDK, and to the analytics service.</summary>
public sealed partial class AllSDKManager : MonoSingleton<AllSDKManager>
{
    /// <summary>What <see cref="CurrChannel"/> holds until the host has answered.</summary>
    public const string UnknownChannel = "TrvGame";

    private const string DravoChannel = "{06152E3E-44A4595A}";

    // The host calls from the middle of its own work, and is given a moment to finish that.
    private static readonly Wait HostPause = Wait.Seconds(0.1);

    private SDkInterface? sdkInterface;

    public bool SdeInited { get; private set; }

    public string CurrChannel { get; private set; } = UnknownChannel;

    /// <summary>Set while the log-out that is under way is one that the game asked for itself.</summary>
    public bool IgnoreLoginoutCallBack { get; private set; }

    public string UserID { get; set; } = "";

    public string UserName { get; set; } = "";

    /// <summary>With <see cref="activeid"/>, the recharge last announced.</summary>
    public int RechargeNum { get; private set; }

    public int activeid { get; private set; }

    /// <summary>The host's last log-in result, until the game server has accepted it.</summary>
    public string? LoginInfo => sdkInterface?.GetLoginInfo();

    public override bool Init()
    {
        sdkInterface = new AndNoltSDKManager();
        StartRoutine(StartBridge(sdkInterface));
        return base.Init();
    }

    public void SdkInitialized() => SdeInited = true;

    public void Login() => sdkInterface?.Login();

    public void Login(int type) => sdkInterface?.Login(type);

    public void Login(string username, string password) => sdkInterface?.Login(username, password);

    public void RegesterUser(string username, string password) => sdkInterface?.ReigsterUser(username, password);

    public void ClearLoginInfo() => sdkInterface?.ResetLoginInfo();

    public void LoginOut(bool isIgnoreLoginoutCallBack)
    {
        IgnoreLoginoutCallBack = isIgnoreLoginoutCallBack;
        sdkInterface?.LoginOut();
    }

    public void LoginChangeAccount() => sdkInterface?.LoginChangeAccount();

    public void ShowUserCenter() => sdkInterface?.ShowUserCenter();

    public void ExitSDK() => sdkInterface?.ExitSDK();

    public void SystemExit() => sdkInterface?.SystemExit();

    /// <summary>Asks the channel for its exit screen. The answer comes to <see cref="OnSDKExitResult"/>.</summary>
    public bool ExitGameFormPlat() => sdkInterface?.ExitGameFormPlat() ?? false;

    /// <summary>Reports the main player's role to the channel: 2 created, 3 entered, 4 levelled, 5 left.</summary>
    public void SubmitData(int dataType) => sdkInterface?.SubmitData(dataType);

    public int GetChannel() => sdkInterface?.GetPlatFormID() ?? GameApp.Instance.Channel;

    public string GetAppID() => sdkInterface?.GetAppID() ?? "0";

    public string GetAppKey() => sdkInterface?.GetAppKey() ?? "0";

    public string GetAppPfKey() => sdkInterface?.GetAppPfKey() ?? "0";

    public string GetPlatName() => sdkInterface?.GetPlatName() ?? "";

    public string GetSDKChannel() => sdkInterface?.SdkChannelId ?? "";

    public string GetSDKVersion() => sdkInterface?.SdkVersion ?? "";

    public string GetUserID() => UserID;

    public string GetUserName() => UserName;

    public string GetMyMacOrIdfa() => MyMAC;

    public string GetOlvexSDKChannelId() => GetSDKChannel();

    public bool OpenPlatfrominfo() => false;

    public bool IsDravo()
    {
        var isDravo = GetSDKChannel() == DravoChannel;
        Log.Info($"是否为Dravo渠道:{isDravo}");
        return isDravo;
    }

    public void CallSDKVersionAndChannel()
    {
        sdkInterface?.GetSDKVersion();
        sdkInterface?.GetSDKChannel();
    }

    public void SetPlatUserInfo(string platUserId, string platUserName) =>
        sdkInterface?.PlatUserInfos(platUserId, platUserName);

    public void AddStatistics(
        long roleid, string roleName, int roleLevel, int zoneId, string zoneName, string gradeName) =>
        sdkInterface?.AddStatistics(roleid, roleName, roleLevel, zoneId, zoneName, gradeName);

    public void SetDataAtOlvexSDK(string key, string value) => sdkInterface?.SetDataAtOlvexSDK(key, value);

    public void GetCode(string phonenumber, string usetype) => sdkInterface?.GetCode(phonenumber, usetype);

    public void BindMobile(string phonenumber, string code) => sdkInterface?.BindMobile(phonenumber, code);

    public void ChangePW(string newpassword, string oldpassword) =>
        sdkInterface?.ChangePassword(oldpassword, newpassword);

    public void FindPassword(string phonenumber, string code, string newpassword) =>
        sdkInterface?.FindPassword(phonenumber, code, newpassword);

    /// <summary>Starts a payment. The game server tells of its success.</summary>
    public void MaiMaiMai(
        int buyNum, int coinNum, string extension, int price, string productId, string productDesc, string roleId,
        string orderId, string vip, int roleLevel, int ratio, string productName, string serverId, string roleName,
        string serverName, string payNotifyUrl, string userId, string userName, string zoneId, string zoneName,
        string tokenId, string retpram2) =>
        sdkInterface?.MaiMaiMai(new PaymentOrder(
            buyNum, coinNum, extension, price, productId, productDesc, roleId, orderId, vip, roleLevel, ratio,
            productName, serverId, roleName, serverName, payNotifyUrl, userId, userName, zoneId, zoneName, tokenId,
            retpram2));

    /// <summary>Starts a payment with a channel that wants the application named.</summary>
    public void MaiMaiMai(
        int buyNum, int coinNum, string extension, int price, string productId, string productDesc, string roleId,
        string orderId, string vip, int roleLevel, int ratio, string productName, string serverId, string roleName,
        string serverName, string payNotifyUrl, string userId, string userName, string zoneId, string zoneName,
        string tokenId, string retpram2, string appKey, int appId)
    {
        var order = new PaymentOrder(
            buyNum, coinNum, extension, price, productId, productDesc, roleId, orderId, vip, roleLevel, ratio,
            productName, serverId, roleName, serverName, payNotifyUrl, userId, userName, zoneId, zoneName, tokenId,
            retpram2);
        sdkInterface?.MaiMaiMai(order, appKey, appId);
    }

    public void SendRechargeMsg(int buynum, int Activeid)
    {
        Log.Info($"充值活动ID:{Activeid}   充值费用:{buynum}");
        if (sdkInterface is not null)
            (RechargeNum, activeid) = (buynum, Activeid);
    }

    private static IEnumerator StartBridge(SDkInterface bridge)
    {
        yield return HostPause;
        bridge.InitSDK();
    }
}
