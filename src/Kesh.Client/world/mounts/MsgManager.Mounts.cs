public sealed partial class MsgManager
{
    /// <param name="useType">1 to mount, 2 to dismount.</param>
    public void ReqRideMountMessage(int mountId, int useType) =>
        ProtobufExtension.Send(new com.proto.ReqRideMountMessage { MountID = mountId, UsedType = useType });
}
