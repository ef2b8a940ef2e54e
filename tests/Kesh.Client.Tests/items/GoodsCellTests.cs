/*
 * Checks the amount text of a copied goods cell at the edges of its short form.
 */
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public sealed class GoodsCellTests : WindowTest
{
    private const int Potion = 1210001;

    private readonly UIGoodsItem cell;

    public GoodsCellTests() => cell = Copy<UIGoodsItem>("item_cell");

    /// <summary>
    /// 10,000 is still written in full, and 19,999 is cut to 1, not rounded to 2. long.MinValue has
    /// no positive long counterpart, so dropping its sign by plain negation would overflow.
    /// </summary>
    [Theory]
    [InlineData(3, "3"), InlineData(-3, "3"), InlineData(1, ""), InlineData(10_000, "10000")]
    [InlineData(19_999, "1×10K"), InlineData(long.MinValue, "922337203685477×10K")]
    public void TheAmountIsShownWithoutItsSignAndInTensOfThousandsPastTenThousand(long amount, string text)
    {
        Assert.True(cell.SetData(Potion, amount));
        Assert.Equal(text, cell.Transform.Require<Label>("num").Text);
    }
}
