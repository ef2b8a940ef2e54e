/*
 * Applies the server's equip and unequip messages to the worn items, and keeps the bag, the list
 * of expiring items and the UI in step. ChangeEquipment finds the item in the bag or on the body,
 * updates its fields and, for the statuses that move it, has Wear trade it with the bag. UnEquip
 * goes through DeleteEquip, which announces the removal. The experience bead's value and the test
 * for wearable items are kept here too.
 */
using ResEquipmentGoodMessage = com.proto.ResEquipmentGoodMessage;

public partial class Player
{
    private const string ReplaceEquipEvent = "ReplaceEquip";
    private const int BeadExpGainedText = 700766;

    internal const int PutOn = 1;
    internal const int Swapped = 2;

    private const int ArmourKind = 16;

    /// <summary>All that can be worn, in the bag or on the body, by id.</summary>
    public Dictionary<long, Goods> AllEquipments => ByID(PackegGoods.Where(IsWearable).Concat(Equipment.Values));

    private static List<Goods>? ExpiringItems => GoodsManager.InstanceOrNull?.goodsList;

    /// <summary>Puts an item on, as the server has confirmed.</summary>
    public void ChangeEquipment(ResEquipmentGoodMessage message)
    {
        if (GetALLGoodsPos(message.EquipID) is not { GoodsBaseInfo: { } row } goods)
        {
            Log.Error($"获取物品：{message.EquipID} 失败");
            return;
        }

        var position = (EquipPos)message.EquipPosType;
        (goods.equipPos, goods.suitType) = (message.EquipPosType, message.suitType);
        GoodsManager.InstanceOrNull?.WatchIfExpiring(goods);
        RefreshBead(position);
        if (DressingSound(row) is { } sound)
            Play2DSound(sound);

        // Any other status has still updated the item's fields, the expiry watch and the sound
        // above, but moves nothing.
        if (message.Status is not (PutOn or Swapped))
            return;
        // The item to be replaced is looked up here, before Wear adds the new one to the
        // equipment.
        Wear(goods, message.Status == Swapped ? GetEquip(position) : null, message.AddBackPackPos);
        UIManager.BroadcastMsgSentry(ReplaceEquipEvent, message.EquipPosType);
    }

    /// <summary>Takes an item off. It enters the bag only with the server's message about the bag.</summary>
    public void UnEquip(ResEquipmentGoodMessage message)
    {
        var position = (EquipPos)message.EquipPosType;
        if (GetEquip(position) is not { } worn)
            return;
        ExpiringItems?.Remove(worn);
        if (worn.ID == message.EquipID)
        {
            // A slot of -1 means the item does not return to the bag, so its packegpos is left
            // alone and listeners hear ReplaceEquip instead of UnEquip.
            var isKept = message.RemoveBackPackPos != NoSlot;
            if (isKept)
                worn.packegpos = message.RemoveBackPackPos;
            DeleteEquip(position);
            if (position == EquipPos.Weapon)
                WeaponData = null;
            UIManager.BroadcastMsgSentry(isKept ? "UnEquip" : ReplaceEquipEvent, message.EquipPosType);
        }
        RefreshBead(position);
    }

    public override Goods? DeleteEquip(EquipPos pos)
    {
        // An empty position yields null and announces nothing.
        if (base.DeleteEquip(pos) is not { } goods)
            return null;
        ExpiringItems?.Remove(goods);
        Announce(goods, EGoodsChangeType.EGC_REMOVE);
        return goods;
    }

    public void SetExpBead_Exp(long exp)
    {
        if (GetEquip(EquipPos.EXP_Bead) is { } bead)
        {
            // The message carries the new total, so the gain is worked out before the old value is
            // overwritten: 500 held and 800 received shows 300.
            ShowGain(BeadExpGainedText, exp - bead.experiencePearlExp);
            bead.experiencePearlExp = exp;
        }
        UIManager.BroadcastMsgSentry("UpdateExperiencePearlValue");
    }

    internal static bool IsWearable(Goods goods)
    {
        if (goods.GoodsBaseInfo is null)
            Log.Error($"物品GoodsBaseInfo错误：{goods.ID}");
        // A missing template matches neither pattern, so such an item counts as not wearable.
        return goods.GoodsBaseInfo is { Type: Goods.EquipmentType } or { s_type: ArmourKind };
    }

    private static string? DressingSound(GoodsTemplate row) => row.q_Equiptype switch
    {
        >= 1 and <= 6 => "ui_fangjv",
        >= 7 and <= 9 => "ui_shipin",
        10 => "ui_wuqi",
        _ => null,
    };

    private static void RefreshBead(EquipPos position)
    {
        if (position == EquipPos.EXP_Bead)
            UIManager.BroadcastMsgSentry("ExperiencePearlUI");
    }

    private void Wear(Goods goods, Goods? replaced, int slotOfReplaced)
    {
        if (replaced is not null)
        {
            (replaced.suitType, replaced.packegpos) = (0, slotOfReplaced);
            ExpiringItems?.Remove(replaced);
            Announce(goods, EGoodsChangeType.EGC_ADD);
        }
        AddEquipment(goods);
        // The worn item leaves the bag before the replaced one enters, whose slot is already set
        // above when AddPackegGoods announces it.
        DeletePackegGoods(goods.ID);
        if (replaced is not null)
            AddPackegGoods(replaced);
    }
}
