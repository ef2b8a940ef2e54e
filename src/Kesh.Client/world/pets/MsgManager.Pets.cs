/*
 * Passes server news about pets, class transfer and the realm to the UI, and sends the player's
 * realm and model requests. The handlers mostly broadcast the message under a name that listeners
 * know; ResSetFightPetMessage also updates the role's fightPet, from which PetMain takes the
 * skills it casts.
 */
using com.proto;

// Pets, class transfer, the realm and the main model.
public sealed partial class MsgManager
{
    private const int GainedPets = 2;

    [HubHandler]
    public void ResTransferInfoMessage(ResTransferInfoMessage message) =>
        UIManager.BroadcastMsgSentry("ResTransferInfoMessage", message);

    [HubHandler]
    public void ResPetListInfoMesage(ResPetListInfoMesage message)
    {
        // An empty or missing list opens nothing, and of several gained pets only the first is
        // exhibited.
        if (message.type == GainedPets && message.petList is [var first, ..])
            UIManager.OpenExhibitionUI(EEXhibitionType.EET_Pet, first.modelId);
        UIManager.BroadcastMsgSentry("UpdatePetListInfoMesage", message);
    }

    [HubHandler]
    public void ResSetFightPetMessage(ResSetFightPetMessage message)
    {
        RoleObject? role;
        if (Player.MainPlayerOrNull is { } me && me.ID == message.playerId)
        {
            // Goes out before fightPet changes, so listeners should take the new pet from the
            // message.
            UIManager.BroadcastMsgSentry("ResSetFightPetMessage", message);
            role = me;
        }
        else if ((role = Registry.GetMapObject<RoleObject>(message.playerId)) is null)
            return;
        // A pet that is absent or not fighting clears the record, and PetMain then casts nothing.
        role.Attribute.fightPet = message.pet is { isFight: true } pet ? pet : null;
    }

    [HubHandler]
    public void ResRealmUpMessage(ResRealmUpMessage message)
    {
        DelegateManager.TransformPowerChange?.Invoke();
        // Stored before the broadcasts, so that their listeners can read it.
        DungeonManager.Instance.RealmUpInfo = message;
        if (UIManager.IsActiveWindow(UI_ID_ENUM.UIDungeonFinsh))
            UIManager.BroadcastMsgSentry("SetDate");
        UIManager.BroadcastMsgSentry("UpdateResRealmUpMessage", message);
    }

    public void ReqRealmUpMessage(int id) => ProtobufExtension.Send(new ReqRealmUpMessage { type = id });

    public void ReqRealmInfoMessage() => ProtobufExtension.Send(new ReqRealmInfoMessage());

    public void ReqChangeMainModelMessage(int modelid) =>
        ProtobufExtension.Send(new ReqChangeMainModelMessage { modelId = modelid });
}
