using Kesh.Play;
using Kesh.Realm;
using Kesh.Testing;
using Silk.NET.OpenGL;

namespace Kesh.Benchmarks;

/// <summary>
/// The sample realm and the client in a 1280x720 window, entered as a player does, with the player fighting the
/// village's monsters on auto-fight while they and the villagers walk about.
/// </summary>
/// <remarks>The realm keeps real time on its own thread, as the one that <c>./play</c> starts does.</remarks>
internal sealed class Village : IDisposable
{
    private const int VillageMap = 1001;

    // Long enough for the first monsters to be reached and struck, and their floating numbers to rise.
    private const float Settling = 8;

    private static readonly TimeSpan HealingInterval = TimeSpan.FromSeconds(1);

    private readonly TestRealm? realm;
    private readonly RealmProcess? realmApart;
    private readonly WindowPlayer game;
    private readonly Timer? healer;
    private readonly int errorsBefore;

    public Village() : this(realmApart: false) { }

    /// <param name="realmApart">
    /// Whether the realm runs in a process of its own, which heals the player itself, so that nothing it makes or
    /// holds is counted with the client: the process then holds only the client and the benchmark.
    /// </param>
    public Village(bool realmApart)
    {
        var content = SampleContent.Shared;
        if (realmApart)
            this.realmApart = new RealmProcess(content, "Ada", "Ada", heals: true);
        else
            realm = new(adjust: usual => usual with { ContentFolder = content.ServedFolder });
        var options = new LaunchOptions
        {
            PackageFolder = content.PackageFolder,
            Settings = this.realmApart?.Settings ?? SampleContent.ClientSettings(content, realm!.Server),
            ScreenMode = new ScreenMode(1280, 720),
            LogFile = Path.Combine(Repository.Artifacts("bench-village"), "log.txt"),
        };
        game = WindowPlayer.Start(options, out var device);
        Device = device;
        Gl = Runtime.Provided<Desktop.GameWindow>()!.Gl;
        game.UntilLogin();
        if (this.realmApart is { } apart)
            apart.EnterFirst(game, VillageMap);
        else
            game.EnterWorld(realm!);
        game.UntilOnMap(VillageMap);
        game.Click("btn_autofight");
        game.Until(() => Player.MainPlayer.IsAutoFight, "the player fights on its own");
        if (realm is not null)
            healer = new Timer(_ => Heal(realm), null, TimeSpan.Zero, HealingInterval);
        game.Run(Settling);

        // The game turns its log off once it has started, and a player's has no file or watcher to keep it on.
        Runtime.Log.KeepOn = false;
        errorsBefore = Runtime.Log.Errors;
    }

    public Runtime Runtime => game.Host.Runtime;

    /// <summary>Fails the run on any error the game wrote since it settled: a failed frame tells nothing.</summary>
    public void FailOnErrors()
    {
        if (Runtime.Log.Errors - errorsBefore is > 0 and var errors)
            throw new InvalidOperationException($"The game wrote {errors} errors while the log was off.");
    }

    public GL Gl { get; }

    public TappedDevice Device { get; }

    /// <summary>Runs one frame of the game, without the host's pause between frames, and waits until it is drawn.</summary>
    public void Step()
    {
        Runtime.Step();
        Gl.Finish();
    }

    /// <summary>Plays on as the player until the condition holds, and lets the village settle again.</summary>
    public void PlayUntil(Func<bool> condition, string what)
    {
        game.Until(condition, what);
        game.Run(Settling);
    }

    /// <summary>Runs the host's whole frame, as the player's window does: events, the game, the picture shown.</summary>
    public void StepAsThePlayer() => game.Step();

    public void Dispose()
    {
        healer?.Dispose();
        Runtime.Log.KeepOn = true;
        game.Dispose();
        realm?.Dispose();
        realmApart?.Dispose();
    }

    // The monsters bite back, and a fallen player would end the fighting. This runs on a thread of the timer's, so
    // that the realm's work is neither timed nor counted with the client's frames.
    private static void Heal(TestRealm realm) => realm.Server.Loop.RunGuarded(() =>
    {
        foreach (var avatar in realm.Server.World.Avatars)
        {
            if (avatar.Hp < avatar.Stats.MaxHp / 2)
                avatar.SetHp(avatar.Stats.MaxHp);
        }
    });
}
