public partial class GameObjectManager
{
    /// <summary>Asks for the main player's mounts.</summary>
    public void sendmountask() => MsgManager.Instance.ReqMountInfoMessage();
}
