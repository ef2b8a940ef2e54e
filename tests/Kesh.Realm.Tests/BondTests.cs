/*
 * Marries two players, books a wedding quarter and ends the marriage, checking after each step
 * what the couple and a third player are told. Wed writes the marriage straight into both
 * characters from inside the realm, while booking and parting go through plain requests. Book
 * reads one player's counts and one quarter's state. The steps build on each other, so their order
 * matters.
 */
namespace Kesh.Realm.Tests;

public sealed class BondTests : PlayTest
{
    private const int TenOClock = 40, Quarter = 41, HalfPast = 42, Closed = 39;
    private const int Free = 0, Taken = 1, Yours = 2;

    [Fact]
    public void ACoupleSharesItsWeddingsAndItsQuartersUntilItParts()
    {
        var (ada, bob, cy) = (Join("Ada"), Join("Bob"), Join("Cy"));
        Wed(ada, bob, weddings: 1);

        var booked = ada.Client.Ask<ResMakeMarryMessage>(new ReqMakeMarryMessage { marryIndex = TenOClock });
        Assert.Equal((TenOClock, Yours, 0, 1), (booked.marryIndex, booked.make, booked.curCount, booked.maxCount));
        Assert.Equal((0, 1, Yours), Book(bob, TenOClock));
        Assert.Equal((0, 0, Taken), Book(cy, TenOClock));
        // Ada booked only ten o'clock, yet the quarter after it is taken too.
        Assert.Equal(Taken, Book(cy, Quarter).State);

        // Cy has no spouse, Ada picks a quarter that is closed, and Bob picks a free one after Ada
        // has spent the couple's one wedding.
        foreach (var (who, quarter) in new[] { (cy, HalfPast), (ada, Closed), (bob, HalfPast) })
            who.Client.Send(new ReqMakeMarryMessage { marryIndex = quarter });
        Assert.Equal([SystemError.NotNow], cy.Errors());
        Assert.Equal([SystemError.NotNow], ada.Errors());
        Assert.Equal([SystemError.NotEnough], bob.Errors());

        ada.Client.Send(new ReqLiHunMessage());
        ada.Client.Settle();
        Assert.Equal((0, 0, Free), Book(cy, TenOClock));
        Assert.Equal((0, 0, Free), Book(bob, TenOClock));
    }

    private void Wed(Bot one, Bot other, int weddings)
    {
        // Both characters are written, since each holds its own spouse and counts.
        foreach (var (self, partner) in new[] { (one, other), (other, one) })
            Arrange(self, (_, avatar) => (avatar.Character.Spouse, avatar.Character.WeddingsLeft,
                avatar.Character.WeddingsIncluded) = (partner.Id, weddings, weddings));
    }

    /// <summary>The counts of the asker's book, and the state of one quarter in it.</summary>
    private static (int Left, int Included, int State) Book(Bot asker, int quarter)
    {
        var book = asker.Client.Ask<ResMarryListsMessage>(new ReqMarryListsMessage());
        return (book.curCount, book.maxCount, book.makeInfos.Single(each => each.marryIndex == quarter).make);
    }
}
