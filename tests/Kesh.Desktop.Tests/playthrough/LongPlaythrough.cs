using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>
/// Half an hour of one player's game: a character made, the story to its end, every hunting ground fought through
/// deaths, revivals and monsters rising again, and characters and maps changed again and again, with the world
/// watched all along. The long stretches run headless, on the frames of a slow machine.
/// </summary>
[Isolated]
public class LongPlaythrough
{
    private const float SlowFrame = 0.1f;
    private const float HalfAnHour = 30 * 60;
    private const float HuntSeconds = 140;
    private const int Rounds = 3;
    private const int Wild = 1002;
    private const int Potion = 1210001;
    private const string Revive = "btn_revive";
    private const string News = "UINewFunction/Bg";

    // Where each kind of monster is hunted: the fields and the woods, the camp and the troll's stones.
    private const string Observer = "Bo";

    // A full collection's weight still moves by some tens of KB between like moments; what a map left behind each
    // time (its ground alone held 600 KB) grows far faster.
    private const double HeapNoise = 128 * 1024;

    private static readonly (int Map, float X, float Z, string Name)[] Grounds =
    [
        (Rules.FirstMap.Id, 113, 96, "the east field"),
        (Rules.FirstMap.Id, 86, 110, "the boars' wood"),
        (Wild, 205, 193, "the camp"),
        (Wild, 198, 211, "the stones"),
    ];

    private static Player Me => Player.MainPlayer;

    [Fact]
    public void HalfAnHourOfPlayKeepsTheWorldWhole()
    {
        using var world = new WholeGame();
        var log = Path.Combine(Repository.Artifacts(nameof(HalfAnHourOfPlayKeepsTheWorldWhole)), "log.txt");
        var game = world.Launch(new HeadlessGame(world.Options with { LogFile = log }, world.UserFolder())).UntilLogin();
        // The harness would keep every line of half an hour, weighed with the game; they are in the log's file.
        game.Log.KeepsLines = false;
        var watch = new WorldWatch(world.Realm, game);
        ((HeadlessHost)game.Host).StepLength = SlowFrame;

        CreateACharacter(game, world.Realm);
        FollowTheStory(game, world.Realm);
        // The heap is weighed after each hunt. The first round warms every pool, table and window up, and has the
        // onlookers, whose clients stay loaded until the end.
        var heap = new List<long>();
        for (var round = 0; Clock.Time < HalfAnHour || round < Rounds; round++)
        {
            foreach (var ground in Grounds)
            {
                Hunt(world, game, watch, ground, look: round == 0);
                // Nor does anything read the requests that the realm has kept by then.
                world.Realm.ForgetRequests();
                heap.Add(GC.GetTotalMemory(forceFullCollection: true));
            }
            ChangeCharacter(game, world.Realm, round);
        }
        watch.Stop();
        var growth = GrowthPerHunt(heap);

        File.WriteAllLines(Path.Combine(Path.GetDirectoryName(log)!, "figures.txt"),
        [
            $"game time {Clock.Time:F0} s, deaths {watch.Deaths}, strikes followed {watch.Checked}",
            $"risen: {string.Join(", ", Grounds.Select(ground => $"{ground.Name} {watch.Risen(ground.Name)}"))}",
            $"heap after each hunt: {string.Join(", ", heap.Select(bytes => $"{bytes:N0}"))}",
            $"heap growth a hunt once warm: {growth / 1024:+0.#;-0.#;0} KB",
        ]);
        Assert.True(watch.Faults.Count == 0, string.Join('\n', watch.Faults));
        Assert.All(Grounds, ground => Assert.True(watch.Risen(ground.Name) > 0, $"nothing rose again at {ground.Name}"));
        Assert.True(watch.Deaths >= Grounds.Length, $"the player fell {watch.Deaths} times");
        Assert.True(watch.Checked > 0, "no monster was seen to harm the player");
        Assert.True(growth <= HeapNoise, $"the heap grew by {growth / 1024:0.#} KB a hunt once warm");
    }

    /// <summary>
    /// How much the heap grew a hunt, on average, from the second round to the last: each ground is weighed against
    /// itself, since the maps and their crowds differ, and the first round warms up.
    /// </summary>
    private static double GrowthPerHunt(List<long> heap)
    {
        var rounds = heap.Count / Grounds.Length;
        return Enumerable.Range(0, Grounds.Length)
            .Average(ground => heap[(rounds - 1) * Grounds.Length + ground] - heap[Grounds.Length + ground])
            / (rounds - 2) / Grounds.Length;
    }

    private static void CreateACharacter(HeadlessGame game, TestRealm realm)
    {
        game.OpenRoles(realm);
        game.Click("itemOCC02");
        game.Type("bottom/uiinput", "Ada");
        game.Click("btn_create");
        game.Until(() => GameApp.Account.SelectPlayer is not null, "the character is made");
        if (!SceneManager.Instance.IsLoadingScene)
            game.Click("btn_entergame");
        game.UntilOnMap(Rules.FirstMap.Id);
    }

