using com.proto;
using Kesh.Realm;

namespace Kesh.Client.Tests;

public sealed class HubTests : OnlineTest
{
    private const string ConnectionClosed = "客户端断开连接";

    private readonly MsgManager hub;

    public HubTests()
    {
        Managers.AddComponent<SceneManager>().CurrentScene = "field";
        Managers.AddComponent<GameObjectManager>();
        hub = Managers.AddComponent<MsgManager>();
    }

    [Fact]
    public void NoMessageHasTwoOfTheHubsHandlers()
    {
        Type[] owners = [typeof(MsgManager), typeof(GameObjectManager), typeof(GoodsManager)];
        var handled = owners.SelectMany(HubHandlerAttribute.MethodsOf).Select(method => method.GetParameters()[0]);

        Assert.Distinct(handled.Select(message => message.ParameterType));
    }

    [Fact]
    public void TheHeartbeatRunsOnceAndItsEchoSetsTheClock()
    {
        List<long> roundTrips = [];
        DelegateManager.OnHeartBeatMessage += roundTrips.Add;
        NetManager.Instance.decoder = null;
        Connect();
        hub.Init();
        hub.StartShowDelayTime();
        hub.StartShowDelayTime();

        Run(5.5);
        Handle(new Login_HeartBeatMessage { systime = 1_000_000 });
        Settle();

        Assert.Equal([8, 8], Realm.Received<Login_HeartBeatMessage>().Select(beat => beat.offsettime));
        Assert.InRange(Assert.Single(roundTrips), 350, 450);
        Assert.Equal(1_000_000, GameApp.ServerTime);
    }

    [Fact]
    public void APingAfterTheFirstMakesNoGarbageAndSaysTheTimeAnew()
    {
        NetManager.Instance.decoder = null;
        Connect();
        hub.Init();
        // The first ping gives its place in the connection's queue the room that the pings after it are copied into.
        GameApp.ServerTime = 1_500_000;
        hub.SendPING();
        PingArrives(1);

        // Whether the system finishes a send at once or later, as a busy machine may, a ping makes no garbage.
        List<long> spent = [];
        for (var ping = 2; ping <= 6; ping++)
        {
            GameApp.ServerTime = 2_000_000 + ping * 1_000;
            var from = GameApp.ServerTime;
            spent.Add(Allocated.During(hub.SendPING));
            var to = GameApp.ServerTime;
            PingArrives(ping);
            Assert.InRange(Realm.Received<Login_HeartBeatMessage>()[ping - 1].systime, from, to);
        }

        Assert.All(spent, each => Assert.Equal(0, each));
    }

    private void PingArrives(int count) => WithoutFrames(
        () => Realm.Received<Login_HeartBeatMessage>().Count == count && NetManager.Instance.GetNet().SendsUnderway == 0,
        $"ping {count} arrives and its send is over");

    [Fact]
    public void ADroppedSessionIsResumedOnceTheRealmIsBack()
    {
        ExpectError(ConnectionClosed);
        var character = LogInAndSelect();
        hub.StartShowDelayTime();
        Realm.Stop();
        WithoutFrames(() => !NetManager.IsConnect, "the loss is noticed");

        Run(11);
        Assert.Equal(4u, hub.reconnectCount);
        WithoutFrames(() => !NetManager.IsConnecting, "the last attempt fails");
        Realm.Start();
        RunUntilReconnected();
        // Being connected is not enough: the server has yet to resume the session.
        Assert.NotEqual(1u, hub.reconnectCount);

        Assert.Equal(character.Id, Sent<ReqReconnectMessage>().playerid);
        Assert.Equal(character.Id, Realm.Server.Gateway.Sessions.Single().Character?.Id);
        // The character's data that tells of the resume has no world to go into here.
        ExpectError("返回角色信息处理异常");
        Until(() => hub.reconnectCount == 1, "the resumed session ends the attempts");
        // The resume's own time-out, and the attempt's count, have nothing left to end.
        Run(5);
        Assert.Equal((true, 1u), (NetManager.IsConnect, hub.reconnectCount));
    }

    [Fact]
    public void ARefusedAttemptIsNotTakenForAReconnect()
    {
        ExpectError(ConnectionClosed);
        Connect();
        Realm.Stop();
        WithoutFrames(() => !NetManager.IsConnect, "the loss is noticed");
        hub.Offline();

        Until(
            () => NetManager.Instance.GetNet().State == NetState.Error && !NetManager.IsOutcomePending,
            "the first attempt is refused and the refusal heard");
        // Still counted, and the heartbeat still off until a connection is back. The next attempt may already have
        // begun in the frame that heard the refusal, so the count is at least that of the first.
        Assert.True(hub.reconnectCount >= 2, $"the count went back to {hub.reconnectCount}");
        Assert.False(SceneManager.Instance.isSendPING);
    }

