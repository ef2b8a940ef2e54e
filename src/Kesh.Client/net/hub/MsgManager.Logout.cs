using com.proto;

public sealed partial class MsgManager
{
    /// <param name="outType">1 goes back to the choice of character, 3 to the log-in.</param>
    public void SendReqLoginOutGame(int outType) =>
        ProtobufExtension.Send(new Login_ReqLoginOutGameMessage { playerID = Player.MainPlayer.ID, outType = outType });
}
