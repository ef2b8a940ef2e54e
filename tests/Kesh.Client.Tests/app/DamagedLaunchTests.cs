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

    public enum Damage
    {
        KilledInADownload,
        KilledInAPreferenceWrite,
        CacheFile,
        Manifest,
        Preferences,
        Assembly,
    }

    private string User => world.UserFolder();

    [Theory]
    [InlineData(Damage.KilledInADownload)]
    [InlineData(Damage.KilledInAPreferenceWrite)]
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
        if (damage == Damage.KilledInADownload)
            Assert.Contains("almanac_", Text("DownAssets"));

        string Text(string key) => stored[key]?["text"]?.GetValue<string>() ?? "";
    }

    public void Dispose()
    {
        world.Dispose();
        content.Dispose();
    }

    /// <summary>Plays a first launch to its end, saving settings, an account and a chat on the way.</summary>
    private void PlayAndSave()
    {
        using var game = world.Boot().EnterWorld(world.Realm);
        LocalSetting.SysSetting.SetString(Settings);
        LocalSetting.SaveSysSetting();
        userId = Player.MainPlayer.userID;
        var whisper = new JsonObject { ["p"] = "8", ["t"] = userId, ["c"] = Whispered };
        ChatManagerNew.Instance.AddNewPrivateChat(whisper.ToJsonString());
    }

    private void Inflict(Damage damage)
    {
        switch (damage)
        {
            case Damage.KilledInADownload:
                content.Publish(("almanac.txt", new string('x', 400_000)));
                var game = world.Launch();
                game.Until(
                    () => world.Realm.TakeFetched().Any(path => path.EndsWith("almanac.kbundle")), "the download starts");
                game.Dispose();
                break;
            case Damage.KilledInAPreferenceWrite:
                var written = File.ReadAllBytes(Path.Combine(User, "preferences.json"));
                File.WriteAllBytes(Path.Combine(User, $"preferences.json.{Guid.NewGuid():N}.tmp"), written[..^100]);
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

    /// <summary>Keeps the first half of a file and turns the rest to noise, as a failing disk might.</summary>
    private static void Garble(string file)
    {
        var bytes = File.ReadAllBytes(file);
        new Random(1).NextBytes(bytes.AsSpan(bytes.Length / 2));
        File.WriteAllBytes(file, bytes);
    }
}
