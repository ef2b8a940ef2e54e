/*
 * Turns the server's records into live objects and registers them. CreateGameobject looks up the
 * stored record by the id of a live state, refreshes it and hands it to the handler for its type,
 * so the record has to be stored first. The handlers refresh or keep a live object of that id and
 * build one only where there is none. NewBody makes the bare object, and for roles, pets and
 * monsters Enter then places, registers and fills it. Models can also be loaded later, by a
 * coroutine that works through GameobjectQueue.
 */
using System.Collections;
using AbsInfo = com.proto.AbsInfo;
using Record = com.proto.MapObject;

public partial class GameObjectManager
{
    /// <summary>Boss kinds that the server numbers but does not name.</summary>
    private const MonsterType Boss30 = (MonsterType)30, Boss31 = (MonsterType)31;

    /// <summary>Records whose models are to be loaded, one at a time.</summary>
    public Queue<Record> GameobjectQueue { get; } = new();

    /// <summary>
    /// True from the coroutine's first step until the queue runs out. RemoveDiffMapObject also
    /// resets it.
    /// </summary>
    public bool isCreatingModel { get; private set; }

    /// <summary>Builds the object that a live state belongs to, or refreshes it.</summary>
    /// <returns>1 when there was nothing to build, and otherwise 0.</returns>
    public int CreateGameobject(AbsInfo absInfo)
    {
        if (GetMapObjectData(absInfo.id) is not { } record || absInfo.type == Sight.Leaves)
            return 1;

        // A record without a live state adopts the incoming one, and UpdateAbsInfo then returns at
        // once. Otherwise the values are copied into the stored state, which the live object
        // shares.
        UpdateAbsInfo(record.absInfo ??= absInfo, absInfo);
        Action<Record>? handler = (ObType)record.type switch
        {
            ObType.Player => RoleObjectHandler,
            ObType.Monster => MonsterObjectHandler,
            ObType.Drop => DropObjectHandler,
            ObType.Pet => PetObjectHandler,
            _ => null,
        };
        handler?.Invoke(record);
        // Zero also covers a mere refresh and a type without a handler, so it does not prove that
        // an object was built.
        return 0;
    }

    public void RoleObjectHandler(Record record)
    {
        // The main player is tested first because it is not built from a record: it takes only the
        // live state. Statues are roles too, so the lookup after it finds them as well.
        if (record.id == Me.ID)
            Me.UpdateAbsInfo(record.absInfo ??= new AbsInfo());
        else if (FindMapObject<RoleObject>(record.id) is { } role)
            role.SetMapObjectData(record);
        else if ((MonsterType)record.monsterType == MonsterType.MOBAIDIAOXIANG)
            CreateRoleObject<WorshipStatues>(record);
        else
            CreateRoleObject<RoleObject>(record);
    }

    public void MonsterObjectHandler(Record record)
    {
        var monster = FindMapObject<MonsterObject>(record.id);
        if (monster is not null)
            monster.SetMapObjectData(record);
        else if ((monster = CreateMonsterOfKind(record)).Exists())
            OfferToFilms(monster);

        // Runs after a refresh as well as a build, so a monster that has come to need the check is
        // added then. A repeat only overwrites its own entry.
        if (monster.OrNull() is Monster { bNeedCheck: true } talker)
            needDialogMonsterCache[record.id] = talker;
    }

    public void PetObjectHandler(Record record)
    {
        var live = record.absInfo ??= new AbsInfo();
        var isMine = live.ownerId == Me.ID;
        // For the player's own pet only a PetMain counts as found, and it takes just the live
        // state. Another pet takes the whole record.
        switch (isMine ? FindMapObject<PetMain>(record.id) : FindMapObject<Pet>(record.id))
        {
            case PetMain mine:
                mine.UpdateAbsInfo(live);
                return;
            case { } other:
                other.SetMapObjectData(record);
                return;
        }

        // The owner may not be live, and the pet is then built without a master. Me serves
        // SetMainPet directly, so the player's own pet is linked there even if the lookup finds no
        // owner.
        var owner = FindMapObject<HumanObject>(live.ownerId);
        var pet = isMine ? CreatePet<PetMain>(record) : CreatePet<Pet>(record);
        (isMine ? Me : owner as RoleObject)?.SetMainPet(pet);
        if (owner is not null)
            pet.SetMaster(owner);
    }

    public void DropObjectHandler(Record record)
    {
        if (FindMapObject<DropObject>(record.id) is not null)
            return;
        var drop = NewBody<DropObject>("", "Drop", record.id);
        // Unlike Enter, this fills the drop before registering it and sets no position itself.
        drop.SetMapObjectData(record);
        AddMapObject(drop);
    }

    /// <summary>
    /// A live object is returned as it is, without applying the record. The same holds for
    /// CreatePet and CreateMonster.
    /// </summary>
    public T CreateRoleObject<T>(Record record) where T : RoleObject, new() =>
        FindMapObject<T>(record.id)
        ?? Enter(NewBody<T>($"P_{(MonsterType)record.monsterType}_{record.id}", "Player", record.id), record);

    public T CreatePet<T>(Record record) where T : Pet, new() =>
        FindMapObject<T>(record.id) ?? Enter(NewBody<T>($"PET_{record.id}", "Player", record.id), record);

