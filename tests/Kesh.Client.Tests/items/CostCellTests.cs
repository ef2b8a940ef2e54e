/*
 * Fills a copied cost cell and checks its number, colour and occupation mark. The constructor
 * makes the cell and sets occupation 1; Gain then changes the bag and raises UpdateGoodsNum,
 * through which a filled cell refreshes without another SetData.
 */
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public sealed class CostCellTests : WindowTest
{
    private const int Potion = 1210001, Coins = 1103001, Sword = 1301011, Staff = 1301021;

    private readonly UICostItemShow cell;

    public CostCellTests()
    {
        cell = Copy<UICostItemShow>("cost_cell");
        Player.MainPlayer.Job = 1;
    }

    private Label Amount => cell.Transform.Require<Label>("Label_num");

    [Fact]
    public void The_amount_is_red_until_the_bag_holds_enough()
    {
        Gain(1, 3);
        cell.SetData(Potion, showNum: true, needNum: 5);
        Assert.Equal(("3/5", Color.Red, false), (Amount.Text, Amount.Color, cell.GetNumEnough()));

        // A second stack counts with the first: 3 + 2 = 5, and having exactly the needed amount is
        // enough.
        Gain(2, 2);
        Assert.Equal(("5/5", Color.White), (Amount.Text, Amount.Color));
    }

    /// <summary>
    /// With neither need nor reward the 3 held are shown, and a reward of 100 takes their place.
    /// The coins show the 15,000 needed although Gain adds potions only, and the sword shows no
    /// number.
    /// </summary>
    [Theory]
    [InlineData(Potion, 0, 0, "3")]
    [InlineData(Potion, 0, 100, "100")]
    [InlineData(Coins, 15_000, 0, "1.5×10K")]
    [InlineData(Sword, 0, 0, "")]
    public void What_is_counted_depends_on_the_item_and_the_request(int item, int needed, long reward, string text)
    {
        cell.SetData(item, showNum: true, needed, reward);
        Gain(1, 3);
        Assert.Equal(text, Amount.Text);
    }

    [Fact]
    public void An_amount_set_from_outside_stays_only_until_the_cell_is_filled_again()
    {
        cell.SetData(Potion, showNum: true);
        cell.SetGoodsNum(40, outSideSet: true);
        // This gain refreshes the cell, yet the 40 must stay; the next SetData brings back the 3
        // held.
        Gain(1, 3);
        Assert.Equal("40", Amount.Text);

        cell.SetData(Potion, showNum: true);
        Assert.Equal("3", Amount.Text);
    }

    [Fact]
    public void Another_occupations_equipment_is_marked_until_the_cell_is_reused()
    {
        var mark = cell.Transform.Require<Sprite>("shelter");
        // The staff belongs to another occupation than the 1 set in the constructor, so the mark
        // appears with that occupation's icon.
        cell.SetData(Staff);
        Assert.Equal((true, "Icon_role_02"), (mark.SceneObject.IsActiveSelf(), mark.SpriteName));
        Assert.NotNull(mark.Record);

        cell.SetData(Sword);
        Assert.False(mark.SceneObject.IsActiveSelf());
    }

    private static void Gain(long id, long potions)
    {
        Player.MainPlayer.AddPackegGoods(new Goods { ID = id, goodindex = Potion, m_dwAmount = potions });
        DelegateManager.UpdateGoodsNum?.Invoke();
    }
}
