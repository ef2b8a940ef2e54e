using com.proto;

/// <summary>The log-in request, which the account form, the registration form and the channel all send.</summary>
public static class TokenLogin
{
    /// <summary>This and the next stand in for what only a channel knows of a player.</summary>
    public const string NoNickname = "nickName";

    public const string NoInfo = "info";

    private const string NominalScreen = "1280x720";

    public static Login_ReqTokenLoginMessage Request(string name, string token, int channel) => new()
    {
        username = name,
        token = token,
        nickname = NoNickname,
        os = Device.PlatformFolder,
        screen = NominalScreen,
        version = GameApp.GameVersion,
        channel = $"{channel}",
        info = NoInfo,
        imei = Device.Id,
        servertime = GameApp.ServerTime,
    };

    /// <summary>Sends the request, and keeps its values in the session for a reconnect to repeat.</summary>
    public static void Send(Login_ReqTokenLoginMessage request)
    {
        var session = GameApp.Account;
        session.account = request.username;
        session.token = request.token;
        session.nickname = request.nickname;
        session.os = request.os;
        session.screen = request.screen;
        session.version = request.version;
        session.channel = request.channel;
        session.info = request.info;
        session.imei = request.imei;
        session.servertime = request.servertime;
        DueReply.LogIn.Ask();
        MsgManager.Instance.SendReqTokenLoginMessage(request);
    }

    /// <summary>A typed account name without its margins and escaped line breaks.</summary>
    public static string CleanName(string typed) => typed.Replace(@"\n", "").Trim();
}
