/*
 * Sends the player's requests about magic weapons to the server: upgrades, fielding and wearing.
 * None of these methods changes the stored weapons or the fielded one; that happens when AddItem,
 * DeleteItem or a setter is called with the new state.
 */
using com.proto;

public sealed partial class MagicWeaponManager
{
    public const int Field = 1;
    public const int Retire = 2;

    private const int WearItem = 2;
    private const int NoMaterialsText = 740658;

    public void OnReqWeaponUpLevelMessage(long itemId, List<WeaponUpLevelItem> list)
    {
        // Without materials the player gets a tip and nothing is sent.
        if (list.Count == 0)
        {
            UINormalTips.ShowText(NoMaterialsText);
            return;
        }
        var request = new ReqWeaponUpLevelMessage { weanponId = itemId };
        request.item.AddRange(list);
        ProtobufExtension.Send(request);
    }

    public void OnReqWeaponSkillUpLevelMessage(long itemId, List<long> list)
    {
        // Unlike the level upgrade, this returns without a tip.
        if (list.Count == 0)
            return;
        var request = new ReqWeaponSkillUpLevelMessage { weanponId = itemId };
        request.weanpon.AddRange(list);
        ProtobufExtension.Send(request);
    }

    public void OnReqWeaponLineUpLevelMessage(List<long> list)
    {
        var request = new ReqWeaponLineUpLevelMessage();
        request.weanponId.AddRange(list);
        ProtobufExtension.Send(request);
    }

    /// <summary>Puts a weapon into a slot or takes it out. Slot 0 is the field.</summary>
    public void OnReqWeaponEquip(int type, long itemId)
    {
        if (type == 0)
        {
            // Works as a toggle: with weapon 7 fielded, asking for 7 retires it, and asking for 8
            // fields 8.
            ProtobufExtension.Send(
                new ReqFightWeaponMessage { weaponid = itemId, type = itemId == mainItemID ? Retire : Field });
        }
        else if (GetItemByID(itemId) is { } item && SlotOf(item) == type)
        {
            // Reached only if the weapon is known and belongs in this slot; a worn one is taken
            // off, one in the bag is put on.
            ProtobufExtension.Send(item.equipWeapon != InBag
                ? new ReqPlayerRemoveEquipMessage { GoodID = itemId, BackPackPosIndex = type }
                : new ReqUseGoodBackpackMessage
                {
                    useType = WearItem,
                    gID = itemId,
                    modeID = item.modelId,
                    gridId = item.gridId,
                });
        }
    }
}
