using com.proto;

public enum AuctionHouseUIType
{
    NULL,
    BuyUI,
    SaleUI,
}

/// <summary>The auction house's last answers, and how its window is to open.</summary>
public sealed class AuctionHouseManager : Singleton<AuctionHouseManager>
{
    public AuctionHouseUIType UiTypeWhenMainShow = AuctionHouseUIType.BuyUI;
    public string searchTextWhenMainShow = "";

    public List<AuctionEntry>? auctionEntry; // The player's own listings.
    public AuctionAttr? auctionAttr;
    public int pubAuctionResult;
    public int cancelAuctionResult;

    public List<AuctionType>? auctionTypes;
    public int currentPage;
    public int TotalPage;
    public int PageShowCount;
    public List<AuctionEntry>? CanBuyEntryList;
}
