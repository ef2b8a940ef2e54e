/// <summary>The local player's team.</summary>
public sealed class UserTeamInfo
{
    public const int UsualSize = 5;

    public int teamState = UsualSize; // How many members it may have.
    public long teamID;
    public long teamLeaderID;
    public int serverId;
    public string leaderName = "";
    public int type;
    public int target;
    public int minLv;
    public int maxLv;
    public bool isInvite; // Nobody joins uninvited.
    public OrderedDictionary<long, RelationObject> teamMember = []; // The local player too.
    public bool isLeader;
}

/// <summary>A summary of some team, for the scripts to fill.</summary>
public sealed class TeamInfo
{
    public long teamID;
    public int tarType;
    public int serverID;
    public int target;
    public string leaderName = "";
    public int minLv = 1;
    public int maxLv;
    public bool isJoin;
    public OrderedDictionary<long, RelationObject> userTeamList = [];
}

/// <summary>Who sent an invitation, for the scripts to fill.</summary>
public sealed class Team_Invite
{
    public uint dwReqUserID;
    public string szName = "";
}
