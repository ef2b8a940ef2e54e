/*
 * Passes the server's answers about magic weapons on to MagicWeaponManager, whose setters and
 * methods store them and raise the change events.
 */
using com.proto;

public partial class GameObjectManager
{
    /// <summary>
    /// A Retire answer sets the fielded weapon to 0, whatever weaponid it carries.
    /// </summary>
    [HubHandler]
    private void OnResFightWeaponMessage(ResFightWeaponMessage res) =>
        MagicWeaponManager.Instance.MainItemID = res.type == MagicWeaponManager.Retire ? 0 : res.weaponid;

    [HubHandler]
    private void OnResWeaponUpLevelMessage(ResWeaponUpLevelMessage res) =>
        res.GoodList.ForEach(item => MagicWeaponManager.Instance.AddItem(item.equipWeapon, item));

    [HubHandler]
    private void OnResWeaponLineUpLevelMessage(ResWeaponLineUpLevelMessage res) =>
        MagicWeaponManager.Instance.FormationLv = res.weaponLineLevel;

    [HubHandler]
    private void OnResWeaponSkillUpLevelMessage(ResWeaponSkillUpLevelMessage res) =>
        MagicWeaponManager.Instance.ItemSkillChange(res.weanponId, res.skillid);
}
