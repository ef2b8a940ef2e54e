/*
 * Plays one client's part in the tests: it logs in through a BareClient, enters a map and keeps
 * its own picture of what is there. Look folds the waiting map messages into that picture, and
 * See, Drops and Nearest read through it. Movement and fighting report positions and then let time
 * go by through the delegate given at construction. Enter must come before anything that needs
 * Self or Map, and Load must follow every change of map.
 */
using Vector2 = System.Numerics.Vector2;

namespace Kesh.Realm.Tests;

/// <summary>The least of a client: it remembers what it was shown, and walks in straight lines.</summary>
public sealed class Bot
{
    private const float Speed = 6;

    private readonly Action<double> pass;
    /// <summary>
    /// Keyed by object id. Look keeps it up to date from the messages, and Load empties it for a
    /// new map.
    /// </summary>
    private readonly Dictionary<long, MapObject> objects = [];

    public Bot(TestRealm realm, string account, Action<double> pass)
    {
        (Client, this.pass) = (new BareClient(realm), pass);
        Login = Client.LogIn(account);
        Characters = Client.Ask<ResPlayerListMessage>(new ReqSelectServerMessage { serverID = 1 }).playerlist;
    }

    public BareClient Client { get; }

    public Login_ResTokenLoginMessage Login { get; }

    public List<PlayerBase> Characters { get; }

    public PlayerAttribute Self { get; private set; } = new();

    public ResEnterMapMessage Map { get; private set; } = new();

    public Vector2 Position { get; private set; }

    public long Id => Self.id;

    /// <summary>
    /// The model follows from the job: job 2 asks for model 10002.
    /// </summary>
    public static ReqCreateCharacterMessage Creation(string name, int job = 1) =>
        new() { name = name, job = job, characterModelId = 10000 + job };

    public void Enter()
    {
        Self = Client.Receive<ResPlayerInfoMessage>().playerAttribute!;
        Load();
    }

    public void Load()
    {
        // Takes in what still waits from the old map before the picture is cleared, so that it
        // cannot turn up among the things of the new one.
        Look();
        objects.Clear();
        Map = Client.Receive<ResEnterMapMessage>();
        Position = Map.position!.ToGround();
        Client.Send(new ReqLoadFinishMessage { mapModelID = Map.mapModelID });
        Client.Settle();
    }

    /// <summary>What is on the map now, with its latest state.</summary>
    public List<MapObject> Look()
    {
        // TakeAll uses the messages up, and they are applied by kind rather than by arrival:
        // entries, then states, then exits. A thing that came and went between two looks therefore
        // ends up gone.
        var newcomers = Client.TakeAll<ResMapObjectEnterMapMessage>().Where(each => each.mapID == Map.mapID);
        foreach (var record in newcomers.SelectMany(each => each.mapObjects))
            objects[record.id] = record;
        // A state for an id that is not in the picture is dropped.
        foreach (var state in Client.TakeAll<ResMapObjectSyncMessage>().SelectMany(each => each.absInfos))
            objects.GetValueOrDefault(state.id)?.absInfo = state;
        foreach (var exit in Client.TakeAll<ResMapObjectExitMapMessage>().SelectMany(each => each.exitInfos))
            objects.Remove(exit.id);
        return [.. objects.Values];
    }

    public MapObject? See(long id) => Look().Find(record => record.id == id);

    public List<MapObject> Drops() => Look().FindAll(record => record.type == (int)EntityType.Drop);

    /// <summary>
    /// Measures from the bot's own Position and passes over the dead. With no match it returns null
    /// in spite of the null-forgiving mark.
    /// </summary>
    public MapObject Nearest(int model) => Look()
        .Where(record => record.person!.modelId == model && record.absInfo!.hp > 0)
        .MinBy(record => Vector2.Distance(Position, PlaceOf(record)))!;

    public void Report(Vector2 position, Vector2 target, int status) => Client.Send(new ReqModifyMessage
    {
        mapid = (int)Map.mapID,
        absInfos = new AbsInfo
        {
            id = Id,
            position = position.ToWire(),
            status = status,
            targetPosition = { target.ToWire() },
        },
    });

    /// <summary>
    /// Reports the start, lets the time of the walk pass and then reports the arrival. At speed 6 a
    /// walk of 12 takes two seconds, in which monsters may act.
    /// </summary>
    public void WalkTo(Vector2 point)
    {
        Report(Position, point, Status.Moving);
        pass(Vector2.Distance(Position, point) / Speed);
        Report(Position = point, point, Status.Idle);
    }

    public MapObject WalkTo(MapObject record)
    {
        // Stops 1.5 short of the place held in the record, which is not looked up again; pass a
        // fresh record if the thing may have moved.
        WalkTo(PlaceOf(record).Towards(Position, 1.5f));
        return record;
    }

    public void Click(MapObject record) =>
        Client.Send(new ReqMapObjectClickMessage { type = record.monsterType, mapObjectID = record.id });

    public void Cast(int skill, MapObject? target) =>
        Client.Send(new ReqUseSkillMessage { SkillID = skill, targetId = target?.id ?? 0 });

    /// <summary>Strikes with the basic skill alone until the monster is dead.</summary>
    public void Slay(MapObject monster)
    {
        // Looks again before each blow, so it follows a monster that moves and ends when the
        // monster is gone or has no health left.
        for (var blows = 0; See(monster.id) is { absInfo.hp: > 0 } seen; blows++)
        {
            // Fails a fight that does not end, instead of looping for good.
            Assert.InRange(blows, 0, 30);
            // The walk is an argument of the cast, so it is over before the skill is sent.
            Cast(Self.hotKey.Single(entry => entry.key == 0).value, WalkTo(seen));
            pass(0.7);
        }
    }

    public void PickUp(MapObject drop) => Client.Send(new ReqPickUpMessage { itemids = { drop.id } });

    public List<ItemAttribute> Bag() => Client.Ask<ResBackpackListMessage>(new ReqBackpackListMessage()).GoodList;

    public long Count(int item) => Bag().Where(each => each.modelId == item).Sum(each => each.count);

    public void Use(int item) =>
        Client.Send(new ReqUseGoodBackpackMessage { useType = 1, gID = Bag().First(each => each.modelId == item).id });

    /// <summary>
    /// Null means no quest is listed; more than one would throw.
    /// </summary>
    public TaskInfo? Quest() =>
        Client.Ask<ResTaskListMessage>(new ReqTaskCanAcceptListMessage()).taskInfos.SingleOrDefault();

    /// <summary>The reported values of someone's attribute, since any were last asked for.</summary>
    public List<long> Changes(long id, AttributeCode code) =>
    [
        .. Client.TakeAll<ResPersonAttributeChangeMessage>().Where(each => each.personId == id)
            .SelectMany(each => each.ability).Where(each => each.type == (int)code).Select(each => each.value1),
    ];

    /// <summary>
    /// Uses the messages up, so a second call tells only of errors that came since the first.
    /// </summary>
    public List<SystemError> Errors() =>
        Client.TakeAll<ResSysErrorMsgMessage>().ConvertAll(each => (SystemError)each.errorCode);

    private static Vector2 PlaceOf(MapObject record) => record.absInfo!.position!.ToGround();
}
