/*
 * Carries out a click on one of the tooltip's buttons: it sends a message, opens another window or
 * calls a delegate. _OnClick deals with the quantity's plus and minus, then parses the clicked
 * object's name into an EButtonType and gives it to Act, whose result decides whether _OnClick
 * closes the tooltip. A branch that returns false did nothing, closed the tooltip itself or left
 * that to the method it called. The branches work on showgoods, goodsdata and CurType, so
 * ShowGoodsTips has to run before a click. Confirm puts a question in front of an action for the
 * methods that use or wear an item.
 */
using com.proto;
using Kesh.Widgets;

// What the tooltip's buttons do with the item they show.
public partial class UIGoodsTipsNew
{
    private const int BagFullText = 700423;
    /// <summary>
    /// A batch-usable stack of this size or more opens the quantity window; a smaller one goes on
    /// to the ordinary use.
    /// </summary>
    private const int BatchUseAt = 5;
    private const int ForgeFeature = 602001;
    private const int ForgeKind = 6;
    private const int CloseCharacterSubType = 482;
    private const int SkillItemSubType = 213;
    private const int ExpCardSubType = 217;
    private const int PotionKind = 1, ScrollKind = 9;
    /// <summary>
    /// Replaces the ordinary use type in the request when a pearl is used from the main UI or the
    /// worn equipment.
    /// </summary>
    private const int PearlFromWornViews = 4;
    private const int PearlOverflowText = 700809;
    private const int ExpCardClashText = 50000007;
    private const int BattleMapText = 831401;
    private const int SuitSwapText = 701002;
    private const int GuildExchange = 3;
    private const int GetWayArgument = 2;
    private const string OkKey = "1001093", CancelKey = "1001094";

    public override void _OnClick(string name, SceneObject sender)
    {
        base._OnClick(name, sender);
        // These two names are not members of EButtonType, so they must be caught before the parse,
        // which would drop them.
        if (name is "buttonAdd" or "buttonMinus")
        {
            SetQuantity(inputNum + (name == "buttonAdd" ? 1 : -1));
            return;
        }
        if (!Enum.TryParse<EButtonType>(name, out var button))
            return;
        // The buttons that hand an item over need an instance; a row shows them only where nothing could be done.
        if (showgoods is null && button is not (EButtonType.strengthBtn or EButtonType.removeOut or EButtonType.addIn))
            return;
        if (Act(button))
            CloseSelf();
    }

    private void CloseSelf() => Close(false, true);

