/*
 * Answers requests to use an item from the bag or to take off a worn one. Use finds the item and
 * chooses between discarding, wearing, drinking and taking a pill, or refuses. Worn items stay in
 * the character's Items: IsWorn and Slot change together, so that a worn item has NoSlot and one
 * taken off has a slot again. Wear and TakeOff both finish with ShowChange.
 */
namespace Kesh.Realm;

/// <summary>Drinking, wearing and throwing away what is in the bag, and taking off what is worn.</summary>
public sealed class ItemUseTopic
{
    /// <summary>
    /// A use type of 0 throws the item away; any other value uses it.
    /// </summary>
    private const int Discard = 0;

    private const int PutOn = 1;
    private const int Swapped = 2;
    private const int TakenOff = 3;

    // The item was the player's all along, so it is not announced as a gain.
    private const int Unannounced = 1;

    private readonly RealmServer realm;

    public ItemUseTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.World.OnAction<ReqUseGoodBackpackMessage>(Use);
        realm.World.OnAction<ReqPlayerRemoveEquipMessage>(TakeOff);
    }

    /// <summary>
    /// Expects an item that lies in a slot, which Use has checked. The old item moves into the slot
    /// that the new one leaves, so a swap works even with a full bag.
    /// </summary>
    private static void Wear(Avatar avatar, Item item)
    {
        var old = avatar.Character.Worn.FirstOrDefault(worn => worn.Rule.WornAt == item.Rule.WornAt);
        // Built before the items change, because item.Slot must still be the place in the bag;
        // afterwards it is NoSlot.
        avatar.Send(new ResEquipmentGoodMessage
        {
            Status = old is null ? PutOn : Swapped,
            EquipID = item.Id,
            EquipPosType = item.Rule.WornAt,
            RemoveBackPackPos = item.Slot,
            UnequipID = old?.Id ?? 0,
            AddBackPackPos = item.Slot,
        });
        if (old is not null)
            (old.IsWorn, old.Slot) = (false, item.Slot);
        (item.IsWorn, item.Slot) = (true, Item.NoSlot);
        ShowChange(avatar);
    }

    private static void TakeOff(Avatar avatar, ReqPlayerRemoveEquipMessage request)
    {
        if (avatar.Character.Worn.FirstOrDefault(worn => worn.Id == request.GoodID) is not { } item)
            return;
        // Unlike a swap, taking off needs a slot of its own.
        if (!BagTopic.FreeSlots(avatar.Character).Any())
        {
            avatar.Refuse(SystemError.BagIsFull);
            return;
        }

        (item.IsWorn, item.Slot) = (false, BagTopic.FreeSlots(avatar.Character).First());
        // Sent after the change, so the slot named is the one that the item has just been given.
        avatar.Send(new ResEquipmentGoodMessage
        {
            Status = TakenOff,
            EquipID = item.Id,
            EquipPosType = item.Rule.WornAt,
            RemoveBackPackPos = item.Slot,
        });
        avatar.Send(new ResAddBackpackMessage { notShow = Unannounced, GoodList = { item.ToRecord() } });
        ShowChange(avatar);
    }

    private static void ShowChange(Avatar avatar)
    {
        avatar.ReportStats();
        avatar.Zone.Redraw(avatar);
    }

    private void Use(Avatar avatar, ReqUseGoodBackpackMessage request)
    {
        // Requiring a slot rules out worn items and money.
        var item = avatar.Character.Items.Find(each => each.Id == request.gID && each.Slot != Item.NoSlot);
        // The order matters. Discarding comes before Suits, so a player can throw away what it
        // cannot use. The count is clamped to the stack: 0 becomes 1, and 50 of a stack of 20
        // becomes 20.
        if (item is null)
            avatar.Refuse(SystemError.NotEnough);
        else if (request.useType == Discard)
            realm.Bags.Take(avatar, item, (int)Math.Clamp(request.count, 1, item.Count));
        else if (!item.Rule.Suits(avatar.Character))
            avatar.Refuse(item.Rule.Level > avatar.Character.Level ? SystemError.LevelTooLow : SystemError.NotNow);
        else if (item.Rule.WornAt != 0)
            Wear(avatar, item);
        else if (item.Rule.Healing > 0)
            Drink(avatar, item);
        else if (item.ModelId == CultivationTopic.Pill)
            CultivationTopic.TakePill(realm, avatar);
        else
            avatar.Refuse(SystemError.NotNow);
    }

    private void Drink(Avatar avatar, Item potion)
    {
        var now = realm.Loop.Now;
        // A kind not drunk before has a ready time of 0 and passes. Drunk at 10,000 with a
        // cool-down of 5,000, it is refused until 15,000, and allowed at that very moment. Stacks
        // of the same model share the wait.
        if (now < avatar.ItemReadyTimes.GetValueOrDefault(potion.ModelId))
        {
            avatar.Refuse(SystemError.TooOften);
            return;
        }

        avatar.ItemReadyTimes[potion.ModelId] = now + potion.Rule.CoolDown;
        // Recorded and sent before Take, while the stack still exists, since the last potion
        // removes it.
        var record = potion.ToRecord();
        record.cooldown = new ItemCooldown { start = now, cooldown = potion.Rule.CoolDown };
        avatar.Send(new ResUpdateGoodsMessage { success = true, equip = { record } });
        realm.Bags.Take(avatar, potion, 1);
        FightTopic.Heal(avatar, potion.Rule.Healing);
    }
}
