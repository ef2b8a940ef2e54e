/*
 * Uses or wears the item shown. UseGoods tries the special routes in a fixed order, and only an
 * item that none of them takes reaches SendUse, which builds one request and passes it to the
 * sender for its sort of item. Wearing goes through CheckEquip, which may ask first, to
 * Btn1PackageClick. These methods close the tooltip themselves, which is why Act returns no wish
 * to close for either button.
 */
using com.proto;

// Using and wearing the item shown.
public partial class UIGoodsTipsNew
{
    private void UseGoods(Goods goods)
    {
        Log.Info($"使用物品：{goods.DisName}");
        if (goodsdata is not { } row)
            return;
        // Checked first, so a large stack never reaches the quick links. With BatchUseAt at 5, a
        // stack of 5 opens the window with 5 as its last argument, while 4 goes on to the next
        // test.
        if (row.s_batchUse == 1 && goods.Amount >= BatchUseAt)
        {
            UIManager.OpenBuyUI(goods, 1, (int)goods.Amount);
            CloseSelf();
        }
        else if (GoodsManager.Instance.QuickLinkUI(row))
        {
            CloseSelf();
        }
        else if (CurType == ShowType.Show_AUTOFIGHTMED)
        {
            DelegateManager.CheckTableGoods?.Invoke(goods);
            CloseSelf();
        }
        else if (Kind == ForgeKind)
        {
            // A locked feature leaves the tooltip open and sends nothing.
            if (!GameApp.Account.FunctionCanUse(ForgeFeature, true))
                return;
            UIManager.OpenForgeUI(1, (int)EquipPos.Weapon);
            CloseSelf();
        }
        else if (row.s_subType == CloseCharacterSubType)
        {
            CloseSelf();
            UIManager.CloseWindow(UI_ID_ENUM.UICharacter, true, false);
        }
        else
        {
            SendUse(goods, row);
        }
    }

    private void SendUse(Goods goods, GoodsTemplate row)
    {
        var request = new ReqUseGoodBackpackMessage
        {
            useType = (int)GoodUseType.Use,
            gID = goods.ID,
            gridId = goods.packegpos,
            modeID = goods.goodindex,
            count = 1,
        };
        if (row.q_Equiptype == PearlSlot)
            UsePearl(goods, request);
        else if (row.s_subType == SkillItemSubType)
            UseSkillItem(row, request);
        else if (row.s_subType == ExpCardSubType)
            UseExpCard(row, request);
        else
            UsePlain(row, request);
    }

    private void UsePearl(Goods goods, ReqUseGoodBackpackMessage request)
    {
        if (CurType is ShowType.SHOW_MAIN_UI or ShowType.SHOW_EQUIP)
            request.useType = PearlFromWornViews;
        // Only an owner at the maximum level is asked. If the next level needs 1000 and 900 are
        // there, 100 are left, so a pearl of 500 overflows. The cast to long keeps the subtraction
        // from wrapping.
        var overflows = role is { } owner && owner.Level >= owner.MaxLevel
            && (long)owner.GetNextLvNeedExp() - owner.Exp < goods.experiencePearlExp;
        if (overflows)
            Confirm(PearlOverflowText, () => ProtobufExtension.Send(request));
        else
            ProtobufExtension.Send(request);
        // Closes without waiting for the answer; the callback holds the request and can still send
        // it.
        CloseSelf();
    }

    private void UseSkillItem(GoodsTemplate row, ReqUseGoodBackpackMessage request)
    {
        // Needs at least two parts: "12_3" gives skill 12 at level 3, while "12" alone only logs
        // the warning.
        if (row.q_skill_id.Split('_') is [var id, var level, ..])
        {
            if (SkillTemplateData.GetTemplate(id.ToIntOrZero(), level.ToIntOrZero()) is { } skill)
            {
                // The request leaves only from this callback, once there is a target to add; until
                // then nothing is sent.
                MainPlayer?.UseSkill(skill, target =>
                {
                    request.targetID.Add(target.ID);
                    ProtobufExtension.Send(request);
                });
            }
        }
        else
        {
            Log.Warning("该物品未配置技能！");
        }
        CloseSelf();
    }

    private void UseExpCard(GoodsTemplate row, ReqUseGoodBackpackMessage request)
    {
        // A clash is a running buff whose grade is listed in expCards but whose id differs from
        // this card's, so repeating the same card asks nothing.
        var clash = MainPlayer?.Buffs.Values.Any(buff => buff.buffData is { } data
            && expCards.Contains(data.q_buffID_grade) && data.q_buff_id != row.buffID) == true;
        if (clash)
        {
            Confirm(ExpCardClashText, () => ProtobufExtension.Send(request));
            // Unlike the pearl, the tooltip stays open behind the question.
            return;
        }
        ProtobufExtension.Send(request);
        CloseSelf();
    }

    private void UsePlain(GoodsTemplate row, ReqUseGoodBackpackMessage request)
    {
        var sound = Kind switch { PotionKind => "goods_yaoshui_02", ScrollKind => "goods_juanzhou", _ => null };
        if (sound is not null)
            SoundManager.InstanceOrNull?.Play2DSound(sound);
        // On a battle map the player gets a tip, nothing is sent and the tooltip stays open.
        if (SceneManager.InstanceOrNull?.CurMapType == MapType.BATTLE)
        {
            UINormalTips.ShowNormalTip(BattleMapText);
            return;
        }
        ProtobufExtension.Send(request);
        CloseSelf();
    }

    /// <returns>Whether the tooltip closes now.</returns>
    private bool CheckEquip(Goods goods)
    {
        var row = goodsdata;
        var worn = row is null ? null : role?.GetEquip((EquipPos)row.q_Equiptype);
        // The question is only for replacing a worn suit piece of the same step with an item that
        // has suit types itself. Everything else, armour included, is worn without asking.
        if (row is null || IsArmour || row.suitTypeList.Count == 0 || worn is null || worn.suitType == 0
            || worn.GoodsBaseInfo?.s_steps != row.s_steps)
        {
            Btn1PackageClick();
            return false;
        }
        // OK wears the item and closes the tooltip; cancelling leaves it open. Either answer
        // closes the message window afterwards.
        Confirm(SuitSwapText, Btn1PackageClick, () => UIManager.CloseWindow(UI_ID_ENUM.UIMessageTip, true, false));
        return false;
    }

    /// <summary>Asks to wear the item, when it lies in a bag.</summary>
    public void Btn1PackageClick()
    {
        // From any other view no request is sent and the tooltip just closes.
        if (showgoods is { } goods && CurType is ShowType.SHOW_PACKAGE or ShowType.SHOW_ArmourPACKAGE)
        {
            MsgManager.InstanceOrNull?.ReqUseGoodBackpack(goods, GoodUseType.EquipMent, 1);
            var line = CurType == ShowType.SHOW_PACKAGE ? "第一次装备物品!" : "第一次装备战甲物品!";
            Log.Info($"{line}{goods.ID}");
            SoundManager.InstanceOrNull?.Play2DSound("goods_zhuangbei_02");
        }
        CloseSelf();
    }
}
