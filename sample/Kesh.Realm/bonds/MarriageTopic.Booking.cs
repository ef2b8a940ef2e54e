/*
 * Books quarters of the wedding hall against the number of weddings that a couple's bride price
 * includes. Wed grants that number to both partners, Book takes a quarter and lowers what is left
 * for both, and Divorce has CancelWeddings undo it all. The hall is held in memory, while the
 * counts sit in each partner's Character.
 */
namespace Kesh.Realm;

// The wedding hall's book: the quarters of the day in which it is open, and the couples that have them.
public sealed partial class MarriageTopic
{
    private const int Free = 0;
    private const int Taken = 1;
    private const int Yours = 2;
    /// <summary>
    /// Not 0, so the quarter counts as held, and no character's id, so BookOf shows it as Taken.
    /// </summary>
    private const long Strangers = -1;

    /// <summary>Who holds each open quarter: a partner of the couple, strangers, or nobody (0).</summary>
    private readonly SortedDictionary<int, long> hall = new(Sheet.Read("halls")
        .ToDictionary(row => row.Int("marryIndex"), row => row.Int("taken") == Taken ? Strangers : 0));

    private readonly Dictionary<int, int> included = Sheet.Read("MarryTemplate", "q_id", row => row.Int("q_number"));

    private void ServeBooking()
    {
        realm.World.On<ReqMarryListsMessage>((avatar, _) => avatar.Send(BookOf(avatar.Character)));
        realm.World.On<ReqMakeMarryMessage>(Book);
    }

    private void GrantWeddings(Character character, int level)
    {
        character.WeddingsIncluded = character.WeddingsLeft = included.GetValueOrDefault(level);
    }

    private void Book(Avatar avatar, ReqMakeMarryMessage request)
    {
        var me = avatar.Character;
        // A quarter that the sheet does not list defaults to Strangers and is refused like a held
        // one.
        if (me.Spouse == 0 || hall.GetValueOrDefault(request.marryIndex, Strangers) != 0)
        {
            avatar.Refuse(SystemError.NotNow);
            return;
        }
        if (me.WeddingsLeft == 0)
        {
            avatar.Refuse(SystemError.NotEnough);
            return;
        }
        hall[request.marryIndex] = me.Id;
        // The spouse may be offline, and Anyone finds it even then. Both counts fall together:
        // with 2 included, the first booking leaves each partner 1.
        foreach (var each in Anyone(me.Spouse) is { } spouse ? [me, spouse] : new[] { me })
            each.WeddingsLeft--;
        avatar.Send(new ResMakeMarryMessage
        {
            marryIndex = request.marryIndex,
            make = Yours,
            curCount = me.WeddingsLeft,
            maxCount = me.WeddingsIncluded,
        });
    }

    private ResMarryListsMessage BookOf(Character character)
    {
        var book = new ResMarryListsMessage
        {
            curCount = character.WeddingsLeft,
            maxCount = character.WeddingsIncluded,
        };
        book.makeInfos.AddRange(hall.Select(quarter => new MakeMarry
        {
            marryIndex = quarter.Key,
            make = quarter.Value == 0 ? Free : IsCouple(character, quarter.Value) ? Yours : Taken,
        }));
        return book;
    }

    /// <summary>
    /// The last test keeps a holder of 0 from matching a character whose Spouse is 0 as well.
    /// </summary>
    private static bool IsCouple(Character character, long holder) =>
        holder == character.Id || (holder == character.Spouse && character.Spouse != 0);

    /// <summary>A couple that parts gives its quarters back and loses the weddings it had not held.</summary>
    private void CancelWeddings(Character one, Character other)
    {
        // Listed first, because writing to the dictionary while enumerating it throws.
        foreach (var quarter in hall.Where(quarter => quarter.Value == one.Id || quarter.Value == other.Id).ToList())
            hall[quarter.Key] = 0;
        foreach (var each in new[] { one, other })
            (each.WeddingsLeft, each.WeddingsIncluded) = (0, 0);
    }
}
