using System.Text.Json.Nodes;
using Kesh.Realm;

namespace Kesh.Client.Tests;

/// <summary>A launch after the last one was killed or left a file damaged, which must keep what was saved.</summary>
[Isolated]
public sealed class DamagedLaunchTests : IDisposable
{
    private const string Settings = "1_0_1_1_0_0_1_0_1_0_0_7_3_0.5_0.25_0_1_0_0_0_0.5_4_60_1_30_0.1_0.2_0.3_1";
    private const string Whispered = "until tomorrow";

    private readonly UpdatableContent content = new();
    private readonly WholeGame world;
    private readonly Dictionary<string, byte[]> intact = [];
    private long userId;

    private string? Expected { get; set; }

    public DamagedLaunchTests() => world = new WholeGame(content.Options);

    private const string Renames = "rename,renameat,renameat2";
    private const string FileWrites = "pwrite64";
    private const string Almanac = "almanac";

    // A map that the package lacks, so that its bundle comes through the cache.
    private const int Woods = 1002;

    public enum Damage
    {
        KilledInADownload,
        KilledOnceADownloadIsStored,
        KilledBeforeTheCopyIsWritten,
        KilledBeforeTheCopyIsInPlace,
        KilledBeforeTheFileIsWritten,
        KilledBeforeTheFileIsInPlace,
        CacheFile,
        Manifest,
        Preferences,
        Assembly,
    }

    private string User => world.UserFolder();

    private string Cache => Path.Combine(User, "cache");

