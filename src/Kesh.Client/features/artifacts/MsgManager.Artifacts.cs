using com.proto;

public sealed partial class MsgManager
{
    public void ReqArtifactOperMessage(int type, int id, int costId, int dataType) =>
        ProtobufExtension.Send(
            new ReqArtifactOperMessage { type = type, id = id, cost = costId, artifactType = dataType });
}
