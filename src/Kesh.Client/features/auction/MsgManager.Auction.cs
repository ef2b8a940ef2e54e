/*
 * Sends the auction house's requests and files the answers in AuctionHouseManager. The handlers
 * replace the stored values first and then invoke a delegate without arguments, so listeners have
 * to read the manager to learn what came. Requests return nothing and do not touch the store; it
 * changes only when an answer arrives.
 */
using com.proto;

public partial class MsgManager
{
    /// <summary>
    /// Looks the singleton up at each use, so no reference to it is kept here.
    /// </summary>
    private static AuctionHouseManager Auctions => AuctionHouseManager.Instance;

    public void ReqMyAuctionsMessage() => ProtobufExtension.Send(new ReqMyAuctionsMessage());

    public void ReqPubAuctionMessage(long goodsId, int price, int num, int goodsIndex) => ProtobufExtension.Send(
        new ReqPubAuctionMessage { itemId = goodsId, totalPrice = price, num = num, goodsModelId = goodsIndex });

    public void ReqCancelAuctionMessage(long auctionEntryId) =>
        ProtobufExtension.Send(new ReqCancelAuctionMessage { auctionEntryId = auctionEntryId });

    public void ReqAuctionTypeMessage() => ProtobufExtension.Send(new ReqAuctionTypeMessage());

    public void ReqAuctionsMessage(
        int auctionTypeId, int sortType, int page, int pageShow, bool orderby, string keyword) =>
        ProtobufExtension.Send(new ReqAuctionsMessage
        {
            auctionTypeId = auctionTypeId,
            sortType = sortType,
            page = page,
            pageShow = pageShow,
            orderby = orderby,
            keyword = keyword,
        });

    /// <summary>Buys from an offer. The count is a 32-bit number that the message widens.</summary>
    public void ReqBuyAuctionMessage(long auctionId, int buyCount) =>
        ProtobufExtension.Send(new ReqBuyAuctionMessage { auctionId = auctionId, buyCount = buyCount });

    /// <summary>
    /// Listings and attributes come as a pair and are replaced together, before the listeners run.
    /// </summary>
    [HubHandler]
    private void ResMyAuctionsMessage(ResMyAuctionsMessage res)
    {
        (Auctions.auctionEntry, Auctions.auctionAttr) = (res.entrys, res.auctionAttr);
        DelegateManager.OnMyAuctionsMessage?.Invoke();
    }

    /// <summary>
    /// The result is stored along with the listings whatever its value, so listeners must check
    /// pubAuctionResult themselves to tell how the request went.
    /// </summary>
    [HubHandler]
    private void ResPubAuctionMessage(ResPubAuctionMessage res)
    {
        Auctions.pubAuctionResult = res.result;
        (Auctions.auctionEntry, Auctions.auctionAttr) = (res.AuctionEntry, res.auctionAttr);
        DelegateManager.OnPubAuctionMessage?.Invoke();
    }

    [HubHandler]
    private void ResCancelAuctionMessage(ResCancelAuctionMessage res)
    {
        Auctions.cancelAuctionResult = res.result;
        (Auctions.auctionEntry, Auctions.auctionAttr) = (res.entrys, res.auctionAttr);
        DelegateManager.OnCancelAuctionMessage?.Invoke();
    }

    [HubHandler]
    private void ResAuctionTypeMessage(ResAuctionTypeMessage res)
    {
        Auctions.auctionTypes = res.auctionTypes;
        DelegateManager.OnAuctionTypeMessage?.Invoke();
    }

    /// <summary>
    /// The entries replace the previous page and are not appended to it. They belong to the page
    /// numbers set just above, so both must be in place before the delegate runs.
    /// </summary>
    [HubHandler]
    private void ResAuctionsMessage(ResAuctionsMessage res)
    {
        (Auctions.currentPage, Auctions.TotalPage, Auctions.PageShowCount) = (res.page, res.pageTotal, res.pageShow);
        Auctions.CanBuyEntryList = res.entrys;
        DelegateManager.OnAuctionsMessage?.Invoke();
    }

    /// <summary>
    /// Stores nothing: listeners learn only that an answer came, and the listings and offers stay
    /// as they were until another answer replaces them.
    /// </summary>
    [HubHandler]
    private void ResBuyAuctionMessage(ResBuyAuctionMessage res) => DelegateManager.OnBuyAuctionMessage?.Invoke();
}
