using com.proto;

public sealed partial class MsgManager
{
    /// <summary>Sends the entry that the player picked from a menu. A server of -1 is left out.</summary>
    public void SendReqMenuChoice(MenuChoice menuChoice, int server = -1)
    {
        var request = new ReqMenuChoiceMessage { MenuChoice = menuChoice };
        if (server != -1)
            request.server = server;
        ProtobufExtension.Send(request);
    }
}
