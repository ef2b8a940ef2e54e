/*
 * Shows the stages of a proposal as three panels that share one pair of portraits. Open takes the
 * pop-up's type and the server's push, stores the push in serverMessage and calls SwitchUI, which
 * places the portraits, picks the panel and redraws both players. The drawing methods and
 * AnswerProposal read serverMessage, so it has to be stored before SwitchUI runs. Accepting or
 * rejecting sends the answer and closes the window, while the booking button goes on to the
 * marriage window.
 */
using com.proto;
using Kesh.Widgets;
using Vector3 = System.Numerics.Vector3;

/// <summary>The pop-ups of a proposal: one received, one accepted, and the wedding concluded.</summary>
public sealed class UIMarriagePopUpMain : WorldWindow<UIMarriagePopUpMain>
{
    private const int LevelText = 700357;
    /// <summary>
    /// The portraits stand evenly about the centre, 180 to each side for a proposal and 160 for the
    /// two outcomes.
    /// </summary>
    private static readonly Vector3 ProposalLeft = new(-180, 100, 0);
    private static readonly Vector3 ProposalRight = new(180, 100, 0);
    private static readonly Vector3 OutcomeLeft = new(-160, 100, 0);
    private static readonly Vector3 OutcomeRight = new(160, 100, 0);

    private SceneObject GoProposalPopupUI = null!;
    private SceneObject GoSuccessfulProposalUI = null!;
    private SceneObject GoMarriedUI = null!;
    private Sprite SpTitle = null!;
    private Transform TrsLPlayer = null!;
    private Sprite LPlayerIcon = null!;
    private Label LPlayerName = null!;
    private Transform TrsRPlayer = null!;
    private Sprite RPlayerIcon = null!;
    private Label RPlayerName = null!;
    private Label LbProposalName = null!;
    private Label LbProposalInfo = null!;
    private Grid AwardsGrid = null!;
    private SceneObject GoodsItemModel = null!;
    private RowPool<UIGoodsItem> AwardsObjList = null!;

    public MarriagePopUpUiType currentUiType { get; private set; }

    /// <summary>
    /// Null when the push was of another type. Every reader allows for that and falls back to blank
    /// names and zero ids.
    /// </summary>
    public ResTiQinInfosMessage? serverMessage { get; private set; }

    public override bool Init()
    {
        GoProposalPopupUI = Transform.Require("ProposalPopupUI").SceneObject;
        GoSuccessfulProposalUI = Transform.Require("SuccessfulProposalUI").SceneObject;
        GoMarriedUI = Transform.Require("MarriedUI").SceneObject;
        SpTitle = Transform.Require<Sprite>("Sp_Title");
        TrsLPlayer = Transform.Require("LPlayerInfo");
        LPlayerIcon = Transform.Require<Sprite>("LPlayerInfo/PlayerIconBg/PlayerIcon");
        LPlayerName = Transform.Require<Label>("LPlayerInfo/Lb_Name");
        TrsRPlayer = Transform.Require("RPlayerInfo");
        RPlayerIcon = Transform.Require<Sprite>("RPlayerInfo/PlayerIconBg/PlayerIcon");
        RPlayerName = Transform.Require<Label>("RPlayerInfo/Lb_Name");
        LbProposalName = Transform.Require<Label>("ProposalPopupUI/LbProposalName");
        LbProposalInfo = Transform.Require<Label>("ProposalPopupUI/LbProposalInfo");
        AwardsGrid = Transform.Require<Grid>("ProposalPopupUI/LbAward/AwardsGrid");
        // The template cell lies inside the grid that the pool fills.
        GoodsItemModel = Transform.Require("ProposalPopupUI/LbAward/AwardsGrid/GoodsItem").SceneObject;
        AwardsObjList = new RowPool<UIGoodsItem>(AwardsGrid, GoodsItemModel, AwardCells.CellName);
        return base.Init();
    }

