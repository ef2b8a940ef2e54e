/// <summary>Loads and switches maps.</summary>
public partial class SceneManager : MonoSingleton<SceneManager>
{
    public void SetLightOff(bool off)
    {
        // TODO: turn the shadows of the scene's main light off or on.
    }
}
