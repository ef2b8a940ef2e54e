using com.proto;
using Kesh.Realm;
using Kesh.Testing;
using Record = com.proto.MapObject;

namespace Kesh.Benchmarks;

/// <summary>
/// Copies of one of the map's own monsters, announced by the realm's socket as it announces any, each with a route of
/// its own across the map.
/// </summary>
internal sealed class Herd
{
    private const long FirstId = 5_000_000;
    private const float Reach = 40;
    private const float Nearness = 4;
    private const int EntriesAMessage = 50;
    private const float DegreesPerRadian = 180 / MathF.PI;
    private const int FullTurn = 360;

    private readonly List<Record> records = [];
    private readonly List<(long Id, AbsInfo State, System.Numerics.Vector3 From, System.Numerics.Vector3 To)> members = [];

    // The shortest walkable way of each member's route, once the herd keeps to the ground as a server's figures do.
    private System.Numerics.Vector3[][]? ways;

    /// <summary>Announces the copies, and plays until the game has them all on the map.</summary>
    /// <param name="around">Where the routes lie: within <see cref="Reach"/> of it, on the walkable ground.</param>
    public Herd(GameDriver game, TestRealm realm, int count, System.Numerics.Vector3 around)
    {
        var registry = GameObjectManager.Instance;
        var map = SceneManager.Instance.CurMapModelID;
        var spawn = Rules.Spawns.First(each => each.MapId == map && each.Monster.Fights);
        Model = realm.Server.Loop.Run(() => new Creature(0, realm.Server.World.Zones[map], spawn).ToRecord());
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (Walkable(around, random), Walkable(around, random));
            var copy = ProtoCodec.Decode<Record>(ProtoCodec.Encode(Model))!;
            copy.id = copy.absInfo!.id = FirstId + i;
            copy.absInfo.position = Position(from);
            copy.absInfo.targetPosition.Clear();
            members.Add((copy.id, copy.absInfo, from, to));
            records.Add(copy);
        }
        foreach (var chunk in records.Chunk(EntriesAMessage))
        {
            var entry = new ResMapObjectEnterMapMessage
            {
                mapID = SceneManager.Instance.MapOnlyId,
                mapModelID = SceneManager.Instance.CurMapModelID,
            };
            entry.mapObjects.AddRange(chunk);
            realm.Push(entry);
        }
        game.Until(() => members.TrueForAll(each => registry.FindMapObject<MapObject>(each.Id) is not null),
            $"the {count} copies are on the map");
    }

    public int Count => members.Count;

    /// <summary>The record of the monster that was copied, as the realm announces it.</summary>
    public Record Model { get; }

    public long IdOf(int member) => members[member].Id;

    /// <summary>
    /// The state that the realm sends at a step of the traffic: it walks the member that is due a stride further
    /// along its route, there and back, heading for the route's far end.
    /// </summary>
    public AbsInfo Step(int n, float stride, int statusBase)
    {
        var (id, state, from, to) = members[n % members.Count];
        if (ways?[n % members.Count] is { } way)
            return StepOnTheWay(n, stride, statusBase, way);
        var strides = Math.Max(1, (int)(System.Numerics.Vector3.Distance(from, to) / stride));
        var taken = n / members.Count % (2 * strides);
        var (start, end) = taken < strides ? (from, to) : (to, from);
        var along = (float)(taken % strides) / strides;
        return State(id, state, statusBase, end - start, System.Numerics.Vector3.Lerp(start, end, along), end);
    }

    /// <summary>
    /// From now on walks each member along the shortest walkable way between its route's ends, as a server walks its
    /// figures round houses and trees, rather than straight across them.
    /// </summary>
    public void KeepToTheGround()
    {
        var route = new NavRoute();
        ways = [.. members.Select(each => Navigation.FindRoute(each.From, each.To, route)
            ? [.. route.Corners]
            : new[] { each.From, each.To })];
    }

    /// <summary>As <see cref="Step"/>, with the strides laid along the member's walkable way, there and back.</summary>
    private AbsInfo StepOnTheWay(int n, float stride, int statusBase, System.Numerics.Vector3[] way)
    {
        var (id, state, _, _) = members[n % members.Count];
        var length = 0f;
        for (var corner = 1; corner < way.Length; corner++)
            length += System.Numerics.Vector3.Distance(way[corner - 1], way[corner]);
        var strides = Math.Max(1, (int)(length / stride));
        var taken = n / members.Count % (2 * strides);
        var isBack = taken >= strides;
        var along = (float)(taken % strides) / strides * length;
        var (at, heading) = PointOnTheWay(way, isBack ? length - along : along);
        return isBack
            ? State(id, state, statusBase, -heading, at, way[0])
            : State(id, state, statusBase, heading, at, way[^1]);
    }

    // Where a walk of the distance along the way has got to, and the way's heading there.
    private static (System.Numerics.Vector3 At, System.Numerics.Vector3 Heading) PointOnTheWay(
        System.Numerics.Vector3[] way, float distance)
    {
        for (var corner = 1; corner < way.Length; corner++)
        {
            var (start, end) = (way[corner - 1], way[corner]);
            var leg = System.Numerics.Vector3.Distance(start, end);
            if (distance <= leg || corner == way.Length - 1)
                return (System.Numerics.Vector3.Lerp(start, end, leg > 0 ? Math.Min(1, distance / leg) : 1), end - start);
            distance -= leg;
        }
        return (way[^1], System.Numerics.Vector3.Zero);
    }

    private static AbsInfo State(
        long id, AbsInfo model, int statusBase, System.Numerics.Vector3 heading, System.Numerics.Vector3 at,
        System.Numerics.Vector3 goal) => new()
        {
            id = id,
            status = (int)PersonBaseStatus.MOVE_PATROL * statusBase + model.status % statusBase,
            direction = (int)(MathF.Atan2(heading.X, heading.Z) * DegreesPerRadian + FullTurn) % FullTurn,
            position = Position(at),
            targetPosition = { Position(goal) },
        };

    /// <summary>The members, as the game knows them.</summary>
    public IEnumerable<MapObject> Members() => members
        .Select(each => GameObjectManager.Instance.FindMapObject<MapObject>(each.Id)).OfType<MapObject>();

    private static System.Numerics.Vector3 Walkable(System.Numerics.Vector3 around, Random random)
    {
        while (true)
        {
            var angle = random.NextSingle() * MathF.Tau;
            var distance = Reach * MathF.Sqrt(random.NextSingle());
            var guess = around + new System.Numerics.Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * distance;
            if (Navigation.Sample(guess, Nearness, out var found))
                return found;
        }
    }

    private static com.proto.Vector3 Position(System.Numerics.Vector3 at) => new() { x = at.X, y = at.Y, z = at.Z };
}
