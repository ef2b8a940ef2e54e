/*
 * Applies the server's team messages to uti, which is null while the player has no team.
 * UserTeamInfoChange builds the team on the first message and updates it on later ones; in both
 * cases the base values are settled before TakeMembers passes each listed member to
 * AddNewTeamMember. Single members leave through MemberGetOut, and QuitTeam drops the whole team.
 * The flags isCreate, changeTarget and quitTeam and the ids in removeIdList choose the notice to
 * show and are then used up. Windows learn of changes through DelegateManager events and the
 * UpdateLeader broadcast.
 */
using com.proto;

public sealed partial class TeamManagerNew
{
    public const int SeekingTeam = 1;
    public const int SeekingMembers = 2;

    // In a team of this type the members' records are kept, and only what changes is copied into them.
    private const int LiveTeamType = 1;

    private const int CreatedText = 740151;
    private const int JoinedText = 740152;
    private const int LeftText = 740156;
    private const int DissolvedText = 740157;
    private const int MemberJoinedText = 740158;
    private const int MemberLeftText = 740159;
    private const int MemberRemovedText = 740160;
    private const int YouLeadText = 740164;
    private const int NewLeaderText = 740165;
    private const int TargetChangedText = 740199;

    /// <summary>The members that the last team message listed.</summary>
    public List<RelationObject> list { get; } = [];

    public void UserTeamInfoChange(ResTeamInfoMessage res)
    {
        if (uti is null)
            Join(res);
        else
            Update(uti, res);
    }

    /// <summary>
    /// Does nothing without a team, so Join has to set uti first. The leader flag is not sent but
    /// worked out here, by comparing the leader's id with that of the selected player.
    /// </summary>
    public void ChangeTeamBaseMsg(ResTeamInfoMessage res)
    {
        if (uti is null)
            return;
        (uti.teamID, uti.serverId, uti.teamState) = (res.teamId, res.server, res.maxNum);
        (uti.teamLeaderID, uti.leaderName) = (res.teamLeaderId, res.teamLeaderName);
        (uti.type, uti.target, uti.minLv, uti.maxLv) = (res.type, res.target, res.minLevel, res.maxLevel);
        uti.isInvite = res.onlyInvite;
        uti.isLeader = res.teamLeaderId == GameApp.Account.SelectPlayerID;
    }

    /// <summary>Adds a member, or brings a known one up to date.</summary>
    public void AddNewTeamMember(RelationObject record)
    {
        if (uti is null)
            return;
        if (GetTeamMemberById(record.id) is not { } known)
        {
            // A new member raises OnTeamAddNewMember in Welcome and not the two change events
            // below.
            Welcome(uti, record);
            return;
        }

        // A switch between online and offline is taken by itself, without the record's other
        // values. Otherwise a live team copies values into the kept object, so references to it
        // stay current, while other teams swap the whole record.
        if (known.isOnline != record.isOnline)
        {
            known.isOnline = record.isOnline;
        }
        else if (record.type == LiveTeamType)
        {
            (known.hp, known.maxHp, known.isReady) = (record.hp, record.maxHp, record.isReady);
            (known.fight, known.level, known.peakLevel) = (record.fight, record.level, record.peakLevel);
            (known.teamId, known.userId) = (record.teamId, record.userId);
        }
        else
        {
            uti.teamMember[record.id] = record;
        }
        DelegateManager.OnTeamMemberMsgChange?.Invoke(record.id);
        DelegateManager.OnTeamRefreshUI?.Invoke(record.id);
    }

    /// <summary>Takes a member's hit points and readiness from a record that holds little else.</summary>
    public void AddNewTeamMember2(RelationObject record)
    {
        if (GetTeamMemberById(record.id) is not { } known)
        {
            // An unknown id is treated as a new member there, and is ignored when there is no
            // team.
            AddNewTeamMember(record);
            return;
        }
        (known.hp, known.maxHp, known.isReady) = (record.hp, record.maxHp, record.isReady);
        DelegateManager.OnTeamMemberMsgChange?.Invoke(record.id);
        if (record.type != LiveTeamType)
            DelegateManager.OnTeamRefreshUI?.Invoke(record.id);
    }

    public void MemberGetOut(long id)
    {
        if (uti is null)
            return;
        if (uti.teamMember.Remove(id, out var member))
        {
            // An id in removeIdList marks a removal that this player asked for; Remove tests the
            // mark and uses it up in one step.
            UINormalTips.ShowText(removeIdList.Remove(id) ? MemberRemovedText : MemberLeftText, member.name);
            DelegateManager.OnTeamMemberGetOut?.Invoke(id);
        }
        // When the local player is the one who left, the other members go too, but uti itself
        // stays. The null check is repeated because a handler of the event above may have dropped
        // the team.
        if (id == Player.MainPlayer.ID)
            uti?.teamMember.Clear();
    }

