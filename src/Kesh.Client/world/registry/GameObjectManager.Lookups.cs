using System.Diagnostics.CodeAnalysis;

// A test runs while the objects are being walked, so it must not add or remove any.
public partial class GameObjectManager
{
    public bool HasMapObject(long id) => allMapObject.GetValueOrDefault(id).Exists();

    /// <summary>The live object of an id, where its absence is nothing unusual.</summary>
    public T? FindMapObject<T>(long id) where T : MapObject =>
        id == 0 ? null : allMapObject.GetValueOrDefault(id).OrNull() as T;

    /// <summary>The live object of an id, with a warning if there is none of that class.</summary>
    public T? GetMapObject<T>(long id) where T : MapObject
    {
        var found = FindMapObject<T>(id);
        if (found is not null || id == 0)
            return found;

        if (HasMapObject(id))
            Log.Warning($"Exception this role:{id} type is error{typeof(T).FullName}");
        Log.Warning($"not found this role:{id} type:{typeof(T).FullName}");
        return null;
    }

    public T? GetMapObject<T>(Predicate<T>? test) where T : MapObject
    {
        lock (objectsLock)
        {
            foreach (var each in allMapObject.Values)
            {
                if (IsLive(each, test, out var found))
                    return found;
            }
            return null;
        }
    }

    public T? GetrMapObject<T>(Predicate<T>? test = null) where T : MapObject => GetMapObject(test);

    public List<T> GetMapObjects<T>(Predicate<T>? test = null) where T : MapObject
    {
        lock (objectsLock)
            return [.. Live(test)];
    }

    /// <summary>How many live objects of a class pass, counted without a list.</summary>
    public int CountMapObjects<T>(Predicate<T>? test = null) where T : MapObject
    {
        var count = 0;
        lock (objectsLock)
        {
            foreach (var each in allMapObject.Values)
            {
                if (IsLive(each, test, out _))
                    count++;
            }
        }
        return count;
    }

    /// <summary>Adds the live objects of a class to a list that the caller keeps, in the order of the others.</summary>
    /// <remarks>For what runs at every decision of a fight, where a list and a test apiece would be garbage.</remarks>
    public void CollectMapObjects<T>(List<T> into) where T : MapObject
    {
        lock (objectsLock)
        {
            foreach (var each in allMapObject.Values)
            {
                if (each is T found && found.Exists())
                    into.Add(found);
            }
        }
    }

    /// <summary>Every NPC that passes, and the first of each other kind of monster.</summary>
    public List<T> GetMapObjectType<T>(Predicate<T>? test = null) where T : MapObject
    {
        var kinds = new HashSet<int>();
        return GetMapObjects(test).FindAll(each => kinds.Add(each.Data.monsterType) || each is NPC);
    }

    public bool GetAroundHaveMonster<T>(Predicate<T>? test = null) where T : MapObject =>
        GetMapObject(test) is not null;

    public T? GetNearMapObject<T>(Predicate<T>? test = null) where T : MapObject
    {
        var here = Me.Position;
        return GetMapObjects(test).MinBy(each => Vector3.DistanceSquared(here, each.Position));
    }

    /// <summary>The objects within a distance of the main player over the ground, nearest first.</summary>
    public List<T> GetNearMapObjects<T>(float distance) where T : MapObject
    {
        var here = Me.Position;
        return [.. GetMapObjects<T>(each => Away(each) < distance).OrderBy(Away)];

        float Away(T each) => here.DistanceXZ(each.Position);
    }

    public void InvokeMapObject<T>(int id, Action<T>? action) where T : MapObject
    {
        if (GetMapObject<T>(id) is { } found)
            action?.Invoke(found);
    }

    public void InvokeMapObjects<T>(Action<T>? action) where T : MapObject
    {
        if (action is not null)
            GetMapObjects<T>().ForEach(action);
    }

    public RoleObject? GetRoleObject(long playerId) =>
        playerId == GameApp.Account.SelectPlayerID ? Me : GetMapObject<RoleObject>(playerId);

    public void InvokeRoleObject(long playerId, Action<RoleObject>? action)
    {
        if (GetRoleObject(playerId) is { } role)
            action?.Invoke(role);
    }

    /// <summary>As <see cref="InvokeRoleObject(long, Action{RoleObject})"/>, with a state, so the step can be static.</summary>
    public void InvokeRoleObject<TState>(long playerId, TState state, Action<RoleObject, TState> action)
    {
        if (GetRoleObject(playerId) is { } role)
            action(role, state);
    }

    /// <summary>Like <see cref="FindMapObject"/>, but finds the main player even before it is registered.</summary>
    public T? FindSelfOrOther<T>(long id) where T : MapObject => id == Me.ID ? Me as T : FindMapObject<T>(id);

    private IEnumerable<T> Live<T>(Predicate<T>? test) where T : MapObject
    {
        foreach (var each in allMapObject.Values)
        {
            if (IsLive(each, test, out var found))
                yield return found;
        }
    }

    private static bool IsLive<T>(MapObject each, Predicate<T>? test, [NotNullWhen(true)] out T? found)
        where T : MapObject
    {
        found = each as T;
        return found is not null && found.Exists() && (test?.Invoke(found) ?? true);
    }
}
