/*
 * Asks twice, sends the deletion request and handles its reply. AskToDelete chains the two
 * questions, and only an OK to both reaches SendReqDeletePlayer. That stores the id which
 * ResDeletePlayer later removes from the account, before it picks the next window.
 */
using com.proto;

// Deleting a character, which takes two confirmations.
public sealed partial class UIEnterGameNew
{
    private const int DeleteText = 700466;
    private const int KeepText = 700467;
    private const int FirstQuestionText = 700773;
    private const int SecondQuestionText = 700774;

    // The reply does not say which character it is about.
    private long roleid;

    public void SendReqDeletePlayer(long playerId)
    {
        var userId = GameApp.Account.userId;
        Log.Info($"申请删除服务器id：{userId}，角色id：{playerId}");
        // Must be stored before the reply can arrive, because ResDeletePlayer removes whichever id
        // is held here.
        roleid = playerId;
        ProtobufExtension.Send(new ReqDeletePlayerMessage { userid = userId, playerid = playerId });
        Log.Info($"发送删除请求:playerid={playerId},userid={userId}");
    }

    public void ResDeletePlayer(ResDeletePlayerMessage reply)
    {
        Log.Info($"删除角色是否成功={reply.state}:");
        // Any state but 0 means the deletion failed, and the list and the stage are left alone.
        if (reply.state != 0)
            return;
        var roles = GameApp.Account.AllPlayer;
        // Removed before the count is read: deleting the only character leaves 0 and opens the
        // creation panel, while one of three leaves 2 and reopens the list.
        roles.Remove(roleid);
        DeletePlayerMode();
        AllSDKManager.InstanceOrNull?.SubmitData(
            SubmitType.DeleteRole, new Dictionary<string, object> { ["DeleteTimes"] = 1 });
        if (roles.Count == 0)
            MsgManager.Instance.isNewRole = true;
        Owner.ShowLoginWindow(roles.Count == 0 ? LoginWindow.CreateRole : LoginWindow.SelectRole);
    }

    private void AskToDelete()
    {
        // The role is captured once, so both questions and the request concern the same character
        // even if the selection changes in between.
        if (GameApp.Account.SelectPlayer is not { } role)
            return;
        WindowMessageTips.Instance.ShowMessageTip(
            Question(FirstQuestionText), EMessageBtnType.BTN_OK_CANEL, IfConfirmed(AskAgain),
            megOk: LanguageTemplateData.GetString(DeleteText), megCanel: LanguageTemplateData.GetString(KeepText));

        void AskAgain() => WindowMessageTips.Instance.ShowMessageTip(
            Question(SecondQuestionText), EMessageBtnType.BTN_OK_CANEL,
            IfConfirmed(() => SendReqDeletePlayer(role.id)));

        string Question(int textId) => string.Format(LanguageTemplateData.GetString(textId), role.name);

        static Dalegate_MessageTip IfConfirmed(Action next) => answer =>
        {
            // Any other answer ends the chain without a request.
            if (answer == EMessageBtnClickType.Click_OK)
                next();
        };
    }
}
