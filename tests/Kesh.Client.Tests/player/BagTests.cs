/*
 * Checks the player's bag and what hangs on it: money, slots, worn equipment, expiry, cool-downs
 * and the potions used or bought when health runs low. The constructor loads four item templates
 * that the tests share. Most tests put items in through Give, then call the handlers a server
 * message would reach and compare the bag's list, its index by template and its index by slot.
 * Where announcements matter, an Ear component records the messages sent to the windows in their
 * order.
 */
using ReqShopBuyMessage = com.proto.ReqShopBuyMessage;
using ReqUseGoodBackpackMessage = com.proto.ReqUseGoodBackpackMessage;

namespace Kesh.Client.Tests;

public sealed class BagTests : PlayerTest
{
    private const int Potion = 10, Elixir = 11, Blade = 20, Unlisted = 30, Coins = 1103001;

    /// <summary>
    /// Potion and Elixir have the same group number and a cool-down of 2500 milliseconds, so using
    /// one holds the other back. Blade has an existence time, which puts it on the expiry watch
    /// when worn, and Coins count as money.
    /// </summary>
    public BagTests() => new GoodsTemplateData().Load(
        new() { q_id = Potion, q_goodusecd = 2500, q_leixingshijian = 1 },
        new() { q_id = Elixir, q_goodusecd = 2500, q_leixingshijian = 1 },
        new() { q_id = Blade, q_existtime = 1, c_artModelid = Sword },
        new() { q_id = Coins, c_backpack_display = 1 });

    [Fact]
    public void Money_takes_no_slot_and_is_counted_until_its_last_stack_goes()
    {
        Me.MaxPackegItem = 2;
        var purse = Give(1, Coins, 30);
        Give(2, Coins, 12);
        Give(3, Potion);
        // The two stacks add up to 42, and only the potion takes one of the two slots.
        Assert.Equal((42, 1, false), (Me.pMoney, Me.GetPackGoodsNum(), Me.PackegIsFull));

        Me.DeletePackegGoods(2);
        // The index by template must pass to the stack that remains, or the money would be lost
        // with the stack deleted.
        Assert.Equal((30, purse.ID), (Me.pMoney, Me.PackegGoodsDic[Coins].ID));
        Me.DeletePackegGoods(1);
        Assert.Equal(0, Me.pMoney);
    }

    [Fact]
    public void Slots_are_counted_up_to_those_unlocked_and_misplaced_or_unknown_items_are_reported()
    {
        // Errors have to be announced before they occur. Item 2 lands on a slot already taken,
        // slots 2 and -1 lie outside the unlocked 0 and 1, and template 30 is not in the tables.
        ExpectError("位置重复");
        ExpectError("位置错误");
        ExpectError("找不到物品ID：" + Unlisted);
        Me.MaxPackegItem = 2;
        Give(1, Potion, slot: 0);
        Give(2, Elixir, slot: 0);
        Give(3, Potion, slot: 2);
        Give(4, Potion, slot: -1);
        Give(5, Unlisted, slot: 1);

        Assert.Equal((2, true), (Me.GetPackGoodsNum(), Me.PackegIsFull));
        Assert.Equal([(0, 1L)], Me.packagePosGoods.Select(pair => (pair.Key, pair.Value.ID)));
        // An item that the tables do not know stays in the list, but neither indexes nor counts as money.
        Assert.Equal((false, 0), (Me.PackegGoodsDic.ContainsKey(Unlisted), Me.GetPlayerCurrency(Unlisted)));
        // With no slots unlocked the bag does not count as full, although it holds items.
        Me.MaxPackegItem = 0;
        Assert.False(Me.PackegIsFull);
    }

