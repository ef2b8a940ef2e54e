/*
 * Runs the client's start against a test realm, from the logo through the check window to the
 * log-in, along with the ways in which it can stop or fall back. A test first changes what the
 * realm serves or what the launch is given, then launches a game and steps it with Until, Run or
 * Step. It judges the outcome by the windows shown, the log, the paths fetched and the game clock.
 * The client is reached through static instances, so such changes must come before the step that
 * reads them.
 */
using System.Reflection;
using System.Xml.Linq;
using com.proto;

namespace Kesh.Client.Tests;

public class StartupTests : GameTest
{
    /// <summary>
    /// Looked up at each use and not kept, because a test may launch a game of its own and then
    /// needs the instance that is current at that moment.
    /// </summary>
    private static GameApp App => GameApp.Instance;

    [Fact]
    public void ALaunchEndsAtTheLogInWithEverythingInPlace()
    {
        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UILogin), "the log-in window opens");

        Assert.Equal(GameState.Logined, App.GameState);
        Assert.Equal(File.ReadAllText(Path.Combine(World.Content.ServedFolder, "Version")), GameApp.GameVersion);
        // The realm's gateway list is empty, so a connection goes where the configuration says, port and all.
        Assert.Empty(Gateways());
        App.SetDefaultGateList();
        Assert.Equal([$"127.0.0.1:{Realm.Port}"], Gateways());
        Assert.Equal($"{Realm.WebAddress}/onlyaccount", App.accountUrl);
        Assert.Equal("Loopback", App.UserProvice);
        Assert.Contains("/velgame/1.0/GameConfig/android/gameconfigure.xml", Realm.TakeFetched());
        // The scripts log a line that begins so when they run, and a single entry shows that they
        // ran once.
        Assert.Single(Game.Log.Entries, entry => entry.Text.StartsWith("Scripts 1."));
        Assert.False(App.GameLogo.Exists());
        Assert.Equal(LoginWindow.Start, WindowLogin.Instance.lginType);
        // Made ahead and hidden, since the rest of the client reaches for it without opening it, as a reconnect does.
        Assert.NotNull(WindowWaitServer.InstanceOrNull);

        // A player's game keeps no log, runs on behind other windows and keeps the screen awake.
        Assert.False(Log.Enabled);
        Assert.True(HostServices.Current.RunInBackground && HostServices.Current.KeepScreenAwake);

        // A fault that nothing caught, on whichever thread, is in the log before the process ends.
        const string Fault = "A fault that nothing caught";
        Game.Log.ExpectError(Fault);
        // Exactly one handler must belong to the current app. It is called directly, as the
        // runtime would call it for a fault that ends the process, and the error that it logs was
        // announced just before.
        Assert.Single(UnhandledExceptionHandlers(), handler => handler.Target == App)(
            AppDomain.CurrentDomain, new UnhandledExceptionEventArgs(new InvalidOperationException(Fault), true));

        // The order in which the managers are cleared and hear broadcasts.
        Assert.Equal(
            [
                typeof(NetManager), typeof(UIManager), typeof(SceneManager), typeof(DataManager),
                typeof(GameObjectManager), typeof(EffectManager), typeof(GoodsManager), typeof(TriggerTransmitManager),
                typeof(SoundManager), typeof(QuestManager), typeof(MsgManager), typeof(TimeLineManager),
                typeof(ModelManager), typeof(AllSDKManager),
            ],
            App.Transform.Require<Transform>("Manager").GetComponents<ISingleton>().Select(manager => manager.GetType()));
    }

    [Fact]
    public void ThePackageIsReadWhileTheLogoShowsAndTheCheckWindowIsMadeAfterIt()
    {
        const float JustBeforeTheLogoEnds = 2.9f;
        var game = World.Launch();
        game.Run(JustBeforeTheLogoEnds);

        // The manifest is there while the logo still shows, so the package is read alongside the
        // logo and not after it.
        Assert.NotNull(AssetLoader.AssetBundleManifest);
        Assert.Empty(SceneObject.FindComponents<WindowCheckData>());
        Assert.True(App.GameLogo.Exists());
        game.Until(() => SceneObject.FindComponents<WindowCheckData>().Any(), "the check window is made");
        Assert.False(App.GameLogo.Exists());
    }

    [Fact]
    public void TheCheckWindowIsReadyToShowWhenTheLogoEnds()
    {
        var game = World.Launch();
        // AppDomain is set when the logo's time is up, whether or not the package has been read.
        // Here the read has long finished, so one more step is enough for the window.
        game.Until(() => GameApp.AppDomain is not null, "the logo's time is over");
        game.Step();

        Assert.NotEmpty(SceneObject.FindComponents<WindowCheckData>());
        Assert.False(App.GameLogo.Exists());
    }

    [Fact]
    public void APackageReadThatOutlastsTheLogoOpensTheCheckWindowOnceItIsRead()
    {
        const float PastTheLogo = 4;
        var game = World.Launch();
        // This is a static field, so its value is kept and put back below; the loads cannot go on
        // without it.
        var stepped = GameAsset.executeCountFrame;
        GameAsset.executeCountFrame = -1; // No load takes a step: the disk is as slow as the test likes.
        game.Run(PastTheLogo);

        Assert.NotNull(GameApp.AppDomain);
        // The logo's time is over, as AppDomain shows, but the package is still unread, so there
        // is no check window to show yet.
        Assert.Empty(SceneObject.FindComponents<WindowCheckData>());
        GameAsset.executeCountFrame = stepped;
        game.Until(() => SceneObject.FindComponents<WindowCheckData>().Any(), "the check window is made");
        Assert.False(App.GameLogo.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLogInSceneIsReadDuringTheLastBreathAndOpensOnlyAfterIt(bool updateOff)
    {
        // These are ids in the check window's text table. GetAppText turns them into the words
        // that the label is compared with.
        const int Preparing = 1;
        const int Complete = 2;
        const float BreathSeconds = 0.5f;
        Realm.EditConfiguration(
            root => root.Add(new XElement("GameShowInfo", new XAttribute("UpdateOff", updateOff))));
        var game = World.Launch();
        // Looks the window up afresh each time and gives false while there is none, so it can be
        // polled from the first frame.
        bool Says(int text) => SceneObject.FindComponents<WindowCheckData>().FirstOrDefault() is { } check
            && check.Transform.Require<Kesh.Widgets.Label>("schedule/Label").Text == check.GetAppText(text);
        game.Until(() => Says(Preparing) && game.IsShown("schedule/Slider"), "the check shows its progress");
        game.Until(() => Says(Complete), "the check is complete");
        // The bar is taken hold of now because its value is read after the log-in scene has
        // opened, when the check window may no longer be found.
        var bar = SceneObject.FindComponents<WindowCheckData>().Single()
            .Transform.Require<Kesh.Widgets.ProgressBar>("schedule/Slider");
        var breathBegan = Clock.Time;
        var loadingShown = false;
        // Wraps each condition that is waited for, so that the loading window is looked for at
        // every poll. A single look at the end would miss one that came and went.
        bool Reached(Func<bool> point)
        {
            loadingShown |= UIManager.IsActiveWindow(UI_ID_ENUM.UILoading);
            return point();
        }

        game.Until(
            () => Reached(() => SceneManager.Instance.CurrentScene == GameApp.New_LoginName),
            "the log-in scene is asked for");
        // The scene must be asked for within 0.25 seconds of the check being complete, yet open no
        // sooner than 0.5 and no later than 1 second after it. The read therefore runs during the
        // pause instead of adding to it.
        Assert.InRange(Clock.Time, breathBegan, breathBegan + BreathSeconds / 2);
        game.Until(() => Reached(() => Scenes.ActiveName == GameApp.New_LoginName), "the log-in scene opens");
        Assert.InRange(Clock.Time, breathBegan + BreathSeconds, breathBegan + 2 * BreathSeconds);
        Assert.False(loadingShown);
        // With nothing to fetch, the bar is full only because the check fills it.
        Assert.Equal(1, bar.Value);
    }

    [Fact]
    public void TheCheckWaitsForScriptsThatArriveAfterTheTables()
    {
        const int Preparing = 1;
        Realm.EditConfiguration(
            root => root.Add(new XElement("GameShowInfo", new XAttribute("UpdateOff", true))));
        // Holds back the answer for the script assembly until it is set, while the other answers
        // go out as usual.
        using var released = new ManualResetEventSlim();
        Realm.Intercept = (path, usual) =>
        {
            if (path.EndsWith(GameApp.ScriptAssemblyName))
                released.Wait();
            return usual;
        };
        var game = World.Launch();
        bool Says(int text) => SceneObject.FindComponents<WindowCheckData>().FirstOrDefault() is { } check
            && check.Transform.Require<Kesh.Widgets.Label>("schedule/Label").Text == check.GetAppText(text);
        game.Until(() => Says(Preparing) && game.IsShown("schedule/Slider"), "the check shows its progress");

        try
        {
            // First the tables arrive, then one more second of game time passes with the scripts
            // still held. A check that did not wait for them would have left its first text by
            // then.
            StepWhile(() => !AssetsTemplateData.IsInited);
            var end = Clock.Time + 1;
            StepWhile(() => Clock.Time < end);
            Assert.True(Says(Preparing));
        }
        finally
        {
            // Set in a finally, because a failed assertion would otherwise leave the realm's
            // answer blocked on the event.
            released.Set();
        }
        game.UntilLogin();
        Assert.Single(game.Log.Entries, entry => entry.Text.StartsWith("Scripts 1."));

        // The held fetch keeps the network from coming to rest, so the frames go on without waiting for it; a pause
        // before each lets the other answers in within a few frames.
        void StepWhile(Func<bool> going)
        {
            // Counted in real milliseconds, not game time, so that a condition that never ends
            // fails the test after a minute instead of hanging it.
            var began = Environment.TickCount64;
            while (going())
            {
                Assert.InRange(Environment.TickCount64 - began, 0, 60_000);
                Thread.Sleep(1);
                game.Host.Step();
            }
        }
    }

    [Fact]
    public void TheStoredSystemSettingsAreInForceAtTheLogIn()
    {
        const string TitleHidden = "1_0_1_1_0_0_1_0_1_0_0_7_3_0.5_0.25_0_1_0_0_0_0.5_4_60_1_30_0.1_0.2_0.3_1";
        var game = World.Launch();
        // Stored after the launch but before the log-in, so the setting can be in force only if
        // the rest of the start reads it.
        LocalSetting.SetString(LocalSetting.KEY_SystemSetting, TitleHidden);

        game.UntilLogin();

        Assert.True(LocalSetting.SysSetting.HideTitleSelf);
    }

    [Fact]
    public void AConfigurationThatHidesWhatIsSensitiveHidesTheProgress()
    {
        Realm.EditConfiguration(
            root => root.Add(new XElement("GameShowInfo", new XAttribute("HideSensitiveUI", true))));
        var game = World.Launch();
        var progressShown = false;

        game.Until(
            () =>
            {
                // Noted at each poll, since the slider could show for a few frames and be gone by
                // the time the log-in scene opens.
                progressShown |= game.IsShown("schedule/Slider");
                return Scenes.ActiveName == GameApp.New_LoginName;
            },
            "the log-in scene opens");

        Assert.False(progressShown);
    }

    [Fact]
    public void AChannelThatNeverSaysItsNameHoldsTheCheckForAMinuteAndNoLonger()
    {
        const float LongestWait = 60;
        var game = World.Launch();
        var host = (HeadlessHost)game.Host;
        // Longer frames make the minute cheap to run: 60 seconds take 240 steps of 0.25.
        host.StepLength = 0.25f;
        GameApp.UseSdkLogin = true;
        game.Until(() => SceneObject.FindComponents<WindowCheckData>().Any(), "the check window is made");
        var opened = Clock.Time;

        // Ends on either outcome, so that a configuration read too early fails the assertion below
        // instead of running into a timeout.
        game.Until(() => game.IsShown("checkAgain") || Configured(), "the check gives up");
        Assert.False(Configured());
        // The check gives up between 61 and 62 seconds after its window was made, which is the
        // minute's wait with a second before it and a second of slack.
        Assert.InRange(Clock.Time, opened + 1 + LongestWait, opened + 2 + LongestWait);

        // Once given up, the check waits for the player even when the channel speaks at last.
        AllSDKManager.Instance.OnGetCurrChannel("Local");
        game.Run(5);
        Assert.False(Configured());
        host.StepLength = HeadlessHost.FrameLength;
        game.Click("btn_ok_again");
        game.UntilLogin();

        // The address has no default, so it stays null until a configuration has been read.
        static bool Configured() => App.Gameconfigure.RUrl.Url is not null;
    }

    [Fact]
    public void ASlowRealmCostsNoGameTime()
    {
        // The sleeps take real time on the realm's side, and the game clock must not show them.
        Realm.Rewrite(".xml", usual =>
        {
            Thread.Sleep(300);
            return usual;
        });
        Realm.Server.Gateway.Received += (_, _) => Thread.Sleep(300);
        Game.Step();
        // The start takes no more game time than the logo, the check and the pauses need, although
        // each configuration file came 300 milliseconds late.
        Assert.InRange(Clock.Time, 4.5, 8);

        var (answered, began) = (false, Clock.FrameCount);
        // Added after the handler that sleeps, so the reply leaves only once that delay is over.
        Realm.Server.Gateway.Received += (session, _) => session.Send(new ResStopProgressBarMessage());
        NetManager.On<ResStopProgressBarMessage>(_ => answered = true);
        App.CreateGateConnect(_ => ProtobufExtension.Send(new ReqNoticeMessage()), forceConnect: false);
        Game.Until(() => answered, "the realm answers");

        // The answer is at least 300 milliseconds away in real time but at most two frames away in
        // the game, because stepping waits for the network to come to rest.
        Assert.InRange(Clock.FrameCount - began, 1, 2);
    }

    /// <summary>
    /// A newer first or second part calls for a new application, and a newer third part alone for
    /// new resources. So 1.0.9999 updates resources, 1.1.0 the application, and 0.9.0, being older,
    /// neither. The bare 9 counts as a newer application, but having no dot it is not taken up as
    /// the game's version.
    /// </summary>
    [Theory]
    [InlineData("1.1.0", true, false)]
    [InlineData("2.0.0", true, false)]
    [InlineData("1.0.9999", false, true)]
    [InlineData("0.9.0", false, false)]
    [InlineData("9", true, false)]
    public void TheRemoteVersionSaysWhatIsOutdatedAndIsTakenUpIfItIsOne(string remote, bool app, bool resources)
    {
        Realm.EditConfiguration(root => root.SetElementValue("Version", remote));
        var game = World.Launch();
        game.Step();
        // Kept now, because the remote version replaces GameVersion once the configuration
        // arrives.
        var packaged = GameApp.GameVersion;

        game.Until(() => App.Gameconfigure.Version == remote, "the configuration arrives");

        Assert.Equal((app, resources), (GameApp.NeedUpdateApp, GameApp.NeedUpdateRes));
        Assert.Equal(remote.Contains('.') ? remote : packaged, GameApp.GameVersion);
    }

    [Fact]
    public void ABadHostOrPortIsSkipped()
    {
        Realm.Rewrite("/gatelist", _ => " 10.0.0.1;0.0.0.0;10.0.0.2;;10.0.0.3\n"u8.ToArray());
        // Put first, so that the default list has to pass over the entry with the port x to reach
        // the usable one after it.
        Realm.EditConfiguration(root =>
            root.Element("GateServer")!.AddFirst(XElement.Parse("""<GateInfo IP="a" Port="x"/>""")));
        Game.Step();

        Assert.Equal([$"10.0.0.1:{Realm.Port}", $"10.0.0.2:{Realm.Port}"], Gateways());
        // The default list replaces the fetched one and does not add to it.
        App.SetDefaultGateList();
        Assert.Equal([$"127.0.0.1:{Realm.Port}"], Gateways());
    }

    [Fact]
    public void TheLaunchSettingsChooseTheConfigurationAndATestGateway()
    {
        // Nothing listens there, so only the test gateway can answer.
        Realm.Rewrite("/gatelist", _ => "127.0.0.2;"u8.ToArray());
        // The new settings follow those already there. ConfigFolder takes the place of velgame in
        // the fetched path, and VersionType joins the file name in lower case, as the last
        // assertion shows.
        World.Options = World.Options with
        {
            Settings =
                [.. World.Options.Settings, "ConfigFolder=velguild", "VersionType=ReleaseTest", "TestGate=127.0.0.1"],
        };
        var game = World.Boot();
        bool? connected = null;

        // With forceConnect off, the callback reports the outcome. True means that the test
        // gateway was tried in place of the listed one.
        App.CreateGateConnect(outcome => connected = outcome, forceConnect: false);
        game.Until(() => connected is not null, "the connection is tried");

        Assert.True(connected);
        Assert.Contains("/velguild/1.0/GameConfig/android/gameconfigure_releasetest.xml", Realm.TakeFetched());
    }

    [Fact]
    public void TheStoredConfigurationServesAReplyThatDoesNotParseButNotAMissingOne()
    {
        // The copy of the configuration that an earlier good start stored is what the garbled
        // launch below falls back on.
        Game.Dispose();

        // This reply arrives but does not parse, so the launch logs two errors and still reaches
        // the log-in with the stored copy.
        Realm.Rewrite(".xml", _ => "<html>"u8.ToArray());
        var garbled = World.Launch();
        garbled.Log.ExpectError("严重错误");
        garbled.Log.ExpectError("将使用本地缓存");
        garbled.UntilLogin().Dispose();

        // A null reply stands for a missing file. The stored copy is still there from the launches
        // before, yet the game must stop at the network tip and not use it.
        Realm.Rewrite(".xml", _ => null);
        var refused = World.Launch();
        refused.Log.ExpectError("远程获取GameConfigure信息失败");
        refused.Until(() => refused.IsShown("NetTips"), "the network tip shows");
        // With no server to read from, the check goes no further.
        refused.Run(5);
        Assert.True(refused.IsShown("NetTips") && !refused.IsShown("schedule/Slider"));
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UILogin));
    }

    [Theory]
    [InlineData(1, "NetTips", "Btn_Ok")]
    // Lost between the check's two looks, while the check waits to be told to download.
    [InlineData(2, "checkAgain", "btn_ok_again")]
    public void ACheckThatIsStartedAgainRunsTheScriptsAndRecordsEachDownloadOnce(
        int unreachableLook, string panel, string button)
    {
        var game = World.Launch();
        var looks = 0;
        // The network is gone for just one numbered look and back for those that follow, so asking
        // again is all that the player needs to do.
        HostServices.Current.IsNetworkReachable = () => ++looks != unreachableLook;
        game.Until(() => game.IsShown(panel), "the check stops for the player");
        // Stopped at the first look, the check has not shown its progress yet. Stopped at the
        // second, it keeps the slider in view beneath the panel.
        Assert.Equal(panel != "NetTips", game.IsShown("schedule/Slider"));
        // It stays stopped until the player asks again.
        game.Run(5);
        Assert.True(game.IsShown(panel));
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UILogin));

        game.Click(button);
        game.Until(() => game.IsShown("schedule/Slider"), "the progress shows again");
        game.UntilLogin();

        Assert.Single(game.Log.Entries, entry => entry.Text.StartsWith("Scripts 1."));
        // The downloads are recorded as one list separated by commas, so a file recorded by both
        // runs of the check would appear twice. The list must not be empty, or the comparison
        // would prove nothing.
        var records = Preferences.GetString(WindowCheckData.DownAssetsKey)
            .Split(',', StringSplitOptions.RemoveEmptyEntries);
        Assert.NotEmpty(records);
        Assert.Equal(records.Distinct(), records);
    }

    /// <summary>
    /// The page comes from the configuration, so its scheme decides: a web page is opened, while a
    /// file address is not. The game quits either way.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/kesh", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void AnOutdatedApplicationLoadsNothingAndOffersAWebPage(string page, int opened)
    {
        Realm.EditConfiguration(root =>
        {
            // The second part is newer than the package's, which marks the application itself as
            // outdated and not just its resources.
            root.SetElementValue("Version", "1.1.0");
            root.Element("Resource")!.SetAttributeValue("DownApp", page);
        });
        var game = World.Launch();
        List<Uri> links = [];
        HostServices.Current.UrlOpened += links.Add;

        game.Until(() => game.IsShown("downProgram"), "the new application is offered");
        Assert.False(game.IsShown("schedule/Slider"));
        game.Click("btn_ok_program");

        Assert.Equal(opened, links.Count);
        Assert.True(game.Host.Runtime.QuitRequested);
        // The content is served under this path, so no fetch from it means that the game stopped
        // before any download.
        Assert.DoesNotContain(Realm.TakeFetched(), path => path.StartsWith("/content"));
    }

    [Fact]
    public void APackageWithoutTheCheckWindowSaysSoAndQuits()
    {
        using var package = new TemporaryFolder();
        // The bundle is deleted from a copy, which leaves the package that the world's content
        // provides whole.
        FileUtils.CopyDirectory(World.Content.PackageFolder, package.Path);
        File.Delete(Path.Combine(package.Path, "Android", "windowcheckdata.kbundle"));
        World.Options = World.Options with { PackageFolder = package.Path };

        var game = World.Launch();
        // One missing file is reported at three levels: the bundle, the asset in it and the window
        // that needed it.
        game.Log.ExpectError("Cannot read the bundle");
        game.Log.ExpectError("Can't LoadAsset [windowcheckdata]");
        game.Log.ExpectError("The start-up window is missing from the package");
        game.Until(() => game.Host.Runtime.QuitRequested, "the game quits");

        Assert.Empty(SceneObject.FindComponents<WindowCheckData>());
    }

    [Fact]
    public void ReturningToTheLogInTellsTheServerAndDropsThePlayer()
    {
        Game.Step();
        App.CreateGateConnect(null, forceConnect: false);
        Game.Until(() => NetManager.IsConnect, "the client connects");
        // Held from before the kick, so that the last assertion asks about this very player and
        // not about one made since.
        var player = Player.MainPlayer;
        App.GameState = GameState.OnlineGame;

        App.OnBeKickout();
        Game.Step();

        Assert.Equal(3, Assert.Single(Realm.Received<Login_ReqLoginOutGameMessage>()).outType);
        // The state goes back to Inited, not to Logined, which a launch reaches once the log-in
        // window is open.
        Assert.Equal(GameState.Inited, App.GameState);
        Assert.False(player.Exists());
    }

    // The runtime keeps them in a field of its own; raising the event would end the test's process.
    private static IEnumerable<UnhandledExceptionEventHandler> UnhandledExceptionHandlers() =>
        typeof(AppContext).GetFields(BindingFlags.NonPublic | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<UnhandledExceptionEventHandler>()
            .SelectMany(handlers => handlers.GetInvocationList().Cast<UnhandledExceptionEventHandler>());

    /// <summary>
    /// Written as address and port in list order, so that a wrong order fails a comparison as a
    /// wrong entry does.
    /// </summary>
    private static IEnumerable<string> Gateways() =>
        App.GateServerList.Select(gate => $"{gate.ServerIP}:{gate.ServerPort}");
}
