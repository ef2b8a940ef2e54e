/// <summary>A magic weapon that floats after its master.</summary>
public sealed class FollowWeapon : Component
{
    /// <summary>
    /// Added to the target height while the master rides: with the default offset the weapon then
    /// settles 3 above the master's position instead of 2.
    /// </summary>
    private const float SaddleHeight = 1;

    public float smoothPositionTime = 0.3f;
    public float smoothAngleTime = 0.5f;

    /// <summary>In world axes: it does not swing round as the master turns.</summary>
    public Vector3 posOffSet = new(0, 2, -2);

    private RoleObject? master;
    /// <summary>
    /// SmoothDamp reads and updates these speeds on each call, so they have to live on between
    /// frames. SetData zeroes them, or the weapon would start at a new master with the drift it had
    /// behind the last one.
    /// </summary>
    private Vector3 velocity;
    private Vector2 angularVelocity;

    // Counts the requests for a model, so that one which arrives after the next was made can be told.
    private int request;

    public long playerId { get; private set; }

    public SceneObject? MainModel { get => field.OrNull(); private set; }

    /// <summary>Magic weapons go by the display settings for pets.</summary>
    public static bool IsHiddenFor(MapObject? owner) =>
        owner.Exists() && owner.IsMainRole()
            ? LocalSetting.SysSetting.hideModelSelfPet
            : LocalSetting.SysSetting.hideModelOtherPet;

    /// <summary>
    /// An id of zero stops after the lookup: playerId, the position and the model stay as they
    /// were.
    /// </summary>
    public void SetData(long userId, int modelId)
    {
        master = GameObjectManager.Instance.GetRoleObject(userId);
        if (userId == 0)
            return;

        playerId = userId;
        (velocity, angularVelocity) = (Vector3.Zero, Vector2.Zero);
        if (master.Exists())
        {
            // Sharing the master's parent puts both in one local space, which the copied position
            // here and the local angles compared in OnLateFrame depend on. The weapon starts on
            // the master itself and then glides out to its offset.
            Transform.SetParent(master.Transform.Parent);
            Transform.SetLocal(master.Transform.LocalPosition, master.Transform.LocalRotation, Vector3.One);
        }

        LoadModel(modelId);
    }

    public void CreateGameObject(SceneObject? model)
    {
        // Set before HideModel, which acts on MainModel. The setting is read when the model
        // arrives, so a change made during loading still counts.
        MainModel = model;
        HideModel(IsHiddenFor(master));
    }

    public void HideModel(bool hide) => MainModel?.SetActive(!hide);

    /// <param name="newModel">The model to show instead, or zero.</param>
    public void RemoveModel(int newModel)
    {
        // Makes a load that is still running out of date, even if no new one follows, so its model
        // goes to the pool instead of appearing after the removal.
        request++;
        MainModel.BackPool();
        MainModel = null;
        if (newModel != 0)
            LoadModel(newModel);
    }

    public void DestroyFW()
    {
        RemoveModel(0);
        master = null;
        SceneObject.BackPool();
    }

    public override void OnLateFrame()
    {
        if (!master.Exists())
            return;

        var (from, to) = (Transform.Position, master.Position + posOffSet);
        Transform.Position = new Vector3(
            Glide(from.X, to.X, ref velocity.X),
            Glide(from.Y, to.Y + (master.IsRide ? SaddleHeight : 0), ref velocity.Y),
            Glide(from.Z, to.Z, ref velocity.Z));

        (from, to) = (Transform.LocalEulerAngles, master.Transform.LocalEulerAngles);
        // Pitch and yaw follow the master, while roll is held at zero.
        Transform.LocalEulerAngles = new Vector3(
            Turn(from.X, to.X, ref angularVelocity.X), Turn(from.Y, to.Y, ref angularVelocity.Y), 0);
    }

    private float Glide(float from, float to, ref float speed) =>
        Maths.SmoothDamp(from, to, ref speed, smoothPositionTime, Clock.Delta);

    /// <summary>
    /// The target is written as the current angle plus the shortest difference. From 350 to 10 that
    /// is 350 + 20 = 370, so it turns 20 degrees on and not 340 back.
    /// </summary>
    private float Turn(float from, float to, ref float speed) =>
        Maths.SmoothDamp(from, from + Maths.DeltaAngle(from, to), ref speed, smoothAngleTime, Clock.Delta);

    private void LoadModel(int modelId)
    {
        // Each callback keeps its own number. If request 2 starts while 1 is loading, the callback
        // of 1 finds 2 in the field and gives its model back, whichever of them arrives first.
        var mine = ++request;
        ModelManager.Instance.CreateModel(modelId, model =>
        {
            if (mine == request)
                CreateGameObject(model);
            else
                model.BackPool();
        }, Transform.Require("Panel_model"), true);
    }
}
