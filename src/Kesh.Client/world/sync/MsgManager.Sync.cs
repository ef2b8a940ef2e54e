using com.proto;
using Record = com.proto.MapObject;

// What is in sight, and what it is doing. Live objects are updated at once; the others wait in the hub's queue.
public sealed partial class MsgManager
{
    /// <summary>The kind of entry message whose objects are on the map but not yet in sight.</summary>
    private const int RecordsOnly = 1;

    private const float SecondsKeptOutOfSight = 3;

    private readonly List<Record> entering = [];

    private static GameObjectManager Registry => GameObjectManager.Instance;

    [HubHandler]
    public void ResMapObjectEnterMap(ResMapObjectEnterMapMessage message)
    {
        if (message.mapID != SceneManager.Instance.MapOnlyId)
            return;
        Log.Info($"当前地图类型服务器发的为：{message.mapType}");

        NearestFirst(message.mapObjects, Player.MainPlayer.Position);
        foreach (var record in entering)
        {
            if ((MonsterType)record.monsterType == MonsterType.ROBOT)
                record.type = (int)ObType.Player;
            Admit(Registry.UpdateAddMapObjectData(record, message.msgType), inSight: message.msgType != RecordsOnly);
        }
        entering.Clear();
    }

    /// <summary>Fills <see cref="entering"/> with the records, nearest first; those as near in the order given.</summary>
    /// <remarks>Each respawn brings a message, so the records are sorted by insertion into a kept list.</remarks>
    private void NearestFirst(List<Record> records, System.Numerics.Vector3 here)
    {
        entering.Clear();
        foreach (var record in records)
        {
            var away = here.DistanceXZ(GameObjectManager.PlaceOf(record));
            var at = entering.Count;
            while (at > 0 && here.DistanceXZ(GameObjectManager.PlaceOf(entering[at - 1])) > away)
                at--;
            entering.Insert(at, record);
        }
    }

    [HubHandler]
    public void ResMapObjectExitMapMessage(ResMapObjectExitMapMessage message)
    {
        foreach (var exit in message.exitInfos)
        {
            Registry.DestroyMapObject(exit);
            MagicWeaponManager.Instance.DeleteSceneWeapon(exit.id, false);
        }
    }

    [HubHandler]
    public void ResMapObjectSyncMessage(ResMapObjectSyncMessage message)
    {
        foreach (var item in message.absInfos)
        {
            if (Registry.FindMapObject<MapObject>(item.id) is { } live)
                AbsInfoUpdate(live, item);
            else
                Postpone(item);

            if (!IsDeath(item))
                continue;
            // When it is born again it is announced again.
            SceneManager.Instance.TheEnemyInIdList.Remove(item.id);
            SceneManager.Instance.MonsterAppearIdlist.Remove(item.id);
        }
    }

    /// <returns>0 when an object was created, and otherwise 1.</returns>
    public int SyncHander(AbsInfo absinfo)
    {
        if (Registry.FindMapObject<MapObject>(absinfo.id) is not { } live)
            return Registry.CreateGameobject(absinfo);
        AbsInfoUpdate(live, absinfo);
        return NothingCreated;
    }

    public void AbsInfoUpdate(MapObject mo, AbsInfo item)
    {
        if (item.type == Sight.Leaves)
        {
            LoseSightOf(mo);
            return;
        }

        if (item.type == Sight.Enters)
            CatchSightOf(mo);
        if (mo.BaseStatus == PersonBaseStatus.STATIC_DIE && IsDeath(item))
            Log.Info($"死亡后发出来的消息！{item.status / 1000}");
        else
            ApplyState(mo, item);
    }

    private static bool IsDeath(AbsInfo state) =>
        (PersonBaseStatus)(state.status / 10000) == PersonBaseStatus.STATIC_DIE;

    private static void CatchSightOf(MapObject seen)
    {
        seen.CancelDelayDestroy();
        seen.SceneObject.SetActive(true);
        seen.SetPause(false);
        if (seen is RoleObject)
            MagicWeaponManager.Instance.HideSceneWeapon(seen.ID, true);
        if (seen is MonsterObject { HP: > 0, MonsterBase: { } row })
            WindowEffectCenter.InstanceOrNull?.ShowTheEnemyInTips(seen.ID, row.q_id);

        try
        {
            if (seen.MainModel?.Name == GameBaseObject.PlaceholderModel)
                seen.LoadModel();
        }
        catch (Exception exception)
        {
            Log.Error($"创建模型异常：{exception}");
        }
    }

    /// <summary>Hides an object, but keeps it a little in case it only strayed over the edge of sight.</summary>
    private static void LoseSightOf(MapObject lost)
    {
        if (lost == Player.MainPlayer || lost == Player.MainPlayer.MainPet)
            return;

        lost.SceneObject.SetActive(false);
        if (lost is RoleObject role)
        {
            role.ClearMountState();
            MagicWeaponManager.Instance.HideSceneWeapon(role.ID, false);
        }

        lost.DelayDestroy(SecondsKeptOutOfSight);
    }

    private void Admit(Record record, bool inSight)
    {
        var state = record.absInfo ??= new AbsInfo { id = record.id };
        if (record.id == Player.MainPlayer.ID)
        {
            state.direction = 0;
            Player.MainPlayer.LocalRotation = default;
        }

        if (inSight)
        {
            AbsInfoDic[record.id] = state;
            if (!IsDeath(state))
                AbsInfoQueue.Enqueue(record.id);
            if (record is { type: (int)ObType.Monster, person: { hp: > 0 } monster })
                WindowEffectCenter.InstanceOrNull?.ShowTheEnemyInTips(record.id, monster.modelId);
        }

        if (record is { type: (int)ObType.Player, person: { } role }
            && GoodsTemplateData.Find(role.fightWeapon) is { } row)
            MagicWeaponManager.Instance.AddNewSceneWeapon(role.id, row.c_artModelid);
    }

    private void Postpone(AbsInfo item)
    {
        // A plain update must not wipe out the fuller state that is waiting, but its walk goes with its status.
        if (item.type == Sight.Unchanged && AbsInfoDic.TryGetValue(item.id, out var waiting))
        {
            (waiting.position, waiting.status) = (item.position, item.status);
            waiting.targetPosition.Clear();
            waiting.targetPosition.AddRange(item.targetPosition);
        }
        else
            AbsInfoDic[item.id] = item;
        AbsInfoQueue.Enqueue(item.id);
    }

    private void ApplyState(MapObject live, AbsInfo item)
    {
        if (!live.UpdateAbsInfo(item))
        {
            AbsInfoDic[item.id] = item;
            AbsInfoQueue.Enqueue(item.id);
        }

        if (live is RoleObject role)
            role.SyncEscort();
        if (Registry.GetMapObjectData(item.id)?.absInfo is { } stored)
            Store(stored, item);
    }

    /// <summary>Copies a state into the stored record, which may be the very state that waits its turn in the queue.</summary>
    private void Store(AbsInfo stored, AbsInfo item)
    {
        // Such a state that brings its object back into sight must still do so when its turn comes.
        var isReturning = stored.type == Sight.Enters && item.type == Sight.Unchanged
            && AbsInfoDic.GetValueOrDefault(item.id) == stored;
        Registry.UpdateAbsInfo(stored, item);
        if (isReturning)
            stored.type = Sight.Enters;
    }
}
