/*
 * Drives the log-in and registration forms, the server list and the notice board of a headless
 * game against a local realm. The helpers at the end fill in the forms: Submit and Register only
 * send, while LogIn also waits for the server list. Tests then look at the messages the realm
 * received, the texts on screen, the stored accounts and the log. Several stop the realm or drop
 * its connections in the middle of a test, and errors that this puts in the log are announced
 * beforehand with ExpectError.
 */
using com.proto;
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public class LoginTests : GameTest
{
    private const string Password = "difference-engine";
    /// <summary>
    /// The same number serves as the reason of a kick and as the key of the text that the player
    /// then reads.
    /// </summary>
    private const int SessionEnded = 830493;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePasswordIsKeptOnlyIfWantedAndNeverInTheClear(bool remember)
    {
        // The box starts ticked, so one click is needed only for the case that does not remember.
        if (!remember)
            Game.Click("btn_remember");
        // In this verbatim string the backslash and the n are two typed characters, not a line
        // break. The realm must receive the name as "ab", without them and without the leading
        // spaces.
        LogIn(@"  ab\n");
        // These clicks lead back to the account form, whose password field then shows what was
        // kept.
        Game.Click("UILoginServer/btn_close");
        Game.Click("Btn_close");
        Game.Click("BtnAcc");

        Assert.Equal("ab", Assert.Single(Realm.Received<Login_ReqTokenLoginMessage>()).username);
        Assert.Equal(remember ? Password : "", Field("UILogin/login/password/uiinput_pass").Value);
        Assert.Equal(remember, Game.IsShown("popList"));
        // The account has an entry in both cases; what differs is whether its key is empty.
        Assert.Equal(remember, LocalSetting.GetUserInfo("ab")!.key is not "");
        Secrets.NotInTheLog(Game.Log, Password);
        Secrets.NotInAnyFile(World.UserFolder(), Password);
    }

    [Fact]
    public void AfterPlayingWithTheLogOnNeitherThePasswordNorATokenIsInTheLogOrAnyFile()
    {
        var logFile = Path.Combine(World.UserFolder(), "logs", "game.log");
        // The log file is switched on before the game enters the world, so that the log-in itself
        // is written to it.
        World.Options = World.Options with { LogFile = logFile };
        Game.EnterWorld(Realm);
        List<string> tokens = [GameApp.Account.loginToken];

        Game.Log.ExpectError("客户端断开连接");
        Realm.DropConnections();
        // A reconnect that carries a token shows that the client resumed its session instead of
        // logging in again, so this path also handles the secret.
        Game.Until(() => Realm.Received<ReqReconnectMessage>() is [{ loginToken: not "" }, ..], "the client resumes");
        Game.Until(() => SceneManager.Instance is { IsMainScene: true, IsLoadingScene: false }, "the village is back");
        Realm.Push(new ResKickoutPlayerMessage { reasonID = SessionEnded });
        Game.Until(() => SceneManager.Instance.IsLoginScene && Game.IsShown("btn_login"), "the form is back");
        Game.PlayAgain();
        tokens.Add(GameApp.Account.loginToken);

        // Two different tokens, neither empty, are needed for the searches below to mean anything.
        // The log line checked next proves likewise that the file was in use.
        Assert.Equal(2, tokens.Distinct().Count(token => token is not ""));
        Assert.Contains("发送登录请求", File.ReadAllText(logFile));
        Secrets.NotInTheLog(Game.Log, [BareClient.Password, .. tokens]);
        Secrets.NotInAnyFile(World.UserFolder(), [BareClient.Password, .. tokens]);
    }

    [Fact]
    public void FormsThatCannotBeRightAreNotSent()
    {
        // A name of spaces alone is refused by the client, before anything is sent.
        Game.Type("login/uiinput_acc", "  ");
        Game.Type("login/uiinput_pass", Password);
        Game.Click("btn_login");
        Game.Read(LanguageTemplateData.GetString(700790));

        Game.Click("btn_reg");
        // Each row breaks one rule: an empty name, a repeated password that differs by a trailing
        // space, and a name of one character. The second shows that passwords are compared exactly
        // as typed.
        foreach (var (name, password, again, complaint) in (ReadOnlySpan<(string, string, string, int)>)
            [("", "pw", "pw", 700577), ("ada", "pw", "pw ", 700578), ("a", "p", "p", 700590)])
        {
            Register(name, password, again);
            Game.Read(LanguageTemplateData.GetString(complaint));
        }

        // A refused registration empties all three fields, so each attempt has to fill them again.
        Assert.All(["UIRegister/account/uiinput_acc", "UIRegister/password/uiinput_pass", "UIRegister/confirmPassword/uiinput_pass"],
            path => Assert.Equal("", Field(path).Value));
        Assert.Empty(Realm.Received<Login_ReqTokenLoginMessage>());

        // Two spaces are two characters as typed, and nothing once cleaned: the server is the judge of that.
        Register("  ", "pw", "pw");
        Game.Until(() => Realm.Received<Login_ReqTokenLoginMessage>() is [{ username: "" }], "the empty name is sent");
        Game.Click("UIRegister/btn_close");
        Assert.True(Game.IsShown("btn_login"));
    }

    [Fact]
    public void WithTheRealmStoppedALogInEndsInAMessage()
    {
        Game.Until(() => Game.IsShown("btn_login"), "the form shows");
        Realm.Stop();

        Submit("ada");

        Game.Read(LanguageTemplateData.GetString("gateway_unreachable"));
        // The waiting window must close as well, or it would stay over the form after the message.
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UIWaitServer));
    }

    // Neither an answer nor a connection that never came is the silence that a log-in gives up on.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALogInThatIsRefusedOrCannotConnectIsToldSoOnceAndNotHungUp(bool refused)
    {
        Game.Until(() => Game.IsShown("btn_login"), "the form shows");
        if (refused)
        {
            Game.Type("login/uiinput_acc", "ada");
            Game.Type("login/uiinput_pass", "mistyped");
            // The account is registered with the right password first, so the refusal comes from
            // the mistyped one and not from an unknown name. It runs on the realm's loop, which
            // owns the accounts.
            Realm.Server.Loop.Run(() => Realm.Server.Accounts.Register("ada", Password));
            Game.Click("btn_login");
            Game.Read("The name or the password is wrong.");
        }
        else
        {
            // The client then asks where the realm is now, and the configuration is not to be had either.
            Game.Log.ExpectError("远程获取GameConfigure信息失败");
            Realm.Stop();
            Submit("ada");
            Game.Read(LanguageTemplateData.GetString("gateway_unreachable"));
        }

        // The game runs on long enough for a give-up message to appear if the wait had not ended
        // with the first answer.
        Game.Run(21);
        Assert.Null(Sightings.OfText(LanguageTemplateData.GetString(711082)));
        // A refusal leaves the connection up, while a stopped realm leaves none. In both cases the
        // correct log-in at the end must still succeed.
        Assert.Equal(refused, NetManager.IsConnect);
        if (!refused)
            Realm.Start();
        LogIn("ada");
    }

    [Fact]
    public void AWaitWithoutALimitEndsWhenTheConnectionIsLost()
    {
        LogIn("ada");
        Game.Log.ExpectError("客户端断开连接");
        // Opened without arguments, this window has no time limit, so only the loss of the
        // connection can end it here.
        WindowWaitServer._Open();

        Realm.Stop();

        Game.Read(LanguageTemplateData.GetString("gateway_unreachable"));
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UIWaitServer));
    }

    [Fact]
    public void ARefusedLogInLeavesNoTraceInTheRegistrationThatFollows()
    {
        LogIn("ada");
        WindowLogin.Instance.ShowLoginUI();
        // Only the password is typed; the name is still the one from the first log-in.
        Game.Type("login/uiinput_pass", "mistyped");
        Game.Click("btn_login");
        Game.Read("The name or the password is wrong.");

        Game.Click("btn_reg");
        Register("bob", Password, Password);
        Game.Read("Welcome to Kesh");

        Assert.Equal("bob", GameApp.Account.account);
        // The stored log-in and the mark for the last account move on to the new name. The older
        // account must keep its correct password, not the mistyped one that was refused.
        Assert.Equal(("bob", Password), StoredLogin.Last.Load());
        Assert.True(LocalSetting.GetUserInfo("bob")!.Last);
        Assert.Equal("", Field("UIRegister/account/uiinput_acc").Value);
        Assert.Equal(Password, DeviceCipher.Decrypt(LocalSetting.GetUserInfo("ada")!.key));
    }

    [Fact]
    public void ARefreshUpdatesTheOpenListWithoutClosingIt()
    {
        LogIn("ada");
        Game.Run(21);
        // One refresh falls into this stretch, and it asks only for server 1.
        Assert.Equal([1u], Assert.Single(Realm.Received<Login_ReqGameListMessage>()).ids);

        // The recommended tab is showing, whose entry is a copy.
        Realm.Push(new Login_ResGameListMessage { serverlist = { new() { id = 1, name = "Renamed", state = 3 } } });
        Game.Read("Renamed");
        // State 3 of the pushed entry is what reads as crowded.
        Game.Read("Crowded");

        Game.Click("UILoginServer/btn_close");
        // With the list closed, the same stretch brings no second request.
        Game.Run(21);
        Assert.Single(Realm.Received<Login_ReqGameListMessage>());
    }

    [Fact]
    public void AClosedServerRefusesAndAnOpenOneListsItsCharacters()
    {
        LogIn("ada");
        Game.Click("serverleft_2");
        Game.Click(Game.Read("Gullrock"));
        Game.Read(LanguageTemplateData.GetString(830484));

        // The second time is later by 4,294,967,287, which is 9 short of two to the 32nd. Cut down
        // to 32 bits, that difference becomes -9 and would make the older character look newer, so
        // the times have to be compared in full.
        Realm.Push(new ResPlayerListMessage
        {
            playerlist =
            {
                new() { id = 7, name = "Old", job = 1, modelId = 10001, lastLoginTime = 5 },
                new() { id = 8, name = "New", job = 1, modelId = 10001, lastLoginTime = 5 + (1L << 32) - 9 },
            },
        });

        Game.Until(() => GameApp.Account.SelectPlayerID == 8, "the one played last is selected");
        Assert.Equal(2, GameApp.Account.AllPlayer.Count);
    }

    [Fact]
    public void AFailedFetchEmptiesTheNoticeBoard()
    {
        Game.Until(() => Game.IsShown("btn_login"), "the form shows");
        Game.Click("btn_Notice");
        Game.Read("Welcome to Kesh");
        Game.Click("Btn_close");
        // The board was filled once while the realm ran, so its tabs and text are there to be
        // cleared when the second fetch fails.
        Realm.Stop();

        Game.Click("btn_Notice");
        Game.Until(() => !Game.IsShown("item2"), "the tabs go");
        Assert.Contains(Game.Log.Entries, entry => entry.Text.Contains("notices could not"));
        Assert.Equal("", UIManager.Instance.GetInstantiateWindow(UI_ID_ENUM.UINotice)!.Transform.Require<Label>("TipNotice/ScrollView/tipLabel").Text);
    }

    [Fact]
    public void AKickGoesBackToTheFormWithoutTheNoticeBoardOfTheLogInItEnded()
    {
        Game.Until(() => Game.IsShown("btn_login"), "the form shows");
        LogIn("ada");
        // The board is opened over a live log-in, so that the kick has a window to take away.
        UIManager.OpenWindow(UI_ID_ENUM.UINotice);
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UINotice), "the notice board opens");
        Realm.Push(new ResKickoutPlayerMessage { reasonID = SessionEnded });

        Game.Read(LanguageTemplateData.GetString(SessionEnded));
        Assert.True(Game.IsShown("btn_login"));
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UINotice), "the board went with its log-in");
    }

    // Three refusals in quick succession fill every slot, the oldest highest, next to the title's rule.
    [Fact]
    public void ToastsStandClearOfTheFormsTheyAnswerAndOfTheTitle()
    {
        // The form is still empty, so each click brings one refusal and one toast.
        for (var refusal = 0; refusal < UINormalTips.SlotCount; refusal++)
            Game.Click("btn_login");
        AssertTheToastsAreClearOf("UILogin", "login");
        Game.Click("btn_reg");
        for (var refusal = 0; refusal < UINormalTips.SlotCount; refusal++)
            Register("", "pw", "pw");
        AssertTheToastsAreClearOf("UIRegister", "frame");
    }

    private void AssertTheToastsAreClearOf(string form, string frame)
    {
        var slots = Enumerable.Range(0, UINormalTips.SlotCount).ToArray();
        // All slots must be showing at the same moment, since the check is about the full stack
        // and a toast is there only for a while.
        Game.Until(() => slots.All(slot => UINormalTips.normaltipPointDic[slot].bShow), "three toasts show");
        var root = UINormalTips.Instance.Transform.Root;
        // The frame's header is its top edge, the jewel the middle of the title's rule; the frame's shadow may lie
        // under a toast.
        var covered = new[] { $"{form}/{frame}/header", $"{form}/title/wordmark/jewel", $"{form}/title/wordmark/rule" }
            .Select(path => (path, bounds: WindowLogin.Instance.Transform.Require(path).WidgetBounds(root)));
        // The covered parts are a lazy query, so their bounds are measured afresh for each slot,
        // against the same root as the toast.
        foreach (var slot in slots)
        {
            var toast = UINormalTips.normaltipPointDic[slot].Transform.Require("sprite").WidgetBounds(root);
            foreach (var (path, bounds) in covered)
                Assert.False(toast.Overlaps(bounds), $"The toast in slot {slot} ({toast}) covers {path} ({bounds})");
        }
    }

    private static TextField Field(string path) => WindowLogin.Instance.Transform.Require<TextField>(path);

    private void Submit(string name)
    {
        Game.Type("login/uiinput_acc", name);
        Game.Type("login/uiinput_pass", Password);
        Game.Click("btn_login");
    }

    /// <summary>
    /// Each field must be named by enough of its path to tell the two password fields of this form
    /// from each other and from the one in the log-in form.
    /// </summary>
    private void Register(string name, string password, string again)
    {
        Game.Type("UIRegister/account/uiinput_acc", name);
        Game.Type("UIRegister/password/uiinput_pass", password);
        Game.Type("confirmPassword/uiinput_pass", again);
        Game.Click("btn_register");
    }

    private void LogIn(string name)
    {
        Submit(name);
        Game.Until(() => Game.IsShown("btn_enter"), "the server list opens");
    }
}
