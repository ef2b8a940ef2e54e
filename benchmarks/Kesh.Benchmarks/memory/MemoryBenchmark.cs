using com.proto;
using Kesh.Play;
using Kesh.Testing;

namespace Kesh.Benchmarks;

/// <summary>
/// Plays in a player's window, with the realm in a process of its own, between the sample's two maps and back to the
/// log-in, fighting, picking up and chatting on each map, to find what piles up on the way.
/// </summary>
internal sealed class MemoryBenchmark()
    : Benchmark("memory", 1.1, "what is kept after 50 map changes of play and 10 returns to the log-in, over the first")
{
    private const int Village = 1001;
    private const int Wild = 1002;
    private const int ToFarmingGround = 9;
    private const string Account = "ada";

    // The heap must not grow, on average, over the last of the changes, once everything met has been met.
    private const int LastChanges = 20;

    // A fight, its drops and a chat line on each map before leaving it.
    private const float PlayOnEachMap = 20;

    // 50 map changes and 10 returns. Each round is even, so that every return to the log-in leaves from the village.
    private static readonly int[] ChangesPerRound = [4, 6, 4, 6, 4, 6, 4, 6, 4, 6];

    private const float Settling = 1;

    public override double Measure()
    {
        using var realm = new RealmProcess(SampleContent.Shared, Account, "Ada", heals: true);
        using var game = WindowedGame.Start(new LaunchOptions
        {
            PackageFolder = SampleContent.Shared.PackageFolder,
            Settings = realm.Settings,
            ScreenMode = new ScreenMode(1280, 720),
        });
        var play = new Play(game);
        var takes = new Holdings.Series();
        game.UntilLogin();
        var changes = 0;
        foreach (var due in ChangesPerRound)
        {
            if (changes == 0)
                realm.EnterFirst(game, Village);
            else
                game.PlayAgain();
            for (var left = due; left > 0; left--)
            {
                Travel(game);
                changes++;
                play.OnThisMap(changes);
                takes.OnMap(Player.MainPlayer.MapModelID == Wild ? "the wild" : "the village", Holdings.Take(game), changes);
            }
            ReturnToLogin(game);
            var atTheLogin = Holdings.Take(game);
            Note($"  at the log-in after {changes} changes: {atTheLogin}");
            takes.AtTheLogin(atTheLogin, changes);
        }
        Note($"played {PlayOnEachMap} s on each map: {play}");
        var worst = takes.Report(Note);
        var growth = takes.HeapGrowth(LastChanges, Note);
        Note($"  {(growth.IsEvident ? "OVER" : "within")} the heap's limit of no growth a change over the last {LastChanges}");
        return worst;
    }

    private static void Travel(WindowedGame game)
    {
        var to = Player.MainPlayer.MapModelID == Village ? Wild : Village;
        MsgManager.Instance.SendTransmitMessage(request => (request.type, request.mapModelID) = (ToFarmingGround, to));
        game.UntilOnMap(to);
        game.Run(Settling);
    }

    // As the offline prompt does after the reconnects have failed: the player logs out and sees the form.
    private static void ReturnToLogin(WindowedGame game)
    {
        GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: true);
        game.Until(() => SceneManager.Instance.IsLoginScene && game.IsShown("btn_login"), "the form is back");
        game.Run(Settling);
    }

    /// <summary>What a player does on a map: fights on auto-fight, picks up what falls and says a line.</summary>
    private sealed class Play
    {
        private readonly WindowedGame game;
        private readonly HashSet<long> drops = [];
        private readonly HashSet<long> figures = [];
        private int lines;
        private int fought;
        private int level;

        public Play(WindowedGame game)
        {
            this.game = game;
            game.Stepping += Count;
        }

        public void OnThisMap(int change)
        {
            // A window that the fight opens, as a level-up's, may stand over the button for a while.
            if (!Player.MainPlayer.IsAutoFight && game.IsShown("btn_autofight"))
                game.Click("btn_autofight");
            ChatManagerNew.Instance.OnChatReqChatMessage(Protos_ChatType.WORLD, $"On my way, for the {change}th time.");
            lines++;
            game.Run(PlayOnEachMap);
            fought += Player.MainPlayer.IsAutoFight ? 1 : 0;
            level = Player.MainPlayer.Level;
        }

        public override string ToString() =>
            $"{drops.Count} drops and {figures.Count} other figures seen, {lines} chat lines said, fighting on "
            + $"{fought} maps, reaching level {level}";

        private void Count()
        {
            if (!SceneManager.Instance.IsMainScene || GameObjectManager.InstanceOrNull is not { } registry)
                return;
            foreach (var (id, each) in registry.allMapObject)
                (each is DropObject ? drops : figures).Add(id);
        }
    }
}
