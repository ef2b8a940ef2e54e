/*
 * Checks that saves, stored bundles, the journal and logs bear a folder that is full, read-only or
 * used by two games at once. Small mounted folders supply the faults: a test fills one or makes it
 * read-only, runs a game on it, and in some cases mends it to see what is saved afterwards. The
 * tests on sharing run two games side by side and read the files they leave. Errors that a fault
 * is bound to cause are announced to the game's log beforehand.
 */
using System.Text.Json.Nodes;
using com.proto;

namespace Kesh.Client.Tests;

/// <summary>A user folder that takes nothing for a while, or that two games on the machine share.</summary>
[Isolated]
public sealed class UserFolderTests : IDisposable
{
    /// <summary>
    /// Parts of the messages that are logged when a file or a bundle cannot be written; the tests
    /// match on them.
    /// </summary>
    private const string Unsaved = "cannot be saved";
    private const string UnsavedBundle = "__writeFile";
    private const string Whispered = "until tomorrow";

    private readonly WholeGame world = new();

    public enum Fault
    {
        Full,
        ReadOnly,
    }

    [MountingTheory]
    [InlineData(Fault.Full)]
    [InlineData(Fault.ReadOnly)]
    public void APlayerLogsInOnAFolderThatTakesNothingAndItsIdIsKeptOnceItCan(Fault fault)
    {
        using var folder = new MountedFolder(kilobytes: 64);
        // The fault is there before the game starts, so not even the first save of the device id
        // succeeds.
        Inflict(folder, fault);
        var game = world.Launch(new HeadlessGame(world.Options, folder.Path));
        game.Log.ExpectError(Unsaved);
        game.Log.ExpectError(UnsavedBundle);
        game.UntilLogin();

        LogIn(game);
        game.Until(() => world.Realm.Received<Login_ReqTokenLoginMessage>().Count == 1, "the log-in is sent");
        // The id that the server was told while it could not be saved. The file written later must
        // hold this same one and not a new one.
        var sent = Assert.Single(world.Realm.Received<Login_ReqTokenLoginMessage>()).imei;
        game.Click("btn_enter");
        game.Until(() => world.Realm.Received<ReqSelectServerMessage>().Count == 1, "the server is chosen");
        var errors = game.Log.Entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text).ToList();
        Assert.Contains(errors, text => text.Contains($"device-id {Unsaved}"));
        // Saves are tried again while the fault lasts, but each failure may be logged only once.
        Assert.Distinct(errors);

