namespace Kesh.Realm;

/// <summary>The maps, who is on which, and the way from one to the next.</summary>
public sealed class WorldTopic
{
    // Far above the ids of characters, which share the client's registry with these.
    private const long FirstEntityId = 1_000_000_000;

    // Clients stop at about two units; the rest allows for a report that is still on its way.
    private const float Reach = 6;

    private const float LowestJump = -100;

    private readonly RealmServer realm;
    private readonly Dictionary<Session, Avatar> avatars = [];
    private long lastEntityId = FirstEntityId;

    public WorldTopic(RealmServer realm)
    {
        this.realm = realm;
        Zones = Rules.Maps.Values.ToDictionary(map => map.Id, map => new Zone(map));
        foreach (var spawn in Rules.Spawns)
            Place(spawn);

        On<ReqLoadFinishMessage>(Arrive);
        OnAction<ReqMapObjectClickMessage>(Click);
        realm.Login.Resumed += session => Enter(session, isReconnect: true);
        realm.Login.Leaving += Leave;
        realm.Accounts.Saving += RecordPlaces;
        realm.Loop.Tick += Walk;
    }

    /// <summary>Raised when a client has loaded its map, and has been shown what is on it.</summary>
    public event Action<Avatar>? Arrived;

    /// <summary>Raised when a player clicks a creature that is within reach.</summary>
    public event Action<Avatar, Creature>? Clicked;

    public IReadOnlyDictionary<int, Zone> Zones { get; }

    /// <summary>All that are being played, also those whose map is still loading.</summary>
    public IReadOnlyCollection<Avatar> Avatars => avatars.Values;

    /// <summary>Seeded, so that the same play has the same luck.</summary>
    public Random Luck { get; } = new(1);

    public static bool IsInReach(Avatar avatar, Entity entity) => avatar.DistanceTo(entity) <= Reach;

    public long NewId() => ++lastEntityId;

    /// <summary>Enters the handler of a request that only a player can make.</summary>
    public void On<T>(Action<Avatar, T> handler) where T : ProtoMessage, new() =>
        realm.Requests.On<T>(Stage.Playing, (session, request) => handler(avatars[session], request));

    /// <summary>The same for one that takes a living figure on a map.</summary>
    public void OnAction<T>(Action<Avatar, T> handler) where T : ProtoMessage, new() => On<T>((avatar, request) =>
    {
        if (avatar is { IsPresent: true, IsAlive: true })
            handler(avatar, request);
    });

    /// <summary>Sends a session its character, and then to the place where that was last.</summary>
    public void Enter(Session session, bool isReconnect)
    {
        var character = session.Character!;
        var zone = Zones.GetValueOrDefault(character.MapId);
        var position = new Vector2(character.X, character.Z);
        if (zone is null || character.Hp <= 0)
        {
            zone ??= Zones[Rules.FirstMap.Id];
            (position, character.Hp) = (zone.Map.Start, character.Stats.MaxHp);
        }
        character.LastLoginTime = realm.Loop.Now;

        var avatar = avatars[session] = new Avatar(character, session, zone, position);
        session.Send(new ResPlayerInfoMessage
        {
            userID = session.Account!.Id,
            onServerID = character.ServerId,
            createServer = character.ServerId,
            playerAttribute = OwnRecord(avatar, session.Account),
            reconnected = isReconnect,
            position = position.ToWire(),
            createtime = character.CreateTime,
            openDays = 1,
        });
        Transfer(avatar, zone.Map.Id, position);
    }

    /// <summary>Has the client load a map. The avatar is nowhere until it has.</summary>
    public void Transfer(Avatar avatar, int mapId, Vector2 position)
    {
        avatar.Zone.Remove(avatar);
        avatar.Follow([], Status.Idle);
        (avatar.Zone, avatar.Position, avatar.Gathering) = (Zones[mapId], position, null);
        avatar.Send(new ResEnterMapMessage
        {
            senderID = avatar.Id,
            mapID = avatar.Zone.Id,
            mapModelID = mapId,
            position = position.ToWire(),
            mapLine = 1,
            lines = { new MapLineInfo { mapLine = 1 } },
            // No ground lies this low: a jump starts wherever the figure stands.
            minY = LowestJump,
        });
    }

    /// <summary>Takes a creature away, and puts a new one in its place when its time has come.</summary>
    public void Replace(Creature creature)
    {
        creature.Zone.Remove(creature);
        if (Rules.Spawns.Contains(creature.Spawn))
            realm.Loop.After(creature.Rule.RespawnTime, () => Place(creature.Spawn));
    }

    /// <summary>
    /// Takes a fallen creature away once it has lain a while. One of the map's own spawns rises there again in its
    /// time as the same creature, so that every client shows it again with all that it built for it.
    /// </summary>
    public void LayToRest(Creature creature, int corpseTime)
    {
        if (!Rules.Spawns.Contains(creature.Spawn))
            realm.Loop.After(corpseTime, () => creature.Zone.Remove(creature));
        else
            realm.Loop.After(corpseTime + creature.Rule.RespawnTime, () => Raise(creature));
    }

    private static void Raise(Creature creature)
    {
        if (!creature.IsPresent || creature.IsAlive)
            return;
        creature.Rise();
        creature.Zone.Return(creature);
    }

    private void Place(Spawn spawn) => Zones[spawn.MapId].Add(new Creature(NewId(), Zones[spawn.MapId], spawn));

    private PlayerAttribute OwnRecord(Avatar avatar, Account account)
    {
        var (record, character) = (avatar.ToPerson(), avatar.Character);
        (record.userId, record.serverTime, record.lastLoginTime) = (account.Id, realm.Loop.Now, realm.Loop.Now);
        (record.exp, record.maxLevel) = (character.Experience, Rules.Levels.Keys.Max());
        record.iquid = character.QuickPotion;
        record.functionValue.AddRange(character.Features);
        record.noviceGuideValue.AddRange(character.Guides);
        record.hotKey.AddRange(character.HotKeys.Select(pair => new HotKey { key = pair.Key, value = pair.Value }));
        return record;
    }

    private void Arrive(Avatar avatar, ReqLoadFinishMessage request)
    {
        if (avatar.IsPresent)
            return;
        avatar.Zone.Add(avatar);
        Arrived?.Invoke(avatar);
    }

    private void Leave(Session session)
    {
        if (!avatars.Remove(session, out var avatar))
            return;
        avatar.Zone.Remove(avatar);
        RecordPlace(avatar);
    }

    // While they play too, so that a realm that is killed sends them back to where they were, not where they entered.
    private void RecordPlaces()
    {
        foreach (var avatar in avatars.Values)
            RecordPlace(avatar);
    }

    private static void RecordPlace(Avatar avatar)
    {
        var character = avatar.Character;
        (character.MapId, character.X, character.Z) = (avatar.Zone.Map.Id, avatar.Position.X, avatar.Position.Y);
    }

    // A click from afar is no offence: the client walks up, and clicks again.
    private void Click(Avatar avatar, ReqMapObjectClickMessage click)
    {
        if (avatar.Zone.Find<Creature>(click.mapObjectID) is not { } creature || !IsInReach(avatar, creature))
            return;
        if (Rules.Doors.TryGetValue(creature.Rule.Id, out var door))
            Transfer(avatar, door.MapId, door.Arrival);
        else
            Clicked?.Invoke(avatar, creature);
    }

    private void Walk()
    {
        foreach (var figure in Zones.Values.SelectMany(zone => zone.All<Figure>()))
            figure.Advance(RealmLoop.TickMilliseconds / 1000f);
    }
}
