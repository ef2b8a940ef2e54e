/*
 * Carries out trades between a player and the realm: buying, selling, storing, crafting and
 * splitting. Each handler checks the request first and changes items only once it can go through.
 * Buy and Craft hand over the goods before taking the payment, because Give may still refuse for
 * lack of room. Sell and Split take the items first and then give what they yield. Move works on
 * the two item lists directly, without Give or Take.
 */
namespace Kesh.Realm;

/// <summary>The shop of potions, selling to any shop, the warehouse, crafting and splitting.</summary>
public sealed class TradeTopic
{
    private const int ToStore = 1;
    private const int Bought = 1, Sold = 2;

    private readonly RealmServer realm;

    public TradeTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.World.OnAction<ReqShopBuyMessage>(Buy);
        realm.World.OnAction<ReqShopSaleMessage>(Sell);
        realm.World.On<ReqBackpackInOutStoreMessage>(Move);
        realm.World.OnAction<ReqComposeMessage>(Craft);
        realm.World.OnAction<ReqSplitEquipmentMessage>(Split);
        realm.World.On<ReqAddLiquidMessage>((avatar, request) => avatar.Character.QuickPotion = (int)request.itemid);
    }

    private BagTopic Bags => realm.Bags;

    private void Buy(Avatar avatar, ReqShopBuyMessage request)
    {
        var character = avatar.Character;
        // A count of 0 or less is refused here, since the price below would otherwise be zero or
        // negative and pass the coin check.
        if (!Rules.Shop.TryGetValue(request.shopID, out var row) || request.shopCount <= 0)
        {
            avatar.Refuse(SystemError.NotNow);
            return;
        }
        var price = row.Price * request.shopCount;
        if (character.CountOf(Rules.Coins.Id) < price)
        {
            avatar.Refuse(SystemError.NotEnough);
            return;
        }
        // Give has already told the client that the bag is full, and no coins have been taken yet.
        if (!Bags.Give(avatar, new Goods(row.Item, request.shopCount)))
            return;
        Bags.Take(avatar, Rules.Coins.Id, price);
        avatar.Send(new ResShopresMessage { buyOrSale = Bought });
    }

    private void Sell(Avatar avatar, ReqShopSaleMessage request)
    {
        var earned = 0;
        foreach (var id in request.goodsList)
        {
            // Ids that are unknown, worn or without a price are skipped without a word. An id
            // listed twice is paid once, as the first sale has removed the stack.
            if (avatar.Character.Items.Find(item => item.Id == id && !item.IsWorn) is not { Rule.SellPrice: > 0 } item)
                continue;
            // Added up before Take, which brings item.Count down to 0. Three items at 20 each earn
            // 60.
            earned += item.Rule.SellPrice * item.Count;
            Bags.Take(avatar, item, item.Count);
        }
        // The coins go in as one sum after the loop, so the client gets one gain for the whole
        // sale. Nothing is given when nothing was sold.
        if (earned > 0)
            Bags.Give(avatar, new Goods(Rules.Coins, earned));
        avatar.Send(new ResShopresMessage { buyOrSale = Sold });
    }

    // A whole stack moves; the client names the container it leaves.
    private static void Move(Avatar avatar, ReqBackpackInOutStoreMessage request)
    {
        var character = avatar.Character;
        // Both names refer to the character's own lists, so removing and adding below changes the
        // character. Any type but ToStore means out of the warehouse.
        var (from, to) = request.type == ToStore
            ? (character.Items, character.Stored)
            : (character.Stored, character.Items);
        if (from.Find(item => item.Id == request.goodsId && !item.IsWorn && item.Rule.TakesSlot) is not { } stack)
        {
            avatar.Refuse(SystemError.NotEnough);
            return;
        }
        // The warehouse has as many slots as the bag, and the lowest free one is used. The stack
        // is not merged with others of its kind.
        var free = Enumerable.Range(0, BagTopic.Slots).Except(to.Select(item => item.Slot)).ToList();
        if (free.Count == 0)
        {
            avatar.Refuse(SystemError.BagIsFull);
            return;
        }
        var (left, entered) = request.type == ToStore ? (BagType.bag, BagType.store) : (BagType.store, BagType.bag);
        from.Remove(stack);
        stack.Slot = free[0];
        to.Add(stack);
        // The client is told of the removal first and then of the arrival under the same id. The
        // record is made after the slot was set, so it names the new place.
        avatar.Send(new ResRemoveBackpackMessage { bagType = (int)left, GoodID = { stack.Id } });
        avatar.Send(new ResAddBackpackMessage
        {
            playerid = avatar.Id,
            bagType = (int)entered,
            notShow = 1,
            GoodList = { stack.ToRecord() },
        });
    }

    private void Craft(Avatar avatar, ReqComposeMessage request)
    {
        var character = avatar.Character;
        var count = request.goodsnumber;
        // Inputs are needed for the whole order: a recipe that takes 3 of something needs 12 for 4
        // products.
        if (!Rules.Recipes.TryGetValue(request.goodsmodelid, out var recipe) || count <= 0
            || recipe.Inputs.Any(input => character.CountOf(input.Item.Id) < input.Count * count))
        {
            avatar.Refuse(SystemError.NotEnough);
            return;
        }
        // The inputs are still in the bag while room is sought, and a refusal here costs the
        // player nothing.
        if (!Bags.Give(avatar, new Goods(Rules.Items[recipe.Product], count)))
            return;
        foreach (var input in recipe.Inputs)
            Bags.Take(avatar, input.Item.Id, input.Count * count);
        avatar.Send(new ResHechengMessage { success = true });
    }

    private void Split(Avatar avatar, ReqSplitEquipmentMessage request)
    {
        var item = avatar.Character.Items.Find(each => each.Id == request.id && !each.IsWorn);
        // Room for the materials is checked before the item is taken, because it could not be
        // handed back afterwards.
        if (item is not { Materials.Count: > 0 }
            || !BagTopic.HasRoom(avatar.Character, [.. item.Materials.Select(id => new Goods(Rules.Items[id], 1))]))
        {
            avatar.Refuse(item is null ? SystemError.NotEnough : SystemError.BagIsFull);
            // Follows the error, so that a failed split gets an answer of its own kind too.
            avatar.Send(new ResSplitEquipmentMessage { success = false });
            return;
        }
        var materials = item.Materials.ToList();
        Bags.Take(avatar, item, item.Count);
        foreach (var material in materials)
            Bags.Give(avatar, new Goods(Rules.Items[material], 1));
        avatar.Send(new ResSplitEquipmentMessage { success = true });
    }
}
