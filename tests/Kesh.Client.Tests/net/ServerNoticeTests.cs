/*
 * Pushes announcements and guild invitations from the realm, reads them on screen and checks the
 * answers that the client sends back.
 */
using com.proto;

namespace Kesh.Client.Tests;

public class ServerNoticeTests : GameTest
{
    [Fact]
    public void AnnouncementsShowAndAGuildInvitationIsAnsweredAsItsButtonsRead()
    {
        Game.EnterWorld(Realm);

        Realm.Push(new ResPopMessage { content = "%s found", qparams = { "Treasure" } });
        Game.Read("Treasure found");
        Realm.Push(new ResBroadcastMessage { type = 1, notice = new() { content = "The fair opens" } });
        Game.Read("The fair opens");

        // Each button gets an invitation of its own, since a click answers just one. The realm
        // must then hold two answers in this order, true and false, both with guild 7 and sender
        // 3.
        foreach (var caption in (string[])["Accept", "Decline"])
        {
            Realm.Push(new ResUnionInviteMessage { entity = new() { unionEntutyId = 7 }, sendInvitePlayerId = 3 });
            Game.Click(Game.Read(caption));
            Game.Step(2);
        }

        Assert.Equal(
            [(true, 7L, 3L), (false, 7L, 3L)],
            Realm.Received<ReqUnionAgreeInviteMessage>().Select(r => (r.isAgree, r.unionId, r.sendInvitePlayerId)));
    }
}