    private static void FollowTheStory(HeadlessGame game, TestRealm realm)
    {
        game.Click("quests/quest0");
        foreach (var (index, quest) in TestRealm.Story.Index())
        {
            // The story is told whole; the hunting grounds are where the player falls.
            game.Until(() => Playing(realm, Healed).Finished > index, $"\"{quest.Name}\" is handed in");
        }
        var hunt = Rules.Quests[TestRealm.Story.Count];
        game.Until(() => Playing(realm, avatar => avatar.Character.Quest is { IsAccepted: true, Rule: var taken } && taken == hunt),
            "the story is over and the hunt taken up");
        game.Until(() => !game.IsShown("btn_choice"), "the talk is over");
        // The test chooses its own grounds, and auto-play would lead the player on to the quest's.
        Me.AiTaskContainer!.StopAllAI();
    }

    private static void Hunt(
        WholeGame world, HeadlessGame game, WorldWatch watch, (int Map, float X, float Z, string Name) ground, bool look)
    {
        var realm = world.Realm;
        GoTo(game, realm, ground);
        watch.Ground = ground.Name;
        var half = Clock.Time + HuntSeconds / 2;
        var looked = !look || ground.Map != Wild;
        game.Until(() => Clock.Time > half, $"half a hunt at {ground.Name} is over");
        if (!looked)
        {
            // Whoever comes upon a player lying dead is shown nothing of the body until the player rises.
            if (!Me.IsAlive)
                Rise(game, realm, ground);
            Observe(world, game, ground.Name);
        }

        // The player outgrows every ground, so a monster of it is let strike as hard as it takes, once one stands.
        game.Until(() => Playing(realm, avatar => Foe(avatar) is not null), $"a monster stands at {ground.Name}");
        Playing(realm, avatar => realm.Server.Fights.Wound(Foe(avatar)!, avatar, avatar.Hp));
        game.Until(() => !Me.IsAlive, $"the player falls at {ground.Name}");
        Rise(game, realm, ground);
        game.Run(HuntSeconds / 2);
        watch.Ground = null;
    }

    /// <summary>Revives the fallen player, who wakes in the map's safe area, and goes back to the ground.</summary>
    private static void Rise(HeadlessGame game, TestRealm realm, (int Map, float X, float Z, string Name) ground)
    {
        ClickPastNews(game, Revive);
        game.Until(() => Me.IsAlive && !game.IsShown(Revive), "the player lives again");
        GoTo(game, realm, ground);
    }

    private static void GoTo(HeadlessGame game, TestRealm realm, (int Map, float X, float Z, string Name) ground)
    {
        Playing(realm, avatar => realm.Server.World.Transfer(avatar, ground.Map, new Vector2(ground.X, ground.Z)));
        game.Until(() => SceneManager.Instance.IsLoadingScene || Me.Position.DistanceXZ(new Vector3(ground.X, 0, ground.Z)) < 1,
            $"the player is taken to {ground.Name}");
        game.UntilOnMap(ground.Map);
        if (!Me.IsAutoFight)
            ClickPastNews(game, "btn_autofight");
    }

    /// <summary>Clicks away the news of a newly opened feature, if it shows, and then the object.</summary>
    /// <remarks>A level reached in a fight opens one, whose news lies over every window, the death's too.</remarks>
    private static void ClickPastNews(HeadlessGame game, string path)
    {
        if (game.IsShown(News))
        {
            game.Click(News);
            game.Until(() => !game.IsShown(News), "the news of a feature is clicked away");
        }
        game.Click(path);
    }

    // Out of the story's fights the player goes into the next, so a character's change is checked each time.
    private static void ChangeCharacter(HeadlessGame game, TestRealm realm, int round)
    {
        Playing(realm, avatar => realm.Server.Bags.Give(avatar, new Kesh.Realm.Goods(Rules.Items[Potion], 11)));
        game.Until(() => Me.GetGoodsNum(Potion) >= 11, "the potions arrive");
        ClickPastNews(game, "menu/UICharacter");
        game.Click("tab_shop");
        game.Until(() => game.IsShown("sale/chosen"), "the shop offers the potions");
        game.Tap(Key.F1);
        game.Click("btn_roles");
        game.Until(() => game.IsShown("btn_entergame"), "the characters are back");

        if (round == 0)
        {
            game.EnterAsNewCharacter(realm, "ada", job: 1);
        }
        else
        {
            game.Click(game.Read(round % 2 == 0 ? "ada" : "Ada"));
            game.Run(1);
            game.Click("btn_entergame");
        }
        // A character comes back where it left the world.
        game.Until(() => Player.MainPlayerOrNull is not null && !SceneManager.Instance.IsLoadingScene
            && game.IsShown("Joystick"), "the character is in the world");
        game.Run(2);
        Assert.True(WorldWatch.IsDrawn(Me, SceneManager.MainCamera!), $"{Me.DisName} is in the world but not drawn");
        Assert.False(UIManager.IsActiveWindow(UI_ID_ENUM.UICharacter), "the character window opened by itself");
        game.Click("menu/UICharacter");
        game.Click("tab_shop");
        game.Until(() => game.IsShown("offers/offer7"), "the shop shows");
        Assert.Equal(Me.GetGoodsNum(Potion) > 0, game.IsShown("sale/chosen"));
        game.Click("UICharacter/frame/btn_close");
    }

