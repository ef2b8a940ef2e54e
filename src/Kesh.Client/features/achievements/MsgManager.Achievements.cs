using com.proto;

public partial class MsgManager
{
    /// <summary>Claims the rewards of some sub-types of one type of achievement.</summary>
    public void ReqAchAwardMessage(List<int> typeList, int achType)
    {
        var request = new ReqAchAwardMessage { type = achType };
        request.subType.AddRange(typeList);
        ProtobufExtension.Send(request);
    }
}
