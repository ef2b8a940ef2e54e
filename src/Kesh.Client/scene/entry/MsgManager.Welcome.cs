using System.Collections;
using com.proto;

// What the server has for a character that has just come in.
public sealed partial class MsgManager
{
    private const int DailySignIn = 1;
    private const int ReturnSignIn = 3;
    private const int NewPlayerSignIn = 4;
    private const int EventSignIn = 5;

    [HubHandler]
    public void ResHeroAllAttributeMessage(ResHeroAllAttributeMessage message) =>
        Player.MainPlayerOrNull?.heroAttribute = message.heroAttribute;

    [HubHandler]
    public void ResOfflineDataMessage(ResOfflineDataMessage message) => StartRoutine(DalayOpenOutLineUI(message));

    /// <summary>Shows what was gained offline, as soon as the loading window is out of the way.</summary>
    public IEnumerator DalayOpenOutLineUI(ResOfflineDataMessage msg)
    {
        while (UIManager.IsActiveWindow(UI_ID_ENUM.UILoading))
            yield return null;
        if (!UIManager.IsActiveWindow(UI_ID_ENUM.UI_OutLine))
            UIManager.OpenWindow(UI_ID_ENUM.UI_OutLine, false, msg);
    }

    /// <summary>Several kinds may be due at once, so their windows open at different times.</summary>
    [HubHandler]
    public void ResIndexSignInfoMessage(ResIndexSignInfoMessage message)
    {
        switch (message.type)
        {
            case DailySignIn when UIManager.IsActiveWindow(UI_ID_ENUM.UI_Welfare):
                UIManager.BroadcastMsgSentry("EverydaySignMessage", message);
                break;
            case DailySignIn:
                UIManager.OpenWindow(UI_ID_ENUM.UI_Welfare, false, 0);
                break;
            case ReturnSignIn:
                UIManager.DelayOpenWindow(UI_ID_ENUM.UI_ReturnSign, delay: 1, message);
                break;
            case NewPlayerSignIn:
                UIManager.DelayOpenWindow(UI_ID_ENUM.UI_NewPlayerSign, delay: 3, message);
                break;
            case EventSignIn:
                UIManager.DelayOpenWindow(UI_ID_ENUM.UI_SpecifySign, delay: 5, message);
                break;
        }
    }
}
