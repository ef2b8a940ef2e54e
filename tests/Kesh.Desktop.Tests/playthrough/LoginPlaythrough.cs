/*
 * Goes from the log-in form to the character list in three ways: as a newly registered player,
 * after a realm that was stopped and started, and as a visitor through a channel. Each test opens
 * a world of its own and stops at the form with UntilLogin, before EnterWorld would have done the
 * log-in for it. Pictures are taken on the way, after waits that let the screen settle.
 */
using Kesh.Play;

namespace Kesh.Desktop.Tests;

/// <summary>From the log-in form to the account's characters, by real mouse and keyboard.</summary>
[Isolated]
public class LoginPlaythrough
{
    private const string Refusal = "The name or the password is wrong.";

    /// <summary>
    /// Registering leads straight to the notice board, so the log-in form is reached again through
    /// the account button. There a wrong password must be refused without closing the form, and the
    /// right one is then sent with Return instead of the button.
    /// </summary>
    [Fact]
    public void ANewcomerRegistersMistypesLogsInAndPicksAServer()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin();
        game.Until(() => game.IsShown("btn_login"), "the form shows");
        game.Run(0.2f);
        game.Look("form");

        game.Click("btn_reg");
        game.Type("UIRegister/account/uiinput_acc", "ada");
        game.Type("UIRegister/password/uiinput_pass", "lovelace");
        game.Type("confirmPassword/uiinput_pass", "lovelace");
        game.Click("btn_showPassword");
        game.Look("register");
        game.Click("btn_register");

        game.Read("Welcome to Kesh");
        game.Look("notice board");
        game.Click("item2");
        game.Read("Your first steps");
        game.Click("Btn_close");
        game.Look("chosen server");

        game.Click("BtnAcc");
        game.Click("popList/arrow");
        game.Look("remembered");
        game.Click(new Vector2(40, 360));
        game.Type("login/password/uiinput_pass", "babbage");
        game.Click("btn_login");
        game.Read(Refusal);
        game.Look("wrong password");
        game.Type("login/password/uiinput_pass", "lovelace");
        game.Tap(Key.Return);

        game.Click("changeSerBtn");
        game.Click("serverleft_2");
        // The refusal is still fading from the earlier attempt, and the picture must not show it.
        game.Until(() => Sightings.OfText(Refusal) is null, "the toast has faded");
        game.Look("closed servers");
        game.Click("serverleft_1");
        game.Look("servers");
        // Read waits for the server's name and returns where it stands, which is then the place to
        // click.
        game.Click(game.Read("Willowmere"));
        game.Until(() => Scenes.ActiveName == "LoginScene" && !game.IsShown("btn_enter"), "the characters arrive");
        Assert.Equal("Willowmere", DataManager.Instance.ChoseServerInfo?.Name);
    }

    [Fact]
    public void WithTheRealmStoppedTheLogInEndsInAMessageAndCanBeRepeated()
    {
        using var world = new WholeGame();
        var game = world.Launch(WindowGame.Open(world.Options)).UntilLogin();
        game.Type("login/uiinput_acc", "ada");
        game.Type("login/uiinput_pass", "lovelace");
        // The realm stops after the form is up, so it is the log-in itself that meets the missing
        // gateway.
        world.Realm.Stop();
        // The client then asks where the realm is now, and the configuration is not to be had either.
        game.Log.ExpectError("远程获取GameConfigure信息失败");

        game.Click("btn_login");
        game.Read(LanguageTemplateData.GetString("gateway_unreachable"));
        game.Look("unreachable");

        // Name and password are still in the form, so a second click is enough to repeat the
        // log-in.
        world.Realm.Start();
        game.Click("btn_login");
        game.Until(() => game.IsShown("btn_enter"), "the server list opens");
    }

    [Fact]
    public void AVisitorComesInThroughTheChannel()
    {
        using var world = new WholeGame();
        var game = WindowGame.Open(world.Options);
        // The channel has to be provided before Launch, as the client chooses its log-in buttons
        // by it: the visitor's button shows and the account field doesn't.
        game.Host.Runtime.Provide<IPhoneHost>(new LocalChannel());
        world.Launch(game).UntilLogin();
        game.Until(() => game.IsShown("btn_visitor"), "the channel's buttons show");
        Assert.False(game.IsShown("login/account"));
        game.Look("channel");

        game.Click("btn_visitor");
        // The issued account is read from local storage, and it has to be there before the
        // visitor's log-in is clicked.
        game.Until(() => StoredLogin.Visitor.Load() is not null, "the realm issues an account");
        game.Look("visitor");
        game.Click("btn_login_visitor");
        game.Click("btn_enter");
        game.Until(() => Scenes.ActiveName == "LoginScene" && !game.IsShown("btn_enter"), "the characters arrive");
        Assert.StartsWith("visitor", GameApp.Account.account);
    }
}
