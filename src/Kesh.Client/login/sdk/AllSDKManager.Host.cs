// What the host tells about the channel and the device. It calls these by name, each with one text.
public sealed partial class AllSDKManager
{
    /// <summary>
    /// Stands for a device name or address that the host has not reported yet; the other texts
    /// start empty.
    /// </summary>
    private const string Unreported = "erro";

    public string init_cp_id { get; private set; } = "";

    public string init_channel_id { get; private set; } = "";

    public string MyIDFA { get; private set; } = "";

    public string MyMAC { get; private set; } = "";

    public string MyVersion { get; private set; } = "";

    public int MyNetType { get; private set; } = 1;

    public int MyCarrierType { get; private set; }

    public string MyDeviceName { get; private set; } = Unreported;

    public string MyDeviceID { get; private set; } = "";

    public string MyDeviceIP { get; private set; } = Unreported;

    public bool CanBuy { get; set; } = true;

    /// <summary>Whether the channel is running a promotion.</summary>
    public bool HasActivity { get; private set; }

    public void OnSDKInitResult(string json)
    {
        // The two ids change together: if the read does not give exactly two texts, both keep
        // their former values.
        if (JsonTexts.Read(json, "init_cp_id", "init_channel_id") is [var partnerId, var channelId])
            (init_cp_id, init_channel_id) = (partnerId, channelId);
    }

    public void OnGetCurrChannel(string channel)
    {
        CurrChannel = channel;
        // Without an SDK interface the assignment is skipped, and the channel is kept in
        // CurrChannel alone.
        sdkInterface?.SdkChannelId = channel;
    }

    /// <summary>
    /// Unlike OnGetCurrChannel, this leaves CurrChannel unchanged.
    /// </summary>
    public void SetChannelAtSDK(string channel)
    {
        sdkInterface?.SdkChannelId = channel;
        Log.Info($"SDKChannel:{channel}");
    }

    public void SetVersionAtSDK(string version)
    {
        sdkInterface?.SdkVersion = version;
        Log.Info($"SDKVersion:{version}");
    }

    public void SetOlvexSDkChannelId(string channelId) => sdkInterface?.SdkChannelId = channelId;

    public void IOSSetIDFA(string value) => MyIDFA = value;

    public void IOSSetMAC(string value) => MyMAC = value;

    public void IOSSetSystemversion(string value) => MyVersion = value;

    public void IOSSetDeviceName(string value) => MyDeviceName = value;

    /// <summary>
    /// Text that is no number gives 0, which differs from the 1 that holds before any report.
    /// </summary>
    public void IOSSetNetType(string value) => MyNetType = value.ToIntOrZero();

    public void IOSSetCarrierType(string value) => MyCarrierType = value.ToIntOrZero();

    public void ANDSETDEVICEID(string value) => MyDeviceID = value;

    /// <summary>
    /// Shares MyDeviceName with IOSSetDeviceName, so the last call wins.
    /// </summary>
    public void ANDSETDEVICEMODEL(string value) => MyDeviceName = value;

    public void ANDDEVICEIP(string value) => MyDeviceIP = value;

    /// <summary>
    /// The text is unused, but the host passes one with each call, so the parameter has to stay.
    /// </summary>
    public void CloseMessageTips(string ignored) => CanBuy = true;

    public void OnCreateCallBack(string json) => Log.Info($"Quenti返回的初始化:{json}");

    public void PayCallBackAtOlvexSdk(string result) => Log.Info($"Quenti支付回调***:{result}");

    public void GetFaceBookActivityCount(string answer)
    {
        // "3,0" sets HasActivity to true and "0,5" to false. A lone "3" has no second part: it is
        // logged and HasActivity keeps its value. The error code is logged but does not affect the
        // result.
        if (answer.Split(',') is not [var count, var errorCode, ..])
        {
            Log.Info($"数据不对:{answer}");
            return;
        }
        Log.Info($"数量:{count}错误码:{errorCode}");
        HasActivity = count.ToIntOrZero() > 0;
    }
}
