/// <summary>The player's magic weapons, and those that float in the scene.</summary>
public partial class MagicWeaponManager : Singleton<MagicWeaponManager>
{
    // TODO: the store of owned weapons.

    public override void Clear()
    {
        DeleteAllSceneWeapon();
        base.Clear();
    }
}
