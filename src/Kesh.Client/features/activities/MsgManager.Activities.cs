/*
 * Sends the requests about activities, their rewards and the recovery of resources. Only the list
 * request depends on stored state: it reads the activities that GameObjectManager holds and shows
 * the wait window, which the handler of the list message hides again.
 */
using com.proto;

public partial class MsgManager
{
    /// <summary>Names the activities already known, for which the server then sends only what changes.</summary>
    public void ReqActivityListByTypeMessage(int type)
    {
        var request = new ReqActivityListByTypeMessage { type = type };
        // Nothing stored for the type leaves cacheIDs empty, so the request then names no known
        // activity.
        if (GameObjectManager.Instance.activeList.TryGetValue(type, out var known))
            request.cacheIDs.AddRange(known.Values.Select(activity => activity.modelID));
        ProtobufExtension.Send(request);
        Log.Info($"发送活动列表请求：{type}");
        WindowWaitServer.ShowWaitUI(RequestWaitSeconds);
    }

    public void ReqGetActivityRewardMessage(int type)
    {
        ProtobufExtension.Send(new ReqGetActivityRewardMessage { index = type });
        Log.Info($"发送活动奖励请求：{type}");
    }

    public void ReqResourceRecoveryListMessage(List<int> cacheIDs)
    {
        var request = new ReqResourceRecoveryListMessage();
        request.cacheIDs.AddRange(cacheIDs);
        ProtobufExtension.Send(request);
    }

    public void ReqRecoveryResourceMessage(int id, bool recoveryAll) =>
        ProtobufExtension.Send(new ReqRecoveryResourceMessage { id = id, recoveryAll = recoveryAll });
}
