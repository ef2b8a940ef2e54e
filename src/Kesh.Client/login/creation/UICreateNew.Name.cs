/*
 * Supplies names for the new character and sends the request to create it. GetRandomName draws a
 * name and remembers it by sex, so that SetNameBySex can bring it back. A click on the create
 * button goes through SendNameForCheck, which tests the name and the occupation, and then
 * SendCreateRole, which needs a connection and fills the message from pd and the input field.
 */
using com.proto;
using Kesh.Widgets;

// The name, and the request that it completes.
public sealed partial class UICreateNew
{
    private const int ShortestName = 2;
    private const int LongestName = 6;

    private const int NameTooShortText = 700579;
    private const int NameTooLongText = 700580;
    private const int NameMissingText = 700581;
    private const int NameForbiddenText = 830503;

    private TextField labelInput = null!;
    private string randomMaleName = "";
    private string randomFamaleName = "";

    /// <summary>
    /// RandomNameOf returns a reference, so one assignment both stores the name under its sex and
    /// shows it.
    /// </summary>
    public void GetRandomName() =>
        labelInput.Value = RandomNameOf((RoleSex)pd.sex) = WordsTemplateData.GetRandomName(pd.sex);

    public void SetNameBySex(RoleSex sex)
    {
        if (sex is not (RoleSex.Male or RoleSex.Female))
            return;
        // GetRandomName draws for pd.sex and not for the argument, so the caller must already have
        // passed the same sex to ChooseSex.
        if (RandomNameOf(sex) is "")
            GetRandomName();
        else
            labelInput.Value = RandomNameOf(sex);
    }

    public void SendNameForCheck()
    {
        var name = labelInput.Value;
        // The first rule that matches decides the tip: a closed occupation is reported even if the
        // name is 7 characters long as well. Names of 2 to 6 characters go on to the check for
        // forbidden words.
        if (Objection(name) is { } textId)
        {
            UINormalTips.ShowNormalTip(textId);
            return;
        }
        // Opened before sending, so SendCreateRole has to take it down again when there is no
        // connection.
        WindowWaitServer._Open();
        GameObjectManager.Instance.NewCreateRoleName = name;
        SendCreateRole();
    }

    public void SendCreateRole()
    {
        if (!NetManager.IsConnect)
        {
            // The overlay would take the click that is meant for the box.
            WindowWaitServer.HideWaitUI();
            MsgManager.ShowConnectionLost(
                () => GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: false));
            return;
        }
        var name = labelInput.Value;
        Log.Info("申请创建新角色");
        DueReply.Entry.Ask();
        ProtobufExtension.Send(new ReqCreateCharacterMessage
        {
            userID = GameApp.Account.userId,
            job = pd.job,
            sex = pd.sex,
            icon = pd.icon,
            name = name,
            characterModelId = pd.modelId,
            param1 = AllSDKManager.Instance.GetAppKey(),
        });
        Log.Info(
            $"发送创建角色的消息:job={pd.job},icon={pd.icon},name={name},characterModelId={pd.modelId},sex ={pd.sex}");
    }

    /// <summary>
    /// Any value other than Female selects the male name.
    /// </summary>
    private ref string RandomNameOf(RoleSex sex) =>
        ref sex == RoleSex.Female ? ref randomFamaleName : ref randomMaleName;

    /// <summary>The text that says why this character cannot be created, if it cannot.</summary>
    private int? Objection(string name) => name.Length switch
    {
        _ when CreateTemplateData.GetTemplate(curOcc) is not { q_active: true } => OccupationClosedText,
        > LongestName => NameTooLongText,
        0 => NameMissingText,
        < ShortestName => NameTooShortText,
        _ when Helper.Instance.CheckStrSpecial(name) || WordsTemplateData.CheckWords(name) => NameForbiddenText,
        _ => null,
    };
}
