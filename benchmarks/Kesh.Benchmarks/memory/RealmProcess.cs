using System.Diagnostics;
using System.Text.RegularExpressions;
using Kesh.Packer;
using Kesh.Packing;
using Kesh.Realm;
using Kesh.Testing;

namespace Kesh.Benchmarks;

/// <summary>The sample realm in a process of its own, so that what it holds and makes is not counted as the client's.</summary>
internal sealed partial class RealmProcess : IDisposable
{
    /// <summary>The first argument of this program that has it serve a realm rather than measure.</summary>
    public const string Mode = "--serve-realm";

    private const string Healing = "--heal";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan HealingInterval = TimeSpan.FromSeconds(1);

    private readonly TemporaryFolder data = new();
    private readonly Process realm;

    /// <param name="account">Made before the realm starts, with one character on the recommended server.</param>
    /// <param name="heals">
    /// Whether the realm heals every player that falls below half its health, each second: the monsters bite back, and
    /// a fallen player would end the fighting.
    /// </param>
    public RealmProcess(PackOptions content, string account, string character, bool heals = false)
    {
        Options = new RealmOptions
        {
            DataFolder = data.Path,
            ContentFolder = content.ServedFolder,
            GatewayPort = 0,
            WebPort = 0,
        };
        Seed(account, character);
        realm = Process.Start(Launch(heals))!;
        var (port, address) = AwaitListening();
        Settings =
        [
            $"{nameof(BuildSettings.ConfigHost)}={address}",
            $"{nameof(BuildSettings.LocationHost)}={address}",
            $"{nameof(BuildSettings.GatePort)}={port}",
            $"{nameof(BuildSettings.ScriptPublicKey)}={new ScriptPublisher(content).PublicKey}",
        ];
        (Account, Character) = (account, character);
    }

    public RealmOptions Options { get; }

    /// <summary>What a client of this realm is started with.</summary>
    public string[] Settings { get; }

    public string Account { get; }

    public string Character { get; }

    /// <summary>Serves the realm that a parent asked for, on this process's main thread, until it is killed.</summary>
    public static int Serve(string[] arguments)
    {
        var heals = arguments.Contains(Healing);
        var options = new RealmOptions
        {
            DataFolder = arguments[0],
            ContentFolder = arguments[1],
            GatewayPort = 0,
            WebPort = 0,
        };
        using var server = new RealmServer(options);
        using var healer = heals ? new Timer(_ => Heal(server), null, TimeSpan.Zero, HealingInterval) : null;
        Console.WriteLine($"The realm listens on port {server.Gateway.Port} and at {server.Web.Address}.");
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    /// <summary>Logs in from the form as the seeded account, choosing the server from the list, and enters.</summary>
    /// <remarks>The first log-in of a device chooses its server from the list.</remarks>
    public void EnterFirst(GameDriver game, int map)
    {
        game.Type("login/uiinput_acc", Account);
        game.Type("login/uiinput_pass", BareClient.Password);
        game.Click("btn_login");
        game.Until(() => game.IsShown("btn_enter"), "the server list opens");
        game.Click("btn_enter");
        game.Until(() => game.IsShown("btn_entergame"), "the character is offered");
        game.Run(1);
        game.Click("btn_entergame");
        game.UntilOnMap(map);
    }

    public void Dispose()
    {
        using (data)
        using (realm)
        {
            realm.Kill();
            realm.WaitForExit();
        }
    }

    private static void Heal(RealmServer server) => server.Loop.RunGuarded(() =>
    {
        foreach (var avatar in server.World.Avatars)
        {
            if (avatar.Hp < avatar.Stats.MaxHp / 2)
                avatar.SetHp(avatar.Stats.MaxHp);
        }
    });

    private void Seed(string account, string character)
    {
        using var server = new RealmServer(Options);
        server.Loop.Run(() =>
        {
            var occupation = Rules.Occupations[1];
            server.Accounts.Register(account, BareClient.Password).Characters.Add(Kesh.Realm.Character.Create(
                server.Accounts.NewId, character, ServerTopic.RecommendedServerId, occupation, occupation.MaleModel));
        });
    }

    // This program serves the realm too: its libraries were built with it.
    private ProcessStartInfo Launch(bool heals)
    {
        var own = typeof(RealmProcess).Assembly.Location;
        List<string> arguments = [own, Mode, Options.DataFolder, Options.ContentFolder!];
        if (heals)
            arguments.Add(Healing);
        return new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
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
