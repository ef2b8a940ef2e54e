using System.Collections;
using System.Text.Json;
using Kesh.Widgets;

// The visitor form: an account that the server hands out once, and that the device then keeps.
public sealed partial class UILoginNew
{
    private TextField visitorlabelInput = null!;
    private TextField visitorlabelPasswordInput = null!;

    /// <summary>With the next two, the visitor log-in that is under way.</summary>
    public static bool isVisitorLogin { get; private set; }

    public static string newLoginName { get; private set; } = "";

    public static string newLoginPassWord { get; private set; } = "";

    /// <summary>Keeps the visitor account, if it was one that the server has just accepted.</summary>
    public static void FinishVisitorLogin()
    {
        if (!isVisitorLogin)
            return;
        if (newLoginName is not "" && newLoginPassWord is not "")
            StoredLogin.Visitor.Save(newLoginName, newLoginPassWord);
        (newLoginName, newLoginPassWord, isVisitorLogin) = ("", "", false);
    }

    public IEnumerator GetSetVisitorInfo()
    {
        if (StoredLogin.Visitor.Load() is var (storedAccount, storedToken))
        {
            FillVisitorForm(storedAccount, storedToken);
            yield break;
        }
        using var request = new WebRequest(GameApp.Instance.accountUrl);
        yield return request;
        if (request.Error is not null
            || JsonTexts.Read(request.Text, "account", "token") is not [var account, var token])
        {
            Log.Warning($"No visitor account was issued: {request.Error ?? "the answer cannot be read"}");
            yield break;
        }
        StoredLogin.Visitor.Save(account, token);
        FillVisitorForm(account, token);
    }

    private void InitVisitorForm()
    {
        vistorObj = Transform.Require<Transform>("login_visitor").SceneObject;
        visitorlabelInput = Transform.Require<TextField>("login_visitor/account/uiinput_acc");
        visitorlabelPasswordInput = Transform.Require<TextField>("login_visitor/password/uiinput_pass");
    }

    private void FillVisitorForm(string account, string token) =>
        (visitorlabelInput.Value, visitorlabelPasswordInput.Value) = (account, token);

    // A visitor takes the channel's road, with a result that the game writes itself.
    private void LoginAsVisitor()
    {
        if (visitorlabelInput.Value is "" || visitorlabelPasswordInput.Value is "")
        {
            UINormalTips.ShowNormalTip(EmptyFieldText);
            return;
        }
        (newLoginName, newLoginPassWord) = (visitorlabelInput.Value, visitorlabelPasswordInput.Value);
        isVisitorLogin = true;
        AllSDKManager.Instance.Login((int)ChannelLogin.Visitor);
        AllSDKManager.Instance.OnSDKLoginResult(JsonSerializer.Serialize(new
        {
            user_id = newLoginName,
            user_token = newLoginPassWord,
            nickName = TokenLogin.NoNickname,
            info = TokenLogin.NoInfo,
            channel_id = "",
            cp_id = "",
        }));
    }
}
