using com.proto;

public sealed partial class MsgManager
{
    /// <summary>Reports an opened feature or a finished lesson.</summary>
    public void SendPersonAttributeChangeMessage(AttributeChanged attr)
    {
        Log.Info($"发送功能开启了 ID{attr.changevalue}");
        ProtobufExtension.Send(new ReqPersonAttributeChangeMessage { attr = attr });
    }
}
