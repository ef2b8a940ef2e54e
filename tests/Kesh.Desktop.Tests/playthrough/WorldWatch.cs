using System.Collections.Concurrent;
using Kesh.Realm;

namespace Kesh.Desktop.Tests;

/// <summary>
/// Watches a played game from the realm's side: whatever strikes the player must stand in the client's world, be
/// drawn and answer a click; and it counts the deaths, and the monsters of each hunting ground that rise again.
/// </summary>
public sealed class WorldWatch
{
    // An order of the realm reaches the client a frame or two later; a strike older than this must be seen.
    private const float Delivery = 0.5f;

    // What comes into sight is built one at a time, with a rest after each creature: one that strikes while its record
    // waits its turn in a crowd just met is followed once it is built, if that comes within this long.
    private const float Building = 10;
    private const float Reach = 100;

    private readonly TestRealm realm;
    // The realm's loop also runs on its own timer, off the test's thread: what it reports waits here for the next look.
    private readonly ConcurrentQueue<long> struck = new();
    private readonly ConcurrentQueue<(long Id, string Ground)> killed = new();
    private readonly Dictionary<long, double> strikes = [];
    private readonly Dictionary<long, string> fallen = [];
    private readonly Dictionary<string, int> risen = [];
    private readonly List<RayHit> hits = [];
    private readonly SortedSet<string> faults = [];
    private double nextLook;
    private bool wasAlive = true;

    public WorldWatch(TestRealm realm, GameDriver game)
    {
        this.realm = realm;
        realm.Server.Loop.Run(() =>
        {
            realm.Server.Fights.Struck += OnStruck;
            realm.Server.Deaths.Killed += (_, monster) => OnKilled(monster);
        });
        game.Stepping += Look;
    }

    /// <summary>Stops following the realm's fights, which go on while the game is taken down and its clock with it.</summary>
    public void Stop() => realm.Server.Loop.Run(() => realm.Server.Fights.Struck -= OnStruck);

    /// <summary>The hunting ground that the player is at, if any.</summary>
    public string? Ground { get; set; }

    public int Deaths { get; private set; }

    /// <summary>How many strikes on the player were followed to a figure in the client.</summary>
    public int Checked { get; private set; }

    /// <summary>What was found wrong, each once, so that one run tells all of it.</summary>
    public IReadOnlyCollection<string> Faults => faults;

    public int Risen(string ground) => risen.GetValueOrDefault(ground);

    private void OnStruck(Figure attacker, Figure victim)
    {
        if (victim is Avatar avatar && avatar == LongPlaythrough.Played(realm) && attacker is Creature)
            struck.Enqueue(attacker.Id);
    }

    private void OnKilled(Creature monster)
    {
        if (Ground is { } ground)
            killed.Enqueue((monster.Id, ground));
    }

    // A strike is timed from the first look after it, on the game's clock.
    private void TakeReports()
    {
        while (struck.TryDequeue(out var attacker))
            strikes[attacker] = Clock.Time;
        while (killed.TryDequeue(out var monster))
            fallen[monster.Id] = monster.Ground;
    }

    private void Look()
    {
        TakeReports();
        if (Player.MainPlayerOrNull is not { } me || SceneManager.Instance.IsLoadingScene)
        {
            // A map entered, the one just left among them, is built afresh from what the realm tells of it then,
            // nearest first: a monster that struck on the way out may stand far off and wait its turn. What still
            // fights strikes again in the new world, and is looked for there.
            strikes.Clear();
            return;
        }
        if (wasAlive && !me.IsAlive)
            Deaths++;
        wasAlive = me.IsAlive;
        if (Clock.Time < nextLook)
            return;
        nextLook = Clock.Time + 1;
        CountRisen();
        CheckCompanions();
        foreach (var (id, when) in strikes.ToArray())
        {
            var waited = Clock.Time - when;
            if (waited < Delivery || (waited < Building && MsgManager.Instance.AbsInfoQueue.Contains(id)))
                continue;
            strikes.Remove(id);
            if (me.IsAlive && IsAliveNearby(id))
                Check(id);
        }
    }

    // A companion walks beside a role that escorts it, under a name of its own.
    private void CheckCompanions()
    {
        foreach (var companion in GameObjectManager.Instance.GetMapObjects<BeautyObject>())
        {
            if (companion.followTarget is not { Attribute.husongtask: not 0 } role)
                faults.Add($"\"{companion.DisName}\" walks about with nobody to escort ({Ground})");
            else if (companion.DisName.Contains(role.DisName))
                faults.Add($"a stranger walks beside {role.DisName} under the name \"{companion.DisName}\"");
        }
    }

    private void CountRisen()
    {
        foreach (var (id, ground) in fallen.ToArray())
        {
            if (!IsAliveNearby(id))
                continue;
            fallen.Remove(id);
            risen[ground] = Risen(ground) + 1;
        }
    }

    private bool IsAliveNearby(long id) => realm.Server.Loop.Run(
        () => LongPlaythrough.Played(realm)?.Zone.Find<Creature>(id) is { IsAlive: true });

    private void Check(long id)
    {
        var monster = GameObjectManager.Instance.FindMapObject<MonsterObject>(id);
        if (monster is null)
        {
            faults.Add($"a monster strikes the player but is not in the client's world ({Ground}): {Whereabouts(id)}");
            return;
        }
        var camera = SceneManager.MainCamera!;
        var view = camera.WorldToViewportPoint(Walking.WaistOf(monster));
        if (view is not { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 })
            return;
        if (!IsDrawn(monster, camera))
            faults.Add($"{monster.DisName} strikes the player in view but is not drawn ({Ground})");
        Physics.RaycastAll(
            camera.ScreenPointToRay(camera.WorldToScreenPoint(Walking.WaistOf(monster)).AsVector2()),
            hits, Reach, UIManager.Instance.layerMask);
        if (!hits.Exists(hit => hit.Transform.GetComponentInParent<MonsterObject>() == monster))
            faults.Add($"{monster.DisName} strikes the player but a click on it finds nothing ({Ground})");
        Checked++;
    }

    // What the client knows of a creature that it does not show, so that a failure tells where it was lost.
    private static string Whereabouts(long id) =>
        GameObjectManager.Instance.GetMapObjectData(id) is null ? "the client has no record of it"
        : MsgManager.Instance.AbsInfoQueue.Contains(id) ? "its record waits to be built"
        : "its record is kept, but nothing is built of it";

    /// <summary>Whether the figure's body is shown, in a layer that the camera draws.</summary>
    public static bool IsDrawn(MapObject figure, Camera camera) =>
        figure.MainModel is { ActiveInHierarchy: true } model
        && model.GetComponentsInChildren<Renderer>()
            .Any(renderer => renderer.IsActiveAndEnabled && (camera.CullingMask & 1 << renderer.SceneObject.Layer) != 0);
}
