// The stage in the log-in scene, on which each occupation has a place.
public sealed partial class WindowLogin
{
    public SceneObject? CreateRoleNode { get; private set; }

    public CreateRole[] CreateRoles { get; private set; } = [];

    /// <summary>Where a character stands. Every other place is told that it is not wanted.</summary>
    public static Transform? GetCharacterPosion(int occupation, int sex)
    {
        Instance.FindStage();
        Transform? found = null;
        foreach (var place in Instance.CreateRoles)
        {
            var isWanted = (int)place.occ == occupation;
            var position = place.GetRolePosition(occupation, sex, isWanted);
            if (isWanted)
                found = position;
        }
        return found;
    }

    public static Transform? GetPetPosion(int occupation, int sex) =>
        Array.FindLast(Instance.CreateRoles, place => (int)place.occ == occupation)?.petPosition;

    public void InitObj() => CreateRoleNode.OrNull()?.SetActive(false);

    public void InitCreateNode()
    {
        CreateRoleNode = LoginsceneManager.Instance.OrNull()?.CreateRoleNode.OrNull() ?? CreateRoleNode.OrNull();
        CreateRoles = CreateRoleNode?.GetComponentsInChildren<CreateRole>() ?? [];
    }

    public CreateRole? GetCreateRoleInfo(int occupation) =>
        Array.Find(CreateRoles, place => (int)place.occ == occupation);

    /// <summary>Shows one occupation's place and hides the others.</summary>
    public void Show(int occupation, bool male, bool show)
    {
        foreach (var place in CreateRoles)
            place.Show(male, (int)place.occ == occupation);
    }

    private void FindStage()
    {
        if (!CreateRoleNode.Exists())
            InitCreateNode();
    }
}
