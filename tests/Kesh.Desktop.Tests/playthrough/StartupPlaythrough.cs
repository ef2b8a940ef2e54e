/*
 * Follows a launch to the log-in scene past a dead network, a metered download, a wait without
 * end, an outdated version and altered scripts. The tests shape the realm or the published content
 * first, then launch the window and answer the panels that come up. The update test launches
 * several times over one user folder, so what an earlier launch stored decides what the next one
 * fetches.
 */
using Kesh.Widgets;
using static Kesh.Testing.Updates;

namespace Kesh.Desktop.Tests;

/// <summary>From the launch to the log-in scene, in a real window, by way of each thing that can hold it up.</summary>
[Isolated]
public class StartupPlaythrough
{
    [Fact]
    public void AnUpdateArrivesOverAMobileNetworkAndTheScriptsAnswerAClick()
    {
        using var content = new UpdatableContent();
        // Random picks from four values keep the content from compressing away: 600,000 picks
        // become 1,200,000 hex characters that still carry at least 150,000 bytes of information.
        // A tiny bundle could arrive before the download was seen.
        content.Publish(("almanac.txt", Convert.ToHexString(Random.Shared.GetItems<byte>([1, 22, 133, 244], 600_000))));
        using var world = new WholeGame(content.Options);
        // Stopped before the launch, so that the first request fails and the network tip appears.
        world.Realm.Stop();
        var game = world.Launch(WindowGame.Open(world.Options));
        // Must be set before the realm is back and the download is decided on, or the client would
        // have no reason to ask first.
        HostServices.Current.IsNetworkMetered = true;
        game.Log.ExpectError("远程获取GameConfigure信息失败");
        game.Look("logo");

        game.Until(() => game.IsShown("NetTips"), "the network tip shows");
        game.Look("no connection");
        world.Realm.Start();
        game.Click("Btn_Ok");

        game.Until(() => game.IsShown("makeSureDownload"), "the download is offered");
        game.Look("mobile network");
        // Shows that the bundle wasn't fetched before the player agreed to it.
        Assert.DoesNotContain("/content/Android/almanac.kbundle", world.Realm.TakeFetched());
        game.Click("btn_ok_down");
        game.Until(() => Preferences.GetString("DownAssets").Contains("almanac_"), "the bundle arrives");
        game.Look("downloading");
        game.UntilLogin();

        // The log-in scene closes a loading window when its form comes up, so this one opens after that.
        game.Until(() => game.IsShown("btn_login"), "the form shows");
        UIManager.OpenWindow(UI_ID_ENUM.UILoading);
        game.Until(() => game.IsShown("hint"), "the loading window shows");
        var loading = UIManager.Instance.GetInstantiateWindow(UI_ID_ENUM.UILoading)!.Transform;
        UIManager.BroadcastMsgSentry("SetProgress", 0.6f);
        // Exact comparison of floats works because the same constant is expected back, not a
        // computed value.
        game.Until(() => loading.Require<ProgressBar>("progress").Value == 0.6f, "the script moves the bar");
        var hint = loading.Require<Label>("hint");
        // Kept for comparison, since the test doesn't know which hint comes next.
        var first = hint.Text;
        game.Click(Screen.Size / 2);
        game.Until(() => hint.Text != first, "a click changes the hint");
        game.Look("loading");
    }

    [Fact]
    public void AnEndlessWaitAndAnOutdatedApplicationEachEndAtAPanel()
    {
        using var world = new WholeGame();
        world.Realm.EditConfiguration(root => root.SetElementValue("Version", "2.0.0"));
        var game = world.Launch(WindowGame.Open(world.Options));

        // A channel that never reports its name, and a clock that spares the test the minute.
        (GameApp.UseSdkLogin, Clock.Scale) = (true, 20);
        // At twenty times the speed, a minute's wait passes in three seconds.
        game.Until(() => game.IsShown("checkAgain"), "the check gives up");
        (GameApp.UseSdkLogin, Clock.Scale) = (false, 1);
        game.Look("check again");
        // The retry gets through because the flag and the clock were put back first; otherwise it
        // would run into the same wait.
        game.Click("btn_ok_again");

        game.Until(() => game.IsShown("downProgram"), "the new application is offered");
        game.Look("outdated");
        game.Click("btn_canel_program");
        Assert.True(game.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void LaterLaunchesFetchOnlyWhatChangedAndRefuseATamperedAssembly()
    {
        using var content = new UpdatableContent();
        content.Publish(("north.txt", "snow"), ("south.txt", "sand"));
        using var world = new WholeGame(content.Options);

        // The first launch must fetch at least these and may fetch more; the second must fetch
        // nothing, as everything is stored by then.
        Assert.Superset(new HashSet<string> { Scripts, "north.kbundle", "south.kbundle" }, Downloads("FirstLaunch"));
        Assert.Empty(Downloads("SecondLaunch"));

        content.Publish(("south.txt", "dunes"));
        var update = Downloads("LaunchAfterAnUpdate");
        Assert.Contains("south.kbundle", update);
        // Sets the upper limit, where the line above sets the lower: the changed bundle must come,
        // the other two names may, and "north.kbundle" would fail the test.
        Assert.Subset(new HashSet<string> { "Android", "south.kbundle", "templatedataset.kbundle" }, update);

        // The stored copy, the server's and the package's have all been changed.
        world.Realm.Rewrite(Scripts, Tampered);
        foreach (var folder in (string[])[world.UserFolder(), content.Options.PackageFolder])
        {
            // Single insists on exactly one match in each folder, so no second copy can stay
            // unaltered and be loaded instead.
            var copy = Directory.GetFiles(folder, $"{Scripts}*", SearchOption.AllDirectories).Single();
            File.WriteAllBytes(copy, Tampered(File.ReadAllBytes(copy)));
        }
        using var game = Launch("LaunchWithTamperedScripts");
        game.Log.ExpectError($"Can't LoadBytes [{Scripts}]");
        game.Log.ExpectError($"加载{Scripts}失败");
        foreach (var copy in (string[])["stored", "downloaded", "packaged"])
            game.Log.ExpectError($"The signature of the {copy} copy of {Scripts}");
        // The client still reaches the log-in scene; only the scripts must not have run.
        Assert.False(RanScripts(game.UntilLogin()));

        // The shared user folder carries stored files from launch to launch, while the name tells
        // the launches apart.
        WindowGame Launch(string name) => world.Launch(WindowGame.Open(world.Options, name, world.UserFolder()));

        HashSet<string> Downloads(string name)
        {
            // The window is closed before the downloads are taken, so each set belongs to one
            // finished launch that also ran its scripts.
            using (var launched = Launch(name))
                Assert.True(RanScripts(launched.UntilLogin()));
            return world.Realm.TakeDownloads();
        }
    }
}
