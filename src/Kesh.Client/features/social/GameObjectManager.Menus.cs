/*
 * Turns a menu sent by the server into a window or a question. The message is kept in
 * menuChoicesRes, and its type decides what opens; a type without a case is stored and nothing
 * opens.
 */
using com.proto;

public partial class GameObjectManager
{
    private const int ConfirmMenu = 0;
    private const int DungeonMenu = 17;
    private const int RechargeMenu = 28;
    private const int OfferRechargeText = 700903;

    /// <summary>The server's last menu, which the menu windows read.</summary>
    public ResMenuChoicesMessage? menuChoicesRes { get; private set; }

    [HubHandler]
    private void OnResMenuChoices(ResMenuChoicesMessage res)
    {
        // The menu windows read this property, so it must be set before one of them is opened.
        menuChoicesRes = res;
        switch (res.type)
        {
            case ConfirmMenu:
                UIManager.OpenWindow(UI_ID_ENUM.UI_Confirm_Menu);
                break;
            case DungeonMenu:
                UIManager.OpenWindow(UI_ID_ENUM.UIDungeonEntry);
                break;
            case RechargeMenu:
                OfferRecharge();
                break;
        }
    }

    private static void OfferRecharge() => WindowMessageTips.InstanceOrNull?.ShowMessageTip(
        LanguageTemplateData.GetString(OfferRechargeText),
        EMessageBtnType.BTN_OK_CANEL,
        answer =>
        {
            // Any answer other than OK leaves the recharge window closed.
            if (answer == EMessageBtnClickType.Click_OK)
                UIManager.OpenRechargeUI(0);
        });
}
