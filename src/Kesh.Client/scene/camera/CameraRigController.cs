/// <summary>The cameras that follow the main player.</summary>
public partial class CameraRigController : Component
{
    // TODO: the virtual cameras and their control.

    public bool isOpenShake = true;
}
