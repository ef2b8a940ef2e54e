/*
 * Applies the server's news about artifacts to the wearer on the map and passes it on to the
 * windows. The kind in the artifact's template decides whether the scripts or the artifact window
 * hear of an operation.
 */
using com.proto;

public partial class GameObjectManager
{
    // The kinds of artifact that have a window to tell.
    private const int ArtifactOfWindow = 1;
    private const int ArtifactOfScripts = 3;

    [HubHandler]
    public void ResArtifactWearMessage(ResArtifactWearMessage message)
    {
        // The wearer may be the player or another object, and one that is not found is only
        // logged.
        if (FindSelfOrOther<MapObject>(message.player) is not { } wearer)
        {
            Log.Warning($"没找到对应玩家ID:{message.player}");
            return;
        }

        wearer.SetArtifactData(message.artifactWear);
        if (wearer is Player)
            UIManager.BroadcastMsgSentry("UpdateEquipState");
    }

    [HubHandler]
    public void ResArtifactOperMessage(ResArtifactOperMessage message)
    {
        if (message.artifact is not { } artifact)
            return;

        // An id without a template gives a null kind, which matches neither constant, so nothing
        // is told.
        var kind = ArtifactTemplateData.GetTemplate(artifact.id)?.s_type;
        if (kind == ArtifactOfScripts)
            UIManager.BroadcastMsgSentry("ResArtifactOperMessage", message);
        else if (kind == ArtifactOfWindow && UIArtifact.InstanceOrNull is { IsShown: true } window)
            window.ShowArtifactInfo(artifact, true);
    }

    [HubHandler]
    public void ResArtifactMetaOperMessage(ResArtifactMetaOperMessage message) =>
        UIManager.BroadcastMsgSentry("ResArtifactMetaOperMessage", message);
}
