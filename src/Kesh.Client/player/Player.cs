/// <summary>The local player's own character.</summary>
public partial class Player : RoleObject
{
    // TODO: steering, skills and bags; the placeholder's parent, layer, camera and text hook.

    /// <summary>Never null: until the character has entered the world, a placeholder stands in.</summary>
    public static Player MainPlayer =>
        field = field.OrNull() ?? new SceneObject("MainPlayer_Empty").AddComponent<Player>();

    /// <summary>Days since the server opened.</summary>
    public int OpenDays { get; set; }

    public CameraRigController CameraRig => SceneObject.GetAddComponent<CameraRigController>();

    public void OnMapObjectDie(MapObject dead)
    {
        // TODO: tell auto-play.
    }
}
