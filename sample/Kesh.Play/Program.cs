using System.Net;
using System.Net.Sockets;
using Kesh.Engine;
using Kesh.Packing;
using Kesh.Realm;

namespace Kesh.Play;

/// <summary>Packs what changed, starts the realm and opens the client on it, all in this one process.</summary>
/// <remarks>All that it writes stays in .play/.</remarks>
internal static class Program
{
    private const string KeepPackage = "--keep-package";
    private const string Channel = "--channel";

    private const string Usage = $"""
        Packs the sample content, starts a realm on this machine and opens the game.

          {KeepPackage}        leave the package as it is, so that changed content arrives as an update
          {Channel}             log in through a stand-in for a channel operator, or as a visitor
        {LaunchOptions.Usage}

        '--scene show' and '--scene Gallery' show the engine and the widgets without the game.
        """;

    private static int Main(string[] arguments)
    {
        if (arguments.Contains("--help"))
        {
            Console.WriteLine(Usage);
            return 0;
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
        var content = SampleContent.Pack(folder, keepPackage: arguments.Contains(KeepPackage));
        using var realm = StartRealm(Path.Combine(folder, "realm"), content);
        string[] launch =
        [
            "--package", content.PackageFolder,
            "--user-folder", Path.Combine(folder, "user"),
            .. SampleContent.ClientSettings(content, realm),
            .. arguments.Where(argument => argument is not (KeepPackage or Channel)),
        ];
        return Desktop.Program.Run(launch, arguments.Contains(Channel) ? new LocalChannel() : null);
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