    /// <returns>Whether the tooltip closes now.</returns>
    private bool Act(EButtonType button)
    {
        // Null gets past _OnClick for strengthBtn, removeOut and addIn, so those three branches
        // must not touch this local; they read goodsdata, selectObj and showgoods instead.
        var goods = showgoods!;
        switch (button)
        {
            case EButtonType.use:
                // UseGoods decides itself when to close, because a locked feature or a battle map
                // leaves the tooltip open.
                UseGoods(goods);
                return false;
            case EButtonType.equipBtn:
                return CheckEquip(goods);
            case EButtonType.unEquipBtn:
                TakeOff(goods);
                return true;
            case EButtonType.dropBtn:
                MsgManager.InstanceOrNull?.ReqUseGoodBackpack(goods, GoodUseType.Drop, 1);
                Log.Info($"丢弃物品：{goods.DisName}");
                return true;
            case EButtonType.strengthBtn:
                // Closed before the next window opens; the false below then keeps _OnClick from
                // closing a second time.
                CloseSelf();
                if (Kind == RuneKind && goodsdata?.s_subType == GuardSlot)
                    UIManager.OpenForgeUI(5, (int)EquipPos.Weapon);
                else
                    UIManager.OpenForgeUI(0, goodsdata?.q_Equiptype ?? 0);
                return false;
            case EButtonType.CompoundBtn:
                CloseSelf();
                // OpenWindow gets only the window's id here, so the item travels through this
                // static member and has to be set first.
                UIPackage.packageSelectGoods = goods;
                UIManager.OpenWindow(UI_ID_ENUM.UI_Compose);
                return false;
            case EButtonType.EquipSplitBtn:
                CloseSelf();
                UIManager.OpenWindow(UI_ID_ENUM.UI_EquipSplit, false, goods);
                return false;
            case EButtonType.putawayBtn:
                return PutAway(goods);
            case EButtonType.sellBtn:
                UIPackage.packageSelectGoods = goods;
                UIPackage.ShowSellOnShop = true;
                UIManager.OpenCharacterUI(MainPlayer, CharacterUIType.Shop, 0, 0);
                return true;
            case EButtonType.get:
                UIManager.OpenWindow(UI_ID_ENUM.UICommonGoto, false, null, goodsdata?.q_id ?? 0, GetWayArgument);
                return true;
            case EButtonType.batchUse:
                UIManager.OpenBuyUI(goods, 1, 1);
                return true;
            case EButtonType.addIn:
                return AddIn(showgoods);
            case EButtonType.removeOut:
                return Raise(DelegateManager.RemoveCompoundMat, selectObj);
            case EButtonType.buyBtn:
                return Raise(DelegateManager.BuyGoods, goods);
            case EButtonType.deposit:
                MoveBetweenBags(goods, fromBag: true);
                return true;
            case EButtonType.pop:
                MoveBetweenBags(goods, fromBag: false);
                return true;
            case EButtonType.exchangeBtn:
                // Sends the chosen quantity, not the whole stack as MoveBetweenBags does.
                ProtobufExtension.Send(new ReqActiveUnionStoreGoodsMessage
                {
                    activType = GuildExchange,
                    GoodList = { new ItemEntry { id = goods.ID, num = inputNum } },
                });
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Without a handler or an argument nothing is called and the result is false, so a click that
    /// nobody can take leaves the tooltip open.
    /// </summary>
    private static bool Raise<T>(Action<T>? handler, T? argument)
    {
        if (handler is null || argument is null)
            return false;
        handler(argument);
        return true;
    }

    /// <summary>
    /// Marks the slot on the local item and sends the same slot, 0 if there is no row. The full-bag
    /// check comes after the send, so it only adds a tip and does not hold the request back.
    /// </summary>
    private void TakeOff(Goods goods)
    {
        var slot = goodsdata?.q_Equiptype ?? 0;
        goods.equipPos = slot;
        ProtobufExtension.Send(new ReqPlayerRemoveEquipMessage { GoodID = goods.ID, BackPackPosIndex = slot });
        Log.Info($"卸下装备!{slot}");
        if (MainPlayer?.PackegIsFull == true)
            UINormalTips.ShowNormalTip(BagFullText);
    }

    /// <summary>
    /// From the auction's own view the item is handed over at once. From the bag the sale page is
    /// opened first and the hand-over waits for OnAuctionSaleMessageBack, which still needs
    /// showgoods after the tooltip has closed.
    /// </summary>
    private bool PutAway(Goods goods)
    {
        switch (CurType)
        {
            case ShowType.SHOW_AUCTION_PUTAWAY:
                return Raise(DelegateManager.PutAwayGoods, goods);
            case ShowType.SHOW_PACKAGE:
                UIManager.OpenAuctionHouseUI(AuctionHouseUIType.SaleUI, "");
                // Assigned rather than added, so a second request replaces the waiting callback
                // instead of queueing another.
                DelegateManager.OnAuctionSaleMessageBack = OnAuctionSaleMessageBack;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Hands the item to the auction's sale page once that page is ready for it.</summary>
    public void OnAuctionSaleMessageBack()
    {
        if (showgoods is { } goods)
            DelegateManager.PutAwayGoods?.Invoke(goods);
        // Cleared after one run, so a later message from the sale page does not put the item up
        // again.
        DelegateManager.OnAuctionSaleMessageBack = null;
        Log.Info($"showgoods == {showgoods?.DisName}");
    }

    // A mail or chat closes the tooltip whether or not it took the item.
    private bool AddIn(Goods? goods)
    {
        switch (CurType)
        {
            case ShowType.SHOW_CHATMAIL:
                if (goods is not null)
                    DelegateManager.AddGoods?.Invoke(goods);
                return true;
            case ShowType.SHOW_CompoundGrid:
                return Raise(DelegateManager.AddCompoundMat, goods);
            default:
                return false;
        }
    }

    /// <summary>
    /// Moves the whole stack. A deposit sends bagType 0 with type 1, a withdrawal bagType 1 with
    /// type 2; the two values must change together.
    /// </summary>
    private static void MoveBetweenBags(Goods goods, bool fromBag) =>
        ProtobufExtension.Send(new ReqBackpackInOutStoreMessage
        {
            bagType = fromBag ? 0 : 1,
            num = goods.Amount,
            goodsId = goods.ID,
            type = fromBag ? 1 : 2,
        });

    /// <summary>Takes the quantity field's text; one that is not a whole number leaves the quantity.</summary>
    public void ValueChange(string text) => SetQuantity(int.TryParse(text, out var number) ? number : inputNum);

    private void SetQuantity(long number)
    {
        // Math.Clamp throws when the lower bound exceeds the upper, so a maximum of 0 is raised to
        // 1. With a maximum of 20, typing 999 gives 20 and typing 0 gives 1, and the field is
        // rewritten to match.
        inputNum = (int)Math.Clamp(number, 1, Math.Max(1, inputMaxValue));
        inputField?.Value = $"{inputNum}";
    }

    /// <summary>
    /// Runs onOk for OK only, then onAnswer for whichever answer came. If the message window does
    /// not exist, no question appears and neither action runs.
    /// </summary>
    private void Confirm(int textId, Action onOk, Action? onAnswer = null) =>
        WindowMessageTips.Instance.OrNull()?.ShowMessageTip(
            LanguageTemplateData.GetString(textId), EMessageBtnType.BTN_OK_CANEL,
            answer =>
            {
                if (answer == EMessageBtnClickType.Click_OK)
                    onOk();
                onAnswer?.Invoke();
            },
            megOk: OkKey, megCanel: CancelKey, alignment: Alignment.Center);
}
