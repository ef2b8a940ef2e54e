/*
 * Takes the server's mail messages and hands them to MailManager, or shows a tip when a letter has
 * been sent.
 */
using com.proto;

public partial class GameObjectManager
{
    private const int MailSent = 1;
    private const int MailArrived = 2;
    private const int MailSentText = 740553;

    /// <summary>
    /// Other result codes are ignored.
    /// </summary>
    [HubHandler]
    private void OnResMailResult(ResMailResultMessage res)
    {
        if (res.result == MailArrived)
            MailManager.Instance.HaveNewMail = true;
        else if (res.result == MailSent)
            UINormalTips.ShowText(MailSentText);
    }

    /// <summary>
    /// One message can cover several mails; each ID is given the same new state and raises its own
    /// event.
    /// </summary>
    [HubHandler]
    private void OnResModifyMail(ResModifyMailMessage res) =>
        res.mailIDs.ForEach(id => MailManager.Instance.ChangeMailState(id, res.type));

    [HubHandler]
    private void OnResMailList(ResMailListMessage res) => MailManager.Instance.AddNewMail(res.mails);
}