    [Theory]
    [InlineData(Damage.KilledInADownload)]
    [InlineData(Damage.KilledOnceADownloadIsStored)]
    [InlineData(Damage.KilledBeforeTheCopyIsWritten)]
    [InlineData(Damage.KilledBeforeTheCopyIsInPlace)]
    [InlineData(Damage.KilledBeforeTheFileIsWritten)]
    [InlineData(Damage.KilledBeforeTheFileIsInPlace)]
    [InlineData(Damage.CacheFile)]
    [InlineData(Damage.Manifest)]
    [InlineData(Damage.Preferences)]
    [InlineData(Damage.Assembly)]
    public void TheNextLaunchReachesTheLogInWithWhatWasSaved(Damage damage)
    {
        PlayAndSave();
        Inflict(damage);

        using (var again = world.Launch())
        {
            if (Expected is { } error)
                again.Log.ExpectError(error);
            again.UntilLogin();
            if (damage is Damage.CacheFile)
                GoToTheWoods(again);
        }
        if (damage is Damage.CacheFile)
            Assert.Contains(intact, each => File.ReadAllBytes(each.Key).AsSpan().SequenceEqual(each.Value));

        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(User, "preferences.json")))!;
        Assert.Equal(Settings, Text("K_SS"));
        Assert.Contains("Name=\"Ada\"", Text("KeyLog1"));
        Assert.Contains(Whispered, Text($"Chat_{userId}"));
        if (damage is Damage.KilledInADownload or Damage.KilledOnceADownloadIsStored)
            Assert.Contains($"{Almanac}_", Text("DownAssets"));

        string Text(string key) => stored[key]?["text"]?.GetValue<string>() ?? "";
    }

    public void Dispose()
    {
        world.Dispose();
        content.Dispose();
    }

    /// <summary>Plays a first launch, saving settings, an account and a whisper on the way, and kills it.</summary>
    private void PlayAndSave()
    {
        using var client = ClientProcess.Start(ClientProgram.Play, [User, Settings, Whispered]);
        userId = long.Parse(client.Await(ClientProgram.Played));
        client.Kill();
    }

    private void Inflict(Damage damage)
    {
        switch (damage)
        {
            case Damage.KilledInADownload:
                KillInTheDownload();
                break;
            case Damage.KilledOnceADownloadIsStored:
                content.Publish(($"{Almanac}.txt", new string('x', 400_000)));
                using (var client = ClientProcess.Start(ClientProgram.Download, [Almanac, .. LaunchLine]))
                {
                    client.Await(ClientProgram.Stored);
                    client.Kill();
                }
                break;
            case Damage.KilledBeforeTheCopyIsWritten:
                KillInAPreferenceWrite(FileWrites, 1);
                break;
            case Damage.KilledBeforeTheCopyIsInPlace:
                KillInAPreferenceWrite(Renames, 1);
                break;
            case Damage.KilledBeforeTheFileIsWritten:
                KillInAPreferenceWrite(FileWrites, 2);
                break;
            case Damage.KilledBeforeTheFileIsInPlace:
                KillInAPreferenceWrite(Renames, 2);
                break;
            case Damage.CacheFile:
                FillTheCache();
                Array.ForEach(Directory.GetFiles(Cache, "*", SearchOption.AllDirectories), Garble);
                break;
            case Damage.Manifest:
                Garble(Directory.GetFiles(Path.Combine(User, "Android"), "Android.*").Single());
                break;
            case Damage.Preferences:
                Expected = "The preferences were damaged";
                Garble(Path.Combine(User, "preferences.json"));
                break;
            case Damage.Assembly:
                Expected = "The signature of the stored copy";
                Garble(Directory.GetFiles(Path.Combine(User, "Android"), $"{Updates.Scripts}*").Single());
                break;
        }
    }

    /// <summary>
    /// Caches the bundles that this realm serves and the package lacks, as another player's launch on the same machine
    /// would have, for the next launch to find them damaged. The bundles of other maps are among them.
    /// </summary>
    private void FillTheCache()
    {
        world.Boot("visitor").Dispose();
        var filled = Path.Combine(world.UserFolder("visitor"), "cache");
        foreach (var file in Directory.GetFiles(filled, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Cache, Path.GetRelativePath(filled, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
            intact[copy] = File.ReadAllBytes(file);
        }
        Assert.NotEmpty(intact);
    }

    /// <summary>
    /// Logs in with the account that the first launch remembered, whose server this device still knows, plays a new
    /// character of it into the village, and on to a map whose bundle the cache holds.
    /// </summary>
    private void GoToTheWoods(HeadlessGame again)
    {
        again.Type("login/uiinput_acc", "Ada");
        again.Type("login/uiinput_pass", BareClient.Password);
        again.Click("btn_login");

        // The notice that the first log-in of a run brings covers the way in.
        again.Click("Btn_close");
        again.Click("EnterGameBtn");
        again.EnterAsNewCharacter(world.Realm);
        world.Realm.WithAvatar(avatar => world.Realm.Server.World.Transfer(avatar, Woods, Rules.Maps[Woods].Start));
        again.Until(() => Scenes.ActiveName == $"map{Woods}", "the woods show");
    }

    /// <summary>Kills a launch while the realm holds back the bundle that it is downloading.</summary>
    private void KillInTheDownload()
    {
        content.Publish(($"{Almanac}.txt", new string('x', 400_000)));
        var reached = new TaskCompletionSource();
        var killed = new TaskCompletionSource();
        world.Realm.Intercept = (path, usual) =>
        {
            if (path.EndsWith($"{Almanac}.kbundle"))
            {
                reached.TrySetResult();
                killed.Task.Wait();
            }
            return usual;
        };
        using (var client = ClientProcess.Start(ClientProgram.Download, [Almanac, .. LaunchLine]))
        {
            Assert.True(reached.Task.Wait(TimeSpan.FromMinutes(1)), "The download never started.");
            client.Kill();
        }
        world.Realm.Intercept = null;
        killed.SetResult();
    }

    /// <summary>Kills a save of the preferences on entering one of its system calls.</summary>
    private void KillInAPreferenceWrite(string calls, int count)
    {
        using var client = ClientProcess.KilledAt(calls, count, ClientProgram.SavePreferences, LaunchLine);
        Assert.True(client.AwaitDeath(), "The save was not cut short.");
    }

    /// <summary>What the launches of the test start the game with.</summary>
    private string[] LaunchLine =>
        ["--package", world.Options.PackageFolder, "--user-folder", User, .. world.Options.Settings];

    /// <summary>Keeps the first half of a file and turns the rest to noise, as a failing disk might.</summary>
    private static void Garble(string file)
    {
        var bytes = File.ReadAllBytes(file);
        new Random(1).NextBytes(bytes.AsSpan(bytes.Length / 2));
        File.WriteAllBytes(file, bytes);
    }
}
