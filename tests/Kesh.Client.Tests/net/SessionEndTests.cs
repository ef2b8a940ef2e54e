using System.Net;
using System.Net.Sockets;
using com.proto;
using Kesh.Widgets;

namespace Kesh.Client.Tests;

/// <summary>The ways in which a player is put out of the world, each of which must lead back into it.</summary>
public class SessionEndTests : GameTest
{
    private const int ConnectionLost = 711082;
    private const int SessionEnded = 830493;
    private const int LoggedInElsewhere = 830494;
    private const float PastTheEntryWait = 21; // Its reply is awaited for 20 s.

    public SessionEndTests() => Game.EnterWorld(Realm);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKickedPlayerReadsWhyAndIsBackAtTheForm(bool asError)
    {
        // Neither a window that the sample does without nor a question of the old session may stay over the form.
        UIManager.OpenWindow(UI_ID_ENUM.UICommonGoto);
        WindowMessageTips.Instance.ShowMessageTip("Join us?", EMessageBtnType.BTN_OK_CANEL);
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UICommonGoto), "a plain window opens");
        Assert.True(UIManager.IsActiveWindow(UI_ID_ENUM.UIMessageTip));
        Realm.Push(asError
            ? new ResSysErrorMsgMessage { errorCode = 103 }
            : new ResKickoutPlayerMessage { reasonID = SessionEnded });

        // Shown under the loading window, the reason would spend its life there.
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UILoading), "the way out has begun");
        var reason = LanguageTemplateData.GetString(SessionEnded);
        Assert.DoesNotContain(reason, UINormalTips.normaltipPointDic.Values
            .Where(toast => toast.bShow).Select(toast => toast.GetComponentInChildren<Label>()?.Text));
        AwaitTheForm();
        Game.Read(reason);
        Assert.Equal(asError ? 1 : 0, Realm.Received<Login_ReqLoginOutGameMessage>().Count);
        PlayAgain();
    }

    [Fact]
    public void ALoginElsewhereIsToldAndTheConnectionEndsAsItShould()
    {
        using var elsewhere = new BareClient(Realm);
        elsewhere.LogIn("ada");

        AwaitTheForm();
        Game.Read(LanguageTemplateData.GetString(LoggedInElsewhere));
        // The kick is read before the connection ends, which is no failure: the test fails on an error in the log.
        var logged = Game.Log.Entries.ToList();
        var kick = logged.FindIndex(entry => entry.Text.StartsWith("角色被服务器主动踢下线"));
        Assert.InRange(kick, 0, logged.FindIndex(entry => entry.Text.StartsWith("客户端断开连接")) - 1);
        Assert.Equal(LogLevel.Warning, logged[kick].Level);
        PlayAgain();
    }

    [Fact]
    public void AHeartbeatDueOnTheWayOutOfAKickAsksNoResume()
    {
        Realm.Push(new ResKickoutPlayerMessage { reasonID = LoggedInElsewhere });
        Game.Until(() => SceneManager.Instance.IsLoginComing, "the way out has begun");
        // The heartbeat's timer may come round while the form's scene is still on its way.
        MsgManager.Instance.SendPING();

        AwaitTheForm();
        Game.Read(LanguageTemplateData.GetString(LoggedInElsewhere));
        Assert.Empty(Realm.Received<ReqReconnectMessage>());
        PlayAgain();
    }

    [Fact]
    public void KicksRepeatedOnTheWayOutLeaveOneFormThatStays()
    {
        var kick = new ResKickoutPlayerMessage { reasonID = SessionEnded };
        Realm.Push(kick);
        Realm.Push(kick);
        Game.Until(() => SceneManager.Instance.IsLoginScene, "the way out has begun");
        Realm.Push(kick);

        AwaitTheForm();
        PlayAgain();

        // The character's data ended the entry's wait, whose time-out passes with nothing to end.
        Game.Run(PastTheEntryWait);
        Assert.True(NetManager.IsConnect);
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UIMessageTip));
    }

    // The second time shows that the first left nothing behind that keeps the box away.
    [Fact]
    public void ARealmThatStaysAwayIsGivenUpInABoxEachTime()
    {
        Game.Log.ExpectError("客户端断开连接");
        for (var time = 0; time < 2; time++)
        {
            Realm.Stop();
            Game.Until(() => Game.IsShown("reconnet"), "the client tries to reconnect");
            Game.Read(LanguageTemplateData.GetString(ConnectionLost));

            // Once it has given up, the client tries no more, though the realm is back.
            Realm.Start();
            Game.Run(11);
            Assert.Empty(Realm.Received<ReqReconnectMessage>());
            Game.Click("btn_normal");

            AwaitTheForm();
            PlayAgain();
        }
    }

    // Another program holds the old port, so the realm comes back on another.
    [Fact]
    public void ARealmRestartedOnAnotherPortIsFoundFromTheForm()
    {
        Game.Log.ExpectError("客户端断开连接");
        var oldPort = Realm.Port;
        Realm.Stop();
        using var squatter = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        squatter.Bind(new IPEndPoint(IPAddress.Loopback, oldPort));
        Realm.StartOnAnotherPort();
        Assert.NotEqual(oldPort, Realm.Port);

        Game.Read(LanguageTemplateData.GetString(ConnectionLost));
        Game.Click("btn_normal");
        AwaitTheForm();
        PlayAgain();
    }

    [Fact]
    public void AReconnectWithoutHeartbeatsStillCountsItsAttemptsToTheBox()
    {
        Game.Log.ExpectError("客户端断开连接");
        // Back at the form the client asks where the realm is now, which is nowhere yet.
        Game.Log.ExpectError("远程获取GameConfigure信息失败");
        Realm.Stop();
        Game.Until(() => !NetManager.IsConnect, "the loss is noticed");

        GameApp.Instance.OnPause(paused: false);
        var lost = Clock.Time;
        Game.Read(LanguageTemplateData.GetString(ConnectionLost));
        // Before the reconnect view would end it on its own, which a loading time-out may have ended already.
        Assert.InRange(Clock.Time - lost, 45, 55);
        Game.Click("btn_normal");

        AwaitTheForm();
        Realm.Start();
        PlayAgain();
    }

    private void AwaitTheForm()
    {
        Game.Until(() => SceneManager.Instance.IsLoginScene && Game.IsShown("btn_login"), "the form is back");
        UI_ID_ENUM[] gone =
            [UI_ID_ENUM.UILoading, UI_ID_ENUM.UIWaitServer, UI_ID_ENUM.UIMessageTip, UI_ID_ENUM.UICommonGoto];
        Assert.DoesNotContain(gone, UIManager.IsActiveWindow);
    }

    private void PlayAgain()
    {
        Game.PlayAgain();
        Assert.Equal("Ada", Player.MainPlayer.DisName);
    }
}
