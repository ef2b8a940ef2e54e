/*
 * Sends a title id and a type to the server as one request, then logs it.
 */
using com.proto;

public partial class MsgManager
{
    public void ReqShowOrHideTitle(int titleID, int type)
    {
        var request = new ReqShowOrHideTitleMessage { titleid = titleID, type = type };
        ProtobufExtension.Send(request);
        Log.Info($"发送使用称号请求：{titleID}ID{request.MessageId}");
    }
}
