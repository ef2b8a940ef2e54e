/*
 * Checks how item-related tables turn packed text columns into values, and how bonuses, costs,
 * recipes and slot prices are worked out from them. Each test loads just the rows it needs and
 * then asks the static look-ups, so the loading has to come first.
 */
namespace Kesh.Client.Tests;

public sealed class ItemTableTests : ClientTest
{
    [Theory]
    [InlineData(0, "401 402 400", 52)]
    [InlineData(1, "401 400", 22)]
    [InlineData(2, "402 400", 32)]
    [InlineData(6, "401 402 400", 2)]
    public void BonusesAreFilteredAndValuedByOccupation(int occupation, string kinds, long fightValue)
    {
        // The last row's coefficients count for everybody.
        new ForceTemplateData().Load(
            new() { q_Occupation = 1, q_hp = 100 },
            new() { q_Occupation = 2, q_attack_max = 2, q_magic_attack_max = 3, q_hp = 0.5f });

        // The last number of an entry is its amount. Occupation 0 gets 10 * 2 + 10 * 3 + 5 * 0.5 =
        // 52.5, cut to 52, while 1 loses the 402 entry and 2 the 401. Occupation 6 lists all three
        // but values only the 400 entry. The x does not spoil its entry, whereas junk is dropped.
        var bonuses = AddonInfo.GetAddonInfoList("401_1_10,junk,402_x_10,400_5_5", occupation);

        Assert.Equal(kinds, string.Join(' ', bonuses.Select(bonus => bonus.type)));
        Assert.Equal(fightValue, AddonInfo.GetAddonInfoFightValue(bonuses, occupation));
    }

    [Fact]
    public void AnItemParsesItsSuitColumns()
    {
        var item = new GoodsTemplate
        {
            q_suittype = "1:30;2:31",
            q_suitcost = "1:a_2:b_3:c",
            q_armoursuit = "4:7,8",
            q_buff_id = "9_2",
        };
        item.Init();
        // Costs are paired with suits by the number before the colon. 3:c has no suit and is left
        // out.
        Assert.Equal([new(30, "a"), new KeyValuePair<int, string>(31, "b")], item.suitcostList);
        Assert.Equal([4, 7, 8, 9, 2], [item.suittypearmour, .. item.suitArmourActList, item.buffID, item.buffLv]);
    }

    [Fact]
    public void ACostTextIsReadUpToItsFirstBadEntry()
    {
        new GoodsTemplateData().Load(new GoodsTemplate { q_id = 5, s_job = 2 });
        ExpectError("发现异常:");
        ExpectError("原始数据:5,0,5:2.9:4,6:1,5");

        var costs = PayGood.GetPayGoodNew("5,0,5:2.9:4,6:1,5", ',', ':');

        // A bare 5 means one piece of quality 0, the 0 is skipped, and 2.9 is cut to 2. Reading
        // stops at 6:1, which names no loaded item, so the final 5 is lost. The occupation comes
        // from the item's s_job.
        Assert.Equal([(5, 1, 0, 2), (5, 2, 4, 2)],
            costs.Select(cost => (cost.index, cost.nNumber, cost.quality, cost.nOccupation)));
    }

    [Fact]
    public void HiddenRecipesTakeTheirEmptyTabsWithThemUntilTheNextFilter()
    {
        new HechengTemplateData().Load(
            new() { q_id = 1, q_label1 = 10, q_probability = "3,2500" },
            new() { q_id = 2, q_label1 = 20, q_label5 = 9 },
            new() { q_id = 3, q_label1 = 20 });

        // The predicate picks the recipes to hide: 1 and 3 go, tab 10 goes with them, and recipe 2
        // stays under 20.
        var tree = HechengTemplateData.GetFiltrateData(recipe => recipe.q_id != 2);
        Assert.Equal([20], tree.Keys);
        Assert.Equal([9], tree[20][0][0][0].Keys);

        // A null filter brings the hidden recipes back. In "3,2500" the chance is in
        // ten-thousandths, hence 0.25 for 3.
        Assert.Equal(0.25f, HechengTemplateData.GetFiltrateData(null)[10][0][0][0][1].GetProbability(3));
    }

    [Theory]
    [InlineData(1, 0, 1, 30), InlineData(1, 1, 99, 20), InlineData(0, 0, 0, 7), InlineData(1, 1, 0, 0)]
    public void SlotPricesAddUp(int bag, int first, int last, int price)
    {
        new PacketGridsTemplateData().Load(
            new() { q_id = 1, q_needGem = 10 }, new() { q_id = 2, q_type = 1, q_needGem = 7 },
                new() { q_id = 3, q_needGem = 20 });
        // Bag 1 takes the rows with q_type 0 and bag 0 those with q_type 1. The bounds are
        // inclusive positions within the bag, counted from 0: 0 to 1 gives 10 + 20, 1 to 99 stops
        // at the last slot, and 1 to 0 costs nothing.
        Assert.Equal(price, PacketGridsTemplateData.GetCost(bag, first, last));
    }
}
