/*
 * Runs the creation panel: it turns clicks into a choice of occupation and sex, and keeps the
 * model, the card and the request in step with it. Open starts with the warrior through
 * ChangeOccupation; later clicks arrive in _OnClick and go to ChangeOccupation, TryChangeSex or
 * the sending of the request. Both kinds of change end in ShowCreatePersion, for the card and the
 * data to send, and SetCreateRoleNode, for the stage. The choice is held in curOcc and curSex, and
 * pd gathers what the create message will carry.
 */
using com.proto;
using Kesh.Widgets;

/// <summary>The panel on which the player picks an occupation, a sex and a name for a new character.</summary>
public sealed partial class UICreateNew : UIController
{
    private const int createOccNum = 5;
    private const string TabName = "itemOCC0";
    private const int NotchMargin = 50;
    private const float ReturnWaitSeconds = 10;

    private const int OccupationClosedText = 700672;
    private const int MaleClosedText = 701014;
    private const int FemaleClosedText = 701015;

    /// <summary>
    /// Never shown as a character; its sex, job and model id are written as the player chooses and
    /// read when the request is sent.
    /// </summary>
    private readonly PlayerAttribute pd = new();

    private DragToRotate spinWithMouse = null!;
    private WindowMainMenu manToggle = null!;
    private WindowMainMenu womenToggle = null!;
    private Widget sexBg = null!;
    /// <summary>
    /// The row of the occupation last looked up, whose flags tell the sex buttons whether they are
    /// open.
    /// </summary>
    private CreateTemplate? cData;

    public EOCCUPATION curOcc { get; private set; }

    public RoleSex curSex { get; private set; }

    /// <summary>The place on the stage whose model was shown last.</summary>
    public CreateRole? CurrentCreateRole { get => field.OrNull(); private set; }

    private static WindowLogin Owner => WindowLogin.Instance;

    public override bool Init()
    {
        labelInput = Transform.Require<TextField>("bottom/uiinput");
        spinWithMouse = Transform.Require<DragToRotate>("ROLE");
        InitSexChooser();
        InitTabs();
        InitDescription();

        var leftBg = Transform.Require<Widget>("fream/Texture_left_bg");
        leftBg.MakePixelPerfect();
        Helper.FitBang(Transform.Require<Widget>("left"), left: NotchMargin);
        Helper.FitBang(Transform.Require<Widget>("topLeft"), left: NotchMargin);
        return base.Init();
    }

    public override void Open(params object?[] args)
    {
        base.Open(args);
        // ChangeOccupation ignores the occupation already chosen, so without this reset a reopened
        // panel would skip the warrior if it was the last choice.
        curOcc = EOCCUPATION.OC_ALL;
        // Set before the first occupation is chosen, so that the model shown for it can already be
        // reported here.
        DelegateManager.OnCreatedRoleModel = OnCreatedRoleModel;
        ChangeOccupation(EOCCUPATION.OC_WARRIOR);
    }

    public override void Close(bool showLastWindow = true, bool hideBySelf = true)
    {
        base.Close(showLastWindow, hideBySelf);
        // Lets go of the handler that Open set, so that models created later don't reach a closed
        // panel.
        DelegateManager.OnCreatedRoleModel = null;
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        switch (name)
        {
            case "btn_random":
                GetRandomName();
                AllSDKManager.InstanceOrNull?.SubmitData(
                    SubmitType.RandomName, new Dictionary<string, object> { ["ClickTimes"] = 1 });
                break;
            case "btn_create":
                SendNameForCheck();
                break;
            case "ROLE":
                CurrentCreateRole?.PlayAnimator();
                break;
            case "btn_ReturnEnterGameUI":
                GoBack();
                break;
            case "btn_woman":
                // With no row loaded the flag is null, which TryChangeSex treats as closed.
                TryChangeSex(RoleSex.Female, cData?.q_femaleOpen, FemaleClosedText);
                break;
            case "btn_man":
                TryChangeSex(RoleSex.Male, cData?.q_maleOpen, MaleClosedText);
                break;
            case "btn_return":
                ForgetChoice();
                Owner.ShowLoginWindow(LoginWindow.Login);
                break;
            default:
                // Whatever is not a known button is looked up among the tabs by name: the tab at
                // index 2 gives occupation 3. A name that matches none gives -1 + 1 = 0, which
                // belongs to no tab.
                ChangeOccupation((EOCCUPATION)(Array.FindIndex(Items, tab => tab.SceneObject.Name == name) + 1));
                break;
        }
    }

    public void OnCreatedRoleModel(CreateRole node)
    {
        CurrentCreateRole = node;
        // Dragging turns the model shown last, so the target has to follow each new one.
        spinWithMouse.Target = node.RoleModel;
    }

