/*
 * Sends the requests for the rankings and for the rewards of a newly opened server. The methods
 * return nothing: a ranking comes back later through a handler in GameObjectManager, which stores
 * it and raises a delegate.
 */
using com.proto;

public partial class MsgManager
{
    private const int OpeningRankingModule = 1;

    public void ReqRankMessage(int rankType)
    {
        ProtobufExtension.Send(new ReqRankInfoMessage { RankType = rankType });
        Log.Info($"发送排行榜请求类型：{rankType}");
        // The handler of the ranking reply hides this wait window again; the tower request below
        // shows none, and its handler hides none.
        WindowWaitServer.ShowWaitUI(RequestWaitSeconds);
    }

    /// <summary>Asks for the tower ranking.</summary>
    public void SendReqLDTRankInfoMessage(int rankType)
    {
        ProtobufExtension.Send(new ReqsLDTRankInfoMessage { RankType = rankType });
        Log.Info($"发送高塔排行请求，类型：{rankType}");
    }

    /// <summary>Asks for the rankings that a newly opened server runs.</summary>
    public void ReqShowChongBangListMessage()
    {
        ProtobufExtension.Send(new ReqShowListMessage());
        WindowWaitServer._Open();
    }

    public void ReqShowChongBangTopMessage(int group) =>
        ProtobufExtension.Send(new ReqShowTopMessage { group = group });

    /// <summary>Claims a reward of those rankings.</summary>
    public void ReqChongBangLingquMessage(int hid) =>
        ProtobufExtension.Send(new ReqLingquMessage { moduleType = OpeningRankingModule, hid = hid });
}