        // Mended before the game is disposed, so that what is still unsaved can be written when it
        // closes.
        Mend(folder, fault);
        game.Dispose();
        Assert.Equal(sent, File.ReadAllText(Path.Combine(folder.Path, "device-id")));
        Assert.Contains("Ada", File.ReadAllText(Path.Combine(folder.Path, "preferences.json")));
    }

    [MountingFact]
    public void AFetchedManifestThatAReadOnlyFolderWillNotLetBeKeptStopsNoStart()
    {
        using var folder = new MountedFolder(kilobytes: 4096);
        // A first start with nothing wrong fills the folder, so that the second has stored files
        // to work from.
        world.Launch(new HeadlessGame(world.Options, folder.Path)).UntilLogin().Dispose();
        // As a game leaves it that ends between fetching the manifest and having all that it lists.
        var platform = Path.Combine(folder.Path, GameAssetConfig.PlatName);
        var kept = Assert.Single(Directory.GetFiles(platform, $"{GameAssetConfig.PlatName}.*"));
        // Under this name the manifest counts as not yet complete. The next start would rename it
        // back, which the read-only folder refuses.
        File.Move(kept, $"{kept}_temp");
        folder.MakeReadOnly();

        var game = world.Launch(new HeadlessGame(world.Options, folder.Path));
        game.Log.ExpectError(Unsaved);
        game.Log.ExpectError(UnsavedBundle);
        game.Log.ExpectError($"{kept} cannot be kept");
        game.UntilLogin();

        folder.MakeWritable();
        // The manifest was used where it lay: it keeps its temporary name, and the start went on
        // without the rename.
        Assert.True(File.Exists($"{kept}_temp"));
    }

    // A folder cannot be made read-only under a game, which holds the journal open to write.
    [MountingFact]
    public void JournalLinesThatAFullFolderRefusesMidGameLeaveNoPartOfThemselves()
    {
        using var folder = new MountedFolder(kilobytes: 1024);
        var game = world.Launch(new HeadlessGame(world.Options, folder.Path)).UntilLogin();
        folder.Fill();
        game.Log.ExpectError($"{AnalyticsJournal.FilePath} {Unsaved}");

        // Enough to run past the end of the page that the file's last lines began.
        for (var level = 1; level < 100; level++)
            AnalyticsJournal.Record("Level", new { level });
        folder.Free();
        // Written once there is room again, so it must arrive whole and on a line of its own.
        AnalyticsJournal.Record("Level", new { level = 100 });

        // Each line has to parse, so a piece left by a refused write would throw here. Lines
        // without a level are passed over.
        var levels = File.ReadAllLines(AnalyticsJournal.FilePath)
            .Select(line => JsonNode.Parse(line)!["values"]?["level"]?.GetValue<int>())
            .OfType<int>()
            .ToList();
        Assert.Equal(100, levels[^1]);
        // Levels may be missing where the disk was full, but those that were kept stand in the
        // order in which they were recorded.
        Assert.Equal(levels.Order(), levels);
    }

    [Fact]
    public void TwoGamesOnOneFolderKeepEachOthersSaves()
    {
        var folder = world.UserFolder("shared");
        var ada = world.Launch(new HeadlessGame(world.Options, folder)).UntilLogin();
        var bob = world.Launch(new HeadlessGame(world.Options, folder)).UntilLogin();
        ada.EnterWorld(world.Realm, "Ada");
        bob.EnterWorld(world.Realm, "Bob");

        // The accounts are read on the server's own loop, because the realm is running and may be
        // using them.
        var users = world.Realm.Server.Loop.Run(
            () => ((string[])["Ada", "Bob"]).Select(name => world.Realm.Server.Accounts.Find(name)!.Id).ToList());

        // Each files the whisper under its own user, and saves it at once.
        world.Realm.Push(new Chat_ResPrivateChatMessage { chats = { Whisper(Whispered) } });
        // Both games write this one file, so a game that saved only what it held itself would wipe
        // out the other's entries.
        var file = Path.Combine(folder, "preferences.json");
        foreach (var (game, user) in ((HeadlessGame[])[ada, bob]).Zip(users))
            game.Until(() => Text(file, $"Chat_{user}").Contains(Whispered), "the whisper is saved");

        string Stored(string key) => Text(file, key);
        // The list must name both users, in either order, so both sides are sorted before they are
        // compared.
        Assert.Equal([.. users.Order()], Stored("ChatUserList").Split(',').Select(long.Parse).Order());
        Assert.All(users, user => Assert.Contains(Whispered, Stored($"Chat_{user}")));
        Assert.Contains("Name=\"Ada\"", Stored("KeyLog1"));
        Assert.Contains("Name=\"Bob\"", Stored("KeyLog1"));
        var journal = File.ReadAllLines(Path.Combine(folder, "analytics.jsonl"));
        Assert.Equal(2, journal.Count(line => line.Contains("\"call\":\"Start\"")));
    }

    [MountingFact]
    public async Task PackingIntoAFolderThatTakesNothingFailsRatherThanWaitsForIt()
    {
        using var folder = new MountedFolder(kilobytes: 64);
        // The lock file is already there, so failing to open it could be mistaken for another
        // packer holding it, which would be worth waiting for.
        File.WriteAllText(Path.Combine(folder.Path, "pack.lock"), "");
        folder.MakeReadOnly();

        var packing = Task.Run(() => Play.SampleContent.Pack(folder.Path));
        // The limit turns endless waiting into a TimeoutException, which is no IOException and so
        // fails the test.
        await Assert.ThrowsAsync<IOException>(() => packing.WaitAsync(TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void TwoGamesGivenOneLogEachKeepTheirOwnWhole()
    {
        var log = Path.Combine(world.UserFolder("logs"), "log.txt");
        // The first game is a process of its own and holds the log open while the second, in this
        // process, asks for the same path.
        using var first = ClientProcess.Start(ClientProgram.KeepLog, [.. Launch("first"), "--log", log]);
        first.Await(ClientProgram.Logging);

        string beside;
        using (var second = new HeadlessHost(LaunchOptions.Parse([.. Launch("second"), "--log", log])))
        {
            beside = second.LogPath!;
            second.Runtime.MakeCurrent();
            Log.Info("the second game's line");
        }
        first.CloseInput();
        Assert.False(first.AwaitDeath());

        // The second game finds the log taken and numbers its own, so log.txt becomes log.2.txt
        // beside it.
        Assert.Equal(Path.Combine(Path.GetDirectoryName(log)!, "log.2.txt"), beside);
        var kept = File.ReadAllText(log);
        // A file cut short by one writer while another goes on at its old position gets a gap that
        // reads as null characters.
        Assert.DoesNotContain('\0', kept);
        // Both lines must be there, the first before the last. IndexOf gives -1 for a missing one,
        // and either way the range then fails.
        Assert.InRange(kept.IndexOf(ClientProgram.FirstLine), 0, kept.IndexOf(ClientProgram.LastLine) - 1);
        Assert.Contains("the second game's line", File.ReadAllText(beside));

        string[] Launch(string user) => ["--user-folder", world.UserFolder(user)];
    }

    [MountingFact]
    public void ALogOnADiskThatFillsLosesItsLinesAndNotTheGame()
    {
        using var folder = new MountedFolder(kilobytes: 64);
        var log = Path.Combine(folder.Path, "log.txt");
        var game = new HeadlessHost(LaunchOptions.Parse(["--user-folder", world.UserFolder("ada"), "--log", log]));
        game.Runtime.MakeCurrent();
        Log.Info("kept");
        folder.Fill();
        // Longer than the room that the filler leaves in its last block, and than the writer's own buffer.
        Log.Info(new string('x', 8192));
        Log.Info(new string('y', 8192));

        // Closing the log on the full disk must not throw, and what was written before the disk
        // filled must still be there.
        game.Dispose();
        Assert.Contains("[Info] kept", File.ReadAllText(log));
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Gives an empty text while the file or the key does not exist, so that a test can poll it
    /// before the first save.
    /// </summary>
    private static string Text(string file, string key) =>
        File.Exists(file) && JsonNode.Parse(File.ReadAllText(file))?[key]?["text"] is { } text ? text.GetValue<string>() : "";

    private static void LogIn(HeadlessGame game)
    {
        game.Type("login/uiinput_acc", "Ada");
        game.Type("login/uiinput_pass", BareClient.Password);
        game.Click("btn_login");
    }

    private static string Whisper(string text) => new JsonObject
    {
        ["p"] = "8",
        ["su"] = 2,
        ["t"] = 9,
        ["tu"] = 1,
        ["te"] = 0,
        ["c"] = text,
    }.ToJsonString();

    private static void Inflict(MountedFolder folder, Fault fault)
    {
        if (fault is Fault.Full)
            folder.Fill();
        else
            folder.MakeReadOnly();
    }

    /// <summary>
    /// Undoes what Inflict did for the same fault; a full folder needs its filler removed, a
    /// read-only one its right to write.
    /// </summary>
    private static void Mend(MountedFolder folder, Fault fault)
    {
        if (fault is Fault.Full)
            folder.Free();
        else
            folder.MakeWritable();
    }
}
