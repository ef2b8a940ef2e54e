using com.proto;

/// <summary>
/// Mirrors the local player's team, and keeps the invitations, the applicants and the list of open teams.
/// </summary>
public sealed partial class TeamManagerNew : GuidedStore<TeamManagerNew>
{
    public const int NoTeam = 0;
    public const int Member = 1;
    public const int Leader = 2;

    public UserTeamInfo? uti;
    public int targetId; // The dungeon of the ready check.
    public bool isOpenInvite;

    // The scripts set these before a request, so that its answer is announced as the player's own doing.
    public bool isCreate;
    public bool changeTarget;
    public bool quitTeam;
    public List<long> removeIdList = [];

    public long lastTimeReq;
    public long lastTimeInvite;
    public long lastTimeRecruit;
    public List<PlayerSnap> applyList = [];
    public OrderedDictionary<string, List<Organization>> orgDic = []; // The open teams under "type-target".
    public Dictionary<long, bool> sureList = []; // The answers to the ready check.
    public bool matchModel;
    public int matchType;
    public int matchID;

    private readonly List<RelationObject> tempList = [];
    private bool isMatching;

    /// <summary>Whether the server is looking for a team, or for members.</summary>
    public bool IsMatching
    {
        get => isMatching;
        set
        {
            isMatching = value;
            DelegateManager.OnUserTeamMatchingChange?.Invoke(value);
        }
    }

    public override void Clear()
    {
        uti?.teamMember.Clear();
        uti = null;
        ResetStartSequence();
        isCreate = changeTarget = quitTeam = isMatching = false;
        lastTimeReq = lastTimeInvite = lastTimeRecruit = 0;
        removeIdList.Clear();
        applyList.Clear();
        orgDic.Clear();
        sureList.Clear();
        inviteTeamIdList.Clear();
        base.Clear();
    }

    public int JudeUserTeamStatus() => uti is null ? NoTeam : uti.isLeader ? Leader : Member;

    public int JudgeUserRankOrTeamState() => uti is null ? NoTeam : Member;

    /// <summary>1 for a team of the usual size, else 2.</summary>
    public int GetUserRankOrTeamState() => uti?.teamState == UserTeamInfo.UsualSize ? 1 : 2;

    /// <summary>The leader and then the strongest first, in a list that the next call refills.</summary>
    public List<RelationObject> GetTeamMember() => tempList.Refill((uti?.teamMember ?? []).Values
        .OrderByDescending(member => (member.id == uti?.teamLeaderID, member.fight, member.level)));

    public RelationObject? GetTeamMemberById(long id) => uti?.teamMember.GetValueOrDefault(id);

    public List<Organization> GetOrgListByKeys(string key) => orgDic.GetValueOrDefault(key) ?? [];

    public void SetOrgList(List<Organization> teams)
    {
        orgDic.Regroup(teams, team => $"{team.type}-{team.traget}");
        DelegateManager.OnReturnOrganizationList?.Invoke();
    }

    public void ApplyListChange(List<PlayerSnap> applicants)
    {
        applyList = applicants;
        DelegateManager.OnTeamApplyForList?.Invoke(applicants);
    }

    public void SureEntre(ResSureEntreInstanceMessage answer)
    {
        sureList[answer.playerId] = answer.sure;
        DelegateManager.OnTeamDungeonsConfirm?.Invoke(answer.sure);
    }

    public void OnReqCreateOrganization(
        int maxNum, int type, int target, int minLevel, int maxLevel, bool onlyInvite) =>
        ProtobufExtension.Send(new ReqCreateOrganizationMessage
        {
            type = RelationType.Team,
            sonType = type,
            target = target,
            minLevel = minLevel,
            maxLevel = maxLevel,
            onlyInvite = onlyInvite,
            maxNum = maxNum,
        });

    public void OnReqOrganizationListMessage(int type, int target)
    {
        lastTimeReq = GameApp.ServerTime;
        ProtobufExtension.Send(
            new ReqOrganizationListMessage { type = RelationType.Team, sonType = type, target = target });
    }

    /// <summary>Starts or stops the search for a team (mode 1) or for members (mode 2).</summary>
    public void OnReqAutoRequiredMessage(int mode, bool respond, int targetType, int target) =>
        ProtobufExtension.Send(new ReqAutoRequiredMessage
        {
            type = mode,
            respond = respond,
            time = GameApp.ServerTime,
            tragetType = targetType,
            traget = target,
        });
}
