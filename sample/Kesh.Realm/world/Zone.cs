namespace Kesh.Realm;

/// <summary>The attributes whose changes the realm reports, by the client's codes.</summary>
public enum AttributeCode
{
    Level = 1,
    Hp = 8,
    Mount = 9,
    MaxHp = 10,
    Hero = 20,
    EscortQuest = 40,
    FightPet = 45,
    Marriage = 39,
}

/// <summary>A map and all that is on it. Maps are small, so everything on one is in sight of everyone.</summary>
public sealed class Zone(MapRule map)
{
    // A state so marked shows its figure again, wherever it was, and sets its health and speed afresh.
    private const int BackInSight = 1;

    private readonly OrderedDictionary<long, Entity> entities = [];

    public MapRule Map => map;

    /// <summary>The id of this copy of the map. Move reports carry only its low 32 bits.</summary>
    public long Id { get; } = (1L << 32) + map.Id;

    public bool IsWatched => All<Avatar>().Exists(avatar => avatar.IsPlayed);

    /// <summary>A copy of the list, so that the caller may add and remove as it goes.</summary>
    public List<T> All<T>() where T : Entity => [.. entities.Values.OfType<T>()];

    public T? Find<T>(long id) where T : Entity => entities.GetValueOrDefault(id) as T;

    /// <summary>Shows the entity to all who are here, and all that is here to a player.</summary>
    public void Add(Entity entity)
    {
        Broadcast(Announce([entity]));
        (entity as Avatar)?.Send(Announce(entities.Values));
        entities.Add(entity.Id, entity);
    }

    /// <summary>Takes the entity away. A drop flies into whoever took it.</summary>
    public void Remove(Entity entity, Avatar? taker = null)
    {
        if (entities.Remove(entity.Id))
            Broadcast(Exit(entity, taker));
    }

    /// <summary>Has the others build the avatar anew: no message changes the looks of someone else's.</summary>
    public void Redraw(Avatar avatar)
    {
        Broadcast(Exit(avatar, taker: null), except: avatar);
        Broadcast(Announce([avatar]), except: avatar);
    }

    /// <summary>Announces again one that was out of sight, such as a fallen creature that rises.</summary>
    public void Return(Entity entity, Avatar? except = null)
    {
        var message = Announce([entity]);
        message.mapObjects[0].absInfo!.type = BackInSight;
        Broadcast(message, except);
    }

    public void Sync(Entity entity, Avatar? except = null) =>
        Broadcast(new ResMapObjectSyncMessage { absInfos = { entity.ToState() } }, except);

    public void Report(Figure figure, AttributeCode code, long value) => Broadcast(new ResPersonAttributeChangeMessage
    {
        personId = figure.Id,
        isPlayer = figure is Avatar,
        ability = { new AttributeChanged { type = (int)code, value1 = value } },
    });

    public void Broadcast(ProtoMessage message, Avatar? except = null)
    {
        foreach (var avatar in All<Avatar>().Where(avatar => avatar != except))
            avatar.Send(message);
    }

    private static ResMapObjectExitMapMessage Exit(Entity entity, Avatar? taker) =>
        new() { exitInfos = { new ExitInfo { id = entity.Id, tid = taker?.Id ?? 0 } } };

    private ResMapObjectEnterMapMessage Announce(IEnumerable<Entity> newcomers)
    {
        var message = new ResMapObjectEnterMapMessage { mapID = Id, mapModelID = map.Id };
        message.mapObjects.AddRange(newcomers.Select(entity => entity.ToRecord()));
        return message;
    }
}
