/*
 * Draws one item as a cost, a reward or an empty slot. SetData first wipes the cell through
 * ReturnPool, then looks up the template, draws icon and frame, starts the amount count, sets
 * labels and marks, and wires up input. The template is kept in cfg, which the quality frame and
 * OnClickUI read later; null there means the cell holds no item. BackPool hands the whole object
 * to its pool when the window is done with it.
 */
using Kesh.Widgets;

/// <summary>The cell that shows a cost or a reward, and keeps up with how many of it the player has.</summary>
public partial class UICostItemShow : UIController
{
    /// <summary>
    /// ReturnPool puts this icon on every wiped cell, so a locked slot needs no further drawing.
    /// </summary>
    private const string LockIcon = "Lock";
    private const int LockedPlate = 7;
    private const int FixedHoles = 4;

    public Sprite? spr_frame;
    public Sprite? spr_icon;
    public bool resetNumPosition = true;
    public bool check = true;

    private Sprite? checkSprite;
    private Sprite? exotic;
    private Sprite? isBindSprite;
    private Sprite? shelterSp;
    private Label? lab_name;
    private SceneObject? compareObj;
    private SceneObject? upObj;
    private SceneObject? downObj;
    /// <summary>
    /// The overlay is kept so that ReturnPool can hide it before the cell is used again.
    /// </summary>
    private SceneObject? StarsAndTraits;
    private UIEventSend eventSend = null!;
    private Action<SceneObject, GoodsTemplate, long>? clickCallback;
    private GoodsTemplate? cfg;
    private long ID;

    public override bool Init()
    {
        spr_frame = GetComponent<Sprite>();
        spr_icon = Transform.FindComponent<Sprite>("Sprite_icon");
        lab_num = Transform.FindComponent<Label>("Label_num");
        // Read here, before SetGoodsNum starts to overwrite the label's size.
        defaultFontSize = lab_num?.FontSize ?? 0;
        lab_name = Transform.FindComponent<Label>("Label_name");
        checkSprite = Transform.FindComponent<Sprite>("check");
        exotic = Transform.FindComponent<Sprite>("exotic");
        isBindSprite = Transform.FindComponent<Sprite>("isBind");
        shelterSp = Transform.FindComponent<Sprite>("shelter");
        compareObj = Transform.Find("compare")?.SceneObject;
        upObj = Transform.Find("compare/upArow")?.SceneObject;
        downObj = Transform.Find("compare/downArow")?.SceneObject;
        eventSend = SceneObject.GetAddComponent<UIEventSend>();
        return base.Init();
    }

    /// <param name="modelId">The item; 0 for an empty slot.</param>
    /// <param name="isEnabled">Whether the cell takes clicks.</param>
    /// <param name="showMaste">Whether to mark an item that has a fixed set of gem holes.</param>
    public void SetData(
        int modelId = 0, bool showNum = false, int needNum = 0, long rewardNum = 0, bool onlyShowNeedNum = false,
        bool showName = false, ScrollView? scroll = null, bool isEnabled = false, bool showEffect = true,
        bool showMaste = false, bool isFixedColor = false, float eScale = 1,
        Action<SceneObject, GoodsTemplate, long>? clickCallback = null, long ID = 0, bool isBind = false,
        bool islock = false, bool circleQuality = false)
    {
        // Cells are reused, so the previous item's mode, texts and marks must go before the new
        // ones are drawn.
        ReturnPool();
        spr_frame?.Color = Helper.GetNameColorByQuality(0);
        if (modelId == 0)
        {
            // Input is left as it was, but cfg is null after the wipe, so a click does nothing.
            ShowEmptySlot(islock, circleQuality);
            return;
        }
        (this.ID, cfg) = (ID, GoodsTemplateData.Find(modelId));
        // An unknown id leaves the wiped cell with its lock icon and without an item to click.
        if (cfg is not { } item)
        {
            Log.Error($"有物品缺失，物品ID为 {modelId}");
            return;
        }

        ShowItem(item, circleQuality, showEffect);
        // An amount is counted for a stackable item whose number is asked for, for a cost, and for
        // currency. Equipment that does not stack, with needNum 0, keeps the empty text from
        // ReturnPool.
        if ((showNum && item.s_overlay > 1) || needNum > 0 || item.Type == Goods.CurrencyType)
            StartCounting(item, needNum, rewardNum, onlyShowNeedNum);
        // Must follow StartCounting, whose red for a shortage isFixedColor replaces with white.
        ShowLabels(item, showNum, showName, isFixedColor);
        // Marks an item with no random holes whose hole set has at least four parts: a set of four
        // is marked, a set of three is not.
        exotic?.SceneObject.SetActiveScale(
            showMaste && item.q_random_hole == 0 && item.q_hole_set.Parts(',').Length >= FixedHoles);
        // A cost gets no occupation mark; ReturnPool has already hidden any earlier one.
        if (needNum == 0)
            UIGoodsItem.ShowJobMark(shelterSp, item);
        isBindSprite?.SceneObject.SetActiveScale(isBind);
        TakeInput(scroll, isEnabled, clickCallback);
        // Comes last, because showing the cell can run OnEnable, which refreshes the amount from
        // the fields set above.
        SceneObject.SetActiveScale(true);
    }

