/// <summary>The root of the log-in scene, which holds the stages that the characters stand on.</summary>
public class LoginsceneManager : Component
{
    // TODO: become the instance and hide the stages when the scene wakes.
    public SceneObject? CreateRoleNode;

    public static LoginsceneManager? Instance { get; private set; }
}
