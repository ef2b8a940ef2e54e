/*
 * Decides, from the ShowType, which buttons the tooltip offers, where it stands and whether the
 * worn item appears beside it. The instance overload of ShowGoodsTips stores item and row, feeds
 * InstanceButtons to SetButtonShow and then calls ShowPane; the row overload takes its buttons
 * from RowButtons and sets only the comparison flag. Both lists fall back on SharedButtons for
 * views that treat an instance and a row alike. The lists are lazy iterators, and some show
 * equipState while they are read, so the fields they use must be set, and equipState hidden,
 * beforehand.
 */
using static UIGoodsTipsNew.EButtonType;

// Which buttons the tooltip offers, by where the item was tapped, and where the window and its pane stand.
public partial class UIGoodsTipsNew
{
    /// <summary>The buttons; each name is also the name of its object in the button column.</summary>
    public enum EButtonType
    {
        /// <summary>
        /// Renaming a member breaks both directions: SetButtonShow matches these names against the
        /// column's children, and _OnClick parses a clicked child's name back into the enum.
        /// </summary>
        equipBtn,
        unEquipBtn,
        use,
        strengthBtn,
        CompoundBtn,
        EquipSplitBtn,
        smeltBtn,
        putawayBtn,
        addIn,
        sellBtn,
        flauntBtn,
        get,
        dropBtn,
        buyBtn,
        batchUse,
        removeOut,
        deposit,
        pop,
        exchangeBtn,
    }

    private const int AuctionFeature = 306007;
    private const int StrengthenFeature = 220;
    private const int GuardSlot = 706;
    private const int RuneKind = 10;
    /// <summary>
    /// Slots whose worn item is not offered strengthening in the SHOW_EQUIP view.
    /// </summary>
    private const int WeddingRing = 315, BabySlot = 314;
    private const int ButtonHeight = 60, ButtonMargin = 32;
    private const float LeftX = 260, RightX = -340, RowRightX = -230;
    private static readonly Vector3 CompoundMiddlePlace = new(-360, 0, -550);

    /// <summary>Accepts an instance: its buttons, its pane and the side it stands on.</summary>
    public void ShowGoodsTips(Goods goods, ShowType showType)
    {
        // Hidden first, because reading the button list below may show it again for a worn item.
        Show(equipState, false);
        Place(goodsInfo, left ? LeftX : RightX, 0);
        // An item without a row stops here: the pane has been placed, but the stored item and the
        // buttons stay as they were.
        if (goods.GoodsBaseInfo is not { } row)
            return;
        // Reset before ShowPane, which sets it again when there is a worn item to compare with.
        bComper = false;
        (showgoods, goodsdata) = (goods, row);
        // Must precede InstanceButtons, which offers the get button only if this list has entries.
        CommonGotoList = CommonGotoTemplateData.GetCommonGotos(row.q_id);
        curType = showType;
        // The spread runs the iterator to its end here, including its calls that show equipState.
        SetButtonShow([.. InstanceButtons(goods, row, showType).Select(button => button.ToString())]);
        ShowPane(goods, row, showType);
        boundLabel?.Text = Text(goods.bBind ? BoundText : UnboundText);
        Show(tradeMark, goods.bBind);
        // Assigned last, so whatever reads the view from now on finds the item, its buttons and
        // its pane already in place.
        CurType = showType;
    }

    /// <summary>Accepts a configuration row: its buttons and the side it stands on.</summary>
    public void ShowGoodsTips(GoodsTemplate? row, ShowType showType, int time)
    {
        base.Open();
        // Empties the column up front, so a null row, which returns early below, does not keep the
        // buttons of the item before.
        SetButtonShow([]);
        Place(goodsInfo, left ? LeftX : RowRightX, 0);
        Show(equipState, false);
        bComper = false;
        shoplasttime = time * 60;
        goodsdata = row;
        CommonGotoList = row is null ? null : CommonGotoTemplateData.GetCommonGotos(row.q_id);
        curType = showType;
        // A null row has reset the fields by now, but the object is not activated and CurType
        // keeps its value.
        if (row is null)
            return;
        SetButtonShow([.. RowButtons(row, showType).Select(button => button.ToString())]);
        // Either shop view counts, but only for equipment whose slot is taken. This raises the
        // flag alone; the comparison pane is not filled here.
        if (showType is ShowType.SHOW_MALL or ShowType.SHOW_SHOP && Kind == EquipmentKind
            && MainPlayer?.GetEquip((EquipPos)row.q_Equiptype) is not null)
            bComper = true;
        if (showType == ShowType.SHOW_CompoundMiddle)
            Transform.LocalPosition = CompoundMiddlePlace;
        SceneObject.SetActive(true);
        CurType = showType;
        boundLabel?.Text = Text(UnboundText);
        Show(tradeMark, false);
    }

