using System.Text.Json.Nodes;

namespace Kesh.Client.Tests;

/// <summary>A launch after the last one was killed or left a file damaged, which must keep what was saved.</summary>
[Isolated]
public sealed class DamagedLaunchTests : IDisposable
{
    private const string Settings = "1_0_1_1_0_0_1_0_1_0_0_7_3_0.5_0.25_0_1_0_0_0_0.5_4_60_1_30_0.1_0.2_0.3_1";
    private const string Whispered = "until tomorrow";

    private readonly UpdatableContent content = new();
    private readonly WholeGame world;
    private long userId;

    private string? Expected { get; set; }

    public DamagedLaunchTests() => world = new WholeGame(content.Options);

    private const string Renames = "rename,renameat,renameat2";
    private const string FileWrites = "pwrite64";
    private const string Almanac = "almanac";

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
        }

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
                Array.ForEach(Directory.GetFiles(Path.Combine(User, "cache"), "*", SearchOption.AllDirectories), Garble);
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
