/*
 * Sends the requests to operate or wear an artifact and to upgrade in the treasure pavilion, and
 * broadcasts two artifact answers to the window scripts unchanged. Only the wear request works
 * anything out, since for a grouped artifact it has to look up the id to send.
 */
using com.proto;

// Artifacts and the treasure pavilion.
public sealed partial class MsgManager
{
    private const int GroupedArtifact = 2;

    public void ReqArtifactOperMessage(int type, int id, int costId, int dataType) =>
        ProtobufExtension.Send(
            new ReqArtifactOperMessage { type = type, id = id, cost = costId, artifactType = dataType });

    /// <param name="artifactType">For 2, the artifact worn is the first of the group <paramref name="type"/>.</param>
    public void ReqArtifactWearMessage(int wearType, int type, int modelID, int artifactType)
    {
        var artId = modelID;
        if (artifactType == GroupedArtifact)
        {
            // Here type is the key of a group. If the group is missing or empty, artId becomes 0
            // instead of staying modelID, while otherId carries modelID in either case.
            var group = ArtifactTemplateData.artifactDic.GetValueOrDefault(EArtifactUIType.EAUT_Artifact)
                ?.GetValueOrDefault(type);
            artId = group?.Values.FirstOrDefault()?.q_id ?? 0;
        }
        ProtobufExtension.Send(new ReqArtifactWearMessage
        {
            artType = type,
            wearType = wearType,
            artId = artId,
            artifactType = artifactType,
            otherId = modelID,
        });
    }

    public void ReqTreasurePavilionMessage(int modelId, int type)
    {
        ProtobufExtension.Send(new ReqTreasurePavilionMessage { modelID = modelId, type = type });
        // The arguments are logged after sending, as this request has no handler beside it to log
        // an answer.
        Log.Info("发送珍宝阁升级请求，ID" + modelId + "类型" + type);
    }

    [HubHandler]
    public void ResArtifactMessage(ResArtifactMessage message) =>
        UIManager.BroadcastMsgSentry("ResArtifactMessage", message);

    [HubHandler]
    public void ResArtifactMetaMessage(ResArtifactMetaMessage message) =>
        UIManager.BroadcastMsgSentry("ResArtifactMetaMessage", message);
}
