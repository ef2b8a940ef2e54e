/*
 * Sends guild requests and hands the server's answers on. The player's guild info, the member list
 * and the applicants are stored in ClansmanManager before a delegate without arguments fires, so
 * listeners read the new values there. The remaining answers are not stored here: they pass a
 * result id, some fields or the whole message to a delegate, a window or a name plate. An answer
 * that arrives while its delegate has no listener is dropped.
 */
using com.proto;

public partial class MsgManager
{
    /// <summary>
    /// One message serves several guild actions, chosen by type, with three general strings as
    /// arguments. Null becomes an empty string, so callers may leave out what an action does not
    /// use.
    /// </summary>
    public static void ReqUnionBaseMessage(
        UnionBase type, string? param1 = null, string? param2 = null, string? param3 = null) =>
        ProtobufExtension.Send(new ReqUnionBaseMessage
        {
            baseType = type,
            param1 = param1 ?? "",
            param2 = param2 ?? "",
            param3 = param3 ?? "",
        });

    public static void ReqUnionListMessage(bool isFaction, string filterName) =>
        ProtobufExtension.Send(new ReqUnionListMessage { isFaction = isFaction, unionName = filterName });

    public void ReqJoinUnionMessage(long unionId, bool isJoin) =>
        ProtobufExtension.Send(new ReqJoinUnionMessage { unionId = unionId, isJoin = isJoin });

    /// <summary>
    /// Leaves AuditList untouched; the outcome comes back as a result id in
    /// ResAuditJoinUnionMessage.
    /// </summary>
    public void ReqAuditJoinUnionMessage(bool isAgree, long playerId) =>
        ProtobufExtension.Send(new ReqAuditJoinUnionMessage { isAgree = isAgree, playerId = playerId });

    /// <summary>
    /// Removes nobody locally. MemberList stays as it is until a ResMemberListMessage replaces it.
    /// </summary>
    public void ReqExitUnionMessage(long playerId) =>
        ProtobufExtension.Send(new ReqExitUnionMessage { playerId = playerId });

    /// <summary>
    /// A lower number is a higher post: sending UNIONELDER (3) for a member at 4 asks for a
    /// promotion, and sending 4 for an elder a demotion.
    /// </summary>
    public void ReqPostUpOrDownMessage(long playerId, UnionPost post) =>
        ProtobufExtension.Send(new ReqPostUpOrDownMessage { playerId = playerId, post = post });

    public void ReqUnionAgreeInviteMessage(bool isAgree, long unionId, long sendInvitePlayerId) =>
        ProtobufExtension.Send(new ReqUnionAgreeInviteMessage
        {
            isAgree = isAgree,
            unionId = unionId,
            sendInvitePlayerId = sendInvitePlayerId,
        });

    public void ReqUnionClickActivityMessage(com.proto.ActivityType type, int id) =>
        ProtobufExtension.Send(new ReqUnionClickActivityMessage { activityType = type, activityId = id });

    [HubHandler]
    private void ResPlayerUnionInfoMessage(ResPlayerUnionInfoMessage res)
    {
        var guild = ClansmanManager.Instance;
        (guild.IsMainPlayerJoined, guild.UnionNameLen) = (res.isJoin, res.unionNameLen);
        (guild.CreateUnionMinLevel, guild.CreateUnionMoney) = (res.createUnionLevel, res.createUnionMoney);
        // Fires after all four fields are set, so a listener never sees a mix of old and new.
        DelegateManager.OnPlayerUnionInfoMessage?.Invoke();
    }

    [HubHandler]
    private void ResMemberListMessage(ResMemberListMessage res)
    {
        // Replaces the whole list, so members missing from the answer are gone and a reference to
        // the old list goes stale.
        ClansmanManager.Instance.MemberList = res.members;
        DelegateManager.OnMemberListMessage?.Invoke();
    }

    [HubHandler]
    private void ResUnionApplyListMessage(ResUnionApplyListMessage res)
    {
        // Replaces the applicants in full, like the member list.
        ClansmanManager.Instance.AuditList = res.applyInfo;
        DelegateManager.OnApplyListMessage?.Invoke();
    }

    /// <summary>
    /// Passes on the result id only. IsMainPlayerJoined is set by ResPlayerUnionInfoMessage, not
    /// here.
    /// </summary>
    [HubHandler]
    private void ResJoinUnionMessage(ResJoinUnionMessage res) =>
        DelegateManager.OnApplyUnionMessage?.Invoke(res.resultMsgId);

    [HubHandler]
    private void ResAuditJoinUnionMessage(ResAuditJoinUnionMessage res) =>
        DelegateManager.OnAuditJoinUnionMessage?.Invoke(res.resultMsgId);

    [HubHandler]
    private void ResExitUnionMessage(ResExitUnionMessage res) =>
        DelegateManager.OnExitUnionMessage?.Invoke(res.resultMsgId);

    [HubHandler]
    private void ResPostUpOrDownMessage(ResPostUpOrDownMessage res) =>
        DelegateManager.OnPostUpOrDownMessage?.Invoke(res.resultMsgId);

    [HubHandler]
    private void ResUpUnionLevelMessage(ResUpUnionLevelMessage res) =>
        DelegateManager.OnUpUnionLevelMessage?.Invoke(res.resultMsgId);

    [HubHandler]
    private void ResDissolveUnionMessage(ResDissolveUnionMessage res) =>
        DelegateManager.OnDissolveUnionMessage?.Invoke(res.resultMsgId);

    [HubHandler]
    private void ResUnionBaseMessage(ResUnionBaseMessage res) =>
        DelegateManager.OnUnionBaseMessage?.Invoke(res);

    [HubHandler]
    private void ResUnionPromotionMessage(ResUnionPromotionMessage res) =>
        DelegateManager.OnUnionPromotionMessage?.Invoke(res);

    [HubHandler]
    private void ResUnionActivityMessage(ResUnionActivityMessage res) =>
        DelegateManager.OnUnionActivityMessage?.Invoke(res);

    [HubHandler]
    private void ResUnionClickActivityMessage(ResUnionClickActivityMessage res) =>
        DelegateManager.OnResClickActivityMessage?.Invoke(res);

    /// <summary>
    /// A bare signal: nothing from the message reaches the listeners.
    /// </summary>
    [HubHandler]
    private void ResHoldSuccessMessage(ResHoldSuccessMessage res) =>
        DelegateManager.OnResHoldSuccessMessage?.Invoke();

    [HubHandler]
    private void ResFilterConditionMessage(ResFilterConditionMessage res) =>
        DelegateManager.OnAutoJoinConditionMessage?.Invoke(res.level, res.fight);

    /// <summary>
    /// Without a WindowMessageTips instance the invitation is dropped, not queued.
    /// </summary>
    [HubHandler]
    private void ResUnionInviteMessage(ResUnionInviteMessage res) =>
        WindowMessageTips.InstanceOrNull?.OnUnionInviteMessage(res);

    [HubHandler]
    private void ResUnionChangeMessage(ResUnionChangeMessage res) =>
        ClansmanManager.Instance.SetRoleHeadClansmanInfo(res.playerId, res.guildinfo);
}
