/// <summary>A bridge to one channel operator's SDK. Whatever that SDK does not offer does nothing.</summary>
public abstract class SDkInterface
{
    /// <summary>
    /// AllSDKManager.GetSDKChannel and IsDravo read this value, so it has to be set before they can
    /// tell one channel from another.
    /// </summary>
    public string SdkChannelId { get; set; } = "";

    public string SdkVersion { get; set; } = "";

    /// <summary>
    /// The base version sets AllSDKManager.SdeInited. An override has to call it once its SDK is
    /// ready, or the game never sees the SDK as initialised; a bridge without an override counts as
    /// ready at once.
    /// </summary>
    public virtual void InitSDK() => AllSDKManager.Instance.SdkInitialized();

    public virtual void ExitSDK() { }

    public virtual void SystemExit() { }

    public virtual void Login() { }

    /// <summary>
    /// The three Login overloads don't call each other, so a bridge has to override each form of
    /// log-in that it supports.
    /// </summary>
    public virtual void Login(int type) { }

    public virtual void LoginOut() { }

    /// <summary>Finds the host that embeds the SDK.</summary>
    public virtual void Call() { }

    public virtual void TestError() { }

    public virtual int GetPlatFormID() => 0;

    public virtual void GetLoginReturn(string arg) { }

    public virtual void ShowUserCenter() { }

    public virtual void AddStatistics(
        long roleid, string roleName, int roleLevel, int zoneId, string zoneName, string gradename)
    { }

    public virtual void SetDataAtOlvexSDK(string key, string value) { }

    public virtual bool ExitGameFormPlat() => false;

    public virtual string GetUserID() => "";

    public virtual string GetPlatName() => "";

    /// <summary>
    /// Returns nothing, unlike the AllSDKManager method of the same name, which reads SdkChannelId.
    /// CallSDKVersionAndChannel calls this one.
    /// </summary>
    public virtual void GetSDKChannel() { }

    public virtual void GetSDKVersion() { }

    public virtual void LoginChangeAccount() { }

    public virtual void MaiMaiMai(PaymentOrder order) { }

    /// <summary>
    /// Doesn't fall back to the overload without the application, so a bridge for such a channel
    /// has to override this one itself.
    /// </summary>
    public virtual void MaiMaiMai(PaymentOrder order, string appKey, int appId) { }

    public virtual void SubmitData(int dataType) { }

    /// <summary>
    /// AllSDKManager's overload with these parameters writes to the analytics journal and doesn't
    /// come through here.
    /// </summary>
    public virtual void SubmitData(SubmitType type, SubmitDataInfo dataInfo) { }

    /// <summary>
    /// AllSDKManager passes this empty text on as it is; its own "0" appears only while it has no
    /// bridge.
    /// </summary>
    public virtual string GetAppID() => "";

    public virtual string GetAppKey() => "";

    public virtual string GetAppPfKey() => "";

    public virtual void ShowToolsBar() { }

    public virtual void PlatUserInfos(string platUserID, string platUserName) { }

    public virtual void ReigsterUser(string username, string password) { }

    public virtual void Login(string username, string paswword) { }

    public virtual void GetCode(string phonenumber, string bindType) { }

    public virtual void BindMobile(string phonenumber, string code) { }

    /// <summary>
    /// The old password comes first here, while AllSDKManager.ChangePW takes the new one first and
    /// swaps them. Both are strings, so the compiler won't catch a mix-up.
    /// </summary>
    public virtual void ChangePassword(string oldpassword, string newpassword) { }

    public virtual void FindPassword(string phonenumber, string code, string newpassword) { }

    public virtual void StartForFaceBook() { }

    public virtual void GetFaceBookActivityInfo() { }

    public virtual void ShowActionUI() { }

    public virtual void CheckActionNum(string userid, string serverid, string roleid) { }

    public virtual void SendRechageInfo(double moneynum, string userid) { }

    /// <summary>The last log-in result, for as long as the host holds it.</summary>
    public virtual string? GetLoginInfo() => null;

    /// <summary>
    /// Reached through ClearLoginInfo once DataManager has applied the game server's log-in reply.
    /// </summary>
    public virtual void ResetLoginInfo() { }
}

// Channels that need nothing beyond the defaults.
public sealed class AndStellSDKManager : SDkInterface;

public sealed class AndPembaSDKManager : SDkInterface;

public sealed class AndKorrinSDKManager : SDkInterface;

public sealed class IOSStellSDKManager : SDkInterface;

public sealed class IOSVantorSDKManager : SDkInterface;

public sealed class IOSPembaSDKManager : SDkInterface;

public sealed class iOSKorrinSDKManager : SDkInterface;
