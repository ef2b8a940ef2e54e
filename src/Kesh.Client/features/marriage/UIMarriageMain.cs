/*
 * Switches one window between five marriage pages and gives each its own title sprite. Open
 * remembers a requested page in FoodOfLoveManager and hands over to SwitchUI, which asks PageOf
 * for the page and its title. A new page needs a field bound in Init, an arm in PageOf and a place
 * in the list given to ShowOnly.
 */
using Kesh.Widgets;

/// <summary>The marriage window: options, the steps, the proposal, the wedding booking and the divorce.</summary>
public sealed class UIMarriageMain : WorldWindow<UIMarriageMain>
{
    private Sprite SpTitle = null!;
    private UIMarriageOption TuiMarriageOption = null!;
    private UIMarryFlow TuiMarryFlow = null!;
    private UIProposal TuiProposal = null!;
    private UIOrderWedding TuiOrderWedding = null!;
    private UIDivorce TuiDivorce = null!;

    public MarriageUiType currentUiType { get; private set; }

    private static FoodOfLoveManager Pages => FoodOfLoveManager.Instance;

    public override bool Init()
    {
        SpTitle = Transform.Require<Sprite>("Sp_Title");
        TuiMarriageOption = Transform.Require<UIMarriageOption>("MarriageOptionUI");
        TuiMarryFlow = Transform.Require<UIMarryFlow>("MarryFlowUI");
        TuiProposal = Transform.Require<UIProposal>("ProposalUI");
        TuiOrderWedding = Transform.Require<UIOrderWedding>("OrderWeddingUI");
        TuiDivorce = Transform.Require<UIDivorce>("DivorceUI");
        return base.Init();
    }

    /// <param name="args">The page to show; without it, the one shown last.</param>
    public override void Open(params object?[] args)
    {
        base.Open(args);
        if (args is [MarriageUiType type, ..])
            Pages.defaultMarriageUiType = type;
        // Cleared so that SwitchUI does not take a reopened page for one already on show.
        currentUiType = MarriageUiType.NULL;
        SwitchUI(Pages.defaultMarriageUiType);
    }

    public void SwitchUI(MarriageUiType uiType)
    {
        if (uiType == currentUiType)
            return;
        currentUiType = uiType;
        // A type without a page leaves the previous page and title standing.
        if (PageOf(uiType) is not var (shown, title))
            return;
        PageSwitch.ShowOnly([TuiMarriageOption, TuiMarryFlow, TuiProposal, TuiOrderWedding, TuiDivorce], shown);
        SpTitle.SpriteName = title;
        // Run after the sprite changes, so the size is taken from the new title.
        SpTitle.MakePixelPerfect();
    }

    /// <summary>
    /// The one place that pairs a page with its title. NULL shares the options page, and an
    /// unlisted value gives null.
    /// </summary>
    private (UIController Page, string Title)? PageOf(MarriageUiType type) => type switch
    {
        MarriageUiType.NULL or MarriageUiType.MARRIAGEOPTION => (TuiMarriageOption, "yinyuan"),
        MarriageUiType.MARRYFLOW => (TuiMarryFlow, "xijieliangyuan"),
        MarriageUiType.PROPOSAL => (TuiProposal, "woyaotiqin"),
        MarriageUiType.ORDERWEDDING => (TuiOrderWedding, "yuyuehunli"),
        MarriageUiType.DIVORCE => (TuiDivorce, "jiechuguanxi"),
        _ => null,
    };
}
