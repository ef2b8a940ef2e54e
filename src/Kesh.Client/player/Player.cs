/// <summary>The local player's own character.</summary>
public partial class Player : RoleObject
{
    // TODO: steering, skills and bags; the placeholder's parent, layer, camera and text hook.

    /// <summary>The character or its placeholder, without making one.</summary>
    public static Player? MainPlayerOrNull { get => field.OrNull(); private set; }

    /// <summary>Never null: until the character has entered the world, a placeholder stands in.</summary>
    public static Player MainPlayer =>
        MainPlayerOrNull ??= new SceneObject("MainPlayer_Empty").AddComponent<Player>();

    /// <summary>Days since the server opened.</summary>
    public int OpenDays { get; set; }

    /// <summary>Whether a walk along ground arrows is under way.</summary>
    public bool isPathEffect { get; set; }

    public CameraRigController CameraRig => SceneObject.GetAddComponent<CameraRigController>();

    public void OnMapObjectDie(MapObject dead)
    {
        // TODO: tell auto-play.
    }

    public bool canTouchMove { get; set; } = true;

    /// <summary>When the character was created, on the server's clock.</summary>
    public long CreateTime { get; set; }

    // TODO: count the gems in the bag.
    public long pGem => 0;

    public void InsertFlag(Vector3 target, Action? callback)
    {
        // TODO: run to the point and call back.
    }

    public void SetMountOn(bool on, bool showTip)
    {
        // TODO: ask the server to mount or dismount.
    }

    public AITaskContainer AITaskContainer => SceneObject.GetAddComponent<AITaskContainer>();

    public bool isTransmiting { get; set; }

    public List<DropObject> dropObjectCache { get; } = [];

    // TODO: count the free cells.
    public bool PackegIsFull => false;
}
