public partial class GoodsManager
{
    private const int MountToken = 1230059;
    private const int MountTokenSubType = 1102;

    /// <summary>The one sub-type of consumables that a new level offers again.</summary>
    private const int LevelGiftSubType = 230;

    /// <summary>What the quick-equip window offers, by id: the best item for each slot, and items to use.</summary>
    public OrderedDictionary<long, Goods> quickEquipCache { get; } = [];

    /// <summary>Whether an item is equipment worth putting on. Whatever is worth offering is noted.</summary>
    /// <param name="isSpecial">Makes no difference; scripts pass it.</param>
    /// <param name="onlyCompare">True to note nothing.</param>
    public bool CheckEquip(Goods goods, bool isSpecial = false, bool onlyCompare = false)
    {
        var player = Player.MainPlayer;
        if (goods.GoodsBaseInfo is not { } template
            || (template.s_job != 0 && template.s_job != Goods.PlayerJob)
            || player.Level < template.s_level || player.Realm < template.q_realmLevel)
            return false;

        if (Player.IsWearable(goods))
        {
            var worn = player.GetEquip((EquipPos)template.q_Equiptype);
            var isBetter = worn is null || goods.GetAttackValue() > worn.GetAttackValue();
            return isBetter && (onlyCompare || CheckContainEquipPos(goods));
        }

        if (!onlyCompare && player.Attribute.zhuanzhi >= template.q_severalturns
            && ((template.q_quickuse && template.s_level < player.Level) || IsMountToken(template)))
            quickEquipCache[goods.ID] = goods;
        return false;
    }

    /// <summary>Makes an item its slot's candidate, unless that has one as good.</summary>
    public bool CheckContainEquipPos(Goods? goods)
    {
        if (goods is null)
            return false;
        if (LastCandidateFor(goods.GoodsBaseInfo?.q_Equiptype) is { } rival)
        {
            if (rival.GetAttackValue() >= goods.GetAttackValue())
                return false;
            quickEquipCache.Remove(rival.ID);
        }
        quickEquipCache[goods.ID] = goods;
        return true;
    }

    // The last noted item for the slot, found by index from the end, since every gain of better equipment asks.
    private Goods? LastCandidateFor(int? slot)
    {
        for (var i = quickEquipCache.Count - 1; i >= 0; i--)
        {
            if (quickEquipCache.GetAt(i).Value is var each && each.GoodsBaseInfo?.q_Equiptype == slot)
                return each;
        }
        return null;
    }

    /// <summary>Offers what a new level allows. Items that are running out are passed over.</summary>
    /// <param name="isSpecial">Makes no difference; scripts pass it.</param>
    public void CheckEquipChangeLv(bool isSpecial)
    {
        foreach (var goods in Carried.Where(each => each.lasthastime <= GameApp.ServerTime))
        {
            if (goods.GoodsBaseInfo is { } template
                && (template.Type == Goods.EquipmentType || template.s_subType == LevelGiftSubType
                    || IsMountToken(template)))
                CheckEquip(goods);
        }
        OfferQuickEquip();
    }

    private static bool IsMountToken(GoodsTemplate template) =>
        template is { q_id: MountToken, s_subType: MountTokenSubType };

    private void OfferQuickEquip()
    {
        if (quickEquipCache.Count > 0 && UIManager.IsActiveWindow(UI_ID_ENUM.UIMain))
            UIManager.OpenWindow(UI_ID_ENUM.UI_ChangeEquip);
    }
}
