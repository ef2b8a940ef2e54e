using com.proto;

/// <summary>The guild's last answers. The protocol calls a guild a union.</summary>
public sealed class ClansmanManager : Singleton<ClansmanManager>
{
    public bool IsMainPlayerJoined;
    public int CreateUnionMinLevel;
    public string CreateUnionMoney = "";
    public int UnionNameLen;
    public List<ApplyInfo>? AuditList;
    public List<UnionMember>? MemberList;

    // Kept here for the guild's windows.
    public bool isDisplayFactionListOnly = true;
    public bool isDisplayOfflineMember = true;
    public bool isCleanAutoCondition;
    public UnionEntity? MyUnionInfo;
    public UnionMember? MyInfo;
    public List<UnionManor>? ManorWarLis;
    public long WorldLevel;

    public void ReqEnterClansmanStation() => MsgManager.ReqUnionBaseMessage(UnionBase.INTOUNIONMAP, "", "", "");

    /// <summary>Shows a guild on a player's name plate, if that player is in sight.</summary>
    public void SetRoleHeadClansmanInfo(long playerId, GuildBaseInfo? guild) =>
        GameObjectManager.Instance.GetRoleObject(playerId)?.SetUnionBaseInfo(guild);
}