    public void ChangeOccupation(EOCCUPATION occ)
    {
        if (occ == EOCCUPATION.OC_ALL || occ == curOcc)
            return;
        cData = CreateTemplateData.GetTemplate(occ);
        if (cData is null)
        {
            Log.Info($"没有职业{occ}的配置！");
            return;
        }
        curSex = (RoleSex)cData.q_defaultSex;
        sexBg.SceneObject.SetActiveScale(cData.q_showSex);
        if (!cData.q_PreviewCreate)
        {
            UINormalTips.ShowNormalTip(OccupationClosedText);
            return;
        }
        // The sex goes first: the model id and the stage depend on curSex, and the random name on
        // pd.sex. MoveRightUI then records the occupation and draws a name, which SetNameBySex at
        // the end finds stored and shows again.
        ChooseSex(curSex);
        MoveRightUI(occ);
        SetCreateRoleNode(occ);
        SetOccInfos(occ);
        SetNameBySex(curSex);
    }

    public void ChangeSex(RoleSex sex)
    {
        // A click on the sex already chosen changes nothing, so the name and the model stay as
        // they are.
        if (sex == RoleSex.Null || sex == curSex)
            return;
        ChooseSex(sex);
        SetNameBySex(sex);
        // ShowCreatePersion picks the model id by curSex, which ChooseSex has just updated.
        ShowCreatePersion(curOcc);
        SetCreateRoleNode(curOcc);
    }

    /// <summary>Starts over with a male warrior and a new name.</summary>
    public void RandomInfo()
    {
        curOcc = EOCCUPATION.OC_WARRIOR;
        // Comes before the stage and the card are refreshed, since both read the sex.
        ChooseSex(RoleSex.Male);
        SetCreateRoleNode(curOcc);
        ShowCreatePersion(curOcc);
        FirstMoveRightUI();
    }

    public void SetCreateRoleNode(EOCCUPATION occ) => Owner.Show((int)occ, male: curSex == RoleSex.Male, show: true);

    public void ShowCreatePersion(EOCCUPATION occ)
    {
        if (CreateTemplateData.GetTemplate(occ) is not { } row)
            return;
        // Each occupation has one model per sex; with no sex chosen the previous id is kept.
        pd.modelId = curSex switch
        {
            RoleSex.Female => row.q_modelid_female_Name,
            RoleSex.Male => row.q_modelid_Name,
            _ => pd.modelId,
        };
        // The message takes the job from here and not from curOcc, so the two are expected to name
        // the same occupation.
        pd.job = (byte)occ;
        ShowOccDesc(occ);
    }

    private void InitSexChooser()
    {
        sexBg = Transform.Require<Widget>("fream/SelectSexBG");
        manToggle = sexBg.Transform.Require<WindowMainMenu>("btn_man");
        womenToggle = sexBg.Transform.Require<WindowMainMenu>("btn_woman");
        sexBg.MakePixelPerfect();
        manToggle.Transform.Require<Widget>("check").MakePixelPerfect();
        womenToggle.Transform.Require<Widget>("check").MakePixelPerfect();
    }

    private void TryChangeSex(RoleSex sex, bool? isOpen, int closedText)
    {
        if (isOpen == true)
            ChangeSex(sex);
        else
            UINormalTips.ShowNormalTip(closedText);
    }

    /// <summary>
    /// Changes the sex in the panel's state, in the data to send and on both toggles together, so
    /// that they cannot disagree.
    /// </summary>
    private void ChooseSex(RoleSex sex)
    {
        curSex = sex;
        pd.sex = (byte)sex;
        manToggle.ChangeState(sex == RoleSex.Male);
        womenToggle.ChangeState(sex == RoleSex.Female);
    }

    /// <summary>
    /// After this no occupation or sex equals the current one, so the early returns in
    /// ChangeOccupation and ChangeSex don't swallow the next choice.
    /// </summary>
    private void ForgetChoice() => (curOcc, curSex) = (EOCCUPATION.OC_ALL, RoleSex.Null);

    private void GoBack()
    {
        ForgetChoice();
        // An account with characters has a list to go back to. Without any, the log-in scene is
        // loaded again and the server choice shown.
        if (GameApp.Account.AllPlayer.Count > 0)
        {
            Owner.ShowLoginWindow(LoginWindow.SelectRole);
            return;
        }
        WindowWaitServer.ShowWaitUI(ReturnWaitSeconds);
        Owner.LoadScene(GameApp.New_LoginName, () =>
        {
            Owner.ShowLoginWindow(LoginWindow.SelectedServer);
            // Taken down only in the callback, so the overlay covers the loading of the scene.
            WindowWaitServer.HideWaitUI();
        });
    }
}