    /// <summary>Drops the team, unless the server refused; the windows are told either way.</summary>
    public void QuitTeam(ResQuitRelationMessage res)
    {
        if (res.result)
        {
            // quitTeam tells the player's own exit from a dissolved team. uti is cleared before
            // the event below, so its handlers find no team.
            UINormalTips.ShowText(quitTeam ? LeftText : DissolvedText);
            quitTeam = false;
            uti = null;
        }
        DelegateManager.OnTeamDissolution?.Invoke();
        UIManager.BroadcastMsgSentry("UpdateLeader");
    }

    private static void Welcome(UserTeamInfo team, RelationObject member)
    {
        // The player and the leader get no notice, which needs teamLeaderID to be set already. The
        // Add below throws on an id that is present; AddNewTeamMember has ruled that out.
        if (member.id != Player.MainPlayer.ID && member.id != team.teamLeaderID)
            UINormalTips.ShowText(MemberJoinedText, member.name);
        team.teamMember.Add(member.id, member);
        Log.Info($"新加成员：{member.id}");
        DelegateManager.OnTeamAddNewMember?.Invoke(member);
    }

    /// <summary>
    /// Looks at base values only: a change among the members alone gives false, and Update runs
    /// TakeMembers regardless.
    /// </summary>
    private static bool Differs(UserTeamInfo team, ResTeamInfoMessage res) =>
        (team.teamID, team.serverId, team.teamState, team.leaderName)
            != (res.teamId, res.server, res.maxNum, res.teamLeaderName)
        || (team.type, team.target, team.isInvite) != (res.type, res.target, res.onlyInvite)
        || (team.minLv, team.maxLv) != (res.minLevel, res.maxLevel);

    private static void AnnounceTeam(bool isNew)
    {
        DelegateManager.OnCreateTeamOrChangeTarget?.Invoke(isNew);
        UIManager.BroadcastMsgSentry("UpdateLeader");
    }

    private void Join(ResTeamInfoMessage res)
    {
        if (isCreate)
            UINormalTips.ShowText(CreatedText);
        else if (res.teamLeaderId != Player.MainPlayer.ID)
            UINormalTips.ShowText(JoinedText, res.teamLeaderName);
        // Cleared whichever text was shown, so that it cannot mark a later team as founded by the
        // player.
        isCreate = false;

        uti = new UserTeamInfo();
        // The base values go first, because Welcome compares each member with the leader's id.
        ChangeTeamBaseMsg(res);
        TakeMembers(res);
        // The player now has a team, so a search for one that still runs is called off.
        if (IsMatching)
            OnReqAutoRequiredMessage(SeekingTeam, respond: false, matchType, matchID);
        AnnounceTeam(isNew: true);
    }

    private void Update(UserTeamInfo team, ResTeamInfoMessage res)
    {
        if (changeTarget)
            UINormalTips.ShowText(TargetChangedText);
        changeTarget = false;

        // The comparisons and the notice need the old values, so they come before
        // ChangeTeamBaseMsg overwrites them.
        if (Differs(team, res))
        {
            if (team.teamID != res.teamId)
                AnnounceLeader(res);
            ChangeTeamBaseMsg(res);
            AnnounceTeam(isNew: false);
        }
        TakeMembers(res);
        // The count is current only after TakeMembers. With a teamState of 5, the search for
        // members is called off once the fifth is in.
        if (IsMatching && team.teamMember.Count >= team.teamState)
            OnReqAutoRequiredMessage(SeekingMembers, respond: false, team.type, team.target);
        ApplyListChange(res.candidateObjects);
    }

    private void AnnounceLeader(ResTeamInfoMessage res)
    {
        // The members are not refreshed yet, so a leader who is not among the known ones is named
        // from the message.
        if (res.teamLeaderId == GameApp.Account.SelectPlayerID)
            UINormalTips.ShowText(YouLeadText);
        else
            UINormalTips.ShowText(NewLeaderText, GetTeamMemberById(res.teamLeaderId)?.name ?? res.teamLeaderName);
    }

    /// <summary>
    /// Stamps each record with the team's type, by which AddNewTeamMember chooses between copying
    /// and replacing. A member that the message omits is not removed here.
    /// </summary>
    private void TakeMembers(ResTeamInfoMessage res) => list
        .Refill(res.playerSnaps.Select(snap => new RelationObject(snap) { type = res.type, teamId = res.teamId }))
        .ForEach(AddNewTeamMember);
}
