using System.Security.Cryptography;
using System.Text.Json;
using Kesh.Engine;

namespace Kesh.Play;

/// <summary>Stands in for a phone host with a channel operator's SDK. It has one user, and no screens.</summary>
public sealed class LocalChannel : IPhoneHost, IHostObject
{
    public const string Name = "Local";

    private const string ActivityClass = "com.tarvo.kesh.MainActivity";
    private const int TokenLength = 32;

    // A real channel keeps its users' tokens in its own storage; this one borrows the game's.
    private static readonly StoredLogin User = new("localChannelUser", "localChannelToken");

    private string loginResult = "";

    /// <summary>Every call that the game has made, by name.</summary>
    public List<(string Method, object?[] Arguments)> Calls { get; } = [];

    public IHostObject? FindClass(string name) => name == ActivityClass ? this : null;

    public object? Call(string method, params object?[] arguments)
    {
        Calls.Add((method, arguments));
        switch (method)
        {
            case "GetActivityInstance":
                return this;
            case "GetLoginInfo":
                return loginResult;
            case "ResetLoginInfo":
                loginResult = "";
                break;
            case "GetCurrChannel":
                Answer("OnSDKInitResult", JsonSerializer.Serialize(new { init_cp_id = "1", init_channel_id = Name }));
                Answer("OnGetCurrChannel", Name);
                break;
            case "LoginGame":
                Answer("OnSDKLoginResult", loginResult = LogIn());
                break;
            case "LogoutGame":
                loginResult = "";
                Answer("OnSDKLoginoutResult", "success");
                break;
            case "ExitGame":
                Answer("OnSDKExitResult", "showgameexit");
                break;
            case "PaySDK":
                // No money changes hands, so the payment screen closes as soon as it has opened.
                Answer("CloseMessageTips", "");
                break;
        }
        return null;
    }

    private static string LogIn()
    {
        if (User.Load() is not (var name, { Length: > 0 } token))
        {
            name = $"channel{RandomNumberGenerator.GetHexString(8)}";
            token = RandomNumberGenerator.GetHexString(TokenLength);
            User.Save(name, token);
        }
        return JsonSerializer.Serialize(
            new { user_id = name, user_token = token, nickName = name, info = "", channel_id = Name, cp_id = "1" });
    }

    private static void Answer(string callback, string text) =>
        SceneObject.Find("Manager")?.SendMessage(callback, text, requireReceiver: true);
}
