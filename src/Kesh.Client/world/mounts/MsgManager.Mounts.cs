/*
 * Carries mount traffic between the client and the server. The Req methods each send one message
 * and return without waiting for an answer. Answers come in through the Res handlers, which store
 * ownership data in MountManger before raising a delegate, so that listeners can read the new
 * state from there. Star-up results are not stored here but handed on whole.
 */
using com.proto;

// Mounts: what the main player owns, their star-ups, and riding.
public sealed partial class MsgManager
{
    private const int MountStarUp = 1;
    private const int MountEquipmentStarUp = 2;

    public void ReqMountInfoMessage() => ProtobufExtension.Send(new ReqMountInfoMessage());

    /// <summary>
    /// The mount's id travels in the field named heroId.
    /// </summary>
    public void ReqActivateHorseMessage(int mountId) =>
        ProtobufExtension.Send(new ReqActivateHorseMessage { heroId = mountId });

    public void ReqMountQHMessage(long id, int type1, int type2, int pos) =>
        ProtobufExtension.Send(new ReqMountQHMessage { id = id, type1 = type1, type2 = type2, pos = pos });

    /// <param name="useType">1 to mount, 2 to dismount.</param>
    public void ReqRideMountMessage(int mountId, int useType) =>
        ProtobufExtension.Send(new ReqRideMountMessage { MountID = mountId, UsedType = useType });

    [HubHandler]
    public void ResMountInfoMessage(ResMountInfoMessage message)
    {
        // All three tables are replaced before the single notice goes out, so no listener sees new
        // mounts beside old equipment.
        MountManger.Instance.SetServerMountData(message.MountInfomation);
        MountManger.Instance.SetServerMountEquipData(message.equips);
        MountManger.Instance.SetServerOtherInfo(message.taskInfo);
        DelegateManager.OnMountInfoMessage?.Invoke();
    }

    [HubHandler]
    public void ResActivateHorseMessage(ResActivateHorseMessage message)
    {
        // Without mount data in the answer nothing is stored, yet listeners are still told and the
        // exhibition opens with id 0.
        MountManger.Instance.AddServerMountData(message.MountInfomation);
        DelegateManager.OnMountInfoMessage?.Invoke();
        UIManager.OpenExhibitionUI(EEXhibitionType.EET_Mount, message.MountInfomation?.modelID ?? 0);
    }

    [HubHandler]
    public void ResMountQHMessage(ResMountQHMessage message)
    {
        // The answer's type1 picks the listener: 1 for a mount, 2 for its equipment. Any other
        // value is dropped silently.
        if (message.type1 == MountStarUp)
            DelegateManager.OnMountRiseStarMessage?.Invoke(message);
        else if (message.type1 == MountEquipmentStarUp)
            DelegateManager.OnMountEquipRiseStarMessage?.Invoke(message);
    }

    /// <summary>The ride itself arrives as the rider's mount attribute.</summary>
    [HubHandler]
    public void ResRideMountMessage(ResRideMountMessage message) { }

    [HubHandler]
    public void ResStarUpFailedMessage(ResStarUpFailedMessage message) { }
}
