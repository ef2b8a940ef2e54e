using com.proto;

public partial class MsgManager
{
    [HubHandler]
    private void OnResTiQinInfosMessage(ResTiQinInfosMessage res)
    {
        // The server numbers the steps of a proposal as the pop-ups are numbered.
        var popUp = (MarriagePopUpUiType)res.type;
        if (popUp is >= MarriagePopUpUiType.PROPOSALPOPUP and <= MarriagePopUpUiType.MARRIED)
            UIManager.OpenMarriagePopUpUI(popUp, res);
    }
}
