using System.Net;
using System.Net.Sockets;
using Kesh.Engine;
using Kesh.Packing;
using Kesh.Realm;

namespace Kesh.Play;

/// <summary>Packs what changed, starts the realm and opens the client on it, all in this one process.</summary>
/// <remarks>All that it writes stays in .play/, the log of the last game included.</remarks>
internal static class Program
{
    private const string KeepPackage = "--keep-package";
    private const string Channel = "--channel";
    private const string LogName = "log.txt";
    private const string RealmSettingsName = "client-settings.json";

    /// <summary>The exit code of a command line that cannot be read.</summary>
    private const int WrongUsage = 2;

    private const string Synopsis = "Usage: ./play [OPTION]... [NAME=VALUE]...";

    private const string Usage = $"""
        {Synopsis}
        Packs the sample content, starts a realm on this machine and opens the game.
        Closing the window ends the realm too. While that game is open, a second ./play
        opens another game on its realm.

          --help, -h            show this and do nothing else
          {KeepPackage}        leave the package as it is, so that changed content arrives as an update
          {Channel}             log in through a stand-in for a channel operator, or as a visitor
        {LaunchOptions.Usage}

        The log of the last game is kept in .play/{LogName}, unless --log names another file.
        '--scene show' and '--scene Gallery' show the engine and the widgets without the game.
        """;

    private static int Main(string[] arguments)
    {
        if (LaunchOptions.AsksForHelp(arguments))
        {
            Console.WriteLine(Usage);
            return 0;
        }
        if (Misread(arguments) is { } complaint)
        {
            Console.Error.WriteLine($"{complaint}{Environment.NewLine}{Synopsis}");
            return WrongUsage;
        }

        try
        {
            return Play(Path.Combine(SampleContent.Repository, ".play"), arguments);
        }
        catch (Exception exception) when (
            exception is InvalidDataException or IOException or UnauthorizedAccessException or SocketException)
        {
            Console.Error.WriteLine($"The sample world cannot be set up.{Environment.NewLine}{exception.Message}");
            return 1;
        }
    }

    private static int Play(string folder, string[] arguments)
    {
        var content = SampleContent.Pack(folder, keepPackage: arguments.Contains(KeepPackage), Console.WriteLine);
        var realmFolder = Path.Combine(folder, "realm");

        // A second launch beside the first plays in the first's realm, which alone may keep the accounts.
        var (address, realm, published) = RealmAddress.FindOrStart(realmFolder, () => StartRealm(realmFolder, content));
        using (realm)
        using (published)
        {
            Console.WriteLine(realm is null
                ? $"The realm of the game already open is up at {address.Web}; opening a second game on it."
                : $"The realm is up at {address.Web}; opening the game.");
            return Open(folder, content, RealmSettings(realmFolder, content, address, arguments), arguments);
        }
    }

    private static int Open(string folder, PackOptions content, string[] realmSettings, string[] arguments)
    {
        string[] launch =
        [
            "--package", content.PackageFolder,
            "--user-folder", Path.Combine(folder, "user"),
            // Of an option given twice the later holds, so a --log of the player's own comes after this one.
            "--log", Path.Combine(folder, LogName),
            .. realmSettings,
            .. ClientArguments(arguments),
        ];
        return Desktop.Program.Run(launch, arguments.Contains(Channel) ? new LocalChannel() : null);
    }

    /// <summary>
    /// Points the game at the realm through a settings file that each launch rewrites, so that a game left open
    /// when its realm died finds the one that a later launch starts, on whatever ports that could have.
    /// </summary>
    private static string[] RealmSettings(
        string realmFolder, PackOptions content, RealmAddress realm, string[] arguments)
    {
        // A settings file of the player's own takes the place of this one, so the addresses go beside it.
        const string OwnFile = $"{nameof(BuildSettings.SettingsFile)}=";
        if (arguments.Any(argument => argument.StartsWith(OwnFile, StringComparison.OrdinalIgnoreCase)))
            return SampleContent.ClientSettings(content, realm);
        var file = Path.Combine(realmFolder, RealmSettingsName);
        try
        {
            SampleContent.WriteAddresses(file, realm);
            return SampleContent.ClientSettings(content, file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("Should this realm end, this game will not find the next one: "
                + $"its address could not be written ({exception.Message}).");
            return SampleContent.ClientSettings(content, realm);
        }
    }

    private static IEnumerable<string> ClientArguments(string[] arguments) =>
        arguments.Where(argument => argument is not (KeepPackage or Channel));

    // Read before anything is packed or started, so that a mistyped option is told at once.
    private static string? Misread(string[] arguments)
    {
        try
        {
            LaunchOptions.Parse(ClientArguments(arguments));
            return null;
        }
        catch (HostException exception)
        {
            return exception.Message;
        }
    }

    // The client's download cache goes by address, so the usual ports are kept whenever they can be had.
    private static RealmServer StartRealm(string dataFolder, PackOptions content)
    {
        var usual = new RealmOptions { DataFolder = dataFolder, ContentFolder = content.ServedFolder };
        return new RealmServer(usual with { GatewayPort = OrAny(usual.GatewayPort), WebPort = OrAny(usual.WebPort) });
    }

    private static int OrAny(int port)
    {
        try
        {
            using var probe = new TcpListener(IPAddress.Loopback, port);
            probe.Start();
            return port;
        }
        catch (SocketException)
        {
            return 0;
        }
    }
}
