/// <summary>Offers to buy the quick slot's potion when it has run out.</summary>
public class UIAutoBuyDrug : WindowSingleton<UIAutoBuyDrug>
{
    public int goodsID { get; set; }

    // TODO: show the potion's icon and the frame of its quality; buy by Player.GetAutoBuyOffer.
    public void SetPotion(int templateID) => goodsID = templateID;
}
