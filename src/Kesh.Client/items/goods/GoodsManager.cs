/// <summary>Applies the server's messages about items to the main player, and tells the interface.</summary>
public partial class GoodsManager : MonoSingleton<GoodsManager>
{
    private const int RoleRenameCard = 1;
    private const int GuildRenameCard = 2;
    private const int RenameRoleText = 782823, RenameRoleHintText = 782821;
    private const int RenameGuildText = 782824, RenameGuildHintText = 782822;

    /// <summary>Kept for the scripts, like the next.</summary>
    public Goods? equipingGoods { get; set; }

    public Dictionary<int, uint> jumpcfg { get; } = [];

    private static List<Goods> Carried => Player.MainPlayerOrNull?.PackegGoods ?? [];

    public override void Clear()
    {
        StopAllRoutines();
        equipingGoods = null;
        goodsList.Clear();
        quickEquipCache.Clear();
        // An item the bag was working on belongs to the character that left; crafting would take it as a material.
        (UIPackage.packageSelectGoods, UIPackage.ShowSellOnShop) = (null, false);
        base.Clear();
    }

    public Goods? GetPackgeGoods(long id)
    {
        var goods = Player.MainPlayerOrNull?.GetGoodsPos(id);
        if (goods is null)
            Log.Warning($" 背包中没有该物品 {id}");
        return goods;
    }

    public Goods? GetPackgeGoods(int templateID) => Carried.Find(goods =>
    {
        if (goods.GoodsBaseInfo is null)
            Log.Warning($"客户端找不到物品ID：{goods.goodindex}");
        return goods.GoodsBaseInfo?.q_id == templateID;
    });

    public List<Goods> GetModelIDGoodsList(int templateID) => Carried.FindAll(goods => goods.goodindex == templateID);

    public List<Goods> GetCommonCdGoodsList(int group) =>
        Carried.FindAll(goods => goods.GoodsBaseInfo?.q_leixingshijian == group);

    public bool GetGoodCDState(int templateID) => GetPackgeGoods(templateID) is { IsCdTime: true };

    /// <summary>Opens the place where an item is used, and tells whether it has one.</summary>
    public bool QuickLinkUI(GoodsTemplate template)
    {
        if (template.q_quickJump != 0)
            UIManager.Instance.GeneralGotoConfig(template.q_quickJump, template.q_id);
        return template.q_quickJump != 0;
    }

    public void UseRenameCard(int type)
    {
        if (type is not (RoleRenameCard or GuildRenameCard))
            return;
        var (title, hint) =
            type == RoleRenameCard ? (RenameRoleText, RenameRoleHintText) : (RenameGuildText, RenameGuildHintText);
        WindowInputTips.InstanceOrNull?.ShowInputTip(
            LanguageTemplateData.GetString(title),
            LanguageTemplateData.GetString(hint),
            name => GameObjectManager.Instance.ReqReName(type, name));
    }

    /// <summary>Whether the player has asked to have items of this quality broken down.</summary>
    public bool AutoResolveGoods(Goods goods) =>
        goods.GoodsBaseInfo is { } template
        && MathUtils.IsTrue(Player.MainPlayer.GetHotkey(HotKetType.AutoResolveType), template.s_quality);
}
