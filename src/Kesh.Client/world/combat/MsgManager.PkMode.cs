/*
 * Asks the server for a PK state and applies its answer. SendPKModel changes nothing locally: the
 * role takes its state, sin value and style when ChangePKStateMessage arrives, and only the main
 * role's change is broadcast.
 */
using com.proto;

public sealed partial class MsgManager
{
    public void SendPKModel(PkStateType type) =>
        ProtobufExtension.Send(new ReqChangePKStateMessage { pkState = (int)type });

    [HubHandler]
    public void ChangePKStateMessage(ResChangePKStateMessage message)
    {
        Log.Info($"状态切换,罪恶值{message.sinvalue}");
        if (Registry.GetRoleObject(message.personId) is not { } role)
            return;

        (role.pkStateType, role.sinvalue) = ((PkStateType)message.pkState, message.sinvalue);
        role.ShowPkStyle(message.pkName);
        if (role.IsMainRole())
            UIManager.BroadcastMsgSentry("UpdatePKState", role);
    }
}
