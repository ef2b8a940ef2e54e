using com.proto;

/// <summary>An entry of the farming maps, whose button travels there.</summary>
public sealed class UIHangUpItemModel : UIController
{
    private const int FarmingTravel = 9;

    public int transmitType;

    public ReqTransmitMessage? reqTransmitMessage { get; private set; }

    public void SetInfo(ReqTransmitMessage request) => reqTransmitMessage = request;

    public override void _OnClick(string name, SceneObject sender)
    {
        if (name == "Btn_gogogo")
        {
            MsgManager.Instance.SendTransmitMessage(request =>
            {
                request.mapModelID = transmitType;
                request.type = FarmingTravel;
            });
            // The player is on the way to another map, where the list would only stand in front of it.
            Transform.FindInParents<UIHangUp>()?.Close(true, true);
        }
        base._OnClick(name, sender);
    }
}
