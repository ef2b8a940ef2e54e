/*
 * Feeds bag changes to GoodsManager and checks the equip offer, container hints, expiry and gems.
 * The constructor enters the world and waits for the first bag list, which gives the tests a worn
 * weapon and a bag to start from. Some tests let the realm hand out items through Give; others
 * call the message handlers directly with negative ids, to reach cases such as an unknown item.
 */
using com.proto;
using Kesh.Realm;

namespace Kesh.Client.Tests;

/// <summary>The bag's messages, with the player in the sample world.</summary>
public sealed class GoodsManagerTests : GameTest
{
    private const int Potion = 1210001, PlainSword = 1301011, FineSword = 1301012, Vest = 1306001, WornVest = 1306011;

    public GoodsManagerTests()
    {
        Game.EnterWorld(Realm);
        Game.Until(() => Items.resBackpackListMessage is not null, "the bag arrives");
    }

    private static Player Me => Player.MainPlayer;

    private static GoodsManager Items => GoodsManager.Instance;

    [Fact]
    public void A_better_weapon_is_offered_and_worn_and_a_potion_is_drunk()
    {
        Give(PlainSword);
        // A sword like this does not beat the weapon already worn, so it is not offered.
        Assert.Empty(Items.quickEquipCache);
        var (fine, potion) = (Give(FineSword), Give(Potion));
        Assert.Equal([fine.ID], Items.quickEquipCache.Keys);

        MsgManager.Instance.ReqUseGoodBackpack(fine, GoodUseType.EquipMent, 1);
        Game.Until(() => Me.GetEquip(EquipPos.Weapon) == fine, "the weapon is worn");
        // The fine sword has left the bag for the slot. The two plain ones are the one given above
        // and the one it replaced.
        Assert.Equal((0, 2), (Items.GetModelIDGoodsList(FineSword).Count, Items.GetModelIDGoodsList(PlainSword).Count));

        var held = potion.Amount;
        Realm.WithAvatar(avatar => avatar.SetHp((int)Me.MaxHP - 10));
        MsgManager.Instance.ReqUseGoodBackpack(Potion);
        Game.Until(() => Me.GetGoodsNum(Potion) == held - 1, "the potion is drunk");
    }

    [Fact]
    public void A_better_find_takes_its_slots_place_in_the_offer_and_a_poorer_one_does_not()
    {
        var poor = Give(WornVest);
        Assert.Equal([poor.ID], Items.quickEquipCache.Keys);

        // The offer holds one candidate for the slot: the better vest removes the worn one, and
        // the second worn vest below changes nothing.
        var better = Give(Vest);
        Assert.Equal([better.ID], Items.quickEquipCache.Keys);

        Give(WornVest);
        Assert.Equal([better.ID], Items.quickEquipCache.Keys);
    }

    [Fact]
    public void A_slot_with_a_candidate_is_weighed_without_garbage()
    {
        var fine = Give(FineSword);
        Assert.Equal([fine.ID], Items.quickEquipCache.Keys);

        // Starting from true proves that the call ran, since it has to turn the value to false.
        // The expected 0 means that weighing the slot allocates nothing.
        var offered = true;
        var garbage = Allocated.During(() => offered = Items.CheckContainEquipPos(fine));

        Assert.Equal((false, 0L), (offered, garbage));
        Assert.Equal([fine.ID], Items.quickEquipCache.Keys);
    }

    [Fact]
    public void An_unknown_id_does_not_drop_the_changes_after_it()
    {
        var potion = Give(Potion);
        var refreshes = 0;
        DelegateManager.UpdateGoodsNum += () => refreshes++;

        // The unknown id comes first, so stopping at it would lose the potion's change to 9. The
        // two entries together cause a single refresh.
        Items.OnPackageNumChange(
            new() { countChange = { new() { GoodID = -1, Amount = 2 }, new() { GoodID = potion.ID, Amount = 9 } } });

        Assert.Equal((9, 1), (potion.Amount, refreshes));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_container_says_when_it_fills_and_when_it_has_room_again(int bagType)
    {
        // Both hints write to one list, so the same assertion serves the bag (type 0) and the
        // warehouse (type 1).
        List<bool> hints = [];
        (DelegateManager.FullPack, DelegateManager.FullInventory) = (hints.Add, hints.Add);
        var last = bagType == 0 ? Me.GetPackGoodsNum() : 0;
        // The capacity is one more than what is held, so the single item added next fills the
        // container. The warehouse is taken to start empty.
        Items.GetPackegGoods(new() { bagType = bagType, MaxStorageNumber = last + 1 });

        Items.OnAddPackegGoods(
            new() { bagType = bagType, GoodList = { new() { id = -5, modelId = Vest, count = 1, gridId = last } } });
        // The unknown -1 must neither stop the removal of -5 nor give a hint of its own; the list
        // ends with one true and one false.
        Items.OnDeletePackageGoods(new() { bagType = bagType, GoodID = { -1, -5 } });

        Assert.Equal([true, false], hints);
    }

    [Fact]
    public void A_worn_item_that_expires_is_offered_for_renewal_until_it_is_removed()
    {
        var weapon = Me.GetEquip(EquipPos.Weapon)!;
        (weapon.GoodsBaseInfo!.q_existtime, weapon.lasthastime) = (1, GameApp.ServerTime + 2000);
        // The first bag list is handled a second time, after the weapon's expiry was moved to just
        // ahead of the server's time, so that the manager takes the item up for renewal.
        Items.GetPackegGoods(Items.resBackpackListMessage!);

        Game.Until(() => UIManager.IsActiveWindow(UI_ID_ENUM.UIAutoBuy), "the renewal is offered");
        Assert.True(GameApp.ServerTime >= weapon.lasthastime);
        Items.OnDeletePackageGoods(new() { bagType = 4, GoodID = { weapon.ID } });
        Assert.Empty(Items.goodsList);
    }

    [Fact]
    public void Gems_go_into_their_holes_and_leave_with_the_main_stone()
    {
        const int hole = 5, mainStone = 706;
        var weapon = Me.GetEquip(EquipPos.Weapon)!;

        // Index 706 is the main stone and becomes the hole's own modeID, while index 1 goes into
        // the hole's inlay table.
        Inlay(new() { index = 1, modelId = 11 }, new() { index = mainStone, modelId = 22 });
        Assert.Equal((22, 11), (weapon.EquipInlayInfo[hole].modeID, weapon.EquipInlayInfo[hole].inlay[1].modelID));
        // With no modelId the main stone is taken out, and the side gem set above must go with it.
        Inlay(new Inlay { index = mainStone });
        Assert.Empty(weapon.EquipInlayInfo[hole].inlay);

        void Inlay(params Inlay[] stones)
        {
            var operation = new InlayOperate { inlayType = 2, inlayPos = hole };
            operation.inlay.AddRange(stones);
            Items.ResInlayOperateMessage(new() { equipid = weapon.ID, inlayOperate = { operation } });
        }
    }

    private Goods Give(int item)
    {
        // The count is read first because a test may give the same item twice; the wait is for
        // growth, not for mere presence.
        var before = Me.GetGoodsNum(item);
        Realm.WithAvatar(avatar => Realm.Server.Bags.Give(avatar, new(Rules.Items[item], 1)));
        Game.Until(() => Me.GetGoodsNum(item) > before, "the item arrives");
        return Items.GetPackgeGoods(item)!;
    }
}