    /// <summary>Empties the cell.</summary>
    public void ReturnPool()
    {
        // SetData may reach a cell whose widgets have not been looked up yet.
        TryInit();
        (cfg, showType, outSideSet) = (null, AmountMode.None, false);
        ShowIcon(LockIcon);
        // Effects are hidden, not destroyed, so SetItemEffect can find one by name and show it
        // again.
        foreach (var effect in spr_icon?.Transform.ToArray() ?? [])
            effect.SceneObject.SetActiveScale(false);
        lab_name?.Text = "";
        lab_num?.Text = "";
        lab_num?.Color = Color.White;
        // The flag goes back to true although the tick itself is hidden below, so the two can
        // differ until SetCheck is called.
        if (checkSprite is not null)
            check = true;
        SceneObject?[] marks =
            [checkSprite?.SceneObject, shelterSp?.SceneObject, isBindSprite?.SceneObject, StarsAndTraits, compareObj];
        foreach (var mark in marks)
            mark.SetActiveScale(false);
    }

    public void BackPool(SceneObject? root, bool destroySelf = false)
    {
        // A cell that is itself the root stays in place unless destroySelf asks for its removal.
        if (root == SceneObject && !destroySelf)
            return;
        // The pool is found by the object's name, so a renamed cell is destroyed instead of
        // reused.
        if (PoolManager.Instance.GetPool(SceneObject.Name) is { } pool)
            pool.BackPool(SceneObject);
        else
            SceneObject.DestroyLater();
    }

    /// <summary>
    /// Returns the new state, or false without touching the flag when the cell has no tick.
    /// </summary>
    public bool SetCheck(bool check)
    {
        if (checkSprite is null)
            return false;
        checkSprite.SceneObject.SetActiveScale(check);
        return this.check = check;
    }

    /// <summary>Toggles the tick.</summary>
    public bool SetCheck() => SetCheck(!(checkSprite?.SceneObject).IsActiveSelf());

    /// <summary>
    /// Changes the flag alone; the tick keeps its look.
    /// </summary>
    public void SetChekValue(bool check) => this.check = check;

    /// <summary>Shows by an arrow whether equipment is better or worse than what is worn in its place.</summary>
    public void SetCompare(Goods? goods)
    {
        // Call after SetData, which hides the arrows' parent. For anything but equipment they stay
        // hidden.
        if (goods?.GoodsBaseInfo is not { Type: Goods.EquipmentType } item)
            return;
        var worn = Player.MainPlayer.GetEquip((EquipPos)item.q_Equiptype);
        // With nothing worn in that place the left side is null, which differs from any
        // occupation, so no comparison is shown.
        if (worn?.GoodsBaseInfo?.s_job != item.s_job)
            return;
        var gain = Helper.Instance.CompareEquipFight(goods, worn);
        // An equal strength shows neither arrow.
        upObj.SetActiveScale(gain > 0);
        downObj.SetActiveScale(gain < 0);
        compareObj.SetActiveScale(true);
    }

