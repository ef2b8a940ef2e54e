/*
 * Holds the panel's parts, the chosen material and the numbers, and ties them to the package
 * window and the bag. Init finds the parts; Open subscribes to bag changes, registers the handlers
 * that add and remove the material, and puts in the item already selected in the package.
 * AddMaterial and OnPackageChanged lead to ShowRecipe, which works out the numbers that
 * RefreshNumber prints. Close takes the handlers away again and empties the panel.
 */
using Kesh.Widgets;

/// <summary>
/// The crafting panel: one material goes in, the recipe that takes it shows its other inputs with what the bag holds,
/// and the player chooses how many products to make.
/// </summary>
public partial class UICompound : WindowSingleton<UICompound>
{
    private const string Slots = "mianUI/topWigit/";
    private const string NumZone = "mianUI/numZone/";

    private Label? numLabel;
    private Sprite? compoundBtn;
    private Label? consumeGoldNumLabel;
    private Label? goalNameLabel;
    private Toggle? showCompoundToggle;
    private SceneObject? nonGoodsTipLabel;

    /// <summary>The player who crafts.</summary>
    public Player? role { get; private set; }

    public SceneObject? cosumefirstMaterial { get; private set; }

    public SceneObject? consumeMiddleGoods { get; private set; }

    public SceneObject? consumeSecondMaterial { get; private set; }

    public SceneObject? targetObj { get; private set; }

    /// <summary>The item that each slot shows, for the slots that show a bag item.</summary>
    public Dictionary<SceneObject, Goods> itemGoods { get; } = [];

    /// <summary>
    /// ShowCurrency fills this from the bag, or middleData from the template when the bag has none.
    /// secondGoods and secondData divide the second material in the same way.
    /// </summary>
    public Goods? middleGoods { get; private set; }

    public GoodsTemplate? middleData { get; private set; }

    public Goods? secondGoods { get; private set; }

    public GoodsTemplate? secondData { get; private set; }

    public GoodsTemplate? targetData { get; private set; }

    /// <summary>
    /// Null while no material is in, which makes OnPackageChanged ignore the bag. addinGoods, in
    /// contrast, keeps the last material after it is taken out.
    /// </summary>
    public Goods? CurAddGoods { get; private set; }

    public Goods? addinGoods { get; private set; }

    public SceneObject? addinObject { get; private set; }

    /// <summary>For each input, how many products the bag's stock of it allows.</summary>
    public List<long> numList { get; } = [];

    /// <summary>
    /// The smallest entry of numList, or 0 when nothing can be made.
    /// </summary>
    public long maxNum { get; private set; }

    /// <summary>
    /// Runs from 1 to maxNum while the recipe can be made, and is 0 when it cannot.
    /// </summary>
    public long curNum { get; private set; } = 1;

    public int ConsumeGoldNum { get; private set; }

    /// <summary>The product.</summary>
    public int selectID { get; private set; }

    public override bool Init()
    {
        cosumefirstMaterial = Transform.Find(Slots + "cosumefirstMaterial")?.SceneObject;
        consumeMiddleGoods = Transform.Find(Slots + "consumeMiddleGoods")?.SceneObject;
        consumeSecondMaterial = Transform.Find(Slots + "consumeSecondMaterial")?.SceneObject;
        targetObj = Transform.Find(Slots + "Iconbg")?.SceneObject;
        numLabel = Transform.FindComponent<Label>(NumZone + "numBg/num");
        compoundBtn = Transform.FindComponent<Sprite>("mianUI/compoBtn");
        consumeGoldNumLabel = Transform.FindComponent<Label>("mianUI/consumeMoney/num");
        goalNameLabel = Transform.FindComponent<Label>(Slots + "goodsName");
        showCompoundToggle = Transform.FindComponent<Toggle>("mianUI/showOnlyCompound");
        nonGoodsTipLabel = Transform.Find("nonMaterialTip")?.SceneObject;
        // Needs the parts found above, since it draws the empty state into them.
        Reset();
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        SceneObject.SetActiveScale(true);
        // Removing first keeps a second Open from subscribing twice, which would run the handler
        // twice for each change.
        DelegateManager.UpdatePackageGoods -= OnPackageChanged;
        DelegateManager.UpdatePackageGoods += OnPackageChanged;
        // Assigned and not added, so this handler replaces whatever was registered before.
        DelegateManager.AddCompoundMat = AddMaterial;
        DelegateManager.RemoveCompoundMat = RemoveMaterial;
        role = Player.MainPlayerOrNull;
        nonGoodsTipLabel?.SetActive(false);
        // Has to come before the selected item goes in, because it would wipe that item's recipe.
        // role is set earlier still, as the counts read it.
        Reset();
        if (UIPackage.packageSelectGoods is { } selected)
            DelegateManager.AddCompoundMat?.Invoke(selected);
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        // Keeps a repeated close from clearing the handlers and the package's selection again.
        if (!IsShown)
            return;
        base.Close(showLastWindow, hideBySelf);
        // The object is kept active and is put away through SetActiveScale, which Open reverses.
        SceneObject.SetActive(true);
        SceneObject.SetActiveScale(false);
        DelegateManager.UpdatePackageGoods -= OnPackageChanged;
        DelegateManager.AddCompoundMat = null;
        DelegateManager.RemoveCompoundMat = null;
        UIPackage.packageSelectGoods = null;
        // Also sets the numbers to zero, so the next Open does not start with old ones.
        if (cosumefirstMaterial is { } first)
            RemoveMaterial(first);
    }

    public override void OnDestroy()
    {
        // Covers a panel that is destroyed without a Close, whose handler would otherwise still be
        // called. Removing an absent handler does nothing.
        DelegateManager.UpdatePackageGoods -= OnPackageChanged;
        base.OnDestroy();
    }

    private void AddMaterial(Goods? goods)
    {
        if (goods is null)
            return;
        addinGoods = goods;
        ShowRecipe(goods);
        // Set whether or not ShowRecipe found a recipe, so later bag changes are followed for this
        // material.
        CurAddGoods = goods;
    }

    private void OnPackageChanged(EGoodsChangeType change, Goods goods)
    {
        if (CurAddGoods is not { } material)
            return;
        // A change to any item counts, since the currency and the second material limit the number
        // too. The material is taken out when its stock reaches zero or there is no player.
        if ((role?.GetGoodsNum(material.goodindex) ?? 0) == 0 && cosumefirstMaterial is { } first)
            RemoveMaterial(first);
        else
            ShowRecipe(material);
    }

    private void Reset()
    {
        itemGoods.Clear();
        ForgetInputs();
        foreach (var slot in new[] { cosumefirstMaterial, consumeMiddleGoods, consumeSecondMaterial })
            ShowEmpty(slot);
        ShowEmptyProduct();
        consumeGoldNumLabel?.Text = "0";
        RefreshNumber();
        Tint(false);
    }

    private void ForgetInputs() =>
        (middleGoods, middleData, secondGoods, secondData, targetData) = (null, null, null, null, null);

    private void Tint(bool canCraft) => compoundBtn?.Color = canCraft ? Color.White : Color.Black;

    /// <summary>Shows the number chosen, and what it costs.</summary>
    private void RefreshNumber()
    {
        // maxNum decides and not curNum, which starts at 1 before any recipe is shown. With 3
        // chosen at a cost of 200 each, the labels read 3 and 600.
        numLabel?.Text = maxNum != 0 ? $"{curNum}" : "0";
        consumeGoldNumLabel?.Text = maxNum != 0 ? $"{curNum * ConsumeGoldNum}" : "0";
    }
}
