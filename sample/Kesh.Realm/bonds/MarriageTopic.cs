/*
 * Carries a couple from proposal to wedding to divorce, and tells players who else is online.
 * Propose takes the bride price and notes the proposal under the id of the one asked; Answer
 * removes it and either declines it or calls Wed, which writes the bond into both characters.
 * Divorce clears the bond from both, even if one is offline. The handlers run one at a time in the
 * realm's loop, so the proposals and the hall need no lock.
 */
namespace Kesh.Realm;

/// <summary>
/// Friends, proposals, weddings and divorces. Everyone who plays is everyone's friend; a proposal costs its bride
/// price, which comes back if it is declined.
/// </summary>
public sealed partial class MarriageTopic
{
    /// <summary>
    /// The type of a ResTiQinInfosMessage: 1 goes to the one asked, 2 to both on acceptance, 3 to
    /// both once WeddingDelay milliseconds have passed.
    /// </summary>
    private const int Proposed = 1;
    private const int Accepted = 2;
    private const int Married = 3;
    private const int WeddingDelay = 2500;
    private const int DayMilliseconds = 24 * 60 * 60 * 1000;

    private readonly RealmServer realm;
    private readonly Dictionary<long, Proposal> proposals = [];
    private readonly Dictionary<int, BridePrice> prices =
        Sheet.Read("MarryTemplate", "q_id", row => new BridePrice(row.Text("q_price"), row.Int("q_gifttitle")));

    public MarriageTopic(RealmServer realm)
    {
        this.realm = realm;
        realm.World.Arrived += _ => SendFriends();
        realm.Login.Leaving += session => SendFriends(leaving: session.Character);
        realm.World.On<ReqTiQinMessage>(Propose);
        realm.World.On<ReqDealTiQinInfoMessage>(Answer);
        realm.World.On<ReqYinYuanInfosMessage>((avatar, _) => avatar.Send(CoupleOf(avatar.Character)));
        realm.World.On<ReqLiHunMessage>((avatar, _) => Divorce(avatar.Character));
        ServeBooking();
    }

    private IEnumerable<Avatar> Players => realm.World.Avatars.Where(avatar => avatar.IsPlayed);

    private Avatar? Online(long id) => Players.FirstOrDefault(avatar => avatar.Id == id);

    /// <summary>
    /// Looks online first, then among the saved characters. An id of 0, which stands for no spouse,
    /// finds nobody, as NewId starts above 1000; Divorce and CoupleOf rely on that null.
    /// </summary>
    private Character? Anyone(long id) => Online(id)?.Character
        ?? realm.Accounts.All.SelectMany(account => account.Characters).FirstOrDefault(each => each.Id == id);

    /// <summary>
    /// Each player's list is sent anew without its owner: with 3 present, 3 messages go out with 2
    /// snaps each.
    /// </summary>
    private void SendFriends(Character? leaving = null)
    {
        var present = Players.Where(avatar => avatar.Character != leaving).ToList();
        foreach (var avatar in present)
        {
            var list = new ResRelationListMessage { type = RelationType.Friend };
            list.playerSnaps.AddRange(present.Where(other => other != avatar)
                .Select(other => Snaps.Of(other.Character, avatar.Character)));
            avatar.Send(list);
        }
    }

    private void Propose(Avatar avatar, ReqTiQinMessage request)
    {
        var (me, partner) = (avatar.Character, Online(request.playerId));
        if (partner is null || partner == avatar || !prices.TryGetValue(request.tiQingId, out var price))
        {
            avatar.Refuse(SystemError.NotNow);
            return;
        }
        if (me.Spouse != 0 || partner.Character.Spouse != 0 || me.Sex == partner.Character.Sex)
        {
            avatar.Refuse(SystemError.NotNow);
            return;
        }
        // CountOf leaves out what is worn. A price without goods skips both this check and the
        // taking.
        if (price.Goods is { } cost && avatar.Character.CountOf(cost.Item.Id) < cost.Count)
        {
            avatar.Refuse(SystemError.NotEnough);
            return;
        }
        // Taken now rather than on acceptance, so that the price cannot be spent while the answer
        // is awaited.
        if (price.Goods is { } paid)
            realm.Bags.Take(avatar, paid.Item.Id, paid.Count);
        proposals[partner.Id] = new Proposal(me.Id, request.tiQingId);
        partner.Send(new ResTiQinInfosMessage
        {
            type = Proposed,
            tiQingId = request.tiQingId,
            playerSnaps = Snaps.Of(me, partner.Character),
        });
    }

