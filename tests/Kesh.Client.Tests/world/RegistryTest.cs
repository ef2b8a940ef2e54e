/*
 * Gives derived tests a main player on a map with no server behind it. The constructor loads a
 * monster row, a goods row and a setting, registers the player and fills the plate pools. Tests
 * then describe objects through Thing or Sync, and Hear passes the messages to NetManager, so that
 * the registry changes by way of the client's own message handling.
 */
using com.proto;
using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

/// <summary>Has the main player on a map, which the test fills with the messages that a server would send.</summary>
public abstract class RegistryTest : PlayerTest
{
    protected const int Wolf = 100, Coin = 200;

    protected RegistryTest()
    {
        Scenery.Place(new DataManager());
        Registry.AddMapObject(Me);
        new MonsterTemplateData().Load(
            new MonsterTemplate { q_id = Wolf, q_name = "wolf", q_type = 1, q_featureid = Mage, q_Bossguishu = true });
        new GoodsTemplateData().Load(new GoodsTemplate { q_id = Coin, c_dropmodelid = Orb });
        new GlobalConfigTemplateData().Load(new GlobalConfigTemplate { name = "PickObject", value = "1" });
        // The pools must exist before any object enters, as plates are taken from them by these
        // names.
        foreach (var name in (string[])["MonsterHeadUI", "BaseHeadUI"])
        {
            var plate = SceneObject.CreateTemplate(name);
            plate.AddComponent(new RecordingPlate());
            PoolManager.Instance.CreatePool(name, plate);
        }
    }

    protected static GameObjectManager Registry => GameObjectManager.Instance;

    protected static void Hear(ProtoMessage message) =>
        NetManager.Instance.ConsumeMsg(new PBMessage(message.MessageId, message));

    protected static void Sync(long id, int type, Vector3 position, int status = Standing, params Vector3[] targets)
    {
        // Health is fixed at 50 of 100, so a sync is told apart from full health.
        var state = Live(status, position, targets);
        (state.id, state.type, state.hp, state.hpMax) = (id, type, 50, 100);
        Hear(new ResMapObjectSyncMessage { absInfos = { state } });
    }

    protected static com.proto.MapObject Thing(long id, ObType type, int modelId, MonsterType kind = default)
    {
        // The id also sets the place: object 3 stands 3 units from Spot along X, so different ids
        // do not share a spot.
        var record = Record(id);
        (record.type, record.monsterType, record.person!.modelId) = ((int)type, (int)kind, modelId);
        (record.absInfo!.id, record.absInfo.position) = (id, (Spot + Vector3.UnitX * id).ToProtoVector3());
        return record;
    }

    protected T Enter<T>(com.proto.MapObject record) where T : MapObject
    {
        Hear(new ResMapObjectEnterMapMessage { mapObjects = { record } });
        // The model may come some frames after the message, so the object is handed back only once
        // it is built.
        Until(() => Registry.FindMapObject<T>(record.id)?.MainModel is not null, "it is built");
        return Registry.FindMapObject<T>(record.id)!;
    }
}
