/// <summary>One offer of a shop.</summary>
public class ShopGoods
{
    // TODO: the offer's place, price, amount and rows.
}
