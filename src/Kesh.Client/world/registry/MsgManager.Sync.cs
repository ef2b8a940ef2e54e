using com.proto;
using Vector3 = System.Numerics.Vector3;

public sealed partial class MsgManager
{
    // TODO: apply the state to the live object and return 1, or create the object and return 0.
    public int SyncHander(AbsInfo absinfo) => NothingCreated;

    public void SendMoveMessage(
        Vector3 pos, float dir, Vector3 target, PersonBaseStatus status, long id, List<Vector3>? paths, bool isPet)
    {
        // TODO: report the move.
    }

    public void ReqPickUpMessage(long ID) => ProtobufExtension.Send(new ReqPickUpMessage { itemids = { ID } });
}
