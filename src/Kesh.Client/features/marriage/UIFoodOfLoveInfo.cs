/*
 * Shows the couple page, the player's own side at once and the partner's when the server answers.
 * Show subscribes to the reply, sends the request and puts up the wait window;
 * OnResYinYuanInfosMessage then fills the page through SetData and takes the wait window down.
 * Hide drops the subscription, so it has to follow each Show. The title list popup reads Intimacy
 * and MissRingLevel from here and calls SetPlayersDisplay to clear the models away while it is
 * open.
 */
using com.proto;
using Kesh.Widgets;

/// <summary>The couple: both partners, their intimacy and days together, and the way to the next love title.</summary>
public sealed partial class UIFoodOfLoveInfo : UIController
{
    private const float WaitSeconds = 3;
    private const int ScheduleText = 700328;
    private const int ManGender = 2;

    private Widget UWTitleIcon = null!;
    private Label LbGetTitleSchedule = null!;
    private SceneObject GoLPlayerModel = null!;
    private Transform LPlayerModelRoot = null!;
    private Sprite LPlayerSexIcon = null!;
    private Label LPlayerName = null!;
    private SceneObject GoRPlayerModel = null!;
    private Transform RPlayerModelRoot = null!;
    private Sprite RPlayerSexIcon = null!;
    private Label RPlayerName = null!;
    private Label LbIntimacy = null!;
    private Label LbLoveDays = null!;

    public Label LbMarryRing { get; private set; } = null!;

    public UIFoodOfLoveMain? TuiFoodOfLoveMain { get; private set; }

    public UILoveTitleList TuiLoveTitleList { get; private set; } = null!;

    /// <summary>
    /// False until a reply brings a partner; SetData sets it again with each reply.
    /// </summary>
    public bool haveLover { get; private set; }

    public int Intimacy { get; private set; }

    /// <summary>
    /// Only read in this class, for the goal's progress; it counts as 0 until another class sets
    /// it.
    /// </summary>
    public int MissRingLevel { get; set; }

    public override bool Init()
    {
        UWTitleIcon = Transform.Require<Widget>("MainContent/TexTitleIcon");
        LbGetTitleSchedule = Transform.Require<Label>("MainContent/LbGetTitleSchedule");
        GoLPlayerModel = Transform.Require("MainContent/LPlayerModel").SceneObject;
        LPlayerModelRoot = Transform.Require("MainContent/LPlayerModel/ModelSpin/ModelRoot");
        LPlayerSexIcon = Transform.Require<Sprite>("MainContent/LPlayerModel/Lb_Name/SexIcon");
        LPlayerName = Transform.Require<Label>("MainContent/LPlayerModel/Lb_Name");
        GoRPlayerModel = Transform.Require("MainContent/RPlayerModel").SceneObject;
        RPlayerModelRoot = Transform.Require("MainContent/RPlayerModel/ModelSpin/ModelRoot");
        RPlayerSexIcon = Transform.Require<Sprite>("MainContent/RPlayerModel/Lb_Name/SexIcon");
        RPlayerName = Transform.Require<Label>("MainContent/RPlayerModel/Lb_Name");
        LbIntimacy = Transform.Require<Label>("BottomContent/RememberTime/Lb_Intimacy/Lb_Value");
        LbLoveDays = Transform.Require<Label>("BottomContent/RememberTime/Lb_LoveDays/Lb_Value");
        LbMarryRing = Transform.Require<Label>("BottomContent/RememberTime/Lb_MarryRing/Lb_Value");
        // Looked up among the ancestors and possibly null, which is why Btn_GoMarry closes it with
        // a null check.
        TuiFoodOfLoveMain = Transform.Parent.FindInParents<UIFoodOfLoveMain>();
        TuiLoveTitleList = Transform.Require<UILoveTitleList>("LoveTitleListPopup");
        return base.Init();
    }

    public override void Show(params object?[] args)
    {
        base.Show(args);
        // Subscribed before the request goes out, so the reply cannot arrive unheard.
        NetManager.On<ResYinYuanInfosMessage>(OnResYinYuanInfosMessage);
        // Closing the list also calls SetPlayersDisplay(true), so the right model follows
        // haveLover as the last reply left it.
        TuiLoveTitleList.Close();
        SetMyInfo();
        ProtobufExtension.Send(new ReqYinYuanInfosMessage());
        WindowWaitServer.ShowWaitUI(WaitSeconds);
    }

    public override void Hide(bool showLastWindow = true, bool hideBySelf = true)
    {
        NetManager.RemoveOn<ResYinYuanInfosMessage>(OnResYinYuanInfosMessage);
        base.Hide(showLastWindow, hideBySelf);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        switch (name)
        {
            case "Btn_LoveTitle":
                TuiLoveTitleList.Open();
                break;
            case "Btn_GoMarry":
                // The couple's window is closed first, then the marriage window opens on its
                // options page.
                TuiFoodOfLoveMain?.Close(true, true);
                UIManager.OpenMarriageUI(MarriageUiType.MARRIAGEOPTION);
                break;
            case "Btn_MarryFlow":
                // The couple window shows the flow button, but the flow itself lives in the marriage window.
                Log.Warning($"Click:name={name} has no action here");
                break;
        }
        base._OnClick(name, sender);
    }

    public void OnResYinYuanInfosMessage(ResYinYuanInfosMessage message)
    {
        // The page is filled before the wait window goes, so the player does not see the old
        // values in between.
        SetData(message);
        WindowWaitServer.HideWaitUI();
    }

    public void SetPlayersDisplay(bool isShow)
    {
        // The left side is the player and needs no condition. With isShow true and no partner, the
        // left model shows and the right one stays hidden.
        GoLPlayerModel.SetActive(isShow);
        GoRPlayerModel.SetActive(isShow && haveLover);
    }

    private void SetMyInfo()
    {
        // Needs no reply, since all of it comes from the local player.
        var me = Player.MainPlayer;
        SetSex(LPlayerSexIcon, me.Gender);
        LPlayerName.Text = me.DisName;
        // The preview takes off the mount and the hero, which the live record must keep.
        if (Helper.DeepCopy(me.Attribute) is { } copy)
            ShowCharactorModel(LPlayerModelRoot, copy);
    }

    private static void SetSex(Sprite icon, int sex)
    {
        // Only 2 gives the man's icon; every other value, 0 included, gives the woman's.
        icon.SpriteName = sex == ManGender ? "man" : "woman";
        icon.MakePixelPerfect();
    }
}