    [Fact]
    public void A_list_moves_the_stacks_it_names_and_a_stack_given_again_takes_only_its_new_amount()
    {
        var ear = Listen();
        var potion = Give(1, Potion, 3, slot: 3);
        potion.isShowNewIcon = true;
        Me.ProtoBuf_DeserializePackeg(new()
        {
            MaxStorageNumber = 5,
            GoodList =
            {
                new() { id = 1, modelId = Potion, count = 1, gridId = 4 },
                new() { id = 2, modelId = Elixir, count = 1, gridId = 0 },
            },
        });
        // A stack already held takes only its new slot from the list, not the list's count.
        Assert.Equal(
            [(2L, 0, false, 1L), (1L, 4, false, 3L)],
            Me.PackegGoods.Select(goods => (goods.ID, goods.packegpos, goods.isShowNewIcon, goods.m_dwAmount)));
        Me.ProtoBuf_DeserializeInventory(new() { GoodList = { new() { id = 5, modelId = Potion, count = 1 } } });
        Assert.Equal([5L], Me.InventoryGoods.Select(goods => goods.ID));

        ear.Heard.Clear();
        var again = new Goods { ID = 1, goodindex = Potion, m_dwAmount = 9 };
        Me.AddPackegGoods(again);
        // The amount goes into the object already held; the new object with the same ID is not
        // added beside it.
        Assert.Equal((2, 9L), (Me.PackegGoods.Count, potion.m_dwAmount));
        Me.ChangeGoodsNum(1, 4);
        Me.ChangeGoodsNum(99, 4);
        Give(3, Coins, 5);
        Me.ChangeGoodsNum(3, 8);
        // The unknown ID 99 leaves no trace, and only the coins bring an announcement of money.
        Assert.Equal(["1 added", "1 added", "3 added", "3 added", "money"], ear.Heard);
        Assert.Equal((4L, 8L), (potion.m_dwAmount, Me.pMoney));

        // The offer to put an item on goes with the item.
        Scenery.Place(new GoodsManager()).quickEquipCache[1] = potion;
        List<long> withdrawn = [];
        // Assigned and not added, so this handler takes the place of whatever was there. The coins
        // were never offered, so deleting them withdraws nothing.
        DelegateManager.ClearDeletedEquip = withdrawn.Add;
        Me.DeletePackegGoods(1);
        Me.DeletePackegGoods(3);
        Assert.Equal([1L], withdrawn);
    }

    [Fact]
    public void Only_a_list_that_says_when_the_next_slot_unlocks_sets_it_and_any_list_clears_it_once_past()
    {
        var items = Scenery.Place(new GoodsManager());
        (GameApp.ServerTime, Me.nUnlockRemainTime) = (100_000, 150);

        // Without the type the list sets the slots but leaves the 150 alone. With type 1 the
        // 900,000 milliseconds become 900 seconds.
        items.GetPackegGoods(new() { MaxStorageNumber = 30, UnlockRemainTime = 900_000 });
        Assert.Equal((30, 150), (Me.MaxPackegItem, Me.nUnlockRemainTime));
        items.GetPackegGoods(new() { MaxStorageNumber = 30, UnlockRemainTime = 900_000, type = 1 });
        Assert.Equal(900, Me.nUnlockRemainTime);

        // The server's time now reaches the 900 seconds stored, so even a list without the type
        // clears them, and its own later time is not taken over. A list of type 1 whose time is
        // already past gives 0 too.
        GameApp.ServerTime = 900_000;
        items.GetPackegGoods(new() { MaxStorageNumber = 30, UnlockRemainTime = 2_000_000 });
        Assert.Equal(0, Me.nUnlockRemainTime);
        items.GetPackegGoods(new() { MaxStorageNumber = 30, UnlockRemainTime = 600_000, type = 1 });
        Assert.Equal(0, Me.nUnlockRemainTime);
    }

    [Fact]
    public void A_swap_and_a_removal_keep_the_bag_the_hand_and_the_expiry_watch_in_step()
    {
        const int hand = (int)EquipPos.Weapon;
        var watched = Scenery.Place(new GoodsManager()).goodsList;
        var (old, fresh) = (Give(1, Blade), Give(2, Blade));

        Me.ChangeEquipment(new() { Status = 1, EquipID = 1, EquipPosType = hand });
        var ear = Listen();
        // Status 2 swaps: the new blade leaves the bag for the hand, and the old one goes back
        // into the slot the message names, 7.
        Me.ChangeEquipment(new() { Status = 2, EquipID = 2, EquipPosType = hand, AddBackPackPos = 7 });
        Assert.Equal((fresh, 7), (Me.GetEquip(EquipPos.Weapon), old.packegpos));
        Assert.Equal(["2 added", "2 removed", "1 added", $"{hand} replaced"], ear.Heard);
        // Items compare as equal whatever they are, so their ids are compared.
        Assert.Equal([old.ID], Me.PackegGoods.Select(goods => goods.ID));
        // Only the blade in the hand is watched for expiry; the old one left the watch when it
        // went back to the bag.
        Assert.Equal([fresh.ID], watched.Select(goods => goods.ID));

        Me.UnEquip(new() { EquipID = 2, EquipPosType = hand, RemoveBackPackPos = -1 });
        Assert.Equal((null, 0, 0), (Me.WeaponData, Me.Equipment.Count, watched.Count));
    }

    [Fact]
    public void Items_of_a_group_share_a_cool_down_that_is_forgotten_in_its_last_second()
    {
        var elixir = Give(1, Elixir);
        Me.AddNewGoodCD(Potion, GameApp.ServerTime);
        // After 1 second 1.5 are left, shown as 1. After another 0.6 only 0.9 are left, which
        // counts as 0, and the group's record goes as well.
        Run(1);
        Assert.Equal((true, 1), (elixir.IsCdTime, Me.GetGoodsCD(elixir)));
        Run(0.6);
        Assert.Equal((0, 0), (Me.GetGoodsCD(elixir), Me.TypeGoodsCDList.Count));
    }

