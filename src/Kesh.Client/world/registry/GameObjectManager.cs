using Record = com.proto.MapObject;

/// <summary>
/// The registry of the current map: the server's record of each object, and the object built from it.
/// </summary>
/// <remarks>
/// A record outlives its object while that is out of sight. The two share the record, so a change to either is seen by
/// both. The features whose messages the registry handles each add a file of their own.
/// </remarks>
public partial class GameObjectManager : MonoSingleton<GameObjectManager>
{
    private readonly Lock objectsLock = new();
    private readonly Lock recordsLock = new();

    public Dictionary<long, Record> allMapObjectData { get; } = [];

    /// <summary>The live objects, the main player among them. One that was destroyed counts as absent.</summary>
    public Dictionary<long, MapObject> allMapObject { get; } = [];

    /// <summary>False until the hub has asked for what it needs once for each character.</summary>
    public bool mainPlayerFristInscene { get; set; } = true;

    /// <summary>Whether a character's data has been taken since the world was last left: maps are its to enter.</summary>
    public bool HasCharacter { get; set; }

    private static Player Me => Player.MainPlayer;

    public override void OnFirstFrame()
    {
        if (!IsCallPending(nameof(CheckMonsterHeadDialog)))
            CallRepeating(nameof(CheckMonsterHeadDialog), 0, 1);
    }

    public void AddMapObject(MapObject mapObject)
    {
        lock (objectsLock)
            allMapObject[mapObject.ID] = mapObject;
    }

    /// <summary>Forgets a live object, unless it is the main player. Its record stays.</summary>
    public void RemoveMapObject(long id)
    {
        if (id == Me.ID)
            return;
        lock (objectsLock)
            allMapObject.Remove(id);
    }

    /// <summary>Removes an object that has left the map, with its record.</summary>
    public void DestroyMapObject(com.proto.ExitInfo exit)
    {
        if (exit.id == Me.ID)
            return;

        UIManager.InstanceOrNull?.CancelSelectObject(exit.id);
        if (FindMapObject<MapObject>(exit.id) is { } leaver)
            Dismiss(leaver, exit.tid);
        needDialogMonsterCache.Remove(exit.id);
        RemoveMapObject(exit.id);
        RemoveGetMapObjectData(exit.id);
    }

    /// <summary>Sweeps away everything but the main player and the companion it escorts.</summary>
    public void RemoveDiffMapObject()
    {
        foreach (var each in allMapObject.Values.ToArray())
        {
            if (each.Exists() && each.ID != Me.ID && each is not BeautyObject { followTarget: Player })
                each.Destroy();
        }

        allMapObject.Clear();
        allMapObjectData.Clear();
        needDialogMonsterCache.Clear();
        GameobjectQueue.Clear();
        isCreatingModel = false;

        AddMapObject(Me);
        if (Me.BeautyObject is { } companion)
            AddMapObject(companion);
    }

    /// <summary>Leaves the world for the log-in. The records go with the next map's sweep.</summary>
    public override void Clear()
    {
        (mainPlayerFristInscene, HasCharacter) = (false, false);
        foreach (var each in GetMapObjects<MapObject>())
            each.OrNull()?.Destroy();

        allMapObject.Clear();
        HatredList.Clear();
        roleList.Clear();
        GameobjectQueue.Clear();
        ClearActivities();
        ClearSocial();
        // The registry outlives the character; what the next one's server sends may not cover these.
        (resLearnSkil, EscortNums, packageUnlockBox, inventoryUnlockBox) = (null, 0, null, null);
    }

    /// <param name="takerID">Who picked it up, if it is a drop.</param>
    private static void Dismiss(MapObject leaver, long takerID)
    {
        try
        {
            leaver.OwnerID = takerID;
            var companion = (leaver as RoleObject)?.BeautyObject;
            if (leaver is RoleObject or DropObject)
                leaver.Destroy();
            else
                leaver.SceneObject.DestroyLater();
            companion.OrNull()?.DetroyObject();
        }
        catch (Exception exception)
        {
            // Its entries must go all the same.
            Log.Warning($"A map object did not leave cleanly: {exception}");
        }
    }
}