    /// <summary>
    /// A round frame is one sprite tinted by quality; a square one has a sprite for each quality
    /// and must stay white. Quality is read from cfg, so cfg has to be set first; without it, 0 is
    /// used.
    /// </summary>
    public virtual void SetSpriteByQuality(bool isCircle)
    {
        var quality = cfg?.s_quality ?? 0;
        spr_frame?.SpriteName = isCircle ? "yuan_b" : GetSpriteByQuality(quality);
        spr_frame?.Color = isCircle ? Helper.GetNameColorByQuality(quality) : Color.White;
    }

    public string GetSpriteByQuality(int quality) => Helper.GetIconBgNameByQuality(quality);

    protected internal override void OnClickUI()
    {
        const ShowType Mode = ShowType.SHOW_STRENGHTHEN;
        if (cfg is null)
            return;
        // The window's own handler replaces the tooltip. Otherwise an item the player holds under
        // this ID opens with its own data, and one not held opens from the template.
        if (clickCallback is not null)
            clickCallback(SceneObject, cfg, ID);
        else if (Player.MainPlayer.GetGoods(ID) is { } owned)
            UIManager.Instance.ShowGoodsTips(owned, Mode, UIGoodsItem.InstanceTip, null, 0, null);
        else
            UIManager.Instance.ShowGoodsTips(cfg, Mode, UIGoodsItem.TemplateTip, null, 0, null);
    }

    private void ShowEmptySlot(bool isLocked, bool isCircle)
    {
        spr_frame?.SpriteName = isCircle ? GoodsManager.GetTipsGoodsPlateName(LockedPlate) : GetSpriteByQuality(0);
        // Only a square, unlocked slot goes blank; the other slots keep the lock icon from
        // ReturnPool.
        if (!isCircle && !isLocked)
            ShowIcon("");
    }

    private void ShowItem(GoodsTemplate item, bool isCircle, bool showEffect)
    {
        SetSpriteByQuality(isCircle);
        ShowIcon(item.c_icon);
        StarsAndTraits = UIGoodsItem.SetStarsAndTraits(spr_icon?.Transform, item.s_stars, item.s_steps);
        if (showEffect && spr_icon is not null)
            Helper.Instance.SetItemEffect(spr_icon, item.q_showeffect);
    }

    private void ShowIcon(string name)
    {
        spr_icon?.SpriteName = name;
        spr_icon?.MakePixelPerfect();
    }

    private void ShowLabels(GoodsTemplate item, bool showNum, bool showName, bool isFixedColor)
    {
        lab_num?.SceneObject.SetActiveScale(showNum);
        if (isFixedColor)
            lab_num?.Color = Color.White;
        ChangeLabelPostion(showNum, showName);
        lab_name?.SceneObject.SetActiveScale(showName);
        if (showName)
            UIGoodsItem.ShowName(lab_name, item.DisplayName, item.s_quality);
    }

    private void TakeInput(ScrollView? scroll, bool takesClicks, Action<SceneObject, GoodsTemplate, long>? onClick)
    {
        // Without a scroll view, dragging keeps its earlier target.
        if (scroll.Exists())
            GetComponent<DragToScroll>()?.ScrollView = scroll;
        GetComponent<BoxCollider>()?.Enabled = takesClicks;
        // A controller that still exists keeps receiving the events; the cell takes over only when
        // there is none.
        eventSend.uiController = eventSend.uiController.OrNull() ?? this;
        // Assigned even when null, so that a reused cell drops its previous handler.
        clickCallback = onClick;
    }
}
