/// <summary>One occupation's stage in the character-creation scene.</summary>
public class CreateRole : UIController
{
    // TODO: the stage's model, camera and voice.

    public EOCCUPATION occ;
    public Transform? RolePosition;
    public Transform? petPosition;

    public void Show(bool male, bool show)
    {
        // TODO: show or hide the scenery, the camera and the model.
    }

    // TODO: show or hide the scenery and the camera.
    public Transform? GetRolePosition(int occupation, int sex, bool show) => RolePosition;
}
