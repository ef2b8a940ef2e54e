using com.proto;

/// <summary>One item: in the bag or the warehouse, worn, or on the ground.</summary>
public partial class Goods : IComparable<Goods>
{
    public long ID;
    public int goodindex; // The template's id.
    public bool isShowNewIcon;
    public int GraphicsID;
    public string OrgName = "";
    public string DisName = "";
    public int Level;
    public long Proficiency;
    public long TotalProficiency;
    public int StrengthenLevel;
    public long XianShouScore;
    public int ArmourStar;
    public int ArmourStarMaterials;
    public int ArmourStarExp;
    public string UpaddonAttr = "";
    public GoodsTemplate? goodsBaseInfo;
    // An item on the ground has no use for these four, so each is made when first asked for.
    public GoodsRecastInfo recastInfoData { get => field ??= new(); set; }
    public long cdStartTime;
    public int suitType;
    public bool isCdTime;
    public uint m_dwBasePropertiesIndex;
    public long m_dwAmount;
    public int addNum;
    public int packegpos;
    public int FightValue;
    public long startgettime;
    public long lasthastime; // 0 for an item that never expires.
    public int equipPos = int.MaxValue; // An EquipPos, once it is worn.
    public bool bBind;
    public int MagcIndex; // The item inlaid in a magic weapon.
    public long experiencePearlExp;
    public GoodsAutcion? goodAuction;
    public ulong m_creaetid;
    public List<AddonInfo> baseAddon { get => field ??= []; set; }
    public ItemAttribute? ItemAttribute;
    public OrderedDictionary<int, InlaysInfo> EquipInlayInfo { get => field ??= []; set; }
    public OrderedDictionary<int, Stuffinfo> Stuffinfos { get => field ??= []; set; }
    public bool isEquip;

    public GoodsTemplate? GoodsBaseInfo => goodsBaseInfo ??= GoodsTemplateData.GetTemplate(goodindex);

    public long Amount
    {
        get => m_dwAmount;
        set
        {
            m_dwAmount = value;
            ItemAttribute?.count = value;
        }
    }

    public int PackegPos { get => packegpos; set => packegpos = value; }

    public int EquipPosition { get => equipPos; set => equipPos = value; }

    public long ExperiencePearlExp { get => experiencePearlExp; set => experiencePearlExp = value; }

    public ulong m_CreateID => m_creaetid;

    /// <summary>Whether the item is cooling down. Only the clock decides that, whatever is set.</summary>
    public bool IsCdTime
    {
        get => GameApp.ServerTime - cdStartTime < GoodsBaseInfo?.q_goodusecd;
        set => isCdTime = false;
    }

    /// <summary>0 for an empty experience pearl, 2 for a full one and 1 between.</summary>
    public int ExperiencePearState =>
        experiencePearlExp >= GoodsBaseInfo?.q_heroexp ? 2 : experiencePearlExp > 0 ? 1 : 0;

    public int haveUseTimes => (int)(TodaysUse?.useCount ?? 0);

    public int MaxUseTimes => (int)(TodaysUse?.useMaxCount ?? 0);

    private DayCount? TodaysUse =>
        Player.MainPlayerOrNull?.Attribute.dayCount.Find(day => day.goodsSubType == GoodsBaseInfo?.s_subType);

    public int GetAddNum() => addNum;

    public int CompareTo(Goods? other) => 0;

    public void SetBaseInfo(ItemAttribute record)
    {
        ItemAttribute = record;
        (ID, bBind, GraphicsID, goodindex) = (record.id, record.bind, record.modelId, record.modelId);
        goodsBaseInfo = null;
        if (GoodsBaseInfo is not { } template)
        {
            Log.Error($"物品配置表错误: {goodindex}");
            return;
        }

        (OrgName, DisName) = (template.q_name, template.DisplayName);
        (Level, Proficiency, TotalProficiency) = (record.level, record.progress, record.totalProgress);
        (StrengthenLevel, XianShouScore, suitType) = (record.strengthenLevel, record.xianshouScore, record.suitType);
        (m_dwAmount, packegpos, experiencePearlExp) = (record.count, record.gridId, record.exp);
        (startgettime, lasthastime) = (record.createTime, record.losttime);
        SetArmourStar(record.armourStar, record.armourStarMaterials, record.armourStarExp);
        SetCompStuffsInfo(record.compStuffs);
        baseAddon = AddonInfo.GetAddonInfoList(record.equipAttr, occ: 0);
        UpaddonAttr = record.upaddonattr;
        if (!string.IsNullOrEmpty(UpaddonAttr))
            recastInfoData.curAtt = DataManager.Instance.GetRecastInfoDataList(UpaddonAttr);
        SetInlayInfo(record.inlays);
    }

    /// <summary>Fills an item that another player wears.</summary>
    public void SetBaseInfo(Equipment record)
    {
        (ID, goodindex, equipPos, m_dwAmount) = (record.id, record.CharEuipID, record.EuipPOS, 1);
        (lasthastime, suitType, goodsBaseInfo) = (record.losttime, record.suitType, null);
        SetArmourStar(record.armourStar, record.armourStarMaterials, record.armourStarExp);
        baseAddon = AddonInfo.GetAddonInfoList(record.equipAttr, occ: 0);
        SetInlayInfo(record.inlays);
    }

    public void SetCompStuffsInfo(List<Stuff> stuffs)
    {
        foreach (var (index, stuff) in stuffs.Index())
            Stuffinfos[index] = new Stuffinfo(stuff.modelId, stuff.count, stuff.bind);
    }

    private void SetArmourStar(int star, int materials, int exp) =>
        (ArmourStar, ArmourStarMaterials, ArmourStarExp) = (star, materials, exp);
}

/// <summary>A material that went into a compound item.</summary>
public record struct Stuffinfo(int modelId, long count, bool bind);

/// <summary>An item's listing at the auction house.</summary>
public sealed class GoodsAutcion
{
    public long id;
    public int itemCount;
    public int itemPrice;
    public long owner;
    public long expireTime;
}