    private void Answer(Avatar avatar, ReqDealTiQinInfoMessage request)
    {
        if (!proposals.TryGetValue(avatar.Id, out var proposal) || proposal.From != request.playerId)
            return;
        // Removed before the outcome is decided, so a repeated answer can neither refund nor wed
        // again.
        proposals.Remove(avatar.Id);
        var proposer = Online(proposal.From);
        // Propose stores only levels that it found in prices, so this lookup succeeds.
        var price = prices[proposal.Level];
        // Either may have married since the proposal, so even a yes can end in the refund.
        if (!request.isAgree || proposer is null || proposer.Character.Spouse != 0 || avatar.Character.Spouse != 0)
        {
            if (proposer is not null && price.Goods is { } refund)
                realm.Bags.Give(proposer, refund);
            return;
        }
        Wed(proposer, avatar, proposal.Level, price.Title);
    }

    private void Wed(Avatar one, Avatar other, int level, int title)
    {
        foreach (var (self, partner) in new[] { (one, other), (other, one) })
        {
            var character = self.Character;
            (character.Spouse, character.SpouseName) = (partner.Id, partner.Character.Name);
            (character.MarriedOn, character.LoveTitle) = (realm.Loop.Now, title);
            GrantWeddings(character, level);
            self.Send(SpouseChange(self));
            self.Zone.Broadcast(Title(self.Id, title, show: true));
            var snap = Snaps.Of(partner.Character, character);
            self.Send(new ResTiQinInfosMessage { type = Accepted, tiQingId = level, playerSnaps = snap });
            // Each partner's closure keeps its own self and snap, so the later message shows the
            // snap taken at the wedding.
            realm.Loop.After(WeddingDelay, () =>
                self.Send(new ResTiQinInfosMessage { type = Married, tiQingId = level, playerSnaps = snap }));
        }
        SendFriends();
    }

    private void Divorce(Character character)
    {
        if (Anyone(character.Spouse) is not { } spouse)
            return;
        CancelWeddings(character, spouse);
        foreach (var each in new[] { character, spouse })
        {
            // Read before it is cleared, because the broadcast must name the title to hide.
            var title = each.LoveTitle;
            (each.Spouse, each.SpouseName, each.MarriedOn, each.LoveTitle) = (0, "", 0, 0);
            if (Online(each.Id) is not { } avatar)
                continue;
            avatar.Send(SpouseChange(avatar));
            avatar.Zone.Broadcast(Title(avatar.Id, title, show: false));
        }
        SendFriends();
    }

    private ResYinYuanInfosMessage CoupleOf(Character character)
    {
        // Without a spouse there is no couple, and so no intimacy to tell of.
        var couple = new ResYinYuanInfosMessage();
        if (Anyone(character.Spouse) is not { } spouse)
            return couple;
        couple.intimacy = Snaps.Intimacy;
        couple.playerSnaps = Snaps.Of(spouse, character, isOnline: Online(spouse.Id) is not null);
        // The wedding day counts as 1: after 25 hours, 90,000,000 / 86,400,000 gives 1, which
        // makes it day 2.
        couple.marryDay = (int)((realm.Loop.Now - character.MarriedOn) / DayMilliseconds) + 1;
        return couple;
    }

    /// <summary>
    /// Reads the character as it stands, so it must be called after Spouse and SpouseName are set;
    /// after a divorce it sends 0 and an empty name.
    /// </summary>
    private static ResPersonAttributeChangeMessage SpouseChange(Avatar avatar) => new()
    {
        personId = avatar.Id,
        isPlayer = true,
        ability =
        {
            new AttributeChanged
            {
                type = (int)AttributeCode.Marriage, value1 = avatar.Character.Spouse,
                value = avatar.Character.SpouseName,
            },
        },
    };

    private static ResShowOrHideTitleMessage Title(long player, int title, bool show) =>
        new() { titleInfo = { new TitleInfo { playerid = player, titleid = title, show = show } } };

    private sealed record Proposal(long From, int Level);

    /// <summary>
    /// Goods is parsed on each access: "5,20;6,1" would give 20 of item 5. A first entry without
    /// exactly two parts gives null, and the proposal is free; parts that are not numbers throw on
    /// use, not while the sheet is read.
    /// </summary>
    private sealed record BridePrice(string Price, int Title)
    {
        /// <summary>The first entry of "item,amount;...", or nothing.</summary>
        public Goods? Goods => Price.Split(';')[0].Split(',') is [var item, var count]
            ? new Goods(Rules.Items[int.Parse(item)], int.Parse(count))
            : null;
    }
}
