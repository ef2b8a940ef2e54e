/// <summary>A player's character.</summary>
public partial class RoleObject : HumanObject
{
    // TODO: the looks, the equipment and the companions.
}
