/*
 * Plays bag rules through joined players: stacking, a full bag, swapping weapons and using
 * potions. Tests give goods, send requests as a client would, and then compare the bag's counts
 * with the messages and errors that came back.
 */
namespace Kesh.Realm.Tests;

public sealed class BagTests : PlayTest
{
    [Fact]
    public void GoodsFillStacksFirstAndAFullBagTakesOnlyMoney()
    {
        var ada = Join("Ada");
        Give(ada, Potion, 98);
        Give(ada, Potion, 3);
        // A stack holds 99: of the 98 + 3 potions, 99 fill slot 0 and 2 go to slot 1.
        Assert.Equal([(0, 99L), (1, 2L)], ada.Bag().Select(item => (item.gridId, item.count)));

        Give(ada, FineSword, BagTopic.Slots - 2);
        // The last stack has room for 97, so 98 are refused as a whole and the count stays at 101.
        // Taking off the sword fails as well, for want of a free slot.
        Give(ada, Potion, 98);
        Give(ada, Coins, 7);
        ada.Client.Send(new ReqPlayerRemoveEquipMessage { GoodID = ada.Self.equipment[0].id });

        Assert.Equal([SystemError.BagIsFull, SystemError.BagIsFull], ada.Errors());
        Assert.Equal((101, 7, 0), (ada.Count(Potion), ada.Count(Coins), ada.Count(PlainSword)));
    }

    [Fact]
    public void AWeaponSwapsWithTheWornOneForAllToSee()
    {
        const int Staff = 1301022;
        var (ada, bob) = (Join("Ada"), Join("Bob"));
        Give(ada, Staff, 1);
        Give(ada, FineSword, 1);

        ada.Use(Staff);
        ada.Use(FineSword);

        Assert.Equal([SystemError.NotNow], ada.Errors());
        var swap = ada.Client.Receive<ResEquipmentGoodMessage>();
        Assert.Equal((2, 301, 1), (swap.Status, swap.EquipPosType, swap.AddBackPackPos));
        Assert.Equal(34, ada.Client.Receive<ResPlayerAttributeMessage>().ability!.attackMax);
        Assert.Equal((0, 1), (ada.Count(FineSword), ada.Count(PlainSword)));
        // The last message counts, since earlier ones may show Ada with her former sword.
        var seen = bob.Client.TakeAll<ResMapObjectEnterMapMessage>()[^1].mapObjects[0];
        Assert.Equal(FineSword, Assert.Single(seen.person!.equipment).CharEuipID);
    }

    [Fact]
    public void APotionHealsAndThenCoolsDown()
    {
        var ada = Join("Ada");
        Give(ada, Potion, 2);
        Arrange(ada, (_, avatar) => avatar.Hp = 10);

        ada.Use(Potion);
        ada.Use(Potion);

        // The first potion lifts Hp from 10 to 110. The second is refused and stays in the bag.
        Assert.Equal([110], ada.Changes(ada.Id, AttributeCode.Hp));
        Assert.Equal([SystemError.TooOften], ada.Errors());
        Assert.Equal(1, ada.Count(Potion));
    }
}
