using com.proto;

public sealed partial class MsgManager
{
    public void StrengthenUp(int strengthType, int posId, bool isLucky)
    {
        ProtobufExtension.Send(new ReqStrengthenUpMessage
        {
            ID = posId,
            type = 1,
            oddsgoodid = 1,
            strengType = strengthType,
            isLuckyCharm = isLucky,
        });
        Log.Info($"发送强化消息: strengthType={strengthType}, posId={posId}, isLucky={isLucky}");
    }

    public void StrengthenUpInfo(int equipPos) =>
        ProtobufExtension.Send(new ReqStrengthenUpInfoMessage { ID = equipPos });

    /// <summary>Asks how far each position that can be strengthened has been.</summary>
    public void SendAllEquipPos()
    {
        for (var position = EquipPos.Weapon; position <= EquipPos.Belt; position++)
            StrengthenUpInfo((int)position);
    }

    public void ReqObjInRefineMessage(long ID) => ProtobufExtension.Send(new ReqObjInRefineMessage { ID = ID });

    /// <summary>Asks for the refined attributes of all the player's equipment.</summary>
    public void ReqObjInRefine()
    {
        foreach (var id in Player.MainPlayer.AllEquipments.Keys)
            ReqObjInRefineMessage(id);
    }

    /// <param name="type">Is not sent; scripts pass it.</param>
    /// <param name="num">How many attributes are locked.</param>
    public void ReqObjRefineMessage(UpAddonData? unLockAddon, long ID, int type, int num)
    {
        ProtobufExtension.Send(new ReqObjRefineMessage { ID = ID, curAddonItem = unLockAddon });
        Log.Info($"发送重铸请求消息：ID{ID}Lock数量{num}");
    }

    public void ReqRefineMakeSureMessage(long ID)
    {
        ProtobufExtension.Send(new ReqRefineMakeSureMessage { ID = ID });
        Log.Info($"发送替换属性请求:ID{ID}");
    }

    public void ReqRefinelevelUpMessage(int ID, int starLv)
    {
        ProtobufExtension.Send(new ReqRefinelevelUpMessage { ID = ID, UpLevel = starLv });
        Log.Info($"发送升星请求:ID{ID}");
    }

    public void ReqInlayOperateMessage(int type, long equiId, int inlayPos, long gemsToneId, int modelID)
    {
        ProtobufExtension.Send(new ReqInlayOperateMessage
        {
            type = type,
            equipid = equiId,
            inlayPos = inlayPos,
            // The server wants the gem's template here, and its own id only in the text.
            gemsToneId = modelID,
            modelID = modelID,
            inlayPosAndGams = $"{{{inlayPos}:{gemsToneId}}}",
        });
        Log.Info($"发送镶嵌请求:ID{equiId},{inlayPos},{gemsToneId}请求类型：{type}");
    }

    /// <param name="json">The holes and their gems, which take the place of the single ones.</param>
    public void ReqInlayOperateMessageAll(
        int type, long equiId, int inlayPos, long gemsToneId, int modelID, string json) =>
        ProtobufExtension.Send(
            new ReqInlayOperateMessage { type = type, equipid = equiId, modelID = modelID, inlayPosAndGams = json });
}
