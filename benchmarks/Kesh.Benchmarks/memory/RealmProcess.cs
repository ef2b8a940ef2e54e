using System.Diagnostics;
using System.Text.RegularExpressions;
using Kesh.Packer;
using Kesh.Packing;
using Kesh.Realm;
using Kesh.Testing;

namespace Kesh.Benchmarks;

/// <summary>The sample realm in a process of its own, so that what it holds is not counted as the client's.</summary>
internal sealed partial class RealmProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder data = new();
    private readonly Process realm;

    /// <param name="account">Made before the realm starts, with one character on the recommended server.</param>
    public RealmProcess(PackOptions content, string account, string character)
    {
        Options = new RealmOptions
        {
            DataFolder = data.Path,
            ContentFolder = content.ServedFolder,
            GatewayPort = 0,
            WebPort = 0,
        };
        Seed(account, character);
        realm = Process.Start(Launch())!;
        var (port, address) = AwaitListening();
        Settings =
        [
            $"{nameof(BuildSettings.ConfigHost)}={address}",
            $"{nameof(BuildSettings.LocationHost)}={address}",
            $"{nameof(BuildSettings.GatePort)}={port}",
            $"{nameof(BuildSettings.ScriptPublicKey)}={new ScriptPublisher(content).PublicKey}",
        ];
    }

    public RealmOptions Options { get; }

    /// <summary>What a client of this realm is started with.</summary>
    public string[] Settings { get; }

    public void Dispose()
    {
        using (data)
        using (realm)
        {
            realm.Kill();
            realm.WaitForExit();
        }
    }

    private void Seed(string account, string character)
    {
        using var server = new RealmServer(Options);
        server.Loop.Run(() =>
        {
            var occupation = Rules.Occupations[1];
            server.Accounts.Register(account, BareClient.Password).Characters.Add(Character.Create(
                server.Accounts.NewId, character, ServerTopic.RecommendedServerId, occupation, occupation.MaleModel));
        });
    }

    // The realm's libraries lie beside this program, which was built with them.
    private ProcessStartInfo Launch()
    {
        var own = Path.ChangeExtension(typeof(RealmProcess).Assembly.Location, null);
        return new ProcessStartInfo(
            "dotnet",
            [
                "exec", "--runtimeconfig", $"{own}.runtimeconfig.json", "--depsfile", $"{own}.deps.json",
                typeof(RealmServer).Assembly.Location, "--DataFolder", Options.DataFolder,
                "--ContentFolder", Options.ContentFolder!, "--GatewayPort", "0", "--WebPort", "0",
            ])
        {
            RedirectStandardOutput = true,
        };
    }

    private (int Port, string Address) AwaitListening()
    {
        var line = realm.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult();
        var match = line is null ? null : Listening().Match(line);
        return match is { Success: true }
            ? (int.Parse(match.Groups["port"].Value), match.Groups["address"].Value)
            : throw new InvalidOperationException($"The realm did not start: {line}");
    }

    [GeneratedRegex(@"port (?<port>\d+) and at (?<address>\S+)\.")]
    private static partial Regex Listening();
}