    /// <param name="args">The pop-up to show, and the push that asks for it.</param>
    public override void Open(params object?[] args)
    {
        base.Open(args);
        // The type must come first and a message second. The var pattern also accepts a null
        // message, but a call with the type alone is refused and logged.
        if (args is not [MarriagePopUpUiType type, var message, ..])
        {
            Log.Error("MarriagePopUp界面打开参数不正确！");
            return;
        }
        FoodOfLoveManager.Instance.defalutMarriagePopupUiType = type;
        serverMessage = message as ResTiQinInfosMessage;
        // A second proposal arrives with the same type as the first. Without this reset SwitchUI
        // would return early and leave the first proposer on show.
        currentUiType = MarriagePopUpUiType.NULL;
        SwitchUI(type);
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        switch (name)
        {
            case "Btn_Accept" or "Btn_Reject":
                // The answer is sent while the window still holds the proposal, and only then is
                // it closed. Both buttons share this case, and the name alone decides between yes
                // and no.
                AnswerProposal(name == "Btn_Accept");
                Close(true, true);
                break;
            case "Btn_OrderWeeding":
                // This window goes first, so the booking page does not open beneath it.
                Close(true, true);
                UIManager.OpenMarriageUI(MarriageUiType.ORDERWEDDING);
                break;
        }
        base._OnClick(name, sender);
    }

    /// <summary>Left to the scripts, since the window answers by itself.</summary>
    public void DealTiQinInfoMessage(bool isAgree, long playerId) { }

    public void SwitchUI(MarriagePopUpUiType uiType)
    {
        if (uiType == currentUiType)
            return;
        currentUiType = uiType;
        switch (uiType)
        {
            // NULL is drawn like a proposal.
            case MarriagePopUpUiType.NULL or MarriagePopUpUiType.PROPOSALPOPUP:
                Place(ProposalLeft, ProposalRight, GoProposalPopupUI);
                ShowProposal();
                break;
            case MarriagePopUpUiType.SUCCESSFULPROPOSAL:
                Place(OutcomeLeft, OutcomeRight, GoSuccessfulProposalUI);
                break;
            case MarriagePopUpUiType.MARRIED:
                Place(OutcomeLeft, OutcomeRight, GoMarriedUI);
                break;
        }
        // The portraits lie outside the three panels, so they are redrawn for whichever panel is
        // up.
        ShowPlayers();
    }

    // The proposer's id goes back with the answer, so the server knows which proposal it settles.
    private void AnswerProposal(bool isAgree)
    {
        // Sends only from the proposal pop-up and only when the push names a proposer; otherwise
        // the click just closes the window.
        if (currentUiType == MarriagePopUpUiType.PROPOSALPOPUP && serverMessage?.playerSnaps is { } proposer)
            ProtobufExtension.Send(new ReqDealTiQinInfoMessage { isAgree = isAgree, playerId = proposer.id });
    }

    private void Place(Vector3 left, Vector3 right, SceneObject panel)
    {
        (TrsLPlayer.LocalPosition, TrsRPlayer.LocalPosition) = (left, right);
        // Goes through all three panels, so the one shown before is hidden in the same pass and
        // just the given one remains.
        foreach (var each in new[] { GoProposalPopupUI, GoSuccessfulProposalUI, GoMarriedUI })
            each.SetActiveScale(each == panel);
    }

    private void ShowProposal()
    {
        // The proposal's id picks the row of the marriage table that holds the gift and the
        // level's name. With no push the id is 0, and where no row is found the level's name is
        // left blank.
        var level = MarryTemplateData.GetTemplate(serverMessage?.tiQingId ?? 0);
        AwardCells.Fill(AwardsObjList, level?.q_weddinggift ?? "");
        LbProposalName.Text = serverMessage?.playerSnaps?.name ?? "";
        LbProposalInfo.Text = LanguageTemplateData.Format(LevelText, level?.q_name ?? "");
    }

    private void ShowPlayers()
    {
        // The left portrait is the other player, from the push; the right one is always the local
        // player. Without a push the left icon is asked for with job 0 and sex 0, and the name is
        // blank.
        var other = serverMessage?.playerSnaps;
        LPlayerIcon.SpriteName = Helper.Instance.GetHeadIconByOcc(other?.job ?? 0, other?.sex ?? 0);
        LPlayerIcon.MakePixelPerfect();
        LPlayerName.Text = other?.name ?? "";
        RPlayerIcon.SpriteName = Helper.Instance.GetHeadIconByOcc(Player.MainPlayer.Job, Player.MainPlayer.Gender);
        RPlayerIcon.MakePixelPerfect();
        RPlayerName.Text = Player.MainPlayer.DisName;
    }
}
