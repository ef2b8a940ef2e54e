/*
 * Passes team messages from the server to TeamManagerNew, which holds the team's state, and sends
 * invitations. Several messages serve other relation types as well, so their handlers first check
 * for the team type and ignore the rest. The ready check and matching write straight into the
 * manager's fields.
 */
using com.proto;

public partial class GameObjectManager
{
    /// <summary>More players to invite along with the one named; the scripts fill it.</summary>
    public List<long> PIds { get; } = [];

    private static TeamManagerNew Team => TeamManagerNew.Instance;

    public void InvitationUserJoinTeam(long id, InteractType eType, long userID)
    {
        var request = new ReqClickInteractMessage { type = eType, targetID = id, targetUserId = userID };
        // PIds is not emptied here, so the same players go along with the next invitation unless
        // the list is changed in between.
        request.pIds.AddRange(PIds);
        ProtobufExtension.Send(request);
    }

    /// <summary>Asks the leader to invite somebody.</summary>
    public void RequestLeaderToGetSomeOne(long id, InteractType eType) => ProtobufExtension.Send(new ReqDeliverMessage
    {
        type = eType,
        targetID = id,
        playerSnap = new PlayerSnap(),
        deliver = GameApp.Account.SelectPlayerID,
        deliverName = Player.MainPlayer.SceneObject.Name,
    });

    // The server passes such a request on to the leader, who has no window for it.
    [HubHandler]
    private void OnReqDeliver(ReqDeliverMessage request) { }

    [HubHandler]
    private void OnResTeamInfo(ResTeamInfoMessage res) => Team.UserTeamInfoChange(res);

    [HubHandler]
    private void OnResRelationListUpdate(ResRelationListUpdateMessage res)
    {
        if (res.type != RelationType.Team)
            return;
        // The flag picks which list counts: when true, reObjs holds members to add or refresh and
        // delIDs is not read; when false, just delIDs is.
        if (res.result)
        {
            foreach (var member in res.reObjs)
                Team.AddNewTeamMember2(
                    new() { id = member.id, hp = member.hp, maxHp = member.maxHp, isReady = member.status });
            return;
        }
        foreach (var id in res.delIDs)
        {
            Team.MemberGetOut(id);
            Log.Info($"移除成员：{id}");
        }
    }

    [HubHandler]
    private void OnResQuitRelation(ResQuitRelationMessage res)
    {
        if (res.type == RelationType.Team)
            Team.QuitTeam(res);
    }

    [HubHandler]
    private void OnResOrganizationList(ResOrganizationListMessage res)
    {
        if (res.type == RelationType.Team)
            Team.SetOrgList(res.organizations);
    }

    /// <summary>
    /// The message serves as a signal alone; listeners get none of its content.
    /// </summary>
    [HubHandler]
    private void OnResUpdateRequireTeamMessage(ResUpdateRequireTeamMessage res) =>
        DelegateManager.OnHavePlayerApplyFor?.Invoke();

    /// <summary>One member's answer to the ready check; or, from nobody, the start of such a check.</summary>
    [HubHandler]
    private void OnResSureEntreInstanceMessage(ResSureEntreInstanceMessage res)
    {
        // Without team information, neither an answer nor a new check is handled.
        if (Team.uti is null)
            return;
        // An id of 0 stands for nobody and starts a check; any other id is that member's answer.
        if (res.playerId != 0)
        {
            Team.SureEntre(res);
            return;
        }
        // Answers from an earlier check must be gone before the window opens, or they would count
        // towards this one.
        Team.sureList.Clear();
        Team.targetId = res.instanceId;
        UIManager.OpenWindow(UI_ID_ENUM.UI_Team_Center_Thr);
    }

    [HubHandler]
    private void OnResAutoRequiredMessage(ResAutoRequiredMessage res)
    {
        // The mode, target and matching flag are all overwritten by each message, also when
        // matching stops.
        Team.matchModel = res.type == TeamManagerNew.SeekingTeam;
        (Team.matchType, Team.matchID) = (res.tragetType, res.traget);
        Team.IsMatching = res.respond;
    }
}
