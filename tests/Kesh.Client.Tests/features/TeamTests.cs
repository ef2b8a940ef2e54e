/*
 * Pushes relation messages from the realm and checks what the team store makes of them. Push
 * returns only once the client has handled its message, so each assertion sees the state after the
 * whole sequence. The first test carries one team through arrival, member changes and quit
 * replies; the second lets invitations queue up and reads the client's answers back from the
 * realm.
 */
using com.proto;

namespace Kesh.Client.Tests;

public sealed class TeamTests : StoreTest
{
    private static TeamManagerNew Team => TeamManagerNew.Instance;

    [Fact]
    public void TheTeamFollowsTheServerAndEndsOnlyWhenQuittingSucceeds()
    {
        var dissolutions = 0;
        DelegateManager.OnTeamDissolution += () => dissolutions++;
        Push(new ResTeamInfoMessage
        {
            teamId = 1,
            teamLeaderId = 8,
            maxNum = 5,
            playerSnaps =
                { new() { id = Me, fight = 10 }, new() { id = 8 }, new() { id = 9, fight = 99 }, new() { id = 10 } },
        });
        Push(new ResRelationListUpdateMessage
        {
            type = RelationType.Team,
            result = true,
            reObjs = { new() { id = 9, hp = 40 } },
        });
        Push(new ResRelationListUpdateMessage { type = RelationType.Team, delIDs = { 10 } });
        // Of these two replies only the refused Team one raises OnTeamDissolution; the Friend one
        // belongs to another relation. That makes the count 1 below, and 2 after the accepted
        // quit.
        Push(new ResQuitRelationMessage { type = RelationType.Friend, result = true });
        Push(new ResQuitRelationMessage { type = RelationType.Team, result = false });
        Assert.Equal([(8, 0), (9, 40), (Me, 0L)], Team.GetTeamMember().Select(member => (member.id, member.hp)));

        Push(new ResTeamInfoMessage { teamId = 2, teamLeaderId = 55, teamLeaderName = "a stranger" });
        // The windows hear of a refused quit too, and find the team still there.
        Assert.Equal((2, 1), (Team.uti!.teamID, dissolutions));

        Push(new ResQuitRelationMessage { type = RelationType.Team, result = true });
        Assert.Equal((TeamManagerNew.NoTeam, 2), (Team.JudeUserTeamStatus(), dissolutions));
    }

    [Fact]
    public void InvitationsComeOneByOneAndAcceptingDeclinesTheRest()
    {
        // Sender 2 asks twice, yet three answers are expected in all, so the repeat adds none.
        foreach (var sender in (long[])[1, 2, 2, 3])
            Push(new ResClickInteractMessage { type = InteractType.InviteTeam, playerSnap = new() { id = sender } });

        // Sender 1 is answered with a refusal before any click. Waiting for that answer puts the
        // click on sender 2's invitation, and 3 is then declined without one.
        Sent<ReqClickInteractResultMessage>();
        Game.Click("btn_ok");

        Assert.Equal(
            [(1L, false), (2, true), (3, false)],
            Sent<ReqClickInteractResultMessage>(3).Select(answer => (answer.owner, answer.result)));
    }
}
