/*
 * Holds the rules for a character's bag and reports its changes to the client. Other topics add
 * goods through Give and remove them through Take; both change the character's items, send the
 * matching message and then raise Changed. Give asks HasRoom first, which relies on SlotsNeeded
 * and FreeSlots, so goods go in whole or not at all. Requests to list or tidy the bag come
 * straight from the client and end in SendList.
 */
namespace Kesh.Realm;

/// <summary>The bag: what is in it, and how things get in and out.</summary>
public sealed class BagTopic
{
    public const int Slots = 30;

    // With any reason, the client counts gained money up.
    private const int Gained = 1;

    private readonly RealmServer realm;

    public BagTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.World.On<ReqBackpackListMessage>((avatar, request) => SendList(avatar, request.bagType));
        realm.World.On<ReqClearUpBackpackMessage>(Tidy);
    }

    /// <summary>Raised when a player has gained or lost items.</summary>
    public event Action<Avatar>? Changed;

    /// <summary>
    /// Yields the free slots in ascending order, so First() gives the lowest: with 0, 1 and 3 taken
    /// it is 2. Items at NoSlot (-1) lie outside the range and use up nothing.
    /// </summary>
    public static IEnumerable<int> FreeSlots(Character character) =>
        Enumerable.Range(0, Slots).Except(character.Items.Select(item => item.Slot));

    /// <summary>Whether the bag can take all of these, which are of different kinds.</summary>
    public static bool HasRoom(Character character, params IEnumerable<Goods> gains) =>
        gains.Sum(goods => SlotsNeeded(character, goods)) <= FreeSlots(character).Count();

    /// <summary>Puts all of the goods into the bag; or none, and says that it is full.</summary>
    /// <param name="make">Finishes each new stack: its refining, gems, materials.</param>
    public bool Give(Avatar avatar, Goods goods, Action<Item>? make = null)
    {
        var (character, rule, left) = (avatar.Character, goods.Item, goods.Count);
        if (!HasRoom(character, goods))
        {
            avatar.Refuse(SystemError.BagIsFull);
            return false;
        }

        var news = new ResAddBackpackMessage { playerid = avatar.Id, addReasons = Gained };
        // Stacks already begun are topped up first, as SlotsNeeded assumes. The filter runs lazily
        // and sees left shrink after each Fill, so it passes over further stacks once nothing is
        // left.
        foreach (var stack in character.StacksOf(rule.Id).Where(stack => left > 0 && stack.Count < rule.StackSize))
        {
            Fill(stack);
            news.countChange.Add(new AmountChanged { GoodID = stack.Id, Amount = stack.Count });
        }
        while (left > 0)
        {
            // Looked up anew for each stack, since the one before now holds its slot. HasRoom has
            // counted the slots beforehand, so First() finds one.
            var slot = rule.TakesSlot ? FreeSlots(character).First() : Item.NoSlot;
            var stack = new Item { Id = realm.Accounts.NewId(), ModelId = rule.Id, Count = 0, Slot = slot };
            if (rule.LastsMinutes > 0)
                stack.LostTime = realm.Loop.Now + rule.LastsMinutes * 60_000L;
            // Runs while the stack still has a count of 0, and before ToRecord, so that whatever
            // it sets reaches the client.
            make?.Invoke(stack);
            Fill(stack);
            character.Items.Add(stack);
            news.GoodList.Add(stack.ToRecord());
        }
        avatar.Send(news);
        Changed?.Invoke(avatar);
        return true;

        void Fill(Item stack)
        {
            // With 15 in a stack of at most 20 and 30 left, 5 go in and 25 stay for new stacks of
            // 20 and 5.
            var added = Math.Min(left, rule.StackSize - stack.Count);
            (stack.Count, left) = (stack.Count + added, left - added);
        }
    }

    /// <summary>Takes up to so many of a kind of item, from whichever stacks hold it.</summary>
    public void Take(Avatar avatar, int modelId, int count)
    {
        // Asking for 7 from stacks of 5 and 4 empties the first and leaves 2 in the second. A
        // shortage goes unreported, so callers check the amount beforehand.
        foreach (var stack in avatar.Character.StacksOf(modelId).TakeWhile(_ => count > 0))
        {
            var taken = Math.Min(count, stack.Count);
            count -= taken;
            Take(avatar, stack, taken);
        }
    }

    /// <summary>
    /// The count must not exceed what the stack holds. A stack that reaches 0 leaves the bag, and
    /// the client is told of a removal instead of a new amount.
    /// </summary>
    public void Take(Avatar avatar, Item stack, int count)
    {
        stack.Count -= count;
        if (stack.Count > 0)
        {
            var change = new AmountChanged { GoodID = stack.Id, Amount = stack.Count };
            avatar.Send(new ResAmountChangedMessage { countChange = { change } });
        }
        else
        {
            avatar.Character.Items.Remove(stack);
            avatar.Send(new ResRemoveBackpackMessage { GoodID = { stack.Id } });
        }
        Changed?.Invoke(avatar);
    }

    private static int SlotsNeeded(Character character, Goods goods)
    {
        if (!goods.Item.TakesSlot)
            return 0;
        var size = goods.Item.StackSize;
        // The room in begun stacks comes off first, and the rest is rounded up to whole stacks: 25
        // left at 20 a stack gives (25 + 19) / 20 = 2.
        var left = goods.Count - character.StacksOf(goods.Item.Id).Sum(stack => size - stack.Count);
        return left <= 0 ? 0 : (left + size - 1) / size;
    }

    public static void SendList(Avatar avatar, int bagType)
    {
        var list = new ResBackpackListMessage { playerid = avatar.Id, bagType = bagType, MaxStorageNumber = Slots };
        var held = bagType == (int)BagType.bag ? avatar.Character.Items.Where(item => !item.IsWorn)
            : avatar.Character.Stored;
        list.GoodList.AddRange(held.Select(item => item.ToRecord()));
        avatar.Send(list);
    }

    private static void Tidy(Avatar avatar, ReqClearUpBackpackMessage request)
    {
        // The sort is stable, so stacks of one model keep their order. They are renumbered from 0
        // without gaps, but not merged.
        var inSlots = avatar.Character.Items.Where(item => item.Slot != Item.NoSlot).OrderBy(item => item.ModelId);
        foreach (var (slot, item) in inSlots.ToList().Index())
            item.Slot = slot;
        SendList(avatar, request.bagType);
    }
}
