public sealed partial class Helper
{
    private const string ServiceGameId = "3";
    private const string ServiceVipLevel = "0";

    // The service knows only phones, and every host takes the content made for this kind.
    private const string ServiceSystem = "android";

    /// <summary>The URL with a query that differs every time, so that no cache answers it.</summary>
    public static string GetNoCacheURL(string url) => $"{url}?p={Clock.Now.Ticks}";

    /// <summary>Opens the page on which the player asks customer service a question.</summary>
    public static void ShowServiceWeb()
    {
        var settings = BuildSettings.Current;
        var (userId, roleName) = (GameApp.Account.userId, Player.MainPlayer.DisName);
        var serverId = DataManager.InstanceOrNull?.ChoseServerInfo?.Id ?? 0;
        var sign = GetMD5($"{ServiceSystem}{roleName}{serverId}{userId}{ServiceVipLevel}{settings.FaqSignConstant}");
        Application.OpenUrl(
            $"{settings.FaqHost.TrimEnd('/')}/faq/ask?userId={userId}&roleName={Uri.EscapeDataString(roleName)}"
            + $"&sid={serverId}&gameId={ServiceGameId}&os={ServiceSystem}&vip={ServiceVipLevel}&sign={sign}");
    }

    public static void ShowSurveyWeb() =>
        Application.OpenUrl($"{BuildSettings.Current.SurveyHost.TrimEnd('/')}/wj/index.html");
}
