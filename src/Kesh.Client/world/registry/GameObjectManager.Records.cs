using com.proto;
using Record = com.proto.MapObject;

public partial class GameObjectManager
{
    private readonly List<Record> getTempList = [];

    /// <summary>
    /// Stores a record, or refreshes the one that is stored under its id, and returns the stored one.
    /// </summary>
    public Record UpdateAddMapObjectData(Record record, int msgType)
    {
        lock (recordsLock)
        {
            if (allMapObjectData.TryGetValue(record.id, out var stored))
            {
                stored.person = record.person ?? stored.person;
                UpdateAbsInfo(stored.absInfo ??= new AbsInfo { id = stored.id }, record.absInfo);
                return stored;
            }

            allMapObjectData.Add(record.id, record);
            if (ModelOf(record) is { } modelID)
                SceneManager.InstanceOrNull?.AddModelPool(modelID);
            return record;
        }
    }

    /// <summary>Copies a new live state into a stored one.</summary>
    public void UpdateAbsInfo(AbsInfo old, AbsInfo? latest)
    {
        if (latest is null || latest == old)
            return;

        (old.status, old.type, old.position) = (latest.status, latest.type, latest.position);
        (old.hp, old.hpMax, old.speed) = (latest.hp, latest.hpMax, latest.speed);
        old.targetPosition.Clear();
        old.targetPosition.AddRange(latest.targetPosition);
        // Zero is how the wire leaves a direction out.
        if (latest.direction != 0)
            old.direction = latest.direction;
    }

    public bool HasMapObjectData(long id) => allMapObjectData.ContainsKey(id);

    public void RemoveGetMapObjectData(long id)
    {
        lock (recordsLock)
            allMapObjectData.Remove(id);
    }

    public Record? GetMapObjectData(long id) => allMapObjectData.GetValueOrDefault(id);

    /// <summary>The first record that passes. Without a test none does.</summary>
    public Record? GetMapObjectData(Predicate<Record>? test) => test is null ? null : GetrComMapObject(test);

    /// <summary>The first record that passes. Without a test all do.</summary>
    public Record? GetrComMapObject(Predicate<Record>? test = null)
    {
        lock (recordsLock)
            return allMapObjectData.Values.FirstOrDefault(record => test?.Invoke(record) ?? true);
    }

    /// <summary>The records that pass, in a list that the next call uses again.</summary>
    public List<Record> GetMapObjectDatas(Predicate<Record>? test)
    {
        getTempList.Clear();
        return Collect(getTempList, test);
    }

    /// <summary>The records that pass, in a new list.</summary>
    public List<Record> GetMapObjectsData(Predicate<Record>? test) => Collect([], test);

    public Record? GetNearMapObjectData(Predicate<Record>? test)
    {
        var here = Me.Position;
        return GetMapObjectDatas(test).MinBy(record => (here - PlaceOf(record)).LengthSquared());
    }

    /// <summary>Where the server last saw an object.</summary>
    public static System.Numerics.Vector3 PlaceOf(Record record) => (record.absInfo?.position).ToVector3();

    private static int? ModelOf(Record record) => record.person is not { modelId: var id }
        ? null
        : (ObType)record.type switch
        {
            ObType.Player => id,
            // A pet's record names its row of the pet table, which names the model.
            ObType.Pet => PetTemplateData.Find(id)?.modelId,
            ObType.Monster => MonsterTemplateData.Find(id)?.q_featureid,
            ObType.Drop => GoodsTemplateData.Find(id)?.c_dropmodelid,
            _ => null,
        };

    private List<Record> Collect(List<Record> found, Predicate<Record>? test)
    {
        if (test is null)
            return found;
        lock (recordsLock)
            found.AddRange(allMapObjectData.Values.Where(record => test(record)));
        return found;
    }
}
