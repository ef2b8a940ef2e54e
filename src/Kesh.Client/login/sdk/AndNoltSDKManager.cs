/// <summary>The bridge in use: it reaches the channel's SDK through the phone host's activity.</summary>
public sealed class AndNoltSDKManager : SDkInterface
{
    /// <summary>
    /// PhoneHost looks the host class up by this exact text, so it has to match the class in the
    /// phone application; when it doesn't, no bridge object is found.
    /// </summary>
    public const string ActivityClass = "com.tarvo.kesh.MainActivity";

    private const int PlatformId = 851;
    private const int NoneText = 70010006;
    private const int MillisecondsPerSecond = 1000;

    // The channel's details, which the bridge keeps for the scripts and never reads.
    public int platformID;
    public string appID = "";
    public string platName = "";
    public int priceRate;

    /// <summary>
    /// Null until Call finds the activity, and still null when there is no host. The calls below go
    /// through "?.", so without a host they do nothing.
    /// </summary>
    private IHostObject? mainactivityObj;

    /// <summary>Without a host the SDK never starts, and the game keeps to its own account form.</summary>
    public override void InitSDK()
    {
        Call();
        if (mainactivityObj is null)
            return;
        // Reached only with a host in hand. The flag is set before base.InitSDK, which marks the
        // SDK as initialised, so code that waits for that mark already sees the SDK log-in chosen.
        GameApp.UseSdkLogin = true;
        mainactivityObj.Call("GetCurrChannel");
        base.InitSDK();
    }

    /// <summary>
    /// Both steps may come to nothing: the class may be missing, or its answer may not be a host
    /// object. Either way the field becomes null, even if it held an object before.
    /// </summary>
    public override void Call() =>
        mainactivityObj = PhoneHost.FindClass(ActivityClass)?.Call("GetActivityInstance") as IHostObject;

    public override void Login() => mainactivityObj?.Call("LoginGame");

    public override void LoginOut() => mainactivityObj?.Call("LogoutGame");

    public override int GetPlatFormID() => PlatformId;

    public override string GetPlatName() => "NoltSDK";

    public override bool ExitGameFormPlat()
    {
        // The host's answer isn't awaited, so false comes back whether or not it was asked.
        mainactivityObj?.Call("ExitGame");
        return false;
    }

    public override void MaiMaiMai(PaymentOrder order) => mainactivityObj?.Call("PaySDK", order.ToArguments());

    public override string GetLoginInfo() => mainactivityObj?.Call("GetLoginInfo") as string ?? "";

    public override void ResetLoginInfo() => mainactivityObj?.Call("ResetLoginInfo");

    public override void SubmitData(int dataType)
    {
        // The guard covers gathering the values as well as the host call, so a failed report is
        // logged and doesn't interrupt the caller.
        try
        {
            if (RoleData(dataType) is { } values)
                mainactivityObj?.Call("SubmitData", values);
        }
        catch (Exception exception)
        {
            Log.Error($"提交数据异常：{exception}");
        }
    }

    private static object?[]? RoleData(int dataType)
    {
        var account = GameApp.Account;
        if (Player.MainPlayerOrNull is not { } player
            || account.SelectPlayer is not { } role
            || DataManager.Instance.ChoseServerInfo is not { } server)
        {
            return null;
        }
        var none = LanguageTemplateData.GetString(NoneText);
        var guild = player.Attribute?.guildinfo;
        // The host gets bare values without names, so their order and types are the contract. The
        // gem count is capped before its cast to int, so 3,000,000,000 is sent as 2,147,483,647.
        // Both times are divided by 1000, from milliseconds to seconds.
        return
        [
            dataType, (int)Math.Min(player.pGem, int.MaxValue), $"{player.ID}", $"{player.Level}", player.DisName,
            (int)role.serverid, server.Name,
            $"{player.CreateTime / MillisecondsPerSecond}", $"{GameApp.ServerTime / MillisecondsPerSecond}",
            $"{player.VipLevel}", player.Gender == (int)RoleSex.Female ? 1 : 0, $"{player.Job}", none,
            $"{player.BaseAbility.Fight}", $"{guild?.guildid ?? 0}", guild?.name ?? "", "0", none,
            account.account is "" ? account.retpram1 : account.account, "0",
            $"{server.ZoneId}", server.ZoneName, account.token, account.retpram2,
        ];
    }
}
