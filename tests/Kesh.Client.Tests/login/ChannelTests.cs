/*
 * Runs a whole headless game whose phone host is a local channel, so that logging in and out, role
 * data and analytics pass through AllSDKManager. The constructor installs the channel, launches
 * the game and waits for the log-in form; each test then calls the manager as the game or the
 * channel would. Outcomes are read from what the realm received, from the calls the channel
 * recorded, from the windows and from the analytics journal.
 */
using System.Text.Json;
using com.proto;
using Kesh.Play;

namespace Kesh.Client.Tests;

[Isolated]
public sealed class ChannelTests : IDisposable
{
    private readonly WholeGame world = new();
    private readonly LocalChannel channel = new();
    private readonly HeadlessGame game;

    public ChannelTests()
    {
        game = new HeadlessGame(world.Options, world.UserFolder());
        // The channel has to be in place before the launch, because the game starts with whatever
        // host the runtime offers.
        game.Host.Runtime.Provide<IPhoneHost>(channel);
        world.Launch(game).UntilLogin();
    }

    private static AllSDKManager Sdk => AllSDKManager.Instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheChannelLogsInAndOnlyItsOwnLogOutReturnsToTheForm()
    {
        LogIn();
        var request = Assert.Single(world.Realm.Received<Login_ReqTokenLoginMessage>());
        Assert.Equal(("851", LocalChannel.Name), (request.channel, request.reqParam1));
        // The log-in data is emptied once it has been used.
        Assert.Equal("", Sdk.LoginInfo);

        // With its callback ignored, this log-out leaves the server list on screen. The channel's
        // own "success" message below is what brings the form back.
        Sdk.LoginOut(isIgnoreLoginoutCallBack: true);
        game.Run(0.3f);
        Assert.True(game.IsShown("btn_enter"));

        Sdk.OnSDKLoginoutResult("success");
        game.Until(() => game.IsShown("btn_visitor"), "the form is back");
    }

    [Fact]
    public void ResultsThatCannotBeReadChangeNothing()
    {
        // The four texts fail in different ways: nothing at all, an array instead of an object, an
        // object without a result, and user information that is a number.
        foreach (var text in (string[])["", "[]", """{"user_id":"ada"}""", """{"result":"1","userinfo":3}"""])
        {
            Sdk.OnSDKLoginResult(text);
            Sdk.OnSDKInitResult(text);
            Sdk.LoginCallBackAtOlvexSdk(text);
        }
        // The assertions below are about things that must not happen, so the game first gets time
        // in which they could.
        game.Run(0.3f);

        Assert.Equal((LocalChannel.Name, ""), (Sdk.init_channel_id, Sdk.olvexSDKToken));
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UIWaitServer));
        Assert.Empty(world.Realm.Received<Login_ReqTokenLoginMessage>());
    }

    [Fact]
    public void RoleDataWaitsForAServerAndTheExitAsksThePlayer()
    {
        LogIn();
        GameApp.Account.SelectPlayer = new PlayerAttribute { id = 7, serverid = 2 };
        Player.MainPlayer.CreateTime = 5_999;
        // No server is chosen yet, so this call must not reach the channel. The single recorded
        // call below is the one with type 4.
        Sdk.SubmitData(3);
        DataManager.Instance.ChoseServerInfo = DataManager.Instance.GetServerInfo(2);
        Sdk.SubmitData(4);

        var values = Assert.Single(channel.Calls, call => call.Method == "SubmitData").Arguments;
        Assert.Equal(24, values.Length);
        // Values 5 to 7 are the server's ID, its name and the creation time. That time was 5,999
        // milliseconds and arrives as 5, cut down to whole seconds rather than rounded.
        Assert.Equal([4, 2, "Willowmere", "5", "Heartlands"], [values[0], .. values[5..8], values[21]]);

        Sdk.ExitGameFormPlat();
        game.Read(LanguageTemplateData.GetString(720246));
    }

    [Fact]
    public void AnalyticsReachTheJournalUnderTheirOwnNames()
    {
        Sdk.SubmitData(SubmitType.SlecteRole, new SubmitDataInfo());
        Sdk.SubmitData(SubmitType.RoleDie, null);
        Sdk.SubmitData(SubmitType.EixtGame, new Dictionary<string, object> { ["ExitGameTimes"] = 1 });

        var lines = File.ReadAllLines(AnalyticsJournal.FilePath).Select(line => JsonElement.Parse(line)).ToList();
        Assert.Equal(LocalChannel.Name, lines[0].GetProperty("values").GetProperty("channel").GetString());
        Assert.Equal("Account", lines[1].GetProperty("call").GetString());
        // This event keeps its name exactly as the enum spells it, while the names of the other
        // two must appear in no line.
        Assert.Equal("""{"name":"EixtGame","values":{"ExitGameTimes":1}}""", $"{lines[^1].GetProperty("values")}");
        Assert.DoesNotContain(lines, line => $"{line}".Contains("SlecteRole") || $"{line}".Contains("RoleDie"));
    }

    [Fact]
    public void AJournalLineIsWrittenStraightToItsFile()
    {
        // The first record takes the one-time costs out of the measurement. The smaller of the
        // next two then counts, so a stray allocation in one run does not matter; both runs still
        // write their line, hence the three levels below.
        AnalyticsJournal.Record("Level", new { level = 1 });
        var spent = new[] { 2, 3 }.Min(level => Allocated.During(() => AnalyticsJournal.Record("Level", new { level })));

        // A stream and its writer would take some 7 KB of buffers for the line.
        Assert.InRange(spent, 0, 1024);
        var lines = File.ReadAllLines(AnalyticsJournal.FilePath);
        Assert.Equal(
            ["""{"level":1}""", """{"level":2}""", """{"level":3}"""],
            lines[^3..].Select(line => $"{JsonElement.Parse(line).GetProperty("values")}"));
    }

    private void LogIn()
    {
        // No name or password is typed, since the channel supplies the account.
        game.Click("btn_login");
        game.Until(() => game.IsShown("btn_enter"), "the server list opens");
    }
}
