/*
 * Handles the server's answers about equipment: wearing and taking off, strengthening, refining,
 * gems and suits. Each handler changes the player, or an item that OwnEquipment finds among the
 * player's own, and then tells the windows by delegate or broadcast. The three refining messages
 * share Refine, which differs only in the change it is given. Magic weapons have a store of their
 * own that must follow each change of what is worn.
 */
using com.proto;

public partial class GoodsManager
{
    private const int TakenOff = 3;
    private const int UnwornWeapon = 0;
    private const int WornWeapon = 1;

    // The kinds of upgrade, as the windows number them.
    private const int Strengthening = 1;
    private const int OtherUpgrade = 2;

    [HubHandler]
    public void OnPlayerEquip(ResEquipmentGoodMessage change)
    {
        // When something is put on, EquipID is the new item and UnequipID the one it replaces.
        // When something is only taken off, EquipID is the item that leaves.
        if (change.Status is Player.PutOn or Player.Swapped)
        {
            WearMagicWeapon(change);
            Player.MainPlayer.ChangeEquipment(change);
            SoundManager.Instance.Play2DSound("wuqi_zhuangbei");
        }
        else if (change.Status == TakenOff)
        {
            MagicWeaponManager.Instance.DeleteItem(WornWeapon, change.EquipID);
            Player.MainPlayer.UnEquip(change);
            SoundManager.Instance.Play2DSound("wuqi_quxia");
        }
        Refresh(Bag);
    }

    [HubHandler]
    public void ResEquipAttrValueMessage(ResEquipAttrValueMessage values)
    {
        // The ?. on the left skips the whole assignment for an item that is not worn, so its text
        // is not even read.
        foreach (var entry in values.attr)
            Player.MainPlayer.GetEquip(entry.goodid)?.baseAddon = DataManager.Instance.GetAddonInfoList(entry.equip, 0);
    }

    [HubHandler]
    public void OnGoodsUpgrade(ResStrengthenUpInfoMessage info)
    {
        Player.MainPlayer.SetPlayerEquipPosLvData(info);
        Player.MainPlayer.SetPlayerEquipPosStarLvData(info);
    }

    [HubHandler]
    public void ResStrengthenUp(ResStrengthenUpMessage result)
    {
        Log.Info("收到强化结果消息");
        // A failure reaches StrengthUp alone; StrenthResult is raised for successes only.
        if (!result.isSuccess)
        {
            DelegateManager.StrengthUp?.Invoke(false, Strengthening);
            return;
        }

        var isStrengthening = result.strengType == 0;
        if (isStrengthening)
            Log.Info("收到强化结果消息,强化成功");
        // The result may belong to another player, so the role is looked up by id and skipped if
        // it is not there. Only the main player's own result raises StrengthUp below.
        GameObjectManager.Instance.GetRoleObject(result.playerid)?.SetStrengthenUp(result);
        if (result.playerid == Player.MainPlayer.ID)
        {
            DelegateManager.StrengthUp?.Invoke(true, isStrengthening ? Strengthening : OtherUpgrade);
            // The windows are used to hearing of the player's own strengthening twice.
            if (isStrengthening)
                DelegateManager.StrenthResult?.Invoke(true);
        }
        DelegateManager.StrenthResult?.Invoke(true);
    }

    [HubHandler]
    public void ResObjInRefine(ResObjInRefineMessage state) => Refine(state.ID, info => info.SetEquipRecastInfo(state));

    [HubHandler]
    public void ResObjRefine(ResObjRefineMessage result)
    {
        Log.Info("收到物品重铸消息！");
        Refine(result.ID, info => info.SetEquipRecastInfo(result));
    }

    [HubHandler]
    public void ResRefineMakeSure(ResRefineMakeSureMessage confirmed)
    {
        Log.Info($"shoudao替换属性请求:ID{confirmed.ID}");
        Refine(confirmed.ID, info => info.RePlaceAtt());
    }

    [HubHandler]
    public void ResRefinelevelUp(ResRefinelevelUpMessage result)
    {
        // Stored first, so that a window hearing UpdateUpStarInfo can read the new star level from
        // the player.
        Player.MainPlayer.SetPlayerEquipPosStarLvData(result);
        DelegateManager.UpdateUpStarInfo?.Invoke(result.UpLevel);
    }

    [HubHandler]
    public void ResInlayOperateMessage(ResInlayOperateMessage result)
    {
        Log.Info("收到镶嵌结果消息！");
        if (Player.MainPlayerOrNull is null)
        {
            Log.Warning($"装备中没有该Id装备，ID:{result.equipid}");
            return;
        }
        // With inlay always true, a simple hole is emptied by an empty stone list or a model of 0.
        // The broadcasts below go out even if the item is not found.
        OwnEquipment(result.equipid)?.SetInlayResultData(result.inlayOperate, inlay: true);
        UIManager.BroadcastMsgSentry("UpdatebyServe", result.inlayOperate, result.equipid);
        UIManager.BroadcastMsgSentry("UpdateInlay", result.inlayOperate, result.equipid);
    }

    [HubHandler]
    public void ResSuitActMessage(ResSuitActMessage result)
    {
        const string suitChanged = "UpdateSelectEquipData";
        // A success is announced only after the item has been rewritten, and not at all for an
        // item the player does not own. A failure is announced even without a record.
        if (result.equip is { } record && OwnEquipment(record.id) is { } goods)
        {
            goods.SetBaseInfo(record);
            UIManager.BroadcastMsgSentry(suitChanged, result.isSuccess);
        }
        if (!result.isSuccess)
            UIManager.BroadcastMsgSentry(suitChanged, false);
    }

    /// <summary>
    /// Null both without a main player and for an unknown id, so callers need just one check.
    /// </summary>
    private static Goods? OwnEquipment(long id) => Player.MainPlayerOrNull?.AllEquipments.GetValueOrDefault(id);

    /// <summary>
    /// Windows are told after the change is applied; for an unknown id neither happens.
    /// </summary>
    private static void Refine(long id, Action<GoodsRecastInfo> apply)
    {
        if (OwnEquipment(id) is not { } goods)
            return;
        apply(goods.recastInfoData);
        DelegateManager.UpdateRecastInfo?.Invoke();
    }

    private static void WearMagicWeapon(ResEquipmentGoodMessage change)
    {
        var weapons = MagicWeaponManager.Instance;
        var replaced = weapons.GetItemByID(change.UnequipID);
        // Ordinary equipment is not in the weapon store, so it ends here and the store stays as it
        // was.
        if (weapons.GetItemByID(change.EquipID) is not { } record)
            return;
        // The record's own mark has to agree with the first argument of AddItem, since
        // PassToStores files weapons by that mark.
        record.equipWeapon = WornWeapon;
        weapons.AddItem(WornWeapon, record);
        if (replaced is not null)
            weapons.DeleteItem(WornWeapon, replaced.id);
    }
}