    [Fact]
    public void AMinuteOfSilenceReplacesTheConnectionAndRestartsTheHeartbeat()
    {
        ExpectError("No heartbeat");
        NetManager.Instance.decoder = null;
        Connect();
        hub.StartShowDelayTime();

        Run(60);
        Assert.True(NetManager.IsConnect);
        Run(0.5);
        Assert.False(NetManager.IsConnect || SceneManager.Instance.isSendPING);
        RunUntilReconnected();

        Assert.Equal((true, 1u), (SceneManager.Instance.isSendPING, hub.reconnectCount));
        Settle();
        Assert.Empty(Realm.Received<ReqReconnectMessage>());
    }

    [Fact]
    public void AMinuteAtTheFormWithNoConnectionOwesNoEcho()
    {
        SceneManager.Instance.CurrentScene = "LoginScene";
        NetManager.Instance.decoder = null;
        hub.StartShowDelayTime();
        Run(57);

        // The player logs in just before a minute at the form is up: the beats that found no connection sent nothing.
        Connect();
        Run(6);

        Assert.True(NetManager.IsConnect, "the new connection was closed for want of a heartbeat");
        Assert.True(SceneManager.Instance.isSendPING);
        Sent<Login_HeartBeatMessage>();
    }

    [Theory]
    [InlineData("LoginScene", 1u)]
    [InlineData("field", 11u)]
    public void OfflineEventsAreCountedUpToTheLimitButNotAtLogIn(string scene, uint count)
    {
        SceneManager.Instance.CurrentScene = scene;
        hub.StartShowDelayTime();
        // With no connection ever tried there is none to lose, and the heartbeat goes on.
        hub.Offline();
        Assert.Equal((1u, true), (hub.reconnectCount, SceneManager.Instance.isSendPING));
        Run(70);
        Assert.Equal(count, hub.reconnectCount);
    }

    [Fact]
    public void QueuedStatesGoOnAfterGoingOffline()
    {
        // An id without a record costs the longer rest.
        hub.AbsInfoQueue.Enqueue(1);
        foreach (var id in new long[] { 2, 3, 4 })
        {
            hub.AbsInfoQueue.Enqueue(id);
            hub.AbsInfoDic[id] = new AbsInfo { id = id };
        }

        Run(0.1);
        Assert.Equal(3, hub.AbsInfoQueue.Count);
        hub.OnOffline();
        Assert.Equal((3, 3), (hub.AbsInfoQueue.Count, hub.AbsInfoDic.Count));
        Step(3);
        Assert.Equal((0, 0), (hub.AbsInfoQueue.Count, hub.AbsInfoDic.Count));
    }

    private Character LogInAndSelect()
    {
        Login_ResTokenLoginMessage? reply = null;
        NetManager.On<Login_ResTokenLoginMessage>(message => reply = message);
        Connect();
        hub.SendReqTokenLoginMessage(new() { username = "ada", token = "secret", channel = "a", servertime = -12 });
        Until(() => reply is not null, "the log-in is accepted");
        Assert.DoesNotContain(Logged, entry => entry.Text.Contains("secret"));

        var character = new Character { Id = 7, ServerId = 1, Name = "Lark", Job = 1 };
        Realm.Server.Loop.Run(() => Realm.Server.Accounts.Find("ada")!.Characters.Add(character));
        (GameApp.Account.userId, GameApp.Account.loginToken) = (reply!.userID, reply.loginToken);
        GameApp.Account.SelectPlayer = new PlayerAttribute { id = character.Id };
        return character;
    }

    /// <summary>Returns once the realm has had all that was sent so far.</summary>
    private void Settle()
    {
        ProtobufExtension.Send(new ReqNoticeMessage());
        Sent<ReqNoticeMessage>();
    }

    // Each attempt gets the real time it needs, or the next would replace it.
    private void RunUntilReconnected() => Until(
        () =>
        {
            WithoutFrames(() => !NetManager.IsConnecting, "the attempt ends");
            return NetManager.IsConnect && !NetManager.IsOutcomePending;
        },
        "the client reconnects");
}
