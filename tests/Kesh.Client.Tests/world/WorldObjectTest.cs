/*
 * Sets up the least world in which map objects can be built: the managers on one scene object, the
 * settings, the templates and the filled pools. The constructor does this in order, because
 * templates and pools have to be there before Spawn asks for a model. Derived tests make records
 * with Record and Live and turn them into finished objects with Spawn. Plates are pooled as
 * RecordingPlate, which lets a test read back what was written.
 */
using com.proto;
using Kesh.Play;
using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

/// <summary>Has the sample's figures and some bare props in the pools, so that nothing has to be loaded.</summary>
public abstract class WorldObjectTest : ClientTest
{
    protected const int Knight = 1, Mage = 2, Sword = 3, Axe = 4, Wings = 5, Orb = 6;
    protected const int Spark = 1, Revival = 2000;
    protected const int Standing = 5060, Moving = 155060, Dead = 75060;

    protected static readonly Vector3 Spot = new(5, 0, 5);

    protected WorldObjectTest()
    {
        SampleContent.Open();
        // The managers come before the pools are filled, since PoolProp and PoolSample go through
        // PoolManager.Instance.
        var managers = new SceneObject("Manager");
        managers.AddComponent<PoolManager>();
        managers.AddComponent<NetManager>();
        managers.AddComponent<UIManager>();
        managers.AddComponent<GameObjectManager>();
        managers.AddComponent<MsgManager>();
        managers.AddComponent<TimeLineManager>();
        managers.AddComponent<ModelManager>();
        (LocalSetting.SysSetting.qualityLevel, LocalSetting.SysSetting.MaxShowNum) = ((byte)QualityLevel.Fantastic, 30);
        LocalSetting.SysSetting.CloseSoundEffect = true;

        string[] models = ["knight", "mage", "sword", "axe", "wings", "orb"];
        // Ids follow the order of the names from 1, so the list has to keep step with the
        // constants: "knight" is Knight, 1, and "orb" is Orb, 6.
        new ModelTemplateData().Load([.. models.Select((name, i) => new ModelTemplate { ID = i + 1, Name = name })]);
        Array.ForEach(["knight", "mage", "FollowWeapon", "EffectSelecting"], PoolSample);
        // From the third name on, the models are empty props; only the two figures before them are
        // loaded as samples.
        Array.ForEach([.. models[2..], "spark"], name => PoolProp(name));
        new EffectTemplateData().Load(
            new() { ID = Spark, EffectName = "spark" }, new() { ID = Revival, EffectName = "spark" });
        Array.ForEach(["RoleHeadUI", "AnimalHeadUI"], name => PoolProp(name, new RecordingPlate()));
    }

    /// <summary>
    /// A new record at each call, so that a test may change its own freely. The person and the
    /// record carry the same id, and half health, 50 of 100.
    /// </summary>
    protected static com.proto.MapObject Record(long id = 7, int status = Standing) => new()
    {
        id = id,
        type = (int)ObType.Player,
        person = new PlayerAttribute { id = id, name = "Ada", modelId = Knight, job = 1, hp = 50, maxHp = 100 },
        absInfo = Live(status, Spot),
    };

    /// <summary>
    /// Fills in status and places alone; a test that needs an id, a type or health sets them on the
    /// result. Without targets the list stays empty.
    /// </summary>
    protected static AbsInfo Live(int status, Vector3 position, params Vector3[] targets)
    {
        var live = new AbsInfo { status = status, position = position.ParseVector3() };
        live.targetPosition.AddRange(targets.Select(target => target.ParseVector3()));
        return live;
    }

    /// <summary>Builds an object from a record, and waits until it has its body and has been born.</summary>
    protected T Spawn<T>(com.proto.MapObject? record = null) where T : MapObject, new()
    {
        // The record is settled first because its id goes into the object before the data is set.
        record ??= Record();
        var spawned = Scenery.Place(new T { ID = record.id }, Spot);
        spawned.SetMapObjectData(record);
        Until(() => spawned.MainModel is not null, "the model arrives");
        // The model is there by now, but the birth still needs time to run out.
        Run(1.2);
        return spawned;
    }

    /// <summary>
    /// The component, if any, is put on the template before the pool is made from it.
    /// </summary>
    private static void PoolProp(string name, Component? component = null)
    {
        var template = SceneObject.CreateTemplate(name);
        if (component is not null)
            template.AddComponent(component);
        PoolManager.Instance.CreatePool(name, template);
    }

    /// <summary>
    /// Loads the real object from its bundle, whose file name is in lower case while the object and
    /// the pool keep the name as given.
    /// </summary>
    protected static void PoolSample(string name)
    {
        var path = Path.Combine(Folders.Package, "Android", $"{name.ToLowerInvariant()}.kbundle");
        PoolManager.Instance.CreatePool(name, Bundle.LoadFromFile(path)!.Load<SceneObject>(name));
    }

    /// <summary>A head plate that only remembers what it was told.</summary>
    public sealed class RecordingPlate : BaseHUDHead
    {
        public List<(Hud_Type Type, string Text, int Value)> Lines { get; } = [];

        public bool IsShown { get; private set; } = true;

        public override void Init() { }

        /// <summary>
        /// Returns the plate to its first state, which is shown. Lines are kept, so a test that
        /// needs a fresh list empties it itself.
        /// </summary>
        public override void Clear() => IsShown = true;

        public override void Show() => IsShown = true;

        public override void Hide() => IsShown = false;

        /// <summary>
        /// This form has no number to record, so 0 stands in its place.
        /// </summary>
        public override void UpdateHeadUI(MapObject mapObject, string disName, Hud_Type type, Color color) =>
            Lines.Add((type, disName, 0));

        public override void UpdateHeadUI(
            MapObject mapObject, string disName, Hud_Type type, int value, float value1, bool bshow,
            com.proto.MapObject? serMapObj, MonsterTemplate? mobj) => Lines.Add((type, disName, value));
    }
}