    public T CreateMonster<T>(Record record) where T : MonsterObject, new()
    {
        if (FindMapObject<T>(record.id) is { } existing)
            return existing;

        var kind = (MonsterType)record.monsterType;
        // The name carries kind and id: a DOOR with id 7 becomes M_DOOR_7. Only doors get a layer
        // of their own.
        var monster = NewBody<T>($"M_{kind}_{record.id}", kind == MonsterType.DOOR ? "Door" : "Monster", record.id);
        (monster.MonsterType, monster.sceneID) = (kind, record.person?.sceneID ?? 0);
        // Kind and sceneID are set before this, so they are in place when the monster is
        // registered and SetMapObjectData runs.
        return Enter(monster, record);
    }

    /// <summary>Builds the companion of a role that is on an escort quest.</summary>
    public void CreateBeautyObject(RoleObject? role)
    {
        if (!role.Exists() || EscortTemplateData.GetTemplateByFinishQuestID(role.Attribute.husongtask) is not { } row)
            return;
        // The id is derived from model and role, so a second call for the same pair finds the
        // first companion and stops. Model 300 for role 7 gives 2100.
        var id = row.q_Model * role.ID;
        if (FindMapObject<BeautyObject>(id) is not null)
            return;

        var companion = NewBody<BeautyObject>($"B_{id}", "Default", id);
        companion.SetAvatarID(row.q_Model);
        companion.SetTarget(role);
        companion.SetData(row);
        AddMapObject(companion);
    }

    /// <summary>Turns the placeholder into the chosen character.</summary>
    public Player InitMainPlayer(com.proto.PlayerAttribute attribute)
    {
        var player = Me;
        player.SceneObject.Name = $"MainPlayer_{attribute.id}";
        player.Transform.SetParent(PoolManager.Instance.RootObject);
        player.ID = attribute.id;
        player.SceneObject.SetActive(true);
        player.SetAttribute(attribute);
        // The registry takes its key from player.ID, so the id must be assigned before this.
        AddMapObject(player);
        return player;
    }

    public void AddGameobjectQueue(Record record)
    {
        if (!GameobjectQueue.Contains(record))
            GameobjectQueue.Enqueue(record);
    }

    /// <summary>Loads the models of the queued records, with a frame's rest before and after each.</summary>
    public IEnumerator CreateGameobjectModel()
    {
        isCreatingModel = true;
        do
        {
            yield return null;
            // The record stays at the head while its model loads, so AddGameobjectQueue does not
            // queue it again meanwhile. One whose object is gone is dropped after a single frame:
            // a live record followed by a gone one takes three frames.
            if (GameobjectQueue.TryPeek(out var record) && FindMapObject<MapObject>(record.id) is { } waiting)
            {
                waiting.LoadModel();
                yield return null;
            }
        }
        while (GameobjectQueue.TryDequeue(out _) && GameobjectQueue.Count > 0);
        isCreatingModel = false;
    }

    /// <summary>
    /// The body is not registered here. It gets its id now because AddMapObject uses that as the
    /// key.
    /// </summary>
    private static T NewBody<T>(string name, string layer, long id) where T : MapObject, new()
    {
        var sceneObject = new SceneObject(name);
        sceneObject.Transform.SetParent(PoolManager.Instance.RootObject);
        var body = sceneObject.AddComponent<T>();
        body.SetLayer(layer);
        body.ID = id;
        return body;
    }

    /// <summary>
    /// Goes by the exact kind, not the class: a UNIONBOSS is built as a Boss but not reported.
    /// npcID holds just the NPC built last.
    /// </summary>
    private static void OfferToFilms(MonsterObject monster)
    {
        if (monster.MonsterType is MonsterType.MONSTER or MonsterType.BOSS or MonsterType.ELITE)
            TimeLineManager.InstanceOrNull?.AddMonster2(monster.ID);
        else if (monster.MonsterType is MonsterType.NPC)
            TimeLineManager.InstanceOrNull?.npcID = monster.ID;
    }

    /// <summary>
    /// Kinds without a case, ELITE among them, become a plain Monster, so an unknown number still
    /// gets a body.
    /// </summary>
    private MonsterObject CreateMonsterOfKind(Record record) => (MonsterType)record.monsterType switch
    {
        MonsterType.BOSS or MonsterType.KYLIN or MonsterType.UNIONBOSS or MonsterType.LEADERBOSS
            or MonsterType.BOSS_24 or MonsterType.BOSSZHIJIA or MonsterType.GERENBOSS or MonsterType.TIANMOMIJING
            or Boss30 or Boss31 or MonsterType.WORLD_BOSS => CreateMonster<Boss>(record),
        MonsterType.NPC or MonsterType.SHOPNPC or MonsterType.PANEL => CreateMonster<NPC>(record),
        MonsterType.GATHER => CreateMonster<Gather>(record),
        MonsterType.DOOR => CreateMonster<Door>(record),
        MonsterType.BLOCK => CreateMonster<Block>(record),
        MonsterType.EFFECT => CreateMonster<EffectMonster>(record),
        MonsterType.GRAVESTONE => CreateMonster<GraveStone>(record),
        MonsterType.FLAG => CreateMonster<Flag>(record),
        MonsterType.BOX => CreateMonster<Box>(record),
        _ => CreateMonster<Monster>(record),
    };

    private T Enter<T>(T body, Record record) where T : MapObject
    {
        // Placed before it is registered, so a search by distance does not meet it at an unset
        // position. SetMapObjectData comes last, when the body can already be found by id.
        body.Position = MapObject.OnGround(PlaceOf(record));
        AddMapObject(body);
        body.SetMapObjectData(record);
        return body;
    }
}

/// <summary>What the type of a live state says of its object.</summary>
public static class Sight
{
    public const int Unchanged = 0;
    public const int Enters = 1;
    public const int Leaves = 2;
}
