/*
 * Sends the player's answer to a guild invitation, naming both the guild and the player who
 * invited.
 */
using com.proto;

public partial class MsgManager
{
    public void ReqUnionAgreeInviteMessage(bool isAgree, long unionId, long sendInvitePlayerId) =>
        ProtobufExtension.Send(new ReqUnionAgreeInviteMessage
        {
            isAgree = isAgree,
            unionId = unionId,
            sendInvitePlayerId = sendInvitePlayerId,
        });
}
