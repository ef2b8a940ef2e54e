using Kesh.Realm;
using Kesh.Testing;

namespace Kesh.Benchmarks;

/// <summary>Travels between the sample's two maps and back to the log-in, to find what piles up on the way.</summary>
internal sealed class MemoryBenchmark()
    : Benchmark("memory", 1.1, "what is kept after 20 map changes and 5 returns to the log-in, over after the first")
{
    private const int Village = 1001;
    private const int Wild = 1002;

    // 20 map changes and 5 returns. Each round is even, so that every return to the log-in leaves from the village.
    private static readonly int[] ChangesPerRound = [2, 4, 4, 4, 6];

    private const float Settling = 1;
    private const int SessionEnded = 830493;

    public override double Measure()
    {
        using var world = new WholeGame();
        var game = EnterByTheRoleScreen(world);
        Holdings? firstInWild = null, lastInWild = null, firstAtLogin = null, lastAtLogin = null;
        var changes = 0;
        for (var round = 1; round <= ChangesPerRound.Length; round++)
        {
            if (round > 1)
                game.PlayAgain();

            for (var due = changes + ChangesPerRound[round - 1]; changes < due; changes++)
            {
                Travel(world, game);
                if (Player.MainPlayer.MapModelID == Wild)
                    (firstInWild, lastInWild) = (firstInWild ?? Holdings.Take(), Holdings.Take());
            }
            ReturnToLogin(world, game);
            (firstAtLogin, lastAtLogin) = (firstAtLogin ?? Holdings.Take(), Holdings.Take());
        }

        Note($"in the wild, first: {firstInWild}");
        Note($"in the wild, last:  {lastInWild}");
        Note($"at the log-in, first: {firstAtLogin}");
        Note($"at the log-in, last:  {lastAtLogin}");
        return Math.Max(lastInWild!.Value.Over(firstInWild!.Value), lastAtLogin!.Value.Over(firstAtLogin!.Value));
    }

    // Every later entry passes the role screen too, and its windows stay loaded from then on.
    private static HeadlessGame EnterByTheRoleScreen(WholeGame world)
    {
        var game = world.Boot().OpenRoles(world.Realm, ("Ada", 1));
        game.Run(Settling);
        game.Click("btn_entergame");
        game.UntilOnMap(Village);
        return game;
    }

    private static void Travel(WholeGame world, HeadlessGame game)
    {
        var to = Player.MainPlayer.MapModelID == Village ? Wild : Village;
        world.Realm.WithAvatar(avatar => world.Realm.Server.World.Transfer(avatar, to, Rules.Maps[to].Start));
        game.UntilOnMap(to);
        game.Run(Settling);
    }

    // The realm ends the session, as it does for a player who logs in elsewhere.
    private static void ReturnToLogin(WholeGame world, HeadlessGame game)
    {
        world.Realm.Push(new com.proto.ResKickoutPlayerMessage { reasonID = SessionEnded });
        game.Until(() => SceneManager.Instance.IsLoginScene && game.IsShown("btn_login"), "the form is back");
        game.Run(Settling);
    }

    /// <summary>What the game holds once everything that can go has been collected.</summary>
    private readonly record struct Holdings(long Heap, int Textures, int Meshes, int Objects)
    {
        public static Holdings Take()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var heap = GC.GetTotalMemory(forceFullCollection: true);
            var objects = Scenes.Roots.Sum(root => root.GetComponentsInChildren<Transform>(includeInactive: true).Length);
            return new(heap, DeviceAsset.CountLive<Texture>(), DeviceAsset.CountLive<Mesh>(), objects);
        }

        /// <summary>The largest of the four ratios.</summary>
        public double Over(Holdings first) => new[]
        {
            (double)Heap / first.Heap, (double)Textures / first.Textures, (double)Meshes / first.Meshes,
            (double)Objects / first.Objects,
        }.Max();

        public override string ToString() =>
            $"{Heap / 1048576.0:F1} MB, {Textures} textures, {Meshes} meshes, {Objects} objects";
    }
}
