/*
 * Runs headless games on temporary user folders to check what outlives a run: preferences, the
 * device id, the log and draft files. Preferences belong to the current runtime, so a test with
 * several games makes the right one current before each call. One Launch overload returns a host
 * for the test to use and dispose; the other plays a whole game and returns its log. The rest
 * covers damaged or unreadable files, saves that fail or collide, links and the command line.
 */
namespace Kesh.Engine.Tests;

public sealed class HostingTests : EngineTest
{
    [Fact]
    public void PreferencesAndTheDeviceIdOutlastTheRunAndBelongToTheUserFolder()
    {
        string id;
        using (Launch("ada"))
        {
            id = Device.Id;
            // The text holds letters beyond ASCII, a line break and a quote, and the next value is
            // NaN; each of them must survive being stored as JSON.
            Preferences.SetString("name", "艾达\n\"");
            Preferences.SetFloat("volume", float.NaN);
            Preferences.SetInt("gone", 1);
            Preferences.Save();
            // This deletion and the value after it come later than the save, so the second run
            // sees them only because closing the game writes what is pending.
            Preferences.Delete("gone");
            Preferences.SetInt("unsaved", 7);
        }

        using (Launch("ada"))
        {
            Assert.Equal(id, Device.Id);
            Assert.Equal(("艾达\n\"", 7), (Preferences.GetString("name"), Preferences.GetInt("unsaved")));
            Assert.Equal(float.NaN, Preferences.GetFloat("volume"));
            // A stored text asked for as a number yields the given default and not an error.
            Assert.Equal(-1, Preferences.GetInt("name", -1));
            Assert.False(Preferences.Has("gone"));
        }

        using (Launch("bob"))
            Assert.False(Device.Id == id || Preferences.Has("name"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "name": { "text": "ad""")]
    [InlineData("""{ "name": 3 }""")]
    [InlineData("null", "set aside before")]
    public void DamagedPreferencesAreSetAsideAndReported(string content, string? earlier = null)
    {
        ExpectError("damaged");
        var path = Path.Combine(Folders.User, "preferences.json");
        File.WriteAllText(path, content);
        // In the last case a damaged file was set aside before; the newer one replaces it.
        if (earlier is not null)
            File.WriteAllText(path + ".damaged", earlier);

        // The first use of the preferences reads the file, which is why it can be damaged after
        // the test's game has started.
        Assert.False(Preferences.Has("name"));
        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
        // The file set aside may still hold the player's values, so it stays as private as the one
        // it came from.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path + ".damaged"));
    }

    [MountingFact]
    public void DamagedPreferencesThatAReadOnlyFolderKeepsInPlaceAreReadAsNone()
    {
        using var folder = new MountedFolder(kilobytes: 64);
        var path = Path.Combine(folder.Path, "preferences.json");
        const string Damaged = """{ "name": { "text": "ad""";
        File.WriteAllText(path, Damaged);
        // The file has to be written first. From here it can be neither set aside nor written
        // over, so the game starts without preferences and its save is refused.
        folder.MakeReadOnly();

        StartWithoutThemAndBeRefusedASave(folder.Path, "damaged");
        Assert.Equal(Damaged, File.ReadAllText(path));
    }

    [Fact]
    public void PreferencesThatTheDiskRefusesToReadAreReadAsNoneAndNotWrittenOver()
    {
        var folder = Directory.CreateDirectory(Temporary["shared"]).FullName;
        var path = Path.Combine(folder, "preferences.json");
        const string Stored = """{ "name": { "text": "ada" } }""";
        File.WriteAllText(path, Stored);

        // Another program's lock refuses the read as a file's mode would, and refuses root as well.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            StartWithoutThemAndBeRefusedASave(folder, "cannot be read");

        // The name bob, set while the file was locked, must not have reached it. The next game,
        // with the lock gone, reads the old value.
        Assert.Equal(Stored, File.ReadAllText(path));
        Launch(folder, game => Assert.Equal("ada", Preferences.GetString("name"))).Verify();
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("")]
    public void PreferencesThatHoldNothingGiveWayToTheirCopyAndAreWrittenAgain(string content)
    {
        // An empty object is valid JSON and raises no error, but like the damaged contents it
        // makes the game read the copy.
        if (content != "{}")
            ExpectError("damaged");
        var path = Path.Combine(Folders.User, "preferences.json");
        File.WriteAllText(Path.Combine(Folders.User, "preferences.copy.json"), """{ "name": { "text": "ada" } }""");
        File.WriteAllText(path, content);

        Assert.Equal("ada", Preferences.GetString("name"));
        // Nothing was changed since the copy was read, and still the save must restore the main
        // file.
        Preferences.Save();
        Assert.Contains("ada", File.ReadAllText(path));
    }

    [Fact]
    public void ThePreferencesAreTheOwnersAlone()
    {
        Preferences.SetString("KeyLog1", "remembered");
        Preferences.Save();

        if (OperatingSystem.IsWindows())
            return;
        var files = Directory.GetFiles(Folders.User, "preferences*");
        // The stored file and its copy; a draft left behind would make a third.
        Assert.Equal(2, files.Length);
        foreach (var file in files)
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public void PreferencesEmptiedByTheGameStayEmpty()
    {
        using (Launch("ada"))
        {
            Preferences.SetString("name", "ada");
            Preferences.Save();
            // The copy stands in for an empty main file, so emptying on purpose must not let the
            // saved name return from it.
            Preferences.DeleteAll();
            Assert.False(Preferences.Has("name"));
            Preferences.SetString("other", "bob");
            // The game closes without a save of its own, so the deletion has to be written at the
            // end of the run.
            Preferences.DeleteAll();
        }

        using (Launch("ada"))
        {
            Assert.False(Preferences.Has("name"));
            // Deleted one by one and then all at once, what was saved is gone though nothing was left to delete.
            Preferences.SetString("kept", "ada");
            Preferences.Save();
            Preferences.Delete("kept");
            Preferences.DeleteAll();
        }

        using (Launch("ada"))
            Assert.False(Preferences.Has("kept"));
    }

    [Fact]
    public void ASaveThatCannotBeMadeIsReportedOnceAndTheGameGoesOnWithItsChangesUntilOneCan()
    {
        ExpectError("cannot be saved");
        var path = Path.Combine(Folders.User, "preferences.json");
        var folderLock = Path.Combine(Folders.User, "folder.lock");
        // Each append reads the list and writes it longer inside one update, so a change lost in a
        // failed save would show as a missing letter.
        void Append(string item) =>
            Preferences.Update(() => Preferences.SetString("list", Preferences.GetString("list") + item));

        // A folder where a file should be fails the lock, and then the write, as a full or read-only folder does.
        Directory.CreateDirectory(folderLock);
        Append("a");
        // With the lock possible again, it is now the write of the file itself that fails.
        Directory.Delete(folderLock);
        Directory.CreateDirectory(path);
        Append("b");
        Directory.Delete(path);
        Preferences.Save();

        // Two saves failed, but one report is enough. Both letters were kept in memory and reach
        // the disk with the first save that succeeds.
        Assert.Single(Logged, entry => entry.Text.Contains("cannot be saved"));
        Assert.Equal("ab", Preferences.GetString("list"));
        Assert.Contains("\"ab\"", File.ReadAllText(path));
    }

    [Fact]
    public void GamesOnOneFolderMergeTheirSavesAndWaitForEachOthersLock()
    {
        using var ada = Launch("shared");
        using var bob = Launch("shared");
        void As(HeadlessHost game, Action work)
        {
            // The preferences act on the current runtime, so the game is chosen before its work.
            // It stays current afterwards, which later lines rely on.
            game.Runtime.MakeCurrent();
            work();
        }

        As(ada, () => Preferences.SetString("ada", "1"));
        As(bob, () =>
        {
            Preferences.SetString("bob", "2");
            Preferences.Save();
        });
        // This game's value was set before the other one saved. Its save must add that value to
        // the file and also bring the other's into view, as the next line checks.
        As(ada, Preferences.Save);
        Assert.Equal("2", Preferences.GetString("bob"));
        As(bob, () => Preferences.Update(() =>
        {
            // The update reads the file afresh under the lock, so it sees the 1 that the other
            // game saved in the meantime and stores 12.
            Preferences.SetString("both", Preferences.GetString("ada") + "2");

            // Saves and updates within an update are its own, written once it is over.
            Preferences.Save();
            Preferences.Update(() => Preferences.SetInt("inner", 1));
        }));

        // What a game saved, or sets again as it stands, is no change of its own to lay over another's.
        As(bob, () =>
        {
            Preferences.SetString("ada", "3");
            Preferences.Save();
        });
        // This game still knows the value as 1, so setting 1 again is no change. Its later save
        // must leave the newer 3 in the file.
        As(ada, () => Preferences.SetString("ada", "1"));

        // The game made current last works on the shared folder, so it is that folder's lock which
        // is held here.
        var held = FolderLock.Take();
        As(ada, () => Preferences.SetInt("late", 3));
        using var saved = new ManualResetEventSlim();
        new Thread(() =>
        {
            As(ada, Preferences.Save);
            saved.Set();
        }).Start();
        // A wait that runs out is the success here: the save on the other thread must still be
        // blocked while the lock is held.
        Assert.False(saved.Wait(TimeSpan.FromMilliseconds(300)), "The save did not wait for the lock.");
        held.Dispose();
        Assert.True(saved.Wait(TimeSpan.FromSeconds(10)), "The save never took the lock.");

        var stored = File.ReadAllText(Path.Combine(Temporary["shared"], "preferences.json"));
        Assert.All(["ada", "bob", "\"12\"", "inner", "late", "\"3\""], key => Assert.Contains(key, stored));
    }

    [Fact]
    public void DraftsThatKilledGamesLeftAreClearedAtTheNextStartOrSaveButNotOnesStillBeingWritten()
    {
        var user = Temporary["shared"];
        string Draft(string target, bool isQuiet = true)
        {
            // A draft's name is its target's, a GUID and .tmp. The backdated write time makes it
            // look abandoned, as if its game had died a minute ago.
            var path = Path.Combine(user, $"{target}.{Guid.NewGuid():N}.tmp");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "half");
            if (isQuiet)
                File.SetLastWriteTimeUtc(path, File.GetLastWriteTimeUtc(path) - TimeSpan.FromMinutes(1));
            return path;
        }
        var inCache = Draft("cache/3f/7");
        var beingWritten = Draft("preferences.json");
        // This draft is old enough to be cleared, but the open handle shows that it is still in
        // use.
        using var writer = new FileStream(beingWritten, FileMode.Open, FileAccess.Write, FileShare.Read);
        // The opposite case: no handle is open, and only its recent write time protects it.
        var justMade = Draft("device-id", isQuiet: false);
        // Neither name has a GUID before .tmp, so these count as the user's own files and must be
        // left alone.
        string[] others = [Path.Combine(user, "notes.tmp"), Path.Combine(user, "preferences.json.half.tmp")];
        Array.ForEach(others, path => File.WriteAllText(path, "own"));

        using (Launch("shared"))
        {
            Assert.False(File.Exists(inCache), "A start left a dead draft.");
            // Made after the start, so only the save can clear it. The save looks after the drafts
            // of its own files and leaves the one for other.json.
            var ofPreferences = Draft("preferences.copy.json");
            var ofAnother = Draft("other.json");
            Preferences.SetString("name", "ada");
            Preferences.Save();

            Assert.False(File.Exists(ofPreferences), "A save left a dead draft of its file.");
            Assert.True(File.Exists(ofAnother), "A save cleared a draft of another file.");
        }
        Assert.All([beingWritten, justMade, .. others], path => Assert.True(File.Exists(path), path));
    }

    [Fact]
    public void OnlyWebLinksAreOpened()
    {
        var opened = new List<string>();
        HostServices.Current.UrlOpened += link => opened.Add(link.AbsoluteUri);

        string[] web = ["https://example.org/help?id=1", "http://example.org:8080/faq"];
        foreach (var url in (string[])["file:///bin/sh", "/bin/sh", "calc.exe", "", .. web])
            Application.OpenUrl(url);

        // Comparing the whole list also proves the order and that file links, bare paths, commands
        // and the empty text were dropped.
        Assert.Equal(web, opened);
    }

    [Fact]
    public void ALaunchKeepsTheLogOnHandsOverSettingsAndEndsOnTime()
    {
        var log = Temporary["logs/kesh.log"];
        using (var host = Launch("ada", "--log", log, "--size", "800x600", "--quit-after", "1", "a=b"))
        {
            // Switching the log off must not silence the file asked for with --log.
            Log.Enabled = false;
            Log.Warning("still heard");
            host.Run();
            // Run returns by itself because of --quit-after, within 0.03 seconds of the time
            // given.
            Near.Equal(1, Clock.Time, tolerance: 0.03f);
            Assert.Equal((new Vector2(800, 600), "a=b"), (Screen.Size, Assert.Single(Application.Settings)));
        }

        // Read only after the host is disposed, when the log has been closed.
        Assert.Contains("[Warning] still heard", File.ReadAllText(log));
    }

    [Theory]
    [InlineData("--sceen Start", "--sceen")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--log --fullscreen", "--log needs a value")]
    [InlineData("--size 0x600", "0x600")]
    [InlineData("--quit-after soon", "soon")]
    public void ABadCommandLineIsRefusedByName(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<HostException>(() => LaunchOptions.Parse(line.Split(' '))).Message);

    /// <summary>Runs a game on a folder of its own making, and hands back what it logged.</summary>
    /// <summary>Starts a game that finds no preferences in the folder and whose save is refused.</summary>
    private void StartWithoutThemAndBeRefusedASave(string folder, string why)
    {
        var log = Launch(folder, game =>
        {
            Assert.False(Preferences.Has("name"));
            Preferences.SetString("name", "bob");
            Preferences.Save();
        });
        // The game is over by now: the watch has gathered its errors, and the expectations are
        // matched against them in Verify.
        log.ExpectError(why);
        log.ExpectError("cannot be saved");
        log.Verify();
    }

    private LogWatch Launch(string folder, Action<HeadlessHost> play)
    {
        using (var game = new HeadlessHost(LaunchOptions.Parse(["--user-folder", folder])))
        {
            game.Runtime.MakeCurrent();
            // The watch begins before the play, so that errors from the first use of the
            // preferences are caught too.
            var log = new LogWatch(game.Runtime);
            play(game);
            // Makes the test's own runtime current again, or the calls that follow would go to the
            // game that is about to be disposed.
            Runtime.MakeCurrent();
            return log;
        }
    }

    /// <summary>
    /// The name picks a folder below the test's temporary one, so launching with the same name
    /// again continues from what the earlier game left there.
    /// </summary>
    private HeadlessHost Launch(string user, params string[] arguments) =>
        new(LaunchOptions.Parse(["--user-folder", Temporary[user], .. arguments]));
}
