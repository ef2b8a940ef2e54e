/*
 * Sends the player's own invitations and applications, and queues the invitations that arrive.
 * InviteJoinTeam opens a box only for the first entry of an empty queue; Answer then removes the
 * entry, replies to the server and shows the next one. Each box starts a five-second timer that
 * closes it if nobody has answered. An entry has to stay in inviteTeamIdList until Answer runs,
 * because Answer ignores an invitation that the list no longer holds.
 */
using System.Collections;
using com.proto;

public sealed partial class TeamManagerNew
{
    private const float SecondsToAnswer = 5;
    private const int InvitationText = 740161;
    private const int AlreadyMemberText = 740173;
    private const int AlreadyInTeamText = 740197;
    private const int OnlyLeaderInvitesText = 740198;

    /// <summary>
    /// Invitations and applications that await an answer, by their sender and in the order they came.
    /// </summary>
    public OrderedDictionary<long, ResClickInteractMessage> inviteTeamIdList { get; } = [];

    /// <summary>Invites a player.</summary>
    public void OnReqClickInteractMessage(long playerId)
    {
        // A player without a team passes this test, so uti may be null when the invitation is
        // sent.
        if (uti is { isLeader: false })
            UINormalTips.ShowText(OnlyLeaderInvitesText);
        else if (GetTeamMemberById(playerId) is not null)
            UINormalTips.ShowText(AlreadyMemberText);
        else
            Approach(playerId, InteractType.InviteTeam);
    }

    /// <summary>Applies to a player's team.</summary>
    public void OnReqClickOhterInteractMessage(long playerId)
    {
        if (uti is not null)
        {
            UINormalTips.ShowText(AlreadyInTeamText);
            return;
        }
        Approach(playerId, InteractType.RequireTeam);
        Log.Info("请求加入他人的队伍");
    }

    public void InviteJoinTeam(ResClickInteractMessage invitation)
    {
        // TryAdd refuses a second invitation from a sender whose first is still pending. A count
        // of one means that the queue was empty, so no earlier invitation is waiting; later ones
        // wait for ShowNextInvite.
        if (inviteTeamIdList.TryAdd(SenderOf(invitation), invitation) && inviteTeamIdList.Count == 1)
            ShowInviteUI(invitation);
    }

    public void ShowNextInvite()
    {
        if (inviteTeamIdList.Values.FirstOrDefault() is { } first)
            ShowInviteUI(first);
    }

    /// <summary>Asks the player, and declines for them if they take too long.</summary>
    public void ShowInviteUI(ResClickInteractMessage invitation)
    {
        var question = LanguageTemplateData.Format(InvitationText, invitation.playerSnap?.name);
        // The target gets its own line only if the invitation names one and a text id is found for
        // it.
        if (invitation.target != 0 && TeamTemplateData.GetTargetLanguage(invitation.target) is not 0 and var target)
            question += $"\n{LanguageTemplateData.GetString(target)}";

        // Any click but OK is a refusal. The timer and the box get the same delegate, which tells
        // the timer's close call whose box is meant.
        Dalegate_MessageTip answer = click => Answer(invitation, click == EMessageBtnClickType.Click_OK);
        GameApp.Instance.StartRoutine(DeclineLater(answer));
        WindowMessageTips.InstanceOrNull?.ShowMessageTip(question, EMessageBtnType.BTN_OK_CANEL, answer);
    }

    private static IEnumerator DeclineLater(Dalegate_MessageTip answer)
    {
        yield return Wait.Seconds(SecondsToAnswer);
        WindowMessageTips.InstanceOrNull?.CloseCurMessageTipForTeamInvite(answer);
    }

    /// <summary>
    /// Invitations without a snapshot share the key 0, so a second one is dropped while the first
    /// is pending.
    /// </summary>
    private static long SenderOf(ResClickInteractMessage invitation) => invitation.playerSnap?.id ?? 0;

    private static void Approach(long playerId, InteractType type) => ProtobufExtension.Send(new ReqClickInteractMessage
    {
        type = type,
        targetID = playerId,
        targetUserId = GameApp.Account.SelectPlayerID,
    });

    private void Answer(ResClickInteractMessage invitation, bool accepted)
    {
        // The box may outlive the session in which it was shown.
        if (!inviteTeamIdList.ContainsValue(invitation))
            return;
        Reply(invitation, accepted);
        // Accepting one invitation declines the rest. Reply removes each entry, which ends the
        // loop: with A, B and C pending and A accepted, B and C are refused and ShowNextInvite
        // finds nothing.
        while (accepted && inviteTeamIdList.Values.FirstOrDefault() is { } other)
            Reply(other, accepted: false);
        ShowNextInvite();
    }

    private void Reply(ResClickInteractMessage invitation, bool accepted)
    {
        inviteTeamIdList.Remove(SenderOf(invitation));
        ProtobufExtension.Send(new ReqClickInteractResultMessage
        {
            type = invitation.type,
            result = accepted,
            owner = SenderOf(invitation),
        });
    }
}