    [Fact]
    public void A_use_restarts_the_cool_down_only_when_its_record_gives_one()
    {
        var items = Scenery.Place(new GoodsManager());
        var potion = Give(1, Potion);
        Me.AddNewGoodCD(Potion, GameApp.ServerTime);
        Run(1);

        items.OnShowGoods(new() { equip = { new() { id = 1, modelId = Potion, count = 1 } } });
        Assert.Equal(1, Me.GetGoodsCD(potion));
        // The record's start is now, so the full 2.5 seconds begin again and show as 2. The use
        // without a record left the 1 as it was.
        items.OnShowGoods(new()
        {
            equip = { new() { id = 1, modelId = Potion, count = 1, cooldown = new() { start = GameApp.ServerTime } } },
        });
        Assert.Equal(2, Me.GetGoodsCD(potion));
    }

    [Fact]
    public void A_potion_that_has_run_out_is_bought_once_however_often_the_player_is_hurt()
    {
        // The last three numbers of an entry are the shop's ID, the item and the amount, so
        // running out of Potion must ask for 20 from shop entry 71.
        new GlobalConfigTemplateData().Load(
            new() { name = "PrimerIDList", value = $"{Elixir},{Potion}" },
            new() { name = "autobuyDrug", value = $"1:1,0:0:70:{Elixir}:5,0:0:71:{Potion}:20" });
        Give(1, Coins);
        Me.SetXMLData();
        Me.PrimerGoodsID = Potion;
        Me.SetHotKey(HotKetType.AutoRecoverHp, 60);
        Me.SetHotKey(HotKetType.AutoBuyDrug, 1);

        // 70 is above the threshold of 60, so nothing is bought. The two hits below it must lead
        // to a single purchase.
        Me.SetHP(70);
        Run(9);
        Assert.Empty(Sent<ReqShopBuyMessage>());
        Me.SetHP(50);
        Me.SetHP(40);
        Run(9);

        Assert.Equal([(71, 20)], Sent<ReqShopBuyMessage>().Select(request => (request.shopID, request.shopCount)));
        Assert.Equal(Potion, Me.goodsID);
    }

    [Fact]
    public void A_potion_asked_for_is_not_asked_for_again_until_it_is_answered_or_the_answer_is_long_overdue()
    {
        new GlobalConfigTemplateData().Load([new() { name = "PrimerIDList", value = $"{Potion}" }]);
        var items = Scenery.Place(new GoodsManager());
        _ = MsgManager.Instance;
        Give(1, Potion);
        Me.SetXMLData();
        Me.PrimerGoodsID = Potion;
        Me.SetHotKey(HotKetType.AutoRecoverHp, 60);
        int Asked() => Sent<ReqUseGoodBackpackMessage>().Count;

        foreach (var hp in (int[])[50, 45, 40, 35])
            Me.SetHP(hp);
        Assert.Equal(1, Asked());
        // No answer has come to the first request, and after 3.5 seconds the next hit may ask
        // again.
        Run(3.5);
        Me.SetHP(30);
        Assert.Equal(2, Asked());

        // The answer starts the cool-down, which holds the next ask; once that is over the next hit asks at once.
        items.OnShowGoods(new()
        {
            equip = { new() { id = 1, modelId = Potion, count = 1, cooldown = new() { start = GameApp.ServerTime } } },
        });
        // This hit falls within the 2.5 seconds of cool-down and must not ask; the run of 2.6
        // seconds then outlasts it.
        Me.SetHP(25);
        Run(2.6);
        Me.SetHP(20);
        Assert.Equal(3, Asked());
    }

    /// <summary>
    /// Returns the very object put into the bag, so that a test can read later changes from it.
    /// </summary>
    private static Goods Give(long id, int template, long amount = 1, int slot = 0)
    {
        var goods = new Goods { ID = id, goodindex = template, m_dwAmount = amount, packegpos = slot };
        Me.AddPackegGoods(goods);
        return goods;
    }

    /// <summary>
    /// Hears only what is announced after this call. Each message name is also the name of a method
    /// of Ear, and the two must stay alike.
    /// </summary>
    private static Ear Listen()
    {
        var ear = new SceneObject("ear").AddComponent<Ear>();
        foreach (var message in (string[])["ChangeGoods", "ReplaceEquip", "UpdateMoney"])
            UIManager.AddMsgSentry(message, ear);
        return ear;
    }

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        private void ChangeGoods(Goods goods, int change) =>
            Heard.Add($"{goods.ID} {((EGoodsChangeType)change == EGoodsChangeType.EGC_ADD ? "added" : "removed")}");

        private void ReplaceEquip(int position) => Heard.Add($"{position} replaced");

        private void UpdateMoney() => Heard.Add("money");
    }
}
