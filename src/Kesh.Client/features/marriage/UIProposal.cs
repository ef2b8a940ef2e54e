/*
 * Carries a proposal from the choice of partner and price to the request. Show calls SetData,
 * which reloads the limits and price rows, clears the chosen price and sets up the partner. A
 * click on a price row goes to SelectRow and the proposal button to Propose, which checks both
 * choices and sends the request once the player confirms. In SelectedPlayerId and
 * SelectedBridePriceId, 0 means nothing chosen.
 */
using com.proto;
using Kesh.Widgets;

/// <summary>The proposal: a partner among the friends, a bride price, and the request to the server.</summary>
public sealed partial class UIProposal : MarriagePage
{
    /// <summary>Stands for a name not chosen yet.</summary>
    public const string Unknown = "???";

    private const int ConditionText = 700345;
    private const int NoPartnerText = 700346;
    private const int ChooseAPartnerText = 700354;
    private const int ChooseAPriceText = 700355;
    private const int ConfirmText = 700356;
    private const string NoPartnerIcon = "sign_NPC";
    /// <summary>
    /// Names the pool's rows and is also the click name that _OnClick matches, so the two uses must
    /// stay the same.
    /// </summary>
    private const string RowName = "BridePriceItem";
    private const int Female = 1;
    private const string ItemModelPath = "BridePriceList/BridePriceSV/BridePriceGrid/BridePriceItem";

    private Sprite LPlayerIcon = null!;
    private Label LPlayerName = null!;
    private Sprite RPlayerIcon = null!;
    private Label RPlayerName = null!;
    private PopupList PlayerSelecter = null!;
    private Label LbMarryCondition = null!;
    private ScrollView BridePriceSV = null!;
    private Grid BridePriceGrid = null!;
    private SceneObject BridePriceItemModel = null!;
    private RowPool<UIBridePriceItem> BridePriceItemObjList = null!;

    /// <summary>
    /// The friends on offer, closest first. The popup has one more entry at its head, so the friend
    /// at index 0 here is entry 1 there.
    /// </summary>
    public List<RelationObject> CanMarryObjects { get; } = [];

    public long SelectedPlayerId { get; private set; }

    public int SelectedBridePriceId { get; private set; }

    /// <summary>
    /// Price and PriceName serve only the confirmation text; the request carries the id. SetData
    /// resets the id alone, which is enough because Propose stops while it is 0.
    /// </summary>
    public int Price { get; private set; }

    public string PriceName { get; private set; } = "";

    public int MarryLevelLimit { get; private set; }

    public int MarryIntimacyLimit { get; private set; }

    private static PlayerAttribute Me => Player.MainPlayer.Attribute;

    public override bool Init()
    {
        LPlayerIcon = Transform.Require<Sprite>("LPlayerInfo/PlayerIconBg/PlayerIcon");
        LPlayerName = Transform.Require<Label>("LPlayerInfo/Lb_Name");
        RPlayerIcon = Transform.Require<Sprite>("RPlayerInfo/PlayerIconBg/PlayerIcon");
        RPlayerName = Transform.Require<Label>("RPlayerInfo/Lb_Name");
        PlayerSelecter = Transform.Require<PopupList>("RPlayerInfo/Lb_Name/PlayerSelecter");
        LbMarryCondition = Transform.Require<Label>("SpMarryConditionBg/Lb_Condition");
        BridePriceSV = Transform.Require<ScrollView>("BridePriceList/BridePriceSV");
        BridePriceGrid = Transform.Require<Grid>("BridePriceList/BridePriceSV/BridePriceGrid");
        BridePriceItemModel = Transform.Require(ItemModelPath).SceneObject;
        BridePriceItemObjList = new RowPool<UIBridePriceItem>(BridePriceGrid, BridePriceItemModel, RowName);
        return base.Init();
    }

    public override void Show(params object?[] args)
    {
        base.Show(args);
        SetData();
    }

    public override void _OnClick(string name, SceneObject sender)
    {
        switch (name)
        {
            case "Btn_Proposal":
                Propose();
                break;
            // The row is taken from the sender itself; a sender without the component is left to
            // the base class.
            case RowName when sender.GetComponent<UIBridePriceItem>() is { } row:
                SelectRow(row);
                break;
        }
        base._OnClick(name, sender);
    }

    public void SetData()
    {
        // The order matters: the limits come first because the partner list filters by them, and
        // the price rows come before the names that are written into them.
        SetConditions();
        SetBridePriceList();
        SelectedBridePriceId = 0;
        LPlayerIcon.SpriteName = Helper.Instance.GetHeadIconByOcc(Me.job, Player.MainPlayer.Gender);
        LPlayerIcon.MakePixelPerfect();
        LPlayerName.Text = Player.MainPlayer.DisName;
        SelectedPlayerId = Me.marryPerson;
        // Someone already married has the partner fixed and sees no list; only a marryPerson of 0
        // brings up the choice.
        SetPlayerSelecter(SelectedPlayerId == 0);
        // For a married player the list's handler does not run, so the portrait and the names have
        // to be set here.
        SetProposalObjectInfo(SelectedPlayerId);
        SetBridePriceNickName();
    }

    private void SetConditions()
    {
        // The first row alone sets the limits for the whole page. An empty table gives limits of 0
        // and no condition text.
        var first = MarryTemplateData.Rows.FirstOrDefault();
        (MarryLevelLimit, MarryIntimacyLimit) = (first?.q_playerlevel ?? 0, first?.q_relation ?? 0);
        LbMarryCondition.Text = first is null
            ? ""
            : LanguageTemplateData.Format(ConditionText, MarryLevelLimit, MarryIntimacyLimit);
    }

    private void SetBridePriceList()
    {
        BridePriceItemObjList.ShowAll(MarryTemplateData.Rows, (item, row) => item.SetData(row));
        BridePriceSV.ResetPosition();
    }

    private void SelectRow(UIBridePriceItem row)
    {
        (SelectedBridePriceId, PriceName, Price) = (row.BridePriceId, row.PriceName, row.Price);
        row.SetSelectedState(true);
        // Clears every other row, so at most one price is marked. Clicking the chosen row again
        // keeps it chosen.
        foreach (var other in BridePriceItemObjList.Where(other => other.BridePriceId != row.BridePriceId))
            other.SetSelectedState(false);
    }

    private void Propose()
    {
        // The partner is checked before the price, so a player who has chosen neither is told
        // about the partner first.
        if (SelectedPlayerId == 0)
        {
            UINormalTips.ShowNormalTip(ChooseAPartnerText);
            return;
        }
        if (SelectedBridePriceId == 0)
        {
            UINormalTips.ShowNormalTip(ChooseAPriceText);
            return;
        }
        // Built before the question is asked, so what is sent matches the choice the player
        // confirms, even if the selection changes while the dialog is open.
        var request = new ReqTiQinMessage { playerId = SelectedPlayerId, tiQingId = SelectedBridePriceId };
        // Without a message window nothing is asked, and so nothing is sent.
        WindowMessageTips.InstanceOrNull?.ShowMessageTip(
            LanguageTemplateData.Format(ConfirmText, Price, PriceName),
            EMessageBtnType.BTN_OK_CANEL,
            answer =>
            {
                if (answer != EMessageBtnClickType.Click_OK)
                    return;
                // Only OK gets this far; the window then closes without waiting for the server's
                // reply.
                ProtobufExtension.Send(request);
                TuiMarriageMain?.Close(true, true);
            });
    }
}
