using System.Reflection;
using System.Text.Json;
using Kesh.Art;
using Kesh.Engine;
using Kesh.Packer;
using Kesh.Packing;
using Kesh.Realm;

namespace Kesh.Play;

/// <summary>The repository's own content, with the generated art, as bundles.</summary>
public static class SampleContent
{
    private static readonly Lazy<PackOptions> shared = new(() => Pack(Path.Combine(Repository, ".build", "content")));

    public static string Repository => BuildProperty(nameof(Repository));

    /// <summary>The sample scripts as the build left them, not yet signed.</summary>
    public static string ScriptAssembly => BuildProperty(nameof(ScriptAssembly));

    /// <summary>The read-only copy that tests and benchmarks share, brought up to date on first use.</summary>
    public static PackOptions Shared => shared.Value;

    /// <summary>Makes <see cref="Shared"/> the package of a runtime that no host has set up.</summary>
    public static void Open()
    {
        var user = Runtime.Current.Provided<HostFolders>() is null ? Path.Combine(Shared.Output, "user") : Folders.User;
        Runtime.Current.Provide(new HostFolders(Shared.PackageFolder, user));
        Assets.AddTypes(GameContent.Types);
        Assets.OpenPackage();
    }

    /// <summary>Generates and packs what has changed. Processes that call it at once take turns.</summary>
    /// <param name="say">Told of each step as it begins.</param>
    /// <exception cref="InvalidDataException">The content has faults; the message lists them.</exception>
    public static PackOptions Pack(string output, bool keepPackage = false, Action<string>? say = null)
    {
        using var turn = WaitForTurn(Directory.CreateDirectory(output).FullName, "pack.lock");
        var art = Path.Combine(output, "art");
        GenerateArt(art, Path.Combine(output, "art.stamp"), say);

        say?.Invoke("Packing what has changed in the content...");
        var options = GamePacker.Options([Path.Combine(Repository, "content"), art], output);
        options = options with { KeepPackage = keepPackage };
        new ScriptPublisher(options).Publish(File.ReadAllBytes(ScriptAssembly));
        var faults = Pipeline.Pack(options).Faults;
        return faults.Count == 0 ? options : throw new InvalidDataException(string.Join(Environment.NewLine, faults));
    }

    /// <summary>The NAME=VALUE arguments that point a client at a realm which serves this content.</summary>
    public static string[] ClientSettings(PackOptions content, RealmServer realm) =>
        ClientSettings(content, RealmAddress.Of(realm));

    public static string[] ClientSettings(PackOptions content, RealmAddress realm) =>
        [.. Addresses(realm).Select(setting => $"{setting.Key}={setting.Value}"), ScriptKey(content)];

    /// <summary>The arguments that point a client at the realm whose addresses a settings file holds.</summary>
    /// <remarks>A running game reads it again when it looks for the gateways anew, so it follows the realm.</remarks>
    public static string[] ClientSettings(PackOptions content, string settingsFile) =>
        [$"{nameof(BuildSettings.SettingsFile)}={settingsFile}", ScriptKey(content)];

    /// <summary>Writes a realm's addresses as a settings file of the client's, whole or not at all.</summary>
    public static void WriteAddresses(string settingsFile, RealmAddress realm)
    {
        var draft = $"{settingsFile}.{Guid.NewGuid():N}.tmp";
        try
        {
            File.WriteAllText(draft, JsonSerializer.Serialize(Addresses(realm)));
            File.Move(draft, settingsFile, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private static Dictionary<string, object> Addresses(RealmAddress realm) => new()
    {
        [nameof(BuildSettings.ConfigHost)] = realm.Web,
        [nameof(BuildSettings.LocationHost)] = realm.Web,
        [nameof(BuildSettings.GatePort)] = realm.GatePort,
    };

    private static string ScriptKey(PackOptions content) =>
        $"{nameof(BuildSettings.ScriptPublicKey)}={new ScriptPublisher(content).PublicKey}";

    private static string BuildProperty(string name) => typeof(SampleContent).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == name).Value!;

    private static void GenerateArt(string folder, string stampFile, Action<string>? say)
    {
        if (Directory.Exists(folder) && Current().IsFresh)
            return;
        say?.Invoke("Generating the models, pictures and sounds...");

        // What an earlier version generated would otherwise be packed for ever.
        Directory.CreateDirectory(folder).Delete(recursive: true);
        ArtStudio.WriteAll(Directory.CreateDirectory(folder).FullName);
        Current().Renew();

        Stamp Current() => new(
            stampFile,
            [.. Stamp.OfCode(typeof(ArtStudio).Assembly, typeof(Asset).Assembly), .. Stamp.OfFolder(folder)]);
    }

    /// <summary>Holds a lock file of a folder, once the launches that hold it before this one have let it go.</summary>
    internal static FileStream WaitForTurn(string folder, string lockName)
    {
        var path = Path.Combine(folder, lockName);
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            // Only another launch's lock is worth the wait: a folder that takes nothing would hold it up for good.
            catch (IOException exception) when (FolderLock.IsHeldElsewhere(exception))
            {
                Thread.Sleep(20);
            }
        }
    }
}