    /// <summary>Shows exactly the named buttons, in the column's own order, on a background that fits them.</summary>
    public void SetButtonShow(string[] names)
    {
        // In these two modes the column is hidden and the names are dropped.
        if (opentype is InstanceOnly or RowOnly)
        {
            Scale(buttonBackground?.SceneObject, false);
            Scale(buttonGrid?.Transform, false);
            return;
        }
        ShowButtonList.AddRange(names);
        var shown = 0;
        // Counts matching children rather than names, so a name without an object in the column
        // does not lengthen the background.
        foreach (var button in buttonGrid?.Transform.ToList() ?? [])
        {
            var offered = ShowButtonList.Contains(button.Name);
            button.SceneObject.SetActiveScale(offered);
            shown += offered ? 1 : 0;
        }
        Scale(buttonBackground?.SceneObject, shown > 0);
        // Three buttons give 3 * 60 + 32 = 212. With none the height would be 32, but the
        // background is scaled away.
        buttonBackground?.Height = shown * ButtonHeight + ButtonMargin;
        // Runs after the children are switched, so the grid is laid out for the new selection.
        buttonGrid?.Reposition();
        Scale(buttonGrid?.Transform, shown > 0);
        ShowButtonList.Clear();
    }

    /// <summary>
    /// The order of the yields does not matter, since SetButtonShow keeps the column's order.
    /// Conditions within a view are independent, so one item can collect several buttons.
    /// </summary>
    private IEnumerable<EButtonType> InstanceButtons(Goods goods, GoodsTemplate row, ShowType showType)
    {
        var pearl = row.q_Equiptype == PearlSlot;
        // In the bag a pearl in state 2 is offered for use; in any other state it is offered for
        // wearing, even if q_equip is not 1.
        var fullPearl = goods.ExperiencePearState == 2;
        switch (showType)
        {
            case ShowType.SHOW_PACKAGE:
                // The two excluded subtypes get no use button even when q_use is 1.
                if ((row.q_use == 1 || (pearl && fullPearl)) && row.s_subType is not (1104 or 503))
                    yield return use;
                if (row.s_discard == 0)
                    yield return dropBtn;
                if (row.q_equip == 1 || (pearl && !fullPearl))
                    yield return equipBtn;
                if (row.q_compound == 1)
                    yield return CompoundBtn;
                if (Kind == RuneKind && row.s_subType == GuardSlot)
                    yield return strengthBtn;
                // All four must hold: the auction feature is available, the row has an auction
                // type, the item is unbound and IsCdTime is false.
                if (GameApp.Account.FunctionCanUse(AuctionFeature, false) && row.q_auctionType != 0 && !goods.bBind
                    && !goods.IsCdTime)
                    yield return putawayBtn;
                // Needs both the row's permission and something in this instance to split off.
                if (goods.Stuffinfos.Count > 0 && row.q_splitandresolve == 1)
                    yield return EquipSplitBtn;
                if (row.s_sell == 1)
                    yield return sellBtn;
                if (CommonGotoList is { Count: > 0 })
                    yield return get;
                break;
            // A narrower set than the bag's: no use, auction or sell button, and the pearl rule
            // does not apply.
            case ShowType.SHOW_ArmourPACKAGE:
                if (row.s_discard == 0)
                    yield return dropBtn;
                if (row.q_equip == 1)
                    yield return equipBtn;
                if (row.q_compound == 1)
                    yield return CompoundBtn;
                if (goods.Stuffinfos.Count > 0 && row.q_splitandresolve == 1)
                    yield return EquipSplitBtn;
                if (CommonGotoList is { Count: > 0 })
                    yield return get;
                break;
            case ShowType.SHOW_Armour:
                Show(equipState, true);
                // Offered without looking at q_compound, unlike in the two bag views.
                yield return CompoundBtn;
                break;
            default:
                foreach (var button in SharedButtons(row, showType))
                    yield return button;
                break;
        }
    }

