/*
 * Sends the requests that concern other players: removal, search, answers to applications and a
 * look at somebody. None of them touches the local caches, which change when the server sends a
 * list.
 */
using com.proto;

public partial class MsgManager
{
    public void SendRequestDelRelation(long id, RelationType eType)
    {
        // The braces after ids add to the message's own list, so one request removes one player.
        ProtobufExtension.Send(new ReqDelRelationMessage { type = eType, ids = { id } });
        Log.Info($"删除{eType}Id:{id}");
    }

    /// <summary>Searches for players by name.</summary>
    public void SendRequestResearchMessage(string name) =>
        ProtobufExtension.Send(new ReqSearchPlayerMessage { searchName = name });

    /// <summary>Accepts or declines applications.</summary>
    public void SendRequestRespondMessage(
        List<long> playerList, bool respond, RelationType type, long userId, long plyerid)
    {
        // One answer covers all the applicants in playerList. Mind the argument order: userId
        // comes before plyerid, and as both are long, swapping them would still compile.
        var request = new ReqRespondApplyMessage
        {
            type = type,
            respond = respond,
            playerId = plyerid,
            userId = userId,
        };
        request.appList.AddRange(playerList);
        ProtobufExtension.Send(request);
        Log.Info($"发送接受{plyerid}请求");
    }

    /// <summary>Asks for a look at another player.</summary>
    public void ReqSelectPlayerAttributeMessage(long playerId, int targetServ)
    {
        ProtobufExtension.Send(new ReqSelectPlayerAttributeMessage { playerID = playerId, targetServer = targetServ });
        Log.Info($"发送查看玩家信息请求，playerID={playerId},targetServer={targetServ}");
    }

    /// <summary>Kept for the scripts; no message leads here.</summary>
    public void ResAttenInfoMessage() { }
}
