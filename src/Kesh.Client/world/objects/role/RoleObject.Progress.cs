using com.proto;

public partial class RoleObject
{
    private const int CultivationItem = 1106001;

    /// <summary>The bag, which is known only for the local player.</summary>
    public List<Goods> PackegGoods { get; set; } = [];

    /// <summary>The warehouse, which is known only for the local player.</summary>
    public List<Goods> InventoryGoods { get; set; } = [];

    /// <summary>How far each equipment position is refined.</summary>
    public Dictionary<int, GoodsItemUpStar?> PlayerEquipPosStarLvDics { get; set; } = [];

    /// <summary>The refining row last looked up.</summary>
    public GoodsItemUpStar? upstarData { get; private set; } = new();

    /// <summary>The strengthening row last looked up.</summary>
    public GoodsUpTemplate? GoodsUpInfo { get; private set; }

    public long Cultivation => GetGoodsNum(CultivationItem);

    /// <summary>How many of an item the bag holds, over all its stacks.</summary>
    public long GetGoodsNum(int goodsIndex) =>
        PackegGoods.Where(goods => goods.goodindex == goodsIndex).Sum(goods => (long)goods.m_dwAmount);

    public ulong GetNextLvNeedExp() =>
        Level < MaxLevel ? RoleLevelTemplateData.GetNextLvExp(Level) : RoleLevelTemplateData.GetPeakTemplate(PeakLevel);

    /// <summary>How full the experience bar is.</summary>
    public float GetExpSilder() => GetNextLvNeedExp() is > 0 and var needed ? (float)Exp / needed : 0;

    public override GoodsUpTemplate? GetWeaponStrongData() => WeaponStrongData.GetValueOrDefault(EquipPos.Weapon);

    public void SetPlayerEquipPosStarLvData(ResStrengthenUpInfoMessage? message)
    {
        if (message is not null)
            SetStars(message.pos, message.upStarLevel);
    }

    public void SetPlayerEquipPosStarLvData(ResRefinelevelUpMessage? message)
    {
        if (message is not null)
            SetStars(message.ID, message.UpLevel);
    }

    public void SetPlayerEquipPosLvData(ResStrengthenUpInfoMessage? message)
    {
        if (message is null)
            return;
        GoodsUpInfo = GoodsUpTemplateData.GetTemplate(message.goodid);
        if (GoodsUpInfo is { } row)
            WeaponStrongData[(EquipPos)row.q_postionid] = row;
    }

    public void SetStrengthenUp(ResStrengthenUpMessage? message)
    {
        foreach (var entry in message?.streng ?? [])
        {
            if (GoodsUpTemplateData.GetGoodsUpTemplate(entry.posid, entry.level) is not { } row)
                continue;
            WeaponStrongData[(EquipPos)row.q_postionid] = row;
            DelegateManager.StrengthUpItem?.Invoke(true);
            // Being handed to its owner again makes the weapon take on its new glow.
            if ((EquipPos)entry.posid == EquipPos.Weapon)
                Weapon?.Role = this;
            RecordStrength(entry);
        }
    }

    private void SetStars(int pos, int stars) =>
        PlayerEquipPosStarLvDics[pos] = upstarData = GoodsItemUpStarData.GetTemplate(stars);

    private void RecordStrength(Strengthen entry)
    {
        var records = Attribute.equipment.FindAll(record => record.EuipPOS == entry.posid);
        foreach (var record in records)
            record.strengLevel = entry.level;
        if (records.Count == 0)
            Attribute.equipment.Add(new Equipment { EuipPOS = entry.posid, strengLevel = entry.level });
    }
}