    /// <summary>
    /// Has a second player look on in a real window from beside the first, who plays on headless meanwhile.
    /// </summary>
    private static void Observe(WholeGame world, HeadlessGame game, string picture)
    {
        var window = WindowGame.Open(world.Options, $"{nameof(HalfAnHourOfPlayKeepsTheWorldWhole)}/{picture}");
        var host = (HeadlessHost)game.Host;
        var realm = world.Realm;
        window.Stepping += () =>
        {
            // Both stay on their feet while the onlooker comes and looks, among monsters that fight on.
            realm.Server.Loop.Run(() =>
            {
                foreach (var avatar in realm.Server.World.Avatars)
                    Heal(avatar);
            });
            // The realm keeps the onlooker's wall time, so the player keeps pace with that rather than with the
            // onlooker's game time, which a frame longer than a third of a second cuts short.
            var frames = (int)Math.Ceiling(Clock.UnscaledDelta / host.StepLength);
            game.Step(frames);
            window.Host.Runtime.MakeCurrent();
        };
        using (window)
        {
            world.Launch(window).UntilLogin().EnterWorld(realm, Observer);
            realm.Server.Loop.Run(() =>
            {
                var player = Played(realm)!;
                var observer = realm.Server.World.Avatars.Single(each => each != player);
                realm.Server.World.Transfer(observer, player.Zone.Map.Id, player.Position + new Vector2(1.5f, -1.5f));
            });
            // The onlooker's first map shows a while before the realm's move takes the onlooker to the player.
            var played = Playing(realm, avatar => avatar.Id);
            window.Until(() => Sees(window, played), $"the onlooker sees the player at {picture}");
            window.Run(3);
            window.Until(() => Sees(window, played), $"the player is in the onlooker's view at {picture}");
            window.Look(picture);
            window.Run(5);
            window.Until(() => Sees(window, played), $"the player is in the onlooker's view at {picture} later");
            window.Look($"{picture} later");
        }
    }

    /// <summary>Whether the onlooker's screen shows the world with the played character's body in view, drawn.</summary>
    /// <remarks>
    /// The onlooker's client has statics of its own, so its world is read through the scene alone: the figure's own
    /// meshes, not the plate or an effect that may hang over an empty place.
    /// </remarks>
    private static bool Sees(WindowGame window, long played)
    {
        var name = $"P_{MonsterType.NONE}_{played}";
        return window.IsShown("Joystick") && !window.IsShown("UILoading") && window.Locate(name) is not null
            && Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<Transform>())
                .Where(place => place.Name == name && place.SceneObject.ActiveInHierarchy)
                .SelectMany(body => body.GetComponentsInChildren<Renderer>())
                .Any(renderer => renderer is MeshRenderer or SkinnedMeshRenderer && renderer.IsActiveAndEnabled);
    }

    private static Creature? Foe(Avatar avatar) => avatar.Zone.All<Creature>()
        .Where(creature => creature is { IsAlive: true, Rule.Fights: true })
        .MinBy(creature => Vector2.Distance(creature.Position, avatar.Position));

    // The one character in the realm, whichever is played.
    private static T Playing<T>(TestRealm realm, Func<Avatar, T> work) =>
        realm.Server.Loop.Run(() => work(Played(realm)!));

    private static void Playing(TestRealm realm, Action<Avatar> work) =>
        realm.Server.Loop.Run(() => work(Played(realm)!));

    /// <summary>The player's character in the realm; none while characters are chosen.</summary>
    internal static Avatar? Played(TestRealm realm) =>
        realm.Server.World.Avatars.SingleOrDefault(avatar => avatar.Character.Name != Observer);

    private static QuestLog Healed(Avatar avatar)
    {
        Heal(avatar);
        return avatar.Character.Quest;
    }

    private static void Heal(Avatar avatar)
    {
        if (avatar.Hp < avatar.Stats.MaxHp / 2)
            avatar.SetHp(avatar.Stats.MaxHp);
    }
}