    /// <summary>
    /// These three views belong to InstanceButtons, so a bare row gets nothing in them.
    /// </summary>
    private IEnumerable<EButtonType> RowButtons(GoodsTemplate row, ShowType showType) =>
        showType is ShowType.SHOW_PACKAGE or ShowType.SHOW_ArmourPACKAGE or ShowType.SHOW_Armour
            ? []
            : SharedButtons(row, showType);

    /// <summary>The buttons that an instance and a row are offered alike.</summary>
    private IEnumerable<EButtonType> SharedButtons(GoodsTemplate row, ShowType showType)
    {
        // A view without a case, such as SHOW_MALL, yields nothing, and SetButtonShow then hides
        // the column.
        switch (showType)
        {
            case ShowType.SHOW_EQUIP:
                Show(equipState, true);
                yield return unEquipBtn;
                if (row.q_Equiptype is not (BabySlot or WeddingRing)
                    && GameApp.Account.FunctionCanUse(StrengthenFeature, false))
                    yield return strengthBtn;
                break;
            case ShowType.SHOW_MAIN_UI:
                Show(equipState, true);
                // In the main UI a pearl can be used or taken off; any other item gets only
                // strengthening, with no feature check at this point.
                if (row.q_Equiptype == PearlSlot)
                {
                    yield return use;
                    yield return unEquipBtn;
                }
                else
                {
                    yield return strengthBtn;
                }
                break;
            case ShowType.SHOW_CompoundGrid or ShowType.SHOW_CHATMAIL:
                yield return addIn;
                break;
            case ShowType.SHOW_CompoundMaterial:
                yield return removeOut;
                break;
            case ShowType.Show_AUTOFIGHTMED:
                yield return use;
                break;
            case ShowType.SHOW_AUCTION_PUTAWAY:
                yield return putawayBtn;
                break;
            case ShowType.SHOW_AUCTION_BUY:
                yield return buyBtn;
                break;
            case ShowType.Show_Inventory:
                yield return pop;
                break;
            case ShowType.Show_Inventory_Package:
                yield return deposit;
                break;
            case ShowType.Show_ClansmaEntrepot:
                yield return exchangeBtn;
                break;
        }
    }

    /// <summary>Puts the item worn in the same slot beside an instance that could replace it.</summary>
    private void ShowPane(Goods goods, GoodsTemplate row, ShowType showType)
    {
        // Null if there is no player or the slot is empty; both cases below then skip the
        // comparison.
        var worn = MainPlayer?.GetEquip((EquipPos)row.q_Equiptype);
        switch (showType)
        {
            case ShowType.SHOW_PACKAGE or ShowType.SHOW_ArmourPACKAGE
                when Kind is EquipmentKind or 7 || row.s_type == ArmourType:
                if (worn is null)
                {
                    // The pane may still be up from an earlier item, so an empty slot has to hide
                    // it.
                    Show(Comper?.SceneObject, false);
                    break;
                }
                isShowStar = false;
                Comper?.ShowComper(worn);
                // Only the bag views get the better and worse marks; the case below shows the worn
                // item without them.
                AttCompare(worn, goods);
                bComper = true;
                // Overrides the side chosen in ShowGoodsTips, so that the two panes fit next to
                // each other.
                Place(goodsInfo, 195, 0);
                Place(Comper?.Transform, -222, 0);
                Show(Comper?.SceneObject, true);
                break;
            // The guild warehouse compares only when the role's job equals the row's; the other
            // three views pass the guard on its first half.
            case ShowType.SHOW_COMPER or ShowType.SHOW_OTHER or ShowType.SHOW_Auction
                or ShowType.Show_ClansmaEntrepot when showType != ShowType.Show_ClansmaEntrepot
                    || role?.Job == row.s_job:
                if (Kind != EquipmentKind || worn is null)
                    break;
                isShowStar = false;
                Comper?.ShowComper(worn);
                bComper = true;
                Place(goodsInfo, 193, 0);
                Place(Comper?.Transform, -223, 0);
                break;
            case ShowType.SHOW_CompoundMiddle:
                Transform.LocalPosition = CompoundMiddlePlace;
                break;
        }
    }
}
