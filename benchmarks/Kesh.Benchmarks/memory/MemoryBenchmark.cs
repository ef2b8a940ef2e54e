using Kesh.Play;
using Kesh.Testing;

namespace Kesh.Benchmarks;

/// <summary>
/// Plays in the real window, with the realm in a process of its own, between the sample's two maps and back to the
/// log-in, to find what piles up on the way.
/// </summary>
internal sealed class MemoryBenchmark()
    : Benchmark("memory", 1.1, "what is kept after 50 map changes and 10 returns to the log-in, over after the first")
{
    private const int Village = 1001;
    private const int Wild = 1002;
    private const int ToFarmingGround = 9;
    private const string Account = "ada";

    // 50 map changes and 10 returns. Each round is even, so that every return to the log-in leaves from the village.
    private static readonly int[] ChangesPerRound = [4, 6, 4, 6, 4, 6, 4, 6, 4, 6];

    private const float Settling = 1;

    public override double Measure()
    {
        using var realm = new RealmProcess(SampleContent.Shared, Account, "Ada");
        using var game = WindowedGame.Start(new LaunchOptions
        {
            PackageFolder = SampleContent.Shared.PackageFolder,
            Settings = realm.Settings,
        });
        var takes = new Holdings.Series();
        game.UntilLogin();
        var changes = 0;
        foreach (var due in ChangesPerRound)
        {
            if (changes == 0)
                EnterFirst(game);
            else
                game.PlayAgain();
            for (var left = due; left > 0; left--)
            {
                Travel(game);
                changes++;
                if (Player.MainPlayer.MapModelID == Wild)
                    takes.InTheWild(Holdings.Take(game), changes);
            }
            ReturnToLogin(game);
            var atTheLogin = Holdings.Take(game);
            Note($"  at the log-in after {changes} changes: {atTheLogin}");
            takes.AtTheLogin(atTheLogin, changes);
        }
        return takes.Report(Note);
    }

    // The first log-in of a device chooses its server from the list.
    private static void EnterFirst(WindowedGame game)
    {
        game.Type("login/uiinput_acc", Account);
        game.Type("login/uiinput_pass", BareClient.Password);
        game.Click("btn_login");
        game.Until(() => game.IsShown("btn_enter"), "the server list opens");
        game.Click("btn_enter");
        game.Until(() => game.IsShown("btn_entergame"), "the character is offered");
        game.Run(Settling);
        game.Click("btn_entergame");
        game.UntilOnMap(Village);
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
}
